using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Fills what a window of another shape shows beside the screen with the screen itself, enlarged to the whole window, softly
/// blurred and dimmed, so that the picture seems to go on beyond the part that can be played. It is only ever looked at.
/// </summary>
static class Surround
{
    /// <summary>The blur's reach, as a share of the window's longer side.</summary>
    const float Softness = 0.035f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKColorFilter Dimmed = SKColorFilter.CreateBlendMode(new SKColor(0, 0, 0, 110), SKBlendMode.SrcOver);

    /// <summary>Draws beside <paramref name="screen"/>, the screen's place in the canvas, which has just been drawn.</summary>
    public static void Fill(SKCanvas canvas, Rect screen, int width, int height)
    {
        var inside = SKRectI.Round(screen.ToSkia());
        if (canvas.Surface is not { } surface || inside.Width < 1 || inside.Height < 1
            || inside is { Left: <= 0, Top: <= 0 } && inside.Right >= width && inside.Bottom >= height)
            return;

        using var picture = surface.Snapshot(inside);
        var grown = Math.Max(width / (float)inside.Width, height / (float)inside.Height);
        var covering = SKRect.Create(width / 2f, height / 2f, 0, 0);
        covering.Inflate(inside.Width * grown / 2, inside.Height * grown / 2);
        var softness = Softness * Math.Max(width, height);
        using var blur = SKImageFilter.CreateBlur(softness, softness, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = blur, ColorFilter = Dimmed };

        // One side at a time, so that the blur is worked out for the bars alone.
        var sides = inside.Left > 0
            ? (SKRect.Create(0, 0, inside.Left, height), SKRect.Create(inside.Right, 0, width - inside.Right, height))
            : (SKRect.Create(0, 0, width, inside.Top), SKRect.Create(0, inside.Bottom, width, height - inside.Bottom));
        foreach (var side in (ReadOnlySpan<SKRect>)[sides.Item1, sides.Item2])
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(side);
            canvas.DrawImage(picture, covering, Smooth, paint);
            canvas.Restore();
        }
    }
}
