/*
 * Turns a hand without wild cards into a row of the level's paytable. GetRewardTimes looks up the
 * level's rule name in Classifiers and runs the method it finds, or gives 0 for an unknown name. A
 * variant either goes through PlainRow, which leaves only the split of four of a kind to it, or
 * renumbers the result of another variant, so changing a row in one can move rows in those built
 * on it. Classifying sorts the caller's array.
 */
using Velmora.Game.Poker.Rules;
using static Velmora.Game.ClientServerCodes.HandTypes;
using static Velmora.Game.Poker.Legacy.Ranks;

namespace Velmora.Game.Poker.Legacy;

// The variants without wild cards. Their rows 1 to 6 are the hand types from the pair to the full house.
public partial class VideoPukerRewardManarger
{
    /// <summary>A level's rules name its variant by one of these keys.</summary>
    static readonly Dictionary<string, Func<int[], int>> Classifiers = new()
    {
        [nameof(GetTimeBuyPlayType1)] = GetTimeBuyPlayType1,
        [nameof(GetTimeBuyPlayType2)] = GetTimeBuyPlayType2,
        [nameof(GetTimeBuyPlayType3)] = GetTimeBuyPlayType3,
        [nameof(GetTimeBuyPlayType4)] = GetTimeBuyPlayType4,
        [nameof(GetTimeBuyPlayType5)] = GetTimeBuyPlayType5,
        [nameof(GetTimeBuyPlayType6)] = GetTimeBuyPlayType6,
        [nameof(GetTimeBuyPlayType7)] = GetTimeBuyPlayType7,
        [nameof(GetTimeBuyPlayType8)] = GetTimeBuyPlayType8,
        [nameof(GetTimeBuyPlayType9)] = GetTimeBuyPlayType9,
        [nameof(GetTimeBuyPlayType10)] = GetTimeBuyPlayType10,
        [nameof(GetTimeBuyPlayType11)] = GetTimeBuyPlayType11,
        [nameof(GetTimeBuyPlayType12)] = GetTimeBuyPlayType12,
        [nameof(GetTimeBuyPlayType13)] = GetTimeBuyPlayType13,
        [nameof(GetTimeBuyPlayType14)] = GetTimeBuyPlayType14,
        [nameof(GetTimeBuyPlayType15)] = GetTimeBuyPlayType15,
        [nameof(GetTimeBuyPlayType16)] = GetTimeBuyPlayType16,
        [nameof(GetTimeBuyPlayType17)] = GetTimeBuyPlayType17,
        [nameof(GetTimeBuyPlayType18)] = GetTimeBuyPlayType18,
        [nameof(GetTimeBuyPlayType19)] = GetTimeBuyPlayType19,
        [nameof(GetTimeBuyPlayType20)] = GetTimeBuyPlayType20,
        [nameof(GetTimeBuyPlayType23)] = GetTimeBuyPlayType23,
    };

    static int GetTimeBuyPlayType1(int[] pukers) => PlainRow(pukers, royal: 9, (_, _) => 7);

    /// <summary>
    /// Ace is rank 1, so its arm must stand before &lt;= 4, or four aces would fall into row 8.
    /// Four threes give 8, four nines 7.
    /// </summary>
    static int GetTimeBuyPlayType4(int[] pukers) => PlainRow(pukers, royal: 11, (four, _) => four switch { Ace => 9, <= 4 => 8, _ => 7 });

    /// <summary>
    /// Four aces with a king give 11, with a nine 10; four queens with an ace give 9, with a five
    /// 8. The ace kicker is named beside &gt;= Jack because its rank is 1.
    /// </summary>
    static int GetTimeBuyPlayType5(int[] pukers) => PlainRow(pukers, royal: 13, (four, kicker) => (four, kicker) switch
    {
        (Ace, >= Jack) => 11,
        (Ace, _) => 10,
        ( >= Jack, Ace or >= Jack) => 9,
        ( >= Jack, _) => 8,
        _ => 7,
    });

    /// <summary>
    /// Opens a row for an ace kicker: four nines with an ace move from 7 to 8, and the rows above 7
    /// shift up by one, so a royal flush gets 14.
    /// </summary>
    static int GetTimeBuyPlayType6(int[] pukers) => GetTimeBuyPlayType23(pukers) switch
    {
        7 when KickerRank(pukers) == Ace => 8,
        > 7 and var row => row + 1,
        var row => row,
    };

