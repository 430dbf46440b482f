/*
 * Checks the older video poker engine without a screen: how five cards are typed, which pay row
 * each game variant gives a hand, and how cards are dealt for a hand and for a double-up. Where
 * rules matter, they travel in a Hashtable given to LegacyPoker.Use, and a
 * VideoPukerRewardManarger made afterwards answers from them, so Use has to come first. The two
 * row tables hold both the hands and the expected answers.
 */
using System.Collections;
using Velmora.Game.Poker.Legacy;

namespace Velmora.Game.Tests.Poker;

public class LegacyEngineTests
{
    /// <summary>
    /// A variant's position here is its column in PlainRows, so the two change together. The fourth
    /// column is variant 6, which puts four aces into row 10 beside a 5 and into row 12 beside a 4.
    /// </summary>
    static readonly int[] PlainVariants = [1, 4, 5, 6, 8, 9, 10, 13, 14, 15, 16, 18, 19, 23];
    static readonly int[] WildVariants = [2, 3, 7, 11, 12, 17, 20];

    /// <summary>A hand, and its row in each of the <see cref="PlainVariants"/>.</summary>
    const string PlainRows = """
        Th Ts 4c 7d 2h: 0 0 0 1 0 0 0 0 0 0 0 0 0 1
        9h 9s Jc 7d 2h: 0 0 0 0 0 0 0 0 0 0 0 0 0 0
        Jh Js 4c 7d 2h: 1 1 1 1 1 1 1 1 1 1 1 1 1 1
        2h 2s 5c 5d 9h: 2 2 2 2 2 2 2 2 2 2 2 2 2 2
        Kh Ks Kc 5d 9h: 3 3 3 3 3 3 3 3 3 3 3 3 3 3
        Ah As Ac 5d 9h: 3 3 3 3 3 3 3 3 3 3 3 3 4 3
        Th Js Qc Kd Ah: 4 4 4 4 4 4 4 4 4 4 4 4 5 4
        3h 3s 3c 5d 5h: 6 6 6 6 6 6 6 6 6 6 6 6 7 6
        7h 7s 7c 7d Kh: 7 7 7 7 7 7 7 7 7 7 7 8 8 7
        8h 8s 8c 8d Ah: 7 7 7 8 7 7 7 7 7 7 7 9 8 7
        3h 3s 3c 3d 9h: 7 8 7 9 7 8 7 8 8 7 7 7 8 8
        4h 4s 4c 4d Ah: 7 8 7 11 7 8 7 8 11 7 7 7 8 10
        Kh Ks Kc Kd Th: 7 7 8 7 8 7 7 9 7 8 8 7 8 7
        Jh Js Jc Jd Ah: 7 7 9 8 8 7 7 9 10 8 10 7 8 7
        Ah As Ac Ad 5h: 7 9 10 10 9 9 7 10 9 9 9 9 9 9
        Ah As Ac Ad Jh: 7 9 11 10 9 9 7 10 12 9 11 9 9 9
        Ah As Ac Ad 4h: 7 9 10 12 9 9 7 10 13 9 9 9 9 11
        Ah 2h 3h 4h 5h: 8 10 12 13 10 10 8 11 14 10 12 10 10 12
        6h 2h 3h 4h 5h: 8 10 12 13 10 10 9 11 14 10 12 10 10 12
        Th Jh Qh Kh Ah: 9 11 13 14 11 11 10 12 15 11 13 11 11 13
        """;

    /// <summary>
    /// Columns follow WildVariants. A row can be -1: variant 20, the last column, gives that to one
    /// wild card with 9 4 7 2, where the other variants give 0.
    /// </summary>
    const string WildRows = """
        Wh 9s 4c 7d 2h: 0 0 0 0 0 0 -1
        Wh Ks 4c 7d 9h: 0 1 0 0 0 0 0
        4h 4s 5c 5d 9h: 0 2 0 0 0 0 1
        Wh 4s 4c 7d 9h: 1 3 1 1 1 1 2
        Wh As Kc Qd Th: 2 4 2 2 2 2 3
        Jk 4s 4c 7d 7h: 4 6 4 4 4 4 5
        Wh Ws Jk 3d 9h: 5 7 5 5 5 5 6
        Wh Ws Ah 3h 5h: 6 8 6 6 6 6 7
        Wh 6s 6c 6d 6h: 7 10 7 7 9 7 9
        Wh Ws 5c 5d 5h: 7 10 7 8 7 8 9
        Wh Ws Jk Ad Ah: 7 10 7 9 7 9 9
        Wh Ws 2c 2d 2h: 7 10 7 5 7 10 9
        Wh Ws Ah Jh Th: 8 9 8 10 8 10 8
        Wh Ws Wc Wd 2h: 9 10 9 11 10 11 9
        Wh Ws Wc Wd Th: 9 9 9 11 10 11 8
        Wh Ws Wc Jk Ah: 9 9 8 12 11 12 8
        Wh Ws Wc Wd Jk: 8 9 11 10 8 11 8
        Th Jh Qh Kh Ah: 10 11 10 13 12 13 10
        """;

