using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Large pictures that each hold many small rasters. A graphics card draws a run of pictures from one texture in one go, where
/// every texture of its own would begin a drawing of its own: so the rasters that a bingo card or a screen draws together, which are
/// made together, lie side by side on one page. The raster cache fills the pages and frees their places, and an empty page goes.
/// </summary>
sealed class TexturePages : IDisposable
{
    /// <summary>
    /// A page's width, and the height of the first page of larger rasters; neither side of a page is a power of two, for which a
    /// software driver has programs of its own. A page never grows: a larger texture and the copy of the old one cost the frame that
    /// needed the room more than all else that it did, so a new page comes where none of its kind has room. Pages half as high held
    /// a bingo round's pictures on twice as many, and it changed texture twice as often.
    /// </summary>
    const int Side = 2046;

    /// <summary>
    /// How high a page of small rasters is, and one of larger rasters beside another: a screen's labels, numbers and icons, and what
    /// a second page of larger ones holds as a screen comes while another's pictures fill the first, seldom take half a page, and
    /// every row of a page takes memory whether a raster lies there or not. Lower still, the small rasters of a bingo round would
    /// at times need a second page.
    /// </summary>
    const int LowerSide = Side * 3 / 4;

    /// <summary>A larger raster, such as a background, is a drawing of its own anyway, and would leave much of a page unused.</summary>
    const int LargestSide = 560;

    /// <summary>
    /// Rasters up to this high, and four times as wide, such as labels, numbers and icons, have pages of their own. A screen draws many
    /// of them in turn with a few larger pictures, such as a bingo card's frame and the numbers on it: so the small ones of a screen all fit
    /// on one page, which larger pictures kept from other screens do not fill.
    /// </summary>
    const int LargestSmallSide = 128;

    /// <summary>
    /// A raster's edge pixels are repeated this far around it, so that filtering at its edge, even of a picture shrunk to a quarter,
    /// sees what it would see at the edge of a picture of its own.
    /// </summary>
    internal const int Gutter = 3;

    /// <summary>
    /// How many rasters of a kind may lie on pages of their own, where the page of their kind has no room, before a page more comes
    /// for them. A driver clears every pixel of a page as it makes it, so a page more for the few pictures of a screen that comes
    /// while another's still fill the first held 12 MB for 3; and the first has room again once those of the screen before have gone,
    /// where the few move, next to the pictures that they are drawn with.
    /// </summary>
    const int MostAlone = 8;

    readonly List<Page> pages = [];
    readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    GRContext? gpu;

    /// <summary>
    /// Whether there are pages without a graphics card too. The CPU draws each picture where it lies, and a page would only add
    /// a copy and move the filtering by a fraction of a pixel, so only a test asks for them.
    /// </summary>
    public bool IsWithoutGpuToo { get; init; }

    public int Count => pages.Count;

    /// <summary>Whether a graphics card would have the raster on a page.</summary>
    public static bool Takes(SKImage pixels) => pixels.Width <= LargestSide && pixels.Height <= LargestSide;

    /// <summary>Copies the pixels onto a page; null for a raster of another size, or without a graphics card.</summary>
    /// <param name="near">
    /// The page of the pictures drawn just after this raster, which it lies on where that is of its kind and has room. The splash that
    /// each of a power's dozen daubers draws before it so lies beside the daubers, kept on a page since the last power, where the first
    /// page with room had every frame that showed the splashes change texture twice a dauber, until the new raster moved, if it showed
    /// that long.
    /// </param>
    public Place? Add(SKImage pixels, GRContext? onGpu, Page? near = null)
    {
        var size = new SKSizeI(pixels.Width + 2 * Gutter, pixels.Height + 2 * Gutter);
        if ((onGpu is null && !IsWithoutGpuToo) || !Takes(pixels) || (pages.Count > 0 && onGpu != gpu))
            return null;
        gpu = onGpu;
        var isSmall = pixels.Height <= LargestSmallSide && pixels.Width <= 4 * LargestSmallSide;
        if (near is not null && near.IsSmall == isSmall && pages.Contains(near) && near.TryTake(size) is { } beside)
            return Copy(pixels, near, beside);

        foreach (var page in pages)
        {
            if (page.IsSmall == isSmall && page.TryTake(size) is { } corner)
                return Copy(pixels, page, corner);
        }
        var isAlone = pages.Exists(page => page.IsSmall == isSmall && !page.IsAlone)
            && pages.Count(page => page.IsSmall == isSmall && page.IsAlone) < MostAlone;
        var height = isAlone ? size.Height : isSmall || pages.Exists(static page => page is { IsSmall: false, IsAlone: false }) ? LowerSide : Side;
        if (MakeSurface(isAlone ? size.Width : Side, height) is not { } surface)
            return null;
        var added = new Page(isSmall, surface, height, isAlone);
        var first = added.TryTake(size)!.Value;
        pages.Add(added);
        return Copy(pixels, added, first);
    }

