/*
 * Builds a bingo room where notes rain into a golden basin between two signs that show numbers.
 * Card stacks the scene from CounterTop: the pig, cloud and counter go behind, while the signs,
 * basin and a hidden note share one group whose centre is worked out from BasinHeight. Sign and
 * Basin place their parts relative to that group, so moving the counter moves them all. The
 * shower, the heaps and the basin's light start hidden.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A bank's square, where it rains money. A golden basin stands on a counter, above a card engraved like a banknote.</summary>
sealed class MoneyRainRoom() : RoomContent<MoneyRainPanelCtrl>(20, "Money Rain")
{
    /// <summary>
    /// The signs, the basin, the pig and the cloud take their heights from this value, so they
    /// shift together.
    /// </summary>
    const float CounterTop = FrameTop + 18;
    const float BasinHeight = 74;
    const float SignX = 156, SignWidth = 124, SignHeight = 58;

    static readonly Hue Baize = new("#2fa872", "#0d6644", "#06331f");

    protected override CardLook Look => new()
    {
        Frame = Baize,
        Texture = PaintEngraving,
        Ornament = PaintCoins,
        Cell = Brush.Vertical("#ffffff", "#e2f3d0"),
        CellEdge = Baize.Edge,
        Number = "#0c4228",
        Daub = Daubs.Disc(Hue.Purple, Art("Cloud")),
        FreeDaub = Daubs.Disc(Hue.Teal, Art("Pig")),
    };

    /// <summary>
    /// The pig's feet are at CounterTop + 54 and the sign's top edge works out at CounterTop + 57,
    /// so it seems to sit just behind the GOAL sign.
    /// </summary>
    protected override SceneObject Card() =>
        Board(behind:
        [
            Prop("Pig").Standing(-SignX, CounterTop + SignHeight - 4).Scaled(0.84f).Playing(Idle()),
            Prop("Cloud").At(SignX, CounterTop + 94).Scaled(0.88f).Playing(Clip.Loop().Bob("", 5, 3)),
            Prop("Counter").Standing(0, FrameTop - 6),
        ])
        .Holding(
            Group("CollectPart", Sign("Goal", "GOAL", -SignX), Sign("Total", "TOTAL", SignX), Basin(), Note())
                .At(0, CounterTop + BasinHeight / 2 - 2),
            Group("TempContaner", Rain()));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Cloud"), 128, 48, 170);
        p.Sprite(Art("Heap3"), 128, 124, 170);
        p.Sprite(Art("Basin"), 128, 186, 200);
        p.Sprite(Art("Sack"), 216, 204, 74);
        p.Sprite(Art("Pig"), 46, 204, 88);
    }

    /// <summary>
    /// The y offset is (58 - 74) / 2 + 1 = -7, which brings the foot of the shorter sign close to
    /// the basin's. The number's object is named after the sign, as in GoalCount.
    /// </summary>
    static SceneObject Sign(string name, string caption, float x) =>
        Picture(name, Sprite.Painted(SignWidth, SignHeight, PaintSign)).At(x, (SignHeight - BasinHeight) / 2 + 1).Holding(
            Text("Caption", caption, Lettering.Plain(15).Filled("#b8f5c8"), SignWidth - 20).At(0, 14),
            Text($"{name}Count", "0", Lettering.Gold(28), SignWidth - 16).At(0, -7));

    /// <summary>
    /// Empty comes first so that a child's index equals its heap number, with 0 for no money. The
    /// basin follows the heaps to cover their lower part.
    /// </summary>
    static SceneObject Basin() =>
        Group("MoneyBasin",
            Icon("BasinLight", Lights.Rays, 330).Tinted(Palette.Sunlight).At(0, 24).Playing(Motions.Turn).Hidden()
                .Holding(SparkBurst(260), Sparkles(220, 130)),
            Group("BasinIcon",
                Prop("Mouth").At(0, 31),
                Group("Moneys", [Group("Empty"), .. Times(3, heap => Prop($"Heap{heap + 1}").At(0, 52).Hidden())]),
                Prop("Basin")));

    static SceneObject Note() => Prop("Note").Named("MoneyPrefab").Scaled(1.15f).Playing(Clip.Loop().Sway("", 14, 0.5f)).Hidden();

    // It falls between the signs and ends near the letters, so that every number stays clear.
    static SceneObject Rain() =>
        Shower("MoneyRain", Assets.Sprite(Art("Note")), width: 190, drop: 190, perSecond: 18, size: 40).At(0, Height / 2).Hidden()
            .With<Particles>(rain => (rain.Duration, rain.HeadStart) = (1.2f, 1 / 60f));

    static void PaintSign(Painter p)
    {
        // The second shape is inset 4 further than the first, which leaves a gold border around
        // the green.
        p.Fill(Shape.Rounded(p.Bounds.Grown(-1), 13), Palette.Gold, "#7a3c00", 2);
        p.Fill(Shape.Rounded(p.Bounds.Grown(-5), 9), Brush.Vertical(Baize.Edge, Baize.Base));
    }

    static void PaintEngraving(Painter p)
    {
        // Each t command mirrors the bend before it, so one opening curve grows into a wave of 25
        // bends, 450 wide. Alternate lines, 8 apart, start with opposite bends and weave into each
        // other.
        var waves = string.Concat(Enumerable.Repeat("t18 0", 24));
        for (var y = 0; y < FrameHeight; y += 8)
            p.Stroke(Shape.Path($"M0 {y}q9 {(y % 16 == 0 ? 14 : -14)} 18 0{waves}"), "#c8ffd838", 1);
    }

    static void PaintCoins(Painter p)
    {
        foreach (var x in new[] { 6, FrameWidth - 6 })
        {
            foreach (var y in new[] { 62, FrameHeight / 2 + 25, FrameHeight - 12 })
                p.Sprite("Kit/Icon/Coin", x, y, 28);
        }
    }
}
