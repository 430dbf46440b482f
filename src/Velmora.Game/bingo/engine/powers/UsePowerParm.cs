using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

/// <summary>A power that was used and the cells that it acts on.</summary>
public class UsePowerParm : DataContanerBase
{
    public required ToolsItem Item { get; init; }
    public required List<BingoNode> Nodes { get; init; }

    /// <summary>Each cell with the daub that an auto-daub power has already made on it; empty for other powers.</summary>
    public IReadOnlyList<CTuple<BingoNode, NodeSelectResult>> Daubs =>
        GetData<List<CTuple<BingoNode, NodeSelectResult>>?>(BingoPCD.UsePowerResults, null) ?? [];
}
