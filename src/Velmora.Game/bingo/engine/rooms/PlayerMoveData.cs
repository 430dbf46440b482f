namespace Velmora.Game.Bingo.Engine;

/// <summary>The figure that walks over a card's daubed cells in EvilIsland and BingoAngkor.</summary>
public class PlayerMoveData
{
    NodeSelectResult? movedBy;

    /// <summary>The cell that it stands on; null until it enters play.</summary>
    public BingoNode? Player { get; set; }

    public int Power { get; set; } = 3;

    /// <summary>The cells of its latest move, without the one that it started from.</summary>
    public List<BingoNode> MovePath { get; set; } = [];

    public BingoNode? MoveStartNode { get; set; }

    /// <summary>It has reached the top row.</summary>
    public bool IsRightPath { get; set; }

    /// <summary>It may wander. The view clears this on the card's own record while it still has walks to show.</summary>
    public bool CanRamdomMove { get; set; } = true;

    /// <summary>The power cells daubed so far.</summary>
    public List<BingoNode> PowerNodes { get; private set; } = [];

    internal void Enter(BingoNode cell) => Player = MoveStartNode = cell;

    internal void Move(List<BingoNode> path, NodeSelectResult cause)
    {
        MoveStartNode = Player;
        MovePath = path;
        Player = path.LastOrDefault() ?? Player;
        movedBy = cause;
    }

    internal PlayerMoveData CopyFor(NodeSelectResult daub)
    {
        var copy = (PlayerMoveData)MemberwiseClone();
        copy.MovePath = movedBy == daub ? [.. MovePath] : [];
        copy.PowerNodes = [.. PowerNodes];
        return copy;
    }
}
