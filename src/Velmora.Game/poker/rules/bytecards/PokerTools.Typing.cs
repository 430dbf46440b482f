/*
 * Works out the type code of a hand of byte cards, with or without wild cards. Both routes sort
 * first, because runs of equal ranks are found only among neighbours, and then split on the
 * longest run: hands with a group go by its size, the others by straight and flush. Wild cards are
 * sorted to the end and cut off, and the type found for the natural cards is raised to what the
 * wild cards guarantee. Four or more wild cards skip that split.
 */
using static Velmora.Game.ClientServerCodes.HandTypes;
using static Velmora.Game.ClientServerCodes.PukerExtent;

namespace Velmora.Game.ClientServerCodes;

public static partial class PokerTools
{
    /// <summary>The type code of a hand without wild cards.</summary>
    public static byte GetTypeTimes(List<byte> pukers)
    {
        // Sorts a copy, so the caller's list keeps its order on this route.
        List<byte> sorted = [.. pukers.Order()];
        byte samePuker = 0;
        var sameCount = GetMaxSameCount(sorted, ref samePuker);
        if (sameCount > 0)
            return CheckHaveSameCount(sorted, sameCount, samePuker);
        // A shorter hand without a group stops here, since IsStraight reads positions 0 to 4.
        return sorted.Count < HandSize ? Nothing : CheckNoSameCount(sorted);
    }

    /// <summary>
    /// sameCount is one less than the size of the group, so 1 is a pair and 3 is four of a kind;
    /// five equal ranks give 4 and fall to Nothing.
    /// </summary>
    public static byte CheckHaveSameCount(List<byte> pukers, byte sameCount, byte samePuker) => sameCount switch
    {
        1 => IsTwopairs(pukers, samePuker) ? TwoPair : Pair,
        2 => IsFullhouse(pukers, samePuker) ? FullHouse : ThreeOfAKind,
        3 => FourOfAKind,
        _ => Nothing,
    };

    /// <summary>
    /// The top card tells a royal flush apart: 10 to king with an ace hands back the ace, while ace
    /// to 5 hands back the 5 and stays a straight flush.
    /// </summary>
    public static byte CheckNoSameCount(List<byte> pukers) => (IsStraight(pukers, out var top), IsFlush(pukers)) switch
    {
        (true, true) => GetPukerIndex(top) == Ace ? RoyalFlush : StraightFlush,
        (false, true) => Flush,
        (true, false) => Straight,
        _ => Nothing,
    };

    public static bool IsFlush(List<byte> pukers) => pukers.TrueForAll(card => IsPukerFlush(card, pukers[0]));

    /// <summary>Whether five sorted cards make a straight, and its top card.</summary>
    public static bool IsStraight(List<byte> pukers, out byte maxPuker)
    {
        bool Rises(int i) => GetPukerIndex(pukers[i + 1]) == GetPukerIndex(pukers[i]) + 1;

        // Aces have rank 1 and sort first. In A 10 J Q K the step from ace to 10 fails Rises(0),
        // and the king in last place makes up for it.
        var aceHigh = GetPukerIndex(pukers[0]) == Ace && GetPukerIndex(pukers[4]) == King;
        maxPuker = aceHigh ? pukers[0] : pukers[4];
        return Rises(1) && Rises(2) && Rises(3) && (Rises(0) || aceHigh);
    }

    public static bool IsTwopairs(List<byte> pukers, byte samePuker) => Runs(WithoutRankOf(pukers, samePuker)).Count > 0;

    public static bool IsFullhouse(List<byte> pukers, byte samePuker) =>
        pukers.Count == HandSize && WithoutRankOf(pukers, samePuker) is [var first, var second, ..] && IsPukerEquel(first, second);

    /// <summary>The type code of a hand that may hold wild cards. A hand that does is sorted in place.</summary>
    public static byte GetTypeTimes(List<byte> pukers, List<byte>? tingyong)
    {
        var tingyongCount = GetTingYongCount(pukers, tingyong);
        if (tingyongCount == 0)
            return GetTypeTimes(pukers);

        // Must come before the typing, which cuts the wild cards off the end by their count alone.
        SortHaveTingYongPukers(pukers, tingyong);
        return TingYongGetTypeTimes(pukers, tingyong, tingyongCount);
    }

