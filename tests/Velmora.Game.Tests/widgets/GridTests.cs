/*
 * Checks grid arithmetic on its own and then a draggable board built on a scene object. The pure
 * cases compare node positions with positions computed from the cell index. The board cases use
 * Board for a 400 by 300 view and send it simulated pointer input.
 */
using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Tests.Widgets;

public class GridTests
{
    [Fact]
    public void A_point_just_inside_any_cell_reaches_that_cell_and_one_outside_reaches_none()
    {
        var grid = new SuperGird<GridNode>();
        grid.SetGridData(5, 5, 100, 80, new Vector2(-200, 160));
        grid.CreateGridNodes();

        for (var i = 0; i < 25; i++)
        {
            // The given origin is the centre of the first cell, so its upper left corner lies half
            // a cell away, at (-250, 200). Rows run downwards.
            var corner = new Vector2(-250 + i % 5 * 100, 200 - i / 5 * 80);
            Vector2[] inside = [new(0, 0), new(99.9f, 0), new(0, -79.9f), new(99.9f, -79.9f)];
            var nodes = inside.Select(offset => grid.GetNodeByLocalPos(corner + offset));
            Assert.All(nodes, node => Assert.Equal((i % 5, i / 5), (node!.horiPosIndex, node.vertPosIndex)));
        }
        // Right and bottom edges are exclusive: x = 250 and y = -200 already miss, while the left
        // and top edges still hit.
        Assert.All<Vector2>([new(250, 0), new(0, -200), new(-250.1f, 0), new(0, 200.1f)], p => Assert.Null(grid.GetNodeByLocalPos(p)));
    }

    [Fact]
    public void However_a_grid_is_scrolled_each_node_lies_where_its_data_belongs()
    {
        // Six nodes, two rows of three, stand in turn for the 80 cells of a 10 by 8 grid.
        var grid = new SuperGird<GridNode>(null, 10, 8);
        grid.SetGridData(new Vector4(100, -100, -150, 150), 100, 100, new Vector2(-100, 50), 0);
        grid.CreateGridNodes();
        var random = new Random(1);
        var scrolled = Vector2.Zero;
        void Move(float x, float y)
        {
            // MoveGird returns the distance really moved, which is shorter than the request at a
            // border, so the sum remains the true offset.
            scrolled += grid.MoveGird(new Vector2(x, y));
            Assert.All(FunHelper.Do(i => grid[i / 3, i % 3]!, 6), node =>
                Assert.Equal(scrolled + new Vector2(node.dataIndex % 10 * 100 - 100, 50 - node.dataIndex / 10 * 100), node.pos));
        }

        FunHelper.Do(_ => Move(random.Next(-150, 150), random.Next(-150, 150)), 500);
        // Pushes far past the last corner. Cell 79 starts at (800, -650), and the offset stops at
        // (-700, 600), which leaves it at (100, -50).
        FunHelper.Do(_ => Move(-250, 250), 20);
        Assert.Equal((79, new Vector2(100, -50)), (grid.tail!.dataIndex, grid.tail.pos));

        FunHelper.Do(_ => Move(70, -70), 20);
        Assert.Equal(Vector2.Zero, scrolled);
    }

    [IsolatedFact]
    public void A_board_zooms_about_the_cell_under_its_centre()
    {
        var board = Board();
        board.CreateGrid(new SceneObject("Cell"), 30, 30, 40, 30, 0, new Vector2(-190, 140));
        // With 40 by 30 cells this one is centred at (10, -10). Scaling about the view's own
        // centre would shift it to (20, -20), so an unchanged position shows that the cell is the
        // pivot.
        var centre = board.GetNodeByPos(Vector2.Zero)!;
        var before = centre.obj!.Position;

        board.DoScale(2);

        Assert.Equal((before, new Vector2(80, 60)), (centre.obj.Position, centre.obj.Size));
    }

    [IsolatedFact]
    public void A_board_tells_its_gestures_apart()
    {
        var board = Board();
        var at = board.Object.Position + new Vector2(10, 20);
        List<string> told = [];
        board.onClickGrid = point => told.Add($"tap {point}");
        board.onLongTochGrid = point => told.Add($"held {point}");
        board.onScaleGrid = board.onScroll = ratio => told.Add($"zoom {ratio}");
        board.onGridOpretionOver = gesture => told.Add($"{gesture}");

        Headless.Click(at);
        Headless.Drag(at, at, 0.5f);
        Headless.Drag(at, at + new Vector2(100, 0));
        Headless.Scroll(at, -4);
        Headless.Press(at);
        // The first spread of 50 only sets the base distance; 75 then reports 75 / 50 = 1.5.
        foreach (var spread in new[] { 50, 75 })
        {
            Stage.Current.Input.MoveSecondTouch(at + new Vector2(spread, 0));
            Headless.Step();
        }
        Headless.Release(at);

        Assert.Equal(["tap <10, 20>", "Click", "held <10, 20>", "LongTouch", "Drag", "zoom 0.5", "zoom 1.5", "Scale"], told);
    }

    static DragFixCountGrid Board()
    {
        var view = new SceneObject("View") { Size = new Vector2(400, 300) }.Enter();
        view.Add<Image>().CatchesPointer = true;
        var board = view.Add<DragFixCountGrid>();
        Headless.Step();
        return board;
    }
}
