using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Widgets;

/// <summary>An endless strip of a container's children: a cell that leaves on one side is repainted and enters on the other.</summary>
public class LoopScrollReel : Component
{
    /// <summary>A live cell: its object, the data index that it shows, and its slot.</summary>
    public class ReelCell(SceneObject obj = null!, int dataIndex = 0)
    {
        public SceneObject obj = obj;
        public int dataIndex = dataIndex;
        public int posIndex = -1;
        public Vector2 targetPos;

        public float GetSizeDir(int dir) => obj.IsAlive() ? obj.Size[dir] : 0;

        public float GetPosDir(int dir) => obj.IsAlive() ? obj.LocalPosition[dir] : 0;

        public void SetPosDir(int dir, float value)
        {
            if (obj.IsAlive())
                obj.LocalPosition = obj.LocalPosition.WithElement(dir, value);
        }

        public void UpdateObjPos(int dir, Func<float, float> updater) => SetPosDir(dir, updater(GetPosDir(dir)));
    }

    /// <summary>In the order on screen: top to bottom, or left to right.</summary>
    protected readonly List<ReelCell> reelItems = [];
    protected readonly CTuple<float, float> moveRange = new();
    protected SceneObject itemPrefab = null!;
    protected SceneObject contaner = null!;
    readonly List<ReelCell> moveOutItems = [];
    Action<SceneObject, int, int>? itemUpdateIndex;

    public virtual int Index { get; set; }

    /// <summary>The distance of the last move: per call, not per second.</summary>
    public float Speed { get; set; }

    public bool AllowUpdateItem { get; set; } = true;

    public Direction ScrollDirection { get; set; } = Direction.DirY;

    public float ContanerSize => moveRange.B - moveRange.A;

    protected int direction => (int)ScrollDirection;

    /// <summary>The end of the range at which the first cell lies.</summary>
    protected float LeadingEdge => LayoutSign < 0 ? moveRange.B : moveRange.A;

    int LayoutSign => ScrollDirection == Direction.DirY ? -1 : 1;

    /// <summary>The paint callback receives a cell, its data index and its slot. The container defaults to this object.</summary>
    public virtual void Init(
        int index, Action<SceneObject, int, int>? updateDataIndex, SceneObject itemPrefab, SceneObject? contaner = null)
    {
        (Index, itemUpdateIndex, this.itemPrefab) = (index, updateDataIndex, itemPrefab);
        this.contaner = contaner.IsAlive() ? contaner : Object;
    }

    public virtual void InitInerData()
    {
    }

    public virtual void CreateItems(int startIndex = 0)
    {
        if (!BeginBuild())
            return;
        var count = (int)MathF.Ceiling(ContanerSize / itemPrefab.Size[direction]) + 1;
        FillContainer(count);
        contaner.OprationChilds((k, child) =>
        {
            child.SetActive(k < count);
            if (k < count)
                AddCell(child, startIndex + k, k);
        });
        RestItemPos(LeadingEdge);
    }

    /// <summary>Lays the cells edge to edge from <paramref name="startPos"/>.</summary>
    public virtual void RestItemPos(float startPos)
    {
        foreach (var cell in reelItems)
            startPos = PlaceAgainst(startPos, cell, LayoutSign);
    }

    public virtual void DoMove(float distance)
    {
        Speed = distance;
        if (distance == 0)
            return;
        foreach (var cell in reelItems)
            cell.SetPosDir(direction, cell.GetPosDir(direction) + distance);
        if (AllowUpdateItem)
            UpdateItems(distance);
    }

    public virtual void UpdateItems(float distance)
    {
        // A long frame can carry the whole strip out of the window, and one round would then leave a gap.
        const int MostRounds = 64;
        for (var round = 0; round < MostRounds && reelItems.Count > 0; round++)
        {
            if (Recycle(distance) < reelItems.Count)
                return;
        }
    }

    /// <summary>Whether the cell lies wholly beyond the end toward which the strip moves.</summary>
    public virtual bool IsOutTheBouns(ReelCell cell, float distance) => distance > 0
        ? cell.GetPosDir(direction) - cell.GetSizeDir(direction) / 2 > moveRange.B
        : cell.GetPosDir(direction) + cell.GetSizeDir(direction) / 2 < moveRange.A;

    public virtual SceneObject? GetItem(int posIndex) => reelItems.ElementAtOrDefault(posIndex)?.obj;

    /// <summary>Empties the strip and measures its range; false, with a warning, when it has not been set up.</summary>
    protected bool BeginBuild()
    {
        if (!contaner.IsAlive() || !itemPrefab.IsAlive())
        {
            Util.LogWarning(GetType().Name + " Dont Init!!!");
            return false;
        }
        InitInerData();
        reelItems.Clear();
        moveRange.B = contaner.Size[direction] / 2;
        moveRange.A = -moveRange.B;
        return true;
    }

    protected void FillContainer(int count)
    {
        while (contaner.ChildCount < count)
            CreateCellObject();
    }

    protected SceneObject CreateCellObject() => PCF.CreateLocalObj(itemPrefab, contaner, Vector2.Zero, true);

    protected void AddCell(SceneObject obj, int dataIndex, int slot)
    {
        reelItems.Add(new ReelCell(obj, dataIndex) { posIndex = slot });
        Paint(reelItems[^1]);
    }

    protected void Paint(ReelCell cell) => itemUpdateIndex?.Invoke(cell.obj, cell.dataIndex, cell.posIndex);

    /// <summary>Moves the cells that have left the range to the other end, and tells how many they were.</summary>
    int Recycle(float distance)
    {
        var toFront = distance * LayoutSign > 0;
        var (neighbour, step) = toFront ? (reelItems[0], -1) : (reelItems[^1], 1);
        var edge = neighbour.GetPosDir(direction) + step * LayoutSign * neighbour.GetSizeDir(direction) / 2;
        var dataIndex = neighbour.dataIndex;

        moveOutItems.Clear();
        foreach (var cell in reelItems)
        {
            if (IsOutTheBouns(cell, distance))
                moveOutItems.Add(cell);
        }
        foreach (var cell in moveOutItems)
        {
            cell.dataIndex = dataIndex += step;
            Paint(cell);
            reelItems.Remove(cell);
            reelItems.Insert(toFront ? 0 : reelItems.Count, cell);
            edge = PlaceAgainst(edge, cell, step * LayoutSign);
        }
        return moveOutItems.Count;
    }

    /// <summary>Puts the cell on that side of an edge, and gives its far edge.</summary>
    float PlaceAgainst(float edge, ReelCell cell, int side)
    {
        var size = cell.GetSizeDir(direction);
        cell.SetPosDir(direction, edge + side * size / 2);
        return edge + side * size;
    }
}
