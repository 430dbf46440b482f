using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Finds the part of the window that a frame changes, from what each graphic shows and where, so that a still screen is not
/// drawn again and a small movement redraws only its own place. A graphic whose look it cannot read is taken to change always.
/// </summary>
sealed class Damage
{
    /// <summary>Room for shadows and outlines around a rectangle, as in the gathering of what is drawn.</summary>
    const float Overhang = 48;

    static readonly Dictionary<Type, bool> OwnWays = [];

    readonly List<SKRectI> drawn = [];
    List<Look> last = [], next = [];
    bool isWhole = true;

    /// <summary>Where each graphic of the frame last measured may draw, in the canvas's pixels.</summary>
    public ReadOnlySpan<SKRectI> Drawn => CollectionsMarshal.AsSpan(drawn);

    /// <summary>Has the next frame drawn whole.</summary>
    public void Invalidate() => isWhole = true;

    /// <summary>Sets <paramref name="changed"/> to the part of a canvas of that size that has changed since the last frame.</summary>
    public void Measure(ReadOnlySpan<DrawList.Item> items, Matrix3x2 toDevice, SKRectI canvas, SKRegion changed)
    {
        next.Clear();
        drawn.Clear();
        foreach (ref readonly var item in items)
        {
            next.Add(Look.Of(item, toDevice, canvas));
            drawn.Add(next[^1].Bounds);
        }

        changed.SetEmpty();
        var common = 0;
        for (var end = Math.Min(last.Count, next.Count); common < end && last[common].Graphic == next[common].Graphic; common++)
        {
            if (!last[common].IsLike(next[common]))
                Add(changed, last[common].Bounds, next[common].Bounds);
        }

        // Past a graphic that came, went or moved in the order, everything may lie differently.
        for (var i = common; i < Math.Max(last.Count, next.Count); i++)
            Add(changed, i < last.Count ? last[i].Bounds : SKRectI.Empty, i < next.Count ? next[i].Bounds : SKRectI.Empty);

        if (isWhole)
            changed.SetRect(canvas);
        (last, next, isWhole) = (next, last, false);
        changed.Op(canvas, SKRegionOperation.Intersect);
    }

    static void Add(SKRegion changed, SKRectI before, SKRectI after)
    {
        if (!before.IsEmpty)
            changed.Op(before, SKRegionOperation.Union);
        if (!after.IsEmpty && after != before)
            changed.Op(after, SKRegionOperation.Union);
    }

    /// <summary>What a graphic showed in a frame, and the pixels that it may have covered.</summary>
    readonly record struct Look(
        Graphic Graphic, Matrix3x2 Pose, Rect Box, Rect Clip, float Alpha, Shade Shade, Color Color, object? Picture, object? Setting,
        Vector4 Detail, Material? Effect, Vector3 EffectLook, SKRectI Bounds, bool IsRead)
    {
        public static Look Of(in DrawList.Item item, Matrix3x2 toDevice, SKRectI canvas)
        {
            var graphic = item.Graphic;
            var pose = graphic.Object.LocalToWorld * item.Distortion * toDevice;
            var box = graphic.Object.Rect;
            var bounds = !item.IsVisible ? SKRectI.Empty
                : graphic.StaysInRect ? Covered(box.Grown(Reach(graphic)).Transformed(pose), item.Clip.Transformed(toDevice))
                : graphic.Extent is { IsEmpty: true } ? SKRectI.Empty
                : graphic.Extent is { } extent ? Covered(extent.Transformed(pose), item.Clip.Transformed(toDevice))
                : canvas;
            var look = new Look(
                graphic, pose, box, item.Clip, item.Alpha, item.Shade, graphic.Color, null, null, default, null, default, bounds, false);

            // Only the plain kinds are read; one that a subclass draws in its own way may change with anything, as may a shader
            // that does not tell when it is still.
            return graphic.Material is { } material ? material.StillLook is { } still && graphic is Image shaded && !DrawsOwnWay(shaded)
                    ? Read(look, shaded) with { Effect = material, EffectLook = new Vector3(still, material.Version) }
                    : look
                : graphic is Image image && !DrawsOwnWay(image) ? Read(look, image)
                : graphic.GetType() == typeof(Label) && graphic is Label label ? look with
                {
                    Picture = label.Text,
                    Setting = label.Style,
                    Detail = new Vector4(label.Alignment, label.Wraps ? 1 : 0, label.ShrinksToFit ? 1 : 0),
                    IsRead = true,
                }
                : graphic is HitArea ? look with { IsRead = true }
                : graphic.Appearance is { } appearance ? look with { Detail = appearance, IsRead = true }
                : look;
        }

        public bool IsLike(in Look other) => IsRead && other.IsRead && this == other;

        static Look Read(in Look look, Image image) => look with
        {
            Picture = image.ShownSprite,
            Setting = image.CurrentMesh(),
            Detail = new Vector4(image.KeepsAspect ? 1 : 0, (int)image.FillMode, image.FillAmount, image.MeshVersion),
            IsRead = true,
        };

        static bool DrawsOwnWay(Image image)
        {
            var kind = image.GetType();
            if (!OwnWays.TryGetValue(kind, out var own))
                OwnWays[kind] = own = kind.GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Image);
            return own;
        }

        /// <summary>How far beyond its rectangle a graphic may draw, in its own units: a sprite's bleed, or room for an outline.</summary>
        static float Reach(Graphic graphic)
        {
            if (graphic is not Image { ShownSprite: { Size: { X: > 0, Y: > 0 } } sprite } image)
                return Overhang;
            var bleed = sprite.Bleed * Vector2.Abs(image.Object.Size / sprite.Size);
            return Math.Max(bleed.X, bleed.Y);
        }

        /// <summary>The pixels within reach, with one more on each side for smoothing.</summary>
        static SKRectI Covered(Rect rect, Rect clip)
        {
            var covered = rect.Grown(1).Intersect(clip);
            return covered.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(covered.ToSkia());
        }
    }
}
