/*
 * Finds the paytable row of hands in which the level's wild cards may stand for others.
 * WildHand.Of sorts the hand and gathers its type, its number of wild cards and its lowest natural
 * rank once; the variants then match on these from the most special case down. What no arm claims
 * falls to CommonRow, or in variant 3 to the bare type.
 */
using Velmora.Game.Poker.Rules;
using static Velmora.Game.ClientServerCodes.HandTypes;
using static Velmora.Game.Poker.Legacy.Ranks;
using static Velmora.Game.Poker.Legacy.VideoPukerDataMannager;

namespace Velmora.Game.Poker.Legacy;

// The variants with wild cards.
public partial class VideoPukerRewardManarger
{
    /// <summary>
    /// A hand made with wild cards has its natural type plus Wild, so type % Wild gives the natural
    /// type back.
    /// </summary>
    const int WildPair = Wild + Pair;
    const int WildRoyal = Wild + RoyalFlush;

    /// <summary>
    /// Four wild cards must be tested before five of a kind, since with any fifth card they make
    /// that too.
    /// </summary>
    static int GetTimeBuyPlayType2(int[] pukers) => WildHand.Of(pukers) switch
    {
        { Type: RoyalFlush } => 10,
        { Wilds: 4 } => 9,
        { Type: WildRoyal } => 8,
        { Type: FiveOfAKind } => 7,
        var hand => hand.CommonRow,
    };

    /// <summary>
    /// A pair made by a wild card pays if any card has a paying rank, as the wild card can join it.
    /// </summary>
    static int GetTimeBuyPlayType3(int[] pukers) => WildHand.Of(pukers).Type switch
    {
        RoyalFlush => 11,
        FiveOfAKind => 10,
        (Pair or WildPair) and var type => GetJackBetterTimes(pukers, type),
        var type => type % Wild,
    };

    /// <summary>
    /// The run count is one less than its length, so 3 means four twos; a joker beside them lifts
    /// the row from 9 to 11.
    /// </summary>
    static int GetTimeBuyPlayType7(int[] pukers) => WildHand.Of(pukers) switch
    {
        { Wilds: >= 4 } when GetMaxSamePukerCount(pukers) == 3 && RunRank(pukers) == WildTwo => KickerRank(pukers) == Joker ? 11 : 9,
        { Type: RoyalFlush } => 10,
        { Type: WildRoyal } => 8,
        { Type: FiveOfAKind } => 7,
        var hand => hand.CommonRow,
    };

    /// <summary>
    /// The natural cards in five of a kind share one rank, so the lowest stands for the hand: fours
    /// give 8, nines 7. The arm for 2 must precede &lt;= 5.
    /// </summary>
    static int GetTimeBuyPlayType11(int[] pukers) => WildHand.Of(pukers) switch
    {
        { Type: RoyalFlush } => 13,
        { Wilds: 4, LowestRank: var rank } => rank == Ace ? 12 : 11,
        { Type: WildRoyal } => 10,
        { Type: FiveOfAKind, LowestRank: var rank } => rank switch { Ace => 9, 2 => 5, <= 5 => 8, _ => 7 },
        var hand => hand.CommonRow,
    };

    static int GetTimeBuyPlayType12(int[] pukers) => WildHand.Of(pukers) switch
    {
        { Type: RoyalFlush } => 12,
        { Wilds: 4, LowestRank: var rank } => rank == Ace ? 11 : 10,
        { Type: WildRoyal } => 8,
        { Type: FiveOfAKind, Wilds: var wilds } => wilds == 1 ? 9 : 7,
        var hand => hand.CommonRow,
    };

    /// <summary>
    /// Both arms must come before variant 11, which has no arm for five wild cards and puts five
    /// twos in row 5.
    /// </summary>
    static int GetTimeBuyPlayType17(int[] pukers) => WildHand.Of(pukers) switch
    {
        { Wilds: 5 } => 11,
        { Type: FiveOfAKind, Wilds: < 4, LowestRank: 2 } => 10,
        _ => GetTimeBuyPlayType11(pukers),
    };

    /// <summary>
    /// Drops the row for pairs: a paying pair becomes 0, two pair becomes 1, and a losing hand
    /// becomes -1, which also counts as no win.
    /// </summary>
    static int GetTimeBuyPlayType20(int[] pukers) => GetTimeBuyPlayType3(pukers) - 1;

    /// <summary>What the wild variants ask about a hand. The lowest rank is that of its natural cards, aces low.</summary>
    readonly record struct WildHand(int Type, int Wilds, int LowestRank)
    {
        /// <summary>From 1 for three of a kind to 6 for a straight flush.</summary>
        public int CommonRow => Math.Max(0, Type % Wild - TwoPair);

        /// <summary>
        /// The level must name its wild cards, because counting them throws on a null list. With
        /// five wild cards there are no naturals, and the lowest rank is read from code 0.
        /// </summary>
        public static WildHand Of(int[] pukers)
        {
            var tingyong = nowBreausTingYongPukers;
            var naturals = GetNoTingYongPukers(pukers, tingyong);
            var lowest = PukerExtent.GetPukerIndex(naturals.FirstOrDefault());
            return new WildHand(VideoPokerManager.GetTypeTimes(pukers, tingyong), pukers.Length - naturals.Length, lowest);
        }
    }
}
