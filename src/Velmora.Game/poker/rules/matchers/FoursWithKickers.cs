/*
 * Tests four of a kind together with its fifth card; each class holds one test and the label of
 * its row. The first row of a paytable that accepts a hand pays it, so these stand above the plain
 * fours that would accept the same hand. Subclasses that change only the label keep their parent's
 * test but remain separate rows, because pays are looked up by exact class.
 */
using static Velmora.Game.Poker.Rules.Card.Value;

namespace Velmora.Game.Poker.Rules;

// Four of a kind whose fifth card raises the pay.

public sealed class PM4AcesWithAny234() : PokerUnion(FOUR_ACES_WITH_ANY_TWO_THREE_FOUR)
{
    public override bool isUnion() => Count(Ace) == 4 && Has(1, Two, Four);
}

public sealed class PM42s3s4sWithAce234() : PokerUnion(FOUR_2s_3s_4s_WITH_ACE_TWO_THREE_FOUR)
{
    /// <summary>
    /// Four 3s with a 2 pass through the second half, which relies on Has(1, ...) meaning the lone
    /// card and not the four alike.
    /// </summary>
    public override bool isUnion() => Has(4, Two, Four) && (Count(Ace) == 1 || Has(1, Two, Four));
}

public sealed class PM45sThruKingsPlusAce() : PokerUnion(FOUR_FIVES_THRU_KINGS_PLUS_ACE)
{
    public override bool isUnion() => Has(4, Five, King) && Count(Ace) > 0;
}

public class PM4AcesWithKQJ(string name) : PokerUnion(name)
{
    /// <summary>
    /// Row&lt;T&gt; creates its matcher through new(), so a constructor without parameters is
    /// needed beside the one that takes a label.
    /// </summary>
    public PM4AcesWithKQJ() : this(FOUR_ACES_WITH_KQJ) { }

    public override bool isUnion() => Count(Ace) == 4 && Has(1, Jack, King);
}

public sealed class PM4AcesWithAnyJQK() : PM4AcesWithKQJ(FOUR_ACES_WITH_ANY_JQK);

public sealed class PM4AcesWithJQK() : PM4AcesWithKQJ(FOUR_ACES_WITH_JQK);

public class PM4KQJWithAceKQJ(string name) : PokerUnion(name)
{
    public PM4KQJWithAceKQJ() : this(FOUR_K_Q_J_WITH_ACE_K_Q_J) { }

    public override bool isUnion() => Has(4, Jack, King) && Has(1, Jack, Ace);
}

public sealed class PM4JQKWithJQKA() : PM4KQJWithAceKQJ(FOUR_Js_Qs_Ks_WITH_J_Q_K_A);

public sealed class PM4AcesWithBlackJack() : PokerUnion(FOUR_ACES_WITH_BLACK_JACK)
{
    public override bool isUnion() => Count(Ace) == 4 && HasBlackJack;
}

public sealed class PM42s3s4sWithBlackJack() : PokerUnion(FOUR_2s_3s_4s_WITH_BLACK_JACK)
{
    public override bool isUnion() => Has(4, Two, Four) && HasBlackJack;
}

public sealed class PM4OfAKindWithBlackJack() : PokerUnion(FOUR_OF_A_KIND_WITH_BLACK_JACK)
{
    /// <summary>
    /// Four jacks already include a black one, so without the Jack check they would pass with any
    /// fifth card.
    /// </summary>
    public override bool isUnion() => Wilds == 0 && LargestGroup() == 4 && Count(Jack) != 4 && HasBlackJack;
}
