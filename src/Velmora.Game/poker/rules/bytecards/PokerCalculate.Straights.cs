using static Velmora.Game.ClientServerCodes.PokerTools;
using static Velmora.Game.ClientServerCodes.PukerExtent;

namespace Velmora.Game.ClientServerCodes;

public static partial class PokerCalculate
{
    /// <summary>The best straight among sorted cards whose aces have been lifted; empty when there is none.</summary>
    public static List<byte> IsStraight(List<byte> cards, out bool straightFlush)
    {
        var aceHigh = GetMaxStraightPokers(cards, HandSize, out straightFlush);
        if (straightFlush || cards is [] || GetPukerIndex(cards[0]) != Two || GetPukerIndex(cards[^1]) != HighAce)
            return aceHigh;

        var aceLow = GetMaxStraightPokers([.. ReplaceAceBack(cards).Order()], HandSize, out straightFlush);
        return straightFlush || aceHigh is [] ? aceLow : aceHigh;
    }

    /// <summary>The highest straight flush among sorted cards, or else the highest straight. A straight is always five long.</summary>
    public static List<byte> GetMaxStraightPokers(List<byte> cards, int length, out bool straightFlush)
    {
        var suit = GetMaxSameTypePokerCount(cards, out var suitCount);
        List<byte> ranks = [.. cards.DistinctBy(GetPukerIndex)];
        List<byte> best = [];
        straightFlush = false;
        for (var start = 0; start + HandSize <= ranks.Count; start++)
        {
            var run = ranks.GetRange(start, HandSize);
            if (GetPukerIndex(run[^1]) - GetPukerIndex(run[0]) != HandSize - 1)
                continue;

            var suited = suitCount >= HandSize && CheckIsFlushAndReplace(run, cards, suit);
            if (suited || !straightFlush)
                (best, straightFlush) = (run, suited);
        }

        return best;
    }

    /// <summary>The suit digit with the most cards, and their number.</summary>
    public static int GetMaxSameTypePokerCount(List<byte> cards, out int count)
    {
        var counts = Array.ConvertAll(GetFlushs(cards), suit => suit?.Count ?? 0);
        count = counts.Max();
        return Array.IndexOf(counts, count) + 1;
    }

    /// <summary>Swaps the window's cards for those of this suit where there are any, and tells whether that makes a flush.</summary>
    public static bool CheckIsFlushAndReplace(List<byte> window, List<byte> all, int suit)
    {
        for (var i = 0; i < window.Count; i++)
        {
            var suited = CardOf(GetPukerIndex(window[i]), suit);
            if (all.Contains(suited))
                window[i] = suited;
        }

        return PokerTools.IsFlush(window);
    }
}
