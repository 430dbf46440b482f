/*
 * Plays whole rounds at the multi-hand table through its controls and checks cards, texts and
 * coins. Open sets the stake, Deal fixes the player's five cards, Tap changes a hold or picks a
 * double-up card, and Draw and then Double move the round on. An Open without arguments stakes 50
 * coins out of 2,000. The tests that close or kill the game run in a Scenario, so that the saved
 * coins can be read after a restart.
 */
using System.Globalization;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using static Velmora.Fixtures.PokerTable;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Poker;

public class TableTests
{
    /// <summary>
    /// Ids count from 0; adding 1 gives the slot numbers that Tap uses.
    /// </summary>
    static IEnumerable<int> FaceUpSlots(PokerListCtrl row) =>
        row.UIPokers.Where(view => view.Object.Find("Face").ActiveSelf).Select(view => view.id + 1);

    /// <summary>Wins 40 cents: two pair on one hand at 5 cents and a bet of 4, with all five cards held.</summary>
    static void WinFortyCents()
    {
        // The stake of 5 x 4 = 20 comes off 2,000 coins and two pair pays it back twice, so the
        // balance is 2,020 afterwards.
        Open(hands: 1, bet: 4);
        Deal("3h 3s 9d 9c Kh");
        Tap(5);
        Draw();
    }

    [IsolatedFact]
    public void A_paying_pair_is_held_in_every_row_and_the_player_can_change_the_holds()
    {
        Open();
        Deal("Kh 3s Kc 7h 9s");

        Assert.Equal("$19.50", Text("Cash"));
        // PokerList_Show holds the other hands without the player's own row, and before the draw
        // they show the held cards alone. GetTotalPokerLineCtrl, used below, takes in the player's
        // row as well.
        Assert.All(Rows.PokerList_Show, row => Assert.Equal([1, 3], FaceUpSlots(row)));
        Assert.All(["Back", "Speed", "Hands", "Denomination", "Bet"], button => Assert.False(CanClick($"Controls/{button}")));

        Tap(1);
        Tap(4);
        Assert.All(Rows.PokerList_Show, row => Assert.Equal([3, 4], FaceUpSlots(row)));

        Draw();
        Assert.All(Rows.GetTotalPokerLineCtrl(), row =>
        {
            Assert.Equal([1, 2, 3, 4, 5], FaceUpSlots(row));
            // The range 2..4 covers indexes 2 and 3, which are the held slots 3 and 4.
            Assert.Equal(Cards.Codes("Kc 7h"), row.GetPokerNumbers()[2..4].Select(card => card!.PokerNumber));
            Assert.Equal(5, row.GetPokerNumbers().DistinctBy(card => card!.PokerNumber).Count());
        });
    }

    [IsolatedFact]
    public void A_won_double_up_pays_once_whatever_is_tapped_after_the_first_pick()
    {
        WinFortyCents();
        // The first card, 9d, is the one to beat: Jh in slot 2 wins and 4c in slot 3 loses.
        Double("9d Jh 4c 3s 7s");
        // Both places are noted before the first click, so the later clicks land there whatever
        // the table shows by then.
        var (picked, other) = (Find($"{MainRow}/Card2").Position, Find($"{MainRow}/Card3").Position);

        Array.ForEach([picked, picked, other], Click);
        WaitForPlayer();

        // The pot grows from 40 to 80, so the balance gains 40 once: 2,020 + 40 = 2,060.
        Assert.Equal(("You Win $0.80", "WIN $0.80", 2060), (Text("Labels/Label"), Text("Win"), Coins));
        Assert.False(IsVisible("Double"));
    }

    [IsolatedTheory]
    [InlineData(2020, 1980)]
    [InlineData(15, 0)]
    public void A_lost_double_up_takes_the_pot_or_as_much_of_it_as_is_left(long coinsAtThePick, long coinsAfter)
    {
        WinFortyCents();
        Double("9d Jh 4c 3s 7s");
        // The pot is already part of the balance. From 2,020 the loss takes all 40; from 15 it
        // takes 15 and stops at 0.
        Coins = coinsAtThePick;

        Tap(3);
        WaitForPlayer();

        Assert.Equal(("Game Over", "WIN $0.00", coinsAfter), (Text("Labels/Label"), Text("Win"), Coins));
    }

