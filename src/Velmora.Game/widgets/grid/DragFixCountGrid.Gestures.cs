/*
 * Turns one press on the view into a single kind of gesture and reports it through callbacks.
 * OnUpdate waits for a press that hits this object, then runs FollowGesture on each update until
 * the release, when EndGesture resets the state and reports the result. The kind starts as None
 * and is settled by a second finger, enough movement or enough time, whichever comes first. A
 * press released before that counts as a click.
 */
namespace Velmora.Game.Widgets;

public enum GridOpreationType { None, Scale, LongTouch, Click, Drag }

// Gestures are only reported: the owner answers a drag with MoveGird and a zoom with DoScale. Points are in the view's space.
public partial class DragFixCountGrid : IWheelable
{
    const float LongPressSeconds = 0.3f;
    const float MoveThreshold = Screen.Width * 0.01f;

    /// <summary>Receives the screen position of the press.</summary>
    public Action<Vector2>? onGridOpreationStart;

    /// <summary>Receives the move of this frame.</summary>
    public Action<Vector2>? onGridDrag;
    public Action<Vector2>? onClickGrid;
    public Action<Vector2>? onLongTochGrid;

    /// <summary>Receives the spread of the fingers, as a ratio of that at the start of the pinch.</summary>
    public Action<float>? onScaleGrid;

    /// <summary>Receives the wheel's zoom ratio.</summary>
    public Action<float>? onScroll;
    public Action<GridOpreationType>? onGridOpretionOver;

    GridOpreationType _opreationType;
    bool _isWaitPointerUp;
    Vector2 _pointerStartPos;
    Vector2 lastDragPoint;
    Vector2? _pointerLastFrmaePos;
    float _pointerDownTime;
    float _scaleStartDistance;

    /// <summary>
    /// One notch up gives 1.2 and one down gives 1 - 1/5 = 0.8; two down give 1 - 2/6, about 0.67.
    /// The second form nears zero but stays above it, so the ratio never turns negative.
    /// </summary>
    public void OnWheel(float notches) => onScroll?.Invoke(notches > 0 ? 1 + notches / 5 : 1 - notches / (notches - 4));

    protected override void OnUpdate()
    {
        if (!_isWaitPointerUp)
        {
            if (Pointer.WasPressed && PointerRouter.Current.HitTest(Pointer.Position) == Object)
                BeginGesture();
            return;
        }
        FollowGesture(Pointer.Position);
        if (Pointer.WasReleased)
            EndGesture();
    }

    void BeginGesture()
    {
        (_isWaitPointerUp, _pointerStartPos, _pointerDownTime, _pointerLastFrmaePos) = (true, Pointer.Position, Clock.RealTime, null);
        onGridOpreationStart?.Invoke(Pointer.Position);
    }

    void FollowGesture(Vector2 pointer)
    {
        switch (_opreationType)
        {
            case GridOpreationType.Drag:
                DoDrag(Object.ToLocal(pointer));
                break;
            case GridOpreationType.LongTouch:
                DoLongTouch(pointer);
                break;
            // The distance check prevents a division by zero when both fingers began at one point.
            // If a finger lifts, the gesture stays a Scale and reports nothing until there are two
            // again.
            case GridOpreationType.Scale when Touches.Count >= 2 && Touches.HaveMoved && _scaleStartDistance > 0:
                onScaleGrid?.Invoke(Touches.Spread / _scaleStartDistance);
                break;
            // Tested before movement and time, so a pinch wins when several conditions hold in one
            // update. Only the starting spread is stored here; ratios follow from later updates.
            case GridOpreationType.None when Touches.Count >= 2:
                (_opreationType, _scaleStartDistance) = (GridOpreationType.Scale, Touches.Spread);
                break;
            // The drag is measured from where the threshold was passed, so the distance covered up
            // to then is not reported as a jump.
            case GridOpreationType.None when Vector2.Distance(pointer, _pointerStartPos) > MoveThreshold:
                (_opreationType, lastDragPoint) = (GridOpreationType.Drag, Object.ToLocal(pointer));
                break;
            case GridOpreationType.None when Clock.RealTime - _pointerDownTime > LongPressSeconds:
                _opreationType = GridOpreationType.LongTouch;
                break;
        }
    }

    void EndGesture()
    {
        // The kind is read before the reset clears it, and the reset comes before the callbacks,
        // so they run with the gesture already closed.
        var gesture = _opreationType == GridOpreationType.None ? GridOpreationType.Click : _opreationType;
        (_isWaitPointerUp, _opreationType) = (false, GridOpreationType.None);
        if (gesture == GridOpreationType.Click)
            onClickGrid?.Invoke(Object.ToLocal(Pointer.Position));
        onGridOpretionOver?.Invoke(gesture);
    }

    void DoDrag(Vector2 point)
    {
        var move = point - lastDragPoint;
        lastDragPoint = point;
        onGridDrag?.Invoke(move);
    }

    void DoLongTouch(Vector2 pointer)
    {
        // BeginGesture clears the earlier point, so the first call reports even if the finger is
        // still; later ones need a move of at least the threshold.
        if (_pointerLastFrmaePos is { } reported && Vector2.Distance(pointer, reported) < MoveThreshold)
            return;
        _pointerLastFrmaePos = pointer;
        onLongTochGrid?.Invoke(Object.ToLocal(pointer));
    }
}
