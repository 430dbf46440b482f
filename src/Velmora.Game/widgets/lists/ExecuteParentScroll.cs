namespace Velmora.Game.Widgets;

/// <summary>A nested scroll view that hands its drags to others, and scrolls only when they call it back.</summary>
public class ExecuteParentScroll : ScrollView
{
    public IDraggable? beginHandler;
    public IDraggable? dragHandler;
    public IDraggable? endDragHander;

    public override void OnBeginDrag(PointerEvent pointer) => beginHandler?.OnBeginDrag(pointer);

    public override void OnDrag(PointerEvent pointer) => dragHandler?.OnDrag(pointer);

    public override void OnEndDrag(PointerEvent pointer) => endDragHander?.OnEndDrag(pointer);

    public void RealDragBegin(PointerEvent pointer) => base.OnBeginDrag(pointer);

    public void RealDrag(PointerEvent pointer) => base.OnDrag(pointer);

    public void RealDragEnd(PointerEvent pointer) => base.OnEndDrag(pointer);
}
