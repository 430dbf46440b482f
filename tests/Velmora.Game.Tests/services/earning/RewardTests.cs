/*
 * Checks reward popups, the two-hour bonus behind the Collect button and the four-hour gift.
 * Isolated tests run in the shell and move the clock with SkipTime, while scenario tests close,
 * kill or restart a whole game, with time passing in between. Amounts are checked against the
 * starting stock of 2000 coins and 30 gems. Waits of 10 to 12 s give the gift check time to run,
 * so an absent popup after them means that no gift was due.
 */
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Services;

public class RewardTests
{
    [IsolatedFact]
    public void Each_reward_is_shown_and_paid_once_whatever_is_clicked()
    {
        ShellScene.StartInLobby();
        var callbacks = 0;
        ShowRewardCoinUICtrl.ShowRewardCoin(500, () => callbacks++);
        // Asked for while the first popup is still open, so it has to wait its turn.
        ShowRewardCoinUICtrl.ShowRewardDiamon(7, () => callbacks++);

        foreach (var (amount, icon) in new[] { ("500", "Coin"), ("7", "Diamon") })
        {
            Wait(1);
            Assert.Equal(amount, Text("GetCount"));
            Assert.True(IsVisible($"ShowRewardCoinUI/Content/{icon}"));
            // The position is kept because the second click comes when the button may be closing;
            // it must neither pay again nor confirm the next reward.
            var confirm = Find("Sure");
            Click(confirm.Position);
            Click(confirm.Position);
        }
        Wait(1);

        Assert.Equal((2500, 37, 2), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, callbacks));
        Assert.False(IsVisible("ShowRewardCoinUI"));
    }

    [IsolatedFact]
    public void A_reward_that_arrives_while_a_game_opens_stays_within_reach()
    {
        ShellScene.StartInLobby();
        Click("Tile1");
        // The reward is requested right after the tile click, before the game's panel is there, so
        // its popup must still be reachable once the panel has opened. The game shows coins as
        // cents: 2000 + 100 coins read $21.00.
        ShowRewardCoinUICtrl.ShowRewardCoin(100, null);
        WaitFor("GameMultiVPPanel");

        ClickWhenReady("Sure", 5);

        Assert.Equal("$21.00", Text("Cash"));
    }

    /// <summary>
    /// A normal close pays the reward on show, 520 coins, and leaves only the 2 gems to offer
    /// again. A kill pays nothing, so both come back, coins first. Either way the sum ends at 2520
    /// coins and 32 gems.
    /// </summary>
    [Theory]
    [InlineData("closed", "2520 coins, 30 gems", "2")]
    [InlineData("killed", "2000 coins, 30 gems", "520")]
    public void Rewards_on_offer_when_the_game_ends_are_paid_once_each(string ending, string atRestart, string offeredFirst)
    {
        using var game = Scenario.Start(arrange: () => WelcomeUICtrl.isAcceptPrivate = true).WaitFor("Collect/Time");
        game.Run(() =>
        {
            PlayerGD.w.IsBuyRemoveAd = true;
            ShowRewardCoinUICtrl.ShowRewardCoin(520, null);
            ShowRewardCoinUICtrl.ShowRewardDiamon(2, null);
        }).WaitFor("GetCount").Wait(0.5f);

        (ending == "closed" ? game.CloseWindow() : game.Kill()).Restart().WaitFor("Collect/Time");
        Assert.Equal(atRestart, game.Read(Balance));

        game.WaitFor("GetCount", 12).Wait(0.5f);
        Assert.Equal(offeredFirst, game.Text("GetCount"));
        // Runs once after a close and twice after a kill, as that many rewards are still open.
        while (game.IsVisible("ShowRewardCoinUI/Content/Sure"))
            game.ClickWhenReady("Sure").Wait(1);
        // One more restart and a long wait show that confirmed rewards are not offered again.
        game.Wait(11).Restart().Wait(12);

        Assert.Equal("2520 coins, 32 gems", game.Read(Balance));
        Assert.False(game.IsVisible("ShowRewardCoinUI"));

        static string Balance() => $"{PlayerGD.r.CoinCount} coins, {PlayerGD.r.DiamonCount} gems";
    }

    [Fact]
    public void The_bonus_counts_down_across_restarts_and_pays_600_once()
    {
        using var game = Scenario.Start(arrange: () => WelcomeUICtrl.isAcceptPrivate = true).WaitFor("Collect/Time");
        // 90 of the 120 minutes pass while the game is closed, so slightly under 30 are left. The
        // next restart adds 31 and makes the bonus due.
        game.Run(() => PlayerGD.w.IsBuyRemoveAd = true).Restart(after: TimeSpan.FromMinutes(90)).WaitFor("Collect/Time");
        Assert.StartsWith("00:29:", game.Text("Collect/Time"));
        Assert.False(game.CanClick("Collect/Collect"));

        game.Restart(after: TimeSpan.FromMinutes(31)).ClickWhenReady("Collect/Collect");
        // The button must be dead right after the click, before any wait, so that the bonus cannot
        // be taken twice.
        Assert.False(game.CanClick("Collect/Collect"));
        game.Wait(2.2f);
        Assert.Equal(("2,600", "+600"), (game.Text("Coin/Count"), game.Text("AddText")));

        game.Restart().WaitFor("Collect/Time");
        Assert.Equal("2,600", game.Text("Coin/Count"));
        Assert.StartsWith("01:59:", game.Text("Collect/Time"));
    }

    [Fact]
    public void A_kill_just_after_the_bonus_is_saved_keeps_it_taken()
    {
        using var game = Scenario.Start(arrange: () => WelcomeUICtrl.isAcceptPrivate = true).WaitFor("Collect/Time");
        game.Run(() => PlayerGD.w.IsBuyRemoveAd = true).Restart(after: TimeSpan.FromHours(2)).ClickWhenReady("Collect/Collect");

        // The kill comes as soon as the new balance is in the saved data. The start of the next
        // wait must be saved by then too, or the bonus could be collected again after the restart.
        game.WaitUntil(() => SavedPlayer.Coins == 2600).Kill().Restart().WaitFor("Collect/Time");

        Assert.Equal("2,600", game.Text("Coin/Count"));
        Assert.StartsWith("01:59:", game.Text("Collect/Time"));
    }

    [IsolatedTheory]
    [InlineData(1, "520")]
    [InlineData(10, "700")]
    public void The_gift_comes_four_hours_after_the_first_check_and_grows_with_the_level(int level, string coins)
    {
        ShellScene.StartInLobby();
        PlayerGlobalData.PlayerCurrentLevel = level;
        // The four hours run from the first check, so that check must happen before the clock is
        // moved. Then 239 minutes and some seconds are too few, and one more minute is enough. The
        // amounts fit 500 plus 20 per level.
        Wait(10);
        SkipTime(TimeSpan.FromMinutes(239));
        Wait(11);
        Assert.False(IsVisible("ShowRewardCoinUI"));

        SkipTime(TimeSpan.FromMinutes(1));
        WaitFor("GetCount", 11);
        Assert.Equal(coins, Text("GetCount"));
        ClickWhenReady("Sure");
        Wait(11);
        Assert.False(IsVisible("ShowRewardCoinUI"));
    }

    [IsolatedFact]
    public void COLLECT_pays_the_bonus_that_it_names_though_the_gift_falls_due_while_it_is_pressed_and_the_profile_counts_it()
    {
        ShellScene.StartInLobby();
        Wait(10);
        // Makes both the bonus and the gift due at once.
        SkipTime(TimeSpan.FromHours(4));
        Wait(2);
        var collect = Sight.Aim(WaitUntilReady("Collect/Collect"));

        Press(collect);
        // The button is held down long enough for the gift check to run in between. The release
        // must still pay the 600 of the bonus, and the 520 of the gift follow through their own
        // popup.
        Wait(11);
        Release(collect);
        Assert.Equal(2600, PlayerGD.r.CoinCount);

        WaitFor("GetCount", 11);
        Assert.Equal("520", Text("GetCount"));
        ClickWhenReady("Sure");
        Assert.Equal(3120, PlayerGD.r.CoinCount);

        // The gift is not one of the hourly bonuses, which the profile counts.
        UIManager.I.OpenUI(UITypeDefine.ProfileUI);
        WaitFor("DailyBounsCount");
        Assert.Equal("1", Text("DailyBounsCount"));
    }

    [IsolatedFact]
    public void An_unreadable_bonus_time_starts_the_wait_afresh()
    {
        // Must be set before the lobby starts, which then reads it. The value cannot be parsed as
        // a time, so the full two hours begin again.
        PlayerGlobalData.PlayerLastGetCoinsRewardTime = "yesterday";

        ShellScene.StartInLobby();

        Assert.Matches("^(02:00|01:59)", Text("Collect/Time"));
    }

    [Fact]
    public void A_clock_set_back_and_put_right_again_brings_the_bonus_and_the_gift_no_sooner()
    {
        using var game = Scenario.Start(arrange: () => WelcomeUICtrl.isAcceptPrivate = true).WaitFor("Collect/Time").Wait(11);
        game.Run(() => PlayerGD.w.IsBuyRemoveAd = true).Restart(after: TimeSpan.FromHours(2)).ClickWhenReady("Collect/Collect").Wait(3);

        // The bonus was just taken, so two hours are left; setting the clock back 72 hours makes
        // that 74, less a few seconds.
        game.Restart(after: TimeSpan.FromHours(-72)).WaitFor("Collect/Time").Wait(11);
        Assert.StartsWith("73:59:", game.Text("Collect/Time"));
        Assert.False(game.CanClick("Collect/Collect"));

        // With the clock right again, only the extra 3 minutes count: 120 - 3 leaves just under
        // 117. The gift is not due either, at little more than two hours after its first check.
        game.Restart(after: TimeSpan.FromHours(72) + TimeSpan.FromMinutes(3)).WaitFor("Collect/Time").Wait(11);
        Assert.StartsWith("01:56:", game.Text("Collect/Time"));
        Assert.False(game.CanClick("Collect/Collect"));
        Assert.False(game.IsVisible("ShowRewardCoinUI"));
        Assert.Equal("2,600", game.Text("Coin/Count"));
    }
}
