using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// One sprite's pixels at one scale. Any thread may make them; all else is for the thread that draws, where they are first drawn
/// from a texture page, unless they are too large for one.
/// </summary>
sealed class Raster(Sprite sprite, float scale, TexturePages pages) : IDisposable
{
    /// <summary>What even the smallest raster costs in bookkeeping, here and in the graphics driver.</summary>
    const long LeastBytes = 16 << 10;

    readonly TaskCompletionSource made = new();
    SKImage? image;
    TexturePages.Place? place;
    SKShader? texture;
    ExceptionDispatchInfo? failure;
    bool isClaimed, isTakenIn;

    // Asking the image is a call into the native library, and a frame would ask it for every sprite that it draws.
    bool isSettled;
    bool? isOpaque;

    public Sprite Sprite => sprite;

    public float Scale => scale;

    public long Bytes { get; } = Math.Max(LeastBytes, (long)(4 * sprite.Extent.X * sprite.Extent.Y * scale * scale));

    /// <summary>The last frame that showed it, or that expected to show it soon.</summary>
    public int LastWanted { get; set; }

    /// <summary>Whether a frame has asked for it, and not merely looked ahead to it.</summary>
    public bool IsDue { get; set; }

    /// <summary>Whether it was put off with many others, and has not had its turn to be shown yet.</summary>
    public bool IsPutOff { get; set; }

    /// <summary>For how many frames in a row it would have been of use, although not needed.</summary>
    public int FramesWished { get; set; }

    /// <summary>
    /// The page that the graphic drawn after it in a frame drew from, while it is not yet on a page: it would lie there, so that the
    /// two are drawn from one texture.
    /// </summary>
    public TexturePages.Page? Near { get; set; }

    /// <summary>
    /// Whether the thread that draws has the pixels: those made on it at once, and those of another thread from the moment that the
    /// cache takes them in, at the start of a frame or after a wait. A frame thus sees every picture as it was when it began, and
    /// none comes between two of its parts.
    /// </summary>
    public bool IsReady => isTakenIn;

    public bool IsOpaque => IsReady && (isOpaque ??= image?.AlphaType == SKAlphaType.Opaque);

    /// <summary>
    /// Where in its own pixels the raster shows anything, and a pixel around that, which smoothing reads: a driver that makes every
    /// pixel on the processor blends the clear rest too, which around glows and shadows is a good part of a picture. Known once
    /// <see cref="IsReady"/>; null for all of it, and for a raster too large for a page, which a cut would draw in another way.
    /// </summary>
    public SKRectI? Shown { get; private set; }

    /// <summary>
    /// Where in <see cref="Pixels"/> the raster lies: all of it, unless that is a page; inside the clear pixel around it, for a sprite
    /// that has one.
    /// </summary>
    public SKRect Part { get; private set; }

    /// <summary>The texture that a graphics card draws it from: the page, which stays one as pictures of it are taken anew.</summary>
    public object Source => (object?)place?.Page ?? image!;

    /// <summary>The texture page that it lies on, once it is drawn from one.</summary>
    public TexturePages.Page? Page => place?.Page;

    /// <summary>Whether the cache has let go of it.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>
    /// Makes the pixels, unless another thread has begun to, or they are no longer wanted. On another thread than the one that
    /// draws, they are handed to <paramref name="arrivals"/>, for the cache to take in.
    /// </summary>
    public void Make(ConcurrentQueue<Raster>? arrivals = null)
    {
        if (Interlocked.Exchange(ref isClaimed, true))
            return;
        try
        {
            image = sprite.Rasterise(scale, isHurried: IsDue, isForGpu: true);
            Shown = TexturePages.Takes(image) && !sprite.HasRim ? ShownPart(image) : null;
        }
        catch (Exception thrown)
        {
            failure = ExceptionDispatchInfo.Capture(thrown);
        }
        if (arrivals is null)
            isTakenIn = true;
        else
            arrivals.Enqueue(this);
        made.SetResult();
    }

    /// <summary>Whether the pixels are made, on whichever thread, although the thread that draws may not have them yet.</summary>
    public bool IsMade => made.Task.IsCompleted;

    /// <summary>Lets the thread that draws use the pixels that another thread has made.</summary>
    public void TakeIn() => isTakenIn = true;

