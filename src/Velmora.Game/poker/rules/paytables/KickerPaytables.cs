/*
 * Defines plain-deck games that pay four of a kind by rank and by fifth card. For a given rank the
 * row with a condition on the fifth card must stand above the one without, which accepts any fifth
 * card and would otherwise take the hand at the lower pay. Four aces with a 3 thus pay 400 in the
 * first game, and with a 9 they drop to the 160 row. PayoutConfig receives the rows and later
 * fills in the pays for more coins.
 */
namespace Velmora.Game.Poker.Rules;

// The games on a plain deck where the fifth card can raise the pay of four of a kind.

public sealed class BuildDoubleDoubleBonusPoker() : PayoutConfig("DOUBLE DOUBLE BONUS POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4AcesWithAny234>(400), Row<PM42s3s4sWithAce234>(160),
    Row<PM4Aces>(160), Row<PM42s3s4s>(80), Row<PM45sThruKings>(50), Row<PMFullHouse>(9), Row<PMFlush>(5), Row<PMStraight>(4),
    Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// Four kings with a queen pay 80, with a 7 only 40; four aces likewise pay 160 with a face card
/// and 80 otherwise.
/// </summary>
public sealed class BuildDoubleJackpotPoker() : PayoutConfig("DOUBLE JACKPOT POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4AcesWithKQJ>(160), Row<PM4Aces>(80),
    Row<PM4KQJWithAceKQJ>(80), Row<PM4KQJ>(40), Row<PM42sThru10s>(20), Row<PMFullHouse>(8), Row<PMFlush>(5), Row<PMStraight>(4),
    Row<PM3OfAKind>(3), Row<PMTwoPair>(2), Row<PMJacksOrBetter>(1));

/// <summary>
/// Four aces with a 2, 3 or 4 match the royal flush at each bet, up to 4000. Four 2s, 3s or 4s with
/// their kicker tie with both up to four coins, then pay 2000 at five.
/// </summary>
public sealed class BuildTripleDoubleBonusPoker() : PayoutConfig("TRIPLE DOUBLE BONUS POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(400, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4AcesWithAny234>(400, atMaxBet: 4000),
    Row<PM42s3s4sWithAce234>(400), Row<PM4Aces>(160), Row<PM42s3s4s>(80), Row<PM45sThruKings>(50), Row<PMFullHouse>(9), Row<PMFlush>(6),
    Row<PMStraight>(4), Row<PM3OfAKind>(2), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// Repeats the rows and pays of BuildDoubleDoubleBonusPoker under another class name and title, so
/// a change to one does not reach the other.
/// </summary>
public sealed class BuildDoubleDoubleDrawPoker() : PayoutConfig("DOUBLE DOUBLE DRAW POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4AcesWithAny234>(400), Row<PM42s3s4sWithAce234>(160),
    Row<PM4Aces>(160), Row<PM42s3s4s>(80), Row<PM45sThruKings>(50), Row<PMFullHouse>(9), Row<PMFlush>(5), Row<PMStraight>(4),
    Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// Four aces with a low kicker need no atMaxBet, as 800 * 5 is 4000 and equals the royal flush; at
/// four coins they pay 3200 against 1000.
/// </summary>
public sealed class BuildTripleDoubleDrawPoker() : PayoutConfig("TRIPLE DOUBLE DRAW POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4AcesWithAny234>(800), Row<PM42s3s4sWithAce234>(400),
    Row<PM4Aces>(160), Row<PM42s3s4s>(80), Row<PM45sThruKings>(50), Row<PMFullHouse>(9), Row<PMFlush>(6), Row<PMStraight>(5),
    Row<PM3OfAKind>(2), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// Four 9s with an ace pay 80, with any other card 50, so the ace row must precede PM45sThruKings.
/// </summary>
public sealed class BuildDoubleDoubleBonusPokerPlus() : PayoutConfig("DOUBLE DOUBLE BONUS PLUS", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4AcesWithAny234>(400), Row<PM4Aces>(160),
    Row<PM42s3s4sWithAce234>(160), Row<PM42s3s4s>(80), Row<PM45sThruKingsPlusAce>(80), Row<PM45sThruKings>(50), Row<PMFullHouse>(9),
    Row<PMFlush>(6), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// The fifth card beside four aces has three levels: 2 to 4 pays 400, jack to king 320, and 5 to 10
/// falls through to 160.
/// </summary>
public sealed class BuildSuperDoubleDoubleBonusPoker() : PayoutConfig("SUPER DOUBLE DOUBLE BONUS", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4AcesWithAny234>(400), Row<PM4AcesWithAnyJQK>(320),
    Row<PM42s3s4sWithAce234>(160), Row<PM4JQKWithJQKA>(160), Row<PM4Aces>(160), Row<PM42s3s4s>(80), Row<PM45sThruKings>(50),
    Row<PMFullHouse>(8), Row<PMFlush>(5), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// Only a face card raises four aces to 400; a 2, 3 or 4 leaves them at 160. Four jacks, queens or
/// kings go from 80 to 160 with another face card or an ace.
/// </summary>
public sealed class BuildDoubleDoubleAcesAndFaces() : PayoutConfig("DOUBLE DOUBLE ACES AND FACES", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4AcesWithJQK>(400), Row<PM4JQKWithJQKA>(160),
    Row<PM4Aces>(160), Row<PM4JsQsKs>(80), Row<PMFour2sThru10s>(50), Row<PMFullHouse>(9), Row<PMFlush>(5), Row<PMStraight>(4),
    Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// Four 9s pay 160 with a black jack and 25 with a red one. The general PM4OfAKindWithBlackJack
/// must follow the aces and low ranks, which would otherwise lose their 800 and 400.
/// </summary>
public sealed class BuildBlackJackBonusPoker() : PayoutConfig("BLACK JACK BONUS POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PM4AcesWithBlackJack>(800), Row<PM42s3s4sWithBlackJack>(400),
    Row<PM4OfAKindWithBlackJack>(160), Row<PM4AcesOrJacks>(160), Row<PM42s3s4s>(80), Row<PMStraightFlush>(50), Row<PM4OfAKind>(25),
    Row<PMFullHouse>(9), Row<PMFlush>(7), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));
