/*
 * Defines plain-deck games in which one PM4OfAKind row covers all ranks, so they differ in their
 * pays, their lowest pair and their royal flushes. The constructors only hand rows to
 * PayoutConfig, which tries them in order and fills in the pays for more coins when
 * InitPayoutConfig runs.
 */
namespace Velmora.Game.Poker.Rules;

// The games on a plain deck that pay every four of a kind alike.

public sealed class BuildJacksOrBetter() : PayoutConfig("JACKS OR BETTER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4OfAKind>(25), Row<PMFullHouse>(9), Row<PMFlush>(6),
    Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(2), Row<PMJacksOrBetter>(1));

/// <summary>
/// A pair of tens is enough for the last row; the pays for four of a kind, full house and flush are
/// lower than in BuildJacksOrBetter.
/// </summary>
public sealed class BuildTensOrBetter() : PayoutConfig("TENS OR BETTER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4OfAKind>(20), Row<PMFullHouse>(6), Row<PMFlush>(5),
    Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(2), Row<PMTensOrBetter>(1));

/// <summary>
/// Any four of a kind pays 80, so 400 at five coins, whatever its rank.
/// </summary>
public sealed class BuildBonusPokerDeluxe() : PayoutConfig("BONUS POKER DELUXE", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4OfAKind>(80), Row<PMFullHouse>(9), Row<PMFlush>(6),
    Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// The royal flush needs no atMaxBet: 800 * 5 gives the usual 4000, and fewer coins lose nothing in
/// proportion.
/// </summary>
public sealed class BuildAllAmerican() : PayoutConfig("ALL AMERICAN", new DefaultDeck(),
    Row<PMRoyalFlush>(800), Row<PMStraightFlush>(200), Row<PM4OfAKind>(30), Row<PMFullHouse>(8), Row<PMFlush>(8), Row<PMStraight>(8),
    Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// A suited 2 to 6 is also a straight flush, so the low royal must stand above that row or it would
/// pay 50 instead of 250.
/// </summary>
public sealed class Build2WaysRoyal() : PayoutConfig("2 WAYS ROYAL", new DefaultDeck(),
    Row<PMHiRoyalFlush>(250, atMaxBet: 4000), Row<PMLoRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4OfAKind>(40),
    Row<PMFullHouse>(6), Row<PMFlush>(5), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(2), Row<PMJacksOrBetter>(1));
