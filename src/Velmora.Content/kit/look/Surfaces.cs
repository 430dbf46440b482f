/*
 * Paints backgrounds in code and keeps them for reuse. Each public method passes Make its size, a
 * variant, a bleed and a painting function, and Make runs that function only when no sprite is
 * stored under the same key. Painting goes from back to front: shadow, edge, face, then gloss, so
 * changing the order hides layers. The bleed is the room outside the bounds for shadows and other
 * overhang. Nothing here removes a stored sprite, so every new size or variant adds one for good.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Velmora.Content.Kit;

/// <summary>The painted grounds of panels, buttons and badges, each made once for a size and hue.</summary>
public static class Surfaces
{
    /// <summary>The darker edge under a button's face.</summary>
    public const float Lip = 5;

    /// <summary>
    /// The part of each tail that shows beside the band. Tails are 80 wide, so the other 34 run
    /// beneath it.
    /// </summary>
    const float RibbonTail = 46;

    /// <summary>
    /// Keys are boxed tuples, which compare by their contents, so equal sizes and variants find the
    /// same sprite.
    /// </summary>
    static readonly ConcurrentDictionary<object, Sprite> Made = [];

    /// <summary>Deep indigo in a gold rim.</summary>
    public static Sprite Panel(float width, float height, float radius = 26) => Make(width, height, radius, radius, bleed: 30, p =>
    {
        // The default radius of 26 gives a rim of 5.2 and an inner radius of 20.8, which keeps the
        // two curves concentric.
        var rim = Math.Clamp(radius / 5, 3, 6);
        var inside = Shape.Rounded(p.Bounds.Grown(-rim), radius - rim);
        p.Blur(Shape.Rounded(p.Bounds.Moved(0, 7), radius), Palette.Shadow, 8);
        p.Fill(Shape.Rounded(p.Bounds, radius), Palette.Rim, "#5c3300", 1.5f);
        p.Fill(inside, Palette.Panel);
        p.Fill(inside, Brush.Radial(0.5f, 0, 0.85f, "#7a45ff66", "#7a45ff00"), "#0b0526", 1.5f);
        p.Stroke(Shape.Rounded(p.Bounds.Grown(-rim - 4), radius - rim - 4), Brush.Vertical("#c9b8ff55", "#c9b8ff10"), 1.5f);
    });

    /// <summary>A dark hollow for a number or a list.</summary>
    public static Sprite Well(float width, float height, float radius = 16) => Make(width, height, radius, radius, bleed: 2, p =>
        p.Fill(Shape.Rounded(p.Bounds, radius), Palette.Well, Palette.Violet, 2));

    /// <summary>A raised card in a hue, lit from its upper middle: an offer, a row of a list.</summary>
    public static Sprite Tile(Hue hue, float width, float height, float radius = 18) => Make(width, height, radius, (hue, radius), 16, p =>
    {
        p.Blur(Shape.Rounded(p.Bounds.Moved(0, 4), radius), Palette.Shadow, 4);
        // Indigo tiles get a violet rim in place of the gold one; the face, inset by 3, leaves it
        // showing.
        p.Fill(Shape.Rounded(p.Bounds, radius), hue == Hue.Indigo ? Brush.Vertical("#9a86ee", Palette.Violet, hue.Base) : Palette.Rim);
        p.Fill(Shape.Rounded(p.Bounds.Grown(-3), radius - 3), Brush.Radial(0.5f, 0.3f, 0.95f, hue.Light, hue.Base, hue.Edge));
    });

    public static Sprite Button(Hue hue, float width, float height) => Make(width, height, 20, hue, bleed: 16, p =>
    {
        // A height of 60 gives 16.2; from about 67 up the radius stays at 18, within the border of
        // 20 given to Make.
        var radius = Math.Min(18, height * 0.27f);
        p.Blur(Shape.Rounded(p.Bounds.Moved(0, 3), radius), Palette.Shadow, 4);
        p.Fill(Shape.Rounded(p.Bounds, radius), hue.Edge);
        // At a height of 60 the face runs from 1 to 55, leaving 5 units of the edge colour below
        // it as the lip.
        p.Fill(Shape.Rounded(1, 1, width - 2, height - Lip - 1, radius), hue.Face, hue.Edge, 2);
        p.Fill(Shape.Rounded(5, 4, width - 10, (height - Lip) * 0.44f, radius - 4), Palette.Gloss);
    });

    /// <summary>A glossy lozenge, or a disc when square.</summary>
    public static Sprite Pill(Hue hue, float width, float height) => Make(width, height, height / 2, hue, bleed: 8, p =>
    {
        p.Blur(Shape.Rounded(p.Bounds.Moved(0, 2), height), Palette.Shadow, 2);
        p.Fill(Shape.Rounded(p.Bounds.Grown(-1), height), hue.Face, hue.Edge, 2);
        p.Fill(Shape.Rounded(height * 0.22f, height * 0.1f, width - height * 0.44f, height * 0.38f, height), Palette.Gloss);
    });

    /// <summary>A banner with folded tails, for a title.</summary>
    public static Sprite Ribbon(Hue hue, float width, float height) => Make(width, height, 0, hue, bleed: 24, p =>
    {
        // The band and its gloss need a width above 106, or the gloss has no width left.
        var band = Shape.Rounded(RibbonTail, 0, width - 2 * RibbonTail, height, 14);
        // The sign of inwards mirrors the horizontal offsets, so one path serves both ends.
        foreach (var (tip, inwards) in new[] { (0f, 1), (width, -1) })
        {
            // At a height of 60 the tail spans 16 to 72, and its notch is cut 20 inwards at 44,
            // halfway down.
            var tail = Shape.Path($"M{tip} 16h{inwards * 80}v{height - 4}H{tip}l{inwards * 20} {2 - height / 2}Z");
            p.Fill(tail, Brush.Vertical(hue.Base, hue.Edge), Palette.Rim, 3);
            // A dark triangle joins the band's lower edge to the tail's, 12 below, and looks like
            // cloth turned behind. The band is painted later and covers its top.
            var fold = Shape.Path($"M{tip + inwards * (RibbonTail + 4)} {height - 2}L{tip + inwards * 80} {height + 12}v-14Z");
            p.Fill(fold, hue.Edge.Darker(0.4f));
        }
        p.Blur(Shape.Rounded(band.Bounds.Moved(0, 5), 14), Palette.Shadow, 4);
        p.Fill(band, Brush.Vertical(hue.Light, hue.Base, hue.Base.Darker(0.2f)), Palette.Rim, 4);
        p.Fill(Shape.Rounded(RibbonTail + 7, 6, width - 2 * RibbonTail - 14, height * 0.4f, 9), Brush.Vertical("#ffffff66", "#ffffff08"));
    });

    /// <summary>A strip across the screen, with a gold line along its lower or upper edge.</summary>
    public static Sprite Bar(float height, bool lineBelow) => Make(Screen.Width, height, 0, lineBelow, bleed: 14, p =>
    {
        // The line overshoots both ends by 14, the same as the bleed, so its own ends stay off the
        // bar.
        var line = new Rect(-14, lineBelow ? height - 4 : 0, Screen.Width + 28, 4);
        p.Blur(line.Moved(0, lineBelow ? 3 : -3).Grown(1), Palette.Shadow, 3);
        // Covers the half of the shadow that falls on the bar, leaving only what lies outside it.
        p.Fill(p.Bounds, Palette.Panel);
        p.Fill(line, Palette.Rim);
    });

    /// <summary>
    /// The kind is filled in with the calling method's name, which keeps a Pill and a Button of
    /// equal size and hue apart. Whatever else changes the picture must be in the variant, or a
    /// sprite painted for other values comes back.
    /// </summary>
    static Sprite Make(
        float width, float height, float corner, object variant, float bleed, Action<Painter> paint, [CallerMemberName] string kind = "")
    {
        // Leaves at least two units between opposite borders: a pill 60 square asks for 30 and
        // gets 29.
        var border = new Insets(Math.Min(corner, width / 2 - 1), Math.Min(corner, height / 2 - 1));
        // Callers racing for a new key may each paint it, but all receive the one sprite that was
        // stored.
        return Made.GetOrAdd((kind, width, height, variant), _ => Sprite.Painted(width, height, paint, border, bleed));
    }
}
