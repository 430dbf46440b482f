namespace Velmora.Game.Widgets;

/// <summary>The object being dragged, and where the pointer is.</summary>
public record DragEventParm(SceneObject target, Vector2 position);

/// <summary>Relays the three stages of a drag.</summary>
public class DragEventListener : Component, IDraggable
{
    public Action<DragEventParm>? onBeginDrag;
    public Action<DragEventParm>? onDrag;
    public Action<DragEventParm>? onEndDrag;

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(new(Object, pointer.Position));

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(new(Object, pointer.Position));

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(new(Object, pointer.Position));
}
