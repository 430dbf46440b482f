namespace Velmora.Game.Poker.Rules;

/// <summary>One hand of multi-hand play: its own deck for the round, and the main hand's held cards copied into it.</summary>
public sealed class MultiPoker
{
    public PayoutConfig CurrentPayoutMode = null!;

    /// <summary>The top card comes first.</summary>
    public List<Card> currDeck = [];

    public Card?[] holdPokerBuff = new Card?[HandDetector.HandSize];

    /// <summary>Starts a round with nothing held and a full, shuffled deck.</summary>
    public void DealCard()
    {
        holdPokerBuff = new Card?[HandDetector.HandSize];
        currDeck = [.. CurrentPayoutMode.deck.cards];
        GameManager.ShuffleDeck(currDeck);
    }

    /// <summary>The top card, whatever the slot. The held cards leave the deck first, so that none is drawn a second time.</summary>
    public Card GetCard(int slot)
    {
        foreach (var held in holdPokerBuff.OfType<Card>())
            currDeck.RemoveAll(held.IsSameCard);
        Array.Clear(holdPokerBuff);
        return DrawTopCardFromDeck();
    }

    public Card DrawTopCardFromDeck()
    {
        var top = currDeck[0];
        currDeck.RemoveAt(0);
        return top;
    }

    public void SetCard(int slot, Card card) => holdPokerBuff[slot] = card;

    public void DeletCardData(int slot) => holdPokerBuff[slot] = null;

    public Card? GetMainHoldCard(int slot) => holdPokerBuff[slot];

    /// <summary>Stacks the deck so that these cards come first, in this order. A code that the deck lacks is passed over.</summary>
    public void FilerOrderDeck(List<int> codes)
    {
        var stacked = codes.Select(code => currDeck.Find(card => card.PokerNumber == code)).OfType<Card>();
        currDeck = [.. stacked.Union(currDeck)];
    }

    public void DebugLogLength()
    {
    }
}
