using SkiaSharp;
using Velmora.Fixtures;

namespace Velmora.Tools;

/// <summary>
/// The picture of the <see cref="Crowd"/>, drawn straight to the canvas with everything prepared beforehand: each of its pictures
/// a texture of its own, as a plain drawing loop would have them, so that it pays for handing many drawings to the driver as
/// much as for the pixels.
/// </summary>
sealed class BareCrowd
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKTextBlob[] texts;
    readonly SKPaint fill = new() { IsAntialias = true, Color = SKColors.White };
    readonly SKPaint outline = new()
    {
        IsAntialias = true,
        IsStroke = true,
        Color = SKColor.Parse(Crowd.Lettering.Outline.ToString()),
        StrokeWidth = 2 * Crowd.Lettering.Size * Crowd.Lettering.OutlineWidth,
        StrokeJoin = SKStrokeJoin.Round,
    };

    SKImage? background;
    SKImage[]? balls;
    int frame;

    public BareCrowd()
    {
        var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Black.ttf"));
        var font = new SKFont(typeface, Crowd.Lettering.Size);
        texts = [.. Enumerable.Range(0, Crowd.LabelCount).Select(Crowd.LabelText)
            .Select(text => SKTextBlob.Create(text, font, new SKPoint(-font.MeasureText(text) / 2, font.Metrics.CapHeight / 2))!)];
    }

    public void Paint(SKCanvas canvas, int width, int height)
    {
        frame++;
        background ??= Pixels(SampleParts.Ground, canvas);
        balls ??= [.. Crowd.Pictures.Select(picture => Pixels(picture, canvas))];
        canvas.Save();
        canvas.Scale((float)width / Screen.Width, (float)height / Screen.Height);
        canvas.DrawImage(background, 0, 0, Smooth);
        for (var i = 0; i < Crowd.SpriteCount; i++)
        {
            var (center, ball) = (Crowd.SpriteAt(i, frame), balls[i % Crowd.PictureCount]);
            canvas.DrawImage(ball, center.X - ball.Width / 2f, Screen.Height - center.Y - ball.Height / 2f, Smooth);
        }

        for (var i = 0; i < texts.Length; i++)
        {
            var center = Crowd.LabelAt(i);
            canvas.DrawText(texts[i], center.X, Screen.Height - center.Y, outline);
            canvas.DrawText(texts[i], center.X, Screen.Height - center.Y, fill);
        }

        canvas.Restore();
    }

    /// <summary>Held by the graphics card, as the game's pictures are, or they would be sent there anew for every frame.</summary>
    static SKImage Pixels(Sprite sprite, SKCanvas canvas)
    {
        var pixels = SKImage.FromEncodedData(sprite.ToPng()).ToRasterImage(ensurePixelData: true);
        return canvas.Context is GRContext card ? pixels.ToTextureImage(card, mipmapped: false, budgeted: false) : pixels;
    }
}
