namespace Velmora.Game.Slots;

public enum SlotSpinType { Other, Cost, Free }

/// <summary>What kind of spin is asked for, and what is bet on it.</summary>
public interface ISpinInput
{
    SlotSpinType SpinType { get; }

    long BetCount { get; }

    bool IsReSpin { get; }

    bool IsAuto { get; }
}

public class SpinInput(SlotSpinType spinType, long betCount) : ISpinInput
{
    public bool IsReSpin { get; set; }

    public bool IsAuto { get; set; }

    public long BetCount { get; protected set; } = betCount;

    public SlotSpinType SpinType { get; protected set; } = spinType;
}