    public void Wait(TimeSpan patience) => made.Task.Wait(patience);

    /// <summary>
    /// The finished pixels, or the painter's exception: a page of them, or a picture of its own. Given a graphics card, they move
    /// there, so that they are held once.
    /// </summary>
    public SKImage Pixels(GRContext? gpu)
    {
        failure?.Throw();
        if (!isSettled)
            Settle(gpu);
        return place?.Page.Image ?? image!;
    }

    /// <summary>Moves finished pixels to the graphics card before they are first drawn, which then takes that much less time.</summary>
    /// <returns>Whether they moved now.</returns>
    public bool Upload(GRContext gpu)
    {
        if (!IsReady || IsReleased || failure is not null || isSettled)
            return false;
        Settle(gpu);
        return true;
    }

    /// <summary>Whether it has moved where a frame draws it from, or has been let go of.</summary>
    public bool IsSettled => isSettled || IsReleased;

    /// <summary>
    /// Moves finished pixels that are too large for a page to the graphics card before any frame draws them. Those of a page wait
    /// for that frame, as they would take room there from pictures that a screen shows, for some that it may only hold.
    /// </summary>
    public void UploadAhead(GRContext gpu)
    {
        if (image is { } made && !TexturePages.Takes(made))
            Upload(gpu);
    }

    /// <summary>The finished pixels as a shader over the unit square, which sees only this raster, so clamped at its own edges.</summary>
    public SKShader Texture(GRContext? gpu)
    {
        if (texture is not null)
            return texture;
        var pixels = Pixels(gpu);
        if (place is null)
            return texture = pixels.ToUnitShader();
        using var alone = gpu is null ? pixels.Subset(place.Part) : pixels.Subset(gpu, place.Part);
        return texture = alone.ToUnitShader();
    }

    /// <summary>Moves its pixels onto another page, as one where a raster lies that is drawn next to it; false where there is no room.</summary>
    public bool MoveTo(TexturePages.Page page)
    {
        if (place is null || IsReleased || pages.Move(place, page) is not { } moved)
            return false;
        (place, Part) = (moved, sprite.HasRim ? Inside(moved.Part) : moved.Part);
        texture?.Dispose();
        texture = null;
        return true;
    }

    /// <summary>The bounds of the pixels that are not clear, and a pixel around them; null for the whole image.</summary>
    static SKRectI? ShownPart(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4)
            return null;
        var (width, height) = (pixels.Width, pixels.Height);
        var (left, top, right, bottom) = (width, height, -1, -1);
        var rows = pixels.GetPixelSpan<uint>();
        for (var y = 0; y < height; y++)
        {
            var row = rows.Slice(y * pixels.RowBytes / 4, width);

            // Premultiplied, a clear pixel is all zeros, whatever the order of its channels.
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (top, bottom) = (Math.Min(top, y), y);
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
        }
        if (right < 0)
            return SKRectI.Empty;
        var whole = SKRectI.Create(width, height);
        var shown = SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 2, bottom + 2), whole);
        return shown == whole ? null : shown;
    }

    void Settle(GRContext? gpu)
    {
        isOpaque ??= image!.AlphaType == SKAlphaType.Opaque;
        if (pages.Add(image!, gpu, Near) is { } placed)
        {
            image!.Dispose();
            (image, place) = (null, placed);
        }
        else if (gpu is not null && !image!.IsTextureBacked && image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } uploaded)
        {
            image.Dispose();
            image = uploaded;
        }
        Near = null;
        var whole = place?.Part ?? SKRectI.Create(image!.Width, image.Height);
        Part = sprite.HasRim ? Inside(whole) : whole;
        isSettled = true;
    }

    /// <summary>What the pixels show of the sprite, in the clear pixel around them that the sprite may have.</summary>
    SKRect Inside(SKRectI whole)
    {
        var size = sprite.PixelsAt(scale, isForGpu: true);
        return SKRect.Create(whole.Left + 1, whole.Top + 1, size.X, size.Y);
    }

    /// <summary>Pixels that are being made at this moment are left to the collector.</summary>
    public void Dispose()
    {
        (isClaimed, IsReleased) = (true, true);
        texture?.Dispose();
        if (place is not null)
            pages.Remove(place);
        place = null;
        if (IsReady)
            image?.Dispose();
    }
}
