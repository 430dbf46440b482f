using static Velmora.Game.Poker.Rules.Card.Value;

namespace Velmora.Game.Poker.Rules;

/// <summary>Base of the hand matchers: a display name and one test on the hand that <see cref="HandDetector"/> has prepared.</summary>
/// <remarks>
/// A matcher only has to be right about the hands that reach its row, so many tests lean on the rows above them. No test gives a
/// wild card a value: each asks whether the natural cards leave room for the hand.
/// </remarks>
public partial class PokerUnion(string combinationName = "")
{
    const int JackOfSpades = (int)Card.Suit.Spade + (int)Jack;
    const int JackOfClubs = (int)Card.Suit.Club + (int)Jack;

    // The four royal flushes as card indices. Only their union matters: the names do not follow the suit order of the indices.
    static readonly int[] club_rflush = [8, 9, 10, 11, 12];
    static readonly int[] diamonds_rflush = [21, 22, 23, 24, 25];
    static readonly int[] hearts_rflush = [34, 35, 36, 37, 38];
    static readonly int[] spades_rflush = [47, 48, 49, 50, 51];

    public readonly string combinationName = combinationName;

    protected static HandDetector Hand => HandDetector.instance;

    protected static int Wilds => Hand.currNumberOfWildCards;

    protected static bool HasBlackJack => ContainsBlackJack(Hand.handRaw);

    public virtual bool isUnion() => false;

    public string GetName() => combinationName;

    public static Card.Value[] GetCardValues() => Enum.GetValues<Card.Value>();

    public static Card.Suit[] GetCardSuites() => Enum.GetValues<Card.Suit>();

    public static int GetNumberOfCardsByValue(Card.Value value, int[] hand) => hand.AsSpan().Count((int)value);

    public static bool ContainsBlackJack(int[] hand) => hand.AsSpan().ContainsAny(JackOfSpades, JackOfClubs);

    public static bool IsLowAceStraight()
    {
        var present = 0;
        foreach (var value in (ReadOnlySpan<Card.Value>)[Ace, Two, Three, Four, Five])
            present += GetNumberOfCardsByValue(value, Hand.modHandNoDeuces) == 1 ? 1 : 0;
        return present + Wilds == HandDetector.HandSize;
    }

    public static bool IsStraight() =>
        Wilds >= 4 || (LargestGroup() == 1 && (Hand.modHand[4 - Wilds] - Hand.modHand[0] <= 4 || IsLowAceStraight()));

    /// <summary>False with four or more wild cards: a row above always takes those hands.</summary>
    public static bool IsFlush() =>
        Wilds < 4 && Hand.orderedHandNoDeuces[0] / HandDetector.SuitSize == Hand.orderedHandNoDeuces[^1] / HandDetector.SuitSize;

    public static bool IsRoyalFlush() =>
        NaturalsLieIn(club_rflush) || NaturalsLieIn(diamonds_rflush) || NaturalsLieIn(hearts_rflush) || NaturalsLieIn(spades_rflush);

    /// <summary>How many natural cards have this value.</summary>
    protected static int Count(Card.Value value) => GetNumberOfCardsByValue(value, Hand.modHand);

    /// <summary>Whether some value from <paramref name="from"/> to <paramref name="to"/> has exactly so many natural cards.</summary>
    protected static bool Has(int count, Card.Value from, Card.Value to)
    {
        for (var value = from; value <= to; value++)
        {
            if (Count(value) == count)
                return true;
        }

        return false;
    }

    /// <summary>Whether some value of the range makes exactly so many cards together with all the wild cards.</summary>
    protected static bool Makes(int count, Card.Value from, Card.Value to) => Has(count - Wilds, from, to);

    protected static bool MakesPairFrom(Card.Value lowest)
    {
        for (var value = lowest; value <= Ace; value++)
        {
            if (Count(value) + Wilds >= 2)
                return true;
        }

        return false;
    }

    /// <summary>The most natural cards that share a value.</summary>
    protected static int LargestGroup()
    {
        var (largest, run) = (0, 0);
        for (var i = 0; i < HandDetector.HandSize - Wilds; i++)
        {
            run = i > 0 && Paired(i - 1) ? run + 1 : 1;
            largest = Math.Max(largest, run);
        }

        return largest;
    }

    /// <summary>Whether the sorted values at this position and the next are equal. Wild cards sort last and equal each other.</summary>
    protected static bool Paired(int position) => Hand.modHand[position] == Hand.modHand[position + 1];

    static bool NaturalsLieIn(int[] royal) =>
        Hand.orderedHandNoDeuces is var naturals && (naturals is [] || (naturals[0] >= royal[0] && naturals[^1] <= royal[^1]));
}
