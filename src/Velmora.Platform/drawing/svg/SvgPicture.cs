using System.Globalization;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Turns SVG markup into drawing commands. It reads what the game's art is made of: paths, rectangles, circles and ellipses; groups
/// and uses; transforms; linear and radial gradients, patterns and clip paths; fills and strokes with their opacity, caps, joins
/// and dashes. Whatever else the markup holds is passed over.
/// </summary>
/// <remarks>A general reader builds a document many times the size of the commands, which the collector then has to clear.</remarks>
static partial class SvgPicture
{
    public static SKPicture Parse(string markup, Vector2 size)
    {
        var root = SvgElement.Read(markup);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        if (Numbers(root["viewBox"]) is [var x, var y, var width, var height]
            && SKRect.Create(x, y, width, height) is { Width: > 0, Height: > 0 } box)
        {
            canvas.Scale(size.X / box.Width, size.Y / box.Height);
            canvas.Translate(-box.Left, -box.Top);
            using var painter = new SvgPainter(root);
            painter.Draw(canvas, root, SvgStyle.Initial);
        }
        return recorder.EndRecording();
    }

    static float Number(string? text, float fallback = 0)
    {
        if (string.IsNullOrWhiteSpace(text))
            return fallback;
        var scanner = new Scanner(text);
        var value = scanner.Number();
        return float.IsNaN(value) ? fallback : text.TrimEnd().EndsWith('%') ? value / 100 : value;
    }

    static byte Alpha(float opacity) => (byte)MathF.Round(255 * Math.Clamp(opacity, 0, 1));

    /// <summary>The id in a reference such as "url(#gold)"; null when the text is none.</summary>
    static string? IdIn(string? text) =>
        text is ['u', 'r', 'l', '(', '#', .. var rest] && rest.IndexOf(')') is > 0 and var end ? rest[..end] : null;

    static float[] Numbers(string? text)
    {
        var scanner = new Scanner(text);
        var numbers = new List<float>();
        while (!scanner.AtEnd && scanner.Number() is var value && !float.IsNaN(value))
            numbers.Add(value);
        return [.. numbers];
    }

    /// <summary>A transform list, such as "translate(10 4) rotate(30)".</summary>
    static SKMatrix Transform(string? text)
    {
        var matrix = SKMatrix.Identity;
        var scanner = new Scanner(text);
        Span<float> values = stackalloc float[6];
        while (scanner.Name() is { Length: > 0 } name && scanner.Skip('('))
        {
            values.Clear();
            var count = 0;
            while (count < values.Length && !scanner.Skip(')') && scanner.Number() is var value && !float.IsNaN(value))
                values[count++] = value;
            scanner.Skip(')');
            var (a, b, c) = (values[0], count > 1 ? values[1] : 0, count > 2 ? values[2] : 0);
            var step = name switch
            {
                "matrix" when count == 6 => new SKMatrix(values[0], values[2], values[4], values[1], values[3], values[5], 0, 0, 1),
                "translate" => SKMatrix.CreateTranslation(a, b),
                "scale" => SKMatrix.CreateScale(a, count > 1 ? b : a),
                "rotate" => SKMatrix.CreateRotationDegrees(a, b, c),
                "skewX" => SKMatrix.CreateSkew(MathF.Tan(a * MathF.PI / 180), 0),
                "skewY" => SKMatrix.CreateSkew(0, MathF.Tan(a * MathF.PI / 180)),
                _ => SKMatrix.Identity,
            };
            matrix = matrix.PreConcat(step);
        }
        return matrix;
    }

    /// <summary>The colours of the markup are written "#rgb" or "#rrggbb".</summary>
    static SKColor? ColourOf(string text)
    {
        var hex = text.AsSpan().Trim();
        if (hex.Length is not (4 or 7) || hex[0] != '#' || !uint.TryParse(hex[1..], NumberStyles.HexNumber, null, out var rgb))
            return null;
        if (hex.Length == 4)
            rgb = (rgb & 0xF00) * 0x1100 | (rgb & 0x0F0) * 0x110 | (rgb & 0x00F) * 0x11;
        return new SKColor(0xFF000000 | rgb);
    }
}
