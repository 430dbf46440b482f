namespace Velmora.Game.Widgets;

// The scrolling form: the nodes are a window on a larger data grid, and a row or column that leaves the area is recycled.
public partial class SuperGird<T>
{
    readonly ISupuerGridDataCtrl? _dataCtrl;
    readonly int _dataHoriNodeCount;
    readonly int _dataVertNodeCount;
    (float Top, float Bottom, float Left, float Right) _activeSize;

    public SuperGird(ISupuerGridDataCtrl? dataCtrl, int dataHoriCount, int datavertCount, Func<T>? nodeCreater = null) : this() =>
        (_dataCtrl, _dataHoriNodeCount, _dataVertNodeCount, _nodeCreater) = (dataCtrl, dataHoriCount, datavertCount, nodeCreater);

    bool ShowsFirstColumn => head!.dataIndex % DataColumns == 0;

    bool ShowsLastColumn => tail!.dataIndex % DataColumns == DataColumns - 1;

    bool ShowsFirstRow => head!.dataIndex / DataColumns == 0;

    bool ShowsLastRow => tail!.dataIndex / DataColumns == _dataVertNodeCount - 1;

    int DataColumns => Math.Max(_dataHoriNodeCount, 1);

    // How far each edge of the nodes is from the same side of the area: adding it to their positions makes the two meet.
    float LeftSlack => _activeSize.Left - (head!.pos.X - gridNodeWidth / 2);

    float RightSlack => _activeSize.Right - (tail!.pos.X + gridNodeWidth / 2);

    float TopSlack => _activeSize.Top - (head!.pos.Y + gridNodeHeight / 2);

    float BottomSlack => _activeSize.Bottom - (tail!.pos.Y - gridNodeHeight / 2);

    /// <summary>Sets up a scrolling grid with as many nodes as cover the area: its top, bottom, left and right, in that order.</summary>
    public void SetGridData(
        Vector4 activeSize, float width, float height, Vector2 startPos, int startDataIndex, Func<T>? nodeCreater = null)
    {
        _activeSize = (activeSize.X, activeSize.Y, activeSize.Z, activeSize.W);
        _startDataIndex = startDataIndex;
        var columns = (int)MathF.Ceiling((_activeSize.Right - _activeSize.Left) / width);
        var rows = (int)MathF.Ceiling((_activeSize.Top - _activeSize.Bottom) / height);
        SetGridData(columns, rows, width, height, startPos, nodeCreater);
    }

    /// <summary>The cell under a point of the active area, whose edges count as inside.</summary>
    public virtual GridNode? GetNodeByPos(Vector2 position)
    {
        var area = Rect.Between(new(_activeSize.Left, _activeSize.Bottom), new(_activeSize.Right, _activeSize.Top));
        if (head is null || !area.Contains(position))
            return null;
        var cells = Vector2.Abs(CellsFromCorner(head.pos, position));
        return this[(int)cells.Y, (int)cells.X];
    }

    /// <summary>Moves by at most one cell each way and no further than the data reaches, and gives the move that was made.</summary>
    public Vector2 MoveGird(Vector2 distance)
    {
        if (head is null)
            return distance;
        var move = GetCanMoveDistance(distance);
        foreach (var row in _gridNodes!)
        {
            foreach (var node in row)
            {
                node.pos += move;
                _dataCtrl?.DoMoveNode(node);
            }
        }
        CheckAndChangePos(move);
        return move;
    }

    /// <summary>Zooms, relative to the start cell size, about the node under the origin.</summary>
    public virtual void DoScale(float scaleRate, float nodeStartWidth, float nodeStartHeight)
    {
        if (GetNodeByPos(Vector2.Zero) is not { } centre)
            return;
        var cells = Vector2.Round(Vector2.Abs(centre.pos - head!.pos) / new Vector2(gridNodeWidth, gridNodeHeight));
        (gridNodeWidth, gridNodeHeight) = (scaleRate * nodeStartWidth, scaleRate * nodeStartHeight);
        _startPos = centre.pos + cells * new Vector2(-gridNodeWidth, gridNodeHeight);
        SetRealStartPos();
        RebuildGrid(_startPos);
    }

