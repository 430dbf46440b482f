namespace Velmora.Platform.UI;

/// <summary>A value shown along a horizontal track, which the player can drag unless it is not interactable.</summary>
public class Slider : Control, IDraggable
{
    [Copied] float value;

    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>An image with a fill mode, filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value, across its parent.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var allowed = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (allowed == this.value || float.IsNaN(allowed))
                return;
            this.value = allowed;
            OnLayout();
            Changed.Invoke(allowed);
        }
    }

    public float Fraction => Max > Min ? (value - Min) / (Max - Min) : 0;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Object;
        if (IsInteractable)
            Value = float.Lerp(Min, Max, (track.ToLocal(pointer.Position).X - track.Rect.X) / track.Size.X);
    }

    protected override void OnLayout()
    {
        Fill?.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}
