/*
 * Builds a bingo room where stone covers hide blue cells, small towers stand on five plinths and a
 * great pyramid rises over the grid. Card puts shadows and plinths behind the card, a carved cover
 * on the cells, and the hidden towers, beam and pyramid in front. Tower and the shadows share
 * Obelisk and SlotY, which makes a tower cover its own shadow exactly. Beckon belongs to Tower and
 * Rise to BigTower, and both reach their parts by object name. The painters at the end draw the
 * frame.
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

/// <summary>The Nile at sunset. The card is a temple wall whose sandstone slabs hide blue tiles, with five plinths on top.</summary>
sealed class PyramidRoom() : RoomContent<PyramidPanelCtrl>(12, "Pyramids")
{
    const float PlinthHeight = 30;
    /// <summary>
    /// A tower's foot is 38 below this height, which puts it at FrameTop + 28, just 2 under the top
    /// of the plinth, so no gap shows.
    /// </summary>
    const float SlotY = FrameTop + PlinthHeight + 36;

    static readonly Hue Sandstone = new("#f6cf86", "#c4823a", "#5c2c08");

    /// <summary>A waiting tower glows and hops; after the second in which it may go off by itself, a hand asks for the tap.</summary>
    static readonly Clip Beckon = Clip.Loop()
        .Active("Call", (0, false), (0.001f, true))
        .Stretch("Tower", (0, 1, 1), (0.1f, 1.2f, 0.78f), (0.28f, 0.9f, 1.2f), (0.8f, 1, 1, Ease.OutElastic))
        .Alpha("Hand", (1.05f, 0), (1.2f, 1), (2.2f, 1), (2.4f, 0))
        .Scale("Hand", (1.2f, 1), (1.45f, 0.78f), (1.7f, 1), (1.95f, 0.78f), (2.2f, 1));

    /// <summary>
    /// The pyramid starts 300 down in a clipped pit and reaches its place at 1, when the sparks go
    /// off. The pit shakes by 5 on every other key and its last key, at 0.98, has offset 0, so the
    /// shaking ends at rest. Lasting holds the clip past its final key at 1.1.
    /// </summary>
    static readonly Clip Rise = Clip.Once()
        .Move("Pit/Great", (0, 0, -300), (1, 0, 0, Ease.OutQuad))
        .MoveBy("Pit", [.. Enumerable.Range(0, 15).Select(i => (PointKeyframe)(i * 0.07f, i % 2 * 5, 0))])
        .Scale("Radiance", (0.7f, 0), (1.1f, 1, Ease.OutBack))
        .Active("Sparks", (0, false), (1, true))
        .Lasting(1.6f);

    /// <summary>
    /// The beam is 20 wider than a cell and fades to clear at both sides, so its soft edges spill
    /// over the neighbouring columns.
    /// </summary>
    static readonly Sprite Beam = Sprite.Painted(CellWidth + 20, CellHeight, p =>
        p.Fill(Shape.Rounded(p.Bounds, 6), Brush.Horizontal("#ffb01a00", "#ffd23fcc", "#ffffff", "#ffd23fcc", "#ffb01a00")));

    /// <summary>
    /// The paths are fixed numbers centred on x 40 and do not follow CellWidth or PlinthHeight, so
    /// a change to either needs new paths.
    /// </summary>
    static readonly Sprite Plinth = Sprite.Painted(CellWidth, PlinthHeight + 4, p =>
    {
        p.Fill(Shape.Path("M1 33V20H79V33z"), Sandstone.Face, Sandstone.Edge, 2);
        p.Fill(Shape.Path("M14 20Q14 9 7 2H73Q66 9 66 20z"), Sandstone.Face, Sandstone.Edge, 2);
        p.Stroke(Shape.Path("M23 8v7M40 8v7M57 8v7"), Hue.Teal.Base, 5);
        p.Stroke(Shape.Path("M31.5 8v7M48.5 8v7"), Hue.Red.Base, 5);
        p.Stroke(Shape.Path("M6 29l8 -5l9 5l8 -5l9 5l9 -5l8 5l9 -5l8 5"), Hue.Blue.Base, 2);
    });

    protected override CardLook Look => new()
    {
        Frame = Sandstone,
        Texture = PaintSandstone,
        Trim = Hue.Blue.Base,
        Ornament = PaintCorners,
        Cell = Brush.Vertical("#2c6ee0", "#12308a"),
        CellEdge = "#0a1a50",
        Daub = Assets.Sprite(Art("Scarab")),
        FreeDaub = Daubs.Disc(Hue.Amber, Art("Scarab")),
    };

    /// <summary>
    /// The beam's container has the frame's size and is clipped, which cuts the beam and its sparks
    /// off at the card's edges.
    /// </summary>
    protected override SceneObject Card() =>
        Board(
            behind:
            [
                PerColumn("Shadows", SlotY, _ => Group("Shadow", Obelisk().Tinted("#3a145055"))),
                PerColumn("Plinths", FrameTop + PlinthHeight / 2, _ => Picture("Plinth", Plinth)),
            ],
            cellParts: [Cover(Brush.Vertical("#fff6dc", "#f2d08e"), "#8a4e1a").Holding(Picture("Carving", Carving()))])
        .Holding(
            PerColumn("TowerList", SlotY, _ => Tower()),
            Group("ExplodeContaner", FrameWidth, FrameHeight, Picture("Explode", Beam).Holding(SparkBurst(150)).Hidden())
                .At(0, FrameY).Clipped(),
            BigTower());

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Palm"), 56, 128, 160);
        p.Sprite(Art("Great"), 134, 146, 240);
        p.Sprite(Art("Camel"), 190, 202, 92);
        p.Sprite(Art("Tower"), 40, 200, 76);
    }

    protected override void AddSounds() => AddSound("egypt_item", () =>
        (Thud(70, 0.4) + Burst(0.6, 700, 200) * 0.5 + Play(Pluck, "E4 F4 A4 B4 C5 E5 F5 E5 - -", 0.07) * 0.7).InHall());

    static Sprite Carving() => Sprite.Painted(CellWidth, CellHeight, p =>
        p.Stroke(Shape.Path("M16 12l6 -4l6 4l6 -4l6 4l6 -4l6 4l6 -4l6 4M16 63l6 4l6 -4l6 4l6 -4l6 4l6 -4l6 4l6 -4"), "#c4823a77", 2));

    /// <summary>
    /// The foot is measured from the middle of the slot, so this works only in a parent centred on
    /// SlotY, as both the shadows and the towers are.
    /// </summary>
    static SceneObject Obelisk() => Picture("Tower", Art("Tower"), 56, 84).Standing(0, -38);

    /// <summary>It takes the pointer only while it stands on a cell.</summary>
    static SceneObject Tower() =>
        Group("Slot", CellWidth, CellHeight,
            Group("Call", Picture("Tile", CellFace(Hue.Red.Face, Hue.Red.Edge)), Radiance(130)).Hidden(),
            Obelisk(),
            Icon("Hand", "Hand", 46).At(20, -14).Faded(0))
        .Clickable().With<HitArea>(area => area.CatchesPointer = false).Animated(Beckon).Hidden();

    /// <summary>
    /// Depth follows the order: glow, pyramid, then sand over the line where the stone leaves the
    /// ground. The whole group stands on the grid's bottom edge, and pivoting the pyramid at its
    /// foot lets Rise end at height 0.
    /// </summary>
    static SceneObject BigTower() =>
        Group("BigTower",
            Radiance(420).At(9, 270),
            Group("Pit", 450, 310, Prop("Great").At(Anchor.Bottom, 0, 0).Pivoted(Anchor.Bottom)).Standing(0, 0).Clipped(),
            Sand(),
            SparkBurst(300, 26).At(9, 280))
        .At(0, GridY - GridHeight / 2).Scaled(0.9f).Faded(0).Animated(Rise).Hidden();

    /// <summary>
    /// The emitter is a flat line, 60 narrower than the grid. A rate of 40 over 0.9 gives about 36
    /// puffs, ending shortly before the pyramid stops at 1.
    /// </summary>
    static SceneObject Sand() => Smoke("Sand", 130, color: "#f6cf86").Sized(GridWidth - 60, 0).At(0, 20).Hidden(false)
        .With<Particles>(sand => (sand.Rate, sand.Duration) = (40, 0.9f));

    /// <summary>Great blocks of sandstone, bleached along their upper edges, chipped at a corner here and there and peppered with sand.</summary>
    static void PaintSandstone(Painter p) => FrameTextures.Courses(p, 46, (92, 150), seed: 12, (block, scatter) =>
    {
        var (left, top, right, bottom) = (block.X, block.Y, block.X + block.Width, block.Y + block.Height);
        // One random value lightens the whole block by up to 0.12, so neighbours differ while each
        // still darkens toward its foot.
        var light = scatter.NextSingle() * 0.12f;
        p.Fill(Shape.Rounded(block.Grown(-1), 6),
            Brush.Vertical(Color.White.WithAlpha(light + 0.16f), Color.White.WithAlpha(light), Color.Black.WithAlpha(0.1f)), "#00000040", 2);
        p.Stroke(Shape.Path($"M{left + 7} {top + 4}H{right - 7}"), "#ffffff50", 2.5f);
        // About one block in three loses its lower right corner.
        if (scatter.Next(3) == 0)
            p.Fill(Shape.Path($"M{right - 1} {bottom - 14}q-4 8 -13 13h13z"), "#00000026");
        for (var streak = 0; streak < 2; streak++)
        {
            // A streak is 12 to 31 long and starts at least 40 before the right edge, so it ends
            // at least 9 inside the block.
            var (x, y) = (float.Lerp(left + 10, right - 40, scatter.NextSingle()), float.Lerp(top + 14, bottom - 10, scatter.NextSingle()));
            p.Stroke(Shape.Path($"M{x} {y}h{12 + scatter.Next(20)}"), "#0000001a", 2);
        }

        for (var grain = 0; grain < 8; grain++)
        {
            var (x, y) = (float.Lerp(left + 6, right - 6, scatter.NextSingle()), float.Lerp(top + 9, bottom - 7, scatter.NextSingle()));
            // Grains 0, 3 and 6 are light and the other five dark, with radii from 0.9 to 2.2.
            p.Fill(Shape.Circle(x, y, 0.9f + scatter.NextSingle() * 1.3f), grain % 3 == 0 ? "#ffffff58" : "#0000002a");
        }
    });

    static void PaintCorners(Painter p)
    {
        foreach (var x in (float[])[10, FrameWidth - 10])
        {
            foreach (var y in (float[])[10, FrameHeight - 10])
            {
                p.Fill(Shape.Star(x, y, 17, 12, points: 4), Hue.Amber.Face, Sandstone.Edge, 2);
                p.Fill(Shape.Circle(x, y, 7), Hue.Teal.Sphere, Hue.Teal.Edge, 1.5f);
            }
        }
    }
}
