/*
 * Defines the games on a DeucesWildDeck, where the number of wild cards decides most of the order.
 * The natural royal flush requires no wild card, so it cannot collide with the deuce rows. Four
 * deuces come before the wild royal and the fives of a kind, because with a suitable fifth card
 * they make those hands too and would get the smaller pay. Titles, decks and rows go to
 * PayoutConfig, which also completes the pays per coin.
 */
namespace Velmora.Game.Poker.Rules;

// The games whose twos are wild.

public sealed class BuildDeucesWild() : PayoutConfig("DEUCES WILD", new DeucesWildDeck(),
    Row<PMNaturalRoyalFlush>(250, atMaxBet: 4000), Row<PM4Deuces>(200), Row<PMWildRoyalFlush>(25), Row<PM5OfAKind>(15),
    Row<PMStraightFlush>(9), Row<PM4OfAKind>(5), Row<PMFullHouse>(3), Row<PMFlush>(2), Row<PMStraight>(2), Row<PM3OfAKind>(1));

/// <summary>
/// PM4Deuces ignores the fifth card, so the ace row must precede it to pay 400 instead of 200.
/// Fives of a kind are split by rank into 80, 40 and 20, with no general row to catch a gap.
/// </summary>
public sealed class BuildBonusDeucesWild() : PayoutConfig("BONUS DEUCES WILD", new DeucesWildDeck(),
    Row<PMNaturalRoyalFlush>(250, atMaxBet: 4000), Row<PM4DeucesWithAce>(400), Row<PM4Deuces>(200), Row<PMWildRoyalFlush>(25),
    Row<PMFiveAces>(80), Row<PM53s4s5s>(40), Row<PM56sThruKings>(20), Row<PMStraightFlush>(9), Row<PM4OfAKind>(4), Row<PMFullHouse>(4),
    Row<PMFlush>(3), Row<PMStraight>(1), Row<PM3OfAKind>(1));

/// <summary>
/// Four deuces pay 400 a coin and beat the natural royal flush until five coins, where it is 2000
/// against 4000.
/// </summary>
public sealed class BuildDoubleDeucesWild() : PayoutConfig("DOUBLE DEUCES WILD", new DeucesWildDeck(),
    Row<PMNaturalRoyalFlush>(250, atMaxBet: 4000), Row<PM4Deuces>(400), Row<PMWildRoyalFlush>(25), Row<PM5OfAKind>(15),
    Row<PMStraightFlush>(9), Row<PM4OfAKind>(4), Row<PMFullHouse>(3), Row<PMFlush>(2), Row<PMStraight>(2), Row<PM3OfAKind>(1));

/// <summary>
/// Four deuces reach 3000 at five coins; in return the wild royal, five of a kind and straight
/// flush pay less than in BuildDeucesWild.
/// </summary>
public sealed class BuildTripleDeucesWild() : PayoutConfig("TRIPLE DEUCES WILD", new DeucesWildDeck(),
    Row<PMNaturalRoyalFlush>(250, atMaxBet: 4000), Row<PM4Deuces>(600), Row<PMWildRoyalFlush>(20), Row<PM5OfAKind>(10),
    Row<PMStraightFlush>(8), Row<PM4OfAKind>(4), Row<PMFullHouse>(3), Row<PMFlush>(2), Row<PMStraight>(2), Row<PM3OfAKind>(1));

/// <summary>
/// Four 9s and a deuce pay 160, three 9s and two deuces only 15. With the two rows swapped, both
/// hands would pay 15.
/// </summary>
public sealed class BuildSuperBonusDeucesWild() : PayoutConfig("SUPER BONUS DEUCES WILD", new DeucesWildDeck(),
    Row<PMNaturalRoyalFlush>(250, atMaxBet: 4000), Row<PM4DeucesWithAce>(400), Row<PMFourDeuces>(200), Row<PM5OfAKindWith1Deuce>(160),
    Row<PMWildRoyalFlush>(25), Row<PM5OfAKind>(15), Row<PMStraightFlush>(9), Row<PM4OfAKind>(4), Row<PMFullHouse>(3), Row<PMFlush>(2),
    Row<PMStraight>(2), Row<PM3OfAKind>(1));

/// <summary>
/// Three aces and two deuces pay 160; an ace with four deuces also counts as five aces but is taken
/// by the 400 row above.
/// </summary>
public sealed class BuildDoubleBonusDeucesWild() : PayoutConfig("DOUBLE BONUS DEUCES WILD", new DeucesWildDeck(),
    Row<PMNaturalRoyalFlush>(250, atMaxBet: 4000), Row<PM4DeucesWithAce>(400), Row<PMFourDeuces>(200), Row<PMWildRoyalFlush>(25),
    Row<PMFiveAces>(160), Row<PM53s4s5s>(50), Row<PM56sThruKings>(20), Row<PMStraightFlush>(12), Row<PM4OfAKind>(4),
    Row<PMFullHouse>(3), Row<PMFlush>(2), Row<PMStraight>(1), Row<PM3OfAKind>(1));

/// <summary>
/// The natural royal flush starts at 300, so four coins pay 1200; the fifth raises it to 4000,
/// above the 2500 for four deuces.
/// </summary>
public sealed class BuildLooseDeuces() : PayoutConfig("LOOSE DEUCES", new DeucesWildDeck(),
    Row<PMNaturalRoyalFlush>(300, atMaxBet: 4000), Row<PM4Deuces>(500), Row<PMWildRoyalFlush>(25), Row<PM5OfAKind>(15),
    Row<PMStraightFlush>(5), Row<PM4OfAKind>(4), Row<PMFullHouse>(3), Row<PMFlush>(2), Row<PMStraight>(2), Row<PM3OfAKind>(1));

/// <summary>
/// The wild royal may stand below the fives of a kind: once four deuces are ruled out, at least two
/// natural cards remain, and a royal needs them to differ in rank while five of a kind needs them
/// equal.
/// </summary>
public sealed class BuildDeucesWildBonusPoker() : PayoutConfig("DEUCES WILD BONUS POKER", new DeucesWildDeck(),
    Row<PMNaturalRoyalFlush>(250, atMaxBet: 4000), Row<PM4DeucesPlusAce>(400), Row<PM4Deuces>(200), Row<PM5Aces>(80),
    Row<PM53s4s5s>(40), Row<PM56sThruKings>(20), Row<PMWildRoyalFlush>(25), Row<PMStraightFlush>(9), Row<PM4OfAKind>(4),
    Row<PMFullHouse>(4), Row<PMFlush>(3), Row<PMStraight>(1), Row<PM3OfAKind>(1));