    /// <summary>A page's picture, of sides that are no power of two, as a page of one raster could have.</summary>
    SKSurface? MakeSurface(int width, int height)
    {
        var (wide, high) = ((int)Sprite.OffPowerOfTwo(width), (int)Sprite.OffPowerOfTwo(height));
        var info = new SKImageInfo(wide, high, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        return gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info);
    }

    /// <summary>
    /// Copies a raster's pixels, and their repeated edges, to another page of its kind, and frees its place; null where there is
    /// no room.
    /// </summary>
    public Place? Move(Place place, Page to)
    {
        var part = place.Part;
        if (to == place.Page || to.IsSmall != place.Page.IsSmall || !pages.Contains(to)
            || to.TryTake(new SKSizeI(part.Width + 2 * Gutter, part.Height + 2 * Gutter)) is not { } corner)
            return null;
        var moved = new Place(to, SKRectI.Create(corner.X + Gutter, corner.Y + Gutter, part.Width, part.Height));
        Paint(place.Page.Image, SKMatrix.CreateTranslation(moved.Part.Left - part.Left, moved.Part.Top - part.Top), moved);
        Remove(place);
        return moved;
    }

    public void Remove(Place place)
    {
        place.Page.Free(place.Part);
        if (place.Page.IsEmpty)
        {
            pages.Remove(place.Page);
            place.Page.Dispose();
        }
    }

    public void Dispose()
    {
        pages.ForEach(static page => page.Dispose());
        pages.Clear();
        copying.Dispose();
    }

    /// <summary>The pixels and their repeated edges, pixel for pixel: clamping does the repeating.</summary>
    Place Copy(SKImage pixels, Page page, SKPointI corner)
    {
        var place = new Place(page, SKRectI.Create(corner.X + Gutter, corner.Y + Gutter, pixels.Width, pixels.Height));
        Paint(pixels, SKMatrix.CreateTranslation(place.Part.Left, place.Part.Top), place);
        return place;
    }

