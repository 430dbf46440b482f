/*
 * Tests hands by adding the number of wild cards to the natural cards they can complete. Several
 * tests overlap: four wild cards and an ace are four deuces and also five aces, so the row order
 * of a paytable decides which one pays. Classes with equal tests differ in label and in class, and
 * the class is what the pay lookup compares.
 */
using static Velmora.Game.Poker.Rules.Card.Value;

namespace Velmora.Game.Poker.Rules;

// The hands that only wild cards make: four deuces and five of a kind.

public sealed class PM4Deuces() : PokerUnion(FOUR4_DEUCES)
{
    /// <summary>
    /// Accepts five wild cards too, unlike the exact tests below.
    /// </summary>
    public override bool isUnion() => Wilds >= 4;
}

/// <summary>Any four wild cards: the joker counts as a deuce.</summary>
public sealed class PMFourDeuces() : PokerUnion(FOUR_DEUCES)
{
    public override bool isUnion() => Wilds == 4;
}

public sealed class PM4DeucesWithJoker() : PokerUnion(FOUR_DEUCES_WITH_JOKER)
{
    /// <summary>
    /// Five wild cards are the four deuces and the joker, so no natural card is left.
    /// </summary>
    public override bool isUnion() => Wilds == 5;
}

public class PM4DeucesWithAce(string name) : PokerUnion(name)
{
    public PM4DeucesWithAce() : this(FOUR4_DEUCES_WITH_ACE) { }

    public override bool isUnion() => Wilds == 4 && Count(Ace) == 1;
}

public sealed class PM4DeucesPlusAce() : PM4DeucesWithAce(FOUR4_DEUCES_PLUS_ACE);

public sealed class PM5OfAKind() : PokerUnion(FIVE_OF_A_KIND)
{
    /// <summary>
    /// Four wild cards with any fifth card also add up to 5, so rows for four deuces must stand
    /// above this one.
    /// </summary>
    public override bool isUnion() => Wilds > 0 && LargestGroup() + Wilds == 5;
}

public sealed class PM5OfAKindWith1Deuce() : PokerUnion(FIVE_OF_A_KIND_WITH_ONE_DEUCE)
{
    /// <summary>
    /// Four 9s and one wild card pass, three 9s and two do not; the row belongs above PM5OfAKind,
    /// which accepts both.
    /// </summary>
    public override bool isUnion() => Wilds == 1 && LargestGroup() == 4;
}

public sealed class PM5Aces() : PokerUnion(FIVE5_ACES)
{
    /// <summary>
    /// Two aces and three wild cards give 2 + 3 = 5.
    /// </summary>
    public override bool isUnion() => Count(Ace) + Wilds == 5;
}

public sealed class PMFiveAces() : PokerUnion(FIVE_ACES)
{
    public override bool isUnion() => Count(Ace) + Wilds == 5;
}

public sealed class PM53s4s5s() : PokerUnion(FIVE_3s_4s_5s)
{
    /// <summary>
    /// The range starts at Three because the twos are wild in the games that use this row.
    /// </summary>
    public override bool isUnion() => Makes(5, Three, Five);
}

public sealed class PMFive345() : PokerUnion(FIVE_TRHEE_FOUR_FIVE)
{
    public override bool isUnion() => Makes(5, Three, Five);
}

public sealed class PM56sThruKings() : PokerUnion(FIVE_6s_THRU_KINGS)
{
    public override bool isUnion() => Makes(5, Six, King);
}

public sealed class PMFive6K() : PokerUnion(FIVE_SIX_K)
{
    public override bool isUnion() => Makes(5, Six, King);
}
