/*
 * Runs one ladder round, in which Spin first deals and then draws on the line at _nowUseLineIndex.
 * CaculatReward2 scores and pays the draw at once, and after a pause the cards turn up and
 * DoSpinFishThing picks the way on. A win or a free ride climbs through ShowTypeTipString,
 * DoSpinFisOtherThing and FreeSpin, and anything else ends the round. The line index and
 * _nowSpinTimesState hold the climb until PayClimb resets both.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using static Velmora.Game.Poker.Legacy.VideoPukerDataMannager;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The legacy ladder: one stake, four lines. Each win leads up to a line that pays double, and is paid as it is drawn.</summary>
public class MulitSpritePukerGameMianUICtrl : VideoPukerGameMainUICtrl
{
    const int TopLine = LadderLines - 1;
    const int NoWin = -1;
    const float FreeRideChance = 0.05f;
    const float TipSeconds = 2;

    readonly Color cantUseColor = Color.Gray;

    int _nowUseLineIndex;

    /// <summary>Raised with the index of the line that has just come into play.</summary>
    public event Action<int>? onInNextLevel;

    static MulitSpriteToolUICtrl Tools => MulitSpriteToolUICtrl.instance;

    PukerListCtrl Line => lineCtrls[_nowUseLineIndex];

    public override void Spin()
    {
        if (_nowSpinTimesState == SpinState.BeforeDeal)
        {
            StartRound();
        }
        else if (_nowSpinTimesState == SpinState.BeforeDraw)
        {
            // Busy matches neither branch of Spin, so presses do nothing until FreeSpin opens the
            // next line or PayClimb ends the round.
            StartDraw(_nowUseLineIndex, SpinState.Busy);
            Line.ReSetPukerNumber();
            // Must follow ReSetPukerNumber, since it scores the cards the line now holds.
            CaculatReward2();
            this.After(DrawPause, DelayShowFace2);
        }
    }

    protected override void InitGameMain()
    {
        // Reversed, so the last child is added first.
        foreach (var line in _pukerLists.Children.Reverse().Select(child => child.Require<PukerListCtrl>()))
        {
            line.AddSelfChildPukers(isClean: true);
            AddLine(line);
        }

        // Collected cards do not report their taps, and the double-up needs those of the first line.
        foreach (var (index, card) in lineCtrls[0].pukerCtrls.Index())
            card.onSelectChange += _ => OnPukerSelectStateChnage(lineCtrls[0], index);
        ResetLines();
    }

    protected override void ChildStart()
    {
        onPukerEndSpin += OnPukerEndSpin;
        onPukerStartSpin += OnPukerStarSpin;
        onPukerDoubleStart += ResetLines;
        App.Quitting += PayClimb;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The app's event outlives this screen and would otherwise keep calling into it.
        App.Quitting -= PayClimb;
        PayClimb();
    }

    void ResetLines()
    {
        RestPukersState(AllRows);
        SetPukersCanSelect(false);
        foreach (var (index, line) in lineCtrls.Index())
            line.SetPukerColor(index == 0 ? Color.White : cantUseColor);
    }

    void OnPukerStarSpin(int times)
    {
        if (times == GamePanel.Deal)
            ResetLines();
    }

    void DelayShowFace2() => TurnUp(_nowUseLineIndex, DoSpinFishThing);

    void DoSpinFishThing()
    {
        if (nowBreauceWinTimesIndex != NoWin)
        {
            VLPCD.PlaySound(SoundType.vpWin);
            Line.SetPukerColor(cantUseColor);
            // The top line comes this way too; DoSpinFisOtherThing then ends the round instead of
            // climbing.
            ShowTypeTipString(DoSpinFisOtherThing, free: false);
        }
        else if (EngineRandom.Value < FreeRideChance && _nowUseLineIndex < TopLine)
        {
            ShowTypeTipString(DoSpinFisOtherThing, free: true);
        }
        else
        {
            EndRound();
        }
    }

    void CaculatReward2()
    {
        // Rows count from 1 and pay indexes from 0: row 3 gives index 2, and row 0 gives NoWin.
        nowBreauceWinTimesIndex = Math.Max(NoWin, LoggedRowOf(Line) - 1);
        if (nowBreauceWinTimesIndex == NoWin)
            return;

        nowBreauceWinTimes = GetRewarTimesByBetTimes(nowBreauceWinTimesIndex) * mulitSpriteTimeVlaues[_nowUseLineIndex];
        // The running total gathers the whole climb, while PayDecided gets this line's win only,
        // as the earlier lines are already paid.
        nowBreauceWinDollarCount += CentsOf(nowBreauceWinTimes);
        PayDecided(CentsOf(nowBreauceWinTimes));
    }

    /// <summary>
    /// The bet is spread over the ladder's lines. With four lines, a bet of 20 and a pay of 8, this
    /// is 20 * 8 / 4 = 40. Dividing last loses less to rounding, and the cast keeps the product
    /// from overflowing an int.
    /// </summary>
    static long CentsOf(int pay) => (long)nowBreauceBet * pay / LadderLines;

    /// <summary>
    /// The left tip gets the win without the line's multiplier, because ShowLeftTipText multiplies
    /// it for the total.
    /// </summary>
    void ShowTypeTipString(Action continuation, bool free)
    {
        if (free)
            VLPCD.PlaySound(SoundType.freeride);
        else
            Tools.ShowLeftTipText(_nowUseLineIndex, CentsOf(GetRewarTimesByBetTimes(nowBreauceWinTimesIndex)));
        Tools.ShowRightTip(Line.Object.Position, _nowUseLineIndex, free ? "free ride" : NameOf(nowBreauceWinTimesIndex));
        this.After(TipSeconds, continuation);
    }

    void DoSpinFisOtherThing()
    {
        if (_nowUseLineIndex == TopLine)
        {
            EndRound();
            return;
        }

        // Moved up before the light is placed, so that it falls on the new line.
        _nowUseLineIndex++;
        Tools.ShowLightEffect(Line.Object.Position);
        this.After(MulitSpriteToolUICtrl.LightSeconds, FreeSpin);
    }

    void FreeSpin()
    {
        Line.SetPukerColor(Color.White);
        // Back to BeforeDraw rather than BeforeDeal, so the next press draws on this line without
        // starting a round.
        _nowSpinTimesState = SpinState.BeforeDraw;
        DealLine(_nowUseLineIndex);
        onInNextLevel?.Invoke(_nowUseLineIndex);
    }

    void OnPukerEndSpin(int times)
    {
        if (times != GamePanel.Draw)
            return;

        // Reaching the top is not enough, since its own draw can still lose.
        var wonTheTop = _nowUseLineIndex == TopLine && nowBreauceWinTimesIndex != NoWin;
        Tools.ShowTips(Line.Object.Position, wonTheTop ? "Super Win" : ToolPanel.GameOver);
        ShowWInTip(PayClimb);
    }

    /// <summary>
    /// Ends the climb, if one is under way. Each line was paid in the frame of its draw, and the coins show the whole at the end;
    /// a player who leaves early keeps what the lines so far have won.
    /// </summary>
    void PayClimb()
    {
        // Reached from the end tip, from quitting and from destruction; after the first call the
        // state is BeforeDeal and the rest do nothing.
        if (_nowSpinTimesState == SpinState.BeforeDeal)
            return;

        (_nowUseLineIndex, _nowSpinTimesState) = (0, SpinState.BeforeDeal);
        ShowPaid();
    }
}
