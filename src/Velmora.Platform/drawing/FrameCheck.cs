using System.Globalization;
using System.Text;
using SkiaSharp;
using Velmora.Platform.Device;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Compares what a window shows with the same frame painted whole, every frame, as <see cref="RenderChecks.FramesFolder"/> asks. It
/// keeps its own copy of the window, which takes in a frame's pixels only where the frame was shown, as the window does; the first
/// frame that differs by more than rounding is written to the folder, beside the frame painted whole and the frame's parts, and
/// ends the game with an error. How many frames were compared is written there when the renderer goes.
/// </summary>
sealed class FrameCheck(string folder, bool endsGame) : IDisposable
{
    /// <summary>Rounding may differ by up to three shades, as between a tree drawn from its layer and drawn as it is.</summary>
    const int MostGap = 3;

    SKBitmap? shown;
    SKSurface? whole;
    (SKColorType Color, SKAlphaType Alpha) wholeKind;
    SKBitmap? painted;
    int compared, differed;

    public int Compared => compared;

    public int Differed => differed;

    /// <summary>Takes in what the window was shown, if anything, and compares the window with the frame painted whole.</summary>
    /// <param name="shownParts">Where the window was shown the canvas, or null where it kept its last frame.</param>
    /// <param name="paintWhole">Paints the frame whole on a canvas of the window's size; null where the frame is only taken in.</param>
    /// <param name="describe">Tells where the frame changed, was painted and was shown, for the first frame that differs.</param>
    /// <param name="paintedOn">The kind of pixels that the frame was painted on, where not on the window's own.</param>
    public void Compare(
        SKCanvas canvas, int width, int height, IReadOnlyList<SKRectI>? shownParts, Action<SKCanvas>? paintWhole, Func<string> describe,
        (SKColorType Color, SKAlphaType Alpha)? paintedOn = null)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (shown is null || shown.Width != width || shown.Height != height)
        {
            // A window of a new size is known only once it is shown whole.
            if (shownParts is not [var only] || only != SKRectI.Create(width, height))
                return;
            shown?.Dispose();
            painted?.Dispose();
            whole?.Dispose();
            (shown, painted, whole) = (new SKBitmap(info), new SKBitmap(info), null);
        }
        if (canvas.Surface is not { } window)
            return;
        foreach (var part in shownParts ?? [])
        {
            var inside = SKRectI.Intersect(part, SKRectI.Create(width, height));
            if (!inside.IsEmpty)
                window.ReadPixels(info.WithSize(inside.Width, inside.Height), shown.GetAddress(inside.Left, inside.Top), shown.RowBytes, inside.Left, inside.Top);
        }
        if (paintWhole is null)
            return;

        // Painted with the window's graphics card, if any, in the window's order of rows, and on pixels of the kind that the frame
        // was painted on, the window's or those of a picture of its own, which round as those do: on the CPU, an opaque picture and
        // pixels whose alpha is kept blend the edges of what is drawn over them by up to 24/255 apart.
        var kind = paintedOn ?? KindOf(window, info);
        if (whole is null || kind != wholeKind)
        {
            whole?.Dispose();
            whole = canvas.Context is GRContext gpu ? Presenter.Picture(gpu, info.WithAlphaType(kind.Alpha), budgeted: false)
                : SKSurface.Create(info.WithColorType(kind.Color).WithAlphaType(kind.Alpha));
            wholeKind = kind;
        }
        whole.Canvas.Clear(SKColors.Black);
        paintWhole(whole.Canvas);
        whole.ReadPixels(info, painted!.GetPixels(), painted.RowBytes, 0, 0);
        compared++;

        var (gaps, most) = Gaps(shown, painted!);
        if (gaps == 0)
            return;
        if (differed++ == 0)
            Report(gaps, most, describe());
    }

    static (SKColorType Color, SKAlphaType Alpha) KindOf(SKSurface window, SKImageInfo info)
    {
        using var pixels = window.PeekPixels();
        return pixels is null ? (info.ColorType, info.AlphaType) : (pixels.ColorType, pixels.AlphaType);
    }

    public void Dispose()
    {
        WriteTally();
        shown?.Dispose();
        painted?.Dispose();
        whole?.Dispose();
    }

    void WriteTally() => Write("frames.txt", Encoding.UTF8.GetBytes(RenderChecks.Tally(compared, differed) + "\n"));

    void Report(int gaps, int most, string parts)
    {
        var name = $"frame-{compared.ToString(CultureInfo.InvariantCulture)}";
        Write($"{name}-shown.png", Png(shown!));
        Write($"{name}-whole.png", Png(painted!));
        Write($"{name}-parts.txt", Encoding.UTF8.GetBytes(parts));

        // Now as well as when the check goes, in case the game does not end in good order.
        WriteTally();
        var message = $"Frame check: frame {compared} shows {gaps} pixels that differ from the frame painted whole, by up to {most}/255: "
            + $"see {Path.Combine(folder, name)}-*";
        EngineLog.Error(message);
        if (endsGame)
            App.QuitWithError(message);
    }

    void Write(string file, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, file), bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Frame check: {file} cannot be written to {folder}: {failure.Message}");
        }
    }

    static byte[] Png(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>How many pixels differ by more than rounding, and by how much at most.</summary>
    static (int Gaps, int Most) Gaps(SKBitmap a, SKBitmap b)
    {
        var (gaps, most) = (0, 0);
        var first = a.GetPixelSpan();
        var second = b.GetPixelSpan();
        for (var i = 0; i < first.Length; i += 4)
        {
            var gap = Math.Max(Math.Max(Math.Abs(first[i] - second[i]), Math.Abs(first[i + 1] - second[i + 1])), Math.Abs(first[i + 2] - second[i + 2]));
            most = Math.Max(most, gap);
            gaps += gap > MostGap ? 1 : 0;
        }
        return (gaps, most);
    }
}
