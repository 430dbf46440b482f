using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>The rectangles of a region, listed every frame without the garbage that the library's own iterator would make.</summary>
static class RegionParts
{
    const string Library = "libSkiaSharp";

    /// <summary>
    /// Sets <paramref name="parts"/> to rectangles that cover the region: its own, as far as <paramref name="most"/> go, and each
    /// further one merged into the part that it grows least. Then any two whose bounds cover at most <paramref name="slack"/>
    /// pixels beyond their own become one, as the bands that a region cuts from one moving picture do.
    /// </summary>
    public static void List(this SKRegion region, List<SKRectI> parts, int most, long slack = 0)
    {
        List(region, parts, most);
        while (parts.Count > 1 && Closest(parts) is var (first, second, waste) && waste <= slack)
        {
            parts[first] = SKRectI.Union(parts[first], parts[second]);
            parts.RemoveAt(second);
        }
    }

    /// <summary>The two parts whose bounds add least to what they cover, and how much that is.</summary>
    static (int First, int Second, long Waste) Closest(List<SKRectI> parts)
    {
        var closest = (0, 1, long.MaxValue);
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                var waste = Area(SKRectI.Union(parts[i], parts[j])) - Area(parts[i]) - Area(parts[j]);
                if (waste < closest.Item3)
                    closest = (i, j, waste);
            }
        }
        return closest;
    }

    static void List(SKRegion region, List<SKRectI> parts, int most)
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
