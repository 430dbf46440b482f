using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Copies of small sprites with their tint painted in, for those drawn with the same tint frame after frame, such as coloured
/// numbers. A graphics card draws a plain picture with many others in one go, where a tint that it applies is a drawing of its own.
/// A copy stays for as long as its pixels do: a frame painted by parts draws a still number only where something changes over it,
/// and the screen shows it from the copy meanwhile.
/// </summary>
sealed class TintedCopies
{
    /// <summary>
    /// A tint that changes, as in a fade between colours, would make a copy a frame and show none of them. A copy once made serves
    /// at once when its pair is seen again, as when a frame painted by parts paints over it after a while.
    /// </summary>
    const int FramesToSettle = 8;

    const int FramesToForget = 600;
    const int FramesBetweenSweeps = 64;

    /// <summary>Square units: a copy of a large glow would cost more memory than its drawing costs time.</summary>
    const float LargestArea = 320 * 320;

    readonly Dictionary<(Sprite Sprite, SKColor Tint), Sighting> sightings = [];
    int frame;

    /// <summary>The copy of the sprite in the tint, once the pair has been seen long enough; null until then.</summary>
    /// <param name="isSettling">Whether there is to be a copy once the pair has been seen a little longer.</param>
    /// <param name="isLooking">Whether the copy made so far is only looked for, and the pair is not seen.</param>
    public Sprite? Get(Sprite sprite, SKColor tint, out bool isSettling, bool isLooking = false)
    {
        isSettling = false;
        if (sprite.Extent.X * sprite.Extent.Y > LargestArea)
            return null;
        if (isLooking)
            return sightings.GetValueOrDefault((sprite, tint)).Copy;
        ref var sighting = ref CollectionsMarshal.GetValueRefOrAddDefault(sightings, (sprite, tint), out var isKnown);
        if (sighting.Copy is null && (!isKnown || sighting.LastSeen < frame - 1))
            sighting.FirstSeen = frame;
        sighting.LastSeen = frame;
        isSettling = sighting.Copy is null && frame - sighting.FirstSeen < FramesToSettle;
        if (isSettling)
            return null;
        return sighting.Copy ??= sprite.Tinted(tint);
    }

    /// <summary>
    /// Forgets the pairs gone from the screen, a batch at a time, so that a changing tint is not remembered for ever: a copy once
    /// the cache has let its pixels go, which it keeps for all that the screen shows.
    /// </summary>
    public void EndFrame(RasterCache rasters)
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (pair, sighting) in sightings)
        {
            if (sighting.LastSeen < frame - (sighting.Copy is null ? FramesBetweenSweeps : FramesToForget)
                && !(sighting.Copy is { } copy && rasters.Holds(copy)))
                sightings.Remove(pair);
        }
    }

    struct Sighting
    {
        public int FirstSeen, LastSeen;
        public Sprite? Copy;
    }
}
