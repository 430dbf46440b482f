namespace Velmora.Platform.UI;

/// <summary>The ways in which a whole tree can be shown lighter, darker or grey.</summary>
enum Shade { Plain, Hovered, Pressed, Disabled }

/// <summary>
/// Makes a clickable tree answer the pointer: lighter and larger under it, darker and smaller when pressed, grey while its control is
/// not interactable. Only the drawing changes, so it never fights with code that colours or scales the object.
/// </summary>
public sealed class PointerShading : Component, IPressable, IHoverable
{
    const float SwellSeconds = 0.08f;

    bool isHovered;
    bool isPressed;
    (float From, float To, float Since) swell;

    public bool GreysOut { get; set; } = true;

    /// <summary>The units by which the object's longer side grows under the pointer; a press shrinks it by as many.</summary>
    public float Swell { get; set; } = 6;

    internal Shade Shade =>
        Get<Control>() is { IsInteractable: false } ? GreysOut ? Shade.Disabled : Shade.Plain
        : !isHovered ? Shade.Plain
        : isPressed ? Shade.Pressed
        : Shade.Hovered;

    public void OnPress(PointerEvent pointer) => isPressed = true;

    public void OnRelease(PointerEvent pointer) => isPressed = false;

    public void OnEnter(PointerEvent pointer) => isHovered = true;

    public void OnExit(PointerEvent pointer) => isHovered = false;

    internal Matrix3x2 Distortion(Shade shade)
    {
        var now = float.Lerp(swell.From, swell.To, Math.Min(1, (Clock.RealTime - swell.Since) / SwellSeconds));
        var wanted = shade switch { Shade.Hovered => Swell, Shade.Pressed => -Swell, _ => 0 };
        if (wanted != swell.To)
            swell = (now, wanted, Clock.RealTime);
        return now == 0
            ? Matrix3x2.Identity
            : Matrix3x2.CreateScale(1 + now / Math.Max(1, Math.Max(Object.Size.X, Object.Size.Y)), Object.WorldBounds.Center);
    }

    protected override void OnDisable() => (isHovered, isPressed, swell) = (false, false, default);
}
