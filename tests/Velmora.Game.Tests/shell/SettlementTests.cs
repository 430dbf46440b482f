using System.Text.Json;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Storage;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.PokerTable;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Shell;

public class SettlementTests
{
    const string BonusTimeKey = "PlayerLastGetCoinsRewardTime";
    static string Balance() => $"{PlayerGD.r.CoinCount} coins, {PlayerGD.r.DiamonCount} gems";

    /// <summary>
    /// Each press ends on the frame in which the screen shows what it settled, or, for a bingo round, in which the round is paid.
    /// The killed game leaves nothing but its files, and the next start must hold the press as settled, its proof with it: the
    /// bonus not due again, and no reward offered again.
    /// </summary>
    [Theory]
    [InlineData("the bonus", "2600 coins, 30 gems")]
    [InlineData("a gift", "2520 coins, 30 gems")]
    [InlineData("a prize of gems", "2000 coins, 32 gems")]
    [InlineData("a free coin pack", "162000 coins, 30 gems")]
    [InlineData("DRAW", "2020 coins, 30 gems")]
    [InlineData("a won double-up pick", "2060 coins, 30 gems")]
    [InlineData("a lost double-up pick", "1980 coins, 30 gems")]
    [InlineData("the end of a bingo round", null)]
    public void A_kill_right_after_the_screen_shows_a_settlement_keeps_it(string press, string? kept)
    {
        using var game = Scenario.Start(arrange: () => WelcomeUICtrl.isAcceptPrivate = true).WaitFor("Collect/Time");
        game.Run(() => PlayerGD.w.IsBuyRemoveAd = true).Wait(0.1f);
        if (press == "the bonus")
            game.Restart(after: TimeSpan.FromHours(2)).ClickWhenReady("Collect/Collect");
        else if (game.Read(() => Settle(press)) is { } paid)
            kept = paid;

        game.Kill().Restart().WaitFor("Collect/Time").Wait(11);

        Assert.Equal(kept, game.Read(() => Balance()));
        Assert.False(game.CanClick("Collect/Collect"), "The bonus is due again.");
        Assert.False(game.IsVisible("ShowRewardCoinUI"), "A reward is offered again.");
    }

    /// <summary>Presses, and returns at the frame that shows the result; for a bingo round, with the balance that it paid.</summary>
    static string? Settle(string press)
    {
        switch (press)
        {
            case "a gift" or "a prize of gems":
                if (press == "a gift")
                    ShowRewardCoinUICtrl.ShowRewardCoin(520, null);
                else
                    ShowRewardCoinUICtrl.ShowRewardDiamon(2, null);
                ClickWhenReady("Sure");
                break;
            case "a free coin pack":
                Click("BuyChips");
                ClickWhenReady("Menus/Coins");
                Click("TapBuy");
                break;
            case "the end of a bingo round":
                Open("GoldApple", 1);
                WaitForFirstBall();
                BingoRound.Play(secondsPerBall: 0);
                WaitUntil(() => Round.IsGameOver, seconds: 6);
                return Balance();
            default:
                Open(hands: 1, bet: 4);
                Deal("3h 3s 9d 9c Kh");
                Tap(5);
                if (press == "DRAW")
                {
                    Click("DealDraw");
                    WaitUntil(() => Text("Win") == "WIN $0.40", seconds: 10);
                    break;
                }

                Draw();
                Double("9d Jh 4c 3s 7s");
                Tap(press == "a won double-up pick" ? 2 : 3);
                WaitUntil(() => Text("Win") != "WIN $0.40", seconds: 10);
                break;
        }

        return null;
    }

    /// <summary>
    /// The preferences reach the disk before the account, for an earlier build. A kill between the two writes, as while the account
    /// cannot be written, must find the bonus, the gift or the rating's coins as they were before they were taken: unpaid, and due.
    /// </summary>
    [Theory]
    [InlineData("the bonus", 2, "2600 coins, 30 gems")]
    [InlineData("the gift", 4, "2000 coins, 30 gems")]
    [InlineData("the rating", 2, "2000 coins, 30 gems")]
    public void A_kill_after_the_preferences_are_written_and_before_the_account_is_leaves_the_reward_due(
        string reward, int hours, string taken)
    {
        // The gift's four hours begin when the game first asks, ten seconds in.
        using var game = Scenario.Start(arrange: () => WelcomeUICtrl.isAcceptPrivate = true).WaitFor("Collect/Time");
        game.Run(() => PlayerGD.w.IsBuyRemoveAd = true).Wait(11).Restart(after: TimeSpan.FromHours(hours)).WaitFor("Collect");
        var account = Directory.GetFiles(game.DataPath, "gameData.gb", SearchOption.AllDirectories).Single();
        var obstacle = Directory.CreateDirectory(account + ".tmp");
        bool IsDue() => reward switch
        {
            "the bonus" => game.CanClick("Collect/Collect"),
            "the gift" => game.IsVisible("ShowRewardCoinUI"),
            _ => game.Read(() => PlayerGlobalData.gameRateState) == 0,
        };

        // The bonus is paid by its button; the gift, once offered, and the rating's coins, once answered, wait in the account.
        game.TolerateFaults("could not be saved").Wait(11);
        if (reward == "the bonus")
            game.Click("Collect/Collect").Wait(1);
        else if (reward == "the rating")
            game.Run(() => UIManager.I.OpenUI(UITypeDefine.GameRateUI2)).ClickWhenReady("RateGameUI2/Yes").Wait(1);
        Assert.Equal((taken, reward == "the gift"), (game.Read(() => Balance()), IsDue()));
        game.Kill();
        obstacle.Delete();
        game.Restart().WaitFor("Collect").Wait(11);

        Assert.Equal(("2000 coins, 30 gems", true), (game.Read(() => Balance()), IsDue()));
    }

    [Fact]
    public void The_bonus_time_that_an_earlier_build_stored_counts_and_an_earlier_build_finds_the_new_one()
    {
        using var game = Scenario.Start(arrange: () =>
        {
            WelcomeUICtrl.isAcceptPrivate = true;
            Preferences.SetString(BonusTimeKey, Clock.Now.AddHours(-1).Ticks.ToString());
        }).WaitFor("Collect/Time");
        Assert.StartsWith("00:59:", game.Text("Collect/Time"));

        game.Run(() => PlayerGD.w.IsBuyRemoveAd = true).Restart(after: TimeSpan.FromHours(1)).ClickWhenReady("Collect/Collect");
        var collectedAt = game.Read(() => Clock.Now.Ticks);
        game.CloseWindow();

        // An earlier build reads the time from the preferences only: a JSON object whose texts are under "strings".
        using var preferences = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(game.DataPath, "preferences.json")));
        var stored = long.Parse(preferences.RootElement.GetProperty("strings").GetProperty(BonusTimeKey).GetString()!);
        Assert.InRange(collectedAt - stored, 0, TimeSpan.TicksPerSecond);
    }
}
