namespace Velmora.Game.Widgets;

public enum GustureDir { Hori, Vert }

/// <summary>Recognises a swipe along one axis that begins over a capture area. It polls the pointer, so buttons still get theirs.</summary>
public class GustureCapture : Component
{
    public GustureDir dir;

    /// <summary>Receives the swipe's length; rightward and upward are positive.</summary>
    public Action<float>? onGustureEnd;

    /// <summary>The share of the screen that a swipe must exceed.</summary>
    public float missRate = 0.05f;

    /// <summary>The quiet seconds after a swipe.</summary>
    public float oprationRate = 0.3f;

    Vector2 _preeDowPos;
    bool _isWaitPreeUp;
    float _lastOpationTime;

    /// <summary>Whether the topmost of the hits lies in any capture area.</summary>
    public static bool CheckCanDoEvent(IReadOnlyList<SceneObject>? hits) =>
        hits is [{ IsDestroyed: false } top, ..] && top.GetInParents<GustureCapture>() is not null;

    protected override void OnUpdate()
    {
        if (Clock.Time - _lastOpationTime < oprationRate)
            return;
        if (Pointer.WasPressed)
        {
            _isWaitPreeUp = CheckCanDoEvent(PointerRouter.Current.HitTestAll(Pointer.Position));
            _preeDowPos = Pointer.Position;
        }
        if (!Pointer.WasReleased || !_isWaitPreeUp)
            return;
        _isWaitPreeUp = false;
        var length = (Pointer.Position - _preeDowPos)[(int)dir];
        if (Math.Abs(length) <= Screen.Size[(int)dir] * missRate)
            return;
        _lastOpationTime = Clock.Time;
        onGustureEnd?.Invoke(length);
    }
}
