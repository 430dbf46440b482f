using static Velmora.Game.ClientServerCodes.HandTypes;
using static Velmora.Game.ClientServerCodes.PokerTools;
using static Velmora.Game.ClientServerCodes.PukerExtent;

namespace Velmora.Game.ClientServerCodes;

/// <summary>Finds, compares and scores the best five among a player's cards and a shared board.</summary>
public static partial class PokerCalculate
{
    const int TypeShift = 40;

    /// <summary>1 when the first player's best hand is better, -1 when the second's is, 0 for a tie.</summary>
    public static int ComparePokers(List<byte> handA, List<byte> handB, List<byte> board)
    {
        var bestA = GetMaxCombine(handA, board, out var typeA);
        var bestB = GetMaxCombine(handB, board, out var typeB);
        return typeA == typeB ? CompareTimeSame(bestA, bestB, typeA) : Math.Sign(typeA - typeB);
    }

    public static List<byte> GetMaxCombine(List<byte> hand, List<byte> board, out byte type)
    {
        List<byte> cards = [.. hand, .. board];
        if (board.Count > 3)
            return ReplaceAceBack(GetMaxCombineForManyPokers(ReplaceAce(cards), out type));

        type = GetTypeTimes(cards);
        return cards;
    }

    /// <summary>The best five of six or more cards whose aces have been lifted.</summary>
    public static List<byte> GetMaxCombineForManyPokers(List<byte> cards, out byte type)
    {
        List<byte> sorted = [.. cards.Order()];
        var straight = IsStraight(sorted, out var straightFlush);
        if (straightFlush)
        {
            type = GetPukerIndex(straight[^1]) == HighAce ? RoyalFlush : StraightFlush;
            return straight;
        }

        List<byte> singles = [.. sorted];
        var groups = Strongest(GetAllSamePukers(singles, isRemove: true));
        (List<byte> Cards, byte Type)[] candidates =
        [
            (IsFourCard(groups, singles), FourOfAKind),
            (IsFullhouse(groups), FullHouse),
            (IsFlush(sorted), Flush),
            (straight, Straight),
            (IsThreeCard(groups, singles), ThreeOfAKind),
            (IsTwoPairs(groups, singles, out var pairsType), pairsType),
        ];
        (var best, type) = candidates.First(candidate => candidate.Cards.Count > 0);
        return best;
    }

    /// <summary>A number that orders as the hands do: the type, then one byte for each deciding rank.</summary>
    public static ulong GetMaxCombineValue(List<byte> best, byte type) =>
        ((ulong)type << TypeShift) + DecidingRanks(best, type).Aggregate(0UL, (value, rank) => (value << 8) + rank);

    public static List<byte> IsFourCard(List<List<byte>> groups, List<byte> singles) =>
        groups is [{ Count: >= 4 } four, .. var others] ? WithKickers(four, others, singles) : [];

    public static List<byte> IsFullhouse(List<List<byte>> groups) =>
        Strongest(groups) is [{ Count: 3 } three, var pair, ..] ? [.. three, .. pair[..2]] : [];

    public static List<byte> IsFlush(List<byte> cards) =>
        GetFlushs(cards).MaxBy(suit => suit?.Count ?? 0) is { Count: >= HandSize } flush ? WithKickers([], [], flush) : [];

    /// <summary>The cards by suit digit; null for a suit without cards.</summary>
    public static List<byte>?[] GetFlushs(List<byte> cards)
    {
        var suits = new List<byte>?[Suits];
        foreach (var card in cards)
            (suits[GetPukerType(card) - 1] ??= []).Add(card);
        return suits;
    }

    public static List<byte> IsThreeCard(List<List<byte>> groups, List<byte> singles) =>
        groups is [{ Count: >= 3 } three, ..] ? WithKickers(three, [], singles) : [];

    /// <summary>The best five with two pairs, one pair or none.</summary>
    public static List<byte> IsTwoPairs(List<List<byte>> groups, List<byte> singles, out byte type)
    {
        var pairs = Strongest(groups);
        type = pairs.Count switch { 0 => Nothing, 1 => Pair, _ => TwoPair };
        return WithKickers([.. pairs.Take(2).SelectMany(pair => pair)], pairs.Skip(2), singles);
    }

    /// <summary>Adds the source's last cards, last first.</summary>
    public static void AddSameLostPokerToTarget(List<byte> target, List<byte> source, byte count) =>
        target.AddRange(source.TakeLast(count).Reverse());

    public static byte GetAddPokerFormSamePoker(List<byte> cards, byte next, int suit) =>
        cards is [] ? next : cards.FirstOrDefault(card => GetPukerType(card) == suit, cards[0]);

    static List<List<byte>> Strongest(List<List<byte>> groups) =>
        [.. groups.OrderByDescending(group => group.Count).ThenByDescending(group => group[0])];

    static List<byte> WithKickers(List<byte> made, IEnumerable<List<byte>> spareGroups, List<byte> singles)
    {
        List<byte> hand = [.. made];
        List<byte> rest = [.. spareGroups.SelectMany(group => group).Concat(singles).Order()];
        AddSameLostPokerToTarget(hand, rest, (byte)Math.Max(0, HandSize - made.Count));
        return hand;
    }
}
