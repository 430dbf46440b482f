namespace Velmora.Game.Framework;

/// <summary>Ordered steps filed under keys. The queue never waits: each step asks for the next one when its work is done.</summary>
public class TaskQuence(object? state = null)
{
    const int NoId = -1;

    /// <summary>The steps of each key: <c>A</c> is a step's id, <c>B</c> its action.</summary>
    public Dictionary<string, List<CTuple<int, object>>> TaskQueues { get; } = [];

    public object? State { get; set; } = state;

    public void AddTask<K>(K key, Action action, int actionId = NoId) => AddAnyTask(key, action, actionId);

    public void AddTask<K>(K key, Action<TaskQuence> action, int actionId = NoId) => AddAnyTask(key, action, actionId);

    /// <summary>Adds a step right behind the first one with the same id, or else at the end.</summary>
    public void AddAnyTask<K>(K key, object action, int actionId = NoId)
    {
        var steps = GetOrAddTasks(key);
        var match = IndexOf(steps, actionId);
        steps.Insert(match < 0 ? steps.Count : match + 1, CTuple.Create(actionId, action));
    }

    public void InsertTask<K>(K key, Action action, int actionId = NoId) => InsertAnyTask(key, action, actionId);

    /// <summary>Adds a step right before the first one with the same id, or else at the head.</summary>
    public void InsertAnyTask<K>(K key, object action, int actionId = NoId)
    {
        var steps = GetOrAddTasks(key);
        steps.Insert(Math.Max(IndexOf(steps, actionId), 0), CTuple.Create(actionId, action));
    }

    /// <summary>Runs the next step; given an id that is in the list, it first drops the steps before that one.</summary>
    public void ExeTask<K>(K key, int actionId = NoId) => ExeTask(key, Run, actionId);

    public void ExeTask<K>(K key, Action<int, object> executer, int actionId = NoId)
    {
        if (GetTasks(key) is not [_, ..] steps)
        {
            ClearnTask(key);
            return;
        }
        var next = Math.Max(IndexOf(steps, actionId), 0);
        var step = steps[next];
        steps.RemoveRange(0, next + 1);
        executer(step.A, step.B);
    }

    public void RemoveTask<K>(K key, int actionId)
    {
        if (GetTasks(key) is { } steps && steps.RemoveAll(step => step.A == actionId) > 0 && steps.Count == 0)
            ClearnTask(key);
    }

    public void ClearnTask<K>(K key)
    {
        if (TaskQueues.Remove(StringHelper.GetObjectKey(key), out var steps))
            steps.Clear();
    }

    public bool TaskIsFinish<K>(K key) => GetTasks(key).IsEmpty();

    public List<CTuple<int, object>>? GetTasks<K>(K key) => TaskQueues.GetValueOrDefault(StringHelper.GetObjectKey(key));

    List<CTuple<int, object>> GetOrAddTasks<K>(K key) => GetTasks(key) ?? (TaskQueues[StringHelper.GetObjectKey(key)] = []);

    static int IndexOf(List<CTuple<int, object>> steps, int actionId) =>
        actionId == NoId ? -1 : steps.FindIndex(step => step.A == actionId);

    void Run(int id, object step)
    {
        if (step is Action plain)
            plain();
        else if (step is Action<TaskQuence> withQueue)
            withQueue(this);
        else
            throw new InvalidOperationException("ExeTask Fail, use a executer!");
    }
}
