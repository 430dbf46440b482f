using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>Draws a sprite from code. As in SVG, the origin is the top left corner and y runs down.</summary>
public sealed class Painter
{
    internal Painter(SKCanvas canvas, Rect bounds) => (Canvas, Bounds) = (canvas, bounds);

    public Rect Bounds { get; }

    internal SKCanvas Canvas { get; }

    public void Fill(Shape shape, Brush brush)
    {
        using var paint = brush.ToPaint(shape.Bounds);
        Canvas.DrawPath(shape.Outline, paint);
    }

    /// <summary>Fills a shape and draws its edge.</summary>
    public void Fill(Shape shape, Brush brush, Brush edge, float edgeWidth)
    {
        Fill(shape, brush);
        Stroke(shape, edge, edgeWidth);
    }

    public void Stroke(Shape shape, Brush brush, float width)
    {
        using var paint = brush.ToPaint(shape.Bounds);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) =
            (SKPaintStyle.Stroke, width, SKStrokeJoin.Round, SKStrokeCap.Round);
        Canvas.DrawPath(shape.Outline, paint);
    }

    /// <summary>A blurred shape: a shadow or a glow.</summary>
    public void Blur(Shape shape, Brush brush, float radius)
    {
        using var paint = brush.ToPaint(shape.Bounds);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        paint.MaskFilter = blur;
        Canvas.DrawPath(shape.Outline, paint);
    }

    /// <summary>A text centred on a point, made smaller where it would be wider than allowed.</summary>
    public void Text(string text, float x, float y, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        var block = TextBlock.Fitted(text, style, new Vector2(maxWidth, float.PositiveInfinity), wrap: false);
        block.Draw(Canvas, new Vector2(x, y) - block.Size / 2, alignment: 0.5f);
    }

    public void Sprite(Sprite sprite, Rect rect)
    {
        Canvas.Save();
        Canvas.Translate(rect.X, rect.Y);
        Canvas.Scale(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
        sprite.Draw(Canvas);
        Canvas.Restore();
    }

    /// <summary>The sprite at a resource path, centred on a point and fitted into a square.</summary>
    public void Sprite(string path, float x, float y, float size)
    {
        var sprite = Assets.Sprite(path);
        Sprite(sprite, Rect.Around(new Vector2(x, y), new Vector2(size)).Fitted(sprite.Size));
    }

    /// <summary>Until the scope is disposed, the origin is at the point, turned clockwise and scaled.</summary>
    public Scope At(float x, float y, float degrees = 0, float scale = 1)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        return scope;
    }

    /// <summary>Until the scope is disposed, only the inside of the shape is painted.</summary>
    public Scope Within(Shape shape)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.ClipPath(shape.Outline, antialias: true);
        return scope;
    }

    /// <summary>Until the scope is disposed, everything is painted as one see-through layer.</summary>
    public Scope Faded(float alpha)
    {
        using var paint = new SKPaint { Color = Color.White.WithAlpha(alpha).ToSkia() };
        return new Scope(Canvas, Canvas.SaveLayer(paint));
    }

    /// <summary>Until the scope is disposed, every colour is multiplied by this one.</summary>
    public Scope Tinted(Color color)
    {
        using var filter = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        return new Scope(Canvas, Canvas.SaveLayer(paint));
    }

    public readonly struct Scope : IDisposable
    {
        readonly SKCanvas canvas;
        readonly int depth;

        internal Scope(SKCanvas canvas, int depth) => (this.canvas, this.depth) = (canvas, depth);

        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
