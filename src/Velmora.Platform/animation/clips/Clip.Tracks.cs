namespace Velmora.Platform.Animation;

// The "By" tracks are relative to the pose that the template or the game gave the object, so one clip serves objects anywhere.
public sealed partial record Clip
{
    /// <summary>The anchored position.</summary>
    public Clip Move(string path, params PointKeyframe[] keys) => Set(path, Points(keys), (obj, v) => obj.AnchoredPosition = v);

    /// <summary>An offset from the object's own position.</summary>
    public Clip MoveBy(string path, params PointKeyframe[] keys) => Drive(path, Points(keys), RestPose.Position);

    public Clip Scale(string path, params Keyframe<float>[] keys) => Stretch(path, Uniform(keys));

    /// <summary>A factor on the object's own scale.</summary>
    public Clip ScaleBy(string path, params Keyframe<float>[] keys) => StretchBy(path, Uniform(keys));

    /// <summary>The scale, with x and y apart: flips, squashes and mirrors.</summary>
    public Clip Stretch(string path, params PointKeyframe[] keys) => Set(path, Points(keys), (obj, v) => obj.Scale = v);

    public Clip StretchBy(string path, params PointKeyframe[] keys) => Drive(path, Points(keys), RestPose.Scale);

    /// <summary>Degrees anticlockwise.</summary>
    public Clip Rotate(string path, params Keyframe<float>[] keys) => Set(path, new Curve(keys), (obj, v) => obj.Rotation = v);

    /// <summary>Degrees on top of the object's own rotation.</summary>
    public Clip RotateBy(string path, params Keyframe<float>[] keys) => Drive(path, new Curve(keys), RestPose.Rotation);

    public Clip Resize(string path, params PointKeyframe[] keys) => Set(path, Points(keys), (obj, v) => obj.Size = v);

    /// <summary>Shows and hides. Before the first key the object is as that key says, as with every track.</summary>
    public Clip Active(string path, params Keyframe<bool>[] keys) => Set(path, Steps(keys), (obj, v) => obj.SetActive(v));

    /// <summary>Any number of any component: <c>.Value&lt;Image&gt;("Bar", (bar, v) => bar.FillAmount = v, (0, 0), (1, 1))</c>.</summary>
    public Clip Value<T>(string path, Action<T, float> set, params Keyframe<float>[] keys) where T : Component =>
        SetOn(path, new Curve(keys), set);

    /// <summary>Full turns at an even speed; negative is clockwise.</summary>
    public Clip Spin(string path, float seconds, float turns = -1) => RotateBy(path, (0, 0), (seconds, 360 * turns, Ease.Linear));

    /// <summary>Up by <paramref name="height"/> and down again.</summary>
    public Clip Bob(string path, float height, float seconds) => MoveBy(path, (0, 0, 0), (seconds / 2, 0, height), (seconds, 0, 0));

    /// <summary>Swells by <paramref name="factor"/> and shrinks again.</summary>
    public Clip Pulse(string path, float factor, float seconds) => ScaleBy(path, (0, 1), (seconds / 2, factor), (seconds, 1));

    /// <summary>Leans to one side, to the other, and back.</summary>
    public Clip Sway(string path, float degrees, float seconds) =>
        RotateBy(path, (0, 0), (seconds / 4, degrees, Ease.OutSine), (seconds * 3 / 4, -degrees), (seconds, 0, Ease.InSine));

    static Curve<Vector2> Points(PointKeyframe[] keys) =>
        new(keys.Select(key => new Keyframe<Vector2>(key.Time, key.Value, key.Ease)), Vector2.Lerp);

    static PointKeyframe[] Uniform(Keyframe<float>[] keys) =>
        [.. keys.Select(key => new PointKeyframe(key.Time, new(key.Value), key.Ease))];

    static Curve<T> Steps<T>(IEnumerable<Keyframe<T>> keys) => new(keys, (from, _, _) => from);

    Clip Drive<T>(string path, Curve<T> curve, Func<SceneObject, Action<T>?> bind) =>
        With(new Track(path, target => bind(target) is { } set ? time => set(curve.At(time)) : null), curve.EndTime);

    Clip Set<T>(string path, Curve<T> curve, Action<SceneObject, T> set) => Drive(path, curve, target => value => set(target, value));

    Clip SetOn<TPart, T>(string path, Curve<T> curve, Action<TPart, T> set) where TPart : Component =>
        Drive(path, curve, target => target.Require<TPart>() is { } part ? value => set(part, value) : null);
}
