/*
 * Forwards to a single static queue, so a task added by one screen can be run, removed or checked
 * by another that uses the same key.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

// The one task queue that all screens share.
public static partial class PCF
{
    /// <summary>
    /// Static, so it outlives the screens; tasks are not dropped here when a screen closes.
    /// </summary>
    static readonly TaskQuence taskQueues = new();

    public static void AddTask<T>(T key, Action action, int actionId = -1) => taskQueues.AddTask(key, action, actionId);

    public static void InsertTask<T>(T key, Action action, int actionId = -1) => taskQueues.InsertTask(key, action, actionId);

    public static void ExeTask<T>(T key, int actionId = -1) => taskQueues.ExeTask(key, actionId);

    public static void RemoveTask<T>(T key, int actionId) => taskQueues.RemoveTask(key, actionId);

    public static void ClearnTask<T>(T key) => taskQueues.ClearnTask(key);

    public static bool TaskIsFinish<T>(T key) => taskQueues.TaskIsFinish(key);
}
