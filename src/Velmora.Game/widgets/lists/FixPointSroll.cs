namespace Velmora.Game.Widgets;

/// <summary>A dragged column that scales each child by its height in the area, like a picker drum.</summary>
public class FixPointSroll : ChilMove, IDraggable
{
    /// <summary>The scale from the bottom of the area, at 0, to its top, at 1.</summary>
    public Curve scaleCurve = new((0, 1));

    public void OnDrag(PointerEvent pointer) => OtherMoveVert(pointer.Delta);

    public void OnEndDrag(PointerEvent pointer) => StopOtherMove();

    protected override void MyUpdate()
    {
        base.MyUpdate();
        foreach (var child in _childs)
            child.Scale = new Vector2(scaleCurve.At(Math.Clamp(HeightOf(child) / _thisSize.Y + 0.5f, 0, 1)));
    }
}
