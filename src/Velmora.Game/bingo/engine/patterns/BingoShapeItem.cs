namespace Velmora.Game.Bingo.Engine;

/// <summary>One winning pattern: the four corners, a diagonal, a row or a column.</summary>
public class BingoShapeItem(int id, BingoShapeNode[] nodes)
{
    public int Id { get; } = id;
    public BingoShapeNode[] Nodes { get; } = nodes;
    public bool IsFinish { get; set; }
}
