/*
 * Plays the older video poker screens through their buttons, mostly with cards chosen by the test,
 * and checks the coins and texts that result. A round runs through the fixture helpers: Open shows
 * a screen, Deal stakes and gives five cards, Tap holds or releases them, Draw gives the
 * replacements, and WaitForPlayer lets the payout finish. Balance, rules and game state are
 * static, so a test sets what it needs before it plays. Tests that close or kill the game run it
 * in a Scenario and read the balance after a restart.
 */
using Velmora.Content.Poker;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Legacy;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Fixtures.LegacyPoker;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Poker;

public class LegacyScreenTests
{
    /// <summary>
    /// Above the 4,294,967,295 that 32 bits can hold, so a balance cut to int or uint would show.
    /// </summary>
    const long Rich = 9_000_000_000;

    /// <summary>
    /// xUnit builds the class anew for each test case, so these rules are in place before the body
    /// runs. A test that needs others, or none, calls Use again.
    /// </summary>
    public LegacyScreenTests() => Use(JacksOrBetter());

    static long Coins => PokerTable.Coins;

    static IReadOnlyList<PukerListCtrl> Lines => VideoPukerGameMainUICtrl.instance.lineCtrls;

    /// <summary>
    /// Tap takes a line and then card places counted from 1, so the kings are kept and Draw fills
    /// the other three places. Three kings pay 3 times the bet, 15 coins at a bet of 5, against a
    /// stake of 5 on the single hand and 20 on the ladder.
    /// </summary>
    static void ClimbOneLine()
    {
        Deal("Kh Ks Qc 7h 3s");
        Tap(0, 1, 2);
        Draw("Kd 9c 4h");
    }

    [IsolatedFact]
    public void A_single_hand_and_its_double_ups_pay_to_the_cent_beyond_32_bits()
    {
        // Five coins of 500,000 each, and 4000 such coins for a royal flush: one win is
        // 2,000,000,000, and its double passes the int limit of 2,147,483,647.
        const long Stake = 5 * 500_000, Royal = 4000L * 500_000;
        Open(LegacyPack.SingleHand, Rich);
        Click("Bet5");
        Deal("Th Jh Qh 3s Ah");
        // A click on a bet column after the deal must not change the stake already paid.
        Click("Gird/Column[0]");
        Assert.Equal((Rich - Stake, "5"), (Coins, Text("NowBet")));

        Tap(0, 1, 2, 3, 5);
        Draw("Kh");
        WaitFor("WinTipOBj/Content/3");
        WaitForPlayer();
        Assert.Equal((Rich - Stake + Royal, "ROYAL FLUSH"), (Coins, Text("RewardTips/Text")));
        Assert.Equal(FindAll("Heads/Name")[0].Position.Y, Find("HightLine").Position.Y, 0.1f);

        // The first card is the dealer's. The pick, 9s, only equals its rank and still wins, and
        // the click on 4c that follows must not replace the pick, since 4c would lose.
        Double("9h 9s 4c As 7s");
        Tap(0, 2);
        Click(Lines[0].pukerCtrls[2].Object.WorldBounds.Center);
        WaitForPlayer();
        Assert.Equal((Rich - Stake + 2 * Royal, "4,000,000,000"), (Coins, Text("WinText")));

        // 4c falls to the 9h, which takes back the whole 4,000,000,000 and leaves only the first
        // stake missing from the balance.
        Double("9h Js 4c Qs 7s");
        Tap(0, 3);
        WaitForPlayer();
        Assert.Equal((Rich - Stake, "YOU LOST", false), (Coins, Text("RewardTips/Text"), CanClick("Double")));
    }

