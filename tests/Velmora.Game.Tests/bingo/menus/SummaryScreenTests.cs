/*
 * Opens the summary that follows a round with chosen winnings and checks what it shows, what it
 * credits and where it leads. Stored balances and the numbers on the top bar are read separately,
 * because the bar moves only at the end of the playback. Most tests start the menus, open the
 * summary and then wait for a button or row to appear. One instead uses a `Scenario`, which can be
 * closed and restarted to see what was saved.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Bingo;

public sealed class SummaryScreenTests
{
    /// <summary>At bet 2: 300 coins and 4 gems, both doubled, and the first puzzle's 20 gems with three pieces of the second.</summary>
    static readonly (ItemType, int)[] RichRound =
        [(ItemType.CoinTool, 3), (ItemType.Bingo, 2), (ItemType.Puzzle, 9), (ItemType.DoubleAllWin, 1)];

    static (long Coins, long Gems) Balances => (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount);

    static string TopBarText => $"{Headless.Text("VideoTopBarCtrl/Coin/Count")} {Headless.Text("VideoTopBarCtrl/Diam/Count")}";

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Watching_plays_every_result_back_and_moves_the_top_bar_last(bool paidAtTheGameOver)
    {
        BingoMenus.Start();
        BingoMenus.OpenSummary(paidAtTheGameOver, RichRound);
        Assert.Equal("0/6", Headless.Text("ProgressValue"));

        // The playback has reached the bingo row: coins still stand at 300, not yet doubled, and
        // the top bar at its old values.
        WaitFor("BingoReward/RewardCount");
        Assert.Equal(("x 2", "300", "2,000 30"), (Headless.Text("BingoReward/RewardCount"), Headless.Text("CoinReward/Count"), TopBarText));

        // Finishing the first puzzle opens this popup, and the playback goes on once it is
        // confirmed.
        ClickWhenReady("RewadTip/Ok");
        Assert.Equal("6/6", Headless.Text("ProgressValue"));
        WaitFor("ContiuneButton");

        // 300 coins and 4 gems are doubled to 600 and 8. The puzzle's 20 gems are not doubled, so
        // the bar ends at 2,000 + 600 and 30 + 8 + 20.
        Assert.Equal(("600", "8", "2,600 58"), (Headless.Text("CoinReward/Count"), Headless.Text("DiamonReward/Count"), TopBarText));
        // Of nine pieces six fill the first puzzle, and the other three start the second one of
        // twelve.
        Assert.Equal(("3/12", "+1"), (Headless.Text("ProgressValue"), Headless.Text("RewardValue")));
        // A cover that is still active hides a piece not found yet, so active stands for 0 and
        // inactive for 1.
        Assert.Equal(BingoVelmoraEngine.PuzzleDeatil.Detail, Find("Puzzle/12").Children.Select(cover => (byte)(cover.ActiveSelf ? 0 : 1)));
    }

    [IsolatedFact]
    public void The_first_summary_shows_what_the_round_won_for_a_while_before_its_tour_opens_the_shop()
    {
        BingoMenus.Start();
        AppConfigs.JumpGreenTourguide = false;
        BingoMenus.OpenSummary((ItemType.Bingo, 1));
        var (counts, since) = ("", 0f);
        // The condition is run again and again while waiting, and notes the time whenever a count
        // changes. When the shop opens, `since` is the moment the counts took their final values.
        WaitUntil(() =>
        {
            var shown = string.Join(" ", ((string[])["Coin", "Diamon", "Power"]).Select(kind => Headless.Text($"{kind}Reward/Count")));
            if (shown != counts)
                (counts, since) = (shown, Clock.Time);
            return IsVisible("GameChargeUI");
        }, seconds: 20);

        Assert.Equal("0 2 0", counts);
        Assert.InRange(Clock.Time - since, 3, 5);
    }

    /// <summary>
    /// A bingo pays gems but no coins, so it gives DoubleAllWin something to double and DoubleCoin
    /// nothing.
    /// </summary>
    [IsolatedTheory]
    [InlineData(ItemType.DoubleCoin, ItemType.None, false)]
    [InlineData(ItemType.DoubleCoin, ItemType.Bingo, false)]
    [InlineData(ItemType.DoubleCoin, ItemType.CoinTool, true)]
    [InlineData(ItemType.DoubleAllWin, ItemType.None, false)]
    [InlineData(ItemType.DoubleAllWin, ItemType.Bingo, true)]
    public void A_doubler_shows_its_row_only_over_something_to_double(ItemType doubler, ItemType won, bool isShown)
    {
        var row = doubler == ItemType.DoubleCoin ? "DoubleCoinReward" : "DoubleAllRewad";
        BingoMenus.Start();
        BingoMenus.OpenSummary([(doubler, 1), .. won == ItemType.None ? [] : new[] { (won, 1) }]);

        var wasShown = false;
        WaitUntil(() =>
        {
            // Remembered across the polls, because the row may be gone again by the time the
            // button shows.
            wasShown |= IsVisible(row);
            return IsVisible("ContiuneButton");
        });

        Assert.Equal(isShown, wasShown);
    }

    /// <summary>
    /// Leaves the summary at 32 moments, from 0 to 18.6 seconds in steps of 0.6, and expects the
    /// same balances each time.
    /// </summary>
    [IsolatedTheory]
    [InlineData("SkipButton", "BetSelectUI")]
    [InlineData("VideoTopBarCtrl/Back", "VideoPokerDating")]
    public void Leaving_at_any_moment_credits_the_round_once_and_leaves_nothing_behind(string wayOut, string arrival)
    {
        BingoMenus.Start();
        FrameRate = 30;
        // Without this, the advert after every second summary would come between the click and the
        // arrival.
        PlayerGD.w.IsBuyRemoveAd = true;
        PDM.SetLevelData(SampleDataKey.InitToLevelTimes, 1, 1);
        for (var watched = 0f; watched < 19; watched += 0.6f)
        {
            (PlayerGD.w.CoinCount, PlayerGD.w.DiamonCount) = (2000, 30);
            // Coins, gems and puzzle are reset for each pass; otherwise the winnings would add up
            // and the pieces would fall into a later puzzle.
            PDM.SetLevelData(SampleDataKey.puzzleDetailData, 1, new PuzzleDeatil(6));
            BingoMenus.OpenSummary(RichRound);
            WaitUntil(() => CanClick(wayOut));
            Wait(watched);
            // The popup can stand in the way of the button, and leaving can also bring it up, so
            // it is dealt with before and after the click.
            TakeGift();
            // At the end of the playback ContiuneButton takes the place of SkipButton, while the
            // top bar's Back remains the same.
            Click(IsVisible("ContiuneButton") && wayOut == "SkipButton" ? "ContiuneButton" : wayOut);
            Wait(3);
            TakeGift();

            // `watched` stands on both sides only so that a failure names the moment.
            Assert.Equal((watched, (2600, 58), "2,600 58"), (watched, Balances, TopBarText));
            Assert.True(IsVisible(arrival) && PCF.TaskIsFinish(SummaryUICtrl.SummaryTask));
            UIManager.I.Close(UIManager.I.GetNowUI()!);
        }

        static void TakeGift()
        {
            if (!IsVisible("RewadTip"))
                return;

            ClickWhenReady("RewadTip/Ok");
            WaitUntil(() => !IsVisible("RewadTip"));
        }
    }

    [Fact]
    public void Rewards_and_puzzle_survive_closing_the_window_while_the_clouds_still_part()
    {
        using var game = Scenario.Start();
        // The game is closed right after the summary opens, so whatever survives must have been
        // saved at the opening and not during the playback.
        game.Step().Run(() => BingoMenus.OpenSummary(RichRound));
        var pieces = game.Read(() => string.Concat(BingoVelmoraEngine.PuzzleDeatil.Detail));

        // This round won nothing: the balances must show the first round's winnings exactly once.
        game.Restart().Step().Run(() => BingoMenus.OpenSummary());

        Assert.Equal("(2600, 58)", game.Read(() => $"{Balances}"));
        Assert.Equal(pieces, game.Read(() => string.Concat(BingoVelmoraEngine.PuzzleDeatil.Detail)));
        Assert.Equal("3/12", game.Text("ProgressValue"));
    }

    [IsolatedFact]
    public void The_last_piece_finishes_the_room_and_bet_select_offers_no_more()
    {
        BingoMenus.Start();
        // One piece short of the end of the third puzzle: places 0 to 18 are used, and GetCount
        // has to agree with them. The round then brings two pieces, one more than is missing.
        var nearlyDone = new PuzzleDeatil(20) { NowLevel = 3, GetCount = 19 };
        nearlyDone.SetIsUsed([.. Enumerable.Range(0, 19)]);
        PDM.SetLevelData(SampleDataKey.puzzleDetailData, 1, nearlyDone);
        BingoMenus.OpenSummary((ItemType.Puzzle, 2));

        ClickWhenReady("RewadTip/Ok");
        WaitFor("FinishFlag");
        ClickWhenReady("ContiuneButton");
        WaitFor("BetSelectUI");

        Assert.Equal((7, false), (PlayerGD.r.HouriBounsCount, IsVisible("CardBetInfos/PuzzleReward")));
    }

    /// <summary>
    /// With one round before it this summary is the second, which brings the advert unless adverts
    /// have been removed.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    public void Every_second_summary_is_followed_by_an_advert(int roundsBefore, bool adsRemoved, bool showsAdvert)
    {
        BingoMenus.Start();
        (PlayerGOD.w.PlayBingoTimes, PlayerGD.w.IsBuyRemoveAd, AdsSuperManager.I.firstCutAds) = (roundsBefore, adsRemoved, false);
        // Loaded ahead of the click, so that an advert is ready when the summary closes.
        AdsSuperManager.I.LoadInterAd();
        BingoMenus.OpenSummary();

        ClickWhenReady("SkipButton");

        Assert.Equal((showsAdvert, true), (AdsSuperManager.I.maskImage.ActiveSelf, IsVisible("BetSelectUI")));
    }
}