    public static byte GetTingYongCount(List<byte> pukers, List<byte>? tingyong) =>
        (byte)pukers.Count(card => tingyong?.Contains(card) == true);

    public static List<byte> GetNoTingYongPukers(List<byte> sortedPukers, byte tingyongCount) => sortedPukers[..^tingyongCount];

    public static byte TingYongGetTypeTimes(List<byte> sortedPukers, List<byte>? tingyong, byte tingyongCount)
    {
        var naturals = GetNoTingYongPukers(sortedPukers, tingyongCount);
        if (tingyongCount >= 4)
            return GetNowTimeByMangyTiongCount(naturals, tingyongCount);

        byte samePuker = 0;
        var sameCount = GetMaxSameCount(naturals, ref samePuker);
        var type = sameCount > 0 ? GetHaveSameCountTimes(naturals, sameCount, tingyongCount) : GetNoHaveSameCountTimes(naturals);
        return GetNowTimeByTingYongCount(type, tingyongCount);
    }

    /// <summary>The type of a hand with four or five wild cards.</summary>
    public static byte GetNowTimeByMangyTiongCount(List<byte> noTingYongPukers, byte tingyongCount) =>
        tingyongCount == 5 || (tingyongCount == 4 && noTingYongPukers.TrueForAll(FitsRoyal)) ? (byte)(Wild + RoyalFlush) : FiveOfAKind;

    /// <summary>
    /// maxSamCount is one less than the natural group, so the sum is one less than the full group:
    /// a pair and two wild cards give 1 + 2 = 3, four of a kind. A sum of 2 is a pair with one wild
    /// card, which a second natural pair turns into a full house.
    /// </summary>
    public static byte GetHaveSameCountTimes(List<byte> noTingYongPukers, byte maxSamCount, byte tingyongCount) =>
        (maxSamCount + tingyongCount) switch
        {
            4 => FiveOfAKind,
            3 => Wild + FourOfAKind,
            2 when Runs(noTingYongPukers).Count == 2 => Wild + FullHouse,
            2 => Wild + ThreeOfAKind,
            _ => Nothing,
        };

    /// <summary>
    /// The natural cards differ in rank, so a straight only needs them to fit within five ranks: 5
    /// 6 9 with two wild cards does, as 9 - 5 = 4.
    /// </summary>
    public static byte GetNoHaveSameCountTimes(List<byte> noTingYongPukers) =>
        (IsStraight(noTingYongPukers, HandSize), IsFlush(noTingYongPukers)) switch
        {
            (true, true) when noTingYongPukers.TrueForAll(FitsRoyal) => Wild + RoyalFlush,
            (true, true) => Wild + StraightFlush,
            (false, true) => Wild + Flush,
            (true, false) => Wild + Straight,
            _ => Nothing,
        };

    /// <summary>Whether sorted cards of different ranks fit into a straight of so many cards, with an ace low or high.</summary>
    public static bool IsStraight(List<byte> sortedPukers, int allPaiCount) =>
        GetPukerIndex(sortedPukers[^1]) - GetPukerIndex(sortedPukers[0]) < allPaiCount
        || (sortedPukers is [var first, var second, ..] && GetPukerIndex(first) == Ace && HighAce - GetPukerIndex(second) < allPaiCount);

    /// <summary>Raises a type to the least that so many wild cards always make.</summary>
    public static byte GetNowTimeByTingYongCount(byte nowtimes, byte tingyongCount) => (nowtimes, tingyongCount) switch
    {
        (Nothing, 1) => Wild + Pair,
        (Nothing, 2) => Wild + ThreeOfAKind,
        (_, 3) when nowtimes % Wild < StraightFlush => Wild + FourOfAKind,
        _ => nowtimes,
    };

    static bool FitsRoyal(byte card) => GetPukerIndex(card) is Ace or >= Ten;

    static List<byte> WithoutRankOf(List<byte> pukers, byte puker) => pukers.FindAll(card => !IsPukerEquel(card, puker));
}
