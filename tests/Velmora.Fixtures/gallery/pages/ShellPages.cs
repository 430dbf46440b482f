/*
 * Shoots the loading screen, the tip layer and the message box. The loading page starts the game's
 * content itself and shoots early, while the other two start in the lobby. TipsPage shows the tips
 * in groups and clears one group away before the next, since they share a single layer.
 */
using Velmora.Content;
using Velmora.Content.Kit;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>The loading screen, with its bar under way.</summary>
public sealed class LoadingPage : GalleryPage
{
    protected override void Show()
    {
        GameContent.Start();
        Headless.Wait(0.8f);
        Shot();
    }
}

/// <summary>Every part of the tip layer, over the lobby.</summary>
public sealed class TipsPage : GalleryPage
{
    protected override void Show()
    {
        ShellScene.StartInLobby();
        var tips = TipUIManagerCtrl.I;

        // Nothing waits between these calls, so the flights, texts and hands are all under way in
        // the one shot.
        tips.MultipleFlyObj(TipUIManagerCtrl.FlyObjType.Coin, Screen.Center, new Vector2(150, 710), 7);
        tips.MultipleFlyObj(TipUIManagerCtrl.FlyObjType.Diamon, Screen.Center, new Vector2(1000, 710), 7);
        tips.ShowFlyText(new Vector2(400, 250), "+12.50K");
        tips.ShowFlyIconText(new Vector2(667, 150), null, "Copy succeed!");
        tips.ShowFlyIconText(new Vector2(1000, 250), Assets.Sprite("BingoVelmora/Sprite/ItemTypes/Diamond"), "+30");
        tips.ShowTipHand(new Vector2(240, 520));
        var hand = tips.GetHandTip(UIManager.UIRoot, new Vector2(1100, 520))!.Layered(1);
        ShotAfter(0.9f, "flying");
        tips.HiddenHandTip();
        // HiddenHandTip deals with the hand from ShowTipHand; the one from GetHandTip was handed
        // to this page, which destroys it itself.
        hand.Destroy();
        Headless.Wait(2);

        tips.ShowWait(true, "Fetching the leaderboard...");
        ShotAfter(0.5f, "wait");
        tips.ShowWait(false);

        tips.ShowAskWindow("TRY AGAIN?", "The server did not answer. Would you like to try once more?");
        ShotAfter(0.5f, "ask");
        Dismiss("Buttons/No");

        tips.ShowRewardTip("Puzzle complete!", [new(ItemType.Coin, 1_500_000), new(ItemType.Diamond, 3), new(ItemType.BingoTool, 2)]);
        ShotAfter(0.8f, "rewards");
        Dismiss("Content/Ok");

        tips.ShowRewardTip("You completed the puzzle!", [new(ItemType.BounsPool, 1)]);
        ShotAfter(0.8f, "hourly-bonus");
        Dismiss("Content/Ok");

        tips.SenceSwapAniShow();
        // Both times run on from the start of the swap, so the second shot comes 0.72 s into it.
        ShotAfter(0.22f, "clouds-closing");
        ShotAfter(0.5f, "clouds");
    }

    /// <summary>
    /// The long wait after the click lets the window go before the next one opens.
    /// </summary>
    static void Dismiss(string button)
    {
        Headless.Click(button);
        Headless.Wait(3);
    }

    /// <summary>
    /// Waits first, so the seconds count from the step before and add up over shots in a row.
    /// </summary>
    void ShotAfter(float seconds, string state)
    {
        Headless.Wait(seconds);
        Shot(state);
    }
}

/// <summary>The message box, as a question.</summary>
public sealed class MessageBoxPage : GalleryPage
{
    protected override void Show()
    {
        ShellScene.StartInLobby();
        MessageBoxCtrl.OpenQueryBox(UITypeDefine.MessageBoxUI, "LEAVE THE ROUND?", "The cards in play will be lost.", null);
        Headless.Wait(0.5f);
        Shot();
    }
}
