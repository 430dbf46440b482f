/*
 * Passes a click on to Clicked's listeners while the control is interactable.
 */
namespace Velmora.Platform.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public Signal Clicked { get; } = new();

    public override void OnClick(PointerEvent pointer)
    {
        // Also false under an enabled FadeGroup whose Interactable is false.
        if (IsInteractable)
            Clicked.Invoke();
    }
}
