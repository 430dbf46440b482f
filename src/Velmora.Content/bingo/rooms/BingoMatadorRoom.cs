/*
 * Supplies the look, card scene and icon of one bingo room, each handed to RoomContent through an
 * override. Look sets the colours and names the painters for wall, corners and daubs, while Card
 * builds the board with signs above columns 0 and 4 and holds two figures under CollectPart.
 * Runner makes both figures on one plan: a Noraml part that waits and a Win part that runs. Clips
 * find their targets by these names, so a group and the clip strings that point to it must be
 * renamed together.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A white hill town on its feast day. The card is a tiled wall, and its daubs pave the way for a matador or a bull.</summary>
sealed class BingoMatadorRoom() : RoomContent<BingoMatadorPanelCtrl>(29, "Bull Run")
{
    /// <summary>
    /// Ground line shared by the waiting and the running figure, so that swapping one for the other
    /// doesn't make the feet jump.
    /// </summary>
    const float Foot = -38;

    static readonly Hue Glaze = new("#4c9cf0", "#1c50b0", "#0c2660");

    /// <summary>
    /// Strides on the spot: neither this clip nor Dash carries the figure sideways.
    /// </summary>
    static readonly Clip Gallop = Clip.Loop().Bob("", 7, 0.25f).Sway("", 9, 0.25f);

    /// <summary>A second of gathering himself, then two of running.</summary>
    static readonly Clip Dash = Clip.Once()
        .Stretch("Body", (0, 1, 1), (0.2f, 1.15f, 0.8f), (0.4f, 0.9f, 1.2f), (0.6f, 1, 1), (0.9f, 1.15f, 0.82f), (1.05f, 1, 1))
        .Active("Dust", (0, false), (0.5f, true), (3, false));

    /// <summary>The matador leaps clear of the horns, head over heels, and lands on the bull's back.</summary>
    static readonly Clip Vault = Clip.Once()
        .Move("Noraml", (0, 0, 0), (0.35f, 0, 130, Ease.OutQuad), (0.7f, 0, 54, Ease.InQuad))
        .Spin("Noraml", 0.7f);

    protected override CardLook Look => new()
    {
        Frame = Glaze,
        Trim = "#fff6dc",
        Texture = PaintTiles,
        Ornament = PaintCarnations,
        Header = [Hue.Red, Hue.Amber],
        Cell = Brush.Vertical("#ffffff", "#f6ecdc"),
        CellEdge = "#0c2660",
        Number = "#14306e",
        Daub = Paving(new("#f8a850", "#dc6420", "#7a300c")),
        FreeDaub = Paving(new("#ffe680", "#f0a814", "#7a4400")),
    };

    /// <summary>
    /// The man's group gets Vault on top of what Runner gives it. Vault moves only his Noraml part,
    /// up to 130 by 0.35 s and down to 54 at 0.7 s.
    /// </summary>
    protected override SceneObject Card() =>
        Board(behind:
        [
            Prop("Street").Standing(0, FrameTop - 4),
            Prop("Bunting").Pivoted(Anchor.Top).At(0, FrameTop + 128).Playing(Clip.Loop().Stretch("", (0, 1, 1), (1, 1, 0.88f), (2, 1, 1))),
            Sign("Bull", 0),
            Sign("Door", 4),
        ]).Holding(
            Group("CollectPart",
                Group("Door", Prop("Door").Named("Noraml"), Group("Win", Radiance(190), Prop("DoorOpen")).Hidden()).Hidden(),
                Runner("Crow", "Bull", "BullCharging"),
                Runner("Man", "Matador", "MatadorRunning").Animated(Vault),
                Smoke("SmokeEffct")));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Street"), 128, 92, 256);
        p.Sprite(Art("Bull"), 80, 170, 132);
        p.Sprite(Art("Matador"), 188, 170, 128);
    }

    /// <summary>
    /// The Win part is hidden inside a hidden group, so both must be shown before the runner
    /// appears. Body sits at Foot with its picture standing at 0 inside it, so Dash squashes the
    /// figure against the ground and not about its middle.
    /// </summary>
    static SceneObject Runner(string name, string waiting, string running) =>
        Group(name,
            Group("Noraml", Prop(waiting).Standing(0, Foot).Playing(Idle(1.4f))),
            Group("Win",
                Smoke("Dust", 50, 0.5f, "#fff0d4").At(0, Foot).With<Particles>(dust => (dust.Burst, dust.Rate) = (0, 18)),
                Group("Body", Prop(running).Standing(0, 0).Playing(Gallop)).At(0, Foot))
            .Animated(Dash).Hidden())
        .Hidden();

    /// <summary>Tells what hides in the corner below it.</summary>
    static SceneObject Sign(string picture, int column) =>
        Group("Sign", Prop("Plaque"), Icon("Emblem", Art(picture), 46).At(0, 7))
            .At(CellAt(column, 0).X, FrameTop + 42).Scaled(1.2f).Playing(Clip.Loop().Bob("", 4, 1.6f));

    static Sprite Paving(Hue clay) => Sprite.Painted(Daubs.Size, Daubs.Size, p =>
    {
        p.Fill(Shape.Rounded(p.Bounds.Grown(-1), 10), clay.Face, clay.Edge, 2);
        p.Fill(Shape.Rounded(5, 4, Daubs.Size - 10, 20, 7), Palette.Gloss);
        p.Stroke(Shape.Rounded(p.Bounds.Grown(-6), 6), "#ffffff70", 1.5f);
        // The centre 34, 34 is a fixed number while the tile's edges follow Daubs.Size, so a new
        // size needs new centres here.
        p.Fill(Shape.Star(34, 34, 23, 17.5f, points: 8), "#fff6dc66", clay.Edge.WithAlpha(0.8f), 1.5f);
        p.Fill(Shape.Star(34, 34, 14, 6, points: 4), "#fff6dc");
    });

    static void PaintTiles(Painter p)
    {
        for (var y = 8f; y < FrameHeight; y += 19)
        {
            for (var x = 7f; x < FrameWidth; x += 19)
                p.Fill(Shape.Star(x, y, 8, 3.5f, points: 4), "#ffffff55");
        }
    }

    static void PaintCarnations(Painter p)
    {
        const float Left = 8, Right = FrameWidth - Left, Top = 8, Bottom = FrameHeight - 14;
        foreach (var (x, y) in new[] { (Left, Top), (Right, Top), (Left, Bottom), (Right, Bottom) })
        {
            p.Fill(Shape.Star(x, y, 19, 7, points: 5), Hue.Green.Face, Hue.Green.Edge, 1.5f);
            // Paints rings of petals at radius 13, 9 and 5, the largest first so that each smaller
            // one stays visible on top.
            for (var radius = 13f; radius > 3; radius -= 4)
                p.Fill(Shape.Star(x, y, radius, radius * 0.78f, points: 11), Hue.Red.Face, Hue.Red.Edge, 1);
        }
    }
}
