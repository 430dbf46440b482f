using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Holds a new screen back until its pixels are made. Its first frame is not worth showing, nor the following ones, which only
/// wait: the window keeps the last frame, and the game waits with it, for a second and a half at most. Meanwhile the screen's
/// pixels move to the GPU, so that the frame that shows it has only to draw it.
/// </summary>
sealed class ScreenHold(RasterCache rasters)
{
    /// <summary>
    /// When this much of a frame has no pixels yet, it is a new screen, and the old one is better to look at than a part.
    /// </summary>
    const float NewScreenArea = 0.9f * Screen.Width * Screen.Height;

    static readonly TimeSpan PatienceForScreen = TimeSpan.FromSeconds(1.5);

    /// <summary>How long a frame waits for a held-back screen, so that the window still answers in the meantime.</summary>
    static readonly TimeSpan PatiencePerHeldFrame = TimeSpan.FromMilliseconds(12);

    /// <summary>
    /// How long a frame that holds a screen back moves its pixels to the GPU, which a software driver then takes about as long
    /// again to take in: the welcome dialog's 40 rasters took one frame 15 ms to move, and the driver 16 ms more.
    /// </summary>
    static readonly TimeSpan TimeForHeldUploads = TimeSpan.FromMilliseconds(6);

    long began;

    public bool IsHolding => began != 0;

    /// <summary>
    /// Waits a little for the held screen's pixels, and moves those that came to the GPU. Whether the screen is still held, and
    /// the frame is not to be drawn: false once its pixels are all made and moved, and nothing else is <paramref name="busy"/>
    /// behind it, or its time is up.
    /// </summary>
    public bool Waits(GRContext? gpu, bool busy = false)
    {
        var now = Stopwatch.GetTimestamp();
        var isWhole = rasters.AwaitMissing(PatiencePerHeldFrame, now).IsWhole;

        // What came moves to the GPU now, over as many frames as it takes, and the frame that shows the screen has only to draw it.
        var hasMoved = rasters.UploadAwaited(gpu, TimeForHeldUploads);
        if ((!isWhole || hasMoved || busy) && Stopwatch.GetElapsedTime(began) < PatienceForScreen)
            return true;
        began = 0;
        return false;
    }

    /// <summary>
    /// Holds a new screen back at once, where a frame that was not held lacked pixels over most of it: they are awaited, and move
    /// to the GPU, in the frames that only wait. One that is still without pixels after its hold is shown as it is.
    /// </summary>
    /// <returns>Whether the screen is held from now on.</returns>
    public bool HoldsNew(float missingArea, bool wasHeld)
    {
        if (missingArea <= NewScreenArea || wasHeld)
            return false;
        began = Stopwatch.GetTimestamp();
        return true;
    }
}
