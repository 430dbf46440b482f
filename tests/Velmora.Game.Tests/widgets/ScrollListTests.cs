/*
 * Tests scrolling lists that show many rows with few objects, together with looping, snapping,
 * springy and fixed-count variants. Fill is the shared row callback: it names the object after its
 * row and logs the row, so later checks can tell which data an object shows and in what order rows
 * were requested. RowList and LoopList build the two list types with known sizes, from which the
 * expected positions follow.
 */
using Velmora.Content.Kit;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Game.Tests.Widgets;

public class ScrollListTests
{
    readonly List<int> filled = [];

    [IsolatedTheory]
    [InlineData(Direction.DirY)]
    [InlineData(Direction.DirX)]
    public void Ten_thousand_rows_scroll_by_drag_and_wheel_with_a_screenful_of_objects(Direction direction)
    {
        var list = RowList(direction, 10_000);
        // Direction in which row numbers grow on screen: to the right or downwards.
        var forward = direction == Direction.DirX ? Vector2.UnitX : -Vector2.UnitY;
        void AssertRowsCoverTheView()
        {
            // Scrolled distance in rows, fractions included. A 400-unit view holds eight rows of
            // 50, and a ninth object covers the partly visible one.
            var first = -Vector2.Dot(list.scrollRect!.Content.AnchoredPosition, forward) / 50;
            Assert.Equal(9, list.scrollRect.Content.ChildCount);
            Assert.All(list.Items, item => Assert.Equal(item.dataIndex.ToString(), item.obj.Name));
            foreach (var along in new[] { -195, 3, 195 })
            {
                var row = Assert.Single(list.Items, item => item.obj.Contains(Screen.Center + forward * along));
                // A point at -195 lies 5 units behind the leading edge, so it falls 0.1 rows after
                // the first.
                Assert.Equal((int)(first + (along + 200) / 50f), row.dataIndex);
            }
        }

        Headless.Drag(Screen.Center + forward * 160, Screen.Center - forward * 170);
        Headless.Wait(4);
        // The drag covers 330 units, or 6.6 rows, so a first index above 6 needs the fling to
        // carry on after release.
        Assert.True(list.Items[0].dataIndex > 6);
        Assert.Equal(Enumerable.Range(0, filled.Count), filled);
        AssertRowsCoverTheView();

        // Huge notch counts clamp to an end. From the bottom, 1,000 notches go back 2,200 rows:
        // the first visible row drops from 9,992 to 7,792, and the ninth object shows 7,800.
        foreach (var (notches, lastRow) in new[] { (-99_999, 9_999), (1_000, 7_800), (99_999, 8) })
        {
            Headless.Scroll(Screen.Center, notches);
            Headless.Step();
            Assert.Equal(lastRow, list.Items[^1].dataIndex);
            AssertRowsCoverTheView();
        }
    }

    [IsolatedFact]
    public void A_list_cleared_and_rebuilt_in_one_frame_keeps_its_rows_and_hides_the_surplus()
    {
        var list = RowList(Direction.DirY, 20);
        list.ClearnItems();
        list.ReBuildScrollRect(5);
        // The second rebuild needs fewer rows than the first made, so the surplus must be inactive
        // and the content shrink to 3 * 50.
        list.ReBuildScrollRect(3);
        Headless.Step(2);
        Assert.Equal(["0", "1", "2"], list.scrollRect!.Content.Children.Where(row => row.ActiveSelf).Select(row => row.Name));
        Assert.Equal(150, list.scrollRect.Content.Size.Y);
    }

    /// <summary>
    /// Items 0 to 3 are centred at -350, -50, 250 and 550, which leaves 200 units beyond the right
    /// edge. Moving by -201 opens a gap of 1 and row 4 lands at 349 + 300 = 649. To the left there
    /// is no slack, so 10 units already bring in row -1.
    /// </summary>
    [IsolatedTheory]
    [InlineData(-201, 4, 649)]
    [InlineData(10, -1, -640)]
    public void A_looping_list_fills_the_gap_that_a_move_opens(float move, int row, float centre)
    {
        var list = LoopList();
        list.DoMoveItems(new Vector2(move, 0));
        Assert.Equal([0, 1, 2, 3, row], filled);
        Assert.Equal(centre, list.Items.Single(item => item.dataIndex == row).obj.LocalPosition.X);
    }

