/*
 * Converts rectangles, points, transforms and images into the Skia values that drawing takes.
 */
using SkiaSharp;

namespace Velmora.Platform.Drawing;

static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Numerics multiplies row vectors and Skia column vectors, so the matrix is transposed: the
    /// translation M31, M32 ends the first two rows.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The image as a shader over the unit square.</summary>
    public static SKShader ToUnitShader(this SKImage image) => image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Smooth, SKMatrix.CreateScale(1f / image.Width, 1f / image.Height));
}
