/*
 * Builds a bingo room whose card is lifted to make room for a strip of valley with bunting and six
 * balloons. Rise ties the layout together: Card raises the board by it, Top and LineY are worked
 * out from it, and the valley picture takes its height from it. BalloonHues sets how many balloons
 * Card creates and how many tracks Drift writes, and both use the names Balloon0, Balloon1 and so
 * on. The balloons start faded. The painters draw the cloud covers, flags, wicker frame and
 * valley.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A balloon festival over a valley. The card is a sky of clouds, and balloons bob under the bunting below it.</summary>
sealed class FlyToBlueSkyRoom() : RoomContent<FlyToBlueSkyPanelCtrl>(28, "Blue Sky")
{
    const float Rise = 96;
    /// <summary>
    /// Scenery above the card is placed from here and not from FrameTop, because the board is
    /// raised by Rise.
    /// </summary>
    const float Top = FrameTop + Rise;
    const float LineY = Rise - Height / 2 - 4;

    /// <summary>
    /// The last entry is red with only its Base changed, so its edge and highlight remain those of
    /// Hue.Red.
    /// </summary>
    static readonly Hue[] BalloonHues = [Hue.Red, Hue.Amber, Hue.Purple, Hue.Pink, Hue.Teal, Hue.Red with { Base = "#f0601c" }];

    protected override CardLook Look => new()
    {
        Frame = new("#ffd98a", "#e09a3c", "#7a4410"),
        Texture = PaintWicker,
        Trim = "#fff6dc",
        Cell = Brush.Vertical("#1c74e4", "#5cc4ff"),
        CellEdge = "#0b3585",
        Number = "#17408c",
        NumberHalo = Color.White,
        Daub = Assets.Sprite(Art("Sun")),
        FreeDaub = Daubs.Disc(Hue.Amber, Art("Bird")),
    };

    protected override SceneObject Card() =>
        Board(
            behind:
            [
                Prop("Sun").At(-96, Top + 32).Scaled(0.72f).Playing(Clip.Loop().Sway("", 10, 4)),
                Prop("Bank").Standing(0, Top - 18),
                Prop("Bird").At(150, Top + 30).Scaled(0.75f).Playing(Clip.Loop().Bob("", 5, 1.2f)),
                Picture("Pen", Sprite.Painted(FrameWidth - 16, Rise + 20, PaintPen)).Standing(0, -Height / 2),
            ],
            cellParts: [Picture("Background", Sprite.Painted(CellWidth, CellHeight, PaintCover))])
        .Raised(Rise)
        .Holding(
            PerColumn("Line", LineY, column => Picture("Bunting", Sprite.Painted(CellWidth, 36, p => PaintBunting(p, column)))),
            Picture("LineLight", Sprite.Painted(150, 70, PaintLineLight)).Holding(SparkBurst(130)).Hidden(),
            Group("Contaner",
                Group("FreeMoveRange", Group("Balloons", Times(BalloonHues.Length, Balloon))).At(0, LineY - 44).Animated(Drift())));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Cloud"), 70, 176, 136);
        p.Sprite(Art("Airship"), 128, 118, 230);
        p.Sprite(Art("Cloud"), 198, 206, 112);
        p.Sprite(Art("Bird"), 34, 116, 58);
    }

    protected override void AddSounds() => AddSound("8fly", () =>
        Sparkle(0.7) * 0.5 + Pop(500, 1200).After(0.8) + Whoosh(2.6, 500, 2400).After(0.8) * 0.3
        + Play(Flute, "C5 E5 G5 A5 C6 E6 G6").InHall().After(0.9) * 0.6);

    // They leave from the middle outwards, and each hangs a little to its own side, so that none hides another on the way up.
    static SceneObject Balloon(int index)
    {
        // Even indexes go left (-1) and odd ones right (1). Halving the index as a whole number
        // puts pairs at 16, 80 and 144 from the middle, and the skin's own 16 makes that 32, 96
        // and 160, so neighbours are 64 apart throughout.
        var side = index % 2 * 2 - 1;
        var skin = Picture("Skin", Sprite.Painted(52, 84, p => PaintBalloon(p, BalloonHues[index]))).At(side * 16, 0);
        return Group($"Balloon{index}", skin).At(side * (16 + index / 2 * 64), 0).Faded();
    }

    static Clip Drift() => Enumerable.Range(0, BalloonHues.Length).Aggregate(Clip.Loop(), (clip, i) =>
    {
        // Each balloon turns at 1.2, 1.7 or 2.2 s so that they don't move in step. Balloon 4, for
        // example, goes to -9, -4 at 1.7 s, to 7, 3 at 3.3 s and home at 5 s. The loop is seamless
        // only while turn + 1.6 stays below 5.
        var (balloon, way, turn) = ($"Balloons/Balloon{i}", i % 2 * 2 - 1, 1.2f + i % 3 * 0.5f);
        return clip.MoveBy(balloon, (0, 0, 0), (turn, 9 * way, -4), (turn + 1.6f, -7 * way, 3), (5, 0, 0)).Sway(balloon, 9 * way, 5);
    });

    static void PaintBalloon(Painter p, Hue hue)
    {
        p.Stroke(Shape.Path("M26 60q-7 7 0 12t-1 10"), Color.White, 1.8f);
        p.Fill(Shape.Path("M26 54l5 8H21z"), hue.Base, hue.Edge, 1.5f);
        // Painted after the string and knot, so that it covers the knot's upper tip.
        p.Fill(Shape.Path("M26 2C58 2 56 46 26 56C-4 46-6 2 26 2z"), Brush.Diagonal(hue.Light, hue.Base), hue.Edge, 2);
        p.Stroke(Shape.Path("M11 22q1-10 10-13"), "#ffffffcc", 4);
    }

    static void PaintBunting(Painter p, int column)
    {
        for (var flag = 0; flag < 4; flag++)
        {
            var hue = BingoBalls.Hues[column];
            // Flags are 17 wide and 19 apart from x = 3, so the fourth ends at 77, where the cord
            // ends too. Hues needs an entry for each column that PerColumn passes in.
            p.Fill(Shape.Path($"M{3 + flag * 19} 16h17l-8.500 16z"), flag % 2 == 0 ? hue.Face : Palette.Cream, hue.Edge, 1.2f);
        }

        p.Stroke(Shape.Path("M3 15h74"), "#7a4410", 5);
        p.Stroke(Shape.Path("M3 15h74"), "#fff0c8", 2.5f);
    }

    static void PaintLineLight(Painter p)
    {
        p.Fill(p.Bounds, Brush.Radial("#ffe23c", "#ffd23fcc", "#ffd23f00"));
        // The bar lies 3 above the middle of this picture, as the cord does in the bunting's, so
        // the two coincide when the light is centred on a column's bunting.
        p.Stroke(Shape.Path("M37 32h76"), Color.White, 8);
    }

    static void PaintPen(Painter p)
    {
        var pen = Shape.Rounded(p.Bounds.Grown(-2), 22);
        p.Fill(pen, Brush.Vertical("#3c9cf0", "#d8f4ff"));
        using (p.Within(pen))
        {
            // Both hills end at x = 416 and run below the picture, where the clip trims them. A
            // picture wider than 416 would show bare sky at the right.
            p.Fill(Shape.Path("M0 92q70-24 160 0t256-8v40H0z"), Brush.Vertical("#b4e88c", "#78c860"));
            p.Fill(Shape.Path("M0 106q120-14 220-2t196-6v30H0z"), Brush.Vertical("#74cc44", "#2c8c34"));
        }

        p.Stroke(pen, "#7a4410", 4);
    }

    static void PaintCover(Painter p)
    {
        var face = Shape.Rounded(2, 1.5f, CellWidth - 4, CellHeight - 5.5f, 12);
        p.Fill(face, Brush.Vertical("#d4eaff", "#b8d8f8"));
        using (p.Within(face))
        {
            p.Fill(Shape.Path("M0 30q0-16 16-14q6-16 24-10q18-6 24 10q16-2 16 14v50H0z"), Brush.Vertical("#ffffff", "#f0f8ff"));
            p.Fill(Shape.Path("M0 60q10 12 22 4q16 12 34 0q14 8 24-4v20H0z"), "#cfe4fa");
        }
    }

    static void PaintWicker(Painter p)
    {
        for (var row = 0; row * 9 < FrameHeight; row++)
        {
            // Odd rows start at -12, half a strand to the left, which staggers the joints and
            // still fills the left edge.
            for (var x = row % 2 * -12; x < FrameWidth; x += 24)
                p.Fill(Shape.Rounded(x, row * 9, 24, 9, 4), "#ffffff1c", "#7a441066", 1.2f);
        }
    }
}
