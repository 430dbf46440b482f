/*
 * Runs the treasure slot game by filling in its base class's steps: the check, the stake, the
 * reels' movement and the payout. OnStart sets up the game first, then the presenter, then the
 * line bets, which read the machine's pay lines. SpinOnce asks for a spin at the current bet, and
 * the purse changes only when a spin starts or finishes, unless it is set from outside.
 */
using System.Collections;
using Velmora.Game.Slots;

namespace Velmora.Fixtures;

/// <summary>Plays the <see cref="TreasureMachine"/> for a purse of its own, on spinning or on dropping reels.</summary>
public sealed class TreasureGame : SlotsGameMain<TreasureGame, ReelItem>
{
    public long Purse { get; set; } = 25_000;

    public TreasurePresenter Presenter { get; private set; } = null!;

    public override void CreateMachine()
    {
        Machine = new TreasureMachine();
        Machine.InitMachine();
    }

    public void Force(params string[] rows) => ((TreasureMachine)Machine).Force(rows);

    public void SpinOnce() => Spin(new SpinInput(SpinType, GetTotalBetCount()) { IsAuto = IsAutoSpin });

    protected override void OnStart()
    {
        InitGameMain();
        Presenter = new TreasurePresenter(this);
        InitLineBets(Purse, Machine.Engine.PayLines.Count);
    }

    protected override void OnDestroy() => Presenter.Destroy();

    /// <summary>
    /// A purse equal to the bet is enough; a free spin skips the purse test but still needs the
    /// ReadingSpin state.
    /// </summary>
    protected override bool CheckCanSpin(SpinInput input) =>
        GameMainState == SGMState.ReadingSpin && (input.SpinType == SlotSpinType.Free || Purse >= input.BetCount);

    protected override void OnSpinStart(SpinInput input)
    {
        Purse -= input.SpinType == SlotSpinType.Free ? 0 : input.BetCount;
        TotalWinCount = 0;
        base.OnSpinStart(input);
        CheckSpinType(input);
    }

    protected override IEnumerator SpinReels(SpinResult<ReelItem> result)
    {
        // The first reel's type decides the StartSpin value for the whole row, so the reels must
        // be of one kind.
        var drops = Presenter.ReelSpinners[0] is SlotsDropSpinner;
        foreach (var reel in Presenter.ReelSpinners)
        {
            reel.StartSpin(drops ? 0.7f : 2400);
            yield return Wait.Seconds(0.08f);
        }
        yield return Wait.Seconds(0.5f);
        foreach (var reel in Presenter.ReelSpinners)
        {
            reel.StopSpin(0.5f);
            yield return Wait.Seconds(0.12f);
        }
        yield return Wait.Seconds(0.5f);
    }

    protected override void OnSpinFinish(SpinResult<ReelItem> result)
    {
        // The cast drops any fraction: a payout sum of 25 at a line bet of 10 adds 250.
        TotalWinCount = (long)(result.PayOutSum * LineBetCount);
        Purse += TotalWinCount;
        base.OnSpinFinish(result);
    }
}
