/*
 * Drives a slot reel whose cells are recycled as they leave the window. Build supplies a paint
 * callback that records each cell's data index and slot in a dictionary. Run then steps frame by
 * frame and lets AssertCovered check every frame for gaps, so a fault in mid-spin is caught as
 * well as a wrong resting place.
 */
using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Tests.Widgets;

public class ReelTests
{
    const float CellHeight = 100;

    readonly Dictionary<SceneObject, (int Data, int Slot)> painted = [];

    [IsolatedFact]
    public void A_cell_that_leaves_comes_back_on_the_other_side_with_the_next_index()
    {
        var reel = Build(rows: 3);
        Assert.Equal([(100, 0), (0, 1), (-100, 2), (-200, 3)], Cells(reel));

        // The bottom cell would fall to -260, so it returns on top at 140 and takes index -1.
        reel.DoMove(-60);
        Assert.Equal([(140, -1), (40, 0), (-60, 1), (-160, 2)], Cells(reel));

        reel.DoMove(170);
        Assert.Equal([(110, 1), (10, 2), (-90, 3), (-190, 4)], Cells(reel));
    }

    [IsolatedTheory]
    [InlineData(30, 1)]
    [InlineData(60, 1)]
    [InlineData(30, 3)]
    [InlineData(60, 3)]
    public void A_reel_runs_without_gaps_overshoots_and_rests_on_its_result(int frameRate, int rows)
    {
        Headless.FrameRate = frameRate;
        var reel = Build(rows);
        List<int> objectCounts = [];
        for (var spin = 0; spin < 12; spin++)
        {
            reel.StartSpin(2900);
            // The running time grows by 0.037 s per spin, so stops are requested at varying cell
            // offsets.
            Run(reel, 0.3f + spin * 0.037f);
            reel.StopSpin(0.5f);
            var lowestRow = reel.GetItemByPosIndex(rows - 1)!;
            var lowest = Run(reel, 0.6f, lowestRow).Min();

            // Centre of the lowest row at rest: -100 for three rows, 0 for one.
            var rest = (1 - rows) * CellHeight / 2;
            Assert.Equal(rest, lowestRow.LocalPosition.Y, 0.01f);
            Assert.True(lowest < rest - 5);
            Assert.Equal(rows - 1, painted[lowestRow].Slot);
            objectCounts.Add(reel.Object.ChildCount);
        }
        // The first spin may still add cells; from the second on the count must stay constant.
        Assert.Single(objectCounts.Skip(1).Distinct());
    }

    [IsolatedFact]
    public void A_stall_leaves_no_gap()
    {
        var reel = Build(rows: 1);
        reel.StartSpin(3000);

        // One long frame carries the reel past many cells in a single update.
        Headless.StepOnce(2);

        AssertCovered(reel);
    }

    SlotReelSpinner Build(int rows)
    {
        var reel = new SceneObject("Reel") { Size = new Vector2(100, rows * CellHeight) }.Enter().Add<SlotReelSpinner>();
        reel.Init(0, rows, (cell, data, slot) => painted[cell] = (data, slot), new SceneObject("Cell") { Size = new Vector2(CellHeight) });
        reel.CreateItems();
        return reel;
    }

    List<(float Y, int Data)> Cells(SlotReelSpinner reel) =>
        FunHelper.Do(i => reel.GetItem(i)!, 4).ConvertAll(cell => (cell.LocalPosition.Y, painted[cell].Data));

    static List<float> Run(SlotReelSpinner reel, float seconds, SceneObject? watched = null) => FunHelper.Do(_ =>
    {
        Headless.Step();
        AssertCovered(reel);
        return watched?.LocalPosition.Y ?? 0;
    }, (int)(seconds * Headless.FrameRate));

    static void AssertCovered(SlotReelSpinner reel)
    {
        var heights = reel.Object.Children.Where(cell => cell.ActiveSelf).Select(cell => cell.LocalPosition.Y).Order().ToList();
        // For a 300-unit window the outer centres must reach -100 and 100, so that the cells'
        // edges meet the window's. The 0.01 absorbs float error.
        var reach = (reel.ContanerSize - CellHeight) / 2 - 0.01f;
        Assert.True(heights[0] <= -reach && heights[^1] >= reach, string.Join(' ', heights));
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(CellHeight, pair.Second - pair.First, 0.01f));
    }
}
