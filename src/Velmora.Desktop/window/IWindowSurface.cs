using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>
    /// Whether the canvas of the next frame still holds the picture last shown, unless its size changes, so that a frame need
    /// only draw and show what differs.
    /// </summary>
    bool KeepsFrame { get; }

    /// <summary>The canvas for the next frame, at the window's size in pixels as far as its events have told.</summary>
    SKCanvas BeginFrame(int width, int height);

    /// <summary>The size in pixels of the canvas that the last frame began: the one asked for, unless the driver holds another.</summary>
    (int Width, int Height) Size { get; }

    void Present();

    /// <summary>Shows only these parts of the canvas, in its pixels. The rest of the window stays as it was.</summary>
    void Present(IReadOnlyList<SKRectI> parts);

    /// <summary>Lets the frame's drawing be done, but keeps the last frame in the window.</summary>
    void Discard();

    /// <summary>Waits until all that has been drawn on the canvas is in its pixels.</summary>
    void Finish();
}
