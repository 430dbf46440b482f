/*
 * Supplies the look, scene and icon of the waterfall room through overrides of RoomContent. Card
 * lays the stream and its nine pebbles behind the board, and holds in front a clipped window with
 * both fish, their start and end points and the bubbles. Places inside that window are relative to
 * StreamY, while ScalerPos lies outside it and adds StreamY itself. FirstStepX and StepWidth set
 * both the pebbles and ScalerPos, which keeps the two in line.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The great falls under their rainbow. Above the card a stream leads over nine pebbles to the small fish's den.</summary>
sealed class VictoriaFallsRoom() : RoomContent<VictoriaFallsPanelCtrl>(15, "Victoria Falls")
{
    const float StreamY = FrameTop + 64;
    const float SwimY = -8;
    const float FirstStepX = -136;
    const float StepWidth = 32;

    static readonly Clip Swim = Clip.Loop().Bob("", 4, 1.2f).Sway("", 4, 1.2f);

    /// <summary>
    /// The jaw opens by 32 degrees, snaps shut past its rest at 0.2 s, holds, and eases back by 0.8
    /// s. The stretch acts on the outer group, while Swim moves the Body inside it, so the two
    /// clips don't write to the same part.
    /// </summary>
    static readonly Clip Bite = Clip.Once()
        .Rotate("Body/Jaw", (0, 0), (0.12f, -32), (0.2f, 20, Ease.InQuad), (0.5f, 20), (0.8f, 0))
        .Stretch("", (0, 1, 1), (0.12f, 1.1f, 1.08f), (0.22f, 0.92f, 1), (0.4f, 1, 1));

    protected override CardLook Look => new()
    {
        Frame = new("#2fa8a0", "#0f5f70", "#06303f"),
        Trim = Brush.Vertical("#e8ffff", "#7fd8e8"),
        Texture = PaintRipples,
        Ornament = PaintCreepers,
        Cell = Brush.Vertical("#ffffff", "#d2f2f5"),
        CellEdge = "#06303f",
        Number = "#0a3f58",
        NumberHalo = Color.White,
        Daub = LilyPad(Hue.Green),
        FreeDaub = LilyPad(Hue.Teal),
    };

    /// <summary>
    /// The pebbles lie from -136 to 120. ScalerPos is 288 wide around 8, so it spans -136 to 152:
    /// from the first pebble to one step beyond the ninth. The window reaches 210 to each side, so
    /// a fish 62 wide at the start point, -250, is wholly out of sight.
    /// </summary>
    protected override SceneObject Card() =>
        Board(behind:
        [
            Prop("Stream").At(0, StreamY),
            Group("Steps", Times(9, step => Pebble(step + 1).At(FirstStepX + step * StepWidth, -47))).At(0, StreamY),
        ]).Holding(
            Group("GameMask", 420, 150,
                Bubbles(),
                Group("FishStartPos").At(-250, SwimY),
                Group("FishEndPos").At(176, SwimY - 14),
                BigFish(),
                SmallFish()).At(0, StreamY).Clipped(),
            Group("ScalerPos", 9 * StepWidth, 0).At(FirstStepX + 4.5f * StepWidth, StreamY + SwimY),
            Group("FishIcon", Picture("Pool", Daubs.Disc(Hue.Blue)), Icon("Fish", Art("SmallFish"), 62)).Playing(Motions.Open).Hidden());

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Falls"), 128, 128, 254);
        // Moving and turning the painter first lets the fish be drawn at 0, 0 and turn about its
        // own middle.
        using (p.At(134, 178, -24))
            p.Sprite(Art("SmallFish"), 0, 0, 92);
    }

    /// <summary>
    /// Swim plays on the Fish inside Alive, and Dart and Cheer act on Alive itself, so a dart or a
    /// somersault adds to the swimming motion instead of replacing it. Cheer turns a full 360
    /// degrees and so ends upright. The bones are a sibling of Alive, which lets one be shown
    /// without the other.
    /// </summary>
    static SceneObject SmallFish() =>
        Group("SmallFish",
            Icon("AttackLight", VLPCD.GameTypeSpritePath + "Shared/Blast", 96).Hidden(),
            Group("Alive", Icon("Fish", Art("SmallFish"), 62).Playing(Swim)),
            Icon("Death", Art("Bones"), 62).Playing(Motions.Float).Hidden(),
            LifeBar(heart: 19).At(0, 36),
            Sparkles(80, 70).Named("Joy").Hidden())
        .Animated(
            Clip.Once("Dart").Stretch("Alive", (0, 1, 1), (0.12f, 1.25f, 0.82f), (0.5f, 1, 1, Ease.OutBack)),
            Clip.Once("Cheer").Rotate("Alive", (0.3f, 0), (0.9f, 360)).Active("Joy", (0, true)))
        .Hidden();

    /// <summary>Its snout is at its step, so that it lies just behind the small fish's tail when it is one step away.</summary>
    static SceneObject BigFish() =>
        Group("BigFish",
            Group("Body", Prop("BigFish"), Prop("Jaw").Pivoted(new Vector2(0.1f, 0.6f)).At(25, -17)).At(-46, 4).Scaled(0.76f).Playing(Swim))
        .Animated(Bite).Hidden();

    static SceneObject Pebble(int number) => Picture("Step", Sprite.Painted(28, 22, p =>
    {
        p.Fill(Shape.Ellipse(14, 11, 13, 10), Palette.Paper, "#6b5030", 1.5f);
        p.Text($"{number}", 14, 11, Lettering.Dark(15));
    }));

    /// <summary>
    /// The head start equals the longest life, so the stream is as full of bubbles at first sight
    /// as later on. At most they rise 34 * 2 = 68 from -30, which stays within the window's upper
    /// edge at 75.
    /// </summary>
    static SceneObject Bubbles() => Group("Bubbles", 380, 10).At(0, -30).With(new Particles
    {
        Sprites = [Bubble],
        Rate = 4,
        HeadStart = 2,
        Life = (1.6f, 2),
        Speed = (24, 34),
        Direction = (70, 90),
        Size = (6, 13),
    });

    static Sprite LilyPad(Hue hue) => Sprite.Painted(Daubs.Size, Daubs.Size, p =>
    {
        // The wedge cut from the middle towards the lower right gives the leaf its notch.
        p.Fill(Shape.Circle(34, 34, 32).Without(Shape.Path("M34 34 70 52 56 70Z")), hue.Sphere, hue.Edge, 2);
        // An outer ring of pink petals, then a paler one at 0.68 of the length on top. Petals are
        // 45 degrees apart, so a turn of 22 sets the inner ones between the outer ones.
        foreach (var (length, color, turn) in new[] { (1f, Hue.Pink.Face, 0), (0.68f, Palette.Paper, 22) })
        {
            for (var petal = 0; petal < 8; petal++)
            {
                using (p.At(33, 33, turn + petal * 45, length))
                    p.Fill(Shape.Path("M0 0Q-12 -12 0 -24Q12 -12 0 0Z"), color, Hue.Pink.Edge, 1.2f);
            }
        }

        p.Fill(Shape.Circle(33, 33, 5.5f), Hue.Amber.Sphere);
    });

    static void PaintRipples(Painter p)
    {
        // One bend and 23 mirrored repeats of 18 make a wave 432 long. That length is fixed,
        // whereas the number of rows follows FrameHeight.
        for (var y = 6; y < FrameHeight; y += 14)
            p.Stroke(Shape.Path($"M0 {y}q9 -7 18 0{string.Concat(Enumerable.Repeat("t18 0", 23))}"), "#ffffff26", 2);
    }

    static void PaintCreepers(Painter p)
    {
        foreach (var (x, side) in new[] { (3f, 1), (FrameWidth - 3, -1) })
        {
            // From the bottom up, so that each leaf overlaps the one below it. The lowest lies at
            // 18 + 15 * 29 = 453.
            for (var leaf = 15; leaf >= 0; leaf--)
            {
                // Leaves alternate about 90 degrees, and side mirrors the lean: 114 and 70 on the
                // left, 66 and 110 on the right.
                using (p.At(x, 18 + leaf * 29, 90 + side * (leaf % 2 == 0 ? 24 : -20)))
                    p.Sprite(Art("Leaf"), 0, 0, 40);
            }
        }
    }
}
