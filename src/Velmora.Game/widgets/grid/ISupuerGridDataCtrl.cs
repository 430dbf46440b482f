namespace Velmora.Game.Widgets;

/// <summary>The owner of a scrolling grid, which is told of every change to a node.</summary>
public interface ISupuerGridDataCtrl
{
    void DoCreateNode(GridNode node);

    /// <summary>The node was recycled to the other side, and has a new position and data index.</summary>
    void DoChangeDataIndex(GridNode node);

    void DoMoveNode(GridNode node);

    bool NeedDrawGrid(GridNode node);

    /// <summary>The node has a new position and size.</summary>
    void DoRebuildGird(GridNode node);
}
