using System.Collections;
using Velmora.Platform.Device;

namespace Velmora.Game.Framework;

/// <summary>The game's timer: delayed calls, repeating calls and frame waits, run after each frame's updates on scaled time.</summary>
public partial class SchudleManger : SingleObject<SchudleManger>
{
    // Calls that keep asking for each other must not keep the game from closing.
    const int MostCallsAddedAtExit = 1000;

    readonly List<SchudelItem> allSchudelItems = [];
    readonly HashSet<int> sampleCallOnceKeys = [];
    readonly HashSet<int> frameCallOnceKeys = [];

    public Action<Exception>? ExceptionHandler = DefaultExceptionHandler;

    public bool IsStop { get; set; }

    public float PassTime { get; set; }

    public int PassFrme { get; set; }

    public static void DefaultExceptionHandler(Exception? e)
    {
        if (e is not null)
            EngineLog.Warning(e.ToString());
    }

    /// <summary>Calls once after <paramref name="time"/> seconds, unless <paramref name="refenceObj"/> is destroyed first.</summary>
    public void Schudle(Action? action, float time, object? refenceObj = null)
    {
        if (action is not null)
            allSchudelItems.Add(new SampleItem(action, time, refenceObj));
    }

    /// <summary>Like <see cref="Schudle"/>, but ignored while a delayed call with the same key is pending.</summary>
    public void CallOnce(int key, Action? action, float time, object? refenceObj = null)
    {
        if (action is not null && sampleCallOnceKeys.Add(key))
            allSchudelItems.Add(new SampleItem(action, time, refenceObj) { key = key, pendingKeys = sampleCallOnceKeys });
    }

    public void UnSchudle(Action? action) => Pending<SampleItem>(item => item.action == action).ForEach(item => item.Finish());

    /// <summary>Cancels the delayed calls; repeating calls and frame waits go on.</summary>
    public void ClearnAll() => Pending<SampleItem>(_ => true).ForEach(item => item.Finish());

    /// <summary>Repeats <paramref name="action"/>(seconds since the start, calls so far counting this) until it answers false.</summary>
    public void LoopSchudle(Func<float, int, bool>? action, float perTime, bool immediately, Action? finshCallback = null)
    {
        if (action is not null)
            allSchudelItems.Add(new LoopItem(action, perTime, immediately, finshCallback));
    }

    public void LoopSchudle(Func<float, int, bool>? action, float perTime, Action? finshCallback = null) =>
        LoopSchudle(action, perTime, false, finshCallback);

    public void PerFrame(Func<float, int, bool>? action, Action? finshCallback = null) => LoopSchudle(action, 0, finshCallback);

    public void RemoveLoopSchudle(Func<float, int, bool>? action) => LoopsOf(action).ForEach(loop => loop.Finish());

    public void RemoveLoopSchudleAll() => Pending<LoopItem>(_ => true).ForEach(loop => loop.Finish());

    /// <summary>Pauses a loop's clocks. A loop that is already due, as one of period 0 always is, still runs.</summary>
    public void StopLoopSchudle(Func<float, int, bool>? action) => LoopsOf(action).ForEach(loop => loop.isStop = true);

    public void ContinueLoopSchudle(Func<float, int, bool>? action) => LoopsOf(action).ForEach(loop => loop.isStop = false);

    public bool HasLoopSchudle(Func<float, int, bool>? action) => LoopsOf(action).Count > 0;

    public void NextFrame(Action? action) => NextFrame(1, action);

    public void NextFrame(int count, Action? action) => allSchudelItems.Add(new FrameItem(action, count));

    public void NextFrameCallOnce(int key, Action? action) => NextFrameCallOnce(key, 1, action);

    /// <summary>A frame wait that is ignored while one with the same key is pending. An orderly exit still runs it.</summary>
    public void NextFrameCallOnce(int key, int count, Action? action)
    {
        if (frameCallOnceKeys.Add(key))
            allSchudelItems.Add(new FrameItem(action, count) { key = key, pendingKeys = frameCallOnceKeys });
    }

    /// <summary>A delayed call that neither cancelling nor <see cref="IsStop"/> holds back.</summary>
    public void MustExecuteSchudle(Action? action, float time) => StartRoutine(CallAfter(action, time));

    /// <summary>Runs the keyed frame waits, which is how saves are deferred, at once; also those that they ask for in turn.</summary>
    public void RunPendingSaves()
    {
        var limit = allSchudelItems.Count + MostCallsAddedAtExit;
        for (var i = 0; i < allSchudelItems.Count && i < limit; i++)
        {
            if (allSchudelItems[i] is FrameItem { destroyed: false, pendingKeys: not null } save)
                save.Run(ExceptionHandler);
        }
    }

    protected override void OnCreate() => App.Saving += RunPendingSaves;

    protected override void OnLateUpdate()
    {
        if (IsStop)
            return;

        // By index, so that what a callback adds is reached in the same pass.
        for (var i = 0; i < allSchudelItems.Count; i++)
        {
            var item = allSchudelItems[i];
            if (item.IsOrphaned)
                item.Finish();
            else if (!item.destroyed && item.IsDue)
                item.Run(ExceptionHandler);
        }
        allSchudelItems.RemoveAll(static item => item.destroyed);

        PassFrme++;
        PassTime += Clock.DeltaTime;
        foreach (var item in allSchudelItems)
        {
            if (!item.isStop)
                item.Advance(Clock.DeltaTime);
        }
    }

    List<LoopItem> LoopsOf(Func<float, int, bool>? action) => Pending<LoopItem>(loop => loop.action == action);

    List<T> Pending<T>(Func<T, bool> matches) where T : SchudelItem =>
        [.. allSchudelItems.OfType<T>().Where(item => !item.destroyed && matches(item))];

    static IEnumerator CallAfter(Action? action, float time)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }
}
