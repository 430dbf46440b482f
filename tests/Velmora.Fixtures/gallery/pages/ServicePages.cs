/*
 * Opens the shop, the bonus and the many side screens over the lobby and shoots them. The shop and
 * bonus pages click their way through several states in one run. SidePage instead has a table from
 * variant name to the action that opens its screen, and Show starts the lobby, runs that action,
 * waits and shoots.
 */
using Velmora.Content.Kit;
using Velmora.Content.Services;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;
using Velmora.Platform.Storage;

namespace Velmora.Fixtures;

/// <summary>The shop's three pages, and a pack just taken.</summary>
public sealed class ShopPage : GalleryPage
{
    protected override void Show()
    {
        ShellScene.StartInLobby();
        (string, string)[] steps = [("BuyChips", "coins"), ("TapBuy", "bought"), ("Menus/Gems", "gems"), ("Menus/Powers", "powers")];
        // The order matters, since a button is clicked on the screen that the step before it left
        // open: BuyChips comes first because it leads from the lobby into the shop.
        foreach (var (button, state) in steps)
        {
            Headless.Click(button);
            Headless.Wait(0.6f);
            Shot(state);
        }
    }
}

/// <summary>The two-hour bonus when it is ready, on its way to the top bar, and counted.</summary>
public sealed class BonusPage : GalleryPage
{
    protected override void Show()
    {
        ShellScene.StartInLobby();
        // Moves the game's time past the two hours of the bonus without waiting for them.
        Headless.SkipTime(TimeSpan.FromHours(3));
        Headless.Wait(2);
        Shot("ready");
        Headless.Click("Collect/Collect");
        // Short enough to catch the reward in flight; the count is shot 2.1 s later, 2.75 s after
        // the click.
        Headless.Wait(0.65f);
        Shot("flying");
        Headless.Wait(2.1f);
        Shot("counted");
    }
}

/// <summary>Every side screen, over the lobby.</summary>
public sealed class SidePage : GalleryPage
{
    /// <summary>
    /// Goes only into the text of the notices, so they read the same on whichever machine the page
    /// runs.
    /// </summary>
    const string Saves = "/home/player/.local/share/Velmora";

    /// <summary>
    /// The keys are the variants, so an entry added here is a new page state with no other change.
    /// The actions run only when their variant is shown, after the lobby has started.
    /// </summary>
    static readonly Dictionary<string, Action> Screens = new()
    {
        ["welcome"] = () => UIManager.I.OpenUI(UITypeDefine.WelcomeUI),
        ["terms"] = () => Links.Open("", WelcomeUICtrl.TermsNotice),
        ["privacy"] = () => Links.Open("", WelcomeUICtrl.PrivacyNotice),
        ["no-mail"] = PCF.SendFeedback,
        ["not-saved"] = () => SaveNotices.Failed(
            $"{Saves}/GameTemp/AccountData/guest/gameData.gb", "your progress", new IOException("No space left on device", 28), () => { }),
        ["started-afresh"] = () =>
            SaveNotices.Tell(SaveNotices.StartedAfresh, $"The damaged file is kept as {Saves}/GameTemp/AccountData/guest/gameData.gb.damaged."),
        ["settings-reset"] = () => SaveNotices.Tell(SaveNotices.SettingsAfresh, $"{Saves}/preferences.json.damaged"),
        ["round-settled"] = () => SaveNotices.Tell(PDM.RoundPaidNotice, "123,450 coins"),
        ["quit"] = QuitUICtrl.OpenUI,
        ["settings"] = () => VideoPukerSetUICtrl.Show(UIShowPos.LevelMap, null),
        ["settings-in-game"] = () => VideoPukerSetUICtrl.Show(UIShowPos.GameIng, null),
        ["reward-coins"] = () => ShowRewardCoinUICtrl.ShowRewardCoin(520, null),
        ["reward-gems"] = () => ShowRewardCoinUICtrl.ShowRewardDiamon(2, null),
        ["rate"] = () => UIManager.I.OpenUI(UITypeDefine.GameRateUI2),
        ["rate-stars"] = () =>
        {
            UIManager.I.OpenUI(UITypeDefine.GameRateUI);
            // Waits for the star to be ready, because the window has only just been opened.
            Headless.ClickWhenReady("Star4");
        },
        ["vip"] = () => ShowVip(points: 4000),
        ["vip-top"] = () => ShowVip(points: 300_000),
        ["vip-offer"] = () =>
        {
            VIPHintController.ShowVipHint(null);
            Headless.Wait(2.5f);
        },
        ["head"] = () => PlayerHeadPicUICtrl.SelectHeadPic(null),
        ["name"] = () =>
        {
            PlayerInputNameUICtrl.InputName(null);
            // The field is clicked first so that the typing goes into it, and Enter then ends the
            // entry.
            Headless.ClickWhenReady("InputContent");
            Headless.Type("Maximiliana");
            Headless.PressKey(Key.Enter);
        },
        ["level-up"] = () =>
        {
            PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(12, [new(ItemType.Diamond, 10), new(ItemType.Coin, 15_000)], null, null);
            Headless.Wait(1.4f);
        },
        ["earn"] = () =>
        {
            // Set before the panel is made, so that the code is there when it opens.
            PlayerData.w.InviteCode = "K7WM2Q";
            Assets.Load<Template>(RewardScreens.EarnPanelPath)!.Instantiate(UIManager.UIRoot).Layered(100);
        },
        ["more-games"] = () => Assets.Load<Template>(MoreGamesScreen.Path)!.Instantiate(UIManager.UIRoot).Layered(100),
        ["advert"] = () =>
        {
            AdsSuperManager.I.firstCutAds = false;
            AdsSuperManager.I.ShowInterAd(null, null);
        },
        ["advert-rewarded"] = () =>
        {
            // Takes the player's own way in, through the lobby's button, where the other advert is
            // called for directly.
            Headless.ClickWhenReady("EarnChips");
            Headless.Wait(1.5f);
        },
    };

    public override IEnumerable<string> Variants => Screens.Keys;

    protected override void Show()
    {
        ShellScene.StartInLobby();
        Screens[Variant]();
        // Comes on top of a wait in the action itself: "level-up" is shot after 1.4 + 1.2 = 2.6 s
        // and "vip-offer" after 3.7 s.
        Headless.Wait(1.2f);
        Shot();
    }

    /// <summary>
    /// The points are added before the screen opens, so that it opens on the new total. They come
    /// on top of what the player already has.
    /// </summary>
    static void ShowVip(int points)
    {
        PDM.AddVipPoint(points);
        UIManager.I.OpenUI(UITypeDefine.GameVipUI);
    }
}
