namespace Velmora.Game.Poker.Rules;

/// <summary>The rules of one video poker game: its title, its deck and its pay rows.</summary>
public class PayoutConfig(string modeName, Deck deck, params List<PayoutConfigRow> rowPokers)
{
    public const int MaxBet = 5;

    /// <summary>In evaluation order. The first row that accepts a hand pays it, and matchers rely on the rows above them.</summary>
    public readonly List<PayoutConfigRow> rowPokers = rowPokers;

    public readonly Deck deck = deck;

    /// <summary>The title. It is also the front of the key under which the game's bet is stored.</summary>
    public readonly string modeName = modeName;

    public string dealTrackingID = "";

    /// <summary>Fills each pay that was not given with the one-coin pay times the bet.</summary>
    public void InitPayoutConfig() => rowPokers.ForEach(row => row.CompleteColumns());

    /// <summary>The pay, in bet units, of the row whose matcher has this one's class; 0 without such a row or bet.</summary>
    public int GetAmountFromPM(PokerUnion matcher, int bet) =>
        rowPokers.Find(row => row.PM.GetType() == matcher.GetType())?.PayFor(bet) ?? 0;

    public bool IsHighestAmountForBet(PokerUnion matcher, int bet) =>
        GetAmountFromPM(matcher, bet) == rowPokers.Max(row => row.PayFor(bet));

    protected static PayoutConfigRow Row<T>(int pay, int atMaxBet = 0) where T : PokerUnion, new() =>
        new(PokerUnionCreator<T>.Create(), pay, 0, 0, 0, atMaxBet);
}
