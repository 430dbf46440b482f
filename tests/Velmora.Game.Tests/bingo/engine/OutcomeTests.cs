/*
 * Plays whole rounds in bulk and checks that the planned target of a card comes true under the
 * rules of its room. Most tests start rounds through Rounds.Start with a chosen target, then
 * inspect the dealt cards or let DoTest call and daub the balls. As the deals vary, each rule is
 * tried over many rounds, and a few plans are held to a range instead of an exact share.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Shell;
using Xunit.Abstractions;

namespace Velmora.Game.Tests.Bingo;

[Trait("Category", "Journey")]
public class OutcomeTests(ITestOutputHelper output)
{
    const int CardsPerRound = 6;

    /// <summary>The only plans that may miss, with the share of such cards that must win. All others come true every time.</summary>
    static readonly Dictionary<(string Room, int Target), (double Least, double Most)> uncertain = new()
    {
        [("FireCannon", 1)] = (0.85, 0.87),
        [("PokerBingo", 1)] = (0.993, 1),
        [("WorldTree", 1)] = (0.998, 1),
        [("TheFirefly", 0)] = (0, 0.002),
    };

    [IsolatedFact]
    public void Winning_cards_win_and_losing_cards_lose_in_every_room()
    {
        // Without powers, and with auto-daub so that the pyramid's towers fall by themselves.
        Rounds.OwnOnly();
        PlayerGOD.w.IsAutoSelect = true;

        var plans = Rounds.Rooms.SelectMany(room => new[] { (room, 0), (room, 1) });
        Assert.All(plans, plan =>
        {
            var (room, target) = plan;
            // With six cards a round, an uncertain plan is judged on 15000 cards, enough for its
            // narrow range, and a certain one on 600.
            var rounds = uncertain.ContainsKey(plan) ? 2500 : 100;
            var cards = Enumerable.Range(0, rounds).SelectMany(_ => Play(room, target));
            var share = cards.Average(card => card.BingoInfos.Count > 0 ? 1.0 : 0);
            if (share != target)
                output.WriteLine($"{room}, target {target}: {share:P3} won");

            // A plan that is not listed gets its target as both bounds, so a single card that goes
            // the other way fails it.
            var (least, most) = uncertain.GetValueOrDefault(plan, (target, target));
            Assert.InRange(share, least, most);
        });
    }

    [IsolatedFact]
    public void A_winning_tree_calls_each_planned_cell_before_its_row_grows_counting_the_free_centre()
    {
        for (var round = 0; round < 200; round++)
        {
            var engine = Rounds.Start("WorldTree", target: 1, CardsPerRound);
            var calls = engine.GetWillCallNumbers();
            foreach (var card in engine.PanelDatas)
            {
                // Sorted by when their numbers are called. For the third planned cell, index 2,
                // the limit is 4 - 3 / 3 = 3: the bottom row, 4, has grown by then, so the cell
                // must lie above it.
                var planned = card.AllNodes.FindAll(cell => cell.ToShapeNode().IsMustCallNode).OrderBy(cell => calls.IndexOf(cell.Number));

                // Before planned cell i come the centre and i planned cells; every third counted daub grows a row, from the bottom.
                Assert.All(planned.Index(), plan => Assert.InRange(plan.Item.VertIndex, 0, 4 - (plan.Index + 1) / 3));
            }
        }
    }

    [IsolatedFact]
    public void A_classic_card_reaches_at_least_its_target_up_to_four()
    {
        foreach (var target in new[] { 2, 3, 4, 6 })
        {
            // Targets above four are held to four, so 6 asks for no more than 4 does. The upper
            // bound of 13 is the number of patterns on a five by five card.
            for (var round = 0; round < 50; round++)
                Assert.All(Play(Rounds.Classic, target), card => Assert.InRange(card.BingoInfos.Count, Math.Min(target, 4), 13));
        }
    }

    [IsolatedFact]
    public void Every_card_carries_25_different_numbers_each_in_its_own_column()
    {
        var cards =
            from room in Rounds.Rooms.Append("BingoBomber")
            from round in Enumerable.Range(0, 10)
            from card in Rounds.Start(room, target: round % 2, CardsPerRound).PanelDatas
            select card;

        foreach (var card in cards)
        {
            // The map is keyed by number, so a number dealt twice would leave fewer than 25
            // entries.
            Assert.Equal(25, card.NumberToNodeMap.Count);
            // Column 0 holds 1 to 15, column 2 holds 31 to 45, and so on in steps of 15.
            Assert.True(card.AllNodes.TrueForAll(cell => cell.Number - 15 * cell.HoriIndex is >= 1 and <= 15));
        }
    }

    [IsolatedFact]
    public void A_falls_card_has_ten_fish_and_one_big_fish_start_and_none_on_the_centre()
    {
        // Targets alternate between 0 and 1, so the layout is checked on losing and winning cards
        // alike.
        var rounds = Enumerable.Range(0, 400).Select(round => Rounds.Start("VictoriaFalls", target: round % 2, CardsPerRound));
        foreach (var card in rounds.SelectMany(round => round.PanelDatas))
        {
            var fish = card.AllNodes.FindAll(cell => VLPCD.GetSpecilType(cell) == 1);
            Assert.Equal(10, fish.Count(BingoNode.NoCenter));
            Assert.Single(fish, cell => cell.GetData(VLPCD.NodeSpecilData, 0) == 2);
        }
    }

    [IsolatedFact]
    public void A_winning_climb_is_complete_even_when_the_last_balls_overfill_a_column()
    {
        // Five numbers from each outer column come first, 20 in all, then nine from the middle
        // column, 31 to 39. The middle column thus gets its balls in one run at the very end.
        List<int> calls = [.. new[] { 1, 16, 46, 61 }.SelectMany(first => Enumerable.Range(first, 5)), .. Enumerable.Range(31, 9)];
        for (var trial = 0; trial < 100; trial++)
        {
            var round = Rounds.Start("EiffelTower", target: 1, CardsPerRound, calls);
            round.DoTest();
            Assert.All(round.PanelDatas, card => Assert.Equal(PanelSate.BingoRight, card.PanelSate));
        }
    }

    [IsolatedFact]
    public void The_rules_demonstration_wins_without_touching_the_stored_outcomes_or_the_powers()
    {
        PDM.ChangeAccount("Guest");
        Rounds.Enter("Pyramid");
        BingoEngine.PerCardBet = 15;
        var demo = new BingoVelmoraRuleEngine();
        demo.Init(1);

        // The demonstration lays exactly one free item, a coin, before any ball is called.
        Assert.Equal(ItemType.CoinTool, Assert.Single(demo.DoStartCreateFreeItems()).ItemType.Type);
        demo.DoTest();
        Headless.Wait(2);

        Assert.Equal(PanelSate.BingoRight, demo.PanelDatas[0].PanelSate);
        // No outcome list was written for the guest account, although the engine ran a full round
        // in it.
        Assert.Equal("", AccountDataManager.GetString(BingoRewardCtrl.SAVEKEY, ""));
        Assert.Equal(14, PlayerGD.r.GetPowerCount());
    }

    /// <summary>The cards of a round in which every ball was daubed as it came.</summary>
    static List<BingoPanel> Play(string room, int target)
    {
        // The target is fixed when the round starts; DoTest then plays it through, so the returned
        // cards are in their final state.
        var round = Rounds.Start(room, target, CardsPerRound);
        round.DoTest();
        return round.PanelDatas;
    }
}