    [IsolatedTheory]
    [InlineData(2)]
    [InlineData(50)]
    [InlineData(-50)]
    public void A_jump_brings_the_index_to_the_leading_edge_with_every_item_filled(int index)
    {
        var list = LoopList();
        list.JumpToDataIndex(index, 0.5f);
        Headless.Wait(1);
        // An item 300 wide touches the left edge of the 1000-unit view when its centre is at -350.
        Assert.Equal($"{index}", list.Items.Single(item => Math.Abs(item.obj.LocalPosition.X + 350) < 0.1f).obj.Name);
        Assert.All(list.Items, item => Assert.Equal($"{item.dataIndex}", item.obj.Name));
    }

    [IsolatedFact]
    public void A_flung_snapping_list_rests_with_an_item_on_its_point()
    {
        var list = LoopList();
        var snap = Group("Handle", 1000, 300).Blocking().Enter().Add(new FixPosScrollRectCtrl { scrollRect = list });
        // Taken after Init, when the list has created its items.
        snap.scrollItems = [.. list.Object.Children];
        List<SceneObject> chosen = [];
        snap.OnFixFinish = chosen.Add;
        Headless.Drag(Screen.Center, Screen.Center - new Vector2(430, 0));
        Headless.Wait(4);
        Assert.Equal(0, Assert.Single(chosen).LocalPosition.X, 0.01f);
    }

    [IsolatedFact]
    public void A_column_resists_beyond_its_limit_and_springs_back_to_it()
    {
        var column = Group("Column", Group("Top", 100, 100).At(0, -149.5f), Group("Bottom", 100, 100).At(0, -249.5f));
        var mover = Group("Area", 100, 1000, column).Enter().Add(new ChilMove { childParent = column });
        Headless.Step();
        // Past the limit the column gives way by only a tenth of the requested 10 units. After the
        // move is released it travels to its limit at 100.
        mover.OtherMoveVert(new Vector2(0, -10));
        Assert.Equal(1, column.LocalPosition.Y, 0.001f);
        mover.StopOtherMove();
        Headless.Wait(2);
        Assert.Equal(100, column.LocalPosition.Y, 0.001f);
    }

    /// <summary>
    /// Names are given at creation and stay with the object, so the order shows how objects were
    /// recycled: up sends the first to the end, and refill puts the removed ones on top.
    /// </summary>
    [IsolatedTheory]
    [InlineData("up", "1 2 3 4 5 0")]
    [InlineData("steps", "4 5 0 1 2 3")]
    [InlineData("run", "2 3 0 1 4 5")]
    [InlineData("next", "2 0 1 3 4 5")]
    [InlineData("refill", "3 1 0 2 4 5")]
    public void A_fixed_count_column_ends_each_move_with_its_children_on_their_slots(string move, string order)
    {
        var column = Group("Column", 100, 500).Enter().Add<FixCountScollPro>();
        (column.isAutoSize, column.childPrefab) = (true, Group("Row", 100, 100));
        column.onCreateChildItem = (_, row, child) => Fill(child, row);
        Headless.Step();
        switch (move)
        {
            case "up": column.Move(step: -1, time: 0.5f); break;
            case "steps": column.Move(step: 2, time: 0.5f); break;
            case "run": column.MoveTo(2, 3, 0.5f); break;
            case "next": column.MoveToNextItem(1, 0.5f); break;
            default:
                column.RemoveCantanerChild(1);
                // Index 3 still means the object named 3, so the first removal does not shift the
                // indices.
                column.RemoveCantanerChild(3);
                column.ReFillCantaner(0.2f);
                break;
        }

        Headless.Wait(1);
        Assert.Equal(order, string.Join(' ', column.childItems.Select(child => child.item.Name)));
        // Five rows fill the 500-unit column, and the sixth waits just below it.
        Assert.Equal([200f, 100, 0, -100, -200, -300], column.childItems.Select(child => MathF.Round(child.item.LocalPosition.Y, 2)));
    }

    void Fill(SceneObject item, int row)
    {
        item.Name = $"{row}";
        filled.Add(row);
    }

    DynamicScrollRect RowList(Direction direction, int rows)
    {
        var view = Scroller("View", 400, 400, Group("Content", 400, 400), horizontal: direction == Direction.DirX).Enter();
        var list = view.Add(new DynamicScrollRect { Direction = direction });
        list.Init(rows, Fill, Group("Row", 50, 50));
        Headless.Step();
        return list;
    }

    LoopDynamicScrollRect LoopList()
    {
        var list = Group("Loop", 1000, 300).Enter().Add<LoopDynamicScrollRect>();
        Headless.Step();
        list.Init(99, Fill, Group("Item", 300, 300));
        return list;
    }
}
