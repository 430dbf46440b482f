namespace Velmora.Game.Slots;

/// <summary>The groups that a symbol belongs to, for a game's own rules.</summary>
[Flags]
public enum GroupMask
{
    None = 0,
    Group1 = 1,
    Group2 = 2,
    Group3 = 4,
    Group4 = 8,
    Group5 = 16,
    Group6 = 32,
    Group7 = 64,
    Group8 = 128,
}
