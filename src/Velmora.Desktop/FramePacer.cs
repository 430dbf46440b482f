using System.Diagnostics;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Holds the loop to a frame rate, whether or not the display makes it wait as well.</summary>
public sealed class FramePacer(int framesPerSecond)
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly TimeSpan period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
    TimeSpan due, previous;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForFrame()
    {
        if (due - clock.Elapsed is { Ticks: > 0 } early)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        var now = clock.Elapsed;
        var elapsed = now - previous;
        previous = now;

        // Oversleeping is made up for in the next frame, but a stall is not followed by a burst.
        due = now - due > period ? now : due + period;
        return (float)elapsed.TotalSeconds;
    }
}
