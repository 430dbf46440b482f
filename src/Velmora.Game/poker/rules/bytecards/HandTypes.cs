namespace Velmora.Game.ClientServerCodes;

/// <summary>The type codes of byte-card hands. Up to the royal flush, a higher code is a better hand.</summary>
public static class HandTypes
{
    public const byte Nothing = 0;
    public const byte Pair = 1;
    public const byte TwoPair = 2;
    public const byte ThreeOfAKind = 3;
    public const byte Straight = 4;
    public const byte Flush = 5;
    public const byte FullHouse = 6;
    public const byte FourOfAKind = 7;
    public const byte StraightFlush = 8;
    public const byte RoyalFlush = 9;
    public const byte FiveOfAKind = 10;

    /// <summary>Added to the code of a hand that is made with wild cards, except to five of a kind.</summary>
    public const byte Wild = 20;
}
