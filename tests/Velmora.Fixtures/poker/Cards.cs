using Velmora.Game.Poker.Rules;

namespace Velmora.Fixtures;

/// <summary>Reads hands written as "Ah Ts 9d 2c", with "Wh" for a wild two and "Jk" for the joker.</summary>
public static class Cards
{
    public static Card[] Of(string hand) => [.. hand.Split(' ').Select(One)];

    public static List<int> Codes(string hand) => [.. Of(hand).Select(card => card.PokerNumber)];

    public static List<byte> Bytes(string hand) => Codes(hand).ConvertAll(code => (byte)code);

    static Card One(string text) => text == "Jk"
        ? new Card(Card.Suit.Club, Card.Value.Joker)
        : new Card((Card.Suit)("shdc".IndexOf(text[1]) * 13), (Card.Value)"23456789TJQKA-W".IndexOf(text[0]));
}
