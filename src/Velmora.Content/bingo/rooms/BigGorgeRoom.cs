/*
 * Builds a canyon room around falling water: daubs are painted as cell-filling water, a pool glows
 * above the card and a river runs below it. Its heights derive from Rise, Top, RiverY and PoolY,
 * so the scenery, the fish and the splash move together when one of these changes. Two separate
 * fish share the Wiggle clip: Swimmer, which can open, dive and level out, and the one in Splash,
 * which leaps from river to pool. Both start hidden.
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

/// <summary>A red canyon at noon. Each daub floods a cell of the cliff, between a pool above the card and the river below it.</summary>
sealed class BigGorgeRoom() : RoomContent<BigGorgePanelCtrl>(9, "Grand Gorge")
{
    /// <summary>
    /// The height by which the board is raised. It goes to Raised and also into Top, because the
    /// gorge and the pool are placed by Top and have to rise with the card.
    /// </summary>
    const float Rise = 54;
    const float Top = FrameTop + Rise;
    /// <summary>
    /// Scene heights grow upward from the middle, so -Height / 2 is the bottom edge and the river
    /// lies 35 above it.
    /// </summary>
    const float RiverY = 35 - Height / 2;
    const float PoolY = Top + 46;

    /// <summary>From the pool down to the river.</summary>
    const float Drop = RiverY - PoolY;

    static readonly Clip Wiggle =
        Clip.Loop().Bob("", 5, 1.4f).Sway("", 4, 1.4f).StretchBy("", (0, 1, 1), (0.7f, 0.93f, 1.03f), (1.4f, 1, 1));

    /// <summary>
    /// Positions are relative to BingoEffect, which sits at PoolY: Drop puts the fish in the river
    /// and (0, 0) in the pool. The turn from 80 to 372 degrees is most of a somersault and leaves
    /// the fish tilted by 12. The splash has flattened to nothing by 1.3 seconds, just before the
    /// fish arrives at 1.4.
    /// </summary>
    static readonly Clip Leap = Clip.Once()
        .Stretch("BingoEffectWater", (0, 0.3f, 0), (0.3f, 1.2f, 1.3f, Ease.OutBack), (0.8f, 1.25f, 1.1f), (1.3f, 1.4f, 0))
        .Move("BingoEffectFish", (0, -70, Drop), (0.55f, -30, -190, Ease.OutQuad), (0.95f, 20, -150), (1.4f, 0, 0))
        .Scale("BingoEffectFish", (0, 0.7f), (0.55f, 2.1f), (0.95f, 2.1f), (1.4f, 1))
        .Rotate("BingoEffectFish", (0, 80), (0.4f, 65), (1, 410), (1.4f, 372));

    protected override CardLook Look => new()
    {
        Frame = new("#a8482c", "#6b2420", "#3d1210"),
        Trim = Brush.Vertical("#ffe0a8", "#e09a58"),
        Texture = PaintStrata,
        Ornament = PaintCrags,
        Cell = Brush.Vertical("#fff8e8", "#ffdcaa"),
        CellEdge = "#6b2810",
        Number = "#6b2010",
        Daub = Flood(Hue.Blue),
        FreeDaub = Flood(Hue.Teal),
    };

    protected override SceneObject Card() =>
        Board(behind: [Glow(190, name: "Light").At(0, PoolY).Playing(Motions.Breathe), Prop("Gorge").Standing(0, Top - 8)])
            .Raised(Rise)
            .Holding(
                Prop("River").At(0, RiverY + 2).Holding(Sparkles(400, 40, 5)),
                PerColumn("FishItemPos", RiverY - 2, _ => Group("Pos")),
                Group("FishItemContaner", Swimmer()),
                Splash());

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Mesas"), 128, 132, 250);
        // Moves and tilts the painter, so the fish drawn at 0, 0 lands at 132, 178. Leaving the
        // using block restores the painter.
        using (p.At(132, 178, -28))
            p.Sprite(Art("Fish"), 0, 0, 104);
    }

    protected override void AddSounds() => AddSound("grandcanyon_fish", () =>
        Burst(0.8, 3200, 700) * 0.7 + Thud(90) * 0.6 + Pop(500, 1300).Repeat(6, 0.1, fade: 0.8).After(0.15) * 0.5
        + Play(Flute, "C5 E5 G5 C6 E6 - -", 0.11).After(0.45).InHall() * 0.45);

    /// <summary>
    /// Level starts from the -78 degrees at which Dive ends, so the two join without a jump when
    /// played in that order. Dive also sets the scale to 1, whatever size an earlier clip left.
    /// These clips turn the outer group while Wiggle moves the fish inside it, so they don't
    /// overwrite each other.
    /// </summary>
    static SceneObject Swimmer() =>
        Group("FishItem", Smoke("Spray", 70, color: "#d8f8ff").Hidden(false), Icon("Fish", Art("Fish"), 80).Playing(Wiggle))
            .Playing(
                Motions.Open,
                Clip.Once("Dive").Scale("", (0, 1)).Rotate("", (0, 0), (0.15f, -78)),
                Clip.Once("Level").Rotate("", (0, -78), (0.35f, 0, Ease.OutBack)))
            .Hidden();

    /// <summary>The fish leaps from the river to the pool, where it stays in sight above the bingo.</summary>
    static SceneObject Splash() =>
        Group("BingoEffect",
            Prop("Splash").Named("BingoEffectWater").Standing(0, Drop - 24),
            Group("BingoEffectFish", Prop("Fish").Playing(Wiggle), Sparkles(150, 90)))
        .At(0, PoolY).Animated(Leap).Hidden();

    /// <summary>Water that fills its whole cell, so that the daubs of a column join into one fall.</summary>
    static Sprite Flood(Hue hue) => Sprite.Painted(Daubs.Size, Daubs.Size, bleed: 10, paint: p =>
    {
        // Starts at -4, outside the sprite's own area, so that the water overlaps the cells around
        // it. The bleed of 10 leaves room for that.
        var water = Shape.Rounded(-4, -4, 76, 78, 9);
        p.Fill(water, Brush.Horizontal(hue.Base, hue.Light, hue.Light, hue.Base));
        p.Stroke(Shape.Path("M9 4V30M22 34V62M35 2V22M47 28V50M59 8V24M59 44V64M9 48V56M35 44V52"), "#ffffff88", 3.5f);
        p.Stroke(Shape.Path("M3 70q5 -6 10 0q5 -7 11 0q5 -6 10 0q5 -7 11 0q5 -6 10 0q5 -6 10 0"), "#ffffffcc", 3.5f);
    });

    static void PaintStrata(Painter p)
    {
        // Colour alternates every layer and thickness runs 5, 8, 11, so the pattern of bands
        // repeats after six layers.
        for (var layer = 0; layer < 20; layer++)
            p.Stroke(Shape.Path($"M0 {layer * 24}q108 10 216 0t216 4"), layer % 2 == 0 ? "#ffe0a855" : "#57200e44", 5 + layer % 3 * 3);
    }

    static void PaintCrags(Painter p)
    {
        var scatter = new Random(5);
        foreach (var x in new[] { 1, FrameWidth - 1 })
        {
            // Works from the bottom up. Crags are 41 high but 38 apart, so each one overlaps the
            // top of the crag below by 3 and no gap shows between them.
            for (var y = FrameHeight - 44; y > 0; y -= 38)
            {
                // Next excludes its upper bound, so each side juts out by 8 to 13 and a crag is 16
                // to 26 wide.
                var (left, right) = (x - scatter.Next(8, 14), x + scatter.Next(8, 14));
                var crag = Shape.Path($"M{left + 4} {y}H{right - 5}L{right} {y + 9}L{right - 2} {y + 41}H{left + 2}L{left} {y + 12}Z");
                p.Fill(crag, Brush.Diagonal("#e08a54", "#a0442a", "#5c1c18"), "#3d1210", 2.5f);
                p.Stroke(Shape.Path($"M{left + 4} {y + 15}H{right - 5}"), "#ffe0a899", 3);
            }
        }
    }
}
