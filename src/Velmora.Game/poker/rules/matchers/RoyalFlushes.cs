using static Velmora.Game.Poker.Rules.Card.Value;

namespace Velmora.Game.Poker.Rules;

// The royal flushes.

public sealed class PMRoyalFlush() : PokerUnion(ROYAL_FLUSH)
{
    public override bool isUnion() => IsRoyalFlush();
}

public sealed class PMHiRoyalFlush() : PokerUnion(HI_ROYAL_FLUSH)
{
    public override bool isUnion() => IsRoyalFlush();
}

/// <summary>Two to six of one suit.</summary>
public sealed class PMLoRoyalFlush() : PokerUnion(LO_ROYAL_FLUSH)
{
    public override bool isUnion() => IsStraight() && IsFlush() && Hand.modHandNoDeuces.Max() <= (int)Six;
}

public sealed class PMNaturalRoyalFlush() : PokerUnion(NATURAL_ROYAL_FLUSH)
{
    public override bool isUnion() => Wilds == 0 && IsRoyalFlush();
}

public sealed class PMWildRoyalFlush() : PokerUnion(WILD_ROYAL_FLUSH)
{
    public override bool isUnion() => Wilds > 0 && IsRoyalFlush();
}

public sealed class PMRoyalFlushWithJoker() : PokerUnion(ROYAL_FLUSH_WITH_JOKER)
{
    public override bool isUnion() => Wilds > 0 && IsRoyalFlush();
}

/// <summary>A natural royal flush that lies in order, from the ten on the left to the ace on the right.</summary>
public sealed class PMSequentialRoyalFlush() : PokerUnion(SEQUENTIAL_ROYAL_FLUSH)
{
    public override bool isUnion() => Wilds == 0 && IsRoyalFlush() && Hand.handRaw.SequenceEqual(Hand.orderedHand);
}
