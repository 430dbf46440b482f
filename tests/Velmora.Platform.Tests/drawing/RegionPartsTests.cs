using SkiaSharp;

namespace Velmora.Platform.Tests.Drawing;

/// <summary>The parts that a changed region is painted in: few, and no larger than they need be.</summary>
public sealed class RegionPartsTests
{
    /// <summary>
    /// Two clusters of changes far apart, in more rectangles than there may be parts. The region lists them row by row, so a rule
    /// that keeps the first and merges each later one into the nearest of those would join the two clusters in one box.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void More_rectangles_than_parts_are_merged_with_their_nearest(int most, int expected)
    {
        using var region = new SKRegion();
        for (var i = 0; i < 5; i++)
        {
            region.Op(SKRectI.Create(40 * i, 20 * i, 20, 10), SKRegionOperation.Union);
            region.Op(SKRectI.Create(1000 + 40 * i, 600 + 20 * i, 20, 10), SKRegionOperation.Union);
        }
        List<SKRectI> parts = [];

        region.List(parts, most, partCost: 0, drawCost: 0, drawn: []);

        Assert.Equal(expected, parts.Count);
        var painted = parts.Sum(static part => (long)part.Width * part.Height);
        Assert.InRange(painted, 0, 2 * 180 * 90);
        Assert.All(parts, part => Assert.True(part.Right <= 180 || part.Left >= 1000, $"{part} joins the two clusters"));
    }

    /// <summary>
    /// Rectangles gathered in pairs make the very region that adding them one by one makes, however they overlap, and the gathering
    /// begins again once its region is taken.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(7, 1)]
    [InlineData(300, 2)]
    [InlineData(513, 3)]
    public void Rectangles_gathered_in_pairs_make_the_region_that_one_by_one_makes(int count, int seed)
    {
        var random = new Random(seed);
        var rectangles = Enumerable.Range(0, count)
            .Select(_ => SKRectI.Create(random.Next(-50, 1300), random.Next(-50, 700), random.Next(0, 200), random.Next(0, 120)))
            .ToList();

        // Some lie where others did, or inside them, as the old and new places of a graphic that stood still.
        rectangles.AddRange(rectangles.Take(count / 3).Select(static rect => SKRectI.Inflate(rect, -2, -1)));
        var gathering = new RegionUnion();
        using var gathered = new SKRegion();
        using var added = new SKRegion();
        foreach (var rect in rectangles)
        {
            gathering.Add(rect);
            added.Op(rect, SKRegionOperation.Union);
        }

        gathering.AddTo(gathered);
        using var difference = new SKRegion(gathered);
        difference.Op(added, SKRegionOperation.XOR);
        Assert.True(difference.IsEmpty);
        Assert.Equal(count == 0, gathered.IsEmpty);

        gathering.Add(SKRectI.Create(0, 0, 5, 5));
        using var again = new SKRegion();
        gathering.AddTo(again);
        Assert.Equal(SKRectI.Create(0, 0, 5, 5), again.Bounds);
    }

    /// <summary>Where merging spares nothing, and there are no more rectangles than parts, each is painted on its own.</summary>
    [Fact]
    public void Rectangles_far_apart_stay_apart()
    {
        using var region = new SKRegion();
        SKRectI[] places = [SKRectI.Create(0, 0, 30, 30), SKRectI.Create(600, 0, 30, 30), SKRectI.Create(0, 600, 30, 30)];
        foreach (var place in places)
            region.Op(place, SKRegionOperation.Union);
        List<SKRectI> parts = [];

        region.List(parts, 8, partCost: 96 * 96, drawCost: 96 * 96, drawn: []);

        Assert.Equal(places.OrderBy(static place => (place.Top, place.Left)), parts.OrderBy(static part => (part.Top, part.Left)));
    }

    /// <summary>Parts that overlap would have the graphics drawn over them twice where they do: they become parts that only meet.</summary>
    [Fact]
    public void Overlapping_parts_are_cut_into_parts_that_cover_the_same_pixels_once()
    {
        List<SKRectI> parts = [SKRectI.Create(0, 0, 100, 100), SKRectI.Create(50, 50, 100, 100), SKRectI.Create(300, 0, 20, 20)];
        using var union = new SKRegion();
        using var covered = new SKRegion();
        parts.ForEach(part => covered.Op(part, SKRegionOperation.Union));

        parts.Disjoin(union);

        for (var i = 0; i < parts.Count; i++)
            Assert.All(parts[(i + 1)..], other => Assert.False(parts[i].IntersectsWith(other), $"{parts[i]} overlaps {other}"));
        Assert.Equal(2 * 100 * 100 - 50 * 50 + 20 * 20, parts.Sum(static part => (long)part.Width * part.Height));
        Assert.All(parts, part => Assert.True(covered.Contains(part)));
    }

    /// <summary>
    /// A region is walked rectangle by rectangle as the library's own iterator walks it, and the walk makes no garbage, as every
    /// frame walks several regions.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(60, 3)]
    public void A_region_is_walked_as_the_library_walks_it_without_garbage(int count, int seed)
    {
        var random = new Random(seed);
        using var region = new SKRegion();
        for (var i = 0; i < count; i++)
            region.Op(SKRectI.Create(random.Next(0, 600), random.Next(0, 400), random.Next(1, 200), random.Next(1, 120)), SKRegionOperation.Union);
        List<SKRectI> expected = [];
        using (var iterator = region.CreateRectIterator())
        {
            while (iterator.Next(out var rect))
                expected.Add(rect);
        }
        List<SKRectI> walked = new(expected.Count + 1);
        foreach (var rect in region.Rectangles())
            walked.Add(rect);
        walked.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var rect in region.Rectangles())
            walked.Add(rect);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(expected, walked);
        Assert.Equal(count > 0, walked.Count > 0);
    }
}
