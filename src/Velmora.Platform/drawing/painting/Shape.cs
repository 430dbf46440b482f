/*
 * Wraps a Skia path that Painter fills, strokes or clips by. Most factories go through Built,
 * which records into a path builder, while Path parses SVG data. With and Without put their result
 * in a new shape and leave both operands as they were.
 */
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>An outline for a <see cref="Painter"/>. A rectangle converts to one.</summary>
public sealed class Shape
{
    Shape(SKPath path) => Outline = path;

    /// <summary>
    /// Measured anew at each call; the var pattern matches whatever comes, so default is never
    /// reached.
    /// </summary>
    public Rect Bounds => Outline.TightBounds is var box ? new Rect(box.Left, box.Top, box.Width, box.Height) : default;

    internal SKPath Outline { get; }

    public static implicit operator Shape(Rect rect) => Rounded(rect, 0);

    public static Shape Rounded(Rect rect, float radius)
    {
        // A 40 by 10 rectangle asked for radius 20 gets 5. The inner Max keeps the upper limit
        // from falling below 0 for a negative size, where Math.Clamp would throw.
        radius = Math.Clamp(radius, 0, Math.Max(0, Math.Min(rect.Width, rect.Height) / 2));
        return Built(path => path.AddRoundRect(rect.ToSkia(), radius, radius));
    }

    public static Shape Rounded(float x, float y, float width, float height, float radius) =>
        Rounded(new Rect(x, y, width, height), radius);

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>From SVG path data, such as "M0 0L10 0Q10 10 0 10Z".</summary>
    public static Shape Path(string data) => new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}"));

    public static Shape Polygon(IEnumerable<Vector2> corners) => Built(path =>
    {
        var isFirst = true;
        foreach (var corner in corners)
        {
            if (isFirst)
                path.MoveTo(corner.X, corner.Y);
            else
                path.LineTo(corner.X, corner.Y);
            isFirst = false;
        }
        path.Close();
    });

    /// <summary>A star with one point straight up.</summary>
    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i =>
        {
            // Sine and negated cosine start at the top and turn clockwise, as y runs down. With 5
            // points, i = 1 lies at 36 degrees on the inner radius.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner);
        }));

    public Shape With(Shape other) => new(Outline.Op(other.Outline, SKPathOp.Union));

    public Shape Without(Shape other) => new(Outline.Op(other.Outline, SKPathOp.Difference));

    static Shape Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new Shape(builder.Detach());
    }
}
