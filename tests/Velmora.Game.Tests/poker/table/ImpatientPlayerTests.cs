/*
 * Plays the table with random clicks and checks that the coins match a separate ledger. KeepBooks
 * hooks the table's spin and double-up events and works out books from the texts on screen, while
 * ClickAbout clicks until enough rounds have ended. Books and rounds run on from one paytable to
 * the next. KeepBooks has to follow Open, once the panel it subscribes to exists.
 */
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using static Velmora.Fixtures.PokerTable;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Poker;

/// <summary>A player who clicks all over the table without waiting for anything, while the test keeps its own books.</summary>
public class ImpatientPlayerTests
{
    /// <summary>
    /// The fixed seed repeats the same choices on every run.
    /// </summary>
    readonly Random random = new(3);
    long books = 10_000_000;
    int rounds;

    /// <summary>
    /// Keeps the digits alone, so "$19.50" reads as 1950, the amount in coins.
    /// </summary>
    static string Shown(Label label) => string.Concat(label.Text.Where(char.IsAsciiDigit));

    static long ShownWin => long.Parse(Shown(MultiHeadRewardShow.instance.winNum_Text));

    [IsolatedTheory(FrameRate = 30)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void On_every_paytable_the_coins_change_by_the_wins_shown_less_the_stakes(int quarter)
    {
        for (var paytable = 10 * quarter + 1; paytable <= 10 * quarter + 10; paytable++)
        {
            // The first paytable of a quarter, such as 11, opens with the coins in books; the
            // other nine pass null and carry on from the balance left.
            Open(paytable, hands: PlayerGlobalData.HandCount[paytable % 6], coins: paytable % 10 == 1 ? books : null);
            KeepBooks();
            ClickAbout(untilRound: rounds + 6);

            Assert.Equal(books, Coins);
            Assert.Equal($"{books}", Shown(MultiButtomUI.instance.cash_Text));
            UIManager.I.Close(UITypeDefine.GameMultiVPPanel);
            Step();
        }
    }

    void KeepBooks()
    {
        var (table, bar, pot) = (GamePanel.instance, MultiButtomUI.instance, 0L);
        table.onPokerStartSpin += half =>
        {
            if (half == GamePanel.Deal)
                books -= long.Parse(Shown(bar.betSelect_Text)) * long.Parse(Shown(bar.bet5_Text)) * Rows.GetTotalPokerLineCtrl().Count;
        };
        table.onPokerEndSpin += half =>
        {
            if (half == GamePanel.Draw)
                (books, pot, rounds) = (books + ShownWin, ShownWin, rounds + 1);
        };
        // The draw's win, kept in pot, is already booked, so a double-up adds just the difference:
        // 40 turned into 80 adds 40, and a loss takes 40 off.
        table.onPokerDoubleEnd += _ => books += ShownWin - pot;
    }

    void ClickAbout(int untilRound)
    {
        var bar = MultiButtomUI.instance;
        // The onPokerEndSpin handler advances rounds, so without KeepBooks this loop would not
        // end.
        while (rounds < untilRound)
        {
            // Add coins shares the place of Double, and would lead away from the table.
            var target = random.Next(8) switch
            {
                < 2 => bar.DealDraw_Btn.Object,
                < 4 when bar.double_Btn.Object.ActiveSelf => bar.double_Btn.Object,
                4 => bar.bet5_Btn.Object,
                _ => Rows.pokerList_MainCtrl[random.Next(5)]!.Object,
            };
            Click(target.Position);
            if (target != bar.double_Btn.Object && random.Next(2) == 0)
                Click(target.Position);
        }
    }
}
