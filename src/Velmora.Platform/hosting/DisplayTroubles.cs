using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;

namespace Velmora.Platform.Hosting;

/// <summary>
/// Left to itself, the X library ends the process from inside whichever call met a trouble of the X server: a request that it
/// refused, or a lost connection, as when the window is killed. A refusal is kept here for the main thread instead, which logs it
/// and goes on; a lost connection cannot be gone on with, and has the orderly exit's saves run first. It lies with the hosts rather
/// than with the window, so that a test reaches it without a display.
/// </summary>
public static class DisplayTroubles
{
    const string X11 = "libX11.so.6";

    /// <summary>How many refusals are kept until the main thread takes them; more are only counted.</summary>
    const int MostKept = 64;

    const int LongestErrorText = 256;

    static readonly ConcurrentQueue<Refusal> Refusals = new();

    // Kept for as long as the X library may call them.
    static readonly LossHandler OnLoss = OnLost;
    static readonly RefusalHandler OnRefusal = OnRefused;

    static Action? beforeExit;
    static int dropped;

    /// <summary>The X library's handler of a lost connection: the process ends when it returns.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int LossHandler(nint display);

    /// <summary>The X library's handler of a refused request, which it hands the XErrorEvent.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int RefusalHandler(nint display, nint error);

    /// <summary>A request that the X server refused: its error, the request, and the resource or value that it named.</summary>
    public readonly record struct Refusal(byte Error, byte Request, byte Minor, nuint Resource, nint Display)
    {
        const byte BadWindow = 3, BadDrawable = 9;

        /// <summary>Whether it was refused because that window is gone, as when another program destroyed it.</summary>
        public bool SaysGone(nuint window) => Error is BadWindow or BadDrawable && Resource == window;
    }

    /// <summary>Has the X library hand over the server's refusals and the loss of the connection; nothing where there is no X library.</summary>
    public static void Catch(Action savesBeforeExit)
    {
        if (!NativeLibrary.TryLoad(X11, out _))
            return;

        beforeExit = savesBeforeExit;
        _ = XSetIOErrorHandler(OnLoss);
        _ = XSetErrorHandler(OnRefusal);
    }

    /// <summary>The refusals since the last call, and how many more came than were kept.</summary>
    public static (List<Refusal> Kept, int Dropped) TakeRefusals()
    {
        var kept = new List<Refusal>();
        while (Refusals.TryDequeue(out var refusal))
            kept.Add(refusal);
        return (kept, Interlocked.Exchange(ref dropped, 0));
    }

    /// <summary>The X library's own words for the error, as in "BadValue (integer parameter out of range for operation)".</summary>
    public static string Describe(Refusal refusal)
    {
        var text = new byte[LongestErrorText];
        _ = XGetErrorText(refusal.Display, refusal.Error, text, text.Length);
        var words = Encoding.UTF8.GetString(text, 0, Math.Max(0, Array.IndexOf(text, (byte)0)));
        return $"{(words.Length > 0 ? words : $"error {refusal.Error}")}, for request {refusal.Request}.{refusal.Minor} naming 0x{refusal.Resource:x}";
    }

    // Runs inside the X library, on whichever thread read the error, which may make no request of its own here.
    static int OnRefused(nint display, nint error)
    {
        var told = Marshal.PtrToStructure<ErrorEvent>(error);
        if (Refusals.Count < MostKept)
            Refusals.Enqueue(new Refusal(told.ErrorCode, told.RequestCode, told.MinorCode, told.ResourceId, display));
        else
            Interlocked.Increment(ref dropped);
        return 0;
    }

    // The X library exits with code 1 when this returns; nothing may be thrown back into it.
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

    [DllImport(X11)]
    static extern nint XSetIOErrorHandler(LossHandler handler);

    [DllImport(X11)]
    static extern nint XSetErrorHandler(RefusalHandler handler);

    [DllImport(X11)]
    static extern int XGetErrorText(nint display, int code, byte[] buffer, int length);

    /// <summary>The X library's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
