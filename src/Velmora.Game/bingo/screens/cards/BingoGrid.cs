using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The cells of one card view.</summary>
public class BingoGrid : SuperGird<BingoGridNode>
{
    public BingoGrid(int hori, int vert, float width, float height, Vector2 startPos)
    {
        SetGridData(hori, vert, width, height, startPos);
        CreateGridNodes();
        ListNodes();
    }

    /// <summary>Row by row from the top, each row from the left.</summary>
    public List<BingoGridNode> AllNodes { get; } = [];

    /// <summary>Takes new cells, given column by column, each column from the top.</summary>
    public void ReBuildGrid(List<List<BingoGridNode>> columns)
    {
        foreach (var (hori, column) in columns.Index())
        {
            foreach (var (vert, cell) in column.Index())
                this[vert, hori] = cell;
        }

        ListNodes();
    }

    void ListNodes()
    {
        AllNodes.Clear();
        AllNodes.AddRange(Enumerable.Range(0, vertiCount).SelectMany(row => GetHoriNodes(row) ?? []));
    }
}