    /// <summary>Paints a place and its edges from pixels so placed, pixel for pixel, in the one way that pages are drawn on.</summary>
    void Paint(SKImage pixels, SKMatrix placing, Place place)
    {
        using var shader = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest), placing);
        copying.Shader = shader;
        place.Page.Canvas.DrawRect(SKRectI.Inflate(place.Part, Gutter, Gutter), copying);
        copying.Shader = null;
    }

    /// <param name="Part">Where on the page's picture the raster lies, without the repeated edges.</param>
    public sealed record Place(Page Page, SKRectI Part);

    /// <summary>
    /// One picture of rasters, in shelves: rows of places as high as the highest in them. The shelves lie in two stacks side by
    /// side, each half as wide as the page, so that a shelf that holds one raster of a height that no other shares leaves the
    /// other half of its rows to shelves of other heights.
    /// </summary>
    /// <param name="rows">How high it is; every page that is not <paramref name="isAlone"/> is as wide.</param>
    /// <param name="isAlone">Whether it holds one raster, and is as large as that and its repeated edges.</param>
    public sealed class Page(bool isSmall, SKSurface surface, int rows, bool isAlone = false) : IDisposable
    {
        /// <summary>Shelves are as high as a multiple of this, so that a raster a little lower than another takes the same shelf.</summary>
        const int ShelfStep = 8;

        /// <summary>As wide as the widest raster of either kind and its repeated edges.</summary>
        const int StackWidth = Side / 2;

        readonly List<Shelf>[] stacks = [[], []];
        SKImage? image;
        int count;

        public bool IsEmpty => count == 0;

        /// <summary>How many of its pixels its rasters and their edges take.</summary>
        public long Used { get; private set; }

        /// <summary>Whether it takes only small rasters.</summary>
        public bool IsSmall => isSmall;

        /// <summary>Whether it is a page of one raster, which takes no other.</summary>
        public bool IsAlone => isAlone;

        /// <summary>The page as it is now. It stays good until pixels are added, when another takes its place.</summary>
        public SKImage Image => image ??= surface.Snapshot();

        /// <summary>
        /// For adding pixels. The picture taken before is let go first, so that the library paints over its pixels rather than keep
        /// them for the picture and copy the whole page; what was already drawn from it keeps the pixels it saw, which stay as they were.
        /// </summary>
        internal SKCanvas Canvas
        {
            get
            {
                image?.Dispose();
                image = null;
                return surface.Canvas;
            }
        }

        public SKPointI? TryTake(SKSizeI size)
        {
            if (isAlone)
            {
                if (count > 0)
                    return null;
                (count, Used) = (1, (long)size.Width * size.Height);
                return new SKPointI(0, 0);
            }
            var height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
            var (best, stack) = ((Shelf?)null, 0);
            for (var index = 0; index < stacks.Length; index++)
            {
                foreach (var shelf in stacks[index])
                {
                    if (shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.HasRoom(size.Width, StackWidth)
                        && (best is null || shelf.Height < best.Height || (shelf.Height == best.Height && shelf.Top < best.Top)))
                        (best, stack) = (shelf, index);
                }
            }
            if (best is null)
            {
                // The highest room in either stack, so that the page's rasters gather at its top.
                var tops = Array.ConvertAll(stacks, shelves => CarvedTop(shelves, rows, height));
                stack = tops[1] < tops[0] ? 1 : 0;
                if (tops[stack] == int.MaxValue)
                    return null;
                best = Carve(stacks[stack], rows, height);
            }
            count++;
            Used += (long)size.Width * size.Height;
            return new SKPointI(stack * StackWidth + best.Take(size.Width, StackWidth), best.Top);
        }

        public void Free(SKRectI part)
        {
            count--;
            Used -= (long)(part.Width + 2 * Gutter) * (part.Height + 2 * Gutter);
            if (isAlone)
                return;
            var stack = (part.Left - Gutter) / StackWidth;
            var shelves = stacks[stack];
            var shelf = shelves.Find(shelf => shelf.Top == part.Top - Gutter)!;
            shelf.Free(part.Left - Gutter - stack * StackWidth, part.Width + 2 * Gutter);
            while (shelves.Count > 0 && shelves[^1].IsEmpty)
                shelves.RemoveAt(shelves.Count - 1);
        }

        /// <summary>Where <see cref="Carve"/> would put a shelf of that height; int.MaxValue where the stack has no room for it.</summary>
        static int CarvedTop(List<Shelf> shelves, int rows, int height)
        {
            var first = Room(shelves, rows, height).First;
            return first < 0 ? int.MaxValue : first < shelves.Count ? shelves[first].Top : Bottom(shelves);
        }

        /// <summary>
        /// A new shelf of that height, where empty shelves lie in a row, or below the last: a page that held other pictures before
        /// then takes pictures of any height again.
        /// </summary>
        static Shelf Carve(List<Shelf> shelves, int rows, int height)
        {
            var (first, last, end) = Room(shelves, rows, height);
            var top = first < shelves.Count ? shelves[first].Top : Bottom(shelves);
            var isFollowed = last < shelves.Count;
            var carved = new Shelf(top, height);
            shelves.RemoveRange(first, last - first);
            shelves.Insert(first, carved);
            if (isFollowed && end > top + height)
                shelves.Insert(first + 1, new Shelf(top + height, end - top - height));
            return carved;
        }

        /// <summary>The first run of empty shelves, or the room below the last, that a shelf of that height fits; first -1 for none.</summary>
        static (int First, int Last, int End) Room(List<Shelf> shelves, int rows, int height)
        {
            for (var first = 0; first <= shelves.Count; first++)
            {
                var top = first < shelves.Count ? shelves[first].Top : Bottom(shelves);
                var last = first;
                while (last < shelves.Count && shelves[last].IsEmpty)
                    last++;
                var end = last < shelves.Count ? shelves[last].Top : rows;
                if (end - top >= height)
                    return (first, last, end);
                first = last;
            }
            return (-1, -1, -1);
        }

        static int Bottom(List<Shelf> shelves) => shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;

        public void Dispose()
        {
            image?.Dispose();
            surface.Dispose();
        }
    }

    /// <summary>A row of places, filled from the left. A freed place is a gap that a raster as wide or narrower may take.</summary>
    sealed class Shelf(int top, int height)
    {
        readonly List<(int Left, int Width)> gaps = [];
        int end, count;

        public int Top => top;

        public int Height => height;

        public bool IsEmpty => count == 0;

        public bool HasRoom(int width, int side) => end + width <= side || gaps.Exists(gap => gap.Width >= width);

        public int Take(int width, int side)
        {
            count++;
            var index = gaps.FindIndex(gap => gap.Width >= width);
            if (index < 0 || end + width <= side && gaps[index].Width > width)
            {
                end += width;
                return end - width;
            }
            var (left, room) = gaps[index];
            if (room == width)
                gaps.RemoveAt(index);
            else
                gaps[index] = (left + width, room - width);
            return left;
        }

        public void Free(int left, int width)
        {
            if (--count == 0)
            {
                (end, count) = (0, 0);
                gaps.Clear();
            }
            else if (left + width == end)
            {
                end = left;
            }
            else
            {
                gaps.Add((left, width));
            }
        }
    }
}
