/*
 * Waits for a delay from its start, then either finishes at once or checks for a press on each
 * frame. Both ways end in AutoFinish, which raises the event and marks the listed steps done.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Services;

/// <summary>Finishes tutorial steps without their button: after a time, or at the first press anywhere after that time.</summary>
public class ToristAutoFinish : Component
{
    public AutoFinishType FinishType;
    public float dealy = 1;
    public int[] autoFinish = [];

    public Signal finishEvent { get; } = new();

    public void AutoFinish()
    {
        // Listeners run first, so they still see the listed steps' earlier states.
        finishEvent.Invoke();
        foreach (var index in autoFinish)
            TouristGuideManager.SetTouristGuideState(index, TouristGuideCode.FinishTorist);
    }

    public void AutoFinish4() { }

    public void Cancel() => SchudleManger.I.UnSchudle(AutoFinish);

    protected override void OnStart()
    {
        if (FinishType == AutoFinishType.Time)
            SchudleManger.I.Schudle(AutoFinish, dealy);
        else
            SchudleManger.I.Schudle(() => SchudleManger.I.PerFrame(WaitsForPress), dealy, this);
    }

    protected override void OnDestroy() => SchudleManger.I.RemoveLoopSchudle(WaitsForPress);

    bool WaitsForPress(float time, int count)
    {
        // True keeps the per-frame check going; false ends it after one finish.
        if (!Pointer.IsDown)
            return true;

        AutoFinish();
        return false;
    }
}

/// <summary>What a <see cref="ToristAutoFinish"/> waits for.</summary>
public enum AutoFinishType { Time, AnyClick }
