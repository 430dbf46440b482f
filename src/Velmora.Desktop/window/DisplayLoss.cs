using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// When the connection to the X server is lost, as when the window is killed, the X library ends the process from inside
/// whichever call noticed it. This has the orderly exit's saves run first.
/// </summary>
static unsafe class DisplayLoss
{
    static Action? beforeExit;

    public static void SaveFirst(Action saves)
    {
        if (SDL_GetCurrentVideoDriver() is not "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler))
            return;

        beforeExit = saves;
        ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setHandler)(&OnLost);
    }

    // The X library exits with code 1 when this returns.
    [UnmanagedCallersOnly]
    static int OnLost(nint display)
    {
        Console.Error.WriteLine("The connection to the display is lost. The game saves and ends.");
        try
        {
            Interlocked.Exchange(ref beforeExit, null)?.Invoke();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
        }

        return 0;
    }
}
