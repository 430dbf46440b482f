/*
 * Builds a bingo room in which a monkey has five heights beside a ladder and a tower. HeightAt is
 * the one source of those heights: Card uses it for the empty Pos markers and the monkey's start,
 * and StepMark for the numbered signs, so all three stay level. The other methods paint the frame
 * and supply the icon and the monkey's call.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>Paris at sunset. Above a card of iron lattice, a monkey in a beret climbs a ladder to the bananas on the tower.</summary>
sealed class EiffelTowerRoom() : RoomContent<EiffelTowerPanelCtrl>(22, "Eiffel Tower")
{
    /// <summary>
    /// Base line for the scenery and for HeightAt, so moving it shifts the tower, ladder, signs,
    /// bananas and monkey together.
    /// </summary>
    const float Pavement = FrameTop + 5;
    const float TowerX = -12, LadderX = 26, MonkeyX = 52, MarkX = 104;
    const float StepHeight = 20;

    static readonly Hue Iron = new("#5a64a8", "#2c3270", "#141638");

    /// <summary>
    /// The eyelids show for 0.14 s after three seconds open, and then the loop starts again.
    /// </summary>
    static readonly Clip Blink = Clip.Loop().Active("Eyelids", (0, false), (3, true), (3.14f, false)).Sway("", 4, 3.4f);

    protected override CardLook Look => new()
    {
        Frame = Iron,
        Texture = PaintLattice,
        Ornament = PaintBulbs,
        Header = [Hue.Blue, Hue.Blue, Hue.Amber, Hue.Red, Hue.Red],
        CellEdge = Iron.Edge,
        Number = "#20245c",
        Daub = Daubs.Disc(Hue.Blue, Art("Croissant")),
        FreeDaub = Daubs.Disc(Hue.Purple, Art("Banana")),
    };

    /// <summary>
    /// There are five Pos markers, for steps 0 to 4, but four signs, since the start at step 0 has
    /// no number. The bananas hang at Pavement + 125, which is 12 above the top step.
    /// </summary>
    protected override SceneObject Card() =>
        Board(behind:
        [
            Prop("Street").Standing(0, FrameTop - 6),
            Prop("Tower").Standing(TowerX, Pavement - 3).Holding(Sparkles(50, 110, 5)),
            Prop("Ladder").Standing(LadderX, Pavement - 1).Scaled(0.9f),
            Picture("Post", Sprite.Painted(8, 130, PaintPost)).Standing(MarkX + 18, Pavement - 1),
            Group("Steps", Times(4, i => StepMark(i + 1))),
        ])
        .Holding(
            Group("CollectPart",
                Group("MovePoss", Times(5, step => Group("Pos").At(MonkeyX, HeightAt(step)))),
                Group("Banana", Glow(90), Prop("Banana").Scaled(0.8f).Playing(Motions.Breathe)).At(LadderX - 8, Pavement + 125),
                Group("Monkey", Prop("Monkey").Scaled(0.86f).Holding(Prop("Eyelids")).Playing(Blink)).At(MonkeyX, HeightAt(0)),
                Arrow("Up", nudge: 12),
                Arrow("Down", nudge: -12)));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Spire"), 112, 119, 234);
        p.Sprite(Art("Monkey"), 190, 178, 116);
        p.Sprite(Art("Banana"), 48, 212, 60);
    }

    protected override void AddSounds() => AddSound("18monkey", () =>
        Hoot(0.11, 392, 587).Repeat(2, 0.15) + Hoot(0.14, 659, 1047).Repeat(2, 0.17, fade: 0.8).After(0.32), Soft);

    static Wave Hoot(double seconds, double from, double to) => Glide(seconds, from, to, buzz: 0.3).Fade(0.02, 0.05).Muffle(2600);

    /// <summary>
    /// Step 0 gives Pavement + 33 and step 4 gives Pavement + 113.
    /// </summary>
    static float HeightAt(int step) => Pavement + 33 + step * StepHeight;

    static SceneObject StepMark(int step) =>
        Picture("Step", Sprite.Painted(34, StepHeight, p =>
        {
            var hue = step == 4 ? Hue.Amber : Hue.Blue;
            // The outline is drawn for a sign 20 high with its point to the left. It doesn't
            // follow StepHeight, so change both together.
            p.Fill(Shape.Path("M1 10l9-9h23v18H10z"), hue.Face, hue.Edge, 1.5f);
            p.Text($"{step}", 20, 10, Lettering.On(hue, 15));
        })).At(MarkX, HeightAt(step));

    /// <summary>
    /// The sign of nudge sets which way the arrow bobs: 12 for Up and -12 for Down.
    /// </summary>
    static SceneObject Arrow(string way, float nudge) =>
        Group($"{way}Icon", Prop(way).At(0, 1).Playing(Clip.Once().Scale("", (0, 0), (0.3f, 1, Ease.OutBack)).Bob("", nudge, 0.5f)))
            .Hidden();

    static void PaintPost(Painter p) => p.Fill(Shape.Rounded(p.Bounds.Grown(-1), 3), Iron.Face, Iron.Edge, 1.5f);

    static void PaintLattice(Painter p)
    {
        // Each stroke falls by FrameWidth as it crosses the frame. Starting that far above the top
        // lets the first ones reach the upper corners; from 0 they would leave a bare triangle
        // there.
        for (var y = -FrameWidth; y < FrameHeight; y += 18)
            p.Stroke(Shape.Path($"M0 {y}l{FrameWidth} {FrameWidth}M{FrameWidth} {y}l{-FrameWidth} {FrameWidth}"), "#c8d0ff44", 2);
    }

    static void PaintBulbs(Painter p)
    {
        for (var y = 62f; y < FrameHeight; y += CellHeight)
        {
            foreach (var x in new[] { 6, FrameWidth - 6 })
            {
                p.Fill(Shape.Ellipse(x, y, 15, 15), Brush.Radial("#ffe890", "#ffe89000"));
                p.Fill(Shape.Ellipse(x, y, 5.5f, 5.5f), Brush.Radial("#ffffff", "#ffe27a"), "#8f4a00", 1.2f);
            }
        }
    }
}
