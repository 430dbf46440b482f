namespace Velmora.Platform.UI;

/// <summary>Turns the pointer's state into events on the objects under it.</summary>
public sealed class PointerRouter
{
    const float DragThreshold = 10;

    readonly DrawList graphics = new(onlyCatchers: true);
    readonly List<SceneObject> hovered = [];
    SceneObject? pressed;
    SceneObject? dragged;
    bool isDragging;
    PointerEvent pointer;
    int walkedAt = -1, lastHitAt = -1;
    Vector2 lastPoint;
    SceneObject? lastHit;

    public static PointerRouter Current => Stage.Current.PointerRouter;

    /// <summary>When false the pointer hits nothing.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether a click here and now would reach an interactable control.</summary>
    public bool IsOverControl => hovered is [.., var hit] && Receiver<IPressable>(hit)?.Get<Control>() is { IsInteractable: true };

    /// <summary>How often the tree has been walked for what catches the pointer, which it is only when it has changed.</summary>
    internal int Walks { get; private set; }

    /// <summary>The topmost object that catches the pointer at a point, or null.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        var catchers = Catchers();
        if (point == lastPoint && lastHitAt == walkedAt)
            return lastHit;
        (lastPoint, lastHitAt, lastHit) = (point, walkedAt, null);
        for (var i = catchers.Length - 1; i >= 0; i--)
        {
            if (catchers[i].Catches(point))
                return lastHit = catchers[i].Graphic.Object;
        }
        return null;
    }

    /// <summary>Every object that catches the pointer at a point, topmost first.</summary>
    public List<SceneObject> HitTestAll(Vector2 point)
    {
        var items = Catchers().ToArray();
        return [.. items.Where(item => item.Catches(point)).Select(item => item.Graphic.Object).Reverse()];
    }

    /// <summary>The object whose handlers of a kind would get an event that hit the given one.</summary>
    public static SceneObject? Receiver<T>(SceneObject? hit) where T : class
    {
        for (; hit is not null; hit = hit.Parent)
        {
            for (var i = 0; i < hit.Components.Count; i++)
            {
                if (hit.Components[i] is { IsActiveAndEnabled: true } and T)
                    return hit;
            }
        }
        return null;
    }

    internal void Route(InputQueue input)
    {
        var pressedAt = input.WasPressed ? input.Position : pointer.PressPosition;
        pointer = new PointerEvent(input.Position, input.Position - pointer.Position, pressedAt);
        var hit = Enabled && Screen.Rect.Contains(pointer.Position) ? HitTest(pointer.Position) : null;
        Hover(hit);
        if (input.WasPressed)
            Press(hit);
        else if (dragged is not null && pointer.Delta != Vector2.Zero)
            Drag();
        if (input.WasReleased)
            Release(hit);
        if (input.Wheel != 0)
            Turn(hit, input.Wheel);
    }

    /// <summary>What catches the pointer, bottom to top, walked anew only when the scene has changed since the last walk.</summary>
    ReadOnlySpan<DrawList.Item> Catchers()
    {
        var stage = Stage.Current;
        if (walkedAt == stage.Changes)
            return graphics.Items;
        walkedAt = stage.Changes;
        Walks++;
        return graphics.Gather(stage.Roots);
    }

    void Hover(SceneObject? hit)
    {
        if (hit == (hovered is [.., var last] ? last : null))
            return;
        while (hovered is [.., var left] && hit?.IsWithin(left) != true)
        {
            hovered.RemoveAt(hovered.Count - 1);
            Send<IHoverable>(left, static (handler, pointer) => handler.OnExit(pointer));
        }
        Enter(hit);
    }

    void Enter(SceneObject? obj)
    {
        if (obj is null || hovered.Contains(obj))
            return;
        Enter(obj.Parent);
        hovered.Add(obj);
        Send<IHoverable>(obj, static (handler, pointer) => handler.OnEnter(pointer));
    }

    void Press(SceneObject? hit)
    {
        (pressed, dragged, isDragging) = (Receiver<IPressable>(hit), Receiver<IDraggable>(hit), false);
        Send<IPressable>(pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    void Drag()
    {
        if (!isDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            isDragging = true;
            Send<IDraggable>(dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
            if (pressed != dragged)
            {
                Send<IPressable>(pressed, static (handler, pointer) => handler.OnRelease(pointer));
                pressed = null;
            }
        }
        Send<IDraggable>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    void Release(SceneObject? hit)
    {
        Send<IPressable>(pressed, static (handler, pointer) => handler.OnRelease(pointer));
        if (isDragging)
            Send<IDraggable>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        else if (Receiver<IPressable>(hit) == pressed)
            Send<IPressable>(pressed, static (handler, pointer) => handler.OnClick(pointer));
        (pressed, dragged, isDragging) = (null, null, false);
    }

    void Turn(SceneObject? hit, float notches) => Send<IWheelable>(Receiver<IWheelable>(hit), (handler, _) => handler.OnWheel(notches));

    void Send<T>(SceneObject? receiver, Action<T, PointerEvent> deliver) where T : class
    {
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            try
            {
                if (receiver.Components[i] is T handler and Component { IsActiveAndEnabled: true })
                    deliver(handler, pointer);
            }
            catch (Exception failure)
            {
                EngineLog.Exception(failure);
            }
        }
    }
}
