/*
 * Builds a recycling grid over the view and keeps a copied cell object in step with each node.
 * CreateGrid stores the settings and makes the model, which then calls back through the Do...Node,
 * DoChangeDataIndex and DoRebuildGird methods to place, size or relabel the cells. It must run
 * after OnStart, which measures the area that decides how many nodes are made.
 */
namespace Velmora.Game.Widgets;

/// <summary>A view on a large numbered board, with one cell object for each node of a scrolling grid.</summary>
public partial class DragFixCountGrid : Component, ISupuerGridDataCtrl
{
    public SuperGird<ColorGridNode>? grid;
    public int dataHoriCount;
    public int dataVertCount;
    public float nodeStartWidth;
    public float nodeStartHeight;
    public float nowScale = 1;
    public Action<ColorGridNode>? onGridNodeCreate;
    public Action<ColorGridNode>? onGridNodeUpdateDataIndex;

    SceneObject? nodePrefab;

    public bool gridIsCreated { get; private set; }

    public SceneObject panleRect => Object;

    /// <summary>The top, bottom, left and right of the view, as they were when the component started.</summary>
    public Vector4 activeSize { get; private set; }

    /// <summary>
    /// Follows the view's present size, whereas activeSize keeps the size at the start.
    /// </summary>
    public Vector2 rectLeftUpPos => Object.Size * new Vector2(-0.5f, 0.5f);

    public float gridShowMinNodeWidth { get; private set; }

    public void CreateGrid(
        SceneObject? nodePrefab, int dataHoriCount, int dataVertCount, float nodeWith, float nodeHeight,
        int startDataIndex, Vector2 startPos)
    {
        (this.nodePrefab, this.dataHoriCount, this.dataVertCount) = (nodePrefab, dataHoriCount, dataVertCount);
        (nodeStartWidth, nodeStartHeight) = (nodeWith, nodeHeight);
        grid = new SuperGird<ColorGridNode>(this, dataHoriCount, dataVertCount);
        // The node count comes from the area: 400 wide with nodes 150 wide gives Ceiling(400 /
        // 150) = 3 columns. An area still at zero would give no nodes.
        grid.SetGridData(activeSize, nodeWith, nodeHeight, startPos, startDataIndex);
        grid.CreateGridNodes();
        gridIsCreated = true;
    }

    public void UpdateGrid(Vector2 startPos, int startDataIndex, float gridNodeWidth, float gridNodeHeight) =>
        grid?.RebuildGrid(startPos, startDataIndex, gridNodeWidth, gridNodeHeight);

    /// <summary>
    /// The value is relative to the starting node size, not the present one: with a start width of
    /// 100, 1.5 gives 150 however often it is repeated.
    /// </summary>
    public void DoScale(float value)
    {
        nowScale = value;
        grid?.DoScale(value, nodeStartWidth, nodeStartHeight);
    }

    public void SetGridShowMinNodeWidth(float nodeWidth) => gridShowMinNodeWidth = nodeWidth;

    public ColorGridNode? GetNodeByPos(Vector2 position) => (ColorGridNode?)grid?.GetNodeByPos(position);

    /// <summary>The world position of the cell that shows this index; the origin when none does.</summary>
    public Vector2 GetPosByDataIndex(int dataIndex) => grid?.GetNodeByDataIndex(dataIndex)?.obj?.Position ?? default;

    /// <summary>
    /// The grid has already set the node's position, size and data index when it calls this, so
    /// Init and Fit can read them. Without a live prefab the node stays in the model with no cell
    /// object, and later updates skip its null parts.
    /// </summary>
    public void DoCreateNode(GridNode node)
    {
        if (!nodePrefab.IsAlive())
            return;
        var cell = (ColorGridNode)node;
        cell.Init(nodePrefab.Copy(Object));
        Fit(cell);
        onGridNodeCreate?.Invoke(cell);
    }

    public void DoChangeDataIndex(GridNode node)
    {
        var cell = (ColorGridNode)node;
        cell.UpdateTouchObjPos();
        cell.UpdateText();
        onGridNodeUpdateDataIndex?.Invoke(cell);
    }

    public void DoMoveNode(GridNode node) => ((ColorGridNode)node).UpdateTouchObjPos();

    public bool NeedDrawGrid(GridNode node) => true;

    public void DoRebuildGird(GridNode node)
    {
        Fit((ColorGridNode)node);
        onGridNodeUpdateDataIndex?.Invoke((ColorGridNode)node);
    }

    /// <summary>
    /// A view of 400 by 300 gives 150, -150, -200 and 200: the edges around a central origin, in
    /// the order SetGridData reads them.
    /// </summary>
    protected override void OnStart() => activeSize = new Vector4(Object.Size.Y, -Object.Size.Y, -Object.Size.X, Object.Size.X) / 2;

    void Fit(ColorGridNode cell)
    {
        cell.obj?.Size = new Vector2(cell.width, cell.height);
        cell.UpdateTouchObjPos();
        cell.ScaleText(nowScale);
    }
}
