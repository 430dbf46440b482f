using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Makes a looping list come to rest with one of its items exactly on a fixed point.</summary>
public class FixPosScrollRectCtrl : Component, IDraggable
{
    public enum FixPosState { None, WaitFixPos, FixPosing }

    public LoopDynamicScrollRect? scrollRect;

    /// <summary>In the space of the list's object.</summary>
    public Vector2 fixCenter;

    /// <summary>Seconds for a snap over half an item or more; a shorter one takes less, by the square of its distance.</summary>
    public float fixPosMaxUseTime = 1;

    public float itemHalfLength = 100;
    public Action? FixUpdate;
    public Action<SceneObject>? OnFixFinish;

    Vector2 fixPosStart;
    Vector2 fixPosTarget;
    Vector2 fixLastPos;
    float fixPosUseTime;

    public SceneObject? selectItem { get; set; }

    /// <summary>The candidates, filled in by the owner.</summary>
    public List<SceneObject> scrollItems { get; set; } = [];

    public FixPosState fixPosState { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        scrollRect?.OnBeginDrag(pointer);
        fixPosState = FixPosState.None;
    }

    public void OnDrag(PointerEvent pointer)
    {
        scrollRect?.OnDrag(pointer);
        fixPosState = FixPosState.None;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!scrollRect.IsAlive())
            return;
        scrollRect.OnEndDrag(pointer);
        fixPosState = FixPosState.WaitFixPos;
        SchudleManger.I.PerFrame(WaitStep);
    }

    public void FixPosition()
    {
        if (scrollRect.IsAlive() && scrollItems.MinBy(item => OffsetOf(item).LengthSquared()) is { } nearest)
            JumpToItem(nearest, fixPosMaxUseTime);
    }

    public void JumpToItem(SceneObject target, float useTime)
    {
        if (!scrollRect.IsAlive() || !scrollItems.Contains(target))
            return;
        selectItem = target;
        scrollRect.velocity = Vector2.Zero;
        var offset = OffsetOf(target);
        fixPosUseTime = Math.Min(offset.LengthSquared() / (itemHalfLength * itemHalfLength), 1) * useTime;
        fixPosStart = fixLastPos = scrollRect.content.LocalPosition;
        fixPosTarget = fixPosStart + offset;
        fixPosState = FixPosState.FixPosing;

        // A snap that is still running would fight this one with its own clock.
        SchudleManger.I.RemoveLoopSchudle(SnapStep);
        SchudleManger.I.PerFrame(SnapStep);
    }

    Vector2 OffsetOf(SceneObject item) => fixCenter - scrollRect!.Object.ToLocal(item.Position);

    bool WaitStep(float elapsed, int calls)
    {
        if (fixPosState != FixPosState.WaitFixPos || !scrollRect.IsAlive() || scrollItems.IsEmpty())
            return false;
        if (scrollRect.velocity.LengthSquared() > itemHalfLength * itemHalfLength * Clock.DeltaTime)
            return true;
        FixPosition();
        return false;
    }

    bool SnapStep(float elapsed, int calls)
    {
        if (fixPosState != FixPosState.FixPosing || !scrollRect.IsAlive())
            return false;
        var point = ScenixExtention.AccelerateMoveLerp(fixPosStart, fixPosTarget, fixPosUseTime, elapsed);
        scrollRect.DoMoveItems(point - fixLastPos);
        fixLastPos = point;
        FixUpdate?.Invoke();
        if (elapsed < fixPosUseTime)
            return true;
        OnFixFinish?.Invoke(selectItem!);
        return false;
    }
}
