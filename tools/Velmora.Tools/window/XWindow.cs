using System.Diagnostics;
using System.Runtime.InteropServices;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>A process's window as the X server knows it, worked from outside with xdotool and ImageMagick.</summary>
sealed class XWindow(int processId)
{
    readonly string id = Run("xdotool", $"search --sync --all --onlyvisible --pid {processId} --name ^{App.ProductName}$");
    Vector2 size = Screen.Size;

    public void Resize(int width, int height)
    {
        Run("xdotool", $"windowmove {id} 0 0 windowsize {id} {width} {height} windowfocus {id}");
        size = new Vector2(width, height);
    }

    /// <summary>Gives the window one size after another, each without waiting for the game to take the last.</summary>
    public void Resize(IReadOnlyList<(int Width, int Height)> sizes)
    {
        Run("xdotool", string.Join(' ', sizes.Select(next => $"windowsize {id} {next.Width} {next.Height}")));
        size = new Vector2(sizes[^1].Width, sizes[^1].Height);
    }

    /// <summary>Clicks the pixel that should show this point of the game's screen, worked out here so as not to trust the game.</summary>
    public void Click(Vector2 point)
    {
        var scale = Math.Min(size.X / Screen.Width, size.Y / Screen.Height);
        var pixel = size / 2 + (point - Screen.Size / 2) * new Vector2(scale, -scale);
        Run("xdotool", $"mousemove --window {id} {pixel.X:0} {pixel.Y:0} click --delay 0 1");
    }

    public void Shot(string file) => Run("import", $"-window {id} \"{file}\"");

    /// <summary>Asks the window to close, as a window manager's close button does (WM_DELETE_WINDOW).</summary>
    public void Close()
    {
        var display = XOpenDisplay(0);
        if (display == 0)
            throw new HeadlessException("The X display cannot be opened.");

        var request = new ClientMessage
        {
            Type = ClientMessageType,
            Window = nuint.Parse(id.Split('\n')[0]),
            MessageType = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: 0),
            Format = 32,
            Protocol = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: 0),
        };
        XSendEvent(display, request.Window, propagate: 0, eventMask: 0, ref request);
        XFlush(display);
        XCloseDisplay(display);
    }

    /// <summary>
    /// Has the X server refuse a request of this process, one that names a window that is gone, on a connection of its own, which
    /// stays open until the result is disposed: the process's handler of the X library's errors is the game's.
    /// </summary>
    public static IDisposable Refuse()
    {
        var display = XOpenDisplay(0);
        if (display == 0)
            throw new HeadlessException("The X display cannot be opened.");

        var gone = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
        XDestroyWindow(display, gone);
        XMapWindow(display, gone);
        XSync(display, discard: 0);
        return new Connection(display);
    }

    sealed class Connection(nint display) : IDisposable
    {
        public void Dispose() => XCloseDisplay(display);
    }

    const int ClientMessageType = 33;
    const string X11 = "libX11.so.6";

    /// <summary>An XClientMessageEvent, in the room of the whole XEvent union.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    struct ClientMessage
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nuint Protocol;
        public nuint Time;
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    static extern nuint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int onlyIfExists);

    [DllImport(X11)]
    static extern int XSendEvent(nint display, nuint window, int propagate, nint eventMask, ref ClientMessage message);

    [DllImport(X11)]
    static extern int XFlush(nint display);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    static extern nuint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    static extern nuint XCreateSimpleWindow(
        nint display, nuint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [DllImport(X11)]
    static extern int XDestroyWindow(nint display, nuint window);

    [DllImport(X11)]
    static extern int XMapWindow(nint display, nuint window);

    [DllImport(X11)]
    static extern int XSync(nint display, int discard);

    static string Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : throw new HeadlessException($"{program} {arguments} failed.");
    }
}
