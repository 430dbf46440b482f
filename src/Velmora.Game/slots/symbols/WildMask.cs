namespace Velmora.Game.Slots;

/// <summary>The wild families that a wild belongs to, or that a plain symbol accepts in its place.</summary>
[Flags]
public enum WildMask
{
    None = 0,
    Wild1 = 1,
    Wild2 = 2,
    Wild3 = 4,
    Wild4 = 8,
    Wild5 = 16,
    Wild6 = 32,
    Wild7 = 64,
    Wild8 = 128,
    AllWilds = -1,
}
