namespace Velmora.Platform.Tests.Drawing;

/// <summary>The pixels that the renderer keeps for the sprites wanted lately.</summary>
public sealed class RasterCacheTests : IDisposable
{
    readonly RasterCache rasters = new(null, new TexturePages());

    [Fact]
    public void Releasing_memory_lets_go_of_what_no_frame_wants_but_of_neither_what_is_shown_nor_what_is_kept()
    {
        var (closed, kept, shown) = (Square("#f00"), Square("#0f0").Kept(), Square("#00f"));
        var (ofClosed, ofKept, ofShown) = Frame(closed, kept, shown);
        Frame(shown);

        rasters.ReleaseUnwanted();

        Assert.Equal((true, false, false), (ofClosed!.IsReleased, ofKept!.IsReleased, ofShown!.IsReleased));
        Assert.NotSame(ofClosed, Frame(closed).First);
        Assert.Same(ofKept, Frame(kept).First);
    }

    public void Dispose() => rasters.Dispose();

    static Sprite Square(Color colour) => Sprite.Painted(40, 40, p => p.Fill(p.Bounds, colour));

    (Raster? First, Raster? Second, Raster? Third) Frame(params Sprite[] sprites)
    {
        rasters.BeginFrame();
        var got = sprites.Select(sprite => rasters.Get(sprite, 1)).ToArray();
        rasters.EndFrame();
        return (got[0], got.ElementAtOrDefault(1), got.ElementAtOrDefault(2));
    }
}
