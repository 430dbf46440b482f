namespace Velmora.Platform.UI;

/// <summary>Turns the pointer's state into events on the objects under it.</summary>
public sealed class PointerRouter
{
    const float DragThreshold = 10;

    /// <summary>
    /// How long a control that came to lie under the pointer, rather than the pointer coming over it, takes no press: one that
    /// follows so soon was meant for what lay there before, as when a button takes the place of another that has just gone.
    /// </summary>
    public const float ArrivalGrace = 0.4f;

    readonly DrawList graphics = new(onlyCatchers: true);
    readonly List<SceneObject> hovered = [];
    SceneObject? pressed;
    SceneObject? dragged;
    bool isDragging;
    PointerEvent pointer;
    int walkedAt = -1, lastHitAt = -1;
    Vector2 lastPoint;
    SceneObject? lastHit;
    SceneObject? underPointer, arrived;
    float arrivedAt;
    bool isPlaced;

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

    /// <summary>Whether a press at a point, here and now, would be refused as meant for what lay there before.</summary>
    public bool RefusesPressAt(Vector2 point)
    {
        var receiver = Receiver<IPressable>(Enabled && Screen.Rect.Contains(point) ? HitTest(point) : null);
        return receiver is not null && isPlaced && (receiver == underPointer ? IsArriving(receiver) : Came(receiver, pointer.Position));
    }

    internal void Route(InputQueue input)
    {
        var pressedAt = input.WasPressed ? input.Position : pointer.PressPosition;
        Vector2? from = isPlaced ? pointer.Position : null;
        isPlaced = true;
        pointer = new PointerEvent(input.Position, input.Position - pointer.Position, pressedAt);
        var hit = Enabled && Screen.Rect.Contains(pointer.Position) ? HitTest(pointer.Position) : null;
        NoteArrival(Receiver<IPressable>(hit), from);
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

    /// <summary>
    /// Notes a receiver that has come under the pointer. It came to the pointer where it lies under where the pointer was before as
    /// well, though it was not the receiver there: the scene moved, not the pointer. Before the pointer's first event nothing was
    /// there to be meant.
    /// </summary>
    void NoteArrival(SceneObject? receiver, Vector2? from)
    {
        if (receiver == underPointer)
            return;
        var came = receiver is not null && from is { } before && Came(receiver, before);
        (underPointer, arrived, arrivedAt) = (receiver, came ? receiver : null, Clock.RealTime);
    }

    bool Came(SceneObject receiver, Vector2 from) => Receiver<IPressable>(Screen.Rect.Contains(from) ? HitTest(from) : null) == receiver;

    bool IsArriving(SceneObject receiver) => receiver == arrived && Clock.RealTime - arrivedAt < ArrivalGrace;

    void Press(SceneObject? hit)
    {
        var receiver = Receiver<IPressable>(hit);
        (pressed, dragged, isDragging) = (receiver is not null && IsArriving(receiver) ? null : receiver, Receiver<IDraggable>(hit), false);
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
