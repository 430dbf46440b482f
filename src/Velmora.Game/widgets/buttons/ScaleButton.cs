/*
 * Eases to PressScale on a press only while interactable, but back to beforeScale on release or
 * exit regardless, so a button disabled during a press still recovers. The object's own scale is
 * not read.
 */
namespace Velmora.Game.Widgets;

/// <summary>A button that eases to another scale while pressed.</summary>
public class ScaleButton : Button
{
    public Vector2 PressScale = new(0.85f);
    public float AniTime = 0.2f;
    public Vector2 beforeScale = Vector2.One;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (IsInteractable)
            Object.ScaleTo(PressScale, AniTime);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        Object.ScaleTo(beforeScale, AniTime);
    }

    public override void OnExit(PointerEvent pointer)
    {
        base.OnExit(pointer);
        Object.ScaleTo(beforeScale, AniTime);
    }
}
