/*
 * Sets up a bingo room with a cannon, eight shells and the effects of a hit. Card holds Cannon and
 * ShellStage under CollectPart, and the blast and scorch mark apart from them under TempContaner.
 * Shot drives the cannon's parts by name, while each shell carries its own Lob. The painters cover
 * the wall's moorings and the icon, and AddSounds registers a double bang.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A sea fort in a tropical bay. The card is its wall, with a cannon and a rack of shells on the battlements.</summary>
sealed class FireCannonRoom() : RoomContent<FireCannonPanelCtrl>(26, "Fire Cannon")
{
    /// <summary>A full card's daubs can fire no more.</summary>
    const int Shots = 8;

    /// <summary>
    /// The shell swells to 2.3 and shrinks to 1.2, as if it flew towards the viewer and away. Only
    /// size changes here, not position.
    /// </summary>
    static readonly Clip Lob = Clip.Once().Scale("", (0, 1), (0.22f, 2.3f), (0.5f, 1.2f));

    static readonly Hue Iron = new("#8a96b0", "#3c4458", "#14182a");

    /// <summary>
    /// The barrel is squeezed until 0.22 s, the flash starts at 0.24 s, and the recoil runs from
    /// 0.25 to 0.33 s, so the kick follows the shot. The barrel's offsets are relative, which keeps
    /// its place at 18, 32.
    /// </summary>
    static readonly Clip Shot = Clip.Once()
        .StretchBy("Barrel", (0, 1, 1), (0.22f, 0.82f, 1.22f), (0.3f, 1.12f, 0.9f), (0.7f, 1, 1, Ease.OutElastic))
        .MoveBy("Barrel", (0.25f, 0, 0), (0.33f, -20, -4), (0.8f, 0, 0))
        .Rotate("Wheel", (0.25f, 0), (0.33f, 40), (0.8f, 0))
        .Scale("Flash", (0, 0), (0.24f, 0), (0.3f, 1), (0.55f, 0));

    protected override CardLook Look => new()
    {
        Frame = new("#e0825a", "#a2402c", "#4a160e"),
        Texture = FrameTextures.Bricks,
        Ornament = PaintMoorings,
        Daub = Daubs.Disc(Hue.Blue, Art("Anchor")),
        FreeDaub = Daubs.Disc(Hue.Teal, Art("Anchor")),
    };

    protected override SceneObject Card() =>
        Board(behind: [Prop("Battlements").Standing(0, FrameTop - 8)]).Holding(
            Group("CollectPart", Cannon(), ShellStage()),
            Group("TempContaner", Blast("ExplodeEffect", 120), Prop("Scorch").Named("Trace").Hidden()));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Ship"), 150, 100, 200);
        p.Sprite(Art("Barrel"), 104, 176, 180);
        p.Sprite(Art("Wheel"), 84, 204, 72);
        foreach (var (x, y) in new[] { (176, 222), (208, 222), (192, 196) })
            p.Sprite(Art("Shell"), x, y, 34);
    }

    protected override void AddSounds() =>
        AddSound("22fire", () => Thud(70, 0.4) + Burst(0.5, 1800, 160) * 0.8 + Crack(0.4) * 1.2
            + (Thud(55, 0.4) + Burst(0.7, 900, 110) * 0.7 + Crack(0.5) * 1.0).After(0.5));

    static SceneObject Cannon() =>
        Group("Cannon",
            Prop("Barrel").At(18, 32).Turned(10),
            Prop("Wheel"),
            Icon("Flash", VLPCD.GameTypeSpritePath + "Shared/Blast", 110).At(122, 50).Scaled(0),
            Group("ShellPos").At(100, 47))
        .At(-140, FrameTop + 36).Animated(Shot);

    /// <summary>
    /// Shells 0 to 3 form the upper row at x -40, -8, 24 and 56, and 4 to 7 the lower one at -56,
    /// -24, 8 and 40, half a step to the left. A ninth would run on past the lower row at 72.
    /// </summary>
    static SceneObject ShellStage() =>
        Group("ShellStage",
            Prop("Rack").Standing(0, 0),
            Group("Power", Times(3, i => Prop("Charge").At((i - 1) * 50, 20).Playing(Spring))),
            Group("Shells", Times(Shots, i => Prop("Shell").At(i < 4 ? i * 32 - 40 : i * 32 - 184, i < 4 ? 82 : 56).Animated(Lob))))
        .At(116, FrameTop - 1);

    /// <summary>Iron mooring rings down both sides of the wall, and a pile of shot at each foot.</summary>
    static void PaintMoorings(Painter p)
    {
        foreach (var x in (float[])[6, FrameWidth - 6])
        {
            // Stopping 60 short of the bottom leaves room for the pile of shot.
            for (var y = 120f; y < FrameHeight - 60; y += 110)
            {
                p.Fill(Shape.Rounded(x - 5, y - 9, 10, 18, 3), Iron.Face, Iron.Edge, 1.5f);
                p.Stroke(Shape.Circle(x, y + 15, 9), Iron.Edge, 6);
                p.Stroke(Shape.Circle(x, y + 15, 9), Brush.Vertical(Iron.Light, Iron.Base), 3);
            }

            foreach (var (dx, dy) in new[] { (-7.5f, 0f), (7.5f, 0f), (0f, -12f) })
            {
                // The pile is shifted 4 inwards on either side, so its middle is at 10 on the left
                // and FrameWidth - 10 on the right. The upper ball comes last and overlaps the two
                // below.
                var (ballX, ballY) = (x + (x < FrameWidth / 2 ? 4 : -4) + dx, FrameHeight - 9 + dy);
                p.Fill(Shape.Circle(ballX, ballY, 8), Iron.Sphere, Iron.Edge, 2);
                p.Fill(Shape.Circle(ballX - 2.5f, ballY - 3, 2), "#ffffffaa");
            }
        }
    }
}
