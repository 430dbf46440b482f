/*
 * Registers the welcome, the question before quitting and two requests for a rating, each a popup
 * whose controller is its type argument. The trees hold only layout and wording, with the buttons
 * named for lookup. The two rating popups differ in kind: one shows five stars as decoration above
 * a coin prize, the other has stars that can be clicked.
 */
using Velmora.Content.Kit;
using Velmora.Game.Services;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The lobby's questions: welcome, quit, and the two requests for a rating.</summary>
sealed class PromptScreens : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Template("Prefabs/Common/WelcomeUI", Welcome);
        catalog.Template("Prefabs/Common/QuitUI", Quit);
        catalog.Template("Prefabs/Common/RateGameUI2", RateForCoins);
        catalog.Template("CommonAssets/Prefab/UI/RateGameUI", RateInStars);
    }

    /// <summary>
    /// Notices registers the two documents under keys of this popup's controller, WelcomeUICtrl.
    /// The logo and its sparkles share one centre, so move them together.
    /// </summary>
    static SceneObject Welcome() =>
        Popup<WelcomeUICtrl>("WelcomeUI", 780, 580,
            Radiance(420, Palette.Sunlight.WithAlpha(0.6f)).At(0, 140),
            Title("WELCOME!"),
            CloseButton(),
            Picture("Logo", "Kit/Logo", 500, 180).At(0, 142),
            Sparkles(560, 170).At(0, 142),
            Paragraph("Text", "Play just for fun, with virtual coins.\nTo begin, please accept our terms and privacy policy.", 700, 110)
                .At(0, -12),
            Button("Terms", Hue.Indigo, "TERMS OF USE", 250, 52).At(-134, -112),
            Button("privacy", Hue.Indigo, "PRIVACY POLICY", 250, 52).At(134, -112),
            Button("Accept", Hue.Green, "ACCEPT & PLAY", 400, 82).At(0, -206).Shining());

    /// <summary>
    /// QUIT and STAY are inside TexBox while ForMark is beside it, so the paths to them differ. The
    /// last call leaves the content's player with the closing motion as its only clip; it needs the
    /// popup to have a child named Content with a ClipPlayer.
    /// </summary>
    static SceneObject Quit() =>
        Popup<QuitUICtrl>("QuitUI", 700, 440,
            Title("LEAVING SO SOON?", 540),
            Group("TexBox",
                Glow(240).At(-210, 62),
                Icon("Gift", "Gift", 150).At(-210, 62).Playing(Clip.Loop().Sway("", 5, 2.2f)),
                Paragraph("Text", "Your coins and progress are saved. Come back later for your next free bonus!", 400, 140)
                    .At(96, 62).Aligned(Anchor.Left),
                Button("Yes", Hue.Red, "QUIT", 250).At(-140, -74),
                Button("No", Hue.Green, "STAY", 250).At(140, -74)),
            Button("ForMark", Hue.Indigo, "TRY ANOTHER GAME", 300, 48).At(0, -160))
        .Set(dialog => dialog.Find<ClipPlayer>("Content").Clips = [Motions.Close]);

    /// <summary>
    /// The prize is read from the controller's own m_RateGetCoin, so the number shown follows the
    /// one kept there. Times counts from 0, and i - 2 turns that into -2 to 2 for the arch.
    /// </summary>
    static SceneObject RateForCoins() =>
        Popup<RateGameUI2Ctrl>("RateGameUI2", 700, 500,
            Radiance(360, Palette.Sunlight.WithAlpha(0.6f)).At(0, 110),
            Title("HAVING FUN?"),
            Group("Stars", Times(5, i => ArchedStar(i - 2))).At(0, 126),
            Text("Text", "Tell others what you think of Velmora, and get", Lettering.Body(), 620).At(0, 16),
            Row("Prize", gap: 10,
                Icon("Icon", "Coins", 80),
                Text("Amount", RateGameUI2Ctrl.m_RateGetCoin.ToMoneyStr(), Lettering.Gold(62), 180)).At(0, -56),
            Button("No", Hue.Indigo, "NO, THANKS", 260).At(-146, -172),
            Button("Yes", Hue.Green, "RATE US", 260).At(146, -172));

    /// <summary>
    /// Size falls evenly and height by the square, which bends the row into an arch. The middle
    /// star is 124 wide at (0, 0); the outer right one is 84 wide at (216, -36) and turned by -20,
    /// its twin on the left by 20.
    /// </summary>
    static SceneObject ArchedStar(int fromMiddle) =>
        Icon("Star", "Star", 124 - 20 * Math.Abs(fromMiddle)).At(fromMiddle * 108, -9 * fromMiddle * fromMiddle).Turned(-10 * fromMiddle);

    /// <summary>
    /// Two rows of five stars lie on the same centre with the same size and gap, so each clickable
    /// star covers a dim one, which shows when the star above it is hidden. Change size, gap or
    /// place in both rows together. The clickable stars are named Star1 to Star5.
    /// </summary>
    static SceneObject RateInStars() =>
        Popup<RateGameUICtrl>("RateGameUI", 760, 430,
            Title("RATE VELMORA", 480),
            Text("Text", "How many stars would you give us?", Lettering.Body(28), 640).At(0, 116),
            Well("Slots", 640, 136, Row("Empty", gap: 20, Times(5, _ => Icon("Star", "Star", 100).Tinted("#4a3a9a")))).At(0, 8),
            Row("StartList", gap: 20, Times(5, i => Icon($"Star{i + 1}", "Star", 100).Clickable())).At(0, 8),
            Button("No", Hue.Indigo, "NEVER", 190).At(-225, -136),
            Button("Later", Hue.Blue, "LATER", 190).At(-15, -136),
            Button("Submit", Hue.Green, "SUBMIT", 220).At(210, -136));
}
