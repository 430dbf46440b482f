namespace Velmora.Game.Poker.Rules;

/// <summary>A playing card. Cards never change, so decks and hands share them by reference.</summary>
public sealed class Card
{
    /// <summary>Each number is the first card index of the suit's block of thirteen.</summary>
    public enum Suit { Spade = 0, Heart = 13, Diamond = 26, Club = 39 }

    public enum Value { Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Jack, Queen, King, Ace, Joker, WildTwo, Nothing }

    public const int JokerCode = 152;

    const int AceRank = 1;
    const int JokerRank = 15;
    const int WildTwoRank = 16;

    public readonly Suit suit;
    public readonly Value value;

    /// <summary>The card code: rank (ace 1 to king 13, joker 15, wild two 16) times ten, plus the suit digit.</summary>
    public readonly int PokerNumber;

    public Card(Suit suit, Value value)
    {
        this.suit = suit;
        this.value = value;
        PokerNumber = CardToPokerNum();
    }

    public bool IsWild => value is Value.Joker or Value.WildTwo;

    public static Card PokerNumToCard(int number) => new(
        PukerExtent.GetPukerType(number) switch { 1 => Suit.Heart, 2 => Suit.Spade, 3 => Suit.Diamond, _ => Suit.Club },
        PukerExtent.GetPukerIndex(number) switch
        {
            AceRank => Value.Ace,
            JokerRank => Value.Joker,
            WildTwoRank => Value.WildTwo,
            var rank => (Value)(rank - 2),
        });

    public int CardToPokerNum()
    {
        if (value == Value.Joker)
            return JokerCode;

        var rank = value switch { Value.Ace => AceRank, Value.WildTwo => WildTwoRank, _ => (int)value + 2 };
        return rank * 10 + suit switch { Suit.Heart => 1, Suit.Spade => 2, Suit.Diamond => 3, Suit.Club => 4, _ => 0 };
    }

    /// <summary>Two cards with equal names stand for the same card.</summary>
    public string GetName() => $"{suit}_{value}";

    public bool IsSameCard(Card other) => suit == other.suit && value == other.value;

    public override string ToString() => GetName();
}
