/*
 * Leads a shoal by giving targets to its head alone; the other items copy the head's moves. Call
 * SetAllItems, then Sethead, then StartMove, as each uses what the one before has set. After that
 * the head calls OnArrivedTarget at each point, which sends it on or ends the walk.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Steers the head of a shoal from point to point.</summary>
public class FlockCtrl : Component
{
    public enum MoveType { Once, Loop }

    /// <summary>Local positions; the shoal starts at the first.</summary>
    public Vector2[] targetPoss = [];
    public MoveType moveType = MoveType.Loop;
    public Vector2 timeRange = new(3, 5);

    FlockItem[] _allItem = [];
    FlockItem? _head;
    PathWalk walk = new();

    public void SetAllItems(FlockItem[]? items = null) => _allItem = items ?? Object.GetAllInChildren<FlockItem>();

    /// <summary>Without a valid index, the first item marked as a head leads.</summary>
    public void Sethead(int index = -1)
    {
        if ((_allItem.ElementAtOrDefault(index) ?? _allItem.FirstOrDefault(IsHead)) is not { } head)
            return;
        // The old head is demoted first, so that when the same item is chosen again, SetTopHead
        // has the last word.
        _head?.SetToFollow(head);
        _head = head;
        head.SetTopHead(OnArrivedTarget);
        foreach (var item in _allItem.Where(item => !IsHead(item)))
            item.ChangeHead(head);
    }

    public void StartMove()
    {
        if (_head is null || targetPoss.IsEmpty())
            return;
        walk = new PathWalk();
        // Set before OnArrivedTarget, which clears the head's flag again if the walk has no point
        // to give.
        foreach (var item in _allItem)
            item.isCanMove = true;
        OnArrivedTarget(_head);
    }

    public void OnArrivedTarget(FlockItem head)
    {
        if (walk.Next(targetPoss.Length, moveType == MoveType.Loop ? MoveByPath.MoveType.Loop : MoveByPath.MoveType.Once) is { } point)
        {
            head.ChangeTarget(targetPoss[point], EngineRandom.Range(timeRange.X, timeRange.Y));
            return;
        }

        (head.Object.LocalPosition, head.speed, head.isCanMove) = (head.target, Vector2.Zero, false);
        // Followers learn of the stop only through this event, and copy the zero speed after their
        // lag.
        head.onMoveStateChange?.Invoke(head);
    }

    static bool IsHead(FlockItem item) => item.type == FlockItem.FlockItemType.Head;
}
