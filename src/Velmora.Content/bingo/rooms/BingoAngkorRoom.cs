using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;

namespace Velmora.Content.Bingo;

/// <summary>A sandstone temple in the jungle at sunrise. The card is its terraces, under the five towers.</summary>
sealed class BingoAngkorRoom() : RoomContent<BingoAngkorPanelCtrl>(14, "Angkor Temple")
{
    static readonly Clip Stride = Clip.Loop().Bob("", 5, 0.25f).Sway("", 6, 0.5f);
    static readonly Clip Reach = Clip.Loop().StretchBy("", (0, 1, 1), (0.24f, 1, 1.06f), (0.25f, -1, 1), (0.49f, -1, 1.06f), (0.5f, 1, 1));
    static readonly Clip Bloom = Clip.Once().Scale("Lotus", (0, 0.2f), (1, 1.2f, Ease.OutBack), (1.8f, 1.3f));

    protected override CardLook Look => new()
    {
        Frame = new("#b3a67c", "#6f6844", "#2e2c18"),
        Texture = FrameTextures.Bricks,
        Ornament = PaintLotuses,
        CellEdge = "#2e2c18",
        Number = "#3a3014",
        Daub = Assets.Sprite(Art("Daub")),
        FreeDaub = Assets.Sprite(Art("Daub")),
    };

    protected override SceneObject Card() =>
        Board(behind: [Prop("Temple").Standing(0, FrameTop - 6).Holding(Sparkles(380, 90, 5))]).Holding(
            Prop("Door").Holding(Prop("OpenDoor").Holding(Glow(150)).Hidden()).Playing(Spring).Hidden(),
            Prop("Ladder").Playing(Spring).Hidden(),
            Monk(),
            Group("WhiteLotus", Radiance(300), Prop("Lotus"), Sparkles(200, 120)).At(0, SceneryY - 10).Animated(Bloom).Hidden());

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Temple"), 128, 150, 256);
        p.Sprite(Art("Monk"), 76, 184, 108);
        p.Sprite(Art("Lotus"), 176, 208, 84);
    }

    static SceneObject Monk() =>
        Group("Player",
            Glow(120),
            Prop("Monk").Named("Stand").Playing(Idle()),
            Group("Move", Prop("MonkWalking").Playing(Stride)).Hidden(),
            Group("Climb", Prop("MonkClimbing").Playing(Reach)).Hidden(),
            SparkBurst(130))
        .Hidden();

    static void PaintLotuses(Painter p)
    {
        foreach (var x in new[] { 6, FrameWidth - 6 })
        {
            p.Sprite(Art("Lotus"), x, 6, 42);
            p.Sprite(Art("Lotus"), x, FrameHeight - 14, 42);
        }
    }
}
