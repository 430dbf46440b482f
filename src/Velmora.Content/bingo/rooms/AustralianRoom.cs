/*
 * Builds an outback room with a swaying tree over each column and one koala that starts hidden.
 * The koala dozes in a loop and has a one-shot clip for eating a leaf; both clips address its
 * parts by path, so the names given in Koala and Head must match the paths in Doze and Munch. The
 * frame's bark and leaves are painted by the two methods that Look passes on.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>Gum trees in the red outback. A koala waits at the foot of the tree over each column.</summary>
sealed class AustralianRoom() : RoomContent<AustralianPanelCtrl>(27, "Koala Grove")
{
    /// <summary>
    /// "Head/Eyes" is the Lids prop, so raising its alpha shuts the eyes. They stay open until 2.6
    /// seconds, are shut from 2.7 to 2.9 and open again at 3, in step with the 3-second sway.
    /// </summary>
    static readonly Clip Doze =
        Clip.Loop().Sway("Head", 5, 3).Alpha("Head/Eyes", (0, 0), (2.6f, 0), (2.7f, 1), (2.9f, 1), (3, 0));

    /// <summary>
    /// The leaf and the mouth both rest at scale 0 and come into view through this clip. The mouth
    /// then swells and shrinks between 1 and 0.3 to chew.
    /// </summary>
    static readonly Clip Munch = Clip.Once("KoalaLeafShow")
        .Scale("Leaf", (0, 0), (0.3f, 1, Ease.OutBack), (2, 0.75f))
        .Scale("Head/Mouse", (0, 0), (0.4f, 1), (0.7f, 0.3f), (1, 1), (1.3f, 0.3f), (1.6f, 1))
        .Sway("Head", 9, 2);

    protected override CardLook Look => new()
    {
        Frame = new("#e58a4a", "#a8451e", "#521c0a"),
        Texture = PaintBark,
        Ornament = PaintLeaves,
        Cell = Brush.Vertical("#ffd98a", "#f0a850"),
        Daub = Daubs.Disc(Hue.Teal, Art("Head")),
        FreeDaub = Daubs.Disc(Hue.Purple, Art("Head")),
    };

    protected override SceneObject Card() =>
        Board(
            behind: [Prop("Ground").Standing(0, FrameTop - 6), Group("CollectPart", PerColumn("Trees", FrameTop + 72, Tree), Koala())],
            cellParts: [Cover(Brush.Vertical("#fbfff0", "#d3ecc0"), "#3f6a3a")]);

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Rock"), 128, 186, 250);
        p.Sprite(Art("Tree"), 128, 120, 230);
        p.Sprite(Art("Body"), 134, 184, 84);
        p.Sprite(Art("Head"), 128, 130, 124);
    }

    /// <summary>
    /// The sway slows by 0.4 seconds per column, 3 for column 0 and 3.8 for column 2, so the trees
    /// drift out of step. StartPos and EndPos are empty markers 70 apart, inside the tree's group
    /// so that they follow its column.
    /// </summary>
    static SceneObject Tree(int column) =>
        Group($"Tree{column}",
            Prop("Tree").Standing(0, -76).Playing(Clip.Loop().Sway("", 2, 3 + column * 0.4f)),
            Group("StartPos").At(0, -40),
            Group("EndPos").At(0, 30));

    static SceneObject Koala() =>
        Group("Koala", Prop("Body").At(4, -10), Head().At(0, 20), Prop("Leaf").At(-14, -8).Scaled(0)).Animated(Doze, Munch).Hidden();

    static SceneObject Head() =>
        Prop("Head").Holding(Prop("Lids").Named("Eyes").Faded(0), Prop("Mouth").Named("Mouse").At(0, -18).Scaled(0));

    /// <summary>A gum tree's bark, shed in patches that leave paler wood beneath.</summary>
    static void PaintBark(Painter p)
    {
        // The fixed seed gives the same bark at each painting. The draws come from one sequence,
        // so adding or removing one changes all the bark after it.
        var scatter = new Random(7);
        for (var patch = 0; patch < 60; patch++)
        {
            var (x, y) = (scatter.NextSingle() * FrameWidth, scatter.NextSingle() * FrameHeight);
            var (width, height) = (18 + scatter.NextSingle() * 30, 10 + scatter.NextSingle() * 16);
            p.Fill(Shape.Rounded(x, y, width, height, height / 2), scatter.Next(2) == 0 ? "#ffe8c030" : "#5a200a30", "#5a200a40", 1.5f);
        }

        // Each t mirrors the curve before it, so one random bend of -6 to 5 becomes a wave of four
        // 108-wide arcs.
        for (var y = 6f; y < FrameHeight; y += 22)
            p.Stroke(Shape.Path($"M0 {y}q54 {scatter.Next(-6, 6)} 108 0t108 0t108 0t108 0"), "#ffffff18", 2);
    }

    static void PaintLeaves(Painter p)
    {
        for (var y = 20f; y < FrameHeight; y += 86)
        {
            p.Sprite(Art("Leaf"), 2, y, 32);
            p.Sprite(Art("Leaf"), FrameWidth - 2, y, 32);
        }
    }
}
