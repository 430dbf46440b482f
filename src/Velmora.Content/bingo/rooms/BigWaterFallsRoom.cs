/*
 * Builds a waterfall room where two boulders block two gaps in a cliff and a hidden cannon, with
 * its shot, smoke and rubble, waits to be shown. PerGap places cascades, pools and boulders at the
 * same two x positions, so the three layers line up. The order of the list in Card sets the
 * layers: water first, then the cliff, then the boulders in front of it. Recoil animates the
 * cannon's children by name, and the frame's wet stones and ferns are painted by the methods named
 * in Look.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>Tiered falls in a thunderstorm. Two boulders dam the cliff above the card, and a cannon stands on its free cell.</summary>
sealed class BigWaterFallsRoom() : RoomContent<BigWaterFallsPanelCtrl>(3, "Thunder Falls")
{
    /// <summary>
    /// The barrel squats until 0.28 seconds, then springs long at 0.34 just as the flash reaches
    /// full size. The flash is gone by 0.5, while the barrel goes on settling until 0.7.
    /// </summary>
    static readonly Clip Recoil = Clip.Once()
        .StretchBy("Barrel", (0, 1, 1), (0.28f, 1.25f, 0.78f), (0.34f, 0.88f, 1.2f), (0.7f, 1, 1, Ease.OutElastic))
        .Scale("Flash", (0.28f, 0), (0.34f, 1), (0.5f, 0));

    protected override CardLook Look => new()
    {
        Frame = new("#c98258", "#85452f", "#3f1c14"),
        Trim = Brush.Vertical("#d6f7ff", "#3fb4e8"),
        Texture = PaintMossyStones,
        Ornament = PaintFerns,
        Cell = Brush.Vertical("#ffffff", "#d4f0fb"),
        CellEdge = "#1b4a6b",
        Number = "#0e3a5e",
        Daub = Daubs.Blot(Hue.Blue, Art("Splash")),
        FreeDaub = Daubs.Blot(Hue.Teal, Art("Splash")),
    };

    /// <summary>
    /// The pool images fill from the bottom, so a partly filled one reads as a water level that
    /// rises from its foot. The three heights given to PerGap are offsets above FrameTop.
    /// </summary>
    protected override SceneObject Card() =>
        Board(behind:
        [
            PerGap("Cascades", 58, () => Prop("Cascade").Holding(Spray())),
            PerGap("WaterLines", 62, () => Prop("Pool").With<Image>(water => water.FillMode = FillMode.FromBottom)),
            Prop("Cliff").Standing(0, FrameTop - 8),
            PerGap("Stones", 38, () => Group("Stone", Prop("Boulder"))),
        ]).Holding(
            // On the free centre cell, and small enough that it stays there as it turns to its targets.
            Cannon().Scaled(0.8f).At(0, GridY).Hidden(),
            Smoke("Smoke", seconds: 0.5f),
            Rubble(),
            Icon("Bullet", Art("Shot"), 34).Hidden(),
            Picture("BulletIcon", Daubs.Disc(Hue.Green, Art("Shot"))).Holding(Icon("Shot", Art("Shot"), 56).Playing(Spring)).Hidden());

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Falls"), 128, 126, 240);
        p.Sprite(Art("Boulder"), 52, 208, 70);
        // Carriage and barrel share one move and tilt, so they stay assembled. The carriage sits
        // 10 lower and is painted first, behind the barrel.
        using (p.At(204, 192, -32))
        {
            p.Sprite(Art("Carriage"), 0, 10, 80);
            p.Sprite(Art("Barrel"), 0, 0, 88);
        }
    }

    protected override void AddSounds()
    {
        // The shot is layered from a low thud, a falling burst of noise and a crack, followed at
        // 0.2 seconds by a falling pop.
        AddSound("iguazu_fire", () => Thud(75, 0.3) + Burst(0.35, 1500, 200) * 0.7 + Crack(0.3) * 1.1 + Pop(420, 160).After(0.2) * 0.5);
        AddSound("iguazu_fall", () =>
            Whoosh(2.4, 300, 1900).Flutter(9, 0.25) * 0.7 + Thud(90).Repeat(4, 0.09, fade: 0.7).After(0.8) * 0.6
            + Play(Marimba, "C6 G5 E5 C5").After(1.1) * 0.4);
    }

    /// <summary>A child in each of the cliff's two gaps.</summary>
    static SceneObject PerGap(string name, float height, Func<SceneObject> make) =>
        Group(name, make().At(-108, FrameTop + height), make().At(108, FrameTop + height));

    /// <summary>
    /// The flash and BulletStartPos are children of the cannon, so they turn and shrink with it. At
    /// the 0.8 scale set in Card, the start point lies 46 * 0.8 = 36.8 from the cannon's centre.
    /// </summary>
    static SceneObject Cannon() =>
        Group("Cannon",
            Prop("Carriage"),
            Prop("Barrel").At(0, 5),
            Icon("Flash", VLPCD.GameTypeSpritePath + "Shared/Blast", 70).At(0, 62).Scaled(0),
            Group("BulletStartPos").At(0, 46))
        .Animated(Recoil);

    /// <summary>
    /// Directions around 270 degrees point straight down. With this speed, gravity and lifetime a
    /// streak falls between about 72 and 124 units before it goes, and about nine are alive at once
    /// (16 a second for 0.55 seconds).
    /// </summary>
    static SceneObject Spray() => Group("Spray", 84, 0).At(0, 44).With(new Particles
    {
        Sprites = [Assets.Sprite(Art("Streak"))],
        Rate = 16,
        Life = (0.5f, 0.6f),
        Speed = (40, 80),
        Direction = (268, 272),
        Gravity = 420,
        Size = (18, 30),
    });

    /// <summary>
    /// A single burst of 14 pieces with no steady rate. They live half a second at most, so the
    /// rubble clears quickly.
    /// </summary>
    static SceneObject Rubble() => Group("StoneAni").Hidden().With(new Particles
    {
        Sprites = [Assets.Sprite(Art("Boulder"))],
        Burst = 14,
        Life = (0.4f, 0.5f),
        Speed = (140, 330),
        Gravity = 900,
        Size = (18, 46),
        Spin = (-400, 400),
    });

    /// <summary>Round stones from the river bed set in dark mortar, wet and shining, with moss on the tops of some.</summary>
    static void PaintMossyStones(Painter p)
    {
        // Darkens the whole frame first. What the stones leave uncovered stays dark and becomes
        // the mortar.
        p.Fill(p.Bounds, "#00000038");
        FrameTextures.Courses(p, 32, (40, 64), seed: 3, (block, scatter) =>
        {
            // The radii stop just short of the block, leaving a joint between neighbours: a block
            // 40 wide and 32 high gives radii of 18.5 and 15.5.
            var (middle, radiusX, radiusY) = (block.Center, block.Width / 2 - 1.5f, block.Height / 2 - 0.5f);
            var stone = Shape.Ellipse(middle.X, middle.Y, radiusX, radiusY);
            // One draw feeds both upper stops of the gradient, so a stone is lighter or darker as
            // a whole.
            var light = scatter.NextSingle() * 0.1f;
            p.Fill(stone, Brush.Vertical(Color.White.WithAlpha(light + 0.3f), Color.White.WithAlpha(light + 0.1f), "#00000020"), "#00000055", 1.8f);
            p.Fill(Shape.Ellipse(middle.X - radiusX * 0.42f, middle.Y - radiusY * 0.42f, radiusX * 0.26f, radiusY * 0.16f), "#ffffff60");
            // True for 0 and 1 out of 0 to 4, so about two stones in five get moss.
            if (scatter.Next(5) < 2)
            {
                using (p.Within(stone))
                {
                    // Centred almost on the stone's top edge and cut off by Within, so just its
                    // lower part shows, as a cap. With a radiusY of 15.5 it reaches down to about
                    // 6 above the middle.
                    var moss = Shape.Ellipse(middle.X + radiusX * 0.15f, middle.Y - radiusY * 0.95f, radiusX * 0.8f, radiusY * 0.55f);
                    p.Fill(moss, Brush.Vertical("#7ed04a90", "#4a9a2c90"), "#2a6a1a60", 1.2f);
                }
            }
        });
    }

    static void PaintFerns(Painter p)
    {
        foreach (var y in new[] { 70, 250, FrameHeight - 24 })
        {
            p.Sprite(Art("Fern"), 1, y, 34);
            p.Sprite(Art("Fern"), FrameWidth - 1, y, 34);
        }
    }
}
