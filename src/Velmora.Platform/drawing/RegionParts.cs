using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>The rectangles of a region, listed every frame without the garbage that the library's own iterator would make.</summary>
static class RegionParts
{
    const string Library = "libSkiaSharp";

    /// <summary>
    /// Sets <paramref name="parts"/> to rectangles that cover the region, as the other <see cref="List(SKRegion, List{SKRectI}, int)"/>
    /// does. Then any two become one where their bounds cost less to paint than they do apart. Apart, each costs its pixels,
    /// <paramref name="partCost"/> more, and <paramref name="drawCost"/> for every graphic that it meets, which it draws inside its
    /// clip: so a graphic that both meet, as the ground below them, is paid for twice.
    /// </summary>
    /// <param name="drawn">Where each graphic of the frame may draw.</param>
    public static void List(this SKRegion region, List<SKRectI> parts, int most, long partCost, long drawCost, ReadOnlySpan<SKRectI> drawn)
    {
        List(region, parts, most);
        if (parts.Count < 2)
            return;

        // A row of bits for each part, one for each graphic that it meets. A part made of two meets what either met.
        var words = (drawn.Length + 63) / 64;
        Span<ulong> meets = words * parts.Count <= 1024 ? stackalloc ulong[words * parts.Count] : new ulong[words * parts.Count];
        meets.Clear();
        for (var part = 0; part < parts.Count; part++)
        {
            for (var graphic = 0; graphic < drawn.Length; graphic++)
            {
                if (drawn[graphic].IntersectsWith(parts[part]))
                    meets[part * words + graphic / 64] |= 1UL << graphic;
            }
        }
        Span<ulong> Row(Span<ulong> meets, int part) => meets.Slice(part * words, words);

        while (parts.Count > 1)
        {
            var (first, second, mostSpared) = (0, 0, long.MinValue);
            for (var i = 0; i < parts.Count; i++)
            {
                for (var j = i + 1; j < parts.Count; j++)
                {
                    var spared = partCost + drawCost * Both(Row(meets, i), Row(meets, j)) - Waste(parts[i], parts[j]);
                    if (spared > mostSpared)
                        (first, second, mostSpared) = (i, j, spared);
                }
            }
            if (mostSpared < 0)
                return;
            parts[first] = SKRectI.Union(parts[first], parts[second]);
            parts.RemoveAt(second);
            for (var word = 0; word < words; word++)
                meets[first * words + word] |= meets[second * words + word];
            meets[((second + 1) * words)..].CopyTo(meets[(second * words)..]);
        }
    }

    /// <summary>How many graphics two parts both meet.</summary>
    static int Both(ReadOnlySpan<ulong> first, ReadOnlySpan<ulong> second)
    {
        var both = 0;
        for (var word = 0; word < first.Length; word++)
            both += BitOperations.PopCount(first[word] & second[word]);
        return both;
    }

    /// <summary>How many pixels the bounds of two parts cover beyond their own.</summary>
    static long Waste(SKRectI first, SKRectI second) => Area(SKRectI.Union(first, second)) - Area(first) - Area(second);

    /// <summary>
    /// Sets <paramref name="parts"/> to the region's own rectangles, as far as <paramref name="most"/> go, and merges each further
    /// one into the part that it grows least.
    /// </summary>
    public static void List(this SKRegion region, List<SKRectI> parts, int most)
    {
        parts.Clear();
        var iterator = NewIterator(region.Handle);
        for (; !IsDone(iterator); Next(iterator))
        {
            Rect(iterator, out var rect);
            if (parts.Count < most)
                parts.Add(rect);
            else
                Merge(parts, rect);
        }
        DeleteIterator(iterator);
    }

    static void Merge(List<SKRectI> parts, SKRectI rect)
    {
        var (best, least) = (0, long.MaxValue);
        for (var i = 0; i < parts.Count; i++)
        {
            var growth = Area(SKRectI.Union(parts[i], rect)) - Area(parts[i]);
            if (growth < least)
                (best, least) = (i, growth);
        }
        parts[best] = SKRectI.Union(parts[best], rect);
    }

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    [DllImport(Library, EntryPoint = "sk_region_iterator_new")]
    static extern nint NewIterator(nint region);

    [DllImport(Library, EntryPoint = "sk_region_iterator_delete")]
    static extern void DeleteIterator(nint iterator);

    [DllImport(Library, EntryPoint = "sk_region_iterator_done")]
    [return: MarshalAs(UnmanagedType.I1)]
    static extern bool IsDone(nint iterator);

    [DllImport(Library, EntryPoint = "sk_region_iterator_next")]
    static extern void Next(nint iterator);

    [DllImport(Library, EntryPoint = "sk_region_iterator_rect")]
    static extern void Rect(nint iterator, out SKRectI rect);
}
