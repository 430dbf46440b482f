namespace Velmora.Platform.UI;

/// <summary>The base of everything that the player operates. It keeps the states that a look can follow.</summary>
public class Control : Component, IPressable, IHoverable
{
    public virtual bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and under no fade group that is not.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var obj = Object; obj is not null; obj = obj.Parent)
            {
                if (obj.Get<FadeGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    /// <summary>The tint for parts that follow the control's state. The control applies none itself.</summary>
    public Color NormalColor { get; set; } = Color.White;

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public virtual void OnPress(PointerEvent pointer) => IsPressed = IsInteractable;

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    public virtual void OnClick(PointerEvent pointer) { }

    public virtual void OnEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnDisable() => IsHovered = IsPressed = false;
}
