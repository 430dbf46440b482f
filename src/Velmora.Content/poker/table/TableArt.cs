/*
 * Paints the poker table's own pictures: the cloth, the glow of held cards, and the grounds of
 * labels and paytables. The fixed ones are kept in static properties and shared by their users,
 * while PaytableGround paints one for a given size. Label and row pictures have insets, so they
 * can be stretched without bending their corners.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Rules;

namespace Velmora.Content.Poker;

/// <summary>The painted parts of the poker table.</summary>
public static class TableArt
{
    public const float TipHeight = 40;

    /// <summary>Blue cloth under a spotlight, woven with faint pips.</summary>
    public static Sprite Felt { get; } = Sprite.Painted(Screen.Width, Screen.Height, p =>
    {
        const int Pitch = 64;
        var suits = Enum.GetValues<Card.Suit>();
        p.Fill(p.Bounds, Brush.Radial(0.5f, 0.56f, 0.72f, "#2474ee", "#1245ad", "#071447"));
        for (var row = 0; row <= Screen.Height / Pitch; row++)
        {
            // Odd rows move half a pitch: row 1, column 2 puts its pip at x = 2.5 * 64 + 11 = 171.
            // Adding row and column gives each diagonal a single suit.
            for (var column = 0; column <= Screen.Width / Pitch; column++)
                p.Pip(suits[(row + column) % suits.Length], (column + row % 2 / 2f) * Pitch + 11, row * Pitch + 32, 26, "#ffffff0c");
        }

        p.Fill(Lights.Sunburst(Screen.Width / 2f, 540, 860, 22), Brush.Radial("#ffffff2c", "#ffffff00"));
    });

    /// <summary>The gold halo of a held card.</summary>
    public static Sprite HeldGlow { get; } = Sprite.Painted(CardArt.FullSize.X, CardArt.FullSize.Y, bleed: 20, paint: p =>
    {
        var card = Shape.Rounded(p.Bounds, 12);
        // The clip leaves out the card itself, so the blur colours only the surroundings and the
        // card's face stays visible through the picture.
        using (p.Within(((Shape)p.Bounds.Grown(20)).Without(card)))
            p.Blur(Shape.Rounded(p.Bounds.Grown(4), 16), "#ffd23f", 5);
        p.Stroke(card, Brush.Vertical("#fff6c4", "#ffd23f", "#f08c0a"), 5);
    });

    /// <summary>A grey lozenge that any colour may tint.</summary>
    public static Sprite TipPlate { get; } = Tip(p =>
    {
        p.Blur(Shape.Rounded(p.Bounds.Moved(0, 3), TipHeight / 2), Palette.Shadow, 2);
        p.Fill(Shape.Rounded(p.Bounds, TipHeight / 2), Brush.Vertical("#f0f0f0", "#808080"));
    });

    /// <summary>
    /// Kept apart from TipPlate because a tint would colour the shine and the rim as well.
    /// </summary>
    public static Sprite TipGloss { get; } = Tip(p =>
    {
        p.Fill(Shape.Rounded(11, 4, p.Bounds.Width - 22, 15, 8), Brush.Vertical("#ffffff70", "#ffffff0c"));
        p.Stroke(Shape.Rounded(p.Bounds, TipHeight / 2), Palette.Rim, 3.5f);
    });

    public static Sprite RowLight { get; } = Sprite.Painted(
        100, 30, p => p.Fill(Shape.Rounded(p.Bounds, 12), Brush.Vertical("#2a1a68", "#160b42"), "#ffd23fb0", 1.5f), new Insets(12));

    /// <summary>
    /// Painted at the size asked for, so it needs no insets. The bleed gives the shadow room
    /// outside the bounds.
    /// </summary>
    public static Sprite PaytableGround(float width, float height) => Sprite.Painted(width, height, bleed: 20, paint: p =>
    {
        p.Blur(Shape.Rounded(p.Bounds.Moved(0, 4), 18), Palette.Shadow, 5);
        p.Fill(Shape.Rounded(p.Bounds, 18), Brush.Vertical("#070319", "#150b3d"), Palette.Rim, 3);
    });

    /// <summary>
    /// The ends keep 24 of the 120 units each, enough for their radius of 20, and only the middle
    /// stretches.
    /// </summary>
    static Sprite Tip(Action<Painter> paint) => Sprite.Painted(120, TipHeight, paint, new Insets(24, 0), bleed: 10);
}
