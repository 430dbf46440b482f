namespace Velmora.Platform.Hosting;

// A player's hands: every step goes through the same queue of raw events that the window feeds.
public static partial class Headless
{
    static InputQueue Input => Stage.Current.Input;

    public static void MoveTo(Vector2 point)
    {
        Input.Move(point);
        Step();
    }

    public static void Press(Vector2 point)
    {
        Input.Press(point);
        Step();
    }

    public static void Release(Vector2 point)
    {
        Input.Release(point);
        Step();
    }

    /// <summary>A player looks before clicking what has only just come under the pointer, which would not take the press yet.</summary>
    public static void Click(Vector2 point)
    {
        WaitUntil(() => !PointerRouter.Current.RefusesPressAt(point), 1, "what came under the pointer to take a press");
        Press(point);
        Release(point);
    }

    /// <summary>Presses, moves evenly for so many seconds, and lets go while still moving.</summary>
    public static void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        var frames = Math.Max(1, (int)MathF.Round(seconds * FrameRate));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    /// <summary>Turns the wheel over a point; away from the player is positive.</summary>
    public static void Scroll(Vector2 point, float notches)
    {
        Input.Move(point);
        Input.Scroll(notches);
        Step();
    }

    public static void PressKey(Key key)
    {
        Input.PressKey(key);
        Step();
    }

    public static void Type(string text)
    {
        Input.Type(text);
        Step();
    }
}
