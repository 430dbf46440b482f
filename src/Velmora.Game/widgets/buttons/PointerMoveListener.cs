namespace Velmora.Game.Widgets;

/// <summary>Relays the world position of the pointer while it drags.</summary>
public class PointerMoveListener : Component, IDraggable
{
    public class MyPoinerMoveEvent : Signal<Vector2>;

    public bool interactable = true;

    public MyPoinerMoveEvent onPointerMove { get; } = new();

    public void OnDrag(PointerEvent pointer)
    {
        if (interactable)
            onPointerMove.Invoke(pointer.Position);
    }
}
