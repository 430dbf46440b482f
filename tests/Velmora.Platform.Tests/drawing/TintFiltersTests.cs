namespace Velmora.Platform.Tests.Drawing;

public sealed class TintFiltersTests
{
    /// <summary>A fade makes a tint a frame: the filters that make way for newer ones let go of their native filters.</summary>
    [Fact]
    public void A_filter_is_made_once_for_a_tint_and_disposed_when_it_makes_way()
    {
        var filters = new TintFilters();
        var red = filters.Of(Color.Red, Shade.Plain);
        Assert.Same(red, filters.Of(Color.Red.WithAlpha(0.5f), Shade.Plain));
        Assert.NotSame(red, filters.Of(Color.Red, Shade.Pressed));

        for (var step = 0; step < 600; step++)
            filters.Of(Color.FromBytes(step % 256, step / 256, 90), Shade.Plain);

        Assert.Equal(0, red.Handle);
        Assert.NotEqual(0, filters.Of(Color.Red, Shade.Plain).Handle);
    }
}
