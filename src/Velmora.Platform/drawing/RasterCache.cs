/*
 * Keeps sprites' rasterised images by size step, so that Get makes one only where that step is not
 * held yet. The cache owns these images: a change of Density or a later trim disposes them, so
 * callers only borrow them. EndFrame closes each frame, advancing the count by which Trim tells
 * the images seen lately from old ones.
 */
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>The pixels of the sprites seen lately. Beyond a budget, those unseen for longest are released.</summary>
sealed class RasterCache : IDisposable
{
    const int StepsPerOctave = 4;
    const float LongestSide = 4096;
    const long BudgetAtScaleOne = 40 << 20;
    const int MostRasters = 2000;

    readonly Dictionary<(Sprite Sprite, int Step), Raster> rasters = [];
    long bytes;
    int frame;

    /// <summary>Window pixels to the unit. Changing it releases everything.</summary>
    public float Density
    {
        get;
        set
        {
            if (field != value)
                Dispose();
            field = value;
        }
    } = 1;

    long Budget => (long)(BudgetAtScaleOne * Math.Max(1, Density * Density));

    /// <summary>Pixels good for showing the sprite at so many times its natural size.</summary>
    public SKImage Get(Sprite sprite, float magnification)
    {
        if (sprite.Pixels is { } pixels)
            return pixels;
        // Rounds up to quarter octaves: 1.5 gives 2.32, hence step 3, made at about 1.68 times
        // Density. The 0.02 keeps a size a hair over a step from needing the next.
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Max(magnification, 0.05f)) * StepsPerOctave - 0.02f);
        if (!rasters.TryGetValue((sprite, step), out var raster))
        {
            var scale = Math.Min(Density * MathF.Pow(2, (float)step / StepsPerOctave), LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
            rasters[(sprite, step)] = raster = new Raster(sprite.Rasterise(scale));
            bytes += raster.Bytes;
        }
        raster.LastSeen = frame;
        return raster.Image;
    }

    public void EndFrame()
    {
        // Comes before the count goes up, or Trim would take this frame's images for old ones.
        if (bytes > Budget || rasters.Count > MostRasters)
            Trim();
        frame++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        rasters.Clear();
        bytes = 0;
    }

    void Trim()
    {
        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastSeen).ToList())
        {
            // Oldest come first, so the first image seen in this frame ends the walk, even over
            // budget. Stopping only below three quarters of both limits, 30 MiB and 1500 images at
            // density 1, leaves room before the next trim.
            if (raster.LastSeen == frame || (bytes < Budget * 3 / 4 && rasters.Count < MostRasters * 3 / 4))
                break;
            rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
    }

    sealed class Raster(SKImage image)
    {
        public SKImage Image => image;
        public long Bytes { get; } = 4L * image.Width * image.Height;
        public int LastSeen { get; set; }
    }
}
