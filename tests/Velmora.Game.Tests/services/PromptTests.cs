/*
 * Covers the dialogs that interrupt play: the welcome, the quit question, the rating and its
 * reward, and the links to other games. Tests that must survive a closed or killed game drive a
 * Scenario and look into it with Run and Read; the others start the shell directly and act on
 * shared state such as the store address and the rating state. The rating tests follow one path:
 * the player leaves for the store, comes back, and collects the reward once.
 */
using Velmora.Content.Services;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Audio;
using Velmora.Platform.Device;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Services;

public class PromptTests
{
    [Fact]
    public void The_welcome_shields_the_lobby_at_every_start_until_it_is_accepted()
    {
        using var game = Scenario.Start().ClickWhenReady("WelcomeUI/Terms").ClickWhenReady("TermsNotice/Ok");
        Assert.False(game.CanClick("Tile1"));
        // Closing the welcome quits the game and does not count as accepting, so the next start
        // must show it again.
        game.Run(() => PlayerGD.w.IsBuyRemoveAd = true).Click("WelcomeUI/Close");
        Assert.False(game.IsRunning);

        // The kill comes straight after the click, so the acceptance has to be stored at once and
        // not at a normal exit.
        game.Restart().ClickWhenReady("WelcomeUI/Accept").Kill();

        // The extra second gives a welcome that comes late the time to cover the tile and fail the
        // test.
        Assert.True(game.Restart().WaitFor("Tile1").Wait(1).CanClick("Tile1"));
    }

    [IsolatedFact]
    public void The_back_key_opens_and_closes_the_quit_dialog_and_only_its_Yes_quits()
    {
        ShellScene.StartInLobby();
        PressKey(Key.Escape);
        WaitFor("QuitUI");
        PressKey(Key.Escape);
        Assert.False(IsVisible("QuitUI"));

        PressKey(Key.Escape);
        ClickWhenReady("QuitUI/No");
        Wait(0.6f);
        Assert.False(IsVisible("QuitUI") || App.QuitRequested);

        PressKey(Key.Escape);
        ClickWhenReady("QuitUI/Yes");
        Assert.True(App.QuitRequested);
    }

    [IsolatedFact]
    public void The_welcome_s_links_their_notices_and_the_settings_way_to_the_lobby_click_as_ACCEPT_does()
    {
        ShellScene.Start();
        GameTypeMannager.I.OpenJustDating();
        // Collects every button without a click sound, so one failure names them all.
        List<string> silent = [];
        foreach (var button in (string[])["WelcomeUI/Terms", "TermsNotice/Ok", "WelcomeUI/privacy", "PrivacyNotice/Ok", "WelcomeUI/Accept"])
            Press(button);
        VideoPukerSetUICtrl.Show(UIShowPos.GameIng, null);
        Press("VideoPokerSetUI/Lobby");

        Assert.Empty(silent);

        void Press(string path)
        {
            var before = Mixer.Main.Started;
            ClickWhenReady(path);
            Wait(0.2f);
            // Looks only at sounds started since the click: if Started went from 10 to 12, at the
            // last two played. Other sounds may start alongside the click.
            if (!Mixer.Main.Played.TakeLast((int)(Mixer.Main.Started - before)).Contains(VLPCD.SoundPath + SoundType.click))
                silent.Add(path);
        }
    }

    [IsolatedFact]
    public void A_rating_pays_once_on_the_return_from_the_store()
    {
        ShellScene.StartInLobby();
        AppConst.appMarketUrl = "https://example.com/store";
        UIManager.I.OpenUI(UITypeDefine.GameRateUI2);
        Step();
        // Gaining focus before Yes is no return from the store and must not pay.
        App.SetFocus(true);

        ClickWhenReady("RateGameUI2/Yes");
        App.SetFocus(false);
        App.SetFocus(true);
        ClickWhenReady("Sure");
        // Another return after the reward is collected must not pay again.
        App.SetFocus(true);
        Wait(1);

        // A new player's 2000 coins and one reward of 3000 make 5000; a second payment would give
        // 8000.
        Assert.Equal((5000, 1), (PlayerGD.r.CoinCount, PlayerGlobalData.gameRateState));
        Assert.False(IsVisible("ShowRewardCoinUI") || IsVisible("RateGameUI2"));
    }

    // With no store page set, a notice stands for the store, and the player comes back by closing it.
    [Theory]
    [InlineData("closed")]
    [InlineData("killed")]
    public void A_rating_is_paid_once_when_the_game_ends_before_the_return_from_the_store(string ending)
    {
        // The welcome is marked as accepted beforehand, so it does not cover the lobby.
        using var game = Scenario.Start(arrange: () => WelcomeUICtrl.isAcceptPrivate = true).WaitFor("Collect/Time");
        game.Run(() =>
        {
            PlayerGD.w.IsBuyRemoveAd = true;
            UIManager.I.OpenUI(UITypeDefine.GameRateUI2);
        }).ClickWhenReady("RateGameUI2/Yes").Wait(1);

        (ending == "closed" ? game.CloseWindow() : game.Kill()).Restart().WaitFor("Collect/Time");
        game.WaitFor("GetCount", 12).Wait(0.5f);
        Assert.Equal("3000", game.Text("GetCount"));
        // After the second restart the test waits the same 12 seconds the reward was allowed
        // before, so a repeated one would have time to appear.
        game.ClickWhenReady("Sure").Wait(1).Restart().Wait(12);

        Assert.Equal(5000, game.Read(() => PlayerGD.r.CoinCount));
        Assert.False(game.IsVisible("ShowRewardCoinUI") || game.IsVisible("RateGameUI2"));
    }

    [IsolatedTheory]
    [InlineData("Star3", "Submit", 1, 0)]
    [InlineData("Star4", "Submit", 1, 1)]
    [InlineData("Star5", "No", 2, 0)]
    [InlineData("Star5", "Later", 3, 0)]
    public void Only_more_than_three_stars_lead_to_the_store(string star, string answer, int state, int visits)
    {
        ShellScene.Start();
        AppConst.appMarketUrl = "https://example.com/store";
        UIManager.I.OpenUI(UITypeDefine.GameRateUI);

        ClickWhenReady(star);
        Click(answer);

        // Submit leaves state 1 whether or not the store opens: three stars give no visit, four
        // give one. Five stars still lead nowhere when the answer is No or Later, which leave 2
        // and 3.
        Assert.Equal((state, visits), (PlayerGlobalData.gameRateState, Headless.Services.OpenedUrls.Count));
    }

    [IsolatedFact]
    public void Each_of_the_other_games_opens_its_own_link()
    {
        Settings.Parse("""{ "links": { "moreGames": { "3": "https://example.com/three" } } }""");
        ShellScene.Start();
        Assets.Load<Template>(MoreGamesScreen.Path)!.Instantiate(UIManager.UIRoot);

        // The index counts from zero while the settings count from one, so Game[2] must open the
        // link under "3".
        ClickWhenReady("Game[2]");

        Assert.Equal(8, FindAll("Game").Count);
        Assert.Equal(["https://example.com/three"], Headless.Services.OpenedUrls);
    }
}
