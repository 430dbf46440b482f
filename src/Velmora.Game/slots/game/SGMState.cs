namespace Velmora.Game.Slots;

/// <summary>The cycle of a slot game: set-up, ready for a spin, spinning, and the tasks at the end of a spin.</summary>
public enum SGMState { StartInit, ReadingSpin, Spining, SpinTask }

/// <summary>The keys of a slot game's flows in the shared task queue.</summary>
public enum SGMTask { UserSpinFnish, FreeSpinFinish }

/// <summary>What a game's input can ask of its reels.</summary>
public enum SGMCommand { SpinActionStart = 1, SpinActionStop }

/// <summary>How loudly a game celebrates a win.</summary>
public enum WinType { None, Normal, Big, Huge, Epic }
