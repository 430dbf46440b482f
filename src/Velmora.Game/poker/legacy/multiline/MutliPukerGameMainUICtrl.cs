using System.Collections;
using Velmora.Game.Data;
using Velmora.Game.Poker.Table;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Game.Poker.Legacy.VideoPukerDataMannager;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The legacy multi-line screen: slave rows repeat the cards held in the main row, and all draw from its deck.</summary>
public class MutliPukerGameMainUICtrl : VideoPukerGameMainUICtrl
{
    PukerListCtrl[] _nowUseSlaveLineCtrls = [];

    /// <summary>The cards of a draw that are still face down, in the order in which they are drawn and turned.</summary>
    Queue<PukerCtrl> undrawn = [];

    /// <summary>Has a child with slave rows for each line choice.</summary>
    SceneObject _slavePukes = null!;

    static MutiPokerToolUICtrl Tools => MutiPokerToolUICtrl.instance;

    static long Stake => HandStake * ChosenLines;

    PukerListCtrl MainRow => lineCtrls[0];

    /// <summary>In the order in which they draw.</summary>
    IEnumerable<PukerListCtrl> Hands => _nowUseSlaveLineCtrls.Append(MainRow);

    public void ChangeSlavePukers()
    {
        _slavePukes.Children.ShowOnly(mulitPukerNowPlayerLineCount);
        _nowUseSlaveLineCtrls = _slavePukes.GetChild(mulitPukerNowPlayerLineCount).GetAllInChildren<PukerListCtrl>();
        var backs = $"{AppConstString.videoPukerBackSpritePath}{(int)GameTypeMannager.gamePlayType}/";
        foreach (var (i, row) in _nowUseSlaveLineCtrls.Index())
        {
            row.AddSelfChildPukers(isClean: true);
            row.ChangePukerBack(ResourceManager.I.LoadAsset<Sprite>(backs, $"{i / 2 + 1}"));
            row.Reset();
        }
    }

    public override void Spin()
    {
        if (_nowSpinTimesState == SpinState.BeforeDeal)
        {
            StartRound();
            return;
        }

        StartDraw(0, SpinState.BeforeDeal);
        undrawn = new(Hands.SelectMany(row => row.GetNeedChangePuker()));
        PayHands();
        if (nowSpinPukerSpeedlevel == spinPukerSpeedValues.Length)
            ShowAllPukerFace2();
        else
            StartRoutine(DrawOneByOne());
    }

    protected override void ChildAwake()
    {
        _slavePukes = _pukerLists.Find("SlavePukers");
        onPukerStartSpin += OnPukerStartSpin;
    }

    protected override void InitGameMain()
    {
        base.InitGameMain();
        ChangeSlavePukers();
    }

    protected override bool CheckCanSpin() => CanAfford(Stake);

    protected override void DoSpinBeforThing() => ChangeCoins(-Stake);

    protected override float GetIntervalTime() => spinPukerSpeedValues[nowSpinPukerSpeedlevel == 1 ? 1 : 2];

    protected override void OnPukerSelectStateChnage(PukerListCtrl listCtrl, int index)
    {
        base.OnPukerSelectStateChnage(listCtrl, index);
        var main = listCtrl.pukerCtrls[index];
        foreach (var card in _nowUseSlaveLineCtrls.Select(row => row.pukerCtrls[index]))
        {
            card.SetPuker(main.pukerNumber);
            card.SetBackAndFace(isback: !main.selected);
            card.SetSelect(main.selected);
        }
    }

    void OnPukerStartSpin(int times)
    {
        if (times != GamePanel.Deal)
            return;

        Tools.ClearnTipItemObj();
        Array.ForEach(_nowUseSlaveLineCtrls, row => row.Reset());
    }

    /// <summary>Turns all rows side by side.</summary>
    void ShowAllPukerFace2()
    {
        foreach (var row in _nowUseSlaveLineCtrls)
            row.ShowPukersFace(1, GetIntervalTime());

        undrawn.Clear();
        TurnUp(0, DoShowFaceFinshThing);
    }

    IEnumerator DrawOneByOne()
    {
        while (undrawn.Count > 0)
        {
            undrawn.Dequeue().ShowFace(1);
            yield return Wait.Seconds(GetIntervalTime());
        }

        DoShowFaceFinshThing();
    }

    void DoShowFaceFinshThing()
    {
        ShowPaid();
        ShowTips();
        CelebrateAndEndRound();
    }

    // Every hand is drawn in the frame of the press, face down, and paid in its save: the cards only turn to show it.
    void PayHands()
    {
        foreach (var card in undrawn)
            card.SetPuker(_mRwardManager.GetPuker(card.id));
        nowBreauceWinTimes = Hands.Select(RowOf).Where(row => row > 0).Sum(row => GetRewarTimesByBetTimes(row - 1));
        nowBreauceWinDollarCount = (long)nowBreauceBet * nowBreauceWinTimes;
        PayDecided(nowBreauceWinDollarCount);
    }

    void ShowTips()
    {
        foreach (var hand in Hands)
        {
            if (RowOf(hand) is > 0 and var row)
                Tools.ShowTips(hand.Object.Position, NameOf(row - 1), hand == MainRow ? 0 : mulitPukerNowPlayerLineCount);
            else if (hand == MainRow)
                Tools.ShowTips(hand.Object.Position, ToolPanel.GameOver, 0);
        }
    }
}