    [IsolatedFact]
    public void The_bar_sets_the_stake_and_a_bonus_level_pays_a_fifth_more()
    {
        PlayerGlobalData.gameNowPlayLevel = 43;
        Open(LegacyPack.SingleHand, coins: 2500);
        var bets = Enumerable.Range(0, 9).Select(_ =>
        {
            Click("Bet1");
            return Text("NowBet");
        });
        // The bet climbs from 1 to 5 and walks back down before it turns again, so nine presses
        // end at 2.
        Assert.Equal("234543212", string.Concat(bets));
        Click("YaZhuSelect");
        Wait(0.5f);
        Click("Choice");
        Assert.Equal("25 ￠", Text("YaZhuSelect/Text"));

        ClimbOneLine();
        WaitForPlayer();
        // Two coins of 25 make the stake of 50. Three kings pay 3 * 50 = 150, which this level
        // raises by a fifth to 180.
        Assert.Equal(2500 - 50 + 180, Coins);

        // One short of the stake of 50, so Deal takes nothing and the bet stays open to change.
        PokerTable.Coins = 49;
        Click("Deal");
        Assert.Equal((49, true), (Coins, CanClick("Bet1")));
    }

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_line_repeats_the_held_cards_and_is_paid_at_the_bet_that_was_staked(int speedClicks)
    {
        Open(LegacyPack.MultiLine, coins: 1000);
        Click("HandLineCount");
        for (var i = 0; i < speedClicks; i++)
            Click("Speed");
        Click("Plays");
        Wait(0.5f);
        Click("Gird/Column[1]");
        Click("Paytable/Close");
        Wait(0.5f);
        Deal("Th Jh Qh 3s Kh");
        Assert.Equal((1000 - 7 * 2 * 5, false), (Coins, CanClick("HandLineCount")));

        Click("Plays");
        Wait(0.5f);
        Click("Gird/Column[4]");
        Click("Paytable/Close");
        Wait(0.5f);
        // Place 4 is tapped twice and so released. The 3s there is replaced on all seven lines,
        // each taking one card of the Draw.
        Tap(0, 1, 2, 3, 4, 5, 4);
        Draw("9h 2h As Js 4c 4d 5c");
        WaitForPlayer();

        Assert.Equal(["STRAIGHT FLUSH", "FLUSH", "STRAIGHT", "JACKS OR BETTER", "GAME OVER"],
            FindAll("TipText").Select(tip => tip.Require<Label>().Text));
        // The winning lines pay 50, 6, 4 and 1 times the bet of 2 staked at the deal, not the 5
        // chosen since: 61 * 10 = 610.
        Assert.Equal((1000 - 70 + (50 + 6 + 4 + 1) * 2 * 5, "610"), (Coins, Text("winText")));
    }

    [IsolatedFact]
    public void The_ladder_takes_one_stake_and_pays_all_its_lines_at_the_top_where_the_win_can_be_doubled()
    {
        // The multiplier doubles with each line up: three kings 3 * 1, a pair of jacks 1 * 2, two
        // pairs 2 * 4 and a straight 4 * 8 make 45, and 5 times that is 225.
        const long Win = 5 * (3 * 1 + 1 * 2 + 2 * 4 + 4 * 8);
        Open(LegacyPack.Ladder, coins: 1000);
        ClimbOneLine();
        foreach (var (line, cards) in new[] { (1, "Jh Js 2c 7h 3s"), (2, "4h 4s 7c 7h 3s"), (3, "2h 3s 4c 5h 6s") })
        {
            Dealt(cards, line);
            Assert.Equal("980", Text("CashText"));
            Tap(line, 1, 2, 3, 4, 5);
            Draw();
        }

        WaitFor("TipText");
        // Both buttons are pressed before the payout has ended. The balance below shows that
        // neither doubled the win nor took another stake.
        Click("Double");
        Click("Deal");
        WaitFor("WinTipOBj");
        WaitForPlayer();
        Assert.Equal((980 + Win, "SUPER WIN"), (Coins, Text("TipText")));

        Double("9h Js 4c Qs 7s");
        Tap(0, 4);
        WaitForPlayer();
        Assert.Equal((980 + 2 * Win, "450"), (Coins, Text("winText")));
    }

