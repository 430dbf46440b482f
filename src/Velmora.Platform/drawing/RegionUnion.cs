using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Gathers the union of many rectangles, as the places that a frame changed. A region takes in another rectangle at the cost of
/// all that it holds already, so hundreds added one by one cost about their square: a bingo room whose cards all changed took
/// 1 to 2 ms a frame to add 500. Here they are joined in pairs, and the pairs in pairs, as the digits of a count carry, which
/// costs about their number times its logarithm. The regions are kept from frame to frame, so that a frame makes no garbage.
/// </summary>
sealed class RegionUnion
{
    /// <summary>Where it is in use, the region at place k holds the union of 2^k rectangles.</summary>
    readonly List<SKRegion> ranks = [];
    readonly List<bool> inUse = [];
    readonly SKRegion carry = new();

    public void Add(SKRectI rect)
    {
        if (rect.IsEmpty)
            return;
        carry.SetRect(rect);
        for (var rank = 0; ; rank++)
        {
            if (rank == ranks.Count)
            {
                ranks.Add(new SKRegion());
                inUse.Add(false);
            }
            if (!inUse[rank])
            {
                ranks[rank].SetRegion(carry);
                inUse[rank] = true;
                return;
            }
            carry.Op(ranks[rank], SKRegionOperation.Union);
            inUse[rank] = false;
        }
    }

    /// <summary>Adds all that was gathered to <paramref name="region"/>, and begins again.</summary>
    public void AddTo(SKRegion region)
    {
        for (var rank = 0; rank < ranks.Count; rank++)
        {
            if (inUse[rank])
                region.Op(ranks[rank], SKRegionOperation.Union);
            inUse[rank] = false;
        }
    }
}
