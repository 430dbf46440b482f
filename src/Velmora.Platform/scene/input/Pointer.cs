namespace Velmora.Platform.Scene;

/// <summary>The primary pointer, for code that polls it.</summary>
public static class Pointer
{
    static InputQueue Input => Stage.Current.Input;

    public static Vector2 Position => Input.Position;

    public static bool IsDown => Input.IsDown && !Input.IsCaptured;

    /// <summary>The button went down in this frame.</summary>
    public static bool WasPressed => Input.WasPressed && !Input.IsCaptured;

    /// <summary>The button went up in this frame.</summary>
    public static bool WasReleased => Input.WasReleased && !Input.IsCaptured;

    /// <summary>The notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel => Input.IsCaptured ? 0 : Input.Wheel;
}
