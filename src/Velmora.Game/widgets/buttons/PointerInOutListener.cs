/*
 * Raises its signals only while interactable; PointerDonwUpListener also calls OnEnter on a press,
 * so onPointerIn can repeat without an exit between.
 */
namespace Velmora.Game.Widgets;

/// <summary>Relays the pointer's coming and leaving.</summary>
public class PointerInOutListener : Component, IHoverable
{
    public bool interactable = true;

    public Signal onPointerIn { get; } = new();

    public Signal onPoinerOut { get; } = new();

    public void OnEnter(PointerEvent pointer) => (interactable ? onPointerIn : null)?.Invoke();

    public void OnExit(PointerEvent pointer) => (interactable ? onPoinerOut : null)?.Invoke();
}
