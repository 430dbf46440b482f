using Velmora.Game.Framework;

namespace Velmora.Game.Slots;

// Groups of auto spins, free spins and re-spins. Starting each next spin, and what follows a group, is up to the concrete game.
public partial class SlotsGameMain<GM, RI>
{
    /// <summary>The type of the coming spins.</summary>
    public SlotSpinType SpinType { get; protected set; } = SlotSpinType.Cost;

    public bool IsAutoSpin { get; protected set; }

    public int FreeSpinCount { get; protected set; }

    public int AutoSpinCount { get; protected set; }

    public int ReSpinCount { get; protected set; }

    public virtual void UpdateSpinType(SlotSpinType spinType, int count = 0)
    {
        if (spinType == SlotSpinType.Free)
            FreeSpinCount = count;
        MessageManger.SendMessage(SGMEvent.SpinTypeChange, new[] { SpinType, spinType });
        SpinType = spinType;
    }

    public virtual void StartAutoSpin(int count) => (AutoSpinCount, IsAutoSpin) = (count, true);

    public virtual void StopAutoSpin(bool isClearnCount) => (AutoSpinCount, IsAutoSpin) = (isClearnCount ? 0 : AutoSpinCount, false);

    public virtual void StartFreeSpinGroup(SpinInput input, int count)
    {
        UpdateSpinType(SlotSpinType.Free, count);
        BeginGroup(SGMEvent.FreeSpinGroupStart, input);
    }

    public virtual void StartAutoSpin(SpinInput input, int count)
    {
        StartAutoSpin(count);
        BeginGroup(SGMEvent.AutoSpinGroupStart, input);
    }

    /// <summary>Counts a spin against its groups; a game calls it for each spin. A re-spin counts against no other group.</summary>
    protected virtual void CheckSpinType(SpinInput input)
    {
        if (input.IsReSpin)
        {
            ReSpinCount = CountDown(ReSpinCount, SGMEvent.ReSpinGroupFinish);
            return;
        }
        if (input.IsAuto)
            AutoSpinCount = CountDown(AutoSpinCount, SGMEvent.AutoSpinGroupFinish);
        if (input.SpinType == SlotSpinType.Free)
            FreeSpinCount = CountDown(FreeSpinCount, SGMEvent.FreeSpinGroupFinish);
    }

    static int CountDown(int left, SGMEvent finished)
    {
        if (--left <= 0)
            MessageManger.SendMessage(finished);
        return left;
    }

    void BeginGroup(SGMEvent started, SpinInput input)
    {
        MessageManger.SendMessage(started);
        if (GameMainState == SGMState.ReadingSpin)
            Spin(input);
    }
}
