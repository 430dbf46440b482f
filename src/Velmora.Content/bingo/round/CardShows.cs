/*
 * Builds the two end-of-round displays that lie over a card's grid, one for a win and one for a
 * loss. Both go through Veiled, which puts a dark sheet under their own children and returns the
 * group faded and hidden; each then gets a one-time clip. The clips find their targets by name
 * path, so renaming a child means changing its clip too.
 */
using Velmora.Content.Kit;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>What covers a card's grid when it has won or lost. Each is a hidden template, whose last pose may stay for the round.</summary>
public static class CardShows
{
    const float LetterPitch = 74;

    static readonly Clip Bounce =
        Clip.Once().Scale("", (0, 0), (0.35f, 1, Ease.OutBack)).MoveBy("", (0, 0, 90), (0.5f, 0, 0, Ease.OutBounce));

    /// <summary>
    /// Stagger looks up the balls as "B" to "O", the names that Letter gives them. They start 0.09
    /// apart from 0.1, so the last starts at 0.46 and lands at 0.96, as crown and stars finish
    /// growing.
    /// </summary>
    public static SceneObject Bingo() =>
        Veiled("BingoEffect", "#2a0a66a8",
            Radiance(440),
            Group("BingoType",
                Picture("Burst", Sprite.Painted(290, 290, PaintBurst, bleed: 14)).Playing(Motions.Turn),
                Icon("Crown", "Crown", 112).At(0, 88),
                Group("Stars", Times(3, i => Icon("Star", "Star", i == 1 ? 62 : 46).At((i - 1) * 54, i == 1 ? -88 : -76))),
                Group("Letters", Times(5, Letter))),
            Sparkles(360, 330, 9),
            Confetti(200, 60).At(0, -40))
        .Animated(Clip.Once()
            .Alpha("Veil", (0, 0), (0.25f, 1))
            .Scale("Radiance", (0, 0), (0.5f, 1))
            .Scale("BingoType/Burst", (0, 0), (0.4f, 1, Ease.OutBack))
            .Scale("BingoType/Crown", (0.55f, 0), (0.9f, 1, Ease.OutBack))
            .Scale("BingoType/Stars", (0.65f, 0), (1, 1, Ease.OutBack))
            .Include(Clip.Once().Stagger(Bounce, 0.09f, "BINGO".Select(letter => $"{letter}")), "BingoType/Letters", at: 0.1f));

    public static SceneObject Lose() =>
        Veiled("BingoLose", "#120c26bb",
            Picture("Stamp", Surfaces.Ribbon(Hue.Grey, 410, 86)).Turned(8).Holding(Text("Text", "NO LUCK", Lettering.Heavy(58), 290)))
        .Animated(Clip.Once()
            .Alpha("Veil", (0, 0), (0.3f, 1))
            .Alpha("Stamp", (0, 0), (0.2f, 1))
            .Scale("Stamp", (0, 2.2f), (0.5f, 1, Ease.OutBounce)));

    /// <summary>
    /// The veil comes first so that the children are drawn over it, and both clips fade it in by
    /// the name "Veil".
    /// </summary>
    static SceneObject Veiled(string name, Color veil, params SceneObject[] children) =>
        Group(name, BingoCard.GridWidth, BingoCard.GridHeight,
        [
            Picture("Veil", Sprite.Painted(BingoCard.GridWidth, BingoCard.GridHeight, p => p.Fill(Shape.Rounded(p.Bounds, 13), veil))),
            .. children,
        ]).Faded().Hidden();

    /// <summary>One bobbing ball of the word, in its place on the arch.</summary>
    public static SceneObject Letter(int column)
    {
        // Counted from the middle letter, side runs from -2 to 2. Column 0 gets x = -148, y = 2 -
        // 24 = -22 and a turn of 14; column 2 stays upright at the top of the arch.
        var (hue, side) = (BingoBalls.Hues[column], column - 2);
        var ball = Sprite.Painted(92, 92, bleed: 10, paint: p =>
        {
            p.Blur(Shape.Circle(46, 51, 45), Palette.Shadow, 3);
            p.Fill(Shape.Circle(46, 46, 44), hue.Sphere, Color.White, 3.5f);
            p.Fill(Shape.Ellipse(46, 22, 27, 15), Palette.Gloss);
            p.Text(BingoBalls.Letter(column), 46, 45, Lettering.On(hue, 60));
        });
        // The bob moves the inner picture, because Bounce already moves the group around it.
        // Periods grow from 1.1 to 1.46, so the balls don't bob together.
        return Group(BingoBalls.Letter(column), Picture("Ball", ball).Playing(Clip.Loop().Bob("", 7, 1.1f + column * 0.09f)))
            .At(side * LetterPitch, 2 - 6 * side * side).Turned(side * -7);
    }

    static void PaintBurst(Painter p)
    {
        p.Blur(Shape.Circle(145, 145, 134), Palette.Shadow, 6);
        // The star's inner radius of 120 leaves a golden rim around the disc of 110 painted next.
        p.Fill(Shape.Star(145, 145, 144, 120, 18), Brush.Radial("#fff6c4", "#fff6c4", "#ffd23f", "#e8920f"), Hue.Amber.Edge, 3);
        p.Fill(Shape.Circle(145, 145, 110), Brush.Radial(Hue.Pink.Light, Hue.Pink.Base, Hue.Pink.Edge), Hue.Amber.Edge, 3);
        p.Fill(Lights.Sunburst(145, 145, 108, 12), "#ffffff26");
    }
}
