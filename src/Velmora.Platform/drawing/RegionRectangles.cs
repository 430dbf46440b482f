using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// The rectangles of a region, one by one, as <c>foreach (var rect in region.Rectangles())</c>. The library's own iterator is an
/// object to be finalised, made for every listing, and a frame lists several regions: this one walks the region natively, makes
/// no garbage, and lets go of the native walk when the loop ends, however it ends.
/// </summary>
static class RegionRectangles
{
    const string Library = "libSkiaSharp";

    public static Walk Rectangles(this SKRegion region) => new(region);

    /// <summary>One listing of a region's rectangles, from top to bottom and then from left to right, as the region keeps them.</summary>
    public ref struct Walk
    {
        readonly SKRegion region;
        nint iterator;
        bool isBegun;

        internal Walk(SKRegion region) => (this.region, iterator) = (region, NewIterator(region.Handle));

        public SKRectI Current { get; private set; }

        public readonly Walk GetEnumerator() => this;

        public bool MoveNext()
        {
            if (iterator == 0)
                return false;
            if (isBegun)
                Next(iterator);
            isBegun = true;
            if (IsDone(iterator))
                return false;
            Rect(iterator, out var rect);
            Current = rect;
            return true;
        }

        public void Dispose()
        {
            if (iterator != 0)
                DeleteIterator(iterator);
            iterator = 0;
            GC.KeepAlive(region);
        }
    }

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
