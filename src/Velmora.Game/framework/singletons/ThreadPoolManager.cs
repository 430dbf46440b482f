namespace Velmora.Game.Framework;

/// <summary>Runs work in the background, at most five pieces at a time, without limiting the process's own pool.</summary>
public class ThreadPoolManager : SingleSysObj<ThreadPoolManager>
{
    const int MaxWorkers = 5;

    TaskFactory workers = null!;

    public override void Init() =>
        workers = new TaskFactory(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, MaxWorkers).ConcurrentScheduler);

    public void DoThing(Action<object?> callBack, object? state) =>
        workers.StartNew(() => callBack.SafeInvoke(state, LogManger.LogException));
}
