using static Velmora.Game.Poker.Rules.Card;

namespace Velmora.Game.Poker.Rules;

/// <summary>The cards that a paytable plays with. Hands shuffle copies; this list is never reordered.</summary>
public class Deck(List<Card> cards)
{
    public readonly List<Card> cards = cards;

    protected static IEnumerable<Card> NaturalsFrom(Value lowest) =>
        from value in Enum.GetValues<Value>()
        where value >= lowest && value <= Value.Ace
        from suit in Enum.GetValues<Suit>()
        select new Card(suit, value);

    protected static IEnumerable<Card> WildTwos() => Enum.GetValues<Suit>().Reverse().Select(suit => new Card(suit, Value.WildTwo));

    protected static Card Joker() => new(Suit.Club, Value.Joker);
}

/// <summary>The plain 52 cards.</summary>
public sealed class DefaultDeck() : Deck([.. NaturalsFrom(Value.Two)]);

/// <summary>The plain 52 cards and a joker.</summary>
public sealed class JokerDeck() : Deck([.. NaturalsFrom(Value.Two), Joker()]);

/// <summary>52 cards whose twos are wild.</summary>
public sealed class DeucesWildDeck() : Deck([.. NaturalsFrom(Value.Three), .. WildTwos()]);

/// <summary>52 cards whose twos are wild, and a joker.</summary>
public sealed class DeucesAndJokerDeck() : Deck([.. NaturalsFrom(Value.Three), Joker(), .. WildTwos()]);
