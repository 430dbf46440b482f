namespace Velmora.Platform.Drawing;

public enum FontWeight { Black, Bold }

/// <summary>How letters look. The fill runs from top to bottom of each line.</summary>
public sealed record TextStyle(float Size)
{
    public FontWeight Weight { get; init; }

    public Brush Fill { get; init; } = Color.White;

    public Color Outline { get; init; }

    /// <summary>The outline's reach beyond the letters, as a fraction of their size.</summary>
    public float OutlineWidth { get; init; } = 0.1f;

    /// <summary>How far the outline is repeated downwards, as a fraction of the size.</summary>
    public float Drop { get; init; } = 0.06f;

    public float LineSpacing { get; init; } = 1.2f;

    internal float Rim => Outline.A > 0 ? OutlineWidth * Size : 0;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Filled(Brush fill) => this with { Fill = fill };

    public TextStyle Outlined(Color outline) => this with { Outline = outline };
}
