using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>The parts in which a region is painted or shown: few rectangles that cover it, where it may hold many.</summary>
static class RegionParts
{
    /// <summary>
    /// How many of a region's rectangles are weighed against each other, at most. A region of more is first brought down to these
    /// by the cheap rule of <see cref="List(SKRegion, List{SKRectI}, int)"/>.
    /// </summary>
    const int MostWeighed = 48;

    /// <summary>Room for the tables that the listing works in, kept from frame to frame so that it makes no garbage.</summary>
    [ThreadStatic]
    static ulong[]? meetsRoom;

    [ThreadStatic]
    static long[]? sparedRoom;

    /// <summary>
    /// Sets <paramref name="parts"/> to at most <paramref name="most"/> rectangles that cover the region. Of its rectangles, the two
    /// whose bounds cost least against painting them apart become one, again and again: while that spares anything, and then while
    /// there are more than <paramref name="most"/>, so that those merged are the nearest, not the first in the region's order.
    /// Apart, each costs its pixels, <paramref name="partCost"/> more, and <paramref name="drawCost"/> for every graphic that it
    /// meets, which it draws inside its clip: so a graphic that both meet, as the ground below them, is paid for twice.
    /// </summary>
    /// <param name="drawn">Where each graphic of the frame may draw.</param>
    public static void List(this SKRegion region, List<SKRectI> parts, int most, long partCost, long drawCost, ReadOnlySpan<SKRectI> drawn)
    {
        List(region, parts, Math.Max(most, MostWeighed));
        var count = parts.Count;
        if (count < 2)
            return;

        // A row of bits for each part, one for each graphic that it meets. A part made of two meets what either met.
        var words = (drawn.Length + 63) / 64;
        var meets = Room(ref meetsRoom, words * count);
        meets.Clear();
        for (var part = 0; part < count; part++)
        {
            for (var graphic = 0; graphic < drawn.Length; graphic++)
            {
                if (drawn[graphic].IntersectsWith(parts[part]))
                    meets[part * words + graphic / 64] |= 1UL << graphic;
            }
        }

        // What painting each two as one spares, for i < j; a part merged into another is left empty, and out of the reckoning.
        var spared = Room(ref sparedRoom, count * count);
        long Spared(Span<ulong> meets, int i, int j) =>
            partCost + drawCost * Both(meets.Slice(i * words, words), meets.Slice(j * words, words)) - Waste(parts[i], parts[j]);
        for (var i = 0; i < count; i++)
        {
            for (var j = i + 1; j < count; j++)
                spared[i * count + j] = Spared(meets, i, j);
        }

        for (var left = count; left > 1; left--)
        {
            var (first, second, mostSpared) = (0, 0, long.MinValue);
            for (var i = 0; i < count; i++)
            {
                if (parts[i].IsEmpty)
                    continue;
                for (var j = i + 1; j < count; j++)
                {
                    if (!parts[j].IsEmpty && spared[i * count + j] > mostSpared)
                        (first, second, mostSpared) = (i, j, spared[i * count + j]);
                }
            }
            if (mostSpared < 0 && left <= most)
                break;
            parts[first] = SKRectI.Union(parts[first], parts[second]);
            parts[second] = SKRectI.Empty;
            for (var word = 0; word < words; word++)
                meets[first * words + word] |= meets[second * words + word];
            for (var other = 0; other < count; other++)
            {
                if (other == first || parts[other].IsEmpty)
                    continue;
                var (i, j) = other < first ? (other, first) : (first, other);
                spared[i * count + j] = Spared(meets, i, j);
            }
        }
        parts.RemoveAll(static part => part.IsEmpty);
    }

    /// <summary>Has the parts cover what they cover now without overlapping: where any do, they become the rectangles of their union.</summary>
    /// <param name="union">Room for working out the union in.</param>
    public static void Disjoin(this List<SKRectI> parts, SKRegion union)
    {
        if (!AnyOverlap(parts))
            return;
        union.SetEmpty();
        foreach (var part in parts)
            union.Op(part, SKRegionOperation.Union);
        union.List(parts, int.MaxValue);
    }

    /// <summary>Joins the parts that meet a place into one with all of it, unless one part holds it; tells whether it joined any.</summary>
    public static bool JoinAround(this List<SKRectI> parts, SKRectI place)
    {
        var meets = false;
        foreach (var part in parts)
        {
            if (part.Contains(place))
                return false;
            meets |= part.IntersectsWith(place);
        }
        if (!meets)
            return false;
        var join = place;
        for (var grew = true; grew;)
        {
            grew = false;
            for (var k = parts.Count - 1; k >= 0; k--)
            {
                if (!parts[k].IntersectsWith(join))
                    continue;
                join = SKRectI.Union(join, parts[k]);
                parts.RemoveAt(k);
                grew = true;
            }
        }
        parts.Add(join);
        return true;
    }

    /// <summary>How many pixels the parts cover, counting those where they overlap once for each.</summary>
    public static long Area(this List<SKRectI> parts)
    {
        long area = 0;
        foreach (var part in parts)
            area += Area(part);
        return area;
    }

    static bool AnyOverlap(List<SKRectI> parts)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                if (parts[i].IntersectsWith(parts[j]))
                    return true;
            }
        }
        return false;
    }

    static Span<T> Room<T>(ref T[]? room, int length)
    {
        if (room is null || room.Length < length)
            room = new T[Math.Max(length, 2 * (room?.Length ?? 0))];
        return room.AsSpan(0, length);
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
        foreach (var rect in region.Rectangles())
        {
            if (parts.Count < most)
                parts.Add(rect);
            else
                Merge(parts, rect);
        }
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
}
