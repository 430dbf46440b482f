/*
 * Registers the templates of the loading page and of three message boxes, each under its own key.
 * The catalog gets functions rather than finished objects. The boxes share MessageBox and differ
 * only in title and text, so a change to its layout reaches all three.
 */
using Velmora.Content.Kit;
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Shell;

/// <summary>The loading screen and the message boxes.</summary>
sealed class ShellScreens : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Template("Prefabs/Common/LoadingUI", Loading);
        catalog.Template("Prefabs/Common/MessageBox", () => MessageBox("MESSAGE", "Would you like to go on?"));
        catalog.Template(MessageBoxType.SlotQuit.assetName, () => MessageBox("LEAVE THE REELS?", "Your winnings so far stay yours."));
        catalog.Template(MessageBoxType.BingoTip.assetName, () => MessageBox("BINGO TIP", "Daub quickly to charge your powers!"));
    }

    /// <summary>
    /// LoadPart has the same place as the progress panel, (0, -290), and comes after it, so LOADING
    /// is written across the bar; the notice ends up 54 lower, at -344.
    /// </summary>
    static SceneObject Loading() =>
        Page<LoadUICtrl>("LoadingUI",
            Group("Content",
                Backdrop(Assets.Sprite("Shell/Title")),
                Sparkles(900, 300, count: 14).At(0, 170),
                Panel("Progress", 680, 56, ProgressBar("Background", Hue.Green, 660, 36)).At(0, -290),
                Group("LoadPart",
                    Text("Text", "LOADING", Lettering.Heavy(24), 300).Playing(Motions.Breathe),
                    Text("Notice", "Played for fun, with virtual coins only.", Lettering.Heavy(18), 600).At(0, -54))
                .At(0, -290))
            .Stretched());

    /// <summary>
    /// No and Yes stand at -130 and 130, and Ok midway between them at the same height.
    /// </summary>
    static SceneObject MessageBox(string title, string text) =>
        Popup<MessageBoxCtrl>("MessageBox", 640, 380,
        [
            .. LooseTitle("Tile", title, 500),
            Paragraph("Content", text, 540, 170, Lettering.Body(30)).At(0, 34),
            Button("No", Hue.Red, "NO").At(-130, -115),
            Button("Yes", Hue.Green, "YES").At(130, -115),
            Button("Ok", Hue.Green, "OK").At(0, -115),
        ]).With<UISoundCtrl>(sounds => (sounds.delayInit, sounds.playOpenSound) = (0, true));
}
