using SkiaSharp;

namespace Velmora.Platform.Drawing;

public sealed partial class DrawContext
{
    /// <summary>The material of the graphic being drawn, when it has a shader.</summary>
    internal Material? Material { get; set => field = value is { HasShader: true } ? value : null; }

    /// <summary>Strokes a line through points, with round joins and ends.</summary>
    public void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        if (points.Length < 2)
            return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, -points[0].Y);
        foreach (var point in points[1..])
            builder.LineTo(point.X, -point.Y);
        using var path = builder.Detach();
        using var pen = new SKPaint { Color = Solid(color).Color, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        (pen.StrokeJoin, pen.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        Note(DrawWay.Call.Line, pen);
        Canvas.DrawPath(path, pen);
    }

    /// <summary>Draws as much of a sprite, or of plain colour, as a clock's hand sweeps from twelve in so many degrees.</summary>
    public void DrawSector(Sprite? sprite, Rect rect, float degrees, Color tint)
    {
        var texture = sprite is null ? Material.Blank : Texture(sprite, rect.Size);
        if (texture is null || degrees == 0 || rect.IsEmpty)
            return;

        // An arc is a shape that the graphics card knows, where a clipping path would need a mask made for every frame.
        Canvas.Save();
        Canvas.Concat(FromUnit(sprite is null ? Flipped(rect) : WithBleed(sprite, rect)));
        Canvas.ClipRect(SKRect.Create(1, 1));
        if (sprite is not null)
            BindTexture(texture);
        var tinted = Tinted(tint);
        (tinted.Shader, tinted.IsAntialias) = (texture, true);
        Note(DrawWay.Call.Sector, tinted, texture == Material.Blank ? 0 : DrawWay.Traits.Textured);
        Canvas.DrawArc(new SKRect(-0.25f, -0.25f, 1.25f, 1.25f), -90, degrees, useCenter: true, tinted);
        (tinted.Shader, tinted.IsAntialias) = (null, false);
        Canvas.Restore();
    }

    /// <remarks>
    /// With a graphics card, a picture drawn straight and smoothed, but without smoothed edges, is drawn only where it shows
    /// anything: a software driver blends the clear rest of it too. The library on the processor draws such a cut a little
    /// otherwise than the whole picture, by up to 46 of 255 steps at some edges, so there the picture is drawn whole.
    /// </remarks>
    void Blit(ImagePart picture, SKRect target, SKSamplingOptions sampling, SKPaint tinted, bool smoothEdges)
    {
        smoothEdges &= !(IsCutOfPage(picture) && ReachesPastGutter(picture, target));
        tinted.IsAntialias = smoothEdges;
        var (source, frame) = (picture.Part, target);
        if (gpu is not null && picture.Raster?.Shown is { } shown && Material is null && !smoothEdges && sampling.Mipmap == SKMipmapMode.None)
        {
            if (shown.IsEmpty)
                return;
            (source, target) = Shown(picture.Part, target, shown);
        }
        if (Material is null && (gpu is not null || picture.Raster?.Page is not null))
            source = Middle(source, target);
        Blit(picture, source, target, frame, sampling, tinted);
        tinted.IsAntialias = false;
    }

    /// <summary>
    /// The middle of the pixels across a side along which a picture is drawn narrower than a pixel of the canvas, as a coin seen
    /// edge-on. A pixel shows them as sampled at one point, which across so many of them for so little room moves by whole pixels
    /// with the least change in how a graphics driver places the picture: the software driver placed a coin a hair apart in the
    /// window and in the frame painted whole for the check. The CPU draws each picture alike wherever it is drawn, and as it
    /// always has, except from a page, as a test has it.
    /// </summary>
    SKRect Middle(SKRect source, SKRect target)
    {
        var matrix = Canvas.TotalMatrix;
        var (wide, high) = (matrix.MapVector(target.Width, 0).Length, matrix.MapVector(0, target.Height).Length);
        if (wide < 1 && source.Width > wide)
            source = SKRect.Create(source.MidX - wide / 2, source.Top, wide, source.Height);
        if (high < 1 && source.Height > high)
            source = SKRect.Create(source.Left, source.MidY - high / 2, source.Width, high);
        return source;
    }

    /// <summary>
    /// Where a raster shows anything, in the picture that it lies in and in the target: outside that, a smoothed picture whose
    /// edges are not smoothed draws clear pixels, which change nothing, as the pixel around what it shows is clear.
    /// </summary>
    static (SKRect Part, SKRect Target) Shown(SKRect part, SKRect target, SKRectI shown)
    {
        var (across, down) = (target.Width / part.Width, target.Height / part.Height);
        return (
            SKRect.Create(part.Left + shown.Left, part.Top + shown.Top, shown.Width, shown.Height),
            new SKRect(target.Left + shown.Left * across, target.Top + shown.Top * down, target.Left + shown.Right * across,
                target.Top + shown.Bottom * down));
    }

    /// <summary>
    /// Whether a picture lies on a texture page, where its neighbours lie beyond the repeated edge pixels around it; or, while the
    /// ways of drawing are noted without a graphics card, would lie on one. The CPU draws a raster from its own pixels, which the
    /// library clamps at its edges, so that its edges are smoothed wherever they fall.
    /// </summary>
    static bool IsCutOfPage(ImagePart picture) =>
        picture.Raster?.Page is not null || (DrawWay.Recorded is not null && picture.Raster is not null && TexturePages.Takes(picture.Image));

    /// <summary>
    /// Whether smoothing a picture's edges would sample its page beyond the repeated edge pixels around its place, and so blend in
    /// those of a neighbour, which another frame may not have had, as of a twinkle or a scrap of confetti a few pixels across drawn
    /// from pixels many times larger. A pixel that the picture's edge touches shows it as sampled at the pixel's middle, which lies
    /// up to half a pixel of the canvas across and half a pixel down past the edge, and filtering reads half a pixel of the picture
    /// further. A graphics driver smooths a picture narrower than a pixel into a pixel beyond those that it covers, which a frame
    /// painted by parts leaves as it was, so such a picture is not smoothed either.
    /// </summary>
    bool ReachesPastGutter(ImagePart picture, SKRect target)
    {
        var matrix = Canvas.TotalMatrix;
        if (!matrix.TryInvert(out var back) || matrix.MapVector(target.Width, 0).Length < 1 || matrix.MapVector(0, target.Height).Length < 1)
            return true;
        var across = 0.5f * (Math.Abs(back.ScaleX) + Math.Abs(back.SkewX)) * picture.Part.Width / Math.Abs(target.Width) + 0.5f;
        var down = 0.5f * (Math.Abs(back.SkewY) + Math.Abs(back.ScaleY)) * picture.Part.Height / Math.Abs(target.Height) + 0.5f;
        return !(across <= TexturePages.Gutter && down <= TexturePages.Gutter);
    }

    /// <summary>Draws part of an image into part of <paramref name="frame"/>, which a shader sees as its unit square.</summary>
    void Blit(ImagePart picture, SKRect source, SKRect target, SKRect frame, SKSamplingOptions sampling, SKPaint tinted)
    {
        // Outside the clip, as in another part of a frame drawn by parts, the library would leave it out, and it binds nothing.
        if (Canvas.QuickReject(target))
            return;
        var image = picture.Image;
        BindTexture(picture.Texture, picture.Raster);
        if (Material is null)
        {
            if (DrawWay.Recorded is not null)
                NoteImage(picture, source, target, sampling, tinted);
            Canvas.DrawImage(image, source, target, sampling, tinted);
        }
        else if (source is { Width: > 0, Height: > 0 } && target is { Width: > 0, Height: > 0 })
        {
            var toUnit = FromUnit(source).Invert().PostConcat(FromUnit(target)).PostConcat(FromUnit(frame).Invert());
            using var main = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, toUnit);
            ShadeRect(main, target, frame, tinted);
        }
    }

    void Fill(SKRect target, Color color)
    {
        if (Material is null)
        {
            Note(DrawWay.Call.Fill, Solid(color));
            Canvas.DrawRect(target, paint);
            return;
        }
        ShadeRect(Material.Blank, target, target, Tinted(color));
    }

    void ShadeRect(SKShader main, SKRect target, SKRect frame, SKPaint tinted)
    {
        var pictures = Material!.Apply(tinted, this, main, frame);
        Note(DrawWay.Call.Shaded, tinted, pictures, Material.Shader);
        Canvas.DrawRect(target, tinted);
        tinted.Shader = null;
    }

    void Note(DrawWay.Call kind, SKPaint with, DrawWay.Traits traits = 0, uint shader = 0)
    {
        if (DrawWay.Recorded is null)
            return;
        var pose = Canvas.TotalMatrix is { SkewX: 0, SkewY: 0 } ? DrawWay.Placement.Enlarged : DrawWay.Placement.Turned;
        DrawWay.Note(new DrawWay(kind, pose, traits | TraitsOf(with), SKColorType.Unknown, shader));
    }

    void NoteImage(ImagePart picture, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint with)
    {
        var image = picture.Image;
        var traits = TraitsOf(with) | DrawWay.CutsOf(picture.Bounds, source)
            | (image.AlphaType == SKAlphaType.Opaque ? DrawWay.Traits.Opaque : 0)
            | (sampling.Mipmap != SKMipmapMode.None ? DrawWay.Traits.Mipmapped : 0);
        var pose = DrawWay.PoseOf(Canvas.TotalMatrix, source, target);
        DrawWay.Note(new DrawWay(DrawWay.Call.Image, pose, traits, image.ColorType, 0));
    }

    static DrawWay.Traits TraitsOf(SKPaint paint) =>
        (paint.ColorFilter is null ? 0 : DrawWay.Traits.Tinted) | (paint.Color.Alpha < byte.MaxValue ? DrawWay.Traits.Translucent : 0)
        | (paint.IsAntialias ? DrawWay.Traits.Smooth : 0);

    internal static SKMatrix FromUnit(SKRect rect) => SKMatrix.CreateScaleTranslation(rect.Width, rect.Height, rect.Left, rect.Top);
}
