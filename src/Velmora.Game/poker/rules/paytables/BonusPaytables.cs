/*
 * Defines plain-deck games as data: each class passes a title, a new deck and its rows to
 * PayoutConfig and adds no behaviour. The first number of a row is the pay for one coin;
 * InitPayoutConfig later multiplies it for two to five coins, except where atMaxBet sets the
 * fifth. A royal flush of 250 thus pays 250, 500, 750, 1000 and then 4000. Rows are tried from the
 * top, so a special hand must stand above the general one that contains it.
 */
namespace Velmora.Game.Poker.Rules;

// The games on a plain deck that pay some fours of a kind more than others.

public sealed class BuildBonusPoker() : PayoutConfig("BONUS POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(55), Row<PM4Aces>(80), Row<PM42s3s4s>(40), Row<PM45sThruKings>(25),
    Row<PMFullHouse>(7), Row<PMFlush>(5), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(2), Row<PMJacksOrBetter>(1));

/// <summary>
/// Aces, faces and 2s to 10s share no rank, so the order among these three rows does not affect the
/// pay.
/// </summary>
public sealed class BuildAcesAndFaces() : PayoutConfig("ACES AND FACES", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4Aces>(80), Row<PM4JsQsKs>(40), Row<PMFour2sThru10s>(25),
    Row<PMFullHouse>(8), Row<PMFlush>(5), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(2), Row<PMJacksOrBetter>(1));

