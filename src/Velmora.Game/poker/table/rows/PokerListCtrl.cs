using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;

namespace Velmora.Game.Poker.Table;

/// <summary>The row of five cards that shows one hand. Its position is where the hand's label goes.</summary>
public sealed class PokerListCtrl : Component
{
    public enum PokerListCtrlType { Main, Display }

    /// <summary>As a slot: every card of the row.</summary>
    public const int All = -1;

    /// <summary>As a delay between turns: none, all cards turn in this very call.</summary>
    public const float AtOnce = -1;

    /// <summary>The hand that the row shows; 0 is the player's own.</summary>
    public int id;

    public PokerListCtrlType pokerListCtrlType;
    public List<UIPoker> UIPokers = [];

    /// <summary>The source of new cards, by row and slot.</summary>
    public Func<PokerListCtrl, int, Card>? onPokerNeedChangePokerNumer;

    /// <summary>The source of the cards held in the main row, by row and slot.</summary>
    public Func<PokerListCtrl, int, Card?>? onMainPokerSelectSelf;

    public Action<PokerListCtrl, UIPoker>? onPokerSelectStateChnage;

    public UIPoker? this[int index] => UIPokers.ElementAtOrDefault(index);

    public void Init(PokerListCtrlType pokerListCtrlType, int id)
    {
        (this.pokerListCtrlType, this.id) = (pokerListCtrlType, id);
        UIPokers = [.. Object.Children.Select(child => child.Require<UIPoker>())];
        foreach (var (slot, view) in UIPokers.Index())
        {
            view.id = slot;
            view.banHeldMark = pokerListCtrlType == PokerListCtrlType.Display;
            view.onSelectChange = OnPokerHoldChange;
        }

        SchudleManger.I.Schudle(() => SetPokerCanSelect(false, All), 0.01f, this);
    }

    public void ClearnAllPokerSelect(bool isSlect) => UIPokers.ForEach(view => view.SetSelect(isSlect));

    /// <summary>The cards that are not held. The held ones are added to <paramref name="holdPoker"/>.</summary>
    public List<UIPoker> GetNeedChangePoker(List<UIPoker>? holdPoker = null)
    {
        holdPoker?.AddRange(UIPokers.Where(view => view.selected));
        return UIPokers.FindAll(view => !view.selected);
    }

    public int GetNeedChangePokerCount() => UIPokers.Count(view => !view.selected);

    /// <summary>Turns the cards that are not held face up, <paramref name="daley"/> seconds apart.</summary>
    public void ShowPokersFace(float speed, float daley)
    {
        foreach (var (turn, view) in GetNeedChangePoker().Index())
        {
            if (daley == AtOnce)
                view.ShowFace(speed);
            else
                SchudleManger.I.Schudle(() => view.ShowFace(speed), turn * daley, this);
        }
    }

    public void ShowPokersBack(float speed) => GetNeedChangePoker().ForEach(view => view.ShowBack(speed));

    public void SetBackAndFace(bool isBack) => GetNeedChangePoker().ForEach(view => view.SetBackAndFace(isBack));

    public Card?[] GetPokerNumbers() => [.. UIPokers.Select(view => view.card_Poker)];

    /// <summary>Gives every slot that is not held a new card, and returns the held ones.</summary>
    public List<UIPoker>? ReSetPokerNumber()
    {
        if (onPokerNeedChangePokerNumer is not { } draw)
            return null;

        List<UIPoker> held = [];
        GetNeedChangePoker(held).ForEach(view => view.SetPokerCard(draw(this, view.id)));
        return held;
    }

    public void RefrePokerValueFromMainClickSelf(int clickId) => this[clickId]?.SetPokerCard(onMainPokerSelectSelf?.Invoke(this, clickId));

    public void ShowPokerByIndex(int index, bool isBack, float speed)
    {
        if (isBack)
            this[index]?.ShowBack(speed);
        else
            this[index]?.ShowFace(speed);
    }

    public void ShowPokerDirectMode(int index, bool isFace, bool setSelected)
    {
        this[index]?.SetBackAndFace(!isFace);
        this[index]?.SetSelect(setSelected);
    }

    public void SetPokerCanSelect(bool canSelect, int index) => Addressed(index).ForEach(view => view.SetPokerCanSelect(canSelect));

    public void ShowHiddenPokerSelectMark(bool show, int index) => Addressed(index).ForEach(view => view.SetPokerMarkShowAndHidden(show));

    public void SetDounblePoker(Card[] Pokers) => UIPokers.ForEach(view => view.SetPokerCard(Pokers[view.id]));

    public void OnPokerHoldChange(UIPoker UIPoker) => onPokerSelectStateChnage?.Invoke(this, UIPoker);

    List<UIPoker> Addressed(int index) => UIPokers.FindAll(view => index == All || view.id == index);
}
