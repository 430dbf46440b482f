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
    bool hasSwapped;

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
    /// clock would cost as much as drawing a screen. A graphics card shows whole frames in step with the display. After a swap, which
    /// only a new size brings, the buffer is not counted on to hold anything.
    /// </summary>
    public bool KeepsFrame => copier is not null && !hasSwapped;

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

    public (int Width, int Height) Size => target is null ? (0, 0) : (target.Width, target.Height);

    public SKCanvas BeginFrame(int width, int height)
    {
        hasSwapped = false;
        if (copier is not null)
            FollowBackBuffer(width, height);
        else if (surface is null || Size != (width, height))
            MakeTarget(width, height);

        return surface!.Canvas;
    }

    public void Present()
    {
        graphics.Flush();
        if (copier is not null && target is not null)
            copier.Show(SKRectI.Create(target.Width, target.Height), Size);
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
            copier.Show(parts[i], Size);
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

    /// <summary>
    /// A back buffer that is only ever copied from keeps its size until a swap, after which the driver takes the window's size
    /// once more, the first time the buffer is used, as the server has it then: the window's events may not have told of that size
    /// yet, or may already tell of a later one. The frame is drawn at the size that the driver took, which only it knows, since the
    /// server refuses a copy of a part that reaches outside the buffer. Until the events tell of that size too, every frame swaps
    /// and looks again, so that the window never keeps a size that it has left.
    /// </summary>
    void FollowBackBuffer(int width, int height)
    {
        if (surface is not null && Size == (width, height))
            return;
        if (surface is not null)
        {
            SDL_GL_SwapWindow(window);
            hasSwapped = true;
        }

        var held = copier!.MeasureBackBuffer(width, height);
        graphics.ResetContext();
        if (surface is null || Size != held)
            MakeTarget(held.Width, held.Height);
    }

    void MakeTarget(int width, int height)
    {
        ReleaseTarget();
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(graphics, target, Renderer.WindowRows, SKColorType.Rgba8888);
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
        const uint Framebuffer = 0x8D40, PixelPackBuffer = 0x88EB, Back = 0x0405, Rgba = 0x1908, Float = 0x1406;
        const int LargestSize = 1 << 15;

        /// <summary>GL_PACK_ROW_LENGTH, GL_PACK_SKIP_ROWS and GL_PACK_SKIP_PIXELS, which would move a read pixel elsewhere.</summary>
        static readonly uint[] PackSkips = [0x0D02, 0x0D03, 0x0D04];

        readonly nint display;
        readonly nuint drawable;
        readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;
        readonly delegate* unmanaged<uint, uint, void> bindFramebuffer = (delegate* unmanaged<uint, uint, void>)Gl("glBindFramebuffer");
        readonly delegate* unmanaged<uint, uint, void> bindBuffer = (delegate* unmanaged<uint, uint, void>)Gl("glBindBuffer");
        readonly delegate* unmanaged<uint, void> readBuffer = (delegate* unmanaged<uint, void>)Gl("glReadBuffer");
        readonly delegate* unmanaged<uint, int, void> pixelStore = (delegate* unmanaged<uint, int, void>)Gl("glPixelStorei");
        readonly delegate* unmanaged<int, int, int, int, uint, uint, float*, void> readPixels =
            (delegate* unmanaged<int, int, int, int, uint, uint, float*, void>)Gl("glReadPixels");

        PartCopier(nint display, nuint drawable, nint copy)
        {
            this.display = display;
            this.drawable = drawable;
            this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
        }

        static nint Gl(string name) => SDL_GL_GetProcAddress(name);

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

        /// <summary>
        /// Shows a part given from the top, as the canvas counts, where the server counts from the bottom. Only what lies inside the
        /// back buffer, of this size, is copied.
        /// </summary>
        public void Show(SKRectI part, (int Width, int Height) size)
        {
            var inside = SKRectI.Intersect(part, SKRectI.Create(size.Width, size.Height));
            if (!inside.IsEmpty)
                copy(display, drawable, inside.Left, size.Height - inside.Bottom, inside.Width, inside.Height);
        }

        /// <summary>
        /// The size of the back buffer, which the driver takes for it when it is first used after a swap, as this does: asked first
        /// whether it is the given one. No driver tells it; but the pixels that lie outside it are never read, and so leave what
        /// they were read into as it was. It changes GL's state behind the drawing's back.
        /// </summary>
        public (int Width, int Height) MeasureBackBuffer(int width, int height)
        {
            bindFramebuffer(Framebuffer, 0);
            bindBuffer(PixelPackBuffer, 0);
            readBuffer(Back);
            foreach (var parameter in PackSkips)
                pixelStore(parameter, 0);

            // The driver looks at the size only after it has cut the read to the size that it had, so the first read is one that
            // lies inside any.
            _ = Holds(0, 0);
            if (Holds(width - 1, height - 1) && !Holds(width, height - 1) && !Holds(width - 1, height))
                return (width, height);
            return (Edge(x => Holds(x, 0)), Edge(y => Holds(0, y)));
        }

        bool Holds(int x, int y)
        {
            var pixel = stackalloc float[] { -1, -1, -1, -1 };
            readPixels(x, y, 1, 1, Rgba, Float, pixel);
            return pixel[0] >= 0;
        }

        // The first place that lies outside, which the search narrows from both ends.
        static int Edge(Func<int, bool> holds)
        {
            var (inside, outside) = (0, LargestSize);
            while (outside - inside > 1)
            {
                var middle = (inside + outside) / 2;
                _ = holds(middle) ? inside = middle : outside = middle;
            }
            return outside;
        }
    }
}
