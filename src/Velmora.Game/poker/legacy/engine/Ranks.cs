namespace Velmora.Game.Poker.Legacy;

/// <summary>The ranks of card codes that are not the number on the card.</summary>
static class Ranks
{
    public const int Ace = 1, Jack = 11, Joker = 15, WildTwo = 16;
}
