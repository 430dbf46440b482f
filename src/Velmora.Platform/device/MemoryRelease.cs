namespace Velmora.Platform.Device;

/// <summary>
/// The releases of memory that the game asks for as it lets go of a screen or a sound. However often one is asked for, one
/// runs, at the end of a frame with time to spare: closing a screen comes with opening the next, and a release in that
/// frame is what the player would see as a stall.
/// </summary>
sealed class MemoryRelease(Action collect)
{
    /// <summary>A frame this short leaves room for a release before the next is due.</summary>
    static readonly TimeSpan QuietFrame = TimeSpan.FromMilliseconds(12);

    /// <summary>Where every frame is long, a release waits no longer than this for a frame no longer than the usual.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(2);

    TimeSpan usualFrame = QuietFrame;
    TimeSpan? waited;

    public void Ask() => waited ??= TimeSpan.Zero;

    public void EndFrame(TimeSpan took)
    {
        var isQuiet = took <= QuietFrame || took <= usualFrame * 1.1;
        usualFrame = (usualFrame * 9 + took) / 10;
        if (waited is not { } soFar)
            return;

        if (isQuiet || soFar >= LongestWait)
        {
            waited = null;
            collect();
        }
        else
        {
            waited = soFar + took;
        }
    }
}
