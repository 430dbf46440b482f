namespace Velmora.Platform.UI;

/// <summary>An unseen rectangle that catches the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => (CatchesPointer, Color) = (true, Color.Clear);

    protected internal override Appearance? Appearance => new();

    protected override void Draw(DrawContext context) { }
}
