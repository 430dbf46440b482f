namespace Velmora.Platform.UI;

/// <summary>A control that is on or off. In a <see cref="ToggleSet"/>, turning one on turns the others off.</summary>
public class Toggle : Control
{
    [Copied] bool isOn;

    /// <summary>Raised by every change, whether the player or code made it.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown while on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shown while off.</summary>
    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Turn(value);
    }

    /// <summary>The nearest set among the ancestors.</summary>
    public ToggleSet? Set => Object?.GetInParents<ToggleSet>();

    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable && (!isOn || Set is null or { AllowsNone: true }))
            IsOn = !isOn;
    }

    protected override void OnEnable() => ShowMarks();

    void Turn(bool on)
    {
        if (on == isOn)
            return;
        isOn = on;
        ShowMarks();
        foreach (var other in on ? Set?.Members ?? [] : [])
        {
            if (other != this)
                other.Turn(false);
        }
        Changed.Invoke(on);
    }

    void ShowMarks()
    {
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
    }
}
