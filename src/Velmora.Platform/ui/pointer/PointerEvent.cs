namespace Velmora.Platform.UI;

/// <summary>The pointer, in screen coordinates, as a handler meets it. Only the primary button reaches the scene.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);
