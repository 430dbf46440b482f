/*
 * Exercises the one-hand table: its bet buttons and paytable columns, the highlighted row, the
 * denomination wheel and the chip heap. The constructor starts the shell scene before each test,
 * which then opens the table or, for the heap, instantiates the template by itself. A wait or a
 * step follows the actions, so that texts and positions are read once the screen has caught up.
 */
using Velmora.Content.Poker;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Poker;

public class SingleHandTests
{
    public SingleHandTests() => ShellScene.Start();

    [IsolatedFact]
    public void The_bet_climbs_and_falls_and_is_fixed_from_the_deal_to_the_end_of_the_draw()
    {
        SingleHandTable.Open();
        string[] presses = ["Bet1", "Bet1", "Bet5", "Bet1", "Bet1", "Gird/Column[0]", "Bet1"];
        // From 1 the bet goes up with Bet1, Bet5 takes it to 5, and from there Bet1 brings it
        // down. Column[0] sets it to 1, from which Bet1 climbs again.
        Assert.Equal(["2", "3", "5", "4", "3", "1", "2"], presses.Select(BetAfter));
        Assert.Equal(Headless.Find("Gird/Column[1]").Position, Headless.Find("BetBack").Position);

        Headless.Click("PokerBottomUI/Deal");
        Headless.Wait(2);
        Assert.Equal("1,990", Headless.Text("CashText"));
        Assert.False(Headless.CanClick("Bet1"));
        // Pressing a column after the deal must leave the bet at 2 until the draw has ended.
        Assert.Equal("2", BetAfter("Gird/Column[4]"));

        Headless.Click("PokerBottomUI/Deal");
        Headless.Wait(3);
        // The cards are not fixed here, so whether Double should be open is taken from the round's
        // win.
        Assert.Equal(GameManager.m_WinDollarRound > 0, Headless.CanClick("PokerBottomUI/Double"));
        Assert.Equal("5", BetAfter("Gird/Column[4]"));

        static string BetAfter(string press)
        {
            Headless.Click(press);
            Headless.Wait(0.4f);
            return Headless.Text("NowBet");
        }
    }

    [IsolatedFact]
    public void A_win_lights_the_row_of_its_hand()
    {
        SingleHandTable.Open();
        // The amount is in cents, so 123,450 shows as $ 1,234.50.
        SingleHandTable.Display.ShowWinInfo(true, PlayerGlobalData.PayoutConfigMode.rowPokers[3].PM.combinationName, 123_450);
        Headless.Step();

        var name = Headless.Find("Heads/Name[3]");
        Assert.Equal("FULL HOUSE", name.Require<Label>().Text);
        Assert.Equal(name.Position.Y, Headless.Find("HightLine").Position.Y, 0.01);
        Assert.Equal("$ 1,234.50", Headless.Text("GamePointCredit"));
    }

    /// <summary>
    /// A pull of 0 skips the drag and so checks stored index 3, which is 50 cents. The pull of -400
    /// runs to the end of the wheel, at one cent.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, "$ 0.5", 50)]
    [InlineData(80, "$ 2", 200)]
    [InlineData(-80, "$ 0.05", 5)]
    [InlineData(-400, "$ 0.01", 1)]
    public void The_wheel_starts_on_the_stored_denomination_and_snaps_onward_after_a_drag(float pull, string shown, int cents)
    {
        GameDefine.SetLastBetIndex(3);
        SingleHandTable.Open();
        Headless.Click("YaZhuSelect");
        Headless.Wait(0.5f);

        var centre = Headless.Find("YaZhuSelectPanel/Select").Position;
        if (pull != 0)
            Headless.Drag(centre, centre + new Vector2(0, pull), seconds: 2);
        Headless.Wait(1.5f);
        // An item must have come to rest within 1 unit of the centre before Choice takes it.
        Assert.Contains(Headless.FindAll("Content/Item"), item => Math.Abs(item.Position.Y - centre.Y) < 1);

        Headless.Click("Choice");
        Assert.Equal((shown, cents), (Headless.Text("YaZhuSelect"), GameManager.m_BetBase));
        Assert.False(Headless.IsVisible("YaZhuSelectPanel"));
    }

    [IsolatedFact]
    public void A_heap_breaks_amounts_into_chips_whatever_it_showed_before()
    {
        // The arrays give the chips in each active stack. The order of the cases matters: -5 must
        // leave the stacks of 26 as they were, and 0 must clear them.
        var heap = Assets.Load<Template>(SingleHandPack.Chips)!.Instantiate().Require<ChipsHeapCtrl>();
        (long Amount, int[] Stacks)[] cases =
        [
            (37, [1, 2, 2]), (200_000, [1, 1, 4, 1, 1, 4, 5]), (30, [1, 1]), (26, [5, 1]), (-5, [5, 1]), (0, []),
        ];
        foreach (var (amount, stacks) in cases)
        {
            heap.ShowValue(amount);
            Assert.Equal(stacks, Shown());
        }

        heap.ShowValue(long.MaxValue);
        heap.ShowFixColumnValue(50, 0, 100);
        Assert.Equal(Enumerable.Repeat(5, 7), Shown());

        IEnumerable<int> Shown()
        {
            // The frames are stepped at once, while the counting waits until the result is read.
            // Inactive stacks and chips stay among the children, so they are filtered out.
            Headless.Step(3);
            return heap.Object.Children.Where(stack => stack.ActiveSelf).Select(stack => stack.Children.Count(chip => chip.ActiveSelf));
        }
    }
}