    [IsolatedFact]
    public void A_lost_line_sometimes_rides_up_without_a_new_stake()
    {
        Open(LegacyPack.Ladder, Rich);
        Click("Speed");
        var losses = 0;
        // Each pass stakes 2,000,000 and loses it, until a free ride shows or 200 passes are
        // spent. The count includes the pass that brought the ride, so the line dealt after the
        // loop must add no stake.
        for (; !IsVisible("RightTipText/type") && losses < 200; losses++)
        {
            Deal("2h 4s 7c 9h Js");
            Tap(0, 1, 2, 3, 4, 5);
            Draw();
            Wait(0.5f);
        }

        Dealt("2h 4s 7c 9h Js", line: 1);
        Assert.Equal((Rich - losses * 2_000_000L, "FREE RIDE"), (Coins, Text("RightTipText/type")));
    }

    [IsolatedFact]
    public void Leaving_keeps_the_wins_of_a_climb_and_ends_a_double_up()
    {
        Open(LegacyPack.Ladder, coins: 1000);
        ClimbOneLine();
        Wait(2);
        Click("Home");
        Wait(5);
        Assert.Equal((995, false, true), (Coins, IsVisible("Ladder"), IsVisible("VideoPokerDating")));

        // Leaves a double-up pending on purpose: the next screen must still start an ordinary
        // hand, which ends at 1000 - 5 + 15.
        VideoPukerDataMannager.gameNowState = VideoPukerGameState.Double;
        Open(LegacyPack.SingleHand, coins: 1000);
        ClimbOneLine();
        WaitForPlayer();
        Assert.Equal(1010, Coins);
    }

    // Leaving forfeits a stake whose cards are not yet drawn, and pays a drawn hand or a double-up pick, as the main table does.
    [IsolatedTheory]
    [InlineData(LegacyPack.SingleHand, "BackButton", "dealt", 995)]
    [InlineData(LegacyPack.SingleHand, "BackButton", "drawing", 1010)]
    [InlineData(LegacyPack.SingleHand, "BackButton", "picked", 1025)]
    [InlineData(LegacyPack.MultiLine, "Home", "dealt", 975)]
    [InlineData(LegacyPack.MultiLine, "Home", "drawing", 1130)]
    [InlineData(LegacyPack.MultiLine, "Home", "waited", 1130)]
    [InlineData(LegacyPack.Ladder, "Home", "dealt", 980)]
    [InlineData(LegacyPack.Ladder, "Home", "drawing", 995)]
    public void The_way_back_leaves_at_any_moment_and_pays_what_the_cards_have_decided(
        string screen, string wayBack, string moment, long coins)
    {
        // On the single hand the stake of 5 leaves 995, the drawn kings add 15 for 1010, and a
        // picked queen over the dealer's nine doubles the win to 30 for 1025.
        Open(screen, coins: 1000);
        Deal("Kh Ks Qc 7h 3s");
        if (moment != "dealt")
        {
            Tap(0, 1, 2);
            Draw("Kd 9c 4h");
            Wait(0.1f);
        }

        if (moment == "picked")
        {
            WaitForPlayer();
            Double("9h Js 4c Qs 7s");
            Tap(0, 4);
        }

        if (moment == "waited")
            WaitForPlayer();
        Click(wayBack);
        Wait(2);

        Assert.Equal((coins, true), (Coins, IsVisible("VideoPokerDating")));
    }

    [IsolatedTheory]
    [InlineData(LegacyPack.MultiLine)]
    [InlineData(LegacyPack.Ladder)]
    public void Home_cancels_the_screens_own_delayed_calls_and_no_others(string screen)
    {
        var ran = false;
        Open(screen, coins: 1000);
        // A call that is not the screen's own, due after one second. It would be lost if Home
        // cleared the whole schedule, and the wait of two seconds outlasts it.
        SchudleManger.I.Schudle(() => ran = true, 1);

        Click("Home");
        Wait(2);

        Assert.True(ran);
        Assert.True(IsVisible("VideoPokerDating"));
    }

    [Fact]
    public void Closing_the_window_keeps_the_wins_of_a_climb()
    {
        using var game = Scenario.Start(seed: 7);
        game.Wait(10).Run(() =>
        {
            Use(JacksOrBetter());
            Open(LegacyPack.Ladder, coins: 1000);
            ClimbOneLine();
            Wait(2);
        });

        Assert.Equal(995, game.CloseWindow().Restart().Wait(10).Read(() => Coins));
    }

