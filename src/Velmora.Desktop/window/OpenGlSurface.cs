using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
sealed unsafe class OpenGlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const int SpareBytes = 6 << 20;
    const uint Rgba8 = 0x8058;
    const uint RendererName = 0x1F01;

    /// <summary>The names by which the drivers that make every pixel on the processor call themselves.</summary>
    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "Software Rasterizer"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext graphics;
    readonly PartCopier? copier;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
        copier = PartCopier.Find(window);
    }

    /// <summary>
    /// Where the window is shown by parts, the back buffer is never swapped, and so still holds the last frame. A driver that
    /// makes every pixel on the processor then spends on a frame only what changed in it: showing the whole window for a moving
    /// clock would cost as much as drawing a screen. A graphics card shows whole frames in step with the display.
    /// </summary>
    public bool KeepsFrame => copier is not null;

    /// <summary>Asks for the kind of back buffer that drawing needs. It applies to windows made afterwards.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null when the system has no OpenGL that will do.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // X11 hands out an address for any name at all, and calling a made-up EGL function crashes.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // The textures of released sprites would otherwise be kept for reuse, up to 256 MB of them.
        graphics.SetResourceCacheLimit(SpareBytes);
        SDL_GL_SetSwapInterval(1);
        return new OpenGlSurface(window, context, graphics);
    }

    public SKCanvas BeginFrame(int width, int height)
    {
        if (surface is null || target?.Width != width || target.Height != height)
        {
            // A back buffer that is only ever copied from keeps the size that it had until the next swap, which has the driver
            // look at the window's size again: copying parts of a smaller one fails, and a larger one shows the screen shifted.
            if (copier is not null && target is not null)
                SDL_GL_SwapWindow(window);
            ReleaseTarget();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        graphics.Flush();
        if (copier is not null && target is not null)
            copier.Show(SKRectI.Create(target.Width, target.Height), target.Height);
        else
            SDL_GL_SwapWindow(window);
    }

    public void Present(IReadOnlyList<SKRectI> parts)
    {
        if (copier is null || target is null)
        {
            Present();
            return;
        }
        graphics.Flush();
        for (var i = 0; i < parts.Count; i++)
            copier.Show(parts[i], target.Height);
    }

    public void Discard() => graphics.Flush();

    public void Finish() => graphics.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        ReleaseTarget();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }

    /// <summary>
    /// Copies a part of the back buffer into the window, which leaves the back buffer as it was. Only a software driver is asked
    /// for it, on an X server that has it.
    /// </summary>
    sealed class PartCopier
    {
        const string Extension = "GLX_MESA_copy_sub_buffer";

        readonly nint display;
        readonly nuint drawable;
        readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

        PartCopier(nint display, nuint drawable, nint copy)
        {
            this.display = display;
            this.drawable = drawable;
            this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
        }

        /// <summary>Null where the window is drawn by a graphics card, or otherwise than through GLX, or the server cannot copy parts.</summary>
        public static PartCopier? Find(SDL_Window* window)
        {
            if (SDL_GetCurrentVideoDriver() is not "x11" || SDL_EGL_GetCurrentDisplay() != 0)
                return null;
            var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
            var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));
            if (name is null || !SoftwareDrivers.Any(name.Contains))
                return null;

            var properties = SDL_GetWindowProperties(window);
            var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);

            // The server hands out an address for any name, so the extension is looked up among those that it has.
            var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
            var has = extensions is null || display == 0 || drawable == 0 ? null : Marshal.PtrToStringUTF8((nint)extensions(display, screen));
            return has?.Split(' ').Contains(Extension) == true ? new PartCopier(display, drawable, SDL_GL_GetProcAddress("glXCopySubBufferMESA")) : null;
        }

        /// <summary>Shows a part given from the top, as the canvas counts, where the server counts from the bottom.</summary>
        public void Show(SKRectI part, int height) => copy(display, drawable, part.Left, height - part.Bottom, part.Width, part.Height);
    }
}
