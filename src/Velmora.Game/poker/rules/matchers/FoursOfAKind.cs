/*
 * Tests the prepared hand for four of a kind, of any value or of given ones. Tests built on Count
 * or Has alone want four natural cards, while those that use Makes or add Wilds let wild cards
 * fill the group. Classes with equal tests still differ for callers, because GetHandPokerUnionID
 * answers with the class name.
 */
using static Velmora.Game.Poker.Rules.Card.Value;

namespace Velmora.Game.Poker.Rules;

// Four of a kind, by value.

public sealed class PM4OfAKind() : PokerUnion(FOUR_OF_A_KIND)
{
    public override bool isUnion() => Wilds < 4 && LargestGroup() + Wilds >= 4;
}

public sealed class PM4Aces() : PokerUnion(FOUR_ACES)
{
    public override bool isUnion() => Count(Ace) == 4;
}

public sealed class PM42s3s4s() : PokerUnion(FOUR_2s_3s_4s)
{
    public override bool isUnion() => Has(4, Two, Four);
}

public sealed class PM45sThruKings() : PokerUnion(FOUR_FIVES_THRU_KINGS)
{
    public override bool isUnion() => Has(4, Five, King);
}

public sealed class PM4JsQsKs() : PokerUnion(FOUR_Js_Qs_Ks)
{
    public override bool isUnion() => Has(4, Jack, King);
}

public sealed class PM4KQJ() : PokerUnion(FOUR_K_Q_J)
{
    public override bool isUnion() => Has(4, Jack, King);
}

public sealed class PM42sThru10s() : PokerUnion(FOUR_2s_THRU_10s)
{
    /// <summary>
    /// Makes wants exactly four: 8 8 and two wild cards pass, 8 8 8 and two do not.
    /// </summary>
    public override bool isUnion() => Makes(4, Two, Ten);
}

public sealed class PMFour2sThru10s() : PokerUnion(FOUR4_2s_THRU_10s)
{
    public override bool isUnion() => Makes(4, Two, Ten);
}

public sealed class PM45sThru10s() : PokerUnion(FOUR4_5s_THRU_10s)
{
    public override bool isUnion() => Makes(4, Five, Ten);
}

public sealed class PM4Sevens() : PokerUnion(FOUR_SEVENS)
{
    public override bool isUnion() => Count(Seven) + Wilds >= 4;
}

public sealed class PM4AcesOr8s() : PokerUnion(FOUR_ACES_OR_8s)
{
    /// <summary>
    /// Takes the larger count, not the sum: A A 8 8 and a wild card give 2 + 1 = 3 and fail.
    /// </summary>
    public override bool isUnion() => Math.Max(Count(Ace), Count(Eight)) + Wilds >= 4;
}

public sealed class PM4AcesOrJacks() : PokerUnion(FOUR_ACES_OR_JACKS)
{
    public override bool isUnion() => Math.Max(Count(Ace), Count(Jack)) + Wilds >= 4;
}
