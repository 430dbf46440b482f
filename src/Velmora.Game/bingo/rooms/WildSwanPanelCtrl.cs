/*
 * Replaces the usual daub mark with a thrown net that opens a pool, and sends any swan found there
 * to the flock. The swan is played by two objects: a swimmer that fades out inside the pool, then
 * a flier that crosses to its place among the swans. Flights may overlap and do not hold up the
 * daub, but flights tracks them so that PlayBingoScene can wait for the last.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the swan lake's card.</summary>
public class WildSwanCtrl_Base : RoomPanelCtrl
{
    [Child("CollectPart")] protected CollectPart_IC collectIc = null!;
    [Child("TempContaner")] protected SceneObject _tempContaner = null!;

    /// <summary>The flock, and the templates of a daub.</summary>
    protected class CollectPart_IC(SceneObject self)
    {
        public readonly SceneObject swanPoss = self.Find("SwanPoss");
        public readonly SceneObject swans = self.Find("Swans");
        public readonly SceneObject selectPrefab = self.Find("SelectPrefab");
        public readonly SceneObject fishnet = self.Find("Fishnet");
        public readonly SceneObject swansStartPos = self.Find("SwansStartPos");
        public readonly SceneObject swanPrefab = self.Find("SwanPrefab");
    }
}

/// <summary>Every daub throws a net and leaves a pool. A swan found there swims off and joins the flock.</summary>
public class WildSwanPanelCtrl : WildSwanCtrl_Base
{
    const float swanMoveAllTime = 5;

    readonly SceneQueue flights = new();

    protected override void ShowNodeSelectRightAction(TaskQuence queue)
    {
        var result = ResultOf(queue);
        var cell = CellOf(result);
        var net = PCF.CreateLocalObj(collectIc.fishnet, _tempContaner, Vector2.Zero);
        var mark = PutOnCell(collectIc.selectPrefab, result);
        // The net takes 0.3 seconds to land and 0.3 to fade while the pool appears. Continue comes
        // last, once the number is hidden.
        Timeline()
            .Add(net.MoveTo(cell.NodeObj.Position, 0.3f)).Join(net.ScaleTo(0.2f, 0.3f)).Join(net.RotateTo(net.Rotation + 360, 0.3f))
            .Call(() => PlayNodeSelectSound(result))
            .Add(net.Require<Image>().FadeTo(0, 0.3f)).Join(cell.numberText.FadeTo(0, 0.3f)).Join(mark.Require<FadeGroup>().FadeTo(1, 0.3f))
            .Call(net.Destroy).Call(() => cell.numberText.Object.Hide()).Call(() => Continue(result));
        // The pool is still transparent here, so the swimmer inside it comes into view together
        // with it.
        if (HasPiece(result))
            flights.Track(Release(PCF.CreateLocalObj(collectIc.swanPrefab, mark.GetChild(1), Vector2.Zero), result.Progress.Count));
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo) => flights.WhenOver(showBingo);

    Sequence Release(SceneObject swimmer, int count)
    {
        // The flier is made inactive and waits at the start position, so the two swans are not
        // seen at once.
        var flier = PCF.CreateObj(collectIc.swanPrefab, collectIc.swans, active: false);
        flier.LocalPosition = collectIc.swansStartPos.LocalPosition;
        flier.Scale = new Vector2(0.5f);
        // Later swans get less time, but at least 2 seconds. With 10 places, the first takes 4.5
        // seconds, while the eighth would take 1 and is raised to 2. The cast keeps the division
        // from being a whole-number one.
        var seconds = Math.Clamp((1 - (float)count / collectIc.swanPoss.ChildCount) * swanMoveAllTime, 2, swanMoveAllTime);
        // The first wait matches the 0.6 seconds of the net and the opening pool, so the swan sets
        // off once the pool is fully visible.
        return Timeline()
            .Wait(0.6f)
            .Call(() => swimmer.GetChild(0).Play())
            .Add(swimmer.LocalMoveXTo(-100, 2)).Join(swimmer.Require<FadeGroup>().FadeTo(0, 2).With(Ease.InCubic))
            .Wait(0.1f)
            .Call(swimmer.Destroy).Call(() => flier.Show().GetChild(0).Play())
            .Add(flier.LocalMoveTo(collectIc.swanPoss.GetChild(count - 1).LocalPosition, seconds))
            .Call(() => flier.GetChild(0).Stop(rewind: true));
    }
}