    [Fact]
    public void Every_five_card_hand_is_typed_as_the_published_counts_say()
    {
        var (deck, counts) = (VideoPokerManager.CreatePuker(), new int[10]);
        void Choose(int from, int[] hand)
        {
            if (hand.Length == 5)
                counts[VideoPokerManager.GetTypeTimes(hand)]++;
            // Cards are picked at rising deck positions, so each set of five is typed once,
            // 2,598,960 in all. The length test keeps a full hand from growing.
            for (var next = from; next < deck.Length && hand.Length < 5; next++)
                Choose(next + 1, [deck[next], .. hand]);
        }

        Choose(0, []);

        // Six suit pairs, times 220 choices of three other ranks, times 64 suits for those. Pairs
        // of five ranks count as type 1; pairs of the other eight join the 1,302,540 hands without
        // any group in type 0.
        const int PairsOfOneRank = 84_480;
        Assert.Equal([1_302_540 + 8 * PairsOfOneRank, 5 * PairsOfOneRank, 123_552, 54_912, 10_200, 5108, 3744, 624, 36, 4], counts);
    }

    [IsolatedFact]
    public void Each_variant_puts_a_hand_into_its_own_row()
    {
        var rules = LegacyPoker.JacksOrBetter();
        rules["tingyong"] = VideoPokerManager.wildAndJokerPukes;
        LegacyPoker.Use(rules);
        int RowIn(int variant, string hand)
        {
            // The name changes in the table already given to Use, and a new object is made for
            // every hand, so each answer comes from the variant just named.
            rules["rewardmeth_name"] = $"GetTimeBuyPlayType{variant}";
            return new VideoPukerRewardManarger().GetRewardTimes([.. Cards.Codes(hand)]);
        }

        foreach (var (table, variants) in new[] { (PlainRows, PlainVariants), (WildRows, WildVariants) })
        {
            var hands = table.Split('\n').Select(line => line.Split(':')[0]);
            Assert.Equal(table.Split('\n'), hands.Select(hand => $"{hand}: {string.Join(' ', variants.Select(v => RowIn(v, hand)))}"));
        }

        Assert.Equal(0, RowIn(21, "Th Jh Qh Kh Ah"));
    }

    [IsolatedFact]
    public void A_deck_repeats_no_card_and_deals_no_more_wild_cards_than_the_level_has_chances()
    {
        LegacyPoker.Use(new Hashtable { ["tingyong"] = VideoPokerManager.wildPukers, ["ratety"] = (double[])[0.5, 0.5] });
        var engine = new VideoPukerRewardManarger();

        int[] dealt = [.. Enumerable.Range(0, 54).Select(engine.GetPuker)];

        Assert.Equal(54, dealt.Distinct().Count());
        Assert.Equal(2, dealt.Count(code => code > 160));
        Assert.Contains(engine.GetPuker(1), dealt.Union(VideoPokerManager.wildPukers));
    }

    [IsolatedFact]
    public void Two_of_the_four_double_up_cards_beat_a_dealer_who_holds_a_four_to_a_jack()
    {
        var deals = Enumerable.Range(0, 4000).Select(_ => new VideoPukerRewardManarger().GetDoublePuker()).ToList();

        // Codes 11 to 14 are aces, so five distinct codes above 20 mean no repeats and no ace.
        // Exactly two of the four choices lie above the dealer's card.
        Assert.All(deals, cards => Assert.Equal((5, 2), (cards.Distinct().Count(code => code > 20), cards.Count(code => code > cards[0]))));
        Assert.Equal((41, 114), (deals.Min(cards => cards[0]), deals.Max(cards => cards[0])));
        // Two winners among four places give each place about 2000 wins in 4000 deals. The margin
        // of 200 is over six standard deviations, so chance alone hardly fails it.
        Assert.All([1, 2, 3, 4], place => Assert.InRange(deals.Count(cards => cards[place] > cards[0]), 1800, 2200));
    }
}
