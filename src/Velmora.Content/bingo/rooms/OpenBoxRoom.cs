/*
 * Builds a bingo room with treasure chests, keys and the five lettered balls of the word BINGO.
 * Card sets out an empty row for the boxes and keeps one hidden chest, five keys and five letters
 * as ready pieces. Letter paints the ball used by chests, keys and the letter list alike, so a
 * change there shows in all three. Unlock is the chest's opening clip and depends on the object
 * names given in Chest.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A smugglers' cave by moonlight. Five chests stand on a heap of gold above a card of ship's timber.</summary>
sealed class OpenBoxRoom() : RoomContent<OpenBoxPanelCtrl>(6, "Treasure Chests")
{
    const string Word = "BINGO";
    const float LetterSize = 400;

    // A letter is drawn large and shown small, so that the view's lift of 300 keeps it below the ball rail.
    const float LetterScale = 0.1f;

    /// <summary>
    /// The closed picture gives way to the open one at 0.12, when the chest is squashed flattest,
    /// which masks the swap. The letter moves by relative steps, so it keeps its small LetterScale
    /// and grows to 1.2 times that.
    /// </summary>
    static readonly Clip Unlock = Clip.Once()
        .StretchBy("Icon", (0, 1, 1), (0.12f, 1.15f, 0.8f), (0.7f, 1, 1, Ease.OutElastic))
        .Active("Icon/Off", (0, true), (0.12f, false))
        .Active("Icon/On", (0, false), (0.12f, true))
        .MoveBy("Letter", (0.12f, 0, 0), (0.5f, 0, 14, Ease.OutBack))
        .ScaleBy("Letter", (0.12f, 1), (0.5f, 1.2f, Ease.OutBack));

    protected override CardLook Look => new()
    {
        Frame = new("#8a4e3a", "#54281f", "#26100c"),
        Texture = FrameTextures.Wood,
        Ornament = PaintRope,
        Cell = Brush.Vertical("#fff8e2", "#eed6a0"),
        Daub = Daubs.Disc(Hue.Purple, Art("Compass")),
        FreeDaub = Daubs.Disc(Hue.Teal, Art("Compass")),
    };

    protected override SceneObject Card() =>
        Board(behind: [Prop("Hoard").Standing(0, FrameTop - 6), Row("BoxList", gap: 2).At(0, FrameTop + 52)]).Holding(
            Group("Keys", Times(5, Key)).Hidden(),
            Group("Letters", Times(5, index => Picture($"{Word[index]}", Letter(index)))).Hidden(),
            Group("TempContaner", Chest()));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("ChestOpen"), 122, 128, 214);
        p.Sprite(Art("Key"), 196, 190, 100);
    }

    protected override void AddSounds() => AddSound("2open_chest", () =>
        Pop(1500, 700, 0.04).Repeat(2, 0.06) * 0.6 + Glide(0.25, 190, 330, buzz: 0.9).Flutter(45, 0.8).Fade(0.03, 0.1).After(0.1) * 0.3
        + Jingle(0.4).After(0.2) * 0.4 + Play(Bell, "G5 C6 E6").After(0.2) * 0.5);

    /// <summary>
    /// The glow and the sparks sit inside On, so they appear together with the open chest. B is
    /// only the letter the chest starts with.
    /// </summary>
    static SceneObject Chest() =>
        Group("BoxItem", 84, 88,
            Group("Icon",
                Prop("Chest").Named("Off").Tinted("#b4a8cc"),
                Group("On", Radiance(150).At(0, 14), Prop("ChestOpen"), SparkBurst(130))),
            Group("Letter", Picture("Letter", Letter(0))).At(0, 30).Scaled(LetterScale))
        .Animated(Unlock)
        .Hidden();

    /// <summary>
    /// Object names count from 1 while letters count from 0: index 0 makes Key1 with the letter B.
    /// </summary>
    static SceneObject Key(int index) =>
        Group($"Key{index + 1}", Radiance(190), Prop("Key"), Icon("Letter", Letter(index), 44).At(-26, 26)).Scaled(0.4f);

    static Sprite Letter(int index) => Sprite.Painted(LetterSize, LetterSize, p =>
    {
        // The same index picks the hue and the letter, so it must stay within the length of both,
        // 0 to 4 for the word.
        var hue = BingoBalls.Hues[index];
        // Drawing is done in a space 48 wide centred on 0 and enlarged 400 / 48, about 8.3 times.
        // The outer radius of 22.5 becomes 187.5, just inside the picture.
        using (p.At(LetterSize / 2, LetterSize / 2, scale: LetterSize / 48))
        {
            p.Fill(Shape.Ellipse(0, 0, 22.5f, 22.5f), Palette.Rim, "#6b3a04", 2);
            p.Fill(Shape.Ellipse(0, 0, 18.5f, 18.5f), hue.Face, hue.Edge, 1.5f);
            p.Text($"{Word[index]}", 0, 0, Lettering.On(hue, 28));
        }
    });

    static void PaintRope(Painter p)
    {
        foreach (var x in new[] { 3, FrameWidth - 3 })
        {
            // Strands 10 apart, each turned by -35 degrees, read as a twisted rope. The round
            // knots come after them to cover the ends.
            for (var y = 16; y < FrameHeight - 10; y += 10)
            {
                using (p.At(x, y, -35))
                    p.Fill(Shape.Ellipse(0, 0, 9, 4.6f), Brush.Vertical("#fbe3ac", "#bd8c48"), "#54320e", 1.5f);
            }

            foreach (var y in new[] { 12, FrameHeight - 13 })
                p.Fill(Shape.Ellipse(x, y, 11, 11), Palette.Rim, "#54320e", 2);
        }
    }
}
