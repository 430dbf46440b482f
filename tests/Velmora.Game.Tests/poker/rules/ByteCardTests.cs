/*
 * Pins how the poker rules type, compare and search hands held as bytes. GetTypeTimes gives a type
 * code, ComparePukers gives 1, -1 or 0, and GetMaxCombine picks the best five of seven with their
 * type, which GetMaxCombineValue packs into one number. The random test ties them together by
 * checking the search against typing and comparing.
 */
using Velmora.Game.ClientServerCodes;

namespace Velmora.Game.Tests.Poker;

public class ByteCardTests
{
    /// <summary>
    /// A wild card or joker adds 20 to the type: a pair is 1, and a pair made with a joker is 21.
    /// Four wild cards have their own code, 10 beside 7s, unless the fifth card completes a royal
    /// flush, 29 beside Ks. The four-card flush and the straight that wraps past the ace give 0.
    /// </summary>
    [Theory]
    [InlineData("Ah Th Jh Qh Kh", 9)]
    [InlineData("Ah 2h 3h 4h 5h", 8)]
    [InlineData("Kh Ah 2s 3h 4h", 0)]
    [InlineData("2h 2s 5d 9c Kh", 1)]
    [InlineData("2h 4h 5h 9h", 0)]
    [InlineData("Jk 2h 5d 9c Kh", 21)]
    [InlineData("Jk 5h 5d 9c 9h", 26)]
    [InlineData("Wh Ws Ah Qd Tc", 24)]
    [InlineData("Wh Ws Ah 3h 5h", 28)]
    [InlineData("Wh Ws Ah Qh Th", 29)]
    [InlineData("Wh Ws Wd 2h Ks", 27)]
    [InlineData("Wh Ws Wd Wc Ks", 29)]
    [InlineData("Wh Ws Wd Wc 7s", 10)]
    public void A_hand_has_a_type_code(string hand, byte type) =>
        Assert.Equal(type, PokerTools.GetTypeTimes(Cards.Bytes(hand), PokerTools.wildAndJokerPukes));

    [Theory]
    [InlineData("Qh Qs Qd 3h 3s", "2h 2s 2d Kh Ks")]
    [InlineData("8h 8s Ad 4h 3s", "8d 8c Kd Qh Js")]
    [InlineData("Ah As 2d 2h 3s", "Kd Kc Qd Qh Js")]
    [InlineData("2h 3s 4d 5h 6s", "Ah 2s 3d 4h 5s")]
    [InlineData("2h 3h 4h 5h 6h", "As 2s 3s 4s 5s")]
    [InlineData("Th Js Qd Kh As", "9h Ts Jd Qh Ks")]
    [InlineData("2h 4h 6h 8h 9h", "Th Js Qd Kh As")]
    public void The_better_hand_wins_from_either_side(string better, string worse)
    {
        Assert.Equal(1, PokerTools.ComparePukers(Cards.Bytes(better), Cards.Bytes(worse)));
        Assert.Equal(-1, PokerTools.ComparePukers(Cards.Bytes(worse), Cards.Bytes(better)));
        Assert.Equal(0, PokerTools.ComparePukers(Cards.Bytes(better), Cards.Bytes(better)));
    }

    /// <summary>
    /// The type is the top byte and five ranks follow, groups before single cards: 0x07_070707070D
    /// is type 7, four sevens, then the king. An ace is 14, but 1 in a straight from ace to five.
    /// </summary>
    [Theory]
    [InlineData("Ah Kh", "Qh Jh Th 2s 3d", 0x09_0E0D0C0B0A)]
    [InlineData("Ah 2s", "3d 4c 5h Ks Kd", 0x04_0504030201)]
    [InlineData("Ah 2h", "3h 4h 5h 6s 7d", 0x08_0504030201)]
    [InlineData("9h 9s", "Jd Jc Kh Ks 2d", 0x02_0D0D0B0B09)]
    [InlineData("7h 7s", "7d 7c Kh Ks 2d", 0x07_070707070D)]
    public void The_best_five_of_seven_have_a_sortable_value(string hand, string board, ulong value)
    {
        var best = PokerCalculate.GetMaxCombine(Cards.Bytes(hand), Cards.Bytes(board), out var type);

        Assert.Equal(value, PokerCalculate.GetMaxCombineValue(best, type));
    }

    [Fact]
    public void The_search_finds_what_trying_every_five_of_seven_finds()
    {
        var random = new Random(5);
        for (var deal = 0; deal < 4000; deal++)
        {
            // Every other deal is from the low cards only, where straights and groups are common.
            var cards = PokerTools.CreatePokerArray().Take(deal % 2 == 0 ? 52 : 28).OrderBy(_ => random.Next()).Take(7).ToList();
            var best = PokerCalculate.GetMaxCombine(cards[..2], cards[2..], out var type);
            // Leaving out each pair with a < b gives the 21 ways to keep five of seven cards, each
            // once.
            var fives = from a in cards from b in cards where a < b select cards.Except([a, b]).ToList();

            Assert.Equal(type, PokerTools.GetTypeTimes(best));
            // A maximum of 0 says that no five beats the hand found and that at least one equals
            // it.
            Assert.Equal(0, fives.Max(five => PokerTools.ComparePukers(five, best)));
        }
    }
}