    [Theory]
    [InlineData("DRAW", 0, 2020)]
    [InlineData("a won double-up pick", 2, 2060)]
    [InlineData("a lost double-up pick", 3, 1980)]
    public void Closing_the_window_at_slow_speed_as_the_cards_turn_settles_the_round(string after, int pick, long coinsAfter)
    {
        using var game = Scenario.Start().ClickWhenReady("WelcomeUI/Accept");
        game.Run(() =>
        {
            Open(hands: 1, bet: 4, speed: 1);
            Deal("3h 3s 9d 9c Kh");
            Tap(5);
            if (pick == 0)
            {
                // A bare click returns while the cards are still turning, whereas Draw plays on to
                // the result.
                Click("DealDraw");
                return;
            }

            Draw();
            Double("9d Jh 4c 3s 7s");
            Tap(pick);
        });

        // The balance is read one step after the restart, so it has to come from what was saved on
        // closing.
        game.Wait(0.3f).CloseWindow().Restart().Step();

        Assert.True(coinsAfter == game.Read(() => PlayerGD.r.CoinCount), $"The coins after closing at {after} are wrong.");
    }

    /// <summary>
    /// DRAW decides every hand, and a double-up pick the pot, in the frame of the press, whose save pays it: a kill in any frame
    /// before the table shows the result leaves the coins of a game that waited, and the next start tells what the round paid.
    /// Beside the player's pair of aces, the other hands draw at random from decks of their own.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 0)]
    [InlineData(50, 0)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    public void A_kill_before_the_result_shows_leaves_the_coins_of_a_game_that_waited(int hands, int pick)
    {
        long waitedCoins;
        string waitedWin;
        int frames;
        // This game runs to its end and sets the coins and win that the killed ones must match.
        // They can be compared because PressAndDecide uses the same seed, which deals the same
        // random hands again.
        using (var waited = PressAndDecide(hands, pick, out var before))
        {
            frames = waited.Read(() =>
            {
                var shown = 0;
                // Counts the frames until the win text changes. Every case has to change it, or
                // the loop would not end; the lost pick, for one, goes from $0.40 to $0.00.
                for (; Text("Win") == before; shown++)
                    Step();
                return shown;
            });
            waitedWin = waited.Wait(3).Text("Win");
            waitedCoins = waited.Read(() => PlayerGD.r.CoinCount);
        }

        Assert.True(frames > 10, $"The result showed {frames} frames after the press.");
        // The old text is still up after frames - 1 steps, so the last kill comes one frame before
        // the result shows. Having more than 10 frames keeps the three moments apart.
        foreach (var killedAfter in new[] { 0, frames / 2, frames - 1 })
        {
            using var game = PressAndDecide(hands, pick, out var before);
            Assert.Equal(before, game.Step(killedAfter).Text("Win"));

            var coins = game.Kill().Restart().WaitFor("Collect/Time").Read(() => PlayerGD.r.CoinCount);
            Assert.True(coins == waitedCoins, $"Killed {killedAfter} frames after the press: {coins} coins, not {waitedCoins}.");

            // The digits of "WIN $0.80" read as 80, which is the win in coins.
            var paid = long.Parse(new string([.. waitedWin.Where(char.IsAsciiDigit)]));
            var told = paid == 0 ? "it paid nothing." : $"it paid {paid.ToString("N0", CultureInfo.InvariantCulture)} coins.";
            game.WaitFor("RoundPaidNotice/Content/Text");
            Assert.True(game.Text("RoundPaidNotice/Content/Text").EndsWith(told, StringComparison.Ordinal), $"Not told that {told}");

            // The kill follows the click directly, so the dismissal must already be saved by then.
            game.Click("RoundPaidNotice/Ok").Kill().Restart().Wait(2);
            Assert.False(game.IsVisible("RoundPaidNotice"), "The round is told of twice.");
            Assert.Equal(waitedCoins, game.Read(() => PlayerGD.r.CoinCount));
        }
    }

    /// <summary>Plays up to the press of DRAW, or of a double-up pick, and returns after its frame, with the win shown then.</summary>
    static Scenario PressAndDecide(int hands, int pick, out string before)
    {
        // The caller owns the returned game and has to dispose it.
        var game = Scenario.Start(seed: 11).ClickWhenReady("WelcomeUI/Accept");
        before = game.Read(() =>
        {
            Open(hands: hands, bet: 4, speed: 4);
            if (pick == 0)
            {
                Deal("Ah As 7d 4c 2h");
                Click("DealDraw");
                return Text("Win");
            }

            Deal("3h 3s 9d 9c Kh");
            Tap(5);
            Draw();
            Double("9d Jh 4c 3s 7s");
            // Read before the tap, as the caller needs the text that the result will replace.
            var shown = Text("Win");
            Tap(pick);
            return shown;
        });
        return game;
    }

    [IsolatedFact]
    public void The_largest_stake_pays_its_whole_win()
    {
        // 125,000,000 coins are exactly the stake, 50 x 500,000 x 5. The cash therefore falls to
        // zero, and the win of 25 times the stake is the whole final balance.
        Open(hands: 50, denomination: 500_000, bet: 5, coins: 125_000_000);
        Deal("Kh Ks Kd Kc 3s");
        Assert.Equal("$0.00", Text("Cash"));

        Draw();

        Assert.Equal(("WIN $31,250,000.00", "$31,250,000.00"), (Text("Win"), Text("Cash")));
        Assert.Equal(50, FindAll("Labels/Label").Count);
    }

    [IsolatedFact]
    public void The_bet_climbs_and_falls_and_the_paytable_follows()
    {
        Open();

        // Eight presses lead from 1 up to 5 and back to 1. The top pay is 250 times the bet up to
        // 4, but bet 5 pays 4,000 and not 1,250. The presses happen as the assertion reads the
        // query.
        var shown = Enumerable.Range(0, 8).Select(_ =>
        {
            Click("Controls/Bet");
            return $"{Text("Controls/Bet")}: {Text("Left/Pay[0]")}";
        });

        Assert.Equal(
            ["BET 2: 500", "BET 3: 750", "BET 4: 1000", "BET 5: 4000", "BET 4: 1000", "BET 3: 750", "BET 2: 500", "BET 1: 250"], shown);
    }

    [IsolatedFact]
    public void The_popups_shield_the_table_and_set_the_next_stake()
    {
        // 240 coins cover a deal at the first two denominations but not at the third.
        Open(coins: 240);

        Click("Controls/Denomination");
        Wait(0.5f);
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(number => CanClick($"Denomination{number}")));
        Click("Denomination1");

        Click("Controls/Hands");
        // The popup stays open between choices, and the last one, 50 hands, is the one that
        // counts.
        Array.ForEach(["Hands25", "Hands10", "Hands50"], choice => ClickWhenReady(choice));
        Assert.False(CanClick("DealDraw"));
        Click("Panel/Close");
        Wait(0.5f);
        Deal();

        // Fifty hands at one coin each take 240 down to 190, and 49 rows stand beside the player's
        // own.
        Assert.Equal((190, 49), (Coins, Rows.PokerList_Show.Count));
    }

    [IsolatedFact]
    public void A_big_win_is_counted_up_to_the_cent_before_the_table_hears_back()
    {
        Open();
        var heard = 0;
        GameManager.m_WinDollarRound = 49;
        GamePanel.instance.ShowWInTip(() => heard++);
        // A win of 49 gets no count-up: the callback has run by the time ShowWInTip returns.
        Assert.Equal(1, heard);

        // An int cannot hold this amount, and a float would round it to a multiple of 256 and lose
        // the final 1.
        GameManager.m_WinDollarRound = 3_125_000_001;
        GamePanel.instance.ShowWInTip(() => heard++);
        Wait(3);
        // After 3 seconds the count is complete but the callback is still due; it must have come
        // once the text is gone.
        Assert.Equal(("SUPER WIN", "3,125,000,001", 1), (Text("Content/3"), Text("WinText"), heard));

        Wait(2.5f);
        Assert.Equal((false, 2), (IsVisible("WinText"), heard));
    }
}
