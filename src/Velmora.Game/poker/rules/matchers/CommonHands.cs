/*
 * Tests the hand held by the shared HandDetector for the common hands, up to a straight flush.
 * PrepareHands has to run before a test, as the tests take no hand themselves. The detector takes
 * the first paytable row that answers true, so a test may also accept better hands that belong to
 * a row above.
 */
using static Velmora.Game.Poker.Rules.Card.Value;

namespace Velmora.Game.Poker.Rules;

// The hands from a pair to a straight flush.

public sealed class PMStraightFlush() : PokerUnion(STRAIGHT_FLUSH)
{
    public override bool isUnion() => IsFlush() && IsStraight();
}

public sealed class PMFullHouse() : PokerUnion(FULL_HOUSE)
{
    /// <summary>
    /// The middle check keeps out two pairs such as 2 2 5 9 9. With two to four wild cards, a hand
    /// that could be a full house also makes four of a kind or better.
    /// </summary>
    public override bool isUnion() => Wilds switch
    {
        0 => Paired(0) && Paired(3) && (Paired(1) || Paired(2)),
        1 => Paired(0) && Paired(2),
        5 => true,
        _ => false,
    };
}

public sealed class PMFlush() : PokerUnion(FLUSH)
{
    public override bool isUnion() => IsFlush();
}

public sealed class PMStraight() : PokerUnion(STRAIGHT)
{
    public override bool isUnion() => IsStraight();
}

public sealed class PM3OfAKind() : PokerUnion(THREE_OF_A_KIND)
{
    public override bool isUnion() => Wilds < 3 && LargestGroup() + Wilds >= 3;
}

public sealed class PM35sThruKingsPlusAce() : PokerUnion(THREE_FIVES_THRU_KINGS_PLUS_ACE)
{
    public override bool isUnion() => Has(3, Five, King) && Count(Ace) > 0;
}

public sealed class PMTwoPair() : PokerUnion(TWO_PAIR)
{
    /// <summary>
    /// Among sorted values two pairs can start at 0 and 2, 0 and 3, or 1 and 3.
    /// </summary>
    public override bool isUnion() => (Paired(0) && (Paired(2) || Paired(3))) || (Paired(1) && Paired(3));
}

public sealed class PMPairOfAces() : PokerUnion(PAIR_OF_ACES)
{
    public override bool isUnion() => MakesPairFrom(Ace);
}

public sealed class PMKingsOrBetter() : PokerUnion(KINGS_OR_BETTER)
{
    public override bool isUnion() => MakesPairFrom(King);
}

public sealed class PMJacksOrBetter() : PokerUnion(JACKS_OR_BETTER)
{
    public override bool isUnion() => MakesPairFrom(Jack);
}

public sealed class PMTensOrBetter() : PokerUnion(TENS_OR_BETTER)
{
    public override bool isUnion() => MakesPairFrom(Ten);
}

/// <summary>The detector's answer for a hand that makes no row.</summary>
public sealed class PMNone() : PokerUnion(NONE)
{
    public override bool isUnion() => true;
}
