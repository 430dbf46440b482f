namespace Velmora.Game.Bingo.Engine;

/// <summary>What made a bingo.</summary>
public enum BingoType
{
    /// <summary>A completed pattern.</summary>
    ShapeBingo = 0,

    /// <summary>A daubed bingo item.</summary>
    ToolsBingo = 1,

    /// <summary>A themed room's goal, or the rocket in such a room.</summary>
    SpecilBingo = 2,

    Other = 3,
}
