using System.Runtime.InteropServices;
using Velmora.Platform.Device;
using Velmora.Platform.Storage;

namespace Velmora.Platform.Tests.Hosting;

public class DisplayTroublesTests
{
    const string X11 = "libX11.so.6";

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int LossHandler(nint display);

    /// <summary>
    /// The X library calls its handler of a lost connection wherever it meets the loss, perhaps more than once, and ends the process
    /// when the handler returns: the exit's saves must have run by then, once.
    /// </summary>
    [IsolatedFact]
    public void A_lost_connection_to_the_display_runs_the_exits_saves_once_before_the_x_library_ends_the_game()
    {
        var saved = 0;
        Preferences.SetInt("bet", 3);
        FrameSaves.Owe(() => saved++);
        var lose = LossHandlerAfter(() => DisplayTroubles.Catch(savesBeforeExit: Headless.Stop));

        Assert.Equal((0, 0), (lose(0), lose(0)));

        Preferences.Load(App.PersistentPath);
        Assert.Equal((3, 1), (Preferences.GetInt("bet"), saved));
    }

    /// <summary>The handler of a lost connection that the X library holds once <paramref name="catching"/> has run.</summary>
    static Func<nint, int> LossHandlerAfter(Action catching)
    {
        LossHandler before = _ => throw new InvalidOperationException("The handler from before was not replaced.");
        _ = XSetIOErrorHandler(before);
        catching();

        // Back to the library's own handlers, which would end this process: the test's copy of the game, whose handlers these are,
        // is unloaded when it ends.
        _ = XSetErrorHandler(0);
        var set = XSetIOErrorHandler(null);
        Assert.NotEqual(Marshal.GetFunctionPointerForDelegate(before), set);
        GC.KeepAlive(before);
        // A handler made of a delegate comes back as that delegate, of a type that this assembly does not know.
        var handler = Marshal.GetDelegateForFunctionPointer(set, typeof(LossHandler));
        return display => (int)handler.DynamicInvoke(display)!;
    }

    [DllImport(X11)]
    static extern nint XSetIOErrorHandler(LossHandler? handler);

    [DllImport(X11)]
    static extern nint XSetErrorHandler(nint handler);
}
