/*
 * Scrolls by shifting the items themselves inside a content object that stays put. Drags, the
 * glide after release and timed jumps all go through DoMoveItems, which moves the items and lets
 * the one at the far end fill a gap. Build sizes and places them, from Init and again from
 * OnStart, and does nothing while IsInit is false.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>An endless list that drags and glides its own items. Its data indexes are unbounded: the owner maps them to rows.</summary>
public class LoopDynamicScrollRect : RecyclingList, IDraggable
{
    public enum Direction { Hori, Vert }

    const float GlideRetention = 0.95f;
    /// <summary>
    /// Below about 0.032 units a frame the glide rests, so a release at 10 stops on the 113th
    /// frame.
    /// </summary>
    const float RestSpeedSquared = 0.001f;

    public Direction direction;

    /// <summary>Pivoted at its centre; this object unless set.</summary>
    public SceneObject content = null!;

    /// <summary>Units a frame, not a second.</summary>
    public Vector2 velocity;

    public Action<Vector2>? onMove;

    bool _isDraging;
    Vector2 _curStartPos;

    protected override bool IsHorizontal => direction == Direction.Hori;

    /// <summary>Moves every item, and recycles one if that opened a gap.</summary>
    public void DoMoveItems(Vector2 move)
    {
        if (_itemList.Count == 0)
            return;
        foreach (var item in _itemList)
            item.obj.LocalPosition += move;
        if (GetNeedChangeItemDataIndex(move) is (true, var isAdd))
            ResetItems(isAdd);
        onMove?.Invoke(move);
    }

    public (bool NeedsRecycling, bool IsAdd) GetNeedChangeItemDataIndex(Vector2 move)
    {
        // Centre of an item flush with the far edge: with content 300 and items of 100 it is 100,
        // so a tail centred at 90 ends at 140, short of the edge at 150, and the head must follow
        // it.
        var lastCentre = (LengthOf(content) - _itemSize) / 2;
        return Vector2.Dot(move, Forward) switch
        {
            < 0 when _itemList is [.., var tail] && Along(tail) < lastCentre => (true, true),
            > 0 when _itemList is [var head, ..] && Along(head) > -lastCentre => (true, false),
            _ => (false, false),
        };
    }

    public void ResetItems(bool isAdd)
    {
        if (_itemList.Count > 0)
            Recycle(toTail: isAdd);
    }

    public void ResetDataIndex(int startIndex) => FillAll(startIndex);

    /// <summary>Glides by as many items as lie between the head and an index. A drag ends the glide.</summary>
    public void JumpToDataIndex(int index, float time)
    {
        if (_itemList is not [var head, ..] || index == head.dataIndex)
            return;
        var (sign, count) = (Math.Sign(index - head.dataIndex), Math.Abs(index - head.dataIndex));
        if (count > _itemList.Count)
        {
            // Every item is recycled, and so filled, on the way.
            count = _itemList.Count;
            // Numbers are written without a fill, so that recycling counts on to the target:
            // jumping from 0 to 10 with four items, they become 6 to 9, and recycling gives 10 to
            // 13.
            for (var i = 0; i < count; i++)
                _itemList[i].dataIndex = index - count * sign + i;
        }

        var moved = 0f;
        SchudleManger.I.PerFrame((elapsed, _) =>
        {
            if (_isDraging || !this.IsAlive())
                return false;
            var target = _itemSize * count * Math.Min(elapsed / time, 1);
            // Moves only the step since the last frame, against Forward when the index grows.
            DoMoveItems(Forward * (moved - target) * sign);
            moved = target;
            return elapsed < time;
        });
    }

    public void OnBeginDrag(PointerEvent pointer) => (_curStartPos, _isDraging) = (content.ToLocal(pointer.Position), true);

    public void OnDrag(PointerEvent pointer)
    {
        // The start point follows the pointer, so velocity is the last event's step and remains
        // for the glide after release.
        var point = content.ToLocal(pointer.Position);
        (velocity, _curStartPos) = ((point - _curStartPos) * Axis, point);
        DoMoveItems(velocity);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDraging = false;

    protected override void OnCreate() => content ??= Object;

    protected override void OnStart() => Build();

    protected override void OnLateUpdate()
    {
        if (_isDraging || velocity == Vector2.Zero)
            return;
        velocity *= GlideRetention;
        if (velocity.LengthSquared() < RestSpeedSquared)
            velocity = Vector2.Zero;
        else
            DoMoveItems(velocity);
    }

    protected override void Build()
    {
        if (!IsInit)
            return;
        if (!itemPrefab.IsAlive())
        {
            LogMissingParts();
            return;
        }

        content ??= Object;
        _itemSize = LengthOf(itemPrefab);
        // One more than fit whole, to cover the gap while scrolling: 350 / 100 gives 3 + 1 = 4.
        _itemShowCount = (int)(LengthOf(content) / _itemSize) + 1;
        CreateItems(content, 0);
        PlaceItems(-LengthOf(content) / 2);
    }

    float Along(DymicScrollItem item) => Vector2.Dot(item.obj.LocalPosition, Forward);
}
