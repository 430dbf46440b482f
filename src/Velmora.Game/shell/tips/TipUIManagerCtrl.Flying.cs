/*
 * Sends copies of an object across the screen one after another. The overloads pack their
 * arguments into a MultipleFlyData, and the last one queues the starts on a sequence. Each start
 * goes through Launch, which makes the copy and passes it to DoFlyObjFly for its path. The finish
 * of the whole burst is timed by the sequence and does not wait for the arrivals.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

// Bursts of flying objects.
public partial class TipUIManagerCtrl
{
    public void MultipleFlyObj(FlyObjType type, Vector2 start, Vector2 end, int count, Action? finish = null) =>
        MultipleFlyObj(new MultipleFlyData { objType = type, startPos = start, endPos = end, count = count, finish = finish });

    public void MultipleFlyObj(FlyObjType type, Vector2 start, Vector2 end, int count, Action<int, SceneObject> perStart) =>
        MultipleFlyObj(new MultipleFlyData { objType = type, startPos = start, endPos = end, count = count, perStart = perStart });

    public void MultipleFlyObj(SceneObject template, Vector2 start, Vector2 end, int count, Action? finish = null) =>
        MultipleFlyObj(new MultipleFlyData { prefab = template, startPos = start, endPos = end, count = count, finish = finish });

    /// <summary>
    /// The scaling takes one second, the same as the default flight time, so it ends as the copy
    /// arrives.
    /// </summary>
    public void MultipleFlyObjScale(SceneObject template, Vector2 start, Vector2 end, int count, float endScale, Action? finish = null) =>
        MultipleFlyObj(new MultipleFlyData
        {
            prefab = template,
            startPos = start,
            endPos = end,
            count = count,
            perStart = (_, copy) => copy.ScaleTo(endScale, 1),
            finish = finish,
        });

    /// <summary>Starts a burst. Without anything to copy nothing happens, not even its finish.</summary>
    public void MultipleFlyObj(MultipleFlyData flyData)
    {
        if ((flyData.prefab ?? _mulitpFlyObjs.TryFind(flyData.objType.ToString())) is not { } template)
            return;

        var burst = new Sequence(Object);
        // A count of 20 with the default maximum gives 7 copies. Zero or less gives none, yet the
        // finish still comes after the flight time.
        foreach (var index in Enumerable.Range(0, Math.Max(0, Math.Min(flyData.count, flyData.maxCount))))
            burst.Call(() => Launch(template, index, flyData)).Wait(flyData.interval);
        // A wait follows the last start too: 7 copies at 0.2 seconds with a flight of 1 finish at
        // 2.4 seconds, while the last one lands at about 2.2.
        burst.Wait(flyData.time).Call(() => flyData.finish.SafeInvoke());
    }

    /// <summary>Flies one copy. On a curved path it runs evenly along the longer axis, and swings out along the other.</summary>
    public void DoFlyObjFly(SceneObject copy, MultipleFlyData data, Action? onArrive)
    {
        var (start, end, time) = (data.startPos, data.endPos, data.time);
        var distance = end - start;
        var isVertical = Math.Abs(distance.X) < Math.Abs(distance.Y);
        switch (data.moveType)
        {
            case FlyMoveType.Line:
                copy.MoveTo(end, time).Then(onArrive);
                break;
            // Each axis has its own tween of equal length; only the one along the longer axis
            // reports the arrival, so it is reported once.
            case FlyMoveType.Curve:
                (isVertical ? copy.MoveXTo(end.X, time) : copy.MoveYTo(end.Y, time)).With(Ease.InOutBack);
                (isVertical ? copy.MoveYTo(end.Y, time) : copy.MoveXTo(end.X, time)).Then(onArrive);
                break;
            default:
                // The control point lies halfway along the longer axis, which keeps the speed
                // there even. For a distance of (300, 30) it is (150, 100) from the start, and the
                // copy passes (150, 57.5) at half time.
                var control = start + (isVertical
                    ? new Vector2(Swing(distance.X, distance.Y), distance.Y / 2)
                    : new Vector2(distance.X / 2, Swing(distance.Y, distance.X)));
                Tweens.Value(0, 1, time, t => copy.Position = OnCurve(control, t)).With(Ease.Linear).OwnedBy(copy).Then(onArrive);
                break;
        }

        Vector2 OnCurve(Vector2 control, float t) => Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

        // Keeps the direction of the shorter axis but swings by at least a third of the longer
        // one, so even a straight line gets a bend; zero counts as positive.
        static float Swing(float minor, float major) => (minor < 0 ? -1 : 1) * Math.Max(Math.Abs(minor), Math.Abs(major) / 3);
    }

    void Launch(SceneObject template, int index, MultipleFlyData data)
    {
        // Starts are delayed, so the template may be gone by now; this copy is then left out,
        // along with its callbacks.
        if (!template.IsAlive())
            return;

        var copy = PCF.CreateObj(template, _tempObj, data.startPos);
        data.perStart.SafeInvoke(index, copy);
        DoFlyObjFly(copy, data, () =>
        {
            // Runs before the copy is destroyed, so the callback can still use it.
            data.perFinish.SafeInvoke(index, copy);
            if (data.isDestroy)
                copy.Destroy();
        });
    }
}
