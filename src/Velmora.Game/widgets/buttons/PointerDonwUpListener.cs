namespace Velmora.Game.Widgets;

/// <summary>Relays the press and the release of the pointer.</summary>
public class PointerDonwUpListener : Component, IPressable
{
    public bool interactable = true;

    public Signal onPointerDown { get; } = new();

    public Signal onPoinerUp { get; } = new();

    public static PointerInOutListener? CheckHavePointerInOutListener(PointerEvent pointer) =>
        PointerRouter.Current.HitTest(pointer.Position)?.Get<PointerInOutListener>();

    public void OnPress(PointerEvent pointer)
    {
        if (!interactable)
            return;
        onPointerDown.Invoke();
        // A finger never hovers, so for it the press is also the moment of entering.
        CheckHavePointerInOutListener(pointer)?.OnEnter(pointer);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (interactable)
            onPoinerUp.Invoke();
    }
}
