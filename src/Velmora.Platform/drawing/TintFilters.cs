using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// The colour filters that tint and shade pictures, each made once for a tint and a shade. A fade makes a new tint every frame, so
/// past a bound they all go, and let go of their native filters as they do.
/// </summary>
sealed class TintFilters
{
    const int Most = 512;

    readonly Dictionary<(SKColor Tint, Shade Shade), SKColorFilter> filters = [];

    /// <summary>The filter that multiplies by the tint, whose alpha does not count, and shades as a control's state asks.</summary>
    public SKColorFilter Of(Color tint, Shade shade)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        if (filters.TryGetValue((opaque, shade), out var filter))
            return filter;
        if (filters.Count >= Most)
        {
            foreach (var dropped in filters.Values)
                dropped.Dispose();
            filters.Clear();
        }
        return filters[(opaque, shade)] = Filter(tint, shade);
    }

    static SKColorFilter Filter(Color tint, Shade shade)
    {
        var (gain, lift, grey) = shade switch
        {
            Shade.Hovered => (1.06f, 0.05f, 0f),
            Shade.Pressed => (0.85f, 0f, 0f),
            Shade.Disabled => (0.72f, 0.02f, 0.85f),
            _ => (1f, 0f, 0f),
        };
        var own = new Vector3(tint.R, tint.G, tint.B) * gain;
        var mixed = own * new Vector3(0.3f, 0.55f, 0.15f) * grey;
        own *= 1 - grey;
        return SKColorFilter.CreateColorMatrix(
        [
            mixed.X + own.X, mixed.Y, mixed.Z, 0, lift,
            mixed.X, mixed.Y + own.Y, mixed.Z, 0, lift,
            mixed.X, mixed.Y, mixed.Z + own.Z, 0, lift + grey * 0.08f,
            0, 0, 0, 1, 0,
        ]);
    }
}
