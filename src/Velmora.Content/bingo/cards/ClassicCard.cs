/*
 * Registers the classic room's card as a template, so Card runs only when that template is asked
 * for. Card hands BingoCard.Make a look, a sign to stand behind the frame and a lit face for the
 * cells, then adds the bingo counter and the panel id in front. The sign's board and its two
 * blinking layers both take their lamp positions from Lamps, which keeps the glow on the painted
 * bulbs. Look colours the sign as well as the frame.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The classic room's card: red lacquer under a fairground sign that counts its bingos.</summary>
sealed class ClassicCard : IContentPack
{
    const float SignWidth = 330;
    const float SignHeight = 124;

    /// <summary>More than a card can make: twelve lines, the corners, and a few bingo items.</summary>
    const int CountSteps = 20;

    static readonly CardLook Look = new()
    {
        Frame = new("#f0475a", "#a3122f", "#57081b"),
        CellEdge = "#57081b",
        Number = "#3a1060",
        Daub = Daubs.Blot(Hue.Pink),
        FreeDaub = Daubs.Disc(Hue.Teal, "Kit/Icon/Star"),
        Texture = PaintStripes,
    };

    public void Register(Catalog catalog) => catalog.Template(VLPCD.PanelObjPath + VLPCD.ClassicBingo, Card);

    /// <summary>
    /// The counter and the id are held by the card itself, so they lie over the sign, which stands
    /// behind the frame. The id's height is the middle of the sign's blue medallion: the sign's top
    /// edge is at FrameTop + 114 and the medallion is painted 5 below it, which gives FrameTop +
    /// 109.
    /// </summary>
    static SceneObject Card() =>
        BingoCard.Make<BingoVelmoraClassicPanelCtrl>(VLPCD.ClassicBingo, Look, behind: [Sign()], cellParts: [LitCell()]).Holding(
            Group("BingoButtons", Times(CountSteps, Count)).At(0, BingoCard.FrameTop + 37),
            Group("PanelIds", Text("Id", "", Lettering.On(Hue.Blue, 28), 36)).At(0, BingoCard.FrameTop + 109));

    /// <summary>
    /// The sign's lowest 10 units reach below the frame's top edge, where the frame covers them, so
    /// no gap shows between the two.
    /// </summary>
    static SceneObject Sign() =>
        Picture("Sign", Sprite.Painted(SignWidth, SignHeight, PaintSign, bleed: 24))
            .At(0, BingoCard.FrameTop + SignHeight / 2 - 10)
            .Holding(Bulbs(0), Bulbs(1));

    /// <summary>
    /// One step of the counter. Step 0 wishes good luck and is the only one visible at first; the
    /// later ones start hidden and carry sparkles, a burst and a pop.
    /// </summary>
    static SceneObject Count(int bingos)
    {
        var words = bingos switch { 0 => "GOOD LUCK!", 1 => "1 BINGO", _ => $"{bingos} BINGOS" };
        var count = Group($"Count{bingos}", Text("Text", words, Lettering.Gold(bingos == 0 ? 36 : 42), 230)).Hidden(bingos > 0);
        return bingos == 0 ? count : count.Holding(Sparkles(260, 70, 6), SparkBurst(240)).Playing(Motions.Pop);
    }

    /// <summary>
    /// Starts hidden and lies under the cell's marks and number. The clip finds its targets by the
    /// names "Face" and "Star", so a child and its track must be renamed together.
    /// </summary>
    static SceneObject LitCell() =>
        Group("BingoEffct",
            Picture("Face", BingoCard.CellFace(Brush.Radial("#fff6c4", "#ffd23f", "#f08c0a"), Hue.Amber.Edge)),
            Icon("Star", Daubs.Disc(Hue.Purple, "Kit/Icon/Star"), 62).At(0, 1),
            Icon("Glint", Lights.Sparkle, 34).At(20, 20).Playing(Motions.Twinkle(0.6f)),
            SparkBurst(130, 10))
        .Animated(Clip.Once()
            .Stretch("Face", (0, 0, 1), (0.2f, 1, 1))
            .Scale("Star", (0, 0), (0.25f, 1.4f), (0.45f, 1))
            .Rotate("Star", (0, 144), (0.45f, 0, Ease.OutCubic)))
        .Hidden();

    /// <summary>Every other lamp of the sign. The two halves blink in turn.</summary>
    static SceneObject Bulbs(int half) =>
        Picture("Bulbs", Sprite.Painted(SignWidth, SignHeight, bleed: 12, paint: p =>
        {
            // Lamps come in a fixed order around the sign, so taking them by even or odd place
            // alternates neighbours.
            foreach (var lamp in Lamps().Where((_, i) => i % 2 == half))
            {
                p.Fill(Shape.Circle(lamp.X, lamp.Y, 14), Brush.Radial("#fff3b0", "#ffd23f66", "#ffd23f00"));
                p.Fill(Shape.Circle(lamp.X, lamp.Y, 5), Color.White);
            }
        })).Playing(Clip.Loop().Alpha("", (0, half), (0.7f, 1 - half), (1.4f, half)));

    static IEnumerable<Vector2> Lamps()
    {
        // Up one side, along the curve of the arch and down the other.
        Vector2[] sides = [new(13, 100), new(13, 76), new(SignWidth - 13, 76), new(SignWidth - 13, 100)];
        // The arch runs from y 52 at the ends to 12 in the middle, midway between the board's edge
        // at 0 and the inset's at 24. Of its 14 lamps, the two 12 units from the centre are
        // dropped to make way for the medallion, which leaves 16 with the sides, eight for each
        // half.
        var arch = Enumerable.Range(0, 14).Select(i => i / 13f).Select(t => new Vector2(13 + t * (SignWidth - 26), 52 - 160 * t * (1 - t)));
        return [.. sides[..2], .. arch.Where(lamp => Math.Abs(lamp.X - SignWidth / 2) > 30), .. sides[2..]];
    }

    static void PaintSign(Painter p)
    {
        const float Middle = SignWidth / 2;
        // A quadratic curve passes halfway between its control point and the middle of its ends,
        // so ends at 45 and a control at -45 put the top of the board at 0.
        var board = Shape.Path($"M0 {SignHeight}V45Q{Middle} -45 {SignWidth} 45V{SignHeight}Z");
        var inset = Shape.Path($"M26 {SignHeight}V60Q{Middle} -12 {SignWidth - 26} 60V{SignHeight}Z");
        p.Blur(board, Palette.Shadow, 6);
        p.Fill(board, Look.Frame.Face, Palette.Rim, 4);
        p.Fill(inset, Palette.Panel);
        using (p.Within(inset))
            p.Fill(Lights.Sunburst(Middle, SignHeight, 190, 16), Brush.Radial("#9a6bffaa", "#7a45ff11"));
        p.Stroke(inset, Palette.Rim, 3);
        foreach (var lamp in Lamps())
            p.Fill(Shape.Circle(lamp.X, lamp.Y, 5.5f), Hue.Amber.Sphere, Hue.Amber.Edge, 1);
        p.Fill(Shape.Star(Middle, 5, 31, 25, 12), Palette.Gold, Hue.Amber.Edge, 1.5f);
        p.Fill(Shape.Circle(Middle, 5, 21), Hue.Blue.Sphere, Hue.Blue.Edge, 2);
    }

    static void PaintStripes(Painter p)
    {
        // Each stripe climbs to the right at 45 degrees from the lower edge. Starting a whole
        // frame height to the left lets the first one end in the upper left corner; BingoCard
        // clips what falls outside the frame.
        for (var x = -BingoCard.FrameHeight; x < BingoCard.FrameWidth; x += 36)
            p.Stroke(Shape.Path($"M{x} {BingoCard.FrameHeight}l{BingoCard.FrameHeight} {-BingoCard.FrameHeight}"), "#ffffff1f", 12);
    }
}
