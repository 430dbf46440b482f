using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>One of a swarm of copies of a sprite: where its centre is, how many times the sprite's size, its turn and its tint.</summary>
public readonly record struct Speck(Vector2 Center, float Scale, float Degrees, Color Tint);

public sealed partial class DrawContext
{
    /// <summary>The library takes whole arrays, so a swarm is drawn in runs whose lengths are powers of two, each with arrays of its own.</summary>
    readonly SwarmRun[] runs = new SwarmRun[16];

    /// <summary>
    /// Draws copies of a sprite, from the pixels of its natural size. The graphics card draws the whole swarm at once, where it would
    /// take each tinted copy as a drawing of its own.
    /// </summary>
    /// <remarks>
    /// The edges of a swarm's copies are not smoothed, and a graphics driver fills a pixel whose middle lies on one as it rounds the
    /// place: otherwise on a still layer, which lies elsewhere on a picture of another size, than in the frame painted whole. So a
    /// graphics card draws each copy a pixel larger, from pixels with a clear one around them, and such a pixel is clear either way.
    /// </remarks>
    public void DrawSwarm(Sprite sprite, ReadOnlySpan<Speck> specks)
    {
        var largest = 0f;
        foreach (var speck in specks)
            largest = Math.Max(largest, speck.Scale);
        var drawn = gpu is not null && sprite.Pixels is null ? sprite.Rimmed : sprite;
        if (specks.IsEmpty || Pixels(drawn, 1, sprite.Size * largest, zoom * largest) is not (var image, var part, _, var texture, var raster))
            return;

        var pixel = sprite.Extent.X / part.Width;
        var anchor = new SKPoint(part.Width / 2f, part.Height / 2f);
        if (drawn.HasRim)
            (part, anchor) = (SKRect.Inflate(part, 1, 1), new SKPoint(anchor.X + 1, anchor.Y + 1));
        BindTexture(texture, raster);
        var white = Tinted(Color.White);
        Note(DrawWay.Call.Swarm, white);
        for (var done = 0; done < specks.Length;)
        {
            var run = runs[BitOperations.Log2((uint)(specks.Length - done))] ??= new SwarmRun(1 << BitOperations.Log2((uint)(specks.Length - done)));
            for (var i = 0; i < run.Length; i++)
            {
                var speck = specks[done + i];
                run.Transforms[i] = SKRotationScaleMatrix.CreateDegrees(
                    speck.Scale * pixel, -speck.Degrees, speck.Center.X, -speck.Center.Y, anchor.X, anchor.Y);
                run.Tints[i] = speck.Tint.ToSkia();
            }
            Array.Fill(run.Parts, part);
            Canvas.DrawAtlas(image, run.Parts, run.Transforms, run.Tints, SKBlendMode.Modulate, Smooth, white);
            done += run.Length;
        }
    }

    sealed class SwarmRun(int length)
    {
        public int Length => length;

        public readonly SKRect[] Parts = new SKRect[length];
        public readonly SKRotationScaleMatrix[] Transforms = new SKRotationScaleMatrix[length];
        public readonly SKColor[] Tints = new SKColor[length];
    }
}
