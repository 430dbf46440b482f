namespace Velmora.Content.Kit;

/// <summary>The game's text styles.</summary>
public static class Lettering
{
    /// <summary>Heavy white with a dark outline: good on any ground.</summary>
    public static TextStyle Heavy(float size) => new(size) { Outline = Palette.Ink };

    /// <summary>Heavy white, outlined to suit a surface of that hue.</summary>
    public static TextStyle On(Hue hue, float size) => new(size) { Outline = hue.Edge };

    /// <summary>For titles and winnings.</summary>
    public static TextStyle Gold(float size) => new(size) { Fill = Palette.Gold, Outline = "#3b1d00" };

    /// <summary>Heavy white without an outline: numbers on a dark ground.</summary>
    public static TextStyle Plain(float size) => new(size);

    /// <summary>Heavy and dark: numbers on a light ground.</summary>
    public static TextStyle Dark(float size) => new(size) { Fill = "#3b1d00" };

    /// <summary>For sentences on a panel.</summary>
    public static TextStyle Body(float size = 26) => new(size) { Weight = FontWeight.Bold, Fill = "#f3eeff", LineSpacing = 1.32f };

    /// <summary>For the small words beside a value.</summary>
    public static TextStyle Caption(float size = 18) => new(size) { Fill = Palette.Lilac };
}
