/*
 * Keeps the children in list order and, when one end of the strip opens a gap, carries the child
 * from the other end over to it with the next data index. Setup has to run in the order size,
 * count, children, because the slots are measured from the stored area. After that, Move shifts
 * the children and CheckOverSize lets DoChange recycle one of them. The owner fills in the content
 * through the callbacks, which report data indices and list positions.
 */
namespace Velmora.Game.Widgets;

public enum FixCountScorllAspect { horizontal, vertical }

/// <summary>An endless strip of as many children as fit plus one, moved by its owner. It works in world units.</summary>
public class FixCountScorll : Component
{
    public bool isAutoSize;
    public SceneObject? childPrefab;
    public Vector2 activeSize = Vector2.One;
    public Vector2 childSize = Vector2.One;
    public FixCountScorllAspect aspect = FixCountScorllAspect.vertical;

    /// <summary>Takes the list position, the data index and the child.</summary>
    public Action<int, int, SceneObject>? onCreateChildItem;
    public Action<int, SceneObject>? onUpdateChildItemDataIndex;
    public Action<int, SceneObject>? onUpdateChildItemPosIndex;
    public bool canMove = true;

    /// <summary>The top or left child comes first.</summary>
    protected readonly List<FixedCountChildItem> m_AllChildItems = [];

    Rect m_ScorllSize;
    int m_ChildCount;

    public IReadOnlyList<FixedCountChildItem> childItems => m_AllChildItems;

    protected bool IsVertical => aspect == FixCountScorllAspect.vertical;

    /// <summary>The way in which list positions grow.</summary>
    Vector2 Forward => IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    /// <summary>From one child to the next.</summary>
    Vector2 Pitch => Forward * childSize;

    public virtual void AutoInit()
    {
        // Subtracting the two points cancels the object's position and leaves the world length of
        // one local unit, which turns local sizes into world sizes.
        var unit = Object.ToWorld(Vector2.One) - Object.ToWorld(Vector2.Zero);
        activeSize = Object.ExtraSize * unit;
        if (!childPrefab.IsAlive())
            return;
        childSize = childPrefab.ExtraSize * unit;
        InitFixCountScorll();
    }

    public virtual void InitFixCountScorll()
    {
        InitScorllSize();
        InitChildCount();
        InitChild();
    }

    /// <summary>
    /// The area is stored in world coordinates, so it does not follow the object until this is
    /// called again.
    /// </summary>
    public virtual void InitScorllSize() => m_ScorllSize = Rect.Around(Object.Position, activeSize);

    /// <summary>
    /// An area 5 high with children 2 high gives 3 + 1 = 4, enough to cover it while the first
    /// child is partly outside.
    /// </summary>
    public virtual void InitChildCount() =>
        m_ChildCount = (int)MathF.Ceiling(IsVertical ? activeSize.Y / childSize.Y : activeSize.X / childSize.X) + 1;

    public virtual void InitChild()
    {
        for (var i = 0; i < m_ChildCount && childPrefab.IsAlive(); i++)
        {
            var child = CreateChild(i);
            m_AllChildItems.Add(new FixedCountChildItem { posIndex = i, dataIndex = i, item = child });
            onCreateChildItem?.Invoke(i, i, child);
        }
    }

    public virtual SceneObject CreateChild(int posIndex)
    {
        var child = childPrefab!.Copy(Object);
        // A copy of an inactive template would otherwise stay hidden.
        child.SetActive(true);
        child.Position = Slot(posIndex);
        return child;
    }

    public virtual void Move(Vector2 distance)
    {
        if (!canMove || m_AllChildItems.Count == 0)
            return;
        foreach (var child in m_AllChildItems)
        {
            if (IsVertical)
                child.MoveVert(distance.Y);
            else
                child.MoveHori(distance.X);
        }

        CheckOverSize();
    }

    /// <summary>Recycles one child if a gap has opened; a gap at the top or left is filled first.</summary>
    public virtual void CheckOverSize()
    {
        // Positions are centres, so half a pitch leads to the outer edges. In a column the pitch
        // points down: a first child 2 high at y = 4 has its top at 5, which is a gap if the area
        // reaches up to 6.
        var (start, end) = (m_AllChildItems[0].position - Pitch / 2, m_AllChildItems[^1].position + Pitch / 2);
        var gapAtStart = IsVertical ? start.Y < m_ScorllSize.Max.Y : start.X > m_ScorllSize.Min.X;
        var gapAtEnd = IsVertical ? end.Y > m_ScorllSize.Min.Y : end.X < m_ScorllSize.Max.X;
        if (gapAtStart || gapAtEnd)
            DoChange(isAdd: !gapAtStart);
    }

    /// <summary>Takes the first child behind the last, or else the last before the first.</summary>
    public virtual void DoChange(bool isAdd)
    {
        if (m_AllChildItems.Count == 0)
            return;
        var last = m_AllChildItems.Count - 1;
        var (from, to, step) = isAdd ? (0, last, 1) : (last, 0, -1);
        var (moved, neighbour) = (m_AllChildItems[from], m_AllChildItems[to]);
        // The moved child continues from its new neighbour: behind data index 7 it gets 8, before
        // 0 it gets -1. Nothing here bounds the index, so the owner has to map it to its data.
        moved.position = neighbour.position + Pitch * step;
        moved.dataIndex = neighbour.dataIndex + step;
        m_AllChildItems.RemoveAt(from);
        // After the removal the old last index is one past the end, so the insert appends when
        // going forward.
        m_AllChildItems.Insert(to, moved);

        // List positions are renewed first, so the data callback already sees the new order.
        UpdatePosIndex();
        onUpdateChildItemDataIndex?.Invoke(moved.dataIndex, moved.item);
        UpdateTargetPos();
    }

    public virtual void UpdatePosIndex()
    {
        foreach (var (index, child) in m_AllChildItems.Index())
        {
            child.posIndex = index;
            onUpdateChildItemPosIndex?.Invoke(index, child.item);
        }
    }

    /// <summary>
    /// Only notes the slots and moves nothing, whereas FocusPos puts the children there at once.
    /// </summary>
    public void UpdateTargetPos()
    {
        foreach (var (index, child) in m_AllChildItems.Index())
            child.targetPos = Slot(index);
    }

    public virtual void FocusPos()
    {
        foreach (var (index, child) in m_AllChildItems.Index())
            child.position = Slot(index);
    }

    protected override void OnStart()
    {
        if (isAutoSize)
            AutoInit();
    }

    Vector2 Slot(int posIndex)
    {
        // Across the strip a slot takes the object's own position. Along it, half a pitch leads
        // from the edge to the first centre: with the top at 6 and children 2 high, slot 0 is at y
        // = 5 and slot 1 at 3.
        var edge = IsVertical ? Object.Position with { Y = m_ScorllSize.Max.Y } : Object.Position with { X = m_ScorllSize.Min.X };
        return edge + Pitch * (posIndex + 0.5f);
    }
}
