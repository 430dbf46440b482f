/*
 * Builds the look, scene, icon and sound of a bingo room whose tree grows through six stages,
 * numbered 0 to 5 by waterings. Card sets the stages above the frame; Stage wraps what Tree yields
 * for one count, and Tree calls Crop for each fruit. All stages are built up front from the fixed
 * Twigs and Fruit tables, and only stage 0 starts visible. A change to growth therefore has to
 * agree across Card, Stage, Tree and Crop.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;
using static Velmora.Content.Kit.Ui;
using static Velmora.Game.Bingo.Rooms.GoldAppleCtrl_Base;

namespace Velmora.Content.Bingo;

/// <summary>An orchard on a summer morning. A bare tree in a garden above the card grows leaves, blossom and golden apples.</summary>
sealed class GoldAppleRoom() : RoomContent<GoldApplePanelCtrl>(18, "Golden Apple")
{
    static readonly Vector2[] Twigs = [new(-60, 70), new(-49, 91), new(-21, 109), new(7, 120), new(33, 101), new(60, 84)];
    static readonly Vector2[] Fruit = [new(-68, 66), new(-40, 104), new(0, 78), new(40, 106), new(68, 68)];

    static readonly Clip Pour = Clip.Once().Rotate("", (0, 0), (0.2f, 38), (0.5f, 30), (0.8f, 40), (1, 10));

    protected override CardLook Look => new()
    {
        Texture = FrameTextures.Wood,
        Ornament = PaintBlossom,
        Daub = Daubs.Disc(Hue.Red, Art("Apple")),
        FreeDaub = Daubs.Disc(Hue.Green, Art("Blossom")),
    };

    protected override SceneObject Card() =>
        Board(behind: [Prop("Garden").Standing(0, FrameTop - 6), Group(CollectPart, Times(6, Stage)).At(0, FrameTop + 8)]).Holding(
            Group(TempContaner,
                Prop("Can").Named(KettleWrok).At(140, FrameTop + 98).Holding(Water()).Animated(Pour).Hidden(),
                Prop("Can").Named(KettlePrefab).Scaled(0.6f).Hidden()));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Trunk"), 128, 156, 190);
        p.Sprite(Art("Crown"), 128, 94, 246);
        // Fruit is in scene units, where y runs up, but the painter's y runs down, hence the
        // minus: (0, 78) lands at x 128, y 190 - 89.7 = 100.3.
        foreach (var fruit in Fruit)
            p.Sprite(Art("Apple"), 128 + fruit.X * 1.15f, 190 - fruit.Y * 1.15f, 46);
        p.Sprite(Art("Can"), 196, 208, 72);
    }

    protected override void AddSounds() => AddSound("14water", () =>
        Whoosh(1, 2600, 4200).Flutter(13, 0.4) * 0.35 + Pop(600, 1400).Repeat(7, 0.12, fade: 0.85) * 0.5
        + Play(Marimba, "C5 E5 G5 C6").After(1.45) * 0.6);

    /// <summary>
    /// The scale climbs by 0.05 a watering, from 0.75 at stage 0 to exactly 1 at stage 5.
    /// </summary>
    static SceneObject Stage(int waterings) =>
        Group($"Stage{waterings}", Tree(waterings)).Scaled(0.75f + 0.05f * waterings).Faded().Animated(Spring).Hidden(waterings > 0);

    /// <summary>
    /// Parts come out from back to front, so the glow of stage 5 precedes the trunk. Stage 3, for
    /// example, yields trunk, full crown, blossoms and a spark burst.
    /// </summary>
    static IEnumerable<SceneObject> Tree(int waterings)
    {
        if (waterings == 5)
            yield return Radiance(330).At(0, 80);
        yield return Prop("Trunk").Standing(0, 0);
        // Each sprig leans in proportion to its distance from the trunk: 42 degrees at x -60, -42
        // at x 60. From stage 2 the crown replaces them.
        if (waterings == 1)
            yield return Group("Buds", Twigs.Select(twig => Prop("Sprig").Standing(twig.X, twig.Y - 4).Turned(-twig.X * 0.7f)));
        if (waterings >= 2)
            yield return Prop("Crown").At(0, 86).Scaled(waterings == 2 ? 0.84f : 1);
        if (waterings >= 3)
            yield return Group("Crop", Fruit.Select((fruit, i) => Crop(waterings, i).At(fruit.X, fruit.Y)));
        if (waterings > 0)
            yield return SparkBurst(200).At(0, 80);
        if (waterings == 5)
            yield return Sparkles(220, 110).At(0, 84);
    }

    /// <summary>
    /// Apples are at 0.42 in stage 4 and 0.62 in stage 5, where the middle one, place 2, is full
    /// size. The last Sway argument differs by place, 2 to 2.8, to keep the fruit from swinging in
    /// step.
    /// </summary>
    static SceneObject Crop(int waterings, int place) =>
        (waterings == 3 ? Prop("Blossom") : Prop("Apple").Scaled(waterings == 4 ? 0.42f : place == 2 ? 1 : 0.62f))
        .Playing(Clip.Loop().Sway("", 7, 2 + place * 0.2f));

    static SceneObject Water() => Group("Water").At(-50, 26).Turned(-35).With(new Particles
    {
        Sprites = [Assets.Sprite(Art("Drop"))],
        Rate = 46,
        Life = (0.35f, 0.5f),
        Speed = (90, 210),
        Direction = (175, 215),
        Gravity = 620,
        Size = (9, 14),
    });

    static void PaintBlossom(Painter p)
    {
        const float Left = 12, Right = FrameWidth - Left, Top = 10, Bottom = FrameHeight - 12;
        foreach (var (x, y, lean) in new[] { (Left, Top, -50), (Right, Top, 50), (Left, Bottom, -130), (Right, Bottom, 130) })
        {
            using (p.At(x, y, lean))
            {
                p.Sprite(Art("Sprig"), 0, -7, 40);
                p.Sprite(Art("Blossom"), 0, 0, 25);
            }
        }
    }
}
