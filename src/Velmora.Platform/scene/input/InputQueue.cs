namespace Velmora.Platform.Scene;

/// <summary>
/// Takes a host's raw events, in screen coordinates, and hands them to the frames. A frame ends its share at a press, a release or a key,
/// so code that polls sees every one of them, at the place where it happened.
/// </summary>
public sealed class InputQueue
{
    enum Kind { Move, Press, Release, Wheel, Key, Text, SecondTouch, SecondLift }

    readonly record struct RawEvent(Kind Kind, Vector2 Point = default, Key Key = Key.None, string Text = "");

    readonly Queue<RawEvent> waiting = new();

    /// <summary>While this object is active, polling code sees no input. A modal panel of the platform puts itself here.</summary>
    public SceneObject? CapturedBy { get; set; }

    public bool IsEmpty => waiting.Count == 0;

    /// <summary>Whether this frame took a release, captured or not.</summary>
    public bool WasReleased { get; private set; }

    internal bool IsCaptured { get; private set; }
    internal Vector2 Position { get; private set; } = new(-1, -1);
    internal bool IsDown { get; private set; }
    internal bool WasPressed { get; private set; }
    internal Vector2? SecondTouch { get; private set; }
    internal bool HasMoved { get; private set; }
    internal float Wheel { get; private set; }
    internal Key PressedKey { get; private set; }
    internal string TypedText { get; private set; } = "";

    public void Move(Vector2 point) => waiting.Enqueue(new(Kind.Move, point));

    public void Press(Vector2 point) => waiting.Enqueue(new(Kind.Press, point));

    public void Release(Vector2 point) => waiting.Enqueue(new(Kind.Release, point));

    /// <summary>A second finger is put down at, or moves to, a point. The first finger is the pointer.</summary>
    public void MoveSecondTouch(Vector2 point) => waiting.Enqueue(new(Kind.SecondTouch, point));

    public void LiftSecondTouch() => waiting.Enqueue(new(Kind.SecondLift));

    public void Scroll(float notches) => waiting.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => waiting.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => waiting.Enqueue(new(Kind.Text, Text: text));

    internal void Deliver()
    {
        IsCaptured = CapturedBy is { ActiveInHierarchy: true };
        (WasPressed, WasReleased, Wheel, PressedKey, TypedText) = (false, false, 0, Key.None, "");
        var before = (Position, SecondTouch);
        while (!WasPressed && !WasReleased && PressedKey == Key.None && waiting.TryDequeue(out var raw))
            Apply(raw);
        HasMoved = before != (Position, SecondTouch);
    }

    void Apply(RawEvent raw)
    {
        switch (raw.Kind)
        {
            case Kind.Move: Position = raw.Point; break;
            case Kind.Press: (Position, WasPressed, IsDown) = (raw.Point, !IsDown, true); break;
            case Kind.Release: (Position, WasReleased, IsDown) = (raw.Point, IsDown, false); break;
            case Kind.SecondTouch: SecondTouch = raw.Point; break;
            case Kind.SecondLift: SecondTouch = null; break;
            case Kind.Wheel: Wheel += raw.Point.Y; break;
            case Kind.Key: PressedKey = raw.Key; break;
            case Kind.Text: TypedText += raw.Text; break;
        }
    }
}
