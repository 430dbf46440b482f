using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;

namespace Velmora.Content.Bingo;

/// <summary>Gum trees in the red outback. A koala waits at the foot of the tree over each column.</summary>
sealed class AustralianRoom() : RoomContent<AustralianPanelCtrl>(27, "Koala Grove")
{
    static readonly Clip Doze = Clip.Loop().Sway("Head", 5, 3);

    static readonly Clip Munch =
        Clip.Once("KoalaLeafShow").Scale("Leaf", (0, 0), (0.3f, 1.2f, Ease.OutBack), (2, 0.9f)).Sway("Head", 9, 2);

    protected override CardLook Look => new()
    {
        Frame = new("#e58a4a", "#a8451e", "#521c0a"),
        Texture = FrameTextures.Wood,
        Ornament = PaintLeaves,
        Cell = Brush.Vertical("#ffd98a", "#f0a850"),
        Daub = Daubs.Disc(Hue.Teal, Art("Head")),
        FreeDaub = Daubs.Disc(Hue.Purple, Art("Head")),
    };

    protected override SceneObject Card() =>
        Board(
            behind: [Group("CollectPart", PerColumn("Trees", FrameTop + 72, Tree), Koala())],
            cellParts: [Cover(Brush.Vertical("#fbfff0", "#d3ecc0"), "#3f6a3a")]);

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Rock"), 128, 186, 250);
        p.Sprite(Art("Tree"), 128, 120, 230);
        p.Sprite(Art("Body"), 134, 184, 84);
        p.Sprite(Art("Head"), 128, 130, 124);
    }

    static SceneObject Tree(int column) =>
        Group($"Tree{column}", Prop("Tree"), Group("StartPos").At(0, -40), Group("EndPos").At(0, 34));

    static SceneObject Koala() =>
        Group("Koala", Prop("Body").At(4, -10), Prop("Head").At(0, 20), Prop("Leaf").At(-16, 2).Scaled(0)).Animated(Doze, Munch).Hidden();

    static void PaintLeaves(Painter p)
    {
        for (var y = 20f; y < FrameHeight; y += 86)
        {
            p.Sprite(Art("Leaf"), 2, y, 32);
            p.Sprite(Art("Leaf"), FrameWidth - 2, y, 32);
        }
    }
}
