namespace Velmora.Platform.Scene;

/// <summary>The keyboard, for code that polls it.</summary>
public static class Keyboard
{
    static InputQueue Input => Stage.Current.Input;

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText => Input.IsCaptured ? "" : Input.TypedText;

    public static bool WasAnyPressed => (Input.PressedKey != Key.None || Input.TypedText != "") && !Input.IsCaptured;

    public static Key PressedKey => Input.IsCaptured ? Key.None : Input.PressedKey;

    public static bool WasPressed(Key key) => PressedKey == key;
}
