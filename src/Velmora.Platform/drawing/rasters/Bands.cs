/*
 * Paints a bitmap directly, or records the drawing once on the calling thread and replays it in
 * parallel, each band clipped to its own strip of rows.
 */
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>Draws a large picture on several threads at once, a band each.</summary>
static class Bands
{
    const int PixelsPerBand = 100_000, MostBands = 6;

    public static void Draw(SKBitmap bitmap, bool maySplit, Action<SKCanvas> draw)
    {
        var count = Math.Min(bitmap.Width * bitmap.Height / PixelsPerBand, Math.Min(Environment.ProcessorCount, MostBands));
        if (!maySplit || count < 2)
        {
            using var whole = new SKCanvas(bitmap);
            draw(whole);
            return;
        }

        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(bitmap.Info.Rect));
        using var picture = recorder.EndRecording();
        Parallel.For(0, count, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            // Multiplying before dividing makes neighbours share an edge and the last band reach
            // the bottom: 100 rows in 3 bands split at 33 and 66.
            canvas.ClipRect(new SKRectI(0, bitmap.Height * band / count, bitmap.Width, bitmap.Height * (band + 1) / count));
            canvas.DrawPicture(picture);
        });
    }
}
