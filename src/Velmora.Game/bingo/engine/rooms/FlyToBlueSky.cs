using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// The goal is a chain of daubed cells from the bottom row to the top row.
public partial class BingoVelmraPanel
{
    void FlyToBlueSky_HasBingo() => CallColumns(1);

    /// <summary>Two rows form a wall, in which every column has a cell that is never called. The free centre cannot be that cell.</summary>
    void FlyToBlueSky_NoBingo()
    {
        var row = RandomHelper.Random(1, BottomRow);
        var nextRow = row + (RandomHelper.randomValue < 0.5f ? -1 : 1);
        Avoid(ColumnIndexes.Select(column => AnyOf(Array.FindAll([Cell(column, row), Cell(column, nextRow)], BingoNode.NoCenter))));
    }
}

public partial class BingoVelmoraSpecilEngine
{
    void FlyToBlueSky_CheckBingo(NodeSelectResult result)
    {
        var tops = GetFlyToBlueSkyNeedCheckNodes(result, 0);
        var paths =
            from bottom in GetFlyToBlueSkyNeedCheckNodes(result, BottomRow)
            from top in tops.OrderBy(top => Math.Abs(top.HoriIndex - bottom.HoriIndex))
            select result.Panel.Walk(bottom, top);
        if (paths.FirstOrDefault(path => path.Count > 0) is not { } chain)
            return;

        result.Panel.AddData(VLPCD.PanelCollectData, chain.Where((cell, i) => i == 0 || !StepsAlongEdge(chain[i - 1], cell)).ToList());
        Win(result);

        static bool StepsAlongEdge(BingoNode from, BingoNode to) => from.VertIndex == to.VertIndex && to.VertIndex is 0 or BottomRow;
    }

    /// <summary>The right end of each run of daubed cells in a row.</summary>
    static List<BingoNode> GetFlyToBlueSkyNeedCheckNodes(NodeSelectResult result, int row) =>
        result.Panel.Row(row).FindAll(cell => cell.IsDaubed && result.Panel.GetNode(cell.HoriIndex + 1, row) is not { IsDaubed: true });
}
