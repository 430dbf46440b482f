using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

/// <summary>One bingo made on a card.</summary>
public class PanelBingoInfo(BingoType bingoType, IEnumerable<BingoNode>? nodes = null) : DataContanerBase
{
    public BingoType BingoType { get; } = bingoType;

    /// <summary>The cells that make the bingo; none for a room's bingo.</summary>
    public List<BingoNode> Nodes { get; } = [.. nodes ?? []];

    public int ShapeId { get; init; }

    public virtual bool IsSame(PanelBingoInfo? other) =>
        other != null
        && other.BingoType == BingoType
        && other.Nodes.Count == Nodes.Count
        && (BingoType == BingoType.ShapeBingo ? other.ShapeId == ShapeId : other.Positions().SequenceEqual(Positions()));

    IEnumerable<(int, int)> Positions() => Nodes.Select(node => (node.HoriIndex, node.VertIndex)).Order();
}
