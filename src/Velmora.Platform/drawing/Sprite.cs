using System.Text.RegularExpressions;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>A picture with a natural size. Vector sprites are rasterised on demand, for the size at which they are seen.</summary>
public sealed partial class Sprite : Asset
{
    readonly Action<SKCanvas> draw;
    Sprite? rimmed;
    bool ownsPixels;

    Sprite(Vector2 size, Action<SKCanvas> draw) => (Size, this.draw) = (size, draw);

    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when an image slices the sprite.</summary>
    public Insets Border { get; private init; }

    /// <summary>How far the drawing may reach beyond its size on every side, for a shadow or a glow.</summary>
    public float Bleed { get; private init; }

    /// <summary>The pixels of a decoded or captured picture; null for a vector sprite.</summary>
    internal SKImage? Pixels { get; private init; }

    /// <summary>The size with the bleed.</summary>
    internal Vector2 Extent => Size + new Vector2(2 * Bleed);

    internal bool IsText { get; private init; }

    internal bool IsKept { get; private set; }

    /// <summary>Whether it is drawn from its own pixels however far an animation shrinks it, as <see cref="Soft"/> asks.</summary>
    internal bool IsSoft { get; private set; }

    /// <summary>Whether its rasters have a clear pixel around them, outside what they show of it: those of <see cref="Rimmed"/>.</summary>
    internal bool HasRim { get; private init; }

    /// <summary>
    /// The same picture, as an asset of its own whose rasters have a clear pixel around them, for a graphics card to draw turned
    /// without smoothed edges: a driver decides a pixel whose middle lies on such an edge one way or the other with the least change
    /// in where the picture is drawn, as on a still layer, so there it is to sample clear pixels whichever way it goes.
    /// </summary>
    internal Sprite Rimmed =>
        rimmed ??= new Sprite(Size, draw) { Name = Name, Border = Border, Bleed = Bleed, IsText = IsText, IsKept = IsKept, HasRim = true };

    /// <summary>A sprite drawn by code, with the origin top left and y down, as in SVG. The painter may be called on any thread.</summary>
    public static Sprite Painted(float width, float height, Action<Painter> paint, Insets border = default, float bleed = 0) =>
        new(new Vector2(width, height), canvas => paint(new Painter(canvas, new Rect(0, 0, width, height))))
        {
            Border = border,
            Bleed = bleed,
        };

    /// <summary>A sprite of the size of the markup's view box. The markup is parsed only when first drawn.</summary>
    public static Sprite FromSvg(string markup)
    {
        var box = ViewBox().Match(markup);
        if (!box.Success)
            throw new FormatException("An SVG sprite needs a viewBox.");
        var size = new Vector2(float.Parse(box.Groups[1].Value), float.Parse(box.Groups[2].Value));
        var picture = new Lazy<SKPicture>(() => SvgPicture.Parse(markup, size));
        return new Sprite(size, canvas => canvas.DrawPicture(picture.Value));
    }

    /// <summary>Decodes a PNG or JPEG; null when the bytes are neither.</summary>
    public static Sprite? Decode(byte[] encoded)
    {
        using var coded = encoded.Length == 0 ? null : SKImage.FromEncodedData(encoded);
        return coded?.ToRasterImage(ensurePixelData: true) is { } pixels ? FromPixels(pixels) : null;
    }

    /// <summary>A text in the middle of its sprite. <paramref name="alignment"/> runs from 0, flush left, to 1, flush right.</summary>
    internal static Sprite FromText(TextBlock block, float alignment)
    {
        // Even sizes keep a centred text on whole pixels.
        var size = Vector2.Max(Vector2.Round(block.Size / 2) * 2, new Vector2(2));
        return new Sprite(size, canvas => block.Draw(canvas, (size - block.Size) / 2, alignment)) { Bleed = block.Bleed, IsText = true };
    }

    internal static Sprite FromPixels(SKImage pixels, bool isSoleOwner = false) =>
        new(new Vector2(pixels.Width, pixels.Height), canvas => canvas.DrawImage(pixels, 0, 0, DrawContext.Smooth))
        {
            Pixels = pixels,
            ownsPixels = isSoleOwner,
        };

