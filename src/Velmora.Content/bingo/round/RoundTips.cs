/*
 * Builds the overlay of a round as one TipUI tree under a BingoVelmoraTipUICtrl. The count-in,
 * rocket, doubling effects, offers and closing banner are built in advance and start hidden, each
 * with its own clips or particles. Small builders supply the repeated parts: Beat for the count,
 * Doubling for the two effects, Exhaust for the rocket's trail and Offer for the two dialogs.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The round's tip layer: the count-in, the shows over the cards, the two offers and the closing banner.</summary>
static class RoundTips
{
    /// <summary>
    /// ItemTypeEffects is hidden and so is each effect inside it, so both levels must be shown
    /// before one can be seen.
    /// </summary>
    public static SceneObject Build() =>
        Group("TipUI", Screen.Width, Screen.Height,
            CardShows.Bingo(),
            CardShows.Lose(),
            Rocket(),
            Group("TempContaner"),
            Group("ItemTypeEffects", Doubling(ItemType.DoubleCoin, "DOUBLE COINS!"), Doubling(ItemType.DoubleAllWin, "DOUBLE WINNINGS!"))
                .At(GameScreen.CardsX, 190).Hidden(),
            CountIn(),
            Offer("BuyAddBall", "EXTRA BALLS", "One number short?\nThree more balls could be all you need.", "GET 3 BALLS", ThreeBalls()),
            Offer("BuyRocket", "ROCKET", "The rocket flies over your cards\nand leaves a BINGO on each!", "LAUNCH",
                Icon("Rocket", "Rocket", 190).Playing(Motions.Float)),
            GameOverBanner())
        .With<BingoVelmoraTipUICtrl>();

    /// <summary>
    /// The layer and each beat are hidden separately. The last beat exists twice: as the fourth
    /// child of Read123, and outside it as ReadGo, so that it can be shown without the count.
    /// </summary>
    static SceneObject CountIn() =>
        Group("ReadingTip",
            Glow(1000, Palette.Ink, "Shade"),
            Group("Read123", Beat("3", Hue.Red), Beat("2", Hue.Amber), Beat("1", Hue.Blue), Beat("GO!", Hue.Green)),
            Beat("GO!", Hue.Green).Named("ReadGo"))
        .At(GameScreen.CardsX, -30).Hidden();

    /// <summary>One second of the count-in: a great ball bounces in, and bursts.</summary>
    static SceneObject Beat(string word, Hue hue) =>
        Group(word,
            Radiance(620, hue.Light),
            SparkBurst(420),
            Picture("Ball", Sprite.Painted(72, 72, p => PaintBall(p, "", hue)), 290, 290)
                .Holding(Text("Text", word, Lettering.Plain(word.Length > 1 ? 96 : 160).Filled(hue.Base), 170).At(0, -4)))
        .Playing(Clip.Once()
            .Scale("", (0, 0), (0.3f, 1, Ease.OutBack), (0.8f, 1.04f), (1, 1.4f, Ease.InQuad))
            .Rotate("Ball", (0, 70), (0.4f, 0, Ease.OutBack))
            .Alpha("", (0.8f, 1), (1, 0)))
        .Hidden();

    /// <summary>
    /// The item's enum name serves both as the group's name and as the end of the icon's path, so
    /// renaming a member changes both. The clip pops the group in by 0.35 s, holds it until 1.7 s
    /// and shrinks it to nothing at 2 s, while the icon unwinds one full turn.
    /// </summary>
    static SceneObject Doubling(ItemType item, string words) =>
        Group($"{item}",
            Picture("Ribbon", Surfaces.Ribbon(Hue.Purple, 640, 84)).Holding(Text("Text", words, Lettering.Gold(46), 400).At(52, 1)),
            Radiance(300).At(-220, 0),
            Icon("Icon", VLPCD.PowerupsItemTypesPath + item, 132).At(-220, 2),
            SparkBurst(420, 24))
        .Animated(Clip.Once()
            .Scale("", (0, 0), (0.35f, 1, Ease.OutBack), (1.7f, 1), (2, 0, Ease.InBack))
            .Rotate("Icon", (0, 360), (0.6f, 0, Ease.OutCubic)))
        .Hidden();

    /// <summary>Points straight up, and trails smoke and sparks.</summary>
    static SceneObject Rocket() =>
        Group("RocketAnimation",
            Exhaust("Smoke", Lights.Glow, [Color.White, "#ffd9ec"], (90, 150)),
            Exhaust("Flame", Lights.Glow, [Palette.Sunlight, "#ff8a2e"], (50, 90)),
            Exhaust("Sparks", Lights.Sparkle, [Color.White, Palette.Sunlight], (20, 40)),
            Glow(380),
            Icon("Rocket", "Rocket", 230).Turned(45).Playing(Clip.Loop().Sway("", 2.5f, 0.16f)))
        .Hidden();

    /// <summary>
    /// One layer of the trail, starting 120 below the rocket's centre. The directions spread 10
    /// degrees to either side of 270, away from the nose. The layers share their rate, speed and
    /// life and differ only in sprite, tints and particle size.
    /// </summary>
    static SceneObject Exhaust(string name, Sprite sprite, Color[] tints, (float, float) size) => Group(name).At(0, -120).With(new Particles
    {
        Sprites = [sprite],
        Palette = tints,
        Rate = 50,
        HeadStart = 0.6f,
        Life = (0.4f, 0.7f),
        Speed = (380, 620),
        Direction = (260, 280),
        Size = size,
    });

    /// <summary>
    /// The picture comes in unplaced and is set here at the centre of the rays and sparkles. Both
    /// offers name their buttons NoBuy and Buy, so a search by name must start from the offer's own
    /// group. The buttons differ in width, and their uneven offsets put both outer edges 283 from
    /// the middle with a gap of 16 between them.
    /// </summary>
    static SceneObject Offer(string name, string title, string pitch, string accept, SceneObject picture) =>
        Group(name, Dialog(680, 480,
            Radiance(400).At(0, 84),
            Title(title),
            picture.At(0, 84),
            Sparkles(460, 170).At(0, 84),
            Paragraph("Pitch", pitch, 560, 80, Lettering.Body(28)).At(0, -66),
            Button("NoBuy", Hue.Indigo, "NO, THANKS", 250, 76).At(-158, -168),
            Button("Buy", Hue.Green, accept, 300, 76).At(133, -168).Shining(2)))
        .Hidden();

    /// <summary>
    /// Each number belongs to its letter's column: 7 to B, 33 to N and 68 to O. The outer balls bob
    /// with different periods, 1.7 and 2.1, so they drift out of step.
    /// </summary>
    static SceneObject ThreeBalls() =>
        Group("Balls",
            ToyBall("B", 7, Hue.Blue, 124).At(-118, -14).Turned(16).Playing(Clip.Loop().Bob("", 10, 1.7f)),
            ToyBall("O", 68, Hue.Purple, 124).At(118, -14).Turned(-16).Playing(Clip.Loop().Bob("", 10, 2.1f)),
            ToyBall("N", 33, Hue.Amber, 156).Playing(Motions.Float));

    /// <summary>
    /// The clip finds Blocker and Words by name below Banner, so those names must match its tracks.
    /// The words drop in from 700 above, rest until 2.3 s and fall away by 2.8 s, as the shade
    /// finishes fading. Only the outer GameOverTip is hidden, so showing it reveals the whole
    /// banner.
    /// </summary>
    static SceneObject GameOverBanner() =>
        Group("GameOverTip",
            Group("Banner",
                Blocker(),
                Group("Words",
                    Radiance(700),
                    Group("Balls", Times(5, Ball)),
                    Picture("Ribbon", Surfaces.Ribbon(Hue.Pink, 820, 130)),
                    Text("Text", "ROUND OVER", Lettering.Gold(92), 680).At(0, 2),
                    Sparkles(800, 240, 10)))
            .Animated(Clip.Once()
                .Alpha("Blocker", (0, 0), (0.3f, 0.7f), (2.4f, 0.7f), (2.8f, 0))
                .Move("Words", (0, 0, 700), (0.7f, 0, -20, Ease.OutBack), (2.3f, 0, -20), (2.8f, 0, -760, Ease.InBack))))
        .Hidden();

    /// <summary>
    /// Sets the five balls in an arch: the squared distance from the middle column gives heights of
    /// 94, 115, 122, 115 and 94, and the tilt runs from 18 to -18 degrees. The numbers 7, 22, 37,
    /// 52 and 67 each fall in their own letter's range of fifteen.
    /// </summary>
    static SceneObject Ball(int column) =>
        ToyBall(BingoBalls.Letter(column), column * 15 + 7, BingoBalls.Hues[column], 120)
            .At((column - 2) * 122, 122 - 7 * (column - 2) * (column - 2))
            .Turned((2 - column) * 9)
            .Playing(Clip.Loop().Bob("", 12, 0.8f + column * 0.07f));
}
