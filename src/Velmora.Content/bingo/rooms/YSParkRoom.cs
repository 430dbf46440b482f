/*
 * Supplies the look, card scene, map icon and sounds of a mountain park room to the base class,
 * whose Register enters them in the catalog. Card hands its scenery to Board, which also reads
 * Look for the colours and the painted logs. The Animals list ties it together: an index is a
 * column of the card, and the text there names both the scene object and its picture.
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

/// <summary>A mountain park with a geyser. Its five animals gather on a log above the card, each in front of its shadow.</summary>
sealed class YSParkRoom() : RoomContent<YSParkPanelCtrl>(2, "Wild Park")
{
    const float AnimalSize = 88;
    /// <summary>
    /// The row's centre: half a picture up from its lower edge, which thus lies 14 above FrameTop.
    /// </summary>
    const float RowY = FrameTop + 14 + AnimalSize / 2;

    static readonly string[] Animals = ["Eagle", "Bear", "Wolf", "Deer", "Bison"];

    protected override CardLook Look => new()
    {
        Frame = new("#3f9e58", "#17603c", "#0a3322"),
        Trim = Brush.Vertical("#f5cf98", "#a9743c"),
        Texture = FrameTextures.Wood,
        Ornament = PaintLogs,
        Cell = Brush.Vertical("#fffef5", "#e6f2c9"),
        CellEdge = "#0a3322",
        Number = "#12452c",
        Daub = Daubs.Disc(Hue.Amber, Art("Paw")),
        FreeDaub = Daubs.Disc(Hue.Teal, Art("Paw")),
    };

    /// <summary>
    /// Shadows precede the animals so that they are drawn beneath them. Idle periods run from 1.8
    /// seconds in column 0 to 2.6 in column 4, so the five drift out of step.
    /// </summary>
    protected override SceneObject Card() =>
        Board(behind:
        [
            Prop("Clearing").Standing(0, FrameTop - 4),
            PerColumn("Shadows", RowY, kind => Animal(kind).Tinted("#0a3322b8")),
            PerColumn("AnimalList", RowY, kind => Animal(kind).Playing(Idle(1.8f + 0.2f * kind)).Holding(SparkBurst(120))),
        ]).Holding(BigIcon(sprite: null, 2 * AnimalSize));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Peak"), 128, 118, 250);
        p.Sprite(Art("Deer"), 186, 180, 104);
        p.Sprite(Art("Bear"), 92, 176, 124);
    }

    protected override void AddSounds()
    {
        AddSound("yellowstore_egale", () =>
            Call(Glide(0.5, 2400, 1500, buzz: 0.35).Flutter(38, 0.5) + Glide(0.12, 2000, 1600).Repeat(2, 0.15).After(0.5)));
        AddSound("yellowstore_bear", () =>
            Call((Glide(0.8, 120, 78, buzz: 1) + Whoosh(0.8, 420, 240) * 0.5).Flutter(26, 0.7).Fade(0.1, 0.3)));
        // The second glide starts at 0.3, before the first ends at 0.4, and takes over its 587, so
        // the howl has no gap.
        AddSound("yellowstore_wolf", () =>
            Call(Glide(0.4, 330, 587, buzz: 0.15) + Glide(0.9, 587, 440, 0.15, vibrato: 0.012).Fade(0.1, 0.4).After(0.3)));
        AddSound("yellowstore_deer", () =>
            Call(Glide(0.3, 700, 880, buzz: 0.5).Flutter(16, 0.6).Fade(0.04, 0.1).Repeat(2, 0.36, fade: 0.8)));
        AddSound("yellowstore_bison", () =>
            Call(Burst(0.18, 900, 400) * 0.5 + Glide(0.75, 147, 98, 0.8, vibrato: 0.01).Fade(0.15, 0.3).After(0.18)));
    }

    /// <summary>An animal's voice, and the chime of its landing in the row.</summary>
    static Wave Call(Wave voice) => (voice * 0.7 + Play(Marimba, "G5 C6").After(1.45) * 0.4).InHall();

    static SceneObject Animal(int kind) => Icon(Animals[kind], Art(Animals[kind]), AnimalSize);

    static void PaintLogs(Painter p)
    {
        // Here x is a log's centre: at 2, the log spans -9 to 13 and juts out past the frame's
        // edge.
        foreach (var x in new[] { 2, FrameWidth - 2 })
        {
            p.Fill(Shape.Rounded(x - 11, 6, 22, FrameHeight - 8, 10), Brush.Horizontal("#c58a48", "#8a5220", "#5c3210"), "#3a1e08", 2.5f);
            foreach (var y in new[] { 58, 232, 420 })
            {
                // Three turns of 6 make a rope 18 high; the cracks keep clear of it, from 26 below
                // its top and until 18 above.
                p.Stroke(Shape.Path($"M{x - 3} {y + 26}v12M{x + 3} {y - 40}v22"), "#3a1e0870", 2);
                for (var turn = 0; turn < 3; turn++)
                    p.Fill(Shape.Rounded(x - 13, y + turn * 6, 26, 6, 3), Palette.Cream, "#7a5a34", 1.5f);
            }
        }
    }
}
