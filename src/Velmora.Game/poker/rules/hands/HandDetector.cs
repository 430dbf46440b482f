namespace Velmora.Game.Poker.Rules;

/// <summary>Finds the first row of a paytable that a five-card hand makes. The matchers read the hand from its one instance.</summary>
public sealed class HandDetector
{
    /// <summary>Stands for a wild card among card indices and values; it sorts after all of them.</summary>
    public const int Wild = 999;

    public const int HandSize = 5;
    public const int SuitSize = 13;

    public static readonly PokerUnion PokerUnionNone = new PMNone();

    public PayoutConfig PayoutConfig = null!;

    public static HandDetector instance { get; } = new();

    public int currNumberOfWildCards { get; set; }

    /// <summary>The card indices (suit plus value) in the order of the hand.</summary>
    public int[] handRaw { get; set; } = [];

    /// <summary>The card indices, ascending.</summary>
    public int[] orderedHand { get; set; } = [];

    /// <summary>The indices of the natural cards, ascending.</summary>
    public int[] orderedHandNoDeuces { get; set; } = [];

    /// <summary>The values, ascending.</summary>
    public int[] modHand { get; set; } = [];

    /// <summary>The values of the natural cards in card-index order: grouped by suit, not sorted by value.</summary>
    public int[] modHandNoDeuces { get; set; } = [];

    public void SetPayoutConfig(PayoutConfig payoutConfig) => PayoutConfig = payoutConfig;

    public PokerUnion GetHandPokerUnion(Card[] hand)
    {
        PrepareHands(hand);
        return FirstMatchingRow()?.PM ?? PokerUnionNone;
    }

    public string GetHandPokerUnionID(Card[] hand)
    {
        PrepareHands(hand);
        return FirstMatchingRow()?.PM.GetType().Name ?? PokerUnion.NONE;
    }

    public int GetCoinValueForHand(int[] hand, int betNumber)
    {
        PrepareHands(hand);
        return FirstMatchingRow()?.PayFor(betNumber is >= 1 and <= PayoutConfig.MaxBet ? betNumber : PayoutConfig.MaxBet) ?? 0;
    }

    public void PrepareHands(Card[] hand) => PrepareHands(SortOutWildCards(hand));

    public void PrepareHands(int[] hand)
    {
        currNumberOfWildCards = hand.AsSpan().Count(Wild);
        var naturals = HandSize - currNumberOfWildCards;

        handRaw = hand;
        orderedHand = Sorted(hand);
        orderedHandNoDeuces = orderedHand[..naturals];

        var values = Array.ConvertAll(orderedHand, index => index == Wild ? Wild : index % SuitSize);
        modHandNoDeuces = values[..naturals];
        modHand = Sorted(values);
    }

    public int[] SortOutWildCards(Card[] hand)
    {
        var indices = Array.ConvertAll(hand, card => card.IsWild ? Wild : (int)card.suit + (int)card.value);
        currNumberOfWildCards = indices.AsSpan().Count(Wild);
        return indices;
    }

    PayoutConfigRow? FirstMatchingRow() => PayoutConfig.rowPokers.Find(row => row.PM.isUnion());

    static int[] Sorted(int[] numbers)
    {
        int[] copy = [.. numbers];
        Array.Sort(copy);
        return copy;
    }
}
