namespace Velmora.Content.Kit;

/// <summary>The dark veil behind a dialog. It thins as the dialog shrinks, however the dialog's code opens and closes it.</summary>
public sealed class Dimmer : Graphic
{
    public Dimmer() => Color = "#07031ac4";

    public SceneObject? Follows { get; set; }

    protected override bool StaysInRect => true;

    /// <summary>Its veil is still while the dialog is, so that a still dialog costs nothing to show.</summary>
    protected override Appearance? Appearance => new(Detail: new(Thickness, 0, 0, 0));

    float Thickness => Follows is { ActiveSelf: false } ? 0 : Math.Clamp(Follows?.Scale.X ?? 1, 0, 1);

    protected override void Draw(DrawContext context) =>
        context.Draw(null, Object.Rect, Color.WithAlpha(Alpha * Thickness));
}
