/*
 * Breaks a text into lines on construction, measures them with the style's font, and later draws
 * them from the stored strings and widths without measuring again. Size counts the outline's rim
 * at both sides but not above or below, which Bleed leaves room for. Fitted builds block after
 * block at falling sizes until one fits.
 */
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>A text broken into lines and measured.</summary>
sealed class TextBlock
{
    const float CapHeight = 0.711f;
    const float SmallestSize = 8;

    /// <summary>
    /// Indexed by the enum's numeric value, so the weights must stay numbered from 0 without gaps;
    /// each name is also part of a font file's name. A file is loaded when its weight is first
    /// used.
    /// </summary>
    static readonly Lazy<SKTypeface>[] Typefaces =
    [
        .. Enum.GetValues<FontWeight>().Select(weight =>
            new Lazy<SKTypeface>(() => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf")))),
    ];

    readonly TextStyle style;
    readonly (string Text, float Width)[] lines;

    public TextBlock(string text, TextStyle style, float wrapWidth = float.PositiveInfinity)
    {
        this.style = style;
        using var font = Font();

        // The font has no full-width cent sign.
        text = text.Replace('￠', '¢');
        lines = [.. text.ReplaceLineEndings("\n").Split('\n').SelectMany(Wrap).Select(line => (line, font.MeasureText(line)))];
        // With size 20, spacing 1.2 and three lines, the height is 20 * (1 + 2 * 1.2) = 68. There
        // is at least one line even for an empty text, so Max has something to work on.
        Size = new Vector2(lines.Max(line => line.Width) + 2 * style.Rim, style.Size * (1 + (lines.Length - 1) * style.LineSpacing));

        List<string> Wrap(string paragraph)
        {
            List<string> wrapped = [];
            foreach (var word in paragraph.Split(' '))
            {
                // A word wider than the wrap width is not broken but gets a line of its own, so
                // the block can come out wider than asked.
                if (wrapped is [.., var last] && font.MeasureText($"{last} {word}") + 2 * style.Rim <= wrapWidth)
                    wrapped[^1] = $"{last} {word}";
                else
                    wrapped.Add(word);
            }
            return wrapped;
        }
    }

    public Vector2 Size { get; }

    /// <summary>Room around <see cref="Size"/> for the outline, accents and descenders.</summary>
    public float Bleed => MathF.Ceiling(style.Rim + style.Size * 0.2f);

    /// <summary>The text at the largest size, up to the style's own, that fits the room.</summary>
    public static TextBlock Fitted(string text, TextStyle style, Vector2 room, bool wrap)
    {
        while (true)
        {
            var block = new TextBlock(text, style, wrap ? room.X : float.PositiveInfinity);
            // Half a unit of leeway keeps rounding from shrinking a text that just fits.
            var excess = Math.Max(block.Size.X / (room.X + 0.5f), block.Size.Y / (room.Y + 0.5f));
            if (excess <= 1 || style.Size <= SmallestSize)
                return block;
            // Unwrapped text scales with its size, so one division nearly lands: an excess of 2
            // takes 40 to 19.9. Wrapped text breaks anew at each size, so it steps down by 5%. At
            // the smallest size the block is returned even if it overflows.
            style = style.Sized(Math.Max(SmallestSize, style.Size * (wrap ? 0.95f : 0.995f / excess)));
        }
    }

    /// <summary>Draws from the top left corner. <paramref name="alignment"/> runs from 0, flush left, to 1, flush right.</summary>
    public void Draw(SKCanvas canvas, Vector2 corner, float alignment)
    {
        using var font = Font();
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Color = style.Outline.ToSkia(),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * style.Rim,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Centres the capitals in the line's height: at size 20 the baseline is 17.11 down and the
        // capitals begin at 2.89.
        var baseline = corner.Y + style.Size * (1 + CapHeight) / 2;
        foreach (var (text, width) in lines)
        {
            var left = corner.X + style.Rim + (Size.X - 2 * style.Rim - width) * alignment;
            if (style.Rim > 0)
            {
                // The lowered copy goes first, so that the outline in place and then the fill
                // cover it.
                canvas.DrawText(text, left, baseline + style.Drop * style.Size, SKTextAlign.Left, font, outline);
                canvas.DrawText(text, left, baseline, SKTextAlign.Left, font, outline);
            }
            using var fill = style.Fill.ToPaint(new Rect(left, baseline - style.Size * CapHeight, width, style.Size * CapHeight));
            canvas.DrawText(text, left, baseline, SKTextAlign.Left, font, fill);
            baseline += style.Size * style.LineSpacing;
        }
    }

    SKFont Font() =>
        new(Typefaces[(int)style.Weight].Value, style.Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
