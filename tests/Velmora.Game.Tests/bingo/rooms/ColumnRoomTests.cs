/*
 * Follows a figure that moves along a column as its cells are daubed, in two rooms. Each test
 * daubs some rows, checks where the figure stands, then daubs the rest while the clock runs.
 * Places are compared with a tolerance of 1 unit, and rows count from 0.
 */
using Velmora.Game.Bingo.Engine;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

/// <summary>The gorge's fish and the island's statues.</summary>
public class ColumnRoomTests
{
    static SceneObject Card => Views[0].Object;

    static SceneObject Cell(int column, int row) => Views[0].Grid.GetNode(column, row)!.NodeObj;

    /// <summary>
    /// Daubs in the order given, without waiting in between, and returns the result of the last
    /// daub, the one that can complete the column.
    /// </summary>
    static NodeSelectResult DaubRows(int column, params int[] rows) =>
        Array.ConvertAll(rows, row => Daub(Views[0].PanelData.GetNode(column, row)!))[^1];

    static bool IsAt(SceneObject figure, SceneObject place) => (figure.Position - place.Position).Length() < 1;

    [IsolatedFact]
    public void A_fish_that_is_sent_on_while_it_swims_ends_at_its_outlet_and_leaps_before_the_bingo()
    {
        StartStill("BigGorge");
        using var log = new DaubLog();
        // Row 0 comes last, after the three below it, and the fish starts from there.
        DaubRows(1, 1, 2, 3, 0);
        var fish = Card.Find("FishItemContaner").Children[^1];
        Assert.True(IsAt(fish, Cell(1, 0)));
        Headless.Wait(0.2f);

        // Half a second of swimming, two of leaping, and one of the bingo itself.
        var winning = DaubRows(1, 4);
        Headless.Wait(1.6f);
        Assert.True(IsAt(fish, Card.Find("FishItemPos").GetChild(1)));
        Assert.True(Card.Find("BingoEffect/BingoEffectWater").ActiveInHierarchy);
        Headless.Wait(1.8f);
        Assert.False(Card.Find("BingoEffect/BingoEffectWater").ActiveSelf);
        // 3.4 seconds after the winning daub it is not finished, though the water is gone; at 3.7
        // it is, in line with the 3.5 counted above.
        Assert.DoesNotContain(winning, log.Finished);
        Headless.Wait(0.3f);
        Assert.Contains(winning, log.Finished);
    }

    [IsolatedFact]
    public void A_statue_rises_any_way_in_half_a_second_and_then_climbs_at_half_a_second_a_row()
    {
        StartStill("BingoEaster");
        var statue = Card.Find("StoneMainConter/StoneMain").GetChild(3);
        // Rows 1 and 2 are left open, so the statue rises only to row 3, the top of the daubed run
        // from below.
        DaubRows(3, 0, 3, 4);
        Headless.Wait(0.55f);
        Assert.True(IsAt(statue, Cell(3, 3)));
        Assert.Equal([false, true, true, false, false], Enumerable.Range(0, 5).Select(row => Cell(3, row).Find("Background").ActiveSelf));

        // Closing the gap opens three more rows, which take 1.5 seconds: not there at 1.2, there
        // at 1.55.
        DaubRows(3, 1, 2);
        Headless.Wait(1.2f);
        Assert.False(IsAt(statue, Cell(3, 0)));
        Headless.Wait(0.35f);
        Assert.True(IsAt(statue, Cell(3, 0)));
    }
}
