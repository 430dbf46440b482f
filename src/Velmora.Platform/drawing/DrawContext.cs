using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>What a graphic draws with, in its object's own space (y up), already faded and clipped as its ancestors ask.</summary>
public sealed partial class DrawContext
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Minified = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly RasterCache rasters;
    readonly TintedCopies copies = new();
    readonly SKPaint paint = new(), flat = new();
    readonly TintFilters tints = new();
    readonly List<SKShader> passing = [];
    GRContext? gpu;
    object? bound;

    /// <summary>The raster drawn last, from the texture bound.</summary>
    Raster? lastDrawn;

    /// <summary>The graphic being drawn, and the one after it in the frame's list.</summary>
    Graphic? drawing, following;

    /// <summary>Where the rasters drawn from are noted, while a still layer is painted.</summary>
    HashSet<Raster>? sources;
    Shade shade;
    float[] partsMissing = [0];
    float zoom;
    int part;
    bool isTurned;

    internal DrawContext(RasterCache rasters) => this.rasters = rasters;

    /// <summary>Its y axis points down: <see cref="Flipped"/> converts.</summary>
    internal SKCanvas Canvas { get; private set; } = null!;

    internal float Alpha { get; private set; }

    /// <summary>
    /// How many square units were left out since <see cref="Begin"/>, because their pixels are still being made: in the part of
    /// the canvas that missed most, where a frame is drawn by parts.
    /// </summary>
    internal float MissingArea { get; private set; }

    /// <summary>
    /// How many pictures were left out for want of pixels, or drawn from pixels that stand in for better ones still to come, ever:
    /// a graphic that this grows in drawing is not yet as it will be, and is to be drawn again.
    /// </summary>
    internal int Misses { get; private set; }

    /// <summary>
    /// How many times since <see cref="Begin"/> a picture was drawn from another texture than the picture before it. The graphics
    /// card draws a run from one texture in one go, and each change costs a drawing of its own.
    /// </summary>
    internal int TextureChanges { get; private set; }

    /// <summary>Fills a rectangle with a sprite, or with plain colour when there is none.</summary>
    public void Draw(Sprite? sprite, Rect rect, Color tint)
    {
        if (!sprite.IsAlive())
        {
            Fill(Flipped(rect), tint);
            return;
        }
        var target = WithBleed(sprite, rect);
        if (Material is not null)
        {
            // A shader may enlarge a part of the picture, such as one frame of a sheet.
            if (Texture(sprite, Vector2.Max(rect.Size, sprite.Size)) is { } texture)
            {
                BindTexture(texture);
                ShadeRect(texture, target, target, Tinted(tint));
            }
        }
        else
        {
            var magnification = sprite.MagnificationAt(rect.Size);
            if (TintedPixels(sprite, tint, magnification) is { } tinted)
                Blit(tinted, target, Smooth, Solid(Color.White.WithAlpha(tint.A)), smoothEdges: isTurned);
            else if (Pixels(sprite, magnification, rect.Size, zoom) is { } picture)
                Blit(picture, target, Sampling(sprite), Tinted(tint), smoothEdges: isTurned);
        }
    }

    /// <summary>Draws a sprite at a place, size and turn that change every frame, from the pixels of its natural size.</summary>
    public void DrawLoose(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color tint)
    {
        if (Pixels(sprite, 1, size, zoom * sprite.MagnificationAt(size)) is not { } picture)
            return;
        var reach = size * (new Vector2(0.5f) + new Vector2(sprite.Bleed) / sprite.Size);
        Canvas.Save();
        Canvas.Translate(center.X, -center.Y);
        Canvas.RotateDegrees(-degrees);
        Blit(picture, new SKRect(-reach.X, -reach.Y, reach.X, reach.Y), Sampling(sprite), Tinted(tint), smoothEdges: true);
        Canvas.Restore();
    }

    /// <summary>Stretches the sprite's middle and keeps its border, which shrinks only where the rectangle is too small for it.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color tint)
    {
        if (Pixels(sprite, 1, rect.Size, zoom) is not { } picture)
            return;
        var (border, bleed, whole) = (sprite.Border, sprite.Bleed, sprite.Extent);
        var squeeze = Vector2.Min(Vector2.One, rect.Size / Vector2.Max(border.Total, new Vector2(0.01f)));
        var part = picture.Part;
        var pixel = new Vector2(part.Width, part.Height) / whole;
        var to = Flipped(rect);
        ReadOnlySpan<float> fromX = [0, bleed + border.Left, whole.X - bleed - border.Right, whole.X];
        ReadOnlySpan<float> fromY = [0, bleed + border.Top, whole.Y - bleed - border.Bottom, whole.Y];
        ReadOnlySpan<float> toX =
            [to.Left - bleed, to.Left + border.Left * squeeze.X, to.Right - border.Right * squeeze.X, to.Right + bleed];
        ReadOnlySpan<float> toY =
            [to.Top - bleed, to.Top + border.Top * squeeze.Y, to.Bottom - border.Bottom * squeeze.Y, to.Bottom + bleed];
        var tinted = Tinted(tint);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(fromX[column] * pixel.X, fromY[row] * pixel.Y, fromX[column + 1] * pixel.X, fromY[row + 1] * pixel.Y);
                source.Offset(part.Left, part.Top);
                Blit(picture, source, new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]), to, Smooth, tinted);
            }
        }
    }

    /// <summary>Draws triangles, textured with the sprite as seen at the given size.</summary>
    public void Draw(Mesh mesh, Sprite? sprite, Vector2 spriteSize)
    {
        var texture = sprite.IsAlive() ? Texture(sprite, spriteSize) : null;
        if (mesh.Indices.Count == 0 || (texture is null && sprite.IsAlive()))
            return;
        if (texture is not null)
            BindTexture(texture);
        Canvas.Save();
        Canvas.Scale(1, -1);
        var white = Solid(Color.White);
        white.Shader = texture;
        Note(DrawWay.Call.Mesh, white, texture is null ? 0 : DrawWay.Traits.Textured);
        Canvas.DrawVertices(mesh.Packed, SKBlendMode.Modulate, white);
        white.Shader = null;
        Canvas.Restore();
    }

    internal static SKRect Flipped(Rect rect) => new(rect.X, -rect.Y - rect.Height, rect.X + rect.Width, -rect.Y);

    /// <param name="parts">In how many parts, each inside a clip of its own, the frame draws its graphics.</param>
    /// <param name="gpu">The graphics card that the pixels are for, where the canvas is not on one but stands for one that is.</param>
    internal void Begin(SKCanvas canvas, int parts = 1, GRContext? gpu = null)
    {
        (Canvas, this.gpu, MissingArea, TextureChanges, bound, lastDrawn, part) = (canvas, gpu ?? canvas.Context as GRContext, 0, 0, null, null, 0);
        (drawing, following) = (null, null);
        if (partsMissing.Length < parts)
            partsMissing = new float[Math.Max(parts, 2 * partsMissing.Length)];
        Array.Clear(partsMissing);
        passing.ForEach(static shader => shader.Dispose());
        passing.Clear();
    }

    /// <summary>Puts back what a frame had counted, after a painting that was only to compare with it.</summary>
    internal void Restore(float missingArea, int textureChanges) => (MissingArea, TextureChanges) = (missingArea, textureChanges);

    /// <summary>
    /// Has what follows drawn on another canvas of the same graphics card, as a still layer is, and the rasters that it is drawn
    /// from noted in <paramref name="sources"/>; returns the canvas before, and ends the noting when it is given back.
    /// </summary>
    internal SKCanvas Into(SKCanvas canvas, HashSet<Raster>? sources = null)
    {
        var before = Canvas;
        (Canvas, this.sources) = (canvas, sources);
        return before;
    }

    /// <summary>Draws part of a picture pixel for pixel, at a place in the canvas's own pixels, as a still layer is drawn in a frame.</summary>
    internal void DrawFlat(SKImage image, SKRectI part, SKRectI target)
    {
        BindTexture(image);
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, part, target, default, flat);
    }

    /// <summary>
    /// Has what follows drawn for a graphic, which notes the page that it draws from; <paramref name="next"/> is the graphic drawn
    /// after it, beside whose pictures of the frame before a new raster of this one's would lie.
    /// </summary>
    internal void Drawing(Graphic graphic, Graphic? next) => (drawing, following) = (graphic, next);

    /// <summary>Has what follows drawn in that part of the frame, as a graphic is drawn in each part in turn.</summary>
    internal void DrawInPart(int part) => this.part = part;

    internal void EndFrame() => copies.EndFrame(rasters);

    internal void Aim(Matrix3x2 toDevice, float alpha, Shade shade)
    {
        (Alpha, this.shade) = (alpha, shade);
        zoom =
            Math.Max(new Vector2(toDevice.M11, toDevice.M12).Length(), new Vector2(toDevice.M21, toDevice.M22).Length()) / rasters.Density;
        isTurned = toDevice.M12 != 0;
        Canvas.SetMatrix((Matrix3x2.CreateScale(1, -1) * toDevice).ToSkia());
    }

    /// <summary>The sprite as a shader over the unit square, good for this frame; null while its pixels are being made.</summary>
    internal SKShader? Texture(Sprite sprite, Vector2 size)
    {
        if (sprite.Pixels is not { } own)
            return RasterOf(sprite, sprite.MagnificationAt(size), size, zoom)?.Texture(gpu);
        passing.Add(own.ToUnitShader());
        return passing[^1];
    }

    /// <param name="raster">The raster that the picture is drawn from, if any: two drawn one after the other are told to the cache.</param>
    void BindTexture(object texture, Raster? raster = null)
    {
        if (texture != bound)
        {
            (bound, TextureChanges) = (texture, TextureChanges + 1);
            if (lastDrawn is not null && raster is not null)
                rasters.NoteNeighbours(lastDrawn, raster);
        }
        lastDrawn = raster;
        if (raster?.Page is { } page)
            drawing?.LastPage = page;
    }

    internal SKPaint Solid(Color color)
    {
        paint.ColorFilter = null;
        paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return paint;
    }

    internal SKPaint Tinted(Color tint)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        Solid(Color.White.WithAlpha(tint.A));
        if (opaque == SKColors.White && shade == Shade.Plain)
            return paint;
        paint.ColorFilter = tints.Of(tint, shade);
        return paint;
    }

    /// <summary>
    /// The pixels of a copy of the sprite with the tint painted in, once the tint has lasted and they are made; null before, and
    /// while the sprite is shaded or shrunk by an animation.
    /// </summary>
    ImagePart? TintedPixels(Sprite sprite, Color tint, float magnification)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        if (opaque == SKColors.White || shade != Shade.Plain || sprite.Pixels is not null || zoom < 0.55f)
            return null;
        var copy = copies.Get(sprite, opaque, out var isSettling, rasters.IsLooking);
        var raster = copy is null ? null : rasters.GetWhenLasting(copy, IsEnlarged(sprite, magnification) ? 2 * magnification : magnification);
        if (raster is not null)
            sources?.Add(raster);
        else if (copy is not null || isSettling)
            Misses++;
        return PartOf(raster);
    }

    ImagePart? Pixels(Sprite sprite, float magnification, Vector2 size, float scale) =>
        sprite.Pixels is { } own ? new ImagePart(own, WholeOf(own), WholeOf(own), own) : PartOf(RasterOf(sprite, magnification, size, scale));

    /// <summary>
    /// A raster's pixels. The table of ways of drawing is made without a graphics card, which would draw a small raster as a cut of
    /// a page: so it is noted as one.
    /// </summary>
    ImagePart? PartOf(Raster? raster)
    {
        if (raster is null)
            return null;
        var image = raster.Pixels(gpu);
        var bounds = gpu is null && TexturePages.Takes(image) ? SKRect.Inflate(raster.Part, 1, 1) : WholeOf(image);
        return new ImagePart(image, raster.Part, bounds, raster.Source, raster);
    }

    static SKRect WholeOf(SKImage image) => SKRect.Create(image.Width, image.Height);

    /// <summary>An object's scale is mostly an animation, so it earns other pixels only when it is far from 1.</summary>
    Raster? RasterOf(Sprite sprite, float magnification, Vector2 size, float scale)
    {
        var reduction = sprite.IsSoft ? 1 : scale switch { < 0.14f => 8, < 0.28f => 4, < 0.55f => 2, _ => 1 };
        if (reduction > 1)
        {
            if (rasters.GetWhenLasting(sprite, magnification / reduction, following?.LastPage) is { } reduced)
            {
                sources?.Add(reduced);
                return reduced;
            }
            Misses++;
        }
        var raster = rasters.Get(
            sprite, IsEnlarged(sprite, magnification, scale) ? 2 * magnification : magnification, out var isStandIn, following?.LastPage);
        if (raster is null)
        {
            MissingArea = Math.Max(MissingArea, partsMissing[part] += Math.Abs(size.X * size.Y) * zoom * zoom);
            Misses++;
        }
        else
        {
            sources?.Add(raster);
            if (isStandIn)
                Misses++;
        }
        return raster;
    }

    bool IsEnlarged(Sprite sprite, float magnification) => IsEnlarged(sprite, magnification, zoom);

    static bool IsEnlarged(Sprite sprite, float magnification, float scale) =>
        scale > 1.3f && sprite.Size.X * sprite.Size.Y * magnification * magnification < 90_000;

    static SKRect WithBleed(Sprite sprite, Rect rect)
    {
        var bleed = sprite.Bleed * Vector2.Abs(rect.Size / sprite.Size);
        return SKRect.Inflate(Flipped(rect), bleed.X, bleed.Y);
    }

    static SKSamplingOptions Sampling(Sprite sprite) => sprite.Pixels is not null ? Minified : Smooth;

    /// <summary>A picture to draw from, and where in its image it lies.</summary>
    /// <param name="Bounds">What the graphics driver sees of the image, of which the part may be a cut.</param>
    /// <param name="Texture">What stays the same for all pictures drawn from one texture.</param>
    /// <param name="Raster">The raster that it is, if any.</param>
    readonly record struct ImagePart(SKImage Image, SKRect Part, SKRect Bounds, object Texture, Raster? Raster = null);
}
