/*
 * Dresses a bingo card as an arena and stages a duel above it. Card puts Arena behind the board
 * and holds the two marks and the blow effect in front. Arena gives its group three named clips:
 * StartShow brings the fighters in, and Win or Loss crowns the man or the bear. Each Fighter also
 * has its own Idle clip, and a Lunge on its Icons group, so several clips work on the same Icon at
 * different depths of the tree. All of them reach it by path, such as Mask/Man/Icons/Icon, which
 * must match the group names.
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

/// <summary>Rome on a golden evening. In an arena above the card, a gladiator with a wooden sword meets a bear in boxing gloves.</summary>
sealed class ColosseumRoom() : RoomContent<ColosseumPanelCtrl>(21, "Colosseum")
{
    /// <summary>
    /// Apart and Level are both the resting places set in Arena and the end points of StartShow, so
    /// a fighter stays put when the entrance ends.
    /// </summary>
    const float Apart = 92;
    const float Level = -10;
    const float Foot = -58;

    /// <summary>
    /// The entrances overlap: the man slides in from 0 to 0.9 s, the bear from 0.3 to 1.2 s, and
    /// the lettering pops up from 1 to 1.5 s. Both start 300 out, beyond the 448 wide mask, which
    /// clips them until they come into view.
    /// </summary>
    static readonly Clip StartShow = Clip.Once("StartShow")
        .Move("Mask/Man", (0, -300, Level), (0.9f, -Apart, Level, Ease.OutBack))
        .Move("Mask/Bear", (0.3f, 300, Level), (1.2f, Apart, Level, Ease.OutBack))
        .Scale("Versus", (1, 0), (1.5f, 1, Ease.OutBack));

    protected override CardLook Look => new()
    {
        Frame = new("#dca068", "#a86438", "#542c14"),
        Trim = "#fff0c8",
        Texture = PaintTravertine,
        Ornament = PaintColumns,
        Header = [new("#e0485a", "#9c1430", "#520818")],
        Cell = Brush.Vertical("#fffdf8", "#f2e6d4"),
        CellEdge = "#542c14",
        Number = "#5a1020",
        Daub = Daubs.Disc(Hue.Purple, Art("Laurel")),
        FreeDaub = Daubs.Disc(Hue.Teal, Art("Laurel")),
    };

    protected override SceneObject Card() =>
        Board(behind: [Arena().At(0, FrameTop + 73)]).Holding(
            Group("TempContaner", Mark("BearMark", Hue.Red, "Paw"), Mark("ManMark", Hue.Blue, "Swords"), Bonk()));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Landmark"), 128, 128, 256);
        p.Sprite(Art("Man"), 74, 178, 140);
        p.Sprite(Art("Bear"), 186, 178, 140);
    }

    protected override void AddSounds() => AddSound("12sword", () =>
        Thud(140) + Pop(1100, 600) * 0.6 + Burst(0.06, 2400, 1200) * 0.4 + Play(Bell, "G5") * 0.3
        + Glide(0.35, 330, 196, vibrato: 0.12).After(0.12) * 0.25 + Whoosh(0.9, 700, 1100).After(0.2) * 0.15);

    /// <summary>
    /// Confetti starts hidden and only the Win clip turns it on; Loss has no such track.
    /// </summary>
    static SceneObject Arena() =>
        Group("AttackPart",
            Prop("Arena"),
            Text("Versus", "VS", Lettering.Gold(34), 70).At(0, -38),
            Group("Mask", 448, 154, Fighter("Man").At(-Apart, Level), Fighter("Bear").At(Apart, Level).Mirrored()).Clipped(),
            Confetti(300, 40).At(0, 10).Hidden())
        .Animated(StartShow, Triumph("Win", "Man").Active("Confetti", (0, true)), Triumph("Loss", "Bear"));

    /// <summary>
    /// The laurel can grow from 0 because Fighter leaves it scaled to 0 on the Icon. Being a child
    /// of the Icon, it hops along with the winner.
    /// </summary>
    static Clip Triumph(string name, string winner) => Clip.Once(name)
        .Scale("Versus", (0, 1), (0.2f, 0))
        .Scale($"Mask/{winner}/Icons/Icon/Laurel", (0, 0), (0.4f, 1, Ease.OutBack))
        .Move($"Mask/{winner}/Icons/Icon", [.. Enumerable.Range(0, 9).Select(Hop)]);

    /// <summary>
    /// Even steps are on the ground and odd ones 14 above it, 0.2 s apart. Steps 0 to 8 therefore
    /// give heights -58, -44, -58 and so on, and the last, at 1.6 s, lands back on Foot. An even
    /// number of keyframes would leave the winner in the air.
    /// </summary>
    static PointKeyframe Hop(int step) => (step * 0.2f, 0, Foot + step % 2 * 14);

    /// <summary>Both are drawn facing right, so that backwards is to the left for each.</summary>
    static SceneObject Fighter(string name) =>
        Group(name,
            Group("Icons",
                Picture("Light", Lights.Glow, 220, 200).Hidden(),
                Prop(name).Named("Icon").Standing(0, Foot).Holding(Icon("Laurel", Art("Laurel"), 52).At(62, 40).Scaled(0)),
                Prop($"{name}Dazed").Named("LossIcon").Standing(0, Foot).Playing(Clip.Loop().Sway("", 4, 1.4f)).Hidden())
            .Animated(Lunge(name)),
            LifeBar("Hp", 26).At(-82, 62),
            Group("AttckPos").At(84, 0))
        .Animated(Clip.Loop("Idle").Stretch("Icons/Icon", (0, 1, 1), (0.45f, 1.03f, 0.95f), (0.9f, 1, 1)));

    /// <summary>
    /// Leans back until 0.16 s, swings through by 0.3 s and recovers by 0.7 s. The striking picture
    /// is in place from 0.22 to 0.65 s, so it covers the swing. Turns are written for a figure
    /// facing right; the mirrored bear needs no clip of its own.
    /// </summary>
    static Clip Lunge(string fighter) => Clip.Once()
        .Rotate("Icon", (0, 0), (0.16f, 14), (0.3f, -14, Ease.InQuad), (0.7f, 0, Ease.OutBack))
        .Sprite("Icon", (0, Art(fighter)), (0.22f, Art($"{fighter}Striking")), (0.65f, Art(fighter)));

    static SceneObject Mark(string name, Hue hue, string emblem) =>
        Group(name, Glow(170), Picture("Disc", Daubs.Disc(hue), 96, 96), Icon("Emblem", Art(emblem), 66)).Hidden();

    /// <summary>
    /// The star grows and is gone again by 0.5 s. Dust has its own hidden flag cleared, so it
    /// appears as soon as the group is shown.
    /// </summary>
    static SceneObject Bonk() =>
        Group("AttackEffect",
            Smoke("Dust", 70, color: "#fff0d4").At(0, -44).Hidden(false),
            SparkBurst(170).At(0, 20),
            Icon("Star", "Star", 64).At(0, 34).Playing(Clip.Once().Scale("", (0, 0), (0.15f, 1, Ease.OutBack), (0.5f, 0))))
        .Hidden();

    /// <summary>Travertine in broad blocks, pitted all over with the small holes that the stone is known by.</summary>
    static void PaintTravertine(Painter p) => FrameTextures.Courses(p, 52, (84, 130), seed: 21, (block, scatter) =>
    {
        var (left, right) = (block.X, block.X + block.Width);
        // Draws from scatter come in a fixed order under a fixed seed. Adding or removing one
        // changes the value of those that follow, and with them the pattern of the stone.
        var light = scatter.NextSingle() * 0.12f;
        p.Fill(Shape.Rounded(block.Grown(-1), 3),
            Brush.Vertical(Color.White.WithAlpha(light + 0.1f), Color.White.WithAlpha(light)), "#00000038", 1.5f);
        p.Stroke(Shape.Path($"M{left + 4} {block.Y + 3.5f}H{right - 4}"), "#ffffff50", 2);
        var bed = block.Y + block.Height * (0.4f + scatter.NextSingle() * 0.3f);
        p.Stroke(Shape.Path($"M{left + 3} {bed}q{block.Width / 2} {scatter.Next(-3, 4)} {block.Width - 6} 0"), "#ffffff22", 3);
        for (var pit = 0; pit < 11; pit++)
        {
            var (x, y) = (float.Lerp(left + 7, right - 7, scatter.NextSingle()), block.Y + 9 + scatter.NextSingle() * (block.Height - 16));
            var (width, depth) = (1.8f + scatter.NextSingle() * 4.5f, 1.4f + scatter.NextSingle());
            // A pale ellipse 1.2 lower goes down first, so that the dark one leaves a lit lip
            // under each hole.
            p.Fill(Shape.Ellipse(x, y + 1.2f, width, depth), "#ffffff50");
            p.Fill(Shape.Ellipse(x, y, width, depth), "#0000004a");
        }
    });

    static void PaintColumns(Painter p)
    {
        foreach (var x in new[] { 5, FrameWidth - 5 })
        {
            p.Fill(new Rect(x - 9, 10, 18, FrameHeight - 28), Brush.Horizontal("#e8d8bc", "#ffffff", "#c4a880"), "#6a4a26", 1.5f);
            p.Stroke(Shape.Path($"M{x - 3} 24V{FrameHeight - 30}M{x + 3} 24V{FrameHeight - 30}"), "#6a4a2655", 1.5f);
            // The base and the capital are painted after the shaft because they cover its ends:
            // the shaft stops at FrameHeight - 18, 4 below the top of the base.
            p.Fill(Shape.Rounded(x - 13, FrameHeight - 22, 26, 16, 3), Palette.Gold, "#6a4a26", 1.5f);
            p.Fill(Shape.Rounded(x - 12, 2, 24, 12, 3).With(Shape.Circle(x - 10, 11, 6)).With(Shape.Circle(x + 10, 11, 6)),
                Palette.Gold, "#6a4a26", 1.5f);
        }
    }
}
