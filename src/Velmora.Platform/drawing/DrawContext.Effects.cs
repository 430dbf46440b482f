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
        var tinted = Tinted(tint);
        (tinted.Shader, tinted.IsAntialias) = (texture, true);
        Canvas.DrawArc(new SKRect(-0.25f, -0.25f, 1.25f, 1.25f), -90, degrees, useCenter: true, tinted);
        (tinted.Shader, tinted.IsAntialias) = (null, false);
        Canvas.Restore();
    }

    void Blit(SKImage image, SKRect target, SKSamplingOptions sampling, SKPaint tinted, bool smoothEdges)
    {
        tinted.IsAntialias = smoothEdges;
        Blit(image, new SKRect(0, 0, image.Width, image.Height), target, target, sampling, tinted);
        tinted.IsAntialias = false;
    }

    /// <summary>Draws part of an image into part of <paramref name="frame"/>, which a shader sees as its unit square.</summary>
    void Blit(SKImage image, SKRect source, SKRect target, SKRect frame, SKSamplingOptions sampling, SKPaint tinted)
    {
        if (Material is null)
        {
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
            Canvas.DrawRect(target, Solid(color));
            return;
        }
        ShadeRect(Material.Blank, target, target, Tinted(color));
    }

    void ShadeRect(SKShader main, SKRect target, SKRect frame, SKPaint tinted)
    {
        Material!.Apply(tinted, this, main, frame);
        Canvas.DrawRect(target, tinted);
        tinted.Shader = null;
    }

    internal static SKMatrix FromUnit(SKRect rect) => SKMatrix.CreateScaleTranslation(rect.Width, rect.Height, rect.Left, rect.Top);
}
