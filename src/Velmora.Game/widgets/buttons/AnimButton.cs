/*
 * Scales the button during a press and shows whether it is interactable. OnPress sets
 * afterClickDown and scales through Press; OnClick raises the signal and then restores the scale,
 * while OnExit restores it only if a press came first. Changing Interactable redraws the look
 * through ShowState, which OnCreate also calls when needed.
 */
namespace Velmora.Game.Widgets;

public enum AaimBtnType { Zoom_Big, Zoom_Small }

/// <summary>A button that jumps in size while pressed, and is greyed or shows a marker while it is not interactable.</summary>
public class AnimButton : Control
{
    public AaimBtnType aaimBtnType;

    /// <summary>Shown instead of the grey look; by default the child named "DisableTf".</summary>
    public SceneObject? disableTf;

    /// <summary>Keeps presses from scaling the button, until it is next made non-interactable.</summary>
    public bool banClickAima;
    public float scaleBig = 1.1f;
    public float scaleSmall = 0.9f;

    Graphic[]? childGraphics;
    bool afterClickDown;

    public Signal onClick { get; } = new();

    public bool interactable
    {
        get => Interactable;
        set => Interactable = value;
    }

    public override bool Interactable
    {
        set
        {
            if (value == base.Interactable)
                return;
            base.Interactable = value;
            banClickAima &= value;
            if (Object.IsAlive())
                ShowState();
        }
    }

    public void Press()
    {
        // The scale is set outright, to 1.1 or 0.9 by default, and RestoreScale puts back 1, so a
        // button must rest at scale 1.
        if (IsActiveAndEnabled && !banClickAima)
            Object.Scale = new Vector2(aaimBtnType == AaimBtnType.Zoom_Big ? scaleBig : scaleSmall);
    }

    public void InvokeOnClickAction() => onClick.Invoke();

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!IsInteractable)
            return;
        afterClickDown = true;
        Press();
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        // Handlers run before the scale is restored and may destroy the button, hence the IsAlive
        // check in RestoreScale.
        onClick.Invoke();
        RestoreScale();
    }

    public override void OnExit(PointerEvent pointer)
    {
        base.OnExit(pointer);
        if (afterClickDown)
            RestoreScale();
    }

    protected override void OnCreate()
    {
        // An interactable button without a marker is skipped, because ShowState would paint its
        // graphics white over their own colours.
        if (Marker is not null || !Interactable)
            ShowState();
    }

    protected override void OnDestroy() => afterClickDown = false;

    SceneObject? Marker => disableTf ??= Object.TryFind("DisableTf");

    void RestoreScale()
    {
        if (banClickAima || !this.IsAlive())
            return;
        Object.Scale = Vector2.One;
        afterClickDown = false;
    }

    void ShowState()
    {
        var tint = Interactable ? Color.White : Color.Gray;
        // A marker replaces tinting altogether. Without one, a button whose own image has zero
        // alpha tints just its first child's image.
        if (Marker is { } marker)
            marker.SetActive(!Interactable);
        else if (Get<Image>() is { Alpha: 0 })
            Object.Children.FirstOrDefault()?.Get<Image>()?.Color = tint;
        else
            Array.ForEach(childGraphics ??= Object.GetAllInChildren<Graphic>(), graphic => graphic.Color = tint);
    }
}
