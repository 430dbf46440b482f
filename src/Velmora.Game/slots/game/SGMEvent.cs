namespace Velmora.Game.Slots;

/// <summary>The bus messages of a slot game. Those that the controller does not send are there for concrete games.</summary>
public enum SGMEvent
{
    InitFinish = 1,

    /// <summary>Payload: the spin input.</summary>
    SpinStart = 100,

    /// <summary>Payload: the spin result.</summary>
    SpinFinish,
    SpinFail,

    /// <summary>Payload: an array of the old and the new <see cref="SlotSpinType"/>.</summary>
    SpinTypeChange,
    AutoSpinGroupStart,
    AutoSpinGroupSuspend,
    AutoSpinGroupFinish,
    FreeSpinGroupStart,
    FreeSpinGroupFinish,
    ReSpinGroupStart,
    ReSpinGroupFinish,
    SmallSpinStart,
    SmallSpinFinish,
    ForzenItems,
    ReleaseItems,
    WinJackpot,
    JackpotValueUpdate,

    /// <summary>Payload: the spin result.</summary>
    UserSpinTaskStart = 120,
    UserSpinTaskFinish,

    /// <summary>Payload: an array of the old bet index (-1 at the first choice) and the new one.</summary>
    BetChange = 200,
    WinCountChange,

    SmallGameStart = 250,
    SmallGameFinish,
    SmallGameFixWild,
    SmallGameReleaseWild,
}
