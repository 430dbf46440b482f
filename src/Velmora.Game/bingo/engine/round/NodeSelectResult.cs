using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

/// <summary>The outcome of one daub, right or wrong.</summary>
public class NodeSelectResult : DataContanerBase
{
    public required BingoNode Node { get; init; }
    public required BingoPanel Panel { get; init; }

    /// <summary>Who daubed: one of the Nst_ values of <see cref="BCCDAF"/> and <see cref="VLPCD"/>.</summary>
    public int SelectType { get; init; }

    /// <summary>This daub marked the cell. False for a refused one, also when an earlier daub had marked it.</summary>
    public bool IsRight { get; init; }

    /// <summary>The card view's steps that play this daub.</summary>
    public TaskQuence? TaskQuence { get; set; }

    /// <summary>No card is left in play after this daub.</summary>
    public bool IsGameOver { get; set; }

    public bool IsGameFail { get; set; }
    public List<BingoShapeItem> ShapeItems { get; } = [];
    public List<PanelBingoInfo> BingoInfos { get; } = [];

    /// <summary>The card as this daub left it. Views read this, since the card may have moved on by the time they show the daub.</summary>
    public CardProgress Progress { get; internal set; } = new();

    /// <summary>The further daubs that the room's rule made because of this one, in order.</summary>
    public IReadOnlyList<NodeSelectResult> ChainDaubs => GetData<List<NodeSelectResult>?>(VLPCD.SelectResultChilds, null) ?? [];
}
