/*
 * Moves one fish by its speed while isCanMove is set. A head that reaches its target calls
 * onArrivedTarget, and FlockCtrl answers with ChangeTarget, which sets speed and pose and raises
 * onMoveStateChange. Followers subscribe to that event on their head and copy its speed, rotation
 * and scale once reactionTime has passed.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>One fish of a shoal. Followers never steer: they repeat the head's moves late, so the shoal keeps its shape.</summary>
public class FlockItem : Component
{
    public enum FlockItemType { Head, Follow, None }

    public FlockItem? head;
    public FlockItemType type = FlockItemType.None;
    public bool isCanMove;
    public bool isCheckArriedTarget = true;

    /// <summary>Seconds of lag for each world unit between this fish and the head.</summary>
    public float reactionPerUnit = 0.5f;

    public float reactionTime;
    public Vector2 speed;
    public Vector2 target;
    public Action<FlockItem>? onArrivedTarget;
    public Action<FlockItem>? onMoveStateChange;

    public void ChangeTarget(Vector2 target, float useTime)
    {
        this.target = target;
        var way = target - Object.LocalPosition;
        speed = way / useTime;

        // The picture faces left, so it is mirrored to swim to the right.
        var facing = way.X > 0 ? 1 : -1;
        // A way of (6, 0) gives a scale X of -1, and (-6, 0) gives 1. The way passed to Heading is
        // flipped likewise, so its X is never negative.
        Object.Scale = new Vector2(-facing, 1);
        Object.Rotation = PathWalk.Heading(way * facing);
        onMoveStateChange?.Invoke(this);
    }

    public void SetToFollow(FlockItem? head = null, bool chckArrive = false)
    {
        type = FlockItemType.Follow;
        onMoveStateChange = onArrivedTarget = null;
        isCheckArriedTarget = chckArrive;
        Follow(head);
    }

    public void SetTopHead(Action<FlockItem>? onArrived = null)
    {
        onArrivedTarget = onArrived;
        isCheckArriedTarget = true;
        type = FlockItemType.Head;
        Follow(null);
    }

    public void ChangeHead(FlockItem? head)
    {
        if (!head.IsAlive())
            return;
        // Measured once, at this call: a fish 3 units from the head lags 0.5 * 3 = 1.5 seconds.
        reactionTime = reactionPerUnit * Vector2.Distance(Object.Position, head.Object.Position);
        Follow(head);
    }

    public void ListenHead() => head?.onMoveStateChange += OnHeadChangeState;

    public void RemoveListen() => head?.onMoveStateChange -= OnHeadChangeState;

    public void OnHeadChangeState(FlockItem head) => SchudleManger.I.Schudle(
        () => (speed, Object.Rotation, Object.Scale) = (head.speed, head.Object.Rotation, head.Object.Scale), reactionTime, this);

    protected override void OnStart()
    {
        if (type == FlockItemType.Follow)
            isCheckArriedTarget = false;
    }

    protected override void OnUpdate()
    {
        if (!isCanMove)
            return;
        var step = speed * Clock.DeltaTime;
        // At speed 2 and 0.1 seconds a step is 0.2, so the fish has arrived once 0.2 or less
        // remains, before it can overshoot.
        if (isCheckArriedTarget && Vector2.DistanceSquared(Object.LocalPosition, target) <= step.LengthSquared())
            onArrivedTarget?.Invoke(this);
        else
            Object.LocalPosition += step;
    }

    void Follow(FlockItem? newHead)
    {
        // Unsubscribing goes through the head field, so it must precede the change, or the old
        // head would go on steering this fish.
        RemoveListen();
        head = newHead;
        ListenHead();
    }
}
