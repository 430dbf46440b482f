namespace Velmora.Game.Poker.Rules;

/// <summary>A row of a paytable: a hand and its pays, in bet units, for one to five coins. A pay of 0 is not yet filled in.</summary>
public sealed class PayoutConfigRow(PokerUnion matcher, int pay1, int pay2, int pay3, int pay4, int pay5)
{
    public readonly PokerUnion PM = matcher;
    public int payColumn1 = pay1;
    public int payColumn2 = pay2;
    public int payColumn3 = pay3;
    public int payColumn4 = pay4;
    public int payColumn5 = pay5;

    public int PayFor(int bet) =>
        bet switch { 1 => payColumn1, 2 => payColumn2, 3 => payColumn3, 4 => payColumn4, 5 => payColumn5, _ => 0 };

    internal void CompleteColumns()
    {
        payColumn2 = GivenOrProportional(2);
        payColumn3 = GivenOrProportional(3);
        payColumn4 = GivenOrProportional(4);
        payColumn5 = GivenOrProportional(5);
    }

    int GivenOrProportional(int bet) => PayFor(bet) != 0 ? PayFor(bet) : payColumn1 * bet;
}
