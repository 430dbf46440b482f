/*
 * Builds a river room whose main scene is a six-span bridge with a car that drives across it. Card
 * lays the spans out twice through Spans, once as tinted shadows and once as the bridges
 * themselves, and places the car at the left end, hidden, with the Drive clip. SpanWidth and DeckY
 * tie spans and car together, so the crossing stays aligned only while the clip's distances agree
 * with them. The car's sound is timed to the same clip.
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

/// <summary>A river in the rainforest. Six spans bridge it above a bamboo card, watched by a toucan and a caiman.</summary>
sealed class AmazonRiverRoom() : RoomContent<AmazonRiverPanelCtrl>(4, "Amazon River")
{
    /// <summary>
    /// Six spans of 52 make a bridge 312 wide, from -156 to 156. PaintIcon uses the same spacing
    /// for its four spans.
    /// </summary>
    const float SpanWidth = 52;
    const float DeckY = FrameTop + 58;

    static readonly Hue Bamboo = new("#e6e07a", "#9aa52c", "#3d4a0e");

    /// <summary>
    /// The car pops up, backs off by 8 and then drives. The moves are offsets from its place at x =
    /// -180, so 360 brings it to 180, clear of the bridge's end at 156. The rocking runs on to 3
    /// seconds, just after the car stops at 2.7.
    /// </summary>
    static readonly Clip Drive = Clip.Once()
        .ScaleBy("", (0, 0), (0.25f, 1, Ease.OutBack))
        .MoveBy("", (0.25f, 0, 0), (0.5f, -8, 0), (2.7f, 360, 0))
        .Rotate("", (0.4f, 0), (0.7f, 7), (1, -2), (1.3f, 3), (1.6f, -2), (1.9f, 3), (2.3f, 0), (2.7f, -6), (3, 0));

    protected override CardLook Look => new()
    {
        Frame = new("#8a6a2c", "#54390f", "#2a1a04"),
        Texture = FrameTextures.Wood,
        Ornament = PaintBamboo,
        Cell = Brush.Vertical("#fffef0", "#f0efb8"),
        CellEdge = "#2f3a0a",
        Number = "#2c3a08",
        Daub = Daubs.Disc(Hue.Teal, Art("Toucan")),
        FreeDaub = Daubs.Disc(Hue.Purple, Art("Flower")),
    };

    protected override SceneObject Card() =>
        Board(behind:
        [
            Prop("Banks").Standing(0, FrameTop - 8),
            Spans("Shadows", () => Prop("Span").Tinted("#04403a48")),
            Group("CollectPart",
                Spans("Bridges", () => Prop("Span").Playing(Spring).Holding(SparkBurst(100))),
                Prop("Car").Standing(-180, DeckY).Animated(Drive).Hidden()),
            Icon("Caiman", Art("Caiman"), 104).At(-20, FrameTop + 14)
                .Playing(Clip.Loop().MoveBy("", (0, 0, 0), (4, 60, -4), (8, 0, 0))),
            Icon("Toucan", Art("Toucan"), 62).Mirrored().Standing(196, FrameTop - 4).Playing(Idle()),
        ]).Holding(BigIcon(Assets.Sprite(Art("Span")), 152));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Palm"), 74, 108, 190);
        // Painted after the palm and before the spans, so the water covers the foot of the tree
        // and the bridge lies over the water.
        p.Fill(Shape.Ellipse(128, 212, 118, 28), Brush.Vertical("#6fe0cf", "#15889a"), "#0b4f5a", 3);
        for (var span = 0; span < 4; span++)
            p.Sprite(Art("Span"), 50 + span * SpanWidth, 184, 76);
        p.Sprite(Art("Car"), 156, 138, 140);
        p.Sprite(Art("Toucan"), 44, 196, 76);
    }

    protected override void AddSounds()
    {
        AddSound("amazon_brige_puzzle", () => Play(Marimba, "E5 G5 C6") * 0.7 + Thud(230, 0.08).Repeat(3, 0.11).After(1.45));
        // The engine glide lasts 2.7 seconds, the time at which Drive stops moving the car, and
        // the two-note horn comes in at 2.5. A change to the clip's length needs the same change
        // here.
        AddSound("amazon_brige_car", () =>
            Glide(2.7, 62, 110, buzz: 1).Flutter(21, 0.7).Fade(0.2, 0.6) * 0.6 + Thud(190, 0.06).Repeat(6, 0.28).After(0.8) * 0.4
            + (Brass(Hertz("E4"), 0.1) + Brass(Hertz("G4"), 0.1)).Repeat(2, 0.2).After(2.5) * 0.4);
    }

    /// <summary>
    /// Centres the row on x = 0: span 0 lands at -2.5 * 52 = -130 and span 5 at 130. It takes a
    /// function, not an object, so that each place gets a span of its own.
    /// </summary>
    static SceneObject Spans(string name, Func<SceneObject> make) =>
        Group(name, Times(6, span => make().At((span - 2.5f) * SpanWidth, DeckY - 4)));

    static void PaintBamboo(Painter p)
    {
        foreach (var x in new[] { 3, FrameWidth - 3 })
        {
            // Segments are 58 high and 58 apart, so they meet end to end. The wider ring at the
            // top of each one is painted over the join with the segment before it.
            for (var y = 2; y < FrameHeight - 10; y += 58)
            {
                p.Fill(Shape.Rounded(x - 8, y, 16, 58, 4), Brush.Horizontal(Bamboo.Light, Bamboo.Base), Bamboo.Edge, 2);
                p.Fill(Shape.Rounded(x - 10, y - 2, 20, 6, 3), Bamboo.Light, Bamboo.Edge, 2);
            }

            p.Sprite(Art("Flower"), x, FrameHeight - 18, 36);
            p.Sprite(Art("Flower"), x, 60, 30);
        }
    }
}
