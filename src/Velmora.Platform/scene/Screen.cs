namespace Velmora.Platform.Scene;

/// <summary>The fixed logical screen. The origin is its bottom left corner; a host scales it to the window.</summary>
public static class Screen
{
    public const int Width = 1334;
    public const int Height = 750;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Rect => new(0, 0, Width, Height);
}
