using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Draws on the CPU and copies the picture into the window, for systems without OpenGL.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* picture;
    SKSurface? surface;

    /// <summary>The picture is the game's own memory, which only its drawing changes.</summary>
    public bool KeepsFrame => true;

    public (int Width, int Height) Size => picture is null ? (0, 0) : (picture->w, picture->h);

    public SKCanvas BeginFrame(int width, int height)
    {
        if (surface is null || picture->w != width || picture->h != height)
        {
            Dispose();
            // In the renderer's order of channels, which the copy into the window turns to the window's.
            picture = SDL_CreateSurface(width, height, SDL_PIXELFORMAT_RGBX32);
            surface = SKSurface.Create(new SKImageInfo(width, height, Renderer.ProcessorPixels), picture->pixels, picture->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Present(IReadOnlyList<SKRectI> parts)
    {
        var shown = SDL_GetWindowSurface(window);
        var rects = stackalloc SDL_Rect[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            rects[i] = new SDL_Rect { x = parts[i].Left, y = parts[i].Top, w = parts[i].Width, h = parts[i].Height };
            SDL_BlitSurface(picture, &rects[i], shown, &rects[i]);
        }
        SDL_UpdateWindowSurfaceRects(window, rects, parts.Count);
    }

    public void Discard()
    {
    }

    public void Finish()
    {
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
