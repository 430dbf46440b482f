namespace Velmora.Platform.Scene;

/// <summary>Up to two fingers, for code that polls them. The first is the pressed <see cref="Pointer"/>.</summary>
public static class Touches
{
    static InputQueue Input => Stage.Current.Input;

    public static int Count => !Pointer.IsDown ? 0 : Input.SecondTouch is null ? 1 : 2;

    public static Vector2 First => Input.Position;

    public static Vector2 Second => Input.SecondTouch ?? First;

    /// <summary>The distance between the two fingers.</summary>
    public static float Spread => Vector2.Distance(First, Second);

    /// <summary>Either finger moved in this frame.</summary>
    public static bool HaveMoved => Count > 0 && Input.HasMoved;
}
