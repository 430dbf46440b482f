using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// Every cell but the centre hides a playing card, whose code is its piece kind. The player keeps the five highest and wins when their
// ranks add up to more than the house's. The card's slot A holds (the house's hand, its score).
public partial class BingoVelmraPanel
{
    internal const int HandSize = 5;

    internal static int Rank(int code) => ClientServerCodes.PukerExtent.GetPukerIndex((byte)code);

    void PokerBingo_HasBingo()
    {
        var pack = ShuffledPack();
        var score = DealHouseHand(pack, RandomHelper.Random(19, 40));
        if (CreatePokerGroup(pack, RandomHelper.Random(score + 1, 50), HandSize) is { } winners)
        {
            MustCall(winners.Zip(CreateCollectTargetNodes(HandSize), PutPiece));
            pack.RemoveAll(winners.Contains);
        }

        Deal(pack, AllNodes.FindAll(cell => VLPCD.GetSpecilType(cell) == VLPCD.NoPiece));
    }

    /// <summary>Only ranks up to a fifth of the house's score are called; up to three deals look for enough of them.</summary>
    void PokerBingo_NoBingo()
    {
        var pack = ShuffledPack();
        var highestRank = DealHouseHand(pack, RandomHelper.Random(32, 60)) / HandSize;
        var cells = AllNodes.FindAll(BingoNode.NoCenter);
        var deals = 0;
        do
            Deal(pack.Shuffled(), cells);
        while (++deals < 3 && cells.Count(IsLow) <= 10);

        Avoid(cells.Where(cell => !IsLow(cell)));

        bool IsLow(BingoNode cell) => Rank(VLPCD.GetSpecilType(cell)) <= highestRank;
    }

    static List<int> ShuffledPack() => ClientServerCodes.PokerTools.CreatePokerArray().Select(code => (int)code).Shuffled();

    static void Deal(List<int> pack, List<BingoNode> cells)
    {
        foreach (var (code, cell) in pack.Zip(cells).Where(dealt => !dealt.Second.IsCentre))
            PutPiece(code, cell);
    }

    /// <summary>Takes the house's hand out of the pack and returns its score.</summary>
    int DealHouseHand(List<int> pack, int score)
    {
        var hand = CreatePanelPokers(pack, score);
        pack.RemoveAll(hand.Contains);
        AddDataA(CTuple.Create(hand, hand.Sum(Rank)));
        return hand.Sum(Rank);
    }

    /// <summary>Five playing cards whose ranks add up to the score, or to one less where that would take five of a kind.</summary>
    static List<int> CreatePanelPokers(List<int> pack, int score)
    {
        var ranks = RandomHelper.Alloc(score, HandSize, 13, 1)!;
        if (ranks.Distinct().Count() == 1)
            ranks[0]--;

        List<int> hand = [];
        foreach (var rank in ranks)
            hand.Add(pack.First(code => Rank(code) == rank && !hand.Contains(code)));
        return hand;
    }

    /// <summary>
    /// Count playing cards whose ranks add up to sum, taken in pack order; null when the search gives up. At a dead end it puts back the
    /// card taken last, but never the first.
    /// </summary>
    static List<int>? CreatePokerGroup(List<int> pack, int sum, int count)
    {
        List<int> taken = [];
        var total = 0;
        for (var start = 0; count > 0 && start <= pack.Count - count; start++)
        {
            for (; total < sum && taken.Count < count && start <= pack.Count - count + taken.Count; start++)
            {
                var next = total + Rank(pack[start]);
                if (next < sum || (next == sum && taken.Count == count - 1))
                {
                    taken.Add(start);
                    total = next;
                }
            }

            if (total == sum && taken.Count == count)
                return taken.ConvertAll(position => pack[position]);

            if (taken.Count >= 2)
            {
                start = CollectionsHelper.PopTail(taken);
                total -= Rank(pack[start]);
            }
        }

        return null;
    }
}

public partial class BingoVelmoraSpecilEngine
{
    /// <summary>When the player keeps the playing card, the result's slot A holds its place in the hand.</summary>
    void PokerBingo_CheckBingo(NodeSelectResult result)
    {
        if (!HitPiece(result))
            return;

        var drawn = PieceOf(result);
        var hand = ProgressOf<List<int>>(result);
        if (hand.Count < BingoVelmraPanel.HandSize)
        {
            result.AddDataA(hand.Count);
            hand.Add(drawn);
        }
        else if (BingoVelmraPanel.Rank(drawn) > hand.Min(BingoVelmraPanel.Rank))
        {
            var place = hand.IndexOf(hand.MinBy(BingoVelmraPanel.Rank));
            result.AddDataA(place);
            hand[place] = drawn;
        }

        WinIf(result, hand.Sum(BingoVelmraPanel.Rank) > result.Panel.GetDataA<CTuple<List<int>, int>>()!.B);
    }
}
