/*
 * Describes a fill in fractions of the bounds, so one brush serves shapes of any size, and ToPaint
 * stretches it over actual bounds. A single stop means a plain colour, a positive radius a radial
 * gradient, and anything else a linear one between two points.
 */
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>A colour or a gradient, laid over the bounds of whatever it fills. Colours and their texts convert to one.</summary>
public sealed record Brush
{
    readonly (float At, Color Color)[] stops;
    readonly Vector2 from;
    readonly Vector2 to;
    readonly float radius;

    Brush((float At, Color Color)[] stops, Vector2 from = default, Vector2 to = default, float radius = 0) =>
        (this.stops, this.from, this.to, this.radius) = (stops, from, to, radius);

    public static implicit operator Brush(Color color) => new([(0, color)]);

    public static implicit operator Brush(string hex) => Color.Hex(hex);

    /// <summary>Evenly from top to bottom.</summary>
    public static Brush Vertical(params Color[] colors) => Vertical(Spread(colors));

    public static Brush Vertical(params (float At, Color Color)[] stops) => new(stops, to: Vector2.UnitY);

    public static Brush Horizontal(params Color[] colors) => new(Spread(colors), to: Vector2.UnitX);

    public static Brush Diagonal(params Color[] colors) => new(Spread(colors), to: Vector2.One);

    /// <summary>From the middle to the edge.</summary>
    public static Brush Radial(params Color[] colors) => Radial(0.5f, 0.5f, 0.5f, colors);

    /// <summary>Centre and radius are fractions of the bounds.</summary>
    public static Brush Radial(float x, float y, float radius, params Color[] colors) =>
        new(Spread(colors), new Vector2(x, y), radius: radius);

    /// <summary>
    /// Written out because a record would compare the arrays by reference, making brushes of equal
    /// stops differ.
    /// </summary>
    public bool Equals(Brush? other) =>
        other is not null && (from, to, radius) == (other.from, other.to, other.radius) && stops.AsSpan().SequenceEqual(other.stops);

    /// <summary>
    /// The first stop and the count suffice: equal brushes share both, and Equals settles
    /// collisions.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(stops[0], stops.Length);

    /// <summary>
    /// The caller disposes of the paint, which keeps its own reference to the shader released here.
    /// </summary>
    internal SKPaint ToPaint(Rect bounds)
    {
        if (stops is [var only])
            return new SKPaint { IsAntialias = true, Color = only.Color.ToSkia() };
        var colors = Array.ConvertAll(stops, stop => stop.Color.ToSkia());
        var places = Array.ConvertAll(stops, stop => stop.At);
        // Maps the unit square to the bounds: for 100 by 50 at (10, 20), the point (0, 1) lands on
        // (10, 70). A radial gradient thus turns elliptical on uneven bounds. Sides of at least 1
        // keep the matrix invertible for an empty line of text.
        var overBounds = SKMatrix.CreateScaleTranslation(Math.Max(bounds.Width, 1), Math.Max(bounds.Height, 1), bounds.X, bounds.Y);
        using var shader = radius > 0
            ? SKShader.CreateRadialGradient(from.ToSkia(), radius, colors, places, SKShaderTileMode.Clamp, overBounds)
            : SKShader.CreateLinearGradient(from.ToSkia(), to.ToSkia(), colors, places, SKShaderTileMode.Clamp, overBounds);
        return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
    }

    /// <summary>
    /// Three colours land at 0, 0.5 and 1; the Max keeps a lone colour at 0 instead of dividing by
    /// zero.
    /// </summary>
    static (float, Color)[] Spread(Color[] colors) => [.. colors.Select((color, i) => (i / Math.Max(1f, colors.Length - 1), color))];
}
