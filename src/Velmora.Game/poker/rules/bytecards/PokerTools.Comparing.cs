using static Velmora.Game.ClientServerCodes.HandTypes;
using static Velmora.Game.ClientServerCodes.PukerExtent;

namespace Velmora.Game.ClientServerCodes;

// Every comparison answers 1 when the first hand is better, -1 when the second is, 0 for a tie.
public static partial class PokerTools
{
    public const short DifferentLengths = -2;

    public static int ComparePukers(List<byte> pukersA, List<byte> pukersB)
    {
        var (typeA, typeB) = (GetTypeTimes(pukersA), GetTypeTimes(pukersB));
        return typeA == typeB ? CompareTimeSame(pukersA, pukersB, typeA) : Math.Sign(typeA - typeB);
    }

    /// <summary>Compares two hands of one type. Straights and hands with groups are left sorted.</summary>
    public static int CompareTimeSame(List<byte> pukersA, List<byte> pukersB, byte time)
    {
        if (time is not (Nothing or Flush or StraightFlush or RoyalFlush))
        {
            pukersA.Sort();
            pukersB.Sort();
        }

        return CompareRanks(DecidingRanks(pukersA, time), DecidingRanks(pukersB, time));
    }

    /// <summary>Compares rank by rank from the last card to the first, aces high.</summary>
    public static short LinerCompare(List<byte> pukersA, List<byte> pukersB, bool needSort)
    {
        byte[] RanksFromLast(List<byte> pukers)
        {
            var ranks = ReplaceAce(pukers).Select(GetPukerIndex);
            return [.. needSort ? ranks.OrderDescending() : ranks.Reverse()];
        }

        return CompareRanks(RanksFromLast(pukersA), RanksFromLast(pukersB));
    }

    /// <summary>Compares two straights: a suited one beats a plain one, then the higher one wins.</summary>
    public static short CompareStraight(List<byte> pukersA, List<byte> pukersB) =>
        (short)(IsFlush(pukersA) == IsFlush(pukersB) ? CompareTimeSame(pukersA, pukersB, Straight) : IsFlush(pukersA) ? 1 : -1);

    /// <summary>A hand's ranks in the order in which they decide: groups by size, then by rank, then the kickers.</summary>
    internal static byte[] DecidingRanks(List<byte> pukers, byte type)
    {
        byte[] ranks = [.. ReplaceAce(pukers).Select(GetPukerIndex).OrderDescending()];
        return type switch
        {
            Straight or StraightFlush when ranks is [HighAce, Five, _, _, Two] => [.. ranks[1..], Ace],
            Nothing or Straight or Flush or StraightFlush or RoyalFlush => ranks,
            _ => [.. ranks.OrderByDescending(rank => ranks.AsSpan().Count(rank))],
        };
    }

    static short CompareRanks(byte[] a, byte[] b) =>
        a.Length == b.Length ? (short)Math.Sign(a.AsSpan().SequenceCompareTo(b)) : DifferentLengths;
}
