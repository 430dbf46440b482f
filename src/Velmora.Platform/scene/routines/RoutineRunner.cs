using System.Collections;

namespace Velmora.Platform.Scene;

/// <summary>The stage's running routines.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Called at a deactivation, so that activating again in the same frame revives nothing.</summary>
    public void StopInactive()
    {
        foreach (var routine in running)
        {
            if (!routine.OwnerIsActive)
                routine.Stop();
        }
    }

    public void Step()
    {
        for (var i = 0; i < running.Count; i++)
            running[i].Resume();
        running.RemoveAll(static routine => routine.IsDone);
    }
}