    /// <summary>A draw is paid in the frame of its press: a kill right after it leaves what a later kill does.</summary>
    [Theory]
    [InlineData(LegacyPack.SingleHand)]
    [InlineData(LegacyPack.MultiLine)]
    [InlineData(LegacyPack.Ladder)]
    public void A_kill_as_the_drawn_cards_begin_to_turn_keeps_what_they_won(string screen)
    {
        (long Staked, long Kept) KilledAfter(float seconds)
        {
            // Each call starts its own game from the same seed, so the two runs differ only in how
            // long they wait before the kill.
            using var game = Scenario.Start(seed: 7);
            var staked = game.Wait(10).Read(() =>
            {
                Use(JacksOrBetter());
                Open(screen, coins: 1000);
                Deal("Kh Ks Qc 7h 3s");
                Tap(0, 1, 2);
                var staked = Coins;
                Draw("Kd 9c 4h");
                return staked;
            });
            return (staked, game.Wait(seconds).Kill().Restart().Wait(10).Read(() => Coins));
        }

        var (staked, waited) = KilledAfter(seconds: 5);
        // Guards the comparison below, since two runs that won nothing would agree as well.
        Assert.True(waited > staked, $"The hand was to win, and left {waited} coins of {staked}.");
        Assert.Equal(waited, KilledAfter(seconds: 0).Kept);
    }

    [IsolatedTheory]
    [InlineData(LegacyPack.SingleHand)]
    [InlineData(LegacyPack.MultiLine)]
    [InlineData(LegacyPack.Ladder)]
    public void Without_rules_a_screen_opens_locked(string screen)
    {
        Use(null);
        Open(screen);

        Assert.False(CanClick("Deal"));
        Assert.True(CanClick(screen == LegacyPack.SingleHand ? "BackButton" : "Home"));
    }

    [IsolatedFact]
    public void The_tutorial_plays_a_pair_of_aces_and_is_finished_only_at_its_end()
    {
        Open(LegacyPack.SingleHand, coins: 1000, guided: true);
        Click("Hint/Button");
        Click("Hint/Button");
        Wait(3);
        while (CanClick("Hint/Button"))
        {
            Click("Hint/Button");
            Wait(2.2f);
        }

        Assert.Equal([11, 52, 12, 124, 83], Lines[0].GetPukerNumbers());
        // The hints are used up but the round is not over, so the tutorial must still count as
        // unfinished until WaitForPlayer returns.
        Assert.Equal((1000, TouristGuideCode.UnFinishTorist), (Coins, TouristGuideManager.GetTouristGuideState(3)));
        WaitForPlayer();
        Assert.Equal(TouristGuideCode.FinishTorist, TouristGuideManager.GetTouristGuideState(3));
    }

    [IsolatedFact]
    public void Declining_the_question_skips_the_whole_tutorial()
    {
        Open(LegacyPack.GameList, guided: true);
        VideoPukerDatingUICtrl.instance.StartTouristGuide();
        ClickWhenReady("No");
        Wait(1);
        // Opened as guided again, so only the No given in the game list can be what leaves Deal
        // open.
        Open(LegacyPack.SingleHand, guided: true);

        Assert.True(CanClick("Deal"));
    }

    [IsolatedFact]
    public void The_test_panel_tells_what_a_typed_hand_pays()
    {
        Open(LegacyPack.TestPanel);
        Open(LegacyPack.SingleHand);
        Open(LegacyPack.TestPanel);
        Click("OpenTest");
        Wait(0.5f);

        // 11, 12 and 13 are aces and 132 is a king, so a full house can come out only if 1319 is
        // read as a king too. It pays 9 * 5 = 45, while the four cards typed next pay 0.
        TypeHand("11 12 13 1319 132");
        Assert.Equal(("45", "Full house"), (Text("TestPanel/Win"), Text("WinType")));
        TypeHand("11 12 13 131");
        Assert.Equal("0", Text("TestPanel/Win"));
    }
}
