using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// The classic room has no rule of its own: its bingos are the card's patterns.
public partial class BingoVelmraPanel
{
    const int MostPlannedPatterns = 4;

    /// <summary>The target is a minimum, since two planned patterns can complete a third.</summary>
    void ClassicBingo_HasBingo()
    {
        foreach (var pattern in ShapeManager.BingoShapes.Shuffled().Take(Math.Min(TargetBingoCount, MostPlannedPatterns)))
            MustCall(ShapeNodesToBingoNodes(pattern.Nodes));
        Util.Log($"has Bingo:{TargetBingoCount}");
    }

    void ClassicBingo_NoBingo()
    {
        Avoid(KeyCells);
        Util.Log("no Bingo");
    }
}
