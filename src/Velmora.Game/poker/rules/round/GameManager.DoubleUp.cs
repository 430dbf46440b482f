namespace Velmora.Game.Poker.Rules;

public sealed partial class GameManager
{
    /// <summary>The paytable whose plain deck deals the double-up.</summary>
    public PayoutConfig? StandardPayoutMode;

    /// <summary>The dealer's card, then four to pick from, all of different values. Any pick wins 47.5 % of the time.</summary>
    public Card[] GetDoublePoker()
    {
        List<Card> pool = [.. (StandardPayoutMode ??= StandardPaytable()).deck.cards];
        List<Card> cards = [];
        while (cards.Count < HandDetector.HandSize)
        {
            var card = pool[EngineRandom.Range(0, pool.Count)];
            pool.RemoveAll(other => other.value == card.value);
            cards.Add(card);
        }

        cards.Sort((a, b) => a.value - b.value);

        var roll = EngineRandom.Range(0, 100);
        var (lowerCards, note) = roll switch
        {
            < 20 => (1, " 一小三大 20 : "),
            < 50 => (3, " 一大三小50: "),
            _ => (2, "   //两大两小50:> "),
        };
        EngineLog.Info(note + roll);

        var dealer = cards[lowerCards];
        cards.RemoveAt(lowerCards);
        ShuffleDeck(cards);
        return [dealer, .. cards];
    }

    public bool CheckDoubleResult(Card dealer, Card picked) => picked.value > dealer.value;

    /// <summary>Logs ten double-up deals, for checking them by eye.</summary>
    public void CheckDoublePoker()
    {
        for (var i = 0; i < 10; i++)
            EngineLog.Info(string.Concat(GetDoublePoker().Select(card => $"{card.value} ")));
    }

    static PayoutConfig StandardPaytable() => PayoutController.I.GetPayoutConfig(nameof(BuildJacksOrBetter))!;
}
