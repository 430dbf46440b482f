/*
 * Advances an iterator until it yields something to wait for, at most once per frame.
 * RoutineRunner calls Resume at the start and in each step, and nested iterators run from a stack,
 * innermost first. A routine is itself an IWait, so another can yield it.
 */
using System.Collections;

namespace Velmora.Platform.Scene;

/// <summary>An iterator that is resumed frame by frame on behalf of a component.</summary>
public sealed class Routine : IWait
{
    readonly Stack<IEnumerator> nesting = new();
    IWait? awaited;
    int lastFrame = -1;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        nesting.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal bool OwnerIsActive => Owner.IsAlive() && Owner.Object.ActiveInHierarchy;

    public void Stop() => IsDone = true;

    internal void Resume()
    {
        if (!OwnerIsActive)
            Stop();
        // Starting already resumes once, so without the frame check a routine started during an
        // update would advance again in that frame's Step.
        if (IsDone || lastFrame == Clock.Frame)
            return;
        lastFrame = Clock.Frame;
        try
        {
            if (awaited is null or { IsDone: true })
                RunToNextWait();
        }
        catch (Exception failure)
        {
            Stop();
            EngineLog.Exception(failure);
        }
    }

    void RunToNextWait()
    {
        while (!IsDone && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                // Nested steps begin, and on ending hand back to their parent, within the same
                // frame.
                nesting.Push(nested);
            }
            else
            {
                // Null, or a value that is no IWait, leaves nothing awaited, so the next frame
                // resumes.
                awaited = steps.Current as IWait;
                return;
            }
        }
        Stop();
    }
}
