/*
 * Defines the games whose deck holds a joker, one of them with wild deuces as well. A royal flush
 * is split by its wild cards: the natural row refuses them and the joker row requires one, and
 * both precede the straight flush. Where a sequential row exists it comes first, because the
 * natural row accepts the same cards in any order.
 */
namespace Velmora.Game.Poker.Rules;

// The games with a joker.

public sealed class BuildJokerPoker() : PayoutConfig("JOKER POKER", new JokerDeck(),
    Row<PMSequentialRoyalFlush>(500, atMaxBet: 20000), Row<PMNaturalRoyalFlush>(250, atMaxBet: 4000), Row<PM5OfAKind>(200),
    Row<PMRoyalFlushWithJoker>(100), Row<PMStraightFlush>(50), Row<PM4OfAKind>(17), Row<PMFullHouse>(7), Row<PMFlush>(5),
    Row<PMStraight>(3), Row<PM3OfAKind>(2), Row<PMTwoPair>(1), Row<PMKingsOrBetter>(1));

/// <summary>
/// Has no row for a single pair, so two pair is the least hand that pays. A royal flush with the
/// joker is worth 100, twice five of a kind.
/// </summary>
public sealed class BuildDoubleJokerPoker() : PayoutConfig("DOUBLE JOKER POKER", new JokerDeck(),
    Row<PMSequentialRoyalFlush>(500, atMaxBet: 20000), Row<PMNaturalRoyalFlush>(250, atMaxBet: 4000), Row<PMRoyalFlushWithJoker>(100),
    Row<PM5OfAKind>(50), Row<PMStraightFlush>(25), Row<PM4OfAKind>(10), Row<PMFullHouse>(8), Row<PMFlush>(6), Row<PMStraight>(4),
    Row<PM3OfAKind>(1), Row<PMTwoPair>(1));

/// <summary>
/// Five wild cards pay 10000 at five coins. PMFourDeuces counts the joker as a deuce, so three
/// deuces and the joker also earn its 25.
/// </summary>
public sealed class BuildDeucesAndJokerPoker() : PayoutConfig("DEUCES AND JOKER POKER", new DeucesAndJokerDeck(),
    Row<PM4DeucesWithJoker>(500, atMaxBet: 10000), Row<PMNaturalRoyalFlush>(250, atMaxBet: 4000), Row<PMFourDeuces>(25),
    Row<PMWildRoyalFlush>(12), Row<PM5OfAKind>(9), Row<PMStraightFlush>(6), Row<PM4OfAKind>(3), Row<PMFullHouse>(3), Row<PMFlush>(3),
    Row<PMStraight>(2), Row<PM3OfAKind>(1));

/// <summary>
/// Without a sequential row, a royal flush dealt in order is paid as any natural one, 4000 at five
/// coins.
/// </summary>
public sealed class BuildJokerPokerAcesOrBetter() : PayoutConfig("JOKER POKER (ACES OR BETTER)", new JokerDeck(),
    Row<PMNaturalRoyalFlush>(250, atMaxBet: 4000), Row<PM5OfAKind>(200), Row<PMRoyalFlushWithJoker>(100), Row<PMStraightFlush>(50),
    Row<PM4OfAKind>(20), Row<PMFullHouse>(8), Row<PMFlush>(5), Row<PMStraight>(4), Row<PM3OfAKind>(2), Row<PMTwoPair>(1),
    Row<PMPairOfAces>(1));
