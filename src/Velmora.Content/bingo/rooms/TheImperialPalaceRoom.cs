/*
 * Supplies the look, scene, icon and sound of the palace room through overrides of RoomContent.
 * Card builds the palace behind the board from the Buildings table, which it reads twice: once for
 * the tinted shadows and once for the faded buildings, named by their turn. Hidden lanterns and
 * sparkles lie over them, and a hidden spinning coin is held in front of the board. The order of
 * the table sets what covers what, while Turn sets only the name, so the two can be changed
 * separately.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using Velmora.Game.Widgets;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A palace court at dusk. Above a lacquered card the terrace, wings, hall and roof rise in front of their shadows.</summary>
sealed class TheImperialPalaceRoom() : RoomContent<TheImperialPalacePanelCtrl>(5, "Imperial Palace")
{
    const float CoinSize = 74;
    const int CoinFrames = 8;

    /// <summary>From back to front: each building's turn to rise, its picture, and the height of its foot.</summary>
    static readonly (int Turn, string Picture, float Y)[] Buildings =
        [(4, "Roof", 84), (2, "Wings", 20), (3, "Hall", 24), (1, "Terrace", -4)];

    protected override CardLook Look => new()
    {
        Frame = new("#e8483a", "#a3141e", "#4d0610"),
        Ornament = PaintGilding,
        Cell = Brush.Vertical("#fffdf4", "#ffe6bd"),
        CellEdge = "#5c0a12",
        Number = "#6b0f16",
        Daub = Daubs.Disc(Hue.Teal, Art("Lantern")),
        FreeDaub = Daubs.Disc(Hue.Red, Art("Blossom")),
    };

    /// <summary>
    /// Shadows and buildings stand at the same places, and the whole shadow group comes first, so
    /// no shadow falls over a building. The boughs mirror each other but sway at 4 and 4.6, which
    /// keeps them from moving in step.
    /// </summary>
    protected override SceneObject Card() =>
        Board(behind:
        [
            Group("Builds",
                Group("Shadows", Buildings.Select(part => Prop(part.Picture).Standing(0, part.Y).Tinted("#24104a70"))),
                Group("BuildsPart", Buildings.Select(part => Prop(part.Picture).Named($"{part.Turn}").Standing(0, part.Y).Faded())),
                Group("Lights", [.. new[] { -208, -122, -72, 0, 72, 122, 208 }.Select(Lantern), Sparkles(400, 110).At(0, 80)]).Hidden())
            .At(0, FrameTop),
            Prop("Bough").Standing(-196, FrameTop - 6).Playing(Clip.Loop().Sway("", 2, 4)),
            Prop("Bough").Mirrored().Standing(196, FrameTop - 6).Playing(Clip.Loop().Sway("", 2, 4.6f)),
        ]).Holding(Group("Coin", SpinningCoin(), SparkBurst(110)).Playing(Spring).Hidden());

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Roof"), 128, 103, 216);
        p.Sprite(Art("Hall"), 128, 160, 254);
        // The terrace is drawn 500 wide, far beyond the icon, and the clip keeps only its middle,
        // from 10 to 246.
        using (p.Within(Shape.Rounded(10, 190, 236, 46, 8)))
            p.Sprite(Art("Terrace"), 128, 214, 500);
        p.Sprite(Art("Lantern"), 24, 172, 46);
        p.Sprite(Art("Coin"), 216, 210, 62);
    }

    /// <summary>
    /// The six plucked notes start 0.06 s apart, the last at 0.3 s, and the low bell answers at
    /// 0.35 s.
    /// </summary>
    protected override void AddSounds() => AddSound("forbidden_city_riase", () =>
        (Whoosh(0.5, 160, 520) * 0.5 + Play(Pluck, "C5 D5 E5 G5 A5 C6", 0.06) * 0.7 + Bell(Hertz("C3"), 1.2).After(0.35) * 0.6).InHall());

    /// <summary>
    /// The sway time depends on the place, from about 1.77 at -208 to 2.23 at 208, so no two
    /// lanterns swing alike. Dividing by a float matters: whole numbers would give 0 for each of
    /// them.
    /// </summary>
    static SceneObject Lantern(int x) =>
        Group("Lantern", Radiance(70), Icon("Shade", Art("Lantern"), 34), SparkBurst(90))
            .At(x, 52)
            .Playing(Clip.Loop().Sway("Shade", 8, 2 + x / 900f));

    /// <summary>
    /// The frames cover half a turn, after which the width is back at its start. Frame 8 would
    /// repeat frame 0, so it is left out and the loop runs without a stutter.
    /// </summary>
    static SceneObject SpinningCoin() =>
        Icon("Picture", Art("Coin"), CoinSize).With(new SpriteAnimaiton
        {
            sprites = [.. Enumerable.Range(0, CoinFrames).Select(TurnedCoin)],
            speech = 0.04f,
            playType = SpriteAnimaiton.PlayType.Loop,
            noPlayIsHidden = false,
        });

    static Sprite TurnedCoin(int frame) => Sprite.Painted(CoinSize, CoinSize, p =>
    {
        // The width follows the cosine of the angle: 74 at frame 0, about 52 at frame 2, and
        // nearly nothing at frame 4, where the coin is edge-on. The floor of 0.14 keeps about 10
        // there, so that it doesn't vanish.
        var width = CoinSize * Math.Max(0.14f, Math.Abs(MathF.Cos(frame * MathF.PI / CoinFrames)));
        p.Sprite(Assets.Sprite(Art("Coin"))!, new Rect((CoinSize - width) / 2, 0, width, CoinSize));
    });

    static void PaintGilding(Painter p)
    {
        foreach (var x in new[] { 3, FrameWidth - 3 })
        {
            p.Fill(Shape.Rounded(x - 9, 4, 18, FrameHeight - 6, 4), Brush.Horizontal("#ff7258", "#c81e24", "#840c18"), "#4d0610", 2);
            // The caps are 24 wide against the pillar's 18 and are painted after it, to cover its
            // ends.
            foreach (var y in new[] { 0, FrameHeight - 22 })
                p.Fill(Shape.Rounded(x - 12, y, 24, 22, 4), Palette.Rim, "#7a4206", 2);
            // A motif is 14 high and starts above FrameHeight - 40, so the last one ends clear of
            // the lower cap at FrameHeight - 22.
            for (var y = 42; y < FrameHeight - 40; y += 34)
                p.Stroke(Shape.Path($"M{x - 4} {y + 14}v-14h8v9h-4"), "#ffd766", 1.8f);
        }
    }
}
