/*
 * Builds a temple room whose scene holds a door, a ladder, a monk and a white lotus, all hidden at
 * the start. The monk carries three poses, standing, walking and climbing, as separate children
 * with looping clips of their own, so a change of pose means hiding one child and showing another.
 * PaintCarvedStone covers the frame with blocks, drawing its chances from the generator that
 * FrameTextures.Courses passes in.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A sandstone temple in the jungle at sunrise. The card is its terraces, under the five towers.</summary>
sealed class BingoAngkorRoom() : RoomContent<BingoAngkorPanelCtrl>(14, "Angkor Temple")
{
    /// <summary>
    /// The bob takes half as long as the sway, so the monk rises and falls twice in each swing,
    /// once per step.
    /// </summary>
    static readonly Clip Stride = Clip.Loop().Bob("", 5, 0.25f).Sway("", 6, 0.5f);
    /// <summary>
    /// Flips the picture between 0.24 and 0.25 seconds and back again by 0.5, too fast to be seen
    /// as a turn. One drawing thus serves for the left and the right hand, with a 6 per cent
    /// stretch at each reach.
    /// </summary>
    static readonly Clip Reach = Clip.Loop().StretchBy("", (0, 1, 1), (0.24f, 1, 1.06f), (0.25f, -1, 1), (0.49f, -1, 1.06f), (0.5f, 1, 1));
    static readonly Clip Bloom = Clip.Once().Scale("Lotus", (0, 0.2f), (1, 1.2f, Ease.OutBack), (1.8f, 1.3f));

    /// <summary>The four-petalled flower carved into the temple's stones.</summary>
    static readonly Shape Flower = Shape.Path(
        "M0 -3Q10 -9 0 -17Q-10 -9 0 -3ZM3 0Q9 10 17 0Q9 -10 3 0ZM0 3Q-10 9 0 17Q10 9 0 3ZM-3 0Q-9 -10 -17 0Q-9 10 -3 0Z")
        .With(Shape.Circle(0, 0, 3.5f));

    protected override CardLook Look => new()
    {
        Frame = new("#b3a67c", "#6f6844", "#2e2c18"),
        Texture = PaintCarvedStone,
        Ornament = PaintLotuses,
        CellEdge = "#2e2c18",
        Number = "#3a3014",
        Daub = Assets.Sprite(Art("Daub")),
        FreeDaub = Assets.Sprite(Art("Daub")),
    };

    /// <summary>
    /// OpenDoor lies over the closed door as its child, so showing it opens the door and brings its
    /// glow along.
    /// </summary>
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

    /// <summary>
    /// Of the poses, Stand alone is visible within the group at first. The walking and climbing
    /// clips play on the pictures inside Move and Climb, which leaves the transforms of those two
    /// groups free.
    /// </summary>
    static SceneObject Monk() =>
        Group("Player",
            Glow(120),
            Prop("Monk").Named("Stand").Playing(Idle()),
            Group("Move", Prop("MonkWalking").Playing(Stride)).Hidden(),
            Group("Climb", Prop("MonkClimbing").Playing(Reach)).Hidden(),
            SparkBurst(130))
        .Hidden();

    /// <summary>Square temple blocks, most carved with a four-petalled flower, with moss creeping from the joints.</summary>
    static void PaintCarvedStone(Painter p) => FrameTextures.Courses(p, 46, (46, 56), seed: 14, (block, scatter) =>
    {
        var (middle, bottom) = (block.Center, block.Y + block.Height);
        p.Fill(Shape.Rounded(block.Grown(-1), 4), Color.White.WithAlpha(scatter.NextSingle() * 0.16f), "#00000048", 2);
        p.Stroke(Shape.Path($"M{block.X + 5} {block.Y + 4}H{block.X + block.Width - 5}"), "#ffffff30", 2);
        // Carves two blocks in three. The light copy goes down first, 1.5 lower, so that the dark
        // flower covers all but its lower rim; the other order would lay the light across the
        // hollow.
        if (scatter.Next(3) > 0)
        {
            // Cut into the stone: a dark hollow whose lower lip catches the light.
            using (p.At(middle.X, middle.Y + 1.5f, 45))
                p.Stroke(Flower, "#ffffff40", 2);
            using (p.At(middle.X, middle.Y, 45))
                p.Fill(Flower, "#0000002a", "#00000050", 1.5f);
        }

        // A separate draw from the carving, so a block may have both, either or neither. One in
        // three gets moss.
        if (scatter.Next(3) == 0)
        {
            // Staying 12 in from the sides lets the moss, which reaches 13 either way, cross the
            // upright joints by no more than 1.
            var x = float.Lerp(block.X + 12, block.X + block.Width - 12, scatter.NextSingle());
            p.Fill(Shape.Ellipse(x, bottom - 2, 13, 5).With(Shape.Ellipse(x + 7, bottom - 5, 6, 4)), "#4a9a2c66", "#2a5a1a55", 1);
        }
    });

    static void PaintLotuses(Painter p)
    {
        foreach (var x in new[] { 6, FrameWidth - 6 })
        {
            p.Sprite(Art("Lotus"), x, 6, 42);
            p.Sprite(Art("Lotus"), x, FrameHeight - 14, 42);
        }
    }
}
