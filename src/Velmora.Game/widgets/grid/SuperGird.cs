using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>A rectangular grid of nodes, rows running downward. It is a model only: its holder places the visible cells.</summary>
public partial class SuperGird<T>() where T : GridNode, new()
{
    List<List<T>>? _gridNodes;
    Func<T>? _nodeCreater;
    Vector2 _startPos;
    int _startDataIndex;

    public int horiCount { get; private set; }

    public int vertiCount { get; private set; }

    public float gridNodeWidth { get; private set; }

    public float gridNodeHeight { get; private set; }

    /// <summary>The centre of the top left node, as last laid out.</summary>
    public Vector2 startPos => _startPos;

    public T? head => this[0, 0];

    public T? tail => this[vertiCount - 1, horiCount - 1];

    /// <summary>Row first, unlike <see cref="GetNode"/>. Outside the grid it reads null and writes nothing.</summary>
    public T? this[int vert, int hori]
    {
        get => _gridNodes?.ElementAtOrDefault(vert)?.ElementAtOrDefault(hori);
        set
        {
            if (this[vert, hori] is not null && value is not null)
                _gridNodes![vert][hori] = value;
        }
    }

    IEnumerable<T> AllNodes => _gridNodes?.SelectMany(row => row) ?? [];

    /// <summary>Sets up a fixed grid and drops its nodes; <see cref="CreateGridNodes"/> makes the new ones.</summary>
    public void SetGridData(int horiCount, int vertCount, float width, float height, Vector2 startPos, Func<T>? nodeCreater = null)
    {
        (this.horiCount, vertiCount, gridNodeWidth, gridNodeHeight) = (horiCount, vertCount, width, height);
        (_startPos, _nodeCreater, _gridNodes) = (startPos, nodeCreater, null);
    }

    public void CreateGridNodes()
    {
        _gridNodes = [];
        for (var row = 0; row < vertiCount; row++)
        {
            _gridNodes.Add([]);
            for (var column = 0; column < horiCount; column++)
            {
                var node = _nodeCreater?.Invoke() ?? new T();
                Place(node, row, column, renumber: true);
                _dataCtrl?.DoCreateNode(node);
                _gridNodes[row].Add(node);
            }
        }
    }

    public virtual T? GetNode(int horIndex, int vertex) => this[vertex, horIndex];

    public List<T>? GetHoriNodes(int vertex) => this[vertex, 0] is null ? null : FunHelper.Do(hori => GetNode(hori, vertex)!, horiCount);

    public List<T>? GetVertNodes(int hori) => this[0, hori] is null ? null : FunHelper.Do(vertex => GetNode(hori, vertex)!, vertiCount);

    public T? GetNodeByDataIndex(int dataIndex) => AllNodes.FirstOrDefault(node => node.dataIndex == dataIndex);

    /// <summary>The cell under a point. A cell owns its left and top edges, but not its right and bottom ones.</summary>
    public virtual T? GetNodeByLocalPos(Vector2 gridLocalPos)
    {
        var cells = CellsFromCorner(_startPos, gridLocalPos);
        return GetNode((int)MathF.Floor(cells.X), (int)MathF.Floor(cells.Y));
    }

    /// <summary>Lays the same nodes out from a new start; their data indices stay.</summary>
    public virtual void RebuildGrid(Vector2 startPos) => Relay(startPos, renumber: false);

    public virtual void RebuildGrid(Vector2 startPos, int startDataIndex, float nodeWidth, float nodeHeight)
    {
        if (_gridNodes is null)
            return;
        (_startDataIndex, gridNodeWidth, gridNodeHeight) = (startDataIndex, nodeWidth, nodeHeight);
        Relay(startPos, renumber: true);
    }

    /// <summary>How many cells a point lies right of and below the top left corner of the first cell.</summary>
    Vector2 CellsFromCorner(Vector2 first, Vector2 point) =>
        new((point.X - (first.X - gridNodeWidth / 2)) / gridNodeWidth, (first.Y + gridNodeHeight / 2 - point.Y) / gridNodeHeight);

    void Relay(Vector2 start, bool renumber)
    {
        if (_gridNodes is null)
            return;
        _startPos = start;
        for (var row = 0; row < vertiCount; row++)
        {
            for (var column = 0; column < horiCount; column++)
            {
                Place(_gridNodes[row][column], row, column, renumber);
                _dataCtrl?.DoRebuildGird(_gridNodes[row][column]);
            }
        }
    }

    void Place(T node, int row, int column, bool renumber)
    {
        (node.horiPosIndex, node.vertPosIndex, node.width, node.height) = (column, row, gridNodeWidth, gridNodeHeight);
        node.pos = _startPos + new Vector2(column * gridNodeWidth, -row * gridNodeHeight);
        if (renumber)
            node.dataIndex = _startDataIndex + row * _dataHoriNodeCount + column;
    }
}
