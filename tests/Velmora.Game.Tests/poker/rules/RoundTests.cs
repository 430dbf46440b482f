/*
 * Checks dealing, paying and shuffling against the rules classes directly, with no table on
 * screen. Round fills static fields of PlayerGlobalData and GameManager before it builds a
 * GameManager, and wins add up in static fields too, so what one test leaves there can reach
 * another unless they are isolated. The tests of chance draw large samples and accept a band
 * around the expected share.
 */
using Velmora.Game.Poker.Legacy;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Poker;

public class RoundTests
{
    static GameManager Round(int hands, int denomination = 5, int bet = 1)
    {
        // The paytable, hand count and stake go in before InitGameManager, so that the manager
        // starts from them. IndexOf gives -1 for a count that HandCount lacks, so hands must be
        // one of its entries.
        PlayerGlobalData.PayoutConfigMode = PayoutController.I.GetPayoutConfig(0)!;
        PlayerGlobalData.UsedHandCountIndex = Array.IndexOf(PlayerGlobalData.HandCount, hands);
        (GameManager.m_BetBase, GameManager.m_BetMulti) = (denomination, bet);
        var round = new GameManager();
        round.InitGameManager();
        round.ReserTotalDeck();
        return round;
    }

    [IsolatedFact]
    public void Four_kings_on_fifty_hands_at_the_top_stake_win_more_than_32_bits_hold()
    {
        var round = Round(hands: 50, denomination: 500_000, bet: 5);
        var kings = Cards.Of("Kh Ks Kd Kc");
        round.OrderMainMultiPokerDeckFromGuide(Cards.Codes("Kh Ks Kd Kc"));
        // The same four kings are fixed in slots 0 to 3 of the other hands, which leaves
        // GetCardData(hand, 4) to supply the fifth card.
        for (var slot = 0; slot < 4; slot++)
            round.SetPokerData(GameManager.OtherHands, slot, round.GetCardData(0, slot));

        for (var hand = 0; hand < 50; hand++)
            round.CheckPokerUnion([.. kings, round.GetCardData(hand, 4)]);

        // 500,000 x 5 x 50 hands x 25 for four kings is 3,125,000,000, above int.MaxValue
        // (2,147,483,647). The amount is in cents, hence $31,250,000.00.
        Assert.Equal(3_125_000_000, GameManager.m_WinDollarRound);
        Assert.Equal("$31,250,000.00", PlayerGlobalData.Get_USDShow(GameManager.m_WinDollarDoubleCounter));
        Assert.Equal([0, 0, 50, 0, 0, 0, 0, 0, 0], round.GetCurrRewardCount());
    }

    [IsolatedFact]
    public void Only_settling_pays_and_a_losing_hand_is_game_over()
    {
        var round = Round(hands: 3, denomination: 25, bet: 2);
        var (twoPair, nothing) = (Cards.Of("3h 3s 9d 9c Kh"), Cards.Of("Th Ts 4d 9c Kh"));

        Assert.Equal("TWO PAIR", round.CheckPokerUnion(twoPair, pay: false).RewardType);
        Assert.Equal("NONE", round.CheckPokerUnion(nothing, pay: false).RewardType);
        // Two pair pays 2 x 25 x 2 = 100. ToList runs the three settlements once; a lazy query
        // would pay again whenever it was enumerated.
        var rewards = new[] { twoPair, twoPair, nothing }.Select(round.CheckPokerUnion).Select(r => (r.RewardType, r.rewardNum)).ToList();

        Assert.Equal([("TWO PAIR", 100), ("TWO PAIR", 100), ("GAME OVER", 0)], rewards);
        Assert.Equal(200, GameManager.m_WinDollarRound);
    }

    [IsolatedFact]
    public void Another_hand_can_draw_any_card_but_the_held_ones()
    {
        var round = Round(hands: 3);
        var (held, released) = (round.GetCardData(0, 0), round.GetCardData(0, 1));
        round.SetPokerData(GameManager.OtherHands, 0, held);
        round.SetPokerData(GameManager.OtherHands, 1, released);
        round.DeletPokerData(GameManager.OtherHands, 1);

        // 52 cards less the held one leave 51, so 51 draws must empty the deck and turn up the
        // released card.
        var drawn = Enumerable.Range(0, 51).Select(_ => round.GetCardData(2, 1)).ToList();

        Assert.DoesNotContain(held, drawn);
        Assert.Contains(released, drawn);
        Assert.Empty(round.multiPokers[2].currDeck);
    }

    [IsolatedFact]
    public void Every_order_of_a_shuffle_is_equally_likely()
    {
        var orders = Enumerable.Range(0, 60_000).CountBy(_ =>
        {
            List<Card> cards = [.. Cards.Of("2h 3h 4h")];
            GameManager.ShuffleDeck(cards);
            return (cards[0].value, cards[1].value);
        });

        // Three cards have 6 orders, told apart by the first two, so 60,000 shuffles give about
        // 10,000 of each. An order that never came up would be missing from the counts, but the
        // other five would then average 12,000 and leave the band.
        Assert.All(orders, order => Assert.InRange(order.Value, 9_600, 10_400));
    }

    [IsolatedFact]
    public void Each_double_up_position_wins_47_and_a_half_times_in_a_hundred()
    {
        var round = Round(hands: 1);
        var deals = Enumerable.Range(0, 40_000).Select(_ => round.GetDoublePoker()).ToList();

        Assert.All(deals, deal => Assert.Equal(5, deal.DistinctBy(card => card.value).Count()));
        // Position 0 is the card to beat. Mapping a win to 100 and the rest to 0 makes the average
        // a percentage.
        for (var pick = 1; pick <= 4; pick++)
            Assert.InRange(deals.Average(deal => round.CheckDoubleResult(deal[0], deal[pick]) ? 100.0 : 0), 46.7, 48.3);
    }

    /// <summary>
    /// The expected cards are listed by rising rank, not in the order dealt, with W and Jk cards
    /// last. With no pair and no W card the whole hand comes back, Jk included.
    /// </summary>
    [Theory]
    [InlineData("3d Js 7c Jh Kh", "Jh Js")]
    [InlineData("9d 3s 9c 3h Kh", "3h 3s 9d 9c")]
    [InlineData("6d 5s 4c 3h 2h", "2h 3h 4c 5s 6d")]
    [InlineData("Wh 5s 9c 5h Kh", "5h 5s Wh")]
    [InlineData("Wh Ws 9c 5h Kh", "Wh Ws")]
    [InlineData("Jk 3s 9c 5h Kh", "3s 5h 9c Kh Jk")]
    public void The_auto_hold_keeps_equal_ranks_and_wild_cards_or_else_everything(string dealt, string held) =>
        Assert.Equal(Cards.Codes(held),
            VideoPukerRewardManarger.GetPukerIndexByRewardTime([.. Cards.Codes(dealt)], [152, 161, 162, 163, 164]));
}
