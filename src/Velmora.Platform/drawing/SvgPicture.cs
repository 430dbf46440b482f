using SkiaSharp;
using Svg.Skia;

namespace Velmora.Platform.Drawing;

/// <summary>Turns SVG markup into drawing commands.</summary>
static class SvgPicture
{
    /// <summary>Only the commands are kept: the parsed document is many times their size.</summary>
    public static SKPicture Parse(string markup, Vector2 size)
    {
        using var svg = SKSvg.CreateFromSvg(markup);
        using var recorder = new SKPictureRecorder();
        var picture = svg.Picture!;
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return recorder.EndRecording();
    }
}