    static int GetTimeBuyPlayType8(int[] pukers) =>
        PlainRow(pukers, royal: 11, (four, _) => four switch { Ace => 9, >= Jack => 8, _ => 7 });

    static int GetTimeBuyPlayType9(int[] pukers) => GetTimeBuyPlayType4(pukers);

    /// <summary>
    /// The lowest code carries the lowest rank, so a straight flush from 2 to 6 gets row 9. One
    /// from ace to 5 has lowest rank 1 and stays in row 8.
    /// </summary>
    static int GetTimeBuyPlayType10(int[] pukers) => GetTimeBuyPlayType1(pukers) switch
    {
        RoyalFlush => 10,
        StraightFlush when PukerExtent.GetPukerIndex(pukers.Min()) == 2 => 9,
        var row => row,
    };

    static int GetTimeBuyPlayType13(int[] pukers) =>
        PlainRow(pukers, royal: 12, (four, _) => four switch { Ace => 10, >= Jack => 9, <= 4 => 8, _ => 7 });

    /// <summary>
    /// An ace kicker also matches &lt;= 4, so four threes with an ace give 11. Four aces with a
    /// seven reach the third arm and give 9, which is why the two narrower ace arms come first.
    /// </summary>
    static int GetTimeBuyPlayType14(int[] pukers) => PlainRow(pukers, royal: 15, (four, kicker) => (four, kicker) switch
    {
        (Ace, <= 4) => 13,
        (Ace, >= Jack) => 12,
        (Ace, _) => 9,
        ( <= 4, <= 4) => 11,
        ( <= 4, _) => 8,
        ( >= Jack, Ace or >= Jack) => 10,
        _ => 7,
    });

    static int GetTimeBuyPlayType15(int[] pukers) => GetTimeBuyPlayType8(pukers);

    /// <summary>
    /// Exchanges two rows of variant 5: four aces with a low kicker drop to 9, and four jacks to
    /// kings with an ace or a face card rise to 10.
    /// </summary>
    static int GetTimeBuyPlayType16(int[] pukers) => GetTimeBuyPlayType5(pukers) switch { 9 => 10, 10 => 9, var row => row };

    static int GetTimeBuyPlayType18(int[] pukers) =>
        PlainRow(pukers, royal: 11, (four, _) => four switch { Ace or 8 => 9, 7 => 8, _ => 7 });

    /// <summary>
    /// Aces get a row of their own in both three and four of a kind, so a full house moves from 6
    /// to 7 and a straight flush from 8 to 10. The &gt; FourOfAKind arm must precede &gt;
    /// ThreeOfAKind, which would catch the same rows and shift them by one too few.
    /// </summary>
    static int GetTimeBuyPlayType19(int[] pukers) => GetTimeBuyPlayType1(pukers) switch
    {
        ThreeOfAKind => RunRank(pukers) == Ace ? 4 : 3,
        FourOfAKind => RunRank(pukers) == Ace ? 9 : 8,
        > FourOfAKind and var row => row + 2,
        > ThreeOfAKind and var row => row + 1,
        var row => row,
    };

    /// <summary>Pays every pair from tens up, whatever ranks the level names.</summary>
    static int GetTimeBuyPlayType23(int[] pukers) => VideoPokerManager.GetTypeTimes(pukers) == Pair
        ? 1
        : PlainRow(pukers, royal: 13, (four, kicker) => (four, kicker) switch
        {
            (Ace, <= 4) => 11,
            (Ace, _) => 9,
            ( <= 4, <= 4) => 10,
            ( <= 4, _) => 8,
            _ => 7,
        });

    /// <summary>The row in a variant that splits four of a kind by its rank and its kicker's, below the two straight flushes.</summary>
    static int PlainRow(int[] pukers, int royal, Func<int, int, int> fourOfAKind) => VideoPokerManager.GetTypeTimes(pukers) switch
    {
        Pair => GetJackBetterTimes(pukers, Pair),
        FourOfAKind => fourOfAKind(RunRank(pukers), KickerRank(pukers)),
        StraightFlush => royal - 1,
        RoyalFlush => royal,
        var type => type,
    };

    static int RunRank(int[] pukers) => PukerExtent.GetPukerIndex(GetMaxSmameCountPuker(pukers));

    /// <summary>
    /// Needs a card outside the longest run; beside four of a kind a single card is left, so index
    /// 0 is the kicker.
    /// </summary>
    static int KickerRank(int[] pukers) => PukerExtent.GetPukerIndex(RemoveMaxSamePuker(pukers)[0]);
}
