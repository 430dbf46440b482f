using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, at the window's size in pixels.</summary>
    SKCanvas BeginFrame(int width, int height);

    void Present();

    /// <summary>Lets the frame's drawing be done, but keeps the last frame in the window.</summary>
    void Discard();
}