    public override void Destroy()
    {
        base.Destroy();
        rimmed?.Destroy();
        if (ownsPixels)
            Pixels?.Dispose();
    }

    /// <summary>Asks that its pixels outlast the screen that shows it, because the player will be back.</summary>
    public Sprite Kept()
    {
        IsKept = true;
        rimmed?.Kept();
        return this;
    }

    /// <summary>
    /// Asks that it be drawn from its own pixels however far an animation shrinks it: a glow, smooth to its edges, looks no better
    /// from fewer, and those of a larger picture shrunk far are small enough to lie on the page of small pictures, apart from the
    /// larger pictures that it is drawn with.
    /// </summary>
    public Sprite Soft()
    {
        IsSoft = true;
        return this;
    }

    /// <summary>The same picture as an asset of its own.</summary>
    public Sprite Twin() => new(Size, draw) { Border = Border, Bleed = Bleed, Pixels = Pixels };

    /// <summary>The same picture, as an asset of its own, with its colours multiplied by those of an opaque tint.</summary>
    internal Sprite Tinted(SKColor tint)
    {
        var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        void DrawTinted(SKCanvas canvas)
        {
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
            Draw(canvas);
            canvas.Restore();
        }
        return new Sprite(Size, DrawTinted) { Border = Border, Bleed = Bleed, IsText = IsText };
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    internal float MagnificationAt(Vector2 size) => Math.Max(Math.Abs(size.X / Size.X), Math.Abs(size.Y / Size.Y));

    internal void Draw(SKCanvas canvas)
    {
        var depth = canvas.Save();
        draw(canvas);
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// The sprite and its bleed in pixels, at so many to the unit. In a hurry, a large one takes several threads. For a graphics card,
    /// no side is a power of two.
    /// </summary>
    internal SKImage Rasterise(float scale, bool isHurried = false, bool isForGpu = false)
    {
        var size = PixelsAt(scale, isForGpu);
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        bitmap.Erase(SKColors.Empty);
        Bands.Draw(bitmap, isHurried, canvas =>
        {
            canvas.Scale(size.X / Extent.X, size.Y / Extent.Y);
            canvas.Translate(Bleed, Bleed);
            Draw(canvas);
        });
        if (HasRim)
            return WithRim(bitmap);
        bitmap.SetImmutable();

        // A background that is known to be opaque is drawn without blending, and spares whatever lies under it.
        using var pixels = bitmap.PeekPixels();
        if (Size.X < Screen.Width || !pixels.ComputeIsOpaque())
            return SKImage.FromBitmap(bitmap);
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(opaque);
    }

    /// <summary>
    /// The pixels with a clear one around them: copied, as the dithering of a gradient follows the pixels' places, and a twin shows
    /// the sprite's own pixels.
    /// </summary>
    static SKImage WithRim(SKBitmap pixels)
    {
        using var rimmed = new SKBitmap((int)OffPowerOfTwo(pixels.Width + 2), (int)OffPowerOfTwo(pixels.Height + 2));
        rimmed.Erase(SKColors.Empty);
        using (var canvas = new SKCanvas(rimmed))
        using (var own = SKImage.FromBitmap(pixels))
            canvas.DrawImage(own, 1, 1, new SKSamplingOptions(SKFilterMode.Nearest));
        rimmed.SetImmutable();
        return SKImage.FromBitmap(rimmed);
    }

    /// <summary>How many pixels across and down its raster at that scale shows of it, inside the clear pixel around it that it may have.</summary>
    internal Vector2 PixelsAt(float scale, bool isForGpu)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Extent * scale));
        return isForGpu ? new Vector2(OffPowerOfTwo(size.X), OffPowerOfTwo(size.Y)) : size;
    }

    /// <summary>
    /// A software graphics driver compiles programs of their own for pictures with a side of a power of two. Keeping the sides off
    /// those lets the programs that it compiled behind the loading screen serve every picture; a pixel more is not seen.
    /// </summary>
    internal static float OffPowerOfTwo(float side) => side >= 2 && BitOperations.IsPow2((int)side) ? side + 1 : side;

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = Rasterise(1);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    [GeneratedRegex("""viewBox=["']\s*\S+\s+\S+\s+([\d.]+)\s+([\d.]+)""")]
    private static partial Regex ViewBox();
}