/// <summary>
/// Two pair pays 1, no more than a high pair, while four aces reach 160 * 5 = 800 at five coins.
/// </summary>
public sealed class BuildDoubleBonusPoker() : PayoutConfig("DOUBLE BONUS POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4Aces>(160), Row<PM42s3s4s>(80), Row<PM45sThruKings>(50),
    Row<PMFullHouse>(9), Row<PMFlush>(6), Row<PMStraight>(5), Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// Four aces stay just under the royal flush: 960 against 1000 at four coins, and 1200 against 4000
/// at five.
/// </summary>
public sealed class BuildWhiteHotAces() : PayoutConfig("WHITE HOT ACES", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4Aces>(240), Row<PM42s3s4s>(120), Row<PM45sThruKings>(50),
    Row<PMFullHouse>(7), Row<PMFlush>(5), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// Differs from BuildBonusPoker in two pays: 50 for a straight flush instead of 55, and 8 for a
/// full house instead of 7.
/// </summary>
public sealed class BuildBonusDrawPoker() : PayoutConfig("BONUS DRAW POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4Aces>(80), Row<PM42s3s4s>(40), Row<PM45sThruKings>(25),
    Row<PMFullHouse>(8), Row<PMFlush>(5), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(2), Row<PMJacksOrBetter>(1));

/// <summary>
/// Has the same rows and pays as BuildDoubleBonusPoker; its own class name and title keep its
/// catalogue entry and stored bet apart.
/// </summary>
public sealed class BuildDoubleBonusDrawPoker() : PayoutConfig("DOUBLE BONUS DRAW POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4Aces>(160), Row<PM42s3s4s>(80), Row<PM45sThruKings>(50),
    Row<PMFullHouse>(9), Row<PMFlush>(6), Row<PMStraight>(5), Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// The lowest row asks for kings, so a pair of jacks or queens matches no row and pays 0.
/// </summary>
public sealed class BuildTripleBonusPoker() : PayoutConfig("TRIPLE BONUS POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4Aces>(240), Row<PM42s3s4s>(120), Row<PM45sThruKings>(75),
    Row<PMFullHouse>(9), Row<PMFlush>(7), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMKingsOrBetter>(1));

/// <summary>
/// Below five coins four aces are the top pay, 1600 against 1000 for the royal flush at four coins;
/// at five it is 2000 against 4000. IsHighestAmountForBet therefore changes its answer with the
/// bet.
/// </summary>
public sealed class BuildUltraBonusPoker() : PayoutConfig("ULTRA BONUS POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4Aces>(400), Row<PM42s3s4s>(160), Row<PM45sThruKings>(50),
    Row<PMFullHouse>(9), Row<PMFlush>(5), Row<PMStraight>(4), Row<PM3OfAKind>(2), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// Jacks to kings have their own row at 120, so the lower one stops at the tens; a rank left out of
/// both would fall through to a lesser hand.
/// </summary>
public sealed class BuildSuperDoubleBonus() : PayoutConfig("SUPER DOUBLE BONUS", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(80), Row<PM4Aces>(160), Row<PM4JsQsKs>(120), Row<PM42s3s4s>(80),
    Row<PM45sThru10s>(50), Row<PMFullHouse>(9), Row<PMFlush>(5), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(1),
    Row<PMJacksOrBetter>(1));

/// <summary>
/// Pays twice what BuildAcesAndFaces does for each four of a kind, 160, 80 and 50, but 1 instead of
/// 2 for two pair.
/// </summary>
public sealed class BuildDoubleAcesAndFaces() : PayoutConfig("DOUBLE ACES AND FACES", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50), Row<PM4Aces>(160), Row<PM4JsQsKs>(80), Row<PMFour2sThru10s>(50),
    Row<PMFullHouse>(9), Row<PMFlush>(7), Row<PMStraight>(5), Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// Four aces at 400 beat the royal flush at one to four coins, and only its separate five-coin pay
/// puts it back on top.
/// </summary>
public sealed class BuildSuperAcesBonusPoker() : PayoutConfig("SUPER ACES BONUS POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(60), Row<PM4Aces>(400), Row<PM42s3s4s>(80), Row<PM45sThruKings>(50),
    Row<PMFullHouse>(8), Row<PMFlush>(5), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// The straight flush pays 100, so 500 at five coins, still below the 600 for four 2s, 3s or 4s.
/// </summary>
public sealed class BuildTripleBonusPokerPlus() : PayoutConfig("TRIPLE BONUS POKER PLUS", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(100), Row<PM4Aces>(240), Row<PM42s3s4s>(120), Row<PM45sThruKings>(50),
    Row<PMFullHouse>(9), Row<PMFlush>(5), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(1), Row<PMJacksOrBetter>(1));

/// <summary>
/// Four aces have their own five-coin pay and equal the royal flush at each bet, so
/// IsHighestAmountForBet accepts both. In the last row only aces pay as a pair.
/// </summary>
public sealed class BuildRoyalAcesBonusPoker() : PayoutConfig("ROYAL ACES BONUS POKER", new DefaultDeck(),
    Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(100), Row<PM4Aces>(250, atMaxBet: 4000), Row<PM42s3s4s>(80),
    Row<PM45sThruKings>(50), Row<PMFullHouse>(9), Row<PMFlush>(6), Row<PMStraight>(4), Row<PM3OfAKind>(3), Row<PMTwoPair>(1),
    Row<PMPairOfAces>(1));

/// <summary>
/// The sequential royal flush must come first, since PMRoyalFlush accepts the same hand in any
/// order and would pay 4000 instead of 50000 at five coins. PM4OfAKind has to follow the rows for
/// particular ranks, or it would take their hands.
/// </summary>
public sealed class BuildAcesAndEights() : PayoutConfig("ACES AND EIGHTS", new DefaultDeck(),
    Row<PMSequentialRoyalFlush>(250, atMaxBet: 50000), Row<PMRoyalFlush>(250, atMaxBet: 4000), Row<PMStraightFlush>(50),
    Row<PM4AcesOr8s>(25), Row<PM4Sevens>(50), Row<PM4OfAKind>(25), Row<PMFullHouse>(8), Row<PMFlush>(5), Row<PMStraight>(4),
    Row<PM3OfAKind>(3), Row<PMTwoPair>(2), Row<PMJacksOrBetter>(1));
