/*
 * Paints the icon into a bitmap in memory and lends its pixels to a short-lived SDL surface, from
 * which the window's icon is set.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The window's icon, a bingo ball with a golden V. It is painted, so that start-up need not wait for the vector art.</summary>
static unsafe class WindowIcon
{
    const int Size = 128;

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Paint(canvas);

        // The surface points at the bitmap's own pixels, so the bitmap must outlive it. On a
        // little-endian machine, Skia's B, G, R, A bytes are what SDL calls ARGB8888.
        var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    static void Paint(SKCanvas canvas)
    {
        using var gold = SKShader.CreateLinearGradient(
            default, new(0, Size), [0xfffff6c4, 0xffffd23f, 0xffd9820a], SKShaderTileMode.Clamp);
        using var purple = SKShader.CreateRadialGradient(new(46, 36), 92, [0xffc58bff, 0xff6d28d9, 0xff150b3d], SKShaderTileMode.Clamp);
        using var letter = SKPath.ParseSvgPathData("M30 36h22l12 38l12 -38h22l-24 64h-20z");
        using var fill = new SKPaint { IsAntialias = true, Shader = gold };
        using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 7, StrokeJoin = SKStrokeJoin.Round };
        outline.Color = 0xff150b3d;

        canvas.Clear();
        // The purple disc of radius 55 covers all but a gold rim 7 wide.
        canvas.DrawCircle(64, 64, 62, fill);
        fill.Shader = purple;
        canvas.DrawCircle(64, 64, 55, fill);
        // The stroke is centred on the letter's edge, so the fill drawn after it hides the inner
        // half and leaves 3.5 showing outside.
        canvas.DrawPath(letter, outline);
        fill.Shader = gold;
        canvas.DrawPath(letter, fill);
    }
}