    /// <summary>Closes a gap at each side of the area: by one more column or row, or at the end of the data by a shift.</summary>
    public virtual void SetRealStartPos()
    {
        if (head is null)
            return;
        var (w, h) = (gridNodeWidth, gridNodeHeight);
        var (top, bottom, left, right) = _activeSize;
        var (firstColumn, lastColumn, firstRow, lastRow) = (ShowsFirstColumn, ShowsLastColumn, ShowsFirstRow, ShowsLastRow);
        if (_startPos.X > left + w / 2)
            _startPos.X = firstColumn ? left + w / 2 : _startPos.X + DoChangeHori(toFront: true);
        if (_startPos.X + w * horiCount < right + w / 2)
            _startPos.X = lastColumn ? right + w / 2 - w * horiCount : _startPos.X + DoChangeHori(toFront: false);
        if (_startPos.Y < top - h / 2)
            _startPos.Y = firstRow ? top - h / 2 : _startPos.Y + DoChangeVert(toFront: true);
        if (_startPos.Y - h * vertiCount > bottom - h / 2)
            _startPos.Y = lastRow ? bottom - h / 2 + h * vertiCount : _startPos.Y + DoChangeVert(toFront: false);
    }

    /// <summary>Outlines, for this frame, the nodes that the owner wants drawn.</summary>
    public virtual void DrawGrid(SceneObject parent, Material? lineMaterial)
    {
        foreach (var node in AllNodes.Where(node => _dataCtrl?.NeedDrawGrid(node) == true))
        {
            node.UpdateBunods();
            Sketch.LineStrip(parent, lineMaterial, node.leup, node.reup, node.redow, node.ledow, node.leup);
        }
    }

    Vector2 GetCanMoveDistance(Vector2 distance)
    {
        var cell = new Vector2(gridNodeWidth, gridNodeHeight);
        var move = Vector2.Clamp(distance, -cell, cell);
        if (ShowsFirstColumn)
            move.X = Math.Min(move.X, LeftSlack);
        if (ShowsLastColumn && move.X < 0)
            move.X = Math.Max(move.X, RightSlack);
        if (ShowsFirstRow && move.Y < 0)
            move.Y = Math.Max(move.Y, TopSlack);
        if (ShowsLastRow && move.Y > 0)
            move.Y = Math.Min(move.Y, BottomSlack);
        return move;
    }

    void CheckAndChangePos(Vector2 move)
    {
        if (move.X > 0 ? !ShowsFirstColumn && LeftSlack < 0 : move.X < 0 && !ShowsLastColumn && RightSlack > 0)
            DoChangeHori(toFront: move.X > 0);
        if (move.Y < 0 ? !ShowsFirstRow && TopSlack > 0 : move.Y > 0 && !ShowsLastRow && BottomSlack < 0)
            DoChangeVert(toFront: move.Y < 0);
    }

    /// <summary>Moves the last column to the front or the first to the back, and gives the shift of the first node.</summary>
    float DoChangeHori(bool toFront)
    {
        var step = toFront ? -1 : 1;
        foreach (var row in _gridNodes!)
        {
            var (neighbour, node) = Rotate(row, toFront);
            (node.pos.X, node.dataIndex) = (neighbour.pos.X + step * gridNodeWidth, neighbour.dataIndex + step);
            _dataCtrl?.DoChangeDataIndex(node);
        }
        return step * gridNodeWidth;
    }

    /// <summary>The same for the last or the first row.</summary>
    float DoChangeVert(bool toFront)
    {
        var step = toFront ? -1 : 1;
        var (neighbours, row) = Rotate(_gridNodes!, toFront);
        for (var k = 0; k < row.Count; k++)
        {
            row[k].pos.Y = neighbours[k].pos.Y - step * gridNodeHeight;
            row[k].dataIndex = neighbours[k].dataIndex + step * _dataHoriNodeCount;
            _dataCtrl?.DoChangeDataIndex(row[k]);
        }
        return -step * gridNodeHeight;
    }

    static (E Neighbour, E Moved) Rotate<E>(List<E> items, bool toFront)
    {
        var (neighbour, moved) = toFront ? (items[0], items[^1]) : (items[^1], items[0]);
        items.RemoveAt(toFront ? items.Count - 1 : 0);
        items.Insert(toFront ? 0 : items.Count, moved);
        return (neighbour, moved);
    }
}
