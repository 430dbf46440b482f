using SDL;
using SkiaSharp;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The native window: resizable, at the display's full density, drawn with OpenGL where there is any.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
    const int MostRefusalsLogged = 20;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    readonly WindowEvents events;
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly nuint xWindow;
    bool keepsScreenAwake, isRefused;
    int refusalsLogged;

    /// <summary>The renderer whose frame the window shows, at that size, while the surface keeps it; null after any other picture.</summary>
    (Renderer Renderer, int Width, int Height)? shown;

    public GameWindow()
    {
        OpenGlSurface.RequestFormat();
        window = Create(Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && OpenGlSurface.TryCreate(window) is { } openGl)
        {
            surface = openGl;
        }
        else
        {
            // X11 takes plain pixels. Left to itself, SDL would reopen the window for every accelerated way that it tries.
            if (IsOnX11)
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            SDL_DestroyWindow(window);
            window = Create(Style);
            if (window is null)
                throw new StartupException($"No window can be opened: {SDL_GetError()}");
            surface = new SoftwareSurface(window);
        }

        events = new WindowEvents(window);
        xWindow = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        Services = new DesktopServices(window);
        WindowIcon.Apply(window);
        SDL_SetWindowMinimumSize(window, Screen.Width / 3, Screen.Height / 3);
        SDL_StartTextInput(window);
        SDL_ShowWindow(window);
    }

    public ISystemServices Services { get; }

    public bool UsesOpenGl => surface is OpenGlSurface;

    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return (width, height);
        }
    }

    public bool IsResizing => events.IsResizing;

    /// <summary>
    /// Whether the system has asked for the window's picture again since this was last asked, as when it was uncovered, or the
    /// display refused a request, which may have left the picture unfinished.
    /// </summary>
    public bool TakeExposure()
    {
        var wasRefused = isRefused;
        isRefused = false;
        return events.TakeExposure() | wasRefused;
    }

    public bool IsShowing => (SDL_GetWindowFlags(window) & OutOfSight) == 0;

    /// <summary>Whether the window is shown through the X library, whose troubles <see cref="DisplayTroubles"/> takes.</summary>
    public static bool IsOnX11 => SDL_GetCurrentVideoDriver() is "x11";

    /// <exception cref="StartupException">There is no display.</exception>
    public static void ConnectToDisplay()
    {
        RuntimeFolder.ProvideIfMissing();
        SDL_SetAppMetadata(App.ProductName, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Finding no display, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException($"{App.ProductName} needs a display to open its window on, and there is none.");
    }

    /// <summary>Hands what the player did to the stage.</summary>
    public void PumpEvents()
    {
        events.Pump();
        TakeRefusals();
        if (keepsScreenAwake == App.KeepScreenAwake)
            return;

        keepsScreenAwake = App.KeepScreenAwake;
        _ = keepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>
    /// Logs what the display refused, and goes on with a whole picture; a window that another program destroyed cannot be gone on
    /// with, and the game ends in good order.
    /// </summary>
    void TakeRefusals()
    {
        var (refusals, dropped) = DisplayTroubles.TakeRefusals();
        if (refusals.Count == 0 && dropped == 0)
            return;

        shown = null;
        isRefused = true;
        foreach (var refusal in refusals)
        {
            if (refusal.SaysGone(xWindow))
            {
                if (!App.QuitRequested)
                    Console.Error.WriteLine("The window was destroyed by another program. The game saves and ends.");
                App.Quit();
            }
            else if (!App.QuitRequested && refusalsLogged++ < MostRefusalsLogged)
            {
                var text = $"The display refused a request ({DisplayTroubles.Describe(refusal)}). The window shows its next frame whole.";
                EngineLog.Error(text);
                Faults.Report(text);
            }
        }
    }

    /// <summary>Lets frames follow each other as fast as they can be drawn, for measuring them.</summary>
    public void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    /// <summary>Turns the pointer into a hand, or back into the arrow.</summary>
    public void ShowHand(bool show)
    {
        if (hand is not null && show != (SDL_GetCursor() == hand))
            SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
    }

    /// <summary>Shows one picture. <paramref name="paint"/> gets the canvas with its width and height in pixels.</summary>
    /// <param name="paint">Paints the frame, and tells whether it is worth showing.</param>
    public void Draw(Func<SKCanvas, int, int, bool> paint)
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height) || width <= 0 || height <= 0)
            return;

        shown = null;
        var canvas = surface.BeginFrame(width, height);
        (width, height) = surface.Size;
        if (paint(canvas, width, height))
            surface.Present();
        else
            surface.Discard();
    }

    /// <summary>
    /// Shows another picture, which <paramref name="show"/> draws through <see cref="Draw(Func{SKCanvas, int, int, bool})"/>, and then
    /// puts the stage's last frame back on the canvas where the surface keeps it, so that the next frame of the stage costs what it
    /// would have cost without the picture, not a whole frame. For measuring the game against a yardstick, frame by frame: only
    /// <paramref name="show"/> belongs to the yardstick.
    /// </summary>
    public void ShowBetween(Action show)
    {
        var last = shown;
        using var frame = last is { } held ? surface.BeginFrame(held.Width, held.Height).Surface?.Snapshot() : null;
        surface.Finish();
        show();
        int width, height;
        if (frame is null || !SDL_GetWindowSizeInPixels(window, &width, &height) || (width, height) != (frame.Width, frame.Height))
            return;
        using var copying = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.BeginFrame(width, height).DrawImage(frame, 0, 0, SKSamplingOptions.Default, copying);
        surface.Finish();
        shown = last;
    }

    /// <summary>Shows the stage. Where the surface keeps the last frame, only what has changed since is drawn there and shown.</summary>
    public void Draw(Renderer renderer)
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height) || width <= 0 || height <= 0)
            return;

        var canvas = surface.BeginFrame(width, height);
        (width, height) = surface.Size;
        var holdsLast = surface.KeepsFrame && shown == (renderer, width, height);
        if (!renderer.Draw(canvas, width, height, holdsLast))
        {
            surface.Discard();
            return;
        }
        surface.Present(renderer.ShownParts);
        shown = (renderer, width, height);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // As large as the desktop's own scaling asks, but no larger than the desktop.
    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / Screen.Width, (float)room.h / Screen.Height));

        return SDL_CreateWindow(App.ProductName, (int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale), flags);
    }
}
