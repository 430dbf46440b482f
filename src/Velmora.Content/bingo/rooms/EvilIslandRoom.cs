/*
 * Makes a bingo card into a prison yard, with a prisoner who can be shown at any column's gate.
 * Card lays the cages behind the board and, at the same height and columns, a row of empty Pos
 * groups inside EvilContaner beside the prisoner. Prisoner gathers his picture, halo, spark, life
 * bar and dust into one group that starts hidden. The remaining methods paint the wall and chains,
 * the icon and the sound of the shock.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A prison on a rock at dusk. The card is its yard, under a wall with a barred gate over each column.</summary>
sealed class EvilIslandRoom() : RoomContent<EvilIslandPanelCtrl>(13, "Prison Island")
{
    /// <summary>
    /// Both tracks last 0.3 s and act on the child named Icon, so the life bar and halo don't rock
    /// with him.
    /// </summary>
    static readonly Clip Step = Clip.Once().Bob("Icon", 10, 0.3f).Sway("Icon", 9, 0.3f);
    static readonly Clip Crackle = Clip.Loop().Spin("", 0.5f).Pulse("", 1.25f, 0.5f);

    protected override CardLook Look => new()
    {
        Frame = new("#7d76a8", "#45406e", "#1a1630"),
        Trim = Brush.Vertical("#d5dcf0", "#6a7294"),
        Texture = PaintAshlar,
        Ornament = PaintChains,
        Cell = Brush.Vertical("#fbfaff", "#d5d6ea"),
        CellEdge = "#1a1630",
        Number = "#232048",
        Daub = Assets.Sprite(Art("Daub")),
        FreeDaub = Assets.Sprite(Art("Daub")),
    };

    /// <summary>
    /// The cages and the Pos groups share FrameTop + 42. Change one without the other and the
    /// positions no longer match the gates.
    /// </summary>
    protected override SceneObject Card() =>
        Board(behind: [Prop("Wall").Standing(0, FrameTop - 4), PerColumn("Cages", FrameTop + 42, _ => Prop("Cage"))]).Holding(
            Icon("Power", Art("Shock"), 70).Playing(Motions.Breathe).Hidden(),
            Group("EvilContaner", PerColumn("EvilRunAwayPos", FrameTop + 42, _ => Group("Pos")), Prisoner()),
            Prop("Spark").Named("FlashEffect").Scaled(0.6f).Playing(Crackle).Hidden());

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Keep"), 128, 122, 240);
        p.Sprite(Art("Prisoner"), 62, 192, 104);
    }

    /// <summary>
    /// The rising tone lasts 0.5 s and the whole bracket is delayed by the same 0.5 s, so the shock
    /// strikes just as the charge ends.
    /// </summary>
    protected override void AddSounds() => AddSound("alcatraz_stroke", () =>
        Glide(0.5, 220, 880, buzz: 0.6).Fade(0.3, 0.05) * 0.3
        + (Glide(0.8, 110, 98, buzz: 1).Flutter(31) * 0.6 + Burst(0.07, 5000, 2500).Repeat(8, 0.09, fade: 0.85) + Thud()).After(0.5));

    static SceneObject Prisoner() =>
        Group("Evil",
            Glow(130, name: "Halo"),
            Icon("Icon", Art("Prisoner"), 82).At(0, -3).Playing(Idle()),
            Prop("Spark").Named("Light").Scaled(1.2f).Animated(Crackle.Alpha("", (0, 0.9f), (0.25f, 0.2f), (0.5f, 0.9f))).Hidden(),
            LifeBar(heart: 20).At(0, 44),
            Smoke("Dust", 90).Hidden(false))
        .Animated(Step).Hidden();

    /// <summary>Rock-faced granite blocks, each bulging from its joints, with a crack here and there, as in the prison's walls.</summary>
    static void PaintAshlar(Painter p) => FrameTextures.Courses(p, 48, (58, 96), seed: 13, (block, scatter) =>
    {
        var (left, top, right, bottom) = (block.X + 4, block.Y + 4, block.X + block.Width - 4, block.Y + block.Height - 4);
        p.Fill(Shape.Rounded(block.Grown(-1), 5), "#00000030", "#00000070", 2);
        // Six units are taken off the height to leave 3 above and 3 below for the bulge. A curve
        // whose control point lies 4 out bows by 2 at its middle, so the face stays inside the
        // joint.
        var (width, height) = (right - left, bottom - top - 6);
        var face = Shape.Path($"M{left} {top + 3}q{width / 2} -4 {width} 0q3 {height / 2} 0 {height}q{-width / 2} 4 {-width} 0q-3 {-height / 2} 0 {-height}z");
        var light = scatter.NextSingle() * 0.1f;
        p.Fill(face, Brush.Radial(0.35f, 0.3f, 0.9f, Color.White.WithAlpha(light + 0.22f), Color.White.WithAlpha(light), "#00000022"));
        p.Stroke(Shape.Path($"M{left + 1} {bottom - 4}V{top + 4}Q{left + 1} {top + 2} {left + 6} {top + 2}H{right - 4}"), "#ffffff30", 2);
        // One block in four, on average, gets a crack. Its place is drawn only then, so cracked
        // blocks use up one more random number than the others.
        if (scatter.Next(4) == 0)
        {
            var x = float.Lerp(left + 10, right - 14, scatter.NextSingle());
            p.Stroke(Shape.Path($"M{x} {top + 1}l4 8l-5 7l3 9"), "#00000058", 1.8f);
        }
    });

    static void PaintChains(Painter p)
    {
        foreach (var x in new[] { 3, FrameWidth - 3 })
        {
            for (var y = 22; y < FrameHeight - 30; y += 30)
            {
                p.Stroke(Shape.Rounded(x - 6, y, 12, 22, 6), Palette.Ink, 7);
                p.Stroke(Shape.Rounded(x - 6, y, 12, 22, 6), Brush.Horizontal("#f0f4ff", "#8f9ab8"), 3.5f);
                // The narrow link, seen edge on, runs from y - 14 to y + 6. The open link above
                // ends at y - 8 and this one starts at y, so it bridges the gap of 8 and overlaps
                // both by 6.
                p.Fill(Shape.Rounded(x - 3, y - 14, 6, 20, 3), Brush.Horizontal("#f0f4ff", "#8f9ab8"), Palette.Ink, 1.8f);
            }
        }
    }
}
