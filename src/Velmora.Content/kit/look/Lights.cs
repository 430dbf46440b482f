namespace Velmora.Content.Kit;

/// <summary>Soft white pictures, to be tinted: what makes a prize shine and a background live.</summary>
public static class Lights
{
    public static Sprite Glow { get; } = Sprite.Painted(128, 128, p => p.Fill(p.Bounds, Brush.Radial("#fff", "#ffffff55", "#ffffff00")));

    public static Sprite Rays { get; } =
        Sprite.Painted(400, 400, p => p.Fill(Sunburst(200, 200, 200, 14), Brush.Radial("#fff", "#ffffff00")));

    public static Sprite Sparkle { get; } = Sprite.Painted(40, 40, p =>
    {
        p.Fill(p.Bounds, Brush.Radial("#ffffff66", "#ffffff00"));
        p.Fill(Shape.Path("M20 1Q23 17 39 20Q23 23 20 39Q17 23 1 20Q17 17 20 1"), "#fff");
    });

    /// <summary>The purple night behind the menus.</summary>
    public static Sprite Night { get; } = Backdrop("#5a2bd0", "#12072f");

    /// <summary>A full-screen ground: light in the middle, with faint rays and motes.</summary>
    public static Sprite Backdrop(Color middle, Color edge) => Sprite.Painted(Screen.Width, Screen.Height, p =>
    {
        p.Fill(p.Bounds, Brush.Radial(0.5f, 0.38f, 0.8f, middle, edge));
        p.Fill(Sunburst(Screen.Width / 2f, 300, 900, 20), Brush.Radial("#ffffff26", "#ffffff00"));
        var scatter = new Random(7);
        for (var i = 0; i < 46; i++)
        {
            var mote = Shape.Circle(scatter.Next(Screen.Width), scatter.Next(Screen.Height), scatter.Next(4, 26));
            p.Fill(mote, (i % 3 == 0 ? Palette.Sunlight : middle.Lighter(0.5f)).WithAlpha(0.04f + 0.07f * scatter.NextSingle()));
        }
    });

    /// <summary>Wedges that spread from a point.</summary>
    public static Shape Sunburst(float x, float y, float radius, int rays) =>
        Shape.Polygon(Enumerable.Range(0, 3 * rays).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((i / 3 + i % 3 * 0.5f) * MathF.Tau / rays);
            return new Vector2(x, y) + new Vector2(cos, sin) * (i % 3 == 2 ? 0 : radius);
        }));
}
