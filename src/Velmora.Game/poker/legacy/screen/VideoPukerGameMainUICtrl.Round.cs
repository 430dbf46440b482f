using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using static Velmora.Game.Poker.Legacy.VideoPukerDataMannager;

namespace Velmora.Game.Poker.Legacy;

// A round, and the steps from which the other two screens make theirs.
public partial class VideoPukerGameMainUICtrl
{
    /// <summary>The seconds for which the discarded cards lie face down.</summary>
    protected const float DrawPause = 0.3f;

    protected SpinState _nowSpinTimesState;

    /// <summary>What the next press of Deal does: deal, draw or nothing.</summary>
    protected enum SpinState { BeforeDeal, BeforeDraw, Busy }

    /// <summary>From the taking of the stake until the round is over.</summary>
    public bool IsBetFixed { get; private set; }

    /// <summary>Deals, or draws.</summary>
    public virtual void Spin()
    {
        if (_nowSpinTimesState == SpinState.BeforeDeal)
        {
            StartRound();
            return;
        }

        StartDraw(0, SpinState.BeforeDeal);
        RestPukersNumber(AllRows);
        CaculatReward();
        this.After(DrawPause, DelayShowFace);
        PlayerGlobalData.PlayerNowPlayThisGameTimes++;
    }

    protected virtual bool CheckCanSpin() => CanAfford(HandStake);

    protected virtual void DoSpinBeforThing()
    {
        nowBreauceWinDollarCount = 0;
        ChangeCoins(-HandStake);
    }

    protected virtual float GetIntervalTime() => spinPukerSpeedValues[nowSpinPukerSpeedlevel - 1];

    /// <summary>Celebrates a win of ten stakes or more, then calls back; for a lesser one it calls back at once.</summary>
    protected virtual void ShowWInTip(Action callback)
    {
        var stake = Math.Max(1, (long)(nowBreauceBet / StakeShares) * nowBreauceTimes);
        var tier = (int)Math.Min(3, nowBreauceWinDollarCount / stake / 10);
        if (tier == 0)
            callback();
        else
            this.After(1, () => VideoPukerWinTipUICtrl.ShowWinTip(tier, nowBreauceWinDollarCount, callback));
    }

    protected virtual void CaculatReward()
    {
        nowBreauceWinTimes = 0;
        foreach (var row in lineCtrls.Select(LoggedRowOf).Where(row => row > 0))
        {
            nowBreauceWinTimesIndex = row - 1;
            nowBreauceWinTimes += GetRewarTimesByBetTimes(row - 1);
        }

        var win = (long)nowBreauceBet * nowBreauceWinTimes;
        nowBreauceWinDollarCount = IsBonusLevel ? (long)Math.Round(win * 1.2m) : win;
        PayDecided(nowBreauceWinDollarCount);
    }

    /// <summary>
    /// Pays what the cards have just decided in the save of this frame, as at the main table, and tells what the round has paid
    /// so far. The screen shows it once the cards have turned (<see cref="ShowPaid"/>); the player may leave or quit before.
    /// </summary>
    protected static void PayDecided(long cents) => PDM.PayDecided(cents, nowBreauceWinDollarCount);

    /// <summary>The screens catch up with what the cards decided.</summary>
    protected void ShowPaid()
    {
        PDM.ShowDecided();
        CallPlayerDataUpdate();
    }

    protected static bool CanAfford(long stake) => HasRules && PlayerGD.r.CoinCount >= stake;

    /// <summary>Takes the stake and deals the first row from a fresh deck, if the player can pay.</summary>
    protected void StartRound()
    {
        if (!CheckCanSpin())
            return;

        (_nowSpinTimesState, IsBetFixed) = (SpinState.BeforeDraw, true);
        DoSpinBeforThing();
        onPukerStartSpin?.Invoke(GamePanel.Deal);
        _mRwardManager.ResetCanUsePuker();
        DealLine(0);
    }

    protected void DealLine(int index)
    {
        RestPukersState(index);
        RestPukersNumber(index);
        TurnUp(index, () => DoPukerShowFaceFish1(index));
    }

    /// <summary>Locks a row and turns its free cards face down.</summary>
    protected void StartDraw(int index, SpinState next)
    {
        onPukerStartSpin?.Invoke(GamePanel.Draw);
        _nowSpinTimesState = next;
        lineCtrls[index].SetBackAndFace(true);
        lineCtrls[index].SetPukerCanSelect(false);
    }

    /// <summary>Turns a row's free cards face up, one after another.</summary>
    protected void TurnUp(int index, Action then)
    {
        PukersShowFace(1, GetIntervalTime(), index);
        this.After(GetWaitTime(index), then);
    }

    /// <summary>The paytable row of a hand, counted from 1; 0 or less for none.</summary>
    protected int RowOf(PukerListCtrl hand) => _mRwardManager.GetRewardTimes(hand.GetPukerNumbers());

    protected int LoggedRowOf(PukerListCtrl hand)
    {
        var row = RowOf(hand);
        EngineLog.Info($"now get reward Index is: {row}");
        return row;
    }

    protected void CelebrateAndEndRound()
    {
        if (nowBreauceWinDollarCount > 0)
            VLPCD.PlaySound(SoundType.vpWin);
        ShowWInTip(EndRound);
    }

    protected void EndRound()
    {
        IsBetFixed = false;
        onPukerEndSpin?.Invoke(GamePanel.Draw);
    }

    void OnSpinStart(int times)
    {
        if (times != GamePanel.Deal)
            return;

        Header?.HiddenHightLightLine();
        Header?.HiddenRewardTip();
        _nowDoubleTimes = 0;
        ResStartGame();
    }

    void DoPukerShowFaceFish1(int index)
    {
        onPukerEndSpin?.Invoke(GamePanel.Deal);
        lineCtrls[index].SetPukerCanSelect(true);
        if (RowOf(lineCtrls[index]) > 0)
            VLPCD.PlaySound(SoundType.may_win);
    }

    void DelayShowFace() => TurnUp(0, DoPukerShowFaceFish);

    void DoPukerShowFaceFish()
    {
        ShowPaid();
        ShowOtherRewardTip();
        CelebrateAndEndRound();
    }

    static void ShowOtherRewardTip()
    {
        Header?.ShowWinText(nowBreauceWinDollarCount);
        if (nowBreauceWinTimes == 0)
        {
            Header?.ShowTip("Game Over");
            return;
        }

        Header?.ShowHightLightLine(nowBreauceWinTimesIndex + 1);
        Header?.ShowRewardTip(nowBreauceWinTimesIndex);
    }
}
