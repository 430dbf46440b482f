/*
 * Builds a gold-mine room with a cart that shunts along rails on top of the card, among kegs, a
 * plunger and a spare bomb. Card also holds a hidden bomb with a fuse and an explosion, and sets
 * the colour that the panel controller uses for bombs on the grid. The frame is painted in two
 * passes: hazard stripes as its texture and steel plates on the corners as its ornament.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A gold mine. Blasting the card's stone lays nuggets bare, and an ore cart shunts along its steel frame.</summary>
sealed class BingoBombRoom() : RoomContent<BingoBombPanelCtrl>(23, "Bomb Blast")
{
    /// <summary>
    /// The height on which the kegs, plunger and cart all stand, so they move together if the rails
    /// do.
    /// </summary>
    const float RailTop = FrameTop + 17;

    static readonly Hue Steel = new("#8298bc", "#3c4a70", "#161c34");

    /// <summary>
    /// Waits a second at each end and rolls for three seconds between them. The cart tips briefly
    /// as it stops, at about 4 and just before 8. The first and last keys match, so the loop has no
    /// jump.
    /// </summary>
    static readonly Clip Shunt = Clip.Loop()
        .MoveBy("", (0, -52, 0), (1, -52, 0), (4, 62, 0), (5, 62, 0), (8, -52, 0))
        .Rotate("", (3.9f, 0), (4.05f, -4), (4.3f, 0), (7.6f, 0), (7.8f, 3), (8, 0));

    protected override CardLook Look => new()
    {
        Frame = Steel,
        Texture = PaintHazardStripes,
        Trim = "#00000000",
        Ornament = PaintCornerPlates,
        Cell = Brush.Vertical("#ffffff", "#e4dce4"),
        CellEdge = "#3c3050",
        Number = "#241a38",
        Daub = Daubs.Blot(Hue.Red, Art("Nugget")),
        FreeDaub = Daubs.Blot(Hue.Teal, Art("Nugget")),
    };

    /// <summary>
    /// The rails come last in the list so that they lie in front of the cart's foot. The spare
    /// bomb's x of -162 is midway between the kegs at -186 and -138.
    /// </summary>
    protected override SceneObject Card() =>
        Board(behind:
        [
            Prop("Keg").Standing(-186, RailTop).Scaled(0.85f),
            Prop("Keg").Standing(-138, RailTop).Scaled(0.85f),
            Icon("Spare", Art("Bomb"), 66).Standing(-162, RailTop + 47),
            Prop("Plunger").Standing(178, RailTop),
            Prop("Cart").Standing(0, RailTop).Holding(Sparkles(70, 24, 3).At(0, 28)).Playing(Shunt),
            Prop("Rails").Standing(0, FrameTop - 3),
        ])
        .Holding(Icon("BombPrefab", Art("Bomb"), 144).Holding(Flame()).Hidden(), Blast("Explode", 120), Group("TempContaner"))
        .With<BingoBombPanelCtrl>(view => view.bombOnGridColor = Color.White.WithAlpha(0.85f));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Bomb"), 112, 122, 200);
        p.Sprite(FlameArt, 188, 46, 76);
        p.Sprite(Art("Keg"), 42, 200, 70);
        p.Sprite(Art("Cart"), 184, 186, 124);
    }

    protected override void AddSounds() =>
        AddSound("10bomb", () => Thud(60, 0.45) + Burst(0.8, 900, 110).Below(2000) * 0.8 + Crack(0.5) * 1.2 + Jingle(0.3).After(0.4) * 0.12);

    /// <summary>
    /// Shared art from outside this room's own set, so it needs a full path where other sprites go
    /// through Art.
    /// </summary>
    static string FlameArt => VLPCD.GameTypeSpritePath + "Shared/Blast";

    /// <summary>
    /// The steady rate of 40 is added to the burst's particles, so sparks keep coming for as long
    /// as the fuse is shown.
    /// </summary>
    static SceneObject Flame() =>
        Icon("Fuse", FlameArt, 64).At(52, 52).Playing(Clip.Loop().Spin("", 0.8f)).Hidden().Holding(
            SparkBurst(110, 4).With<Particles>(sparks => sparks.Rate = 40));

    static void PaintHazardStripes(Painter p)
    {
        // Cutting a shape 13 smaller on each side out of the bounds leaves a 13-wide band, and the
        // stripes are clipped to it.
        using (p.Within(Shape.Rounded(p.Bounds, 0).Without(Shape.Rounded(p.Bounds.Grown(-13), 14))))
        {
            p.Fill(p.Bounds, Hue.Amber.Face);
            // Each stripe climbs at 45 degrees from the left edge and meets the right edge
            // FrameWidth higher. Starting points therefore have to run to FrameWidth + FrameHeight
            // for the stripes to reach the bottom right corner.
            for (var y = 0; y < FrameWidth + FrameHeight; y += 40)
                p.Stroke(Shape.Path($"M0 {y}l{FrameWidth} {-FrameWidth}"), Steel.Edge, 13);
        }
    }

    static void PaintCornerPlates(Painter p)
    {
        // The plate is drawn once, for the top left corner with the corner at 0, 0. Quarter turns
        // fit it to the other three.
        foreach (var (x, y, turn) in new[] { (0, 0, 0), (FrameWidth, 0, 90), (FrameWidth, FrameHeight, 180), (0f, FrameHeight, 270) })
        {
            using (p.At(x, y, turn))
            {
                p.Fill(Shape.Path("M-3 46V16Q-3 -3 16 -3H46V12H22Q13 13 13 22V46z"), Brush.Diagonal("#dfeaff", Steel.Light), Steel.Edge, 2);
                p.Stroke(Shape.Path("M5 37h0.1M8 8h0.1M37 4.5h0.1"), Steel.Base, 6);
            }
        }
    }
}
