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
}
