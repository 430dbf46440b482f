using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Legacy;

/// <summary>A hand on a legacy screen. What turns, covers or replaces its cards leaves the held ones alone.</summary>
public class PukerListCtrl : Component
{
    /// <summary>In place of an index: every one.</summary>
    public const int All = -1;

    /// <summary>In place of a delay between cards: none.</summary>
    public const float Together = -1;

    public readonly List<PukerCtrl> pukerCtrls = [];

    public int id;

    /// <summary>Gives the new code for the card with this id.</summary>
    public Func<PukerListCtrl, int, int>? onPukerNeedChangePukerNumer;

    /// <summary>Told the index of a tapped card.</summary>
    public Action<PukerListCtrl, int>? onPukerSelectStateChnage;

    public PukerCtrl? this[int index] => pukerCtrls.ElementAtOrDefault(index);

    /// <summary>Makes the cards as copies of the first child.</summary>
    public void CreatePuker(int count)
    {
        var template = Object.GetChild(0);
        template.SetActive(false);
        for (var number = 1; number <= count; number++)
        {
            var card = PCF.CreateObj(template, Object).GetOrAdd<PukerCtrl>();
            card.onSelectChange += OnPukerHoldChange;
            card.id = number;
            pukerCtrls.Add(card);
        }
    }

    /// <summary>Takes the children as they are for cards. Their taps do not reach the row.</summary>
    public void AddSelfChildPukers(bool isClean)
    {
        if (isClean)
            pukerCtrls.Clear();
        pukerCtrls.AddRange(Object.Children.Select(child => child.Require<PukerCtrl>()));
    }

    public void OnPukerHoldChange(PukerCtrl card) => onPukerSelectStateChnage?.Invoke(this, card.id - 1);

    public List<PukerCtrl> GetNeedChangePuker() => pukerCtrls.FindAll(card => !card.selected);

    public int GetNeedChangePukerCount() => GetNeedChangePuker().Count;

    public void ClearnAllPukerSelect(bool isSelect) => pukerCtrls.ForEach(card => card.SetSelect(isSelect));

    /// <summary>Releases every card and shows its back.</summary>
    public void Reset()
    {
        ClearnAllPukerSelect(false);
        SetBackAndFace(true);
    }

    public void ShowPukersFace(float speed, float daley)
    {
        foreach (var (turn, card) in GetNeedChangePuker().Index())
        {
            if (turn == 0 || daley == Together)
                card.ShowFace(speed);
            else
                SchudleManger.I.Schudle(() => card.ShowFace(speed), turn * daley, card);
        }
    }

    public void ShowPukersBack(float speed) => GetNeedChangePuker().ForEach(card => card.ShowBack(speed));

    public void SetBackAndFace(bool isBack) => GetNeedChangePuker().ForEach(card => card.SetBackAndFace(isBack));

    public void ReSetPukerNumber()
    {
        if (onPukerNeedChangePukerNumer is { } next)
            GetNeedChangePuker().ForEach(card => card.SetPuker(next(this, card.id)));
    }

    public void ReSetPukerNumber(int[] pukers)
    {
        if (pukers.Length == pukerCtrls.Count)
            SetDounblePuker(pukers);
    }

    public void SetDounblePuker(int[] pukers)
    {
        foreach (var (i, card) in pukerCtrls.Index())
            card.SetPuker(pukers[i]);
    }

    public int[] GetPukerNumbers() => [.. pukerCtrls.Select(card => card.pukerNumber)];

    /// <summary>The hand's type code, not its paytable row.</summary>
    public int GetRewardTimes()
    {
        var pukers = GetPukerNumbers();
        EngineLog.Info($"now puker is: [ {string.Concat(pukers.Select(puker => $"{puker},"))} ]");
        return VideoPokerManager.GetTypeTimes(pukers);
    }

    public void ShowPukerByIndex(int index, bool isBack, float speed)
    {
        if (isBack)
            this[index]?.ShowBack(speed);
        else
            this[index]?.ShowFace(speed);
    }

    public void SetPukerCanSelect(bool can, int index = All) => CardsAt(index).ForEach(card => card.SetPukerCanSelect(can));

    public void ShowHiddenPukerSelectMark(bool isShow, int index = All) =>
        CardsAt(index).ForEach(card => card.SetPukerMarkShowAndHidden(isShow));

    public void ChangePukerBack(Sprite? sprite) => pukerCtrls.ForEach(card => card.ChangeBackSprite(sprite));

    public void SetPukerColor(Color color) => pukerCtrls.ForEach(card => card.SetPukerColor(color));

    List<PukerCtrl> CardsAt(int index) => index == All ? pukerCtrls : [pukerCtrls[index]];
}
