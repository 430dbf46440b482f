using SkiaSharp;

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

        rasters.ReleaseUnwanted(() => { });

        Assert.Equal((true, false, false), (ofClosed!.IsReleased, ofKept!.IsReleased, ofShown!.IsReleased));
        Assert.NotSame(ofClosed, Frame(closed).First);
        Assert.Same(ofKept, Frame(kept).First);
    }

    /// <summary>
    /// A raster knows where it shows anything, with a pixel around it that smoothing reads, so that the clear rest need not be
    /// drawn; a raster that shows something everywhere, or is too large for a texture page, is drawn whole.
    /// </summary>
    [Fact]
    public void A_raster_knows_where_it_shows_anything()
    {
        var dot = Sprite.Painted(40, 30, p => p.Fill(new Rect(10, 5, 8, 6), "#f00"));
        Assert.Equal(SKRectI.Create(9, 4, 10, 8), Frame(dot).First!.Shown);
        Assert.Equal(SKRectI.Empty, Frame(Sprite.Painted(40, 30, _ => { })).First!.Shown);
        Assert.Null(Frame(Square("#0f0")).First!.Shown);
        Assert.Null(Frame(Sprite.Painted(600, 40, p => p.Fill(new Rect(10, 5, 8, 6), "#f00"))).First!.Shown);
    }

    /// <summary>
    /// A frame that misses more pixels than it can take in puts them off to the next frames, even those that come while it waits:
    /// they stand in for no picture of the sprite at another size that the frame left blank, not even for the frame painted whole
    /// for the check, which would otherwise draw what the window does not show. Sparkles of one sprite at many sizes, over a shop
    /// whose packs were all to be made, drew so in the window's check.
    /// </summary>
    [Fact]
    public void Pixels_that_a_frame_puts_off_stand_in_for_nothing_in_it()
    {
        using var rasteriser = new Rasteriser();
        using var live = new RasterCache(rasteriser, new TexturePages());
        using var gate = new ManualResetEventSlim();
        var star = Sprite.Painted(40, 40, p =>
        {
            if (p.Canvas.TotalMatrix.ScaleX > 2)
                gate.Wait(TimeSpan.FromSeconds(10));
            p.Fill(Shape.Circle(20, 20, 18), "#fff");
        });
        var hoard = Sprite.Painted(720, 720, p => p.Fill(p.Bounds, "#000"));
        live.BeginFrame();
        live.Get(star, 4);
        live.EndFrame(() => { });

        live.BeginFrame();
        Assert.Equal([null, null, null], [live.Get(star, 4), live.Get(star, 0.5f), live.Get(hoard, 1)]);
        live.PutOffExcess();
        Assert.True(SpinWait.SpinUntil(() => rasteriser.Arrivals.Any(raster => raster is { Scale: < 1, IsMade: true }), TimeSpan.FromSeconds(10)));
        live.AwaitMissing(TimeSpan.FromMilliseconds(15));
        live.IsLooking = true;
        var seen = (Large: live.Get(star, 4), Small: live.Get(star, 0.5f));
        live.IsLooking = false;
        gate.Set();

        Assert.Equal((null, null), seen);
    }

    public void Dispose() => rasters.Dispose();

    static Sprite Square(Color colour) => Sprite.Painted(40, 40, p => p.Fill(p.Bounds, colour));

    (Raster? First, Raster? Second, Raster? Third) Frame(params Sprite[] sprites)
    {
        rasters.BeginFrame();
        var got = sprites.Select(sprite => rasters.Get(sprite, 1)).ToArray();
        rasters.EndFrame(() => { });
        return (got[0], got.ElementAtOrDefault(1), got.ElementAtOrDefault(2));
    }
}
