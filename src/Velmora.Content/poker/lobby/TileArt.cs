/*
 * Paints a paytable's tile from its design and title. Paint works from back to front: shadow, rim,
 * then the ground, the fan of cards and the title plate, clipped to the face, and last the edge
 * and the seal. The order matters, because the plate hides the feet of the cards and of the
 * ground's pattern. Coordinates start at the top left and y grows downwards.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Rules;

namespace Velmora.Content.Poker;

/// <summary>Paints a paytable's tile: a fan of cards on a patterned ground, over a plate with the title.</summary>
static class TileArt
{
    public const float Width = 268;
    public const float Height = 240;
    public const float Corner = 24;

    const float Middle = Width / 2;
    /// <summary>
    /// Height at which the plate's edge meets the tile's sides. Fan and Flame measure from it too,
    /// so that their feet stay behind the plate.
    /// </summary>
    const float PlateTop = 158;

    static readonly Color Sheen = Color.White.WithAlpha(0.15f);

    public static Sprite Paint(TileDesign design, string title) => Sprite.Painted(Width, Height, bleed: 18, paint: p =>
    {
        // The face lies 5 inside the rim, and its corner is 5 smaller to keep the two curves
        // parallel.
        var (hue, face) = (design.Hue, Shape.Rounded(p.Bounds.Grown(-5), Corner - 5));
        p.Blur(Shape.Rounded(p.Bounds.Moved(0, 5), Corner), Palette.Shadow, 5);
        p.Fill(Shape.Rounded(p.Bounds, Corner), Palette.Rim, "#5c3300", 1.5f);
        using (p.Within(face))
        {
            p.Fill(p.Bounds, Brush.Radial(0.5f, 0.34f, 0.8f, hue.Light, hue.Base, hue.Edge));
            Ground(p, design.Ground);
            Fan(p, [.. design.CardCodes]);
            Plate(p, hue, title.Split(' '), design.GoldWords);
        }

        // Drawn after the clip has ended, so that the whole width of the line shows and the seal
        // may overlap the face's edge.
        p.Stroke(face, hue.Edge.Darker(0.3f), 1.5f);
        if (design.Seal is { } seal)
            Seal(p, seal, Width - 36, 34);
        else
            p.Sprite(Lights.Sparkle, Rect.Around(new Vector2(Width - 36, 34), new Vector2(34)));
    });

    static void Ground(Painter p, TileGround ground)
    {
        switch (ground)
        {
            case TileGround.Rays:
                p.Fill(Lights.Sunburst(Middle, 120, 220, 14), Sheen);
                break;
            case TileGround.Rings:
                for (var radius = 50; radius < 200; radius += 26)
                    p.Stroke(Shape.Circle(Middle, 120, radius), Sheen, 12);
                break;
            case TileGround.Stripes:
                // Each stripe leans 120 to the right on its way up, so the first must start at
                // -120 to reach the top left corner.
                for (var x = -120; x < Width; x += 40)
                    p.Fill(Shape.Path($"M{x} 170l120 -170h20l-120 170Z"), Sheen);
                break;
            case TileGround.Flames:
                for (var i = 0; i < 6; i++)
                    Flame(p, 14 + 48 * i, 1.15f + i % 3 * 0.12f);
                break;
            default:
                // Eight columns by seven rows, with odd rows moved half a step of 19. Motif 13 is
                // row 1, column 5: x = 190 + 19 - 8 = 201, y = 27 + 8 = 35.
                for (var i = 0; i < 56; i++)
                    Motif(p, ground, i, 38 * (i % 8) + i / 8 % 2 * 19 - 8, 27 * (i / 8) + 8);
                break;
        }
    }

    static void Motif(Painter p, TileGround ground, int index, float x, float y)
    {
        // Eight columns are a multiple of the four suits, so without the row added in, each column
        // would repeat one suit.
        if (ground == TileGround.Suits)
            p.Pip(Enum.GetValues<Card.Suit>()[(index + index / 8) % 4], x, y, 18, Sheen);
        else if (ground == TileGround.Stars)
            p.Fill(Shape.Star(x, y, 7 + index % 3 * 2, 3.5f + index % 3), Sheen);
        else if (index / 8 % 2 == 0)
            p.Fill(Shape.Path($"M{x} {y - 27}l19 27l-19 27l-19 -27Z"), Sheen);
    }

    static void Flame(Painter p, float x, float scale)
    {
        using var placed = p.At(x, PlateTop + 10, scale: scale);
        var tongue = Shape.Path("M-28 0C-44-34-22-48-24-76C-14-70-10-62-8-54C-10-80 0-100 14-116C10-84 44-58 28 0Z");
        p.Fill(tongue, Brush.Vertical("#ffe14d", "#ff5a1f"));
        p.Fill(Shape.Path("M-14 0C-22-24-4-38 4-62C8-42 24-28 14 0Z"), Brush.Vertical("#fffbe0", "#ffd23f"));
    }

    static void Fan(Painter p, int[] cards)
    {
        var (step, tilt) = cards.Length switch { 2 => (60, 16), 3 => (38, 13), 4 => (26, 10), _ => (20, 8) };
        var size = CardArt.FullSize * (cards.Length <= 3 ? 0.72f : 0.68f);
        foreach (var (index, code) in cards.Index())
        {
            // Distance from the fan's middle in cards: five cards give -2 to 2. It sets the shift
            // and the tilt, and its square lowers the outer cards into an arc. Each card turns
            // about a point 16 below its foot.
            var place = index - (cards.Length - 1) / 2f;
            using (p.At(Middle + place * step, PlateTop + 8 + place * place, degrees: place * tilt))
                p.Sprite(Assets.Sprite(DeckPack.PathOf(code)), new Rect(new Vector2(-size.X / 2, -size.Y - 16), size));
        }
    }

    static void Plate(Painter p, Hue hue, string[] words, int goldWords)
    {
        // The curve rises only half way to its control point, so the plate's top is at 147 in the
        // middle.
        var edge = $"M0 {PlateTop}Q{Middle} {PlateTop - 22} {Width} {PlateTop}";
        p.Blur(Shape.Path($"{edge}v20H0Z"), Palette.Shadow, 5);
        p.Fill(Shape.Path($"{edge}V{Height}H0Z"), Brush.Vertical(Color.Lerp(hue.Base, hue.Edge, 0.55f), hue.Edge.Darker(0.35f)));
        p.Stroke(Shape.Path(edge), "#ffd23f", 3.5f);
        // The split counts from the end: four words with two golden ones make two lines of two. A
        // title needs at least goldWords words, or the range throws.
        p.Text(string.Join(' ', words[..^goldWords]), Middle, 175, Lettering.Plain(25).Outlined(hue.Edge.Darker(0.5f)), Width - 34);
        p.Text(string.Join(' ', words[^goldWords..]), Middle, 208, Lettering.Gold(33), Width - 34);
    }

    static void Seal(Painter p, string seal, float x, float y)
    {
        var rosette = Shape.Star(x, y, 30, 25, points: 14);
        p.Blur(Shape.Circle(x, y + 3, 28), Palette.Shadow, 3);
        p.Fill(rosette, Palette.Gold, "#8f4a00", 1.5f);
        // One digit or capital makes the seal a text: "coins" is drawn as an icon, "x2" and "PLUS"
        // as letters.
        var isIcon = seal.All(char.IsAsciiLetterLower);
        p.Fill(Shape.Circle(x, y, 22), isIcon ? Palette.Panel : Hue.Red.Face, "#8f4a00", 1.5f);
        if (isIcon)
            p.Sprite($"Kit/Icon/{seal}", x, y, 36);
        else
            p.Text(seal, x, y, Lettering.On(Hue.Red, 26), maxWidth: 40);
    }
}
