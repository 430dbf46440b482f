using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Makes the C library on Linux give freed pictures back to the system. Left alone, it keeps them in a heap for each thread.
/// </summary>
static class NativeHeap
{
    const string Library = "libc.so.6";
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// A software graphics driver takes and frees hundreds of blocks of just over 64 KB a frame, which must stay below this.
    /// </summary>
    const int SmallestMappedBytes = 72 << 10;

    const int SpareBytes = 32 << 20, ToleratedGrowth = 2 << 20;

    static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(0.5);

    static Timer? trimming;
    static long? settledBytes;

    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad(Library, out var library) || !NativeLibrary.TryGetExport(library, "malloc_trim", out _))
            return;
        SetOption(MapThreshold, SmallestMappedBytes);
        SetOption(TrimThreshold, SpareBytes);
        SetOption(MostArenas, 2);
        trimming ??= new Timer(_ => TrimIfGrown(), null, TrimPeriod, TrimPeriod);
    }

    /// <summary>The frame after a trim has to fetch its working memory anew, so a heap that holds steady is left alone.</summary>
    static void TrimIfGrown()
    {
        var resident = Environment.WorkingSet;
        settledBytes = Math.Min(settledBytes ?? resident, resident);
        if (resident - settledBytes <= ToleratedGrowth)
            return;
        Trim(0);
        settledBytes = null;
    }

    [DllImport(Library, EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport(Library, EntryPoint = "malloc_trim")]
    static extern int Trim(nint spareBytes);
}
