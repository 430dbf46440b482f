/*
 * Holds a colour as four floats, read from hex text or bytes and written as hex text or Skia's
 * byte colour. Arithmetic does not clamp, so a channel may leave the range 0 to 1 until Byte cuts
 * it on output.
 */
using System.Globalization;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>A colour with channels from 0 to 1. A text such as "#ffd23f", "#fff" or "#00000080" converts to one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here and not 1.
    /// </summary>
    public static Color Clear => default;

    public static implicit operator Color(string hex) => Hex(hex);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public static Color Hex(string hex)
    {
        // Up to four digits are doubled, then missing ones are filled with f, which makes an
        // absent alpha opaque: "#fff" gives ffffff, then ffffffff, and "#f008" gives ff000088.
        // Text that is not hex makes the parse throw.
        var digits = hex.TrimStart('#');
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        var bits = uint.Parse(digits.PadRight(8, 'f'), NumberStyles.HexNumber);
        return FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend moves only R, G and B.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#rrggbb", as SVG markup takes it.</summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest step: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
