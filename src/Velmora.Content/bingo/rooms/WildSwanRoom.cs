/*
 * Supplies the look, scene and icon of the swan lake through overrides of RoomContent. Card sets
 * the pond behind the board and holds in front the eleven shadowed places, an empty group for the
 * swans, their starting point, and hidden prefabs for a swan and a selection. Swan nests its parts
 * so that two motions can run together: Paddle rocks the whole bird while Flap turns only the
 * wing.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A castle's lake at dawn. Eleven swans gather on the water above the card, each on its shadow.</summary>
sealed class WildSwanRoom() : RoomContent<WildSwanPanelCtrl>(19, "Swan Lake")
{
    /// <summary>
    /// The path runs from the Bird group in Card through Float to Wing, as Swan names them. The
    /// wing turns about its foot and returns to 0 at 0.5 s, so the loop has no jump.
    /// </summary>
    static readonly Clip Flap = Clip.Loop().Rotate("Float/Wing", (0, 0), (0.25f, 38), (0.5f, 0));

    static readonly Clip Paddle = Clip.Loop().Bob("", 3, 2.6f).Sway("", 3, 2.6f);

    protected override CardLook Look => new()
    {
        Frame = new("#a9b8f5", "#5a62c0", "#262a6e"),
        Texture = PaintRings,
        Ornament = PaintLilies,
        Cell = Brush.Vertical("#ffffff", "#e2ecff"),
        CellEdge = "#262a6e",
        Number = "#262a6e",
        Daub = Daubs.Disc(Hue.Blue, Art("Lily")),
    };

    /// <summary>
    /// Places are made with the back row first, so the front row is drawn over it. The back row
    /// lies at -136 to 136 and the front at -170 to 170, both 68 apart, which sets each swan at the
    /// back between two in front.
    /// </summary>
    protected override SceneObject Card() =>
        Board(behind: [Prop("Pond").Standing(0, FrameTop - 6)]).Holding(
            Group("CollectPart",
                Group("SwanPoss", Times(11, Place)),
                Group("Swans"),
                Group("SwansStartPos").At(196, FrameTop + 116),
                Group("SelectPrefab", Icon("Pool", Look.Daub, 72), Group("Swimmer").Scaled(0.6f)).Faded(0).Hidden(),
                Icon("Fishnet", Art("Net"), 400).Hidden(),
                Group("SwanPrefab", Group("Bird", Swan()).Animated(Flap)).Faded().Hidden()),
            Group("TempContaner"));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Castle"), 150, 112, 210);
        p.Fill(Shape.Ellipse(128, 214, 116, 28), Hue.Blue.Face, "#d8f4ff", 3);
        p.Sprite(Art("Swan"), 88, 170, 132);
        p.Sprite(Art("Wing"), 104, 181, 76);
        p.Sprite(Art("Lily"), 196, 212, 50);
    }

    /// <summary>A swan that floats, rocking a little, whether it swims or rests.</summary>
    static SceneObject Swan() => Group("Float", Prop("Swan"), Prop("Wing").Standing(16, -42)).Playing(Paddle);

    /// <summary>Five places lie in the back row, and six in front.</summary>
    static SceneObject Place(int i) => Icon("Place", Art("Swan"), 66).Tinted("#1a2a7050")
        .At(i < 5 ? (i - 2) * 68 : (i - 7.5f) * 68, FrameTop + (i < 5 ? 76 : 34));

    /// <summary>Rings spreading on still water, where a swan has dipped its head.</summary>
    static void PaintRings(Painter p)
    {
        // The fixed seed gives the same rings at each painting. Adding or reordering draws below
        // would scatter them anew.
        var scatter = new Random(5);
        for (var ring = 0; ring < 70; ring++)
        {
            var (x, y) = (scatter.NextSingle() * FrameWidth, scatter.NextSingle() * FrameHeight);
            // Between 10 and 24. The height is 0.4 of it, which makes the rings look flat on the
            // water, and the dark inner ring is half as large.
            var size = 10 + scatter.NextSingle() * 14;
            p.Stroke(Shape.Ellipse(x, y, size, size * 0.4f), "#ffffff66", 2.5f);
            p.Stroke(Shape.Ellipse(x, y, size * 0.5f, size * 0.2f), "#1a2a7055", 2);
        }
    }

    static void PaintLilies(Painter p)
    {
        // At the top, middle and foot of both edges, centred 3 inside the frame, so that the
        // flowers, 36 in size, hang over its side.
        foreach (var y in new[] { 10, FrameHeight / 2, FrameHeight - 16 })
        {
            p.Sprite(Art("Lily"), 3, y, 36);
            p.Sprite(Art("Lily"), FrameWidth - 3, y, 36);
        }
    }
}
