namespace Velmora.Game.Widgets;

/// <summary>Passes the drags of an object inside a snapping list on to the list's controller.</summary>
public class FixPosScrollRectEventBloack : Component, IDraggable
{
    public FixPosScrollRectCtrl? fixPosScrollRectCtrl;

    public void OnBeginDrag(PointerEvent pointer) => fixPosScrollRectCtrl?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => fixPosScrollRectCtrl?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => fixPosScrollRectCtrl?.OnEndDrag(pointer);
}
