/*
 * Builds a bingo room where a sea dragon of six parts fills with colour. Card lays three dragons
 * over one another: a dark shade, the separate coloured parts with their flashes, and a hidden
 * complete one. They line up because Part alone decides where a head, coil or tail stands. A
 * hidden orb with the Swell clip and a hidden flame are kept ready beside them.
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

/// <summary>A temple on a sea rock at sunset. Six orbs bring the sea dragon above the card to life, coil by coil.</summary>
sealed class PuraTanahLotRoom() : RoomContent<PuraTanahLotPanelCtrl>(8, "Dragon Temple")
{
    /// <summary>
    /// The coil spacing in Part is laid out for this count. With 7, a fifth coil would stand at x
    /// 191, almost on the tail at 186.
    /// </summary>
    const int Parts = 6;

    /// <summary>
    /// The orb overshoots to 1.6, swells slowly to 1.8, then shrinks quickly to 0.55 in the last
    /// 0.3.
    /// </summary>
    static readonly Clip Swell = Clip.Once().Scale("", (0, 0), (0.6f, 1.6f, Ease.OutBack), (1.3f, 1.8f), (1.6f, 0.55f));

    protected override CardLook Look => new()
    {
        Frame = new("#d8683c", "#8c2c1e", "#40100c"),
        Texture = PaintScales,
        Ornament = PaintOrbs,
        Daub = Daubs.Disc(Hue.Purple, Art("Flame")),
        FreeDaub = Daubs.Disc(Hue.Teal, Art("Flame")),
    };

    /// <summary>
    /// Part makes new objects on each call, so a layer can be tinted or animated without touching
    /// the others. The Idle values of DragonFull are half those of DragonPart, part for part.
    /// </summary>
    protected override SceneObject Card() =>
        Board(behind:
        [
            Prop("Surf").Standing(0, FrameTop - 6),
            Sparkles(380, 20, 5, "Glints").At(0, FrameTop + 18),
            Group("DragonNoColor", Times(Parts, i => Part(i).Tinted("#35204e90"))),
            Group("DragonPart", Times(Parts, i => Part(i).Holding(Icon("Flash", Art("Glow"), 130).Hidden(), SparkBurst(130)).Playing(Idle(1.6f + 0.2f * i)))),
            Group("DragonFull", Times(Parts, i => Part(i).Playing(Idle(0.8f + 0.1f * i))))
                .Holding(Sparkles(400, 110).At(0, FrameTop + 70)).Hidden(),
        ]).Holding(
            Group("TempContaner"),
            Prop("Orb").Named("DragonBall").At(0, FrameTop + 108).Animated(Swell).Hidden(),
            Group("FirePrefab", Prop("Flame").Playing(Idle(0.2f)), SparkBurst(90)).Hidden());

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Temple"), 140, 118, 230);
        p.Sprite(Art("Coil"), 140, 206, 72);
        p.Sprite(Art("Head"), 66, 174, 130);
    }

    protected override void AddSounds()
    {
        AddSound("tanah_ball", () => (Whoosh(0.9, 600, 2600) * 0.3 + Play(Bell, "E5 F5 B5").After(0.7) * 0.6).InHall());
        AddSound("tanah_dragon", () =>
            (Glide(1.2, 170, 80, buzz: 1).Flutter(24, 0.6).Fade(0.1, 0.4) * 0.7 + Whoosh(1, 1800, 400).After(1.9) * 0.6).InHall());
    }

    /// <summary>The dragon's scales, in rows that overlap like tiles.</summary>
    static void PaintScales(Painter p)
    {
        const float Width = 30, Row = 15;
        for (var row = 0; row * Row < FrameHeight + Row; row++)
        {
            // Odd rows shift by 15, half a scale. Starting one width to the left and ending one
            // beyond the right keeps the edges covered in both kinds of row.
            for (var x = row % 2 * Width / 2 - Width; x < FrameWidth + Width; x += Width)
            {
                // The arc runs along the lower side, so each scale is a half disc 30 wide hanging
                // 15 below its row line, exactly one row deep.
                var scale = Shape.Path($"M{x} {row * Row}a{Width / 2} {Width / 2} 0 0 0 {Width} 0");
                p.Fill(scale, "#ffffff1c", "#00000048", 2);
                p.Stroke(Shape.Path($"M{x + 6} {row * Row + 4}q9 8 18 0"), "#ffffff30", 2);
            }
        }
    }

    static void PaintOrbs(Painter p)
    {
        foreach (var x in new[] { 8, FrameWidth - 8 })
        {
            p.Sprite(Art("Orb"), x, 10, 42);
            p.Sprite(Art("Orb"), x, FrameHeight - 14, 42);
        }
    }

    /// <summary>
    /// Index 0 is the head and the last index the tail; the coils between stand at x -73, -7, 59
    /// and 125. An index beyond the last would also give a coil.
    /// </summary>
    static SceneObject Part(int index) => index switch
    {
        0 => Prop("Head").Standing(-158, FrameTop + 8),
        Parts - 1 => Prop("Tail").Standing(186, FrameTop + 8),
        _ => Prop("Coil").Standing(index * 66 - 139, FrameTop + 8),
    };
}
