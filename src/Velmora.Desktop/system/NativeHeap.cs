using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Makes the C library on Linux give freed pictures back to the system. Left alone, it keeps them in a heap for each thread.</summary>
static class NativeHeap
{
    const string Library = "libc.so.6";
    const int MapThreshold = -3, MostArenas = -8;

    static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(0.5);

    static Timer? trimming;

    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad(Library, out var library) || !NativeLibrary.TryGetExport(library, "malloc_trim", out _))
            return;
        SetOption(MapThreshold, 64 << 10);
        SetOption(MostArenas, 2);
        trimming ??= new Timer(_ => Trim(0), null, TrimPeriod, TrimPeriod);
    }

    [DllImport(Library, EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport(Library, EntryPoint = "malloc_trim")]
    static extern int Trim(nint spareBytes);
}
