using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Finds the part of the window that a frame changes, from what each graphic shows and where, so that a still screen is not
/// drawn again and a small movement redraws only its own place. A graphic whose look it cannot read is taken to change always.
/// </summary>
sealed class Damage
{
    readonly List<SKRectI> drawn = [];
    readonly List<(SKRectI Place, StillLayer? Still)> touched = [];
    readonly StillChanges stills = new();
    readonly RegionUnion gathered = new();
    readonly List<Rect> pieces = [];
    readonly Dictionary<Graphic, int> places = [];
    bool[] kept = [], found = [];
    int[] before = [], ends = [], previous = [];
    Shown last = new(), next = new();
    bool isWhole = true;

    /// <summary>Where each graphic of the frame last measured may draw, in the canvas's pixels.</summary>
    public ReadOnlySpan<SKRectI> Drawn => CollectionsMarshal.AsSpan(drawn);

    /// <summary>
    /// Where the graphic of the frame last measured at that place in its order may draw: each of its pieces, for one drawn in
    /// scattered pieces.
    /// </summary>
    public ReadOnlySpan<SKRectI> PlacesOf(int graphic) => last.PlacesOf(graphic, Drawn.Slice(graphic, 1));

    /// <summary>Has the next frame drawn whole.</summary>
    public void Invalidate() => isWhole = true;

    /// <summary>Has the next frame draw again where the graphic of the frame last measured at that place in its order may draw.</summary>
    public void Touch(int graphic) => touched.Add((drawn[graphic], last[graphic].Still));

    /// <summary>Whether the frame last measured changed everywhere, as the first does.</summary>
    public bool WasWhole { get; private set; }

    /// <summary>
    /// Where the graphics of a tree drawn on a layer changed in the frame last measured, in the canvas's pixels: the places of those
    /// that changed, came or went, and not of what changed under or over them. Null where none did.
    /// </summary>
    public SKRegion? ChangesOf(StillLayer tree) => stills[tree];

    /// <summary>Sets <paramref name="changed"/> to the part of a canvas of that size that has changed since the last frame.</summary>
    public void Measure(ReadOnlySpan<DrawList.Item> items, Matrix3x2 toDevice, SKRectI canvas, SKRegion changed)
    {
        next.Clear();
        drawn.Clear();
        stills.Clear();
        foreach (ref readonly var item in items)
        {
            var look = Look.Of(item, toDevice, canvas);
            pieces.Clear();
            var isScattered = !look.Bounds.IsEmpty && item.Graphic.ListPieces(pieces);
            next.Add(look, isScattered ? pieces : null, item.Clip.Transformed(toDevice));
            drawn.Add(look.Bounds);
        }

        changed.SetEmpty();
        var common = 0;
        for (var end = Math.Min(last.Count, next.Count); common < end && last[common].Graphic == next[common].Graphic; common++)
        {
            if (!last[common].IsLike(next[common]))
            {
                last.AddPlace(gathered, common, stills);
                next.AddPlace(gathered, common, stills);
            }
        }
        if (common < Math.Max(last.Count, next.Count))
            AddReordered(common);
        foreach (var (place, still) in touched)
        {
            gathered.Add(place);
            stills.Add(still, place);
        }
        touched.Clear();
        gathered.AddTo(changed);

        if (isWhole)
            changed.SetRect(canvas);
        (last, next, WasWhole, isWhole) = (next, last, isWhole, false);
        changed.Op(canvas, SKRegionOperation.Intersect);
    }

    /// <summary>
    /// Past a graphic that came, went or moved in the order, finds again the most graphics that are drawn in the order that they
    /// were. Only the places of the others, and of those that changed, are painted again: anywhere else, the same graphics are drawn
    /// in the same order as before.
    /// </summary>
    void AddReordered(int from)
    {
        places.Clear();
        for (var i = from; i < last.Count; i++)
            places.TryAdd(last[i].Graphic, i);
        var count = next.Count - from;
        if (Math.Max(count, last.Count) is var most && kept.Length < most)
            (kept, found, before, ends, previous) = (new bool[2 * most], new bool[2 * most], new int[2 * most], new int[2 * most], new int[2 * most]);
        for (var i = 0; i < count; i++)
            before[i] = places.GetValueOrDefault(next[from + i].Graphic, -1);
        MarkLongestRise(before.AsSpan(0, count), kept.AsSpan(0, count));

        Array.Clear(found);
        for (var i = 0; i < count; i++)
        {
            if (kept[i])
            {
                found[before[i]] = true;
                if (last[before[i]].IsLike(next[from + i]))
                    continue;
                last.AddPlace(gathered, before[i], stills);
            }
            next.AddPlace(gathered, from + i, stills);
        }
        for (var i = from; i < last.Count; i++)
        {
            if (!found[i])
                last.AddPlace(gathered, i, stills);
        }
    }

    /// <summary>
    /// Marks the longest run of graphics, not necessarily side by side, whose places <paramref name="wasAt"/> in the last frame rise:
    /// those that are still drawn in the order that they were. A place of -1 is a graphic that came.
    /// </summary>
    void MarkLongestRise(ReadOnlySpan<int> wasAt, Span<bool> marks)
    {
        // ends[k] is the graphic that ends the run of k + 1 that ends lowest, and previous[i] the one before i in its run.
        var length = 0;
        for (var i = 0; i < wasAt.Length; i++)
        {
            if (wasAt[i] < 0)
                continue;
            var (low, high) = (0, length);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = wasAt[ends[middle]] < wasAt[i] ? (middle + 1, high) : (low, middle);
            }
            previous[i] = low > 0 ? ends[low - 1] : -1;
            ends[low] = i;
            length = Math.Max(length, low + 1);
        }
        marks.Clear();
        for (var i = length > 0 ? ends[length - 1] : -1; i >= 0; i = previous[i])
            marks[i] = true;
    }

    /// <summary>What each graphic showed in a frame, and where the pieces were of those drawn in scattered pieces.</summary>
    sealed class Shown
    {
        readonly List<Look> looks = [];
        readonly List<SKRectI> pieces = [];

        /// <summary>Where each look's pieces lie among <see cref="pieces"/>; null for a graphic drawn whole.</summary>
        readonly List<Range?> spans = [];

        public int Count => looks.Count;

        public Look this[int index] => looks[index];

        public void Clear()
        {
            looks.Clear();
            pieces.Clear();
            spans.Clear();
        }

        /// <param name="scattered">The pieces in the graphic's own units, or null for one drawn whole.</param>
        /// <param name="clip">The graphic's clip, in the canvas's pixels.</param>
        public void Add(in Look look, List<Rect>? scattered, Rect clip)
        {
            looks.Add(look);
            if (scattered is null)
            {
                spans.Add(null);
                return;
            }
            var first = pieces.Count;
            foreach (var piece in scattered)
                pieces.Add(Covered(piece.Transformed(look.Pose), clip));
            spans.Add(first..pieces.Count);
        }

        /// <summary>The pieces of a graphic drawn in scattered pieces; <paramref name="whole"/> for one drawn whole.</summary>
        public ReadOnlySpan<SKRectI> PlacesOf(int index, ReadOnlySpan<SKRectI> whole) =>
            spans[index] is { } span ? CollectionsMarshal.AsSpan(pieces)[span] : whole;

        /// <summary>Adds the pixels that a graphic may have covered, and to those of its tree where that is drawn on a layer.</summary>
        public void AddPlace(RegionUnion changed, int index, StillChanges stills)
        {
            var still = looks[index].Still;
            if (spans[index] is not { } span)
            {
                changed.Add(looks[index].Bounds);
                stills.Add(still, looks[index].Bounds);
                return;
            }
            foreach (var piece in CollectionsMarshal.AsSpan(pieces)[span])
            {
                changed.Add(piece);
                stills.Add(still, piece);
            }
        }
    }

    /// <summary>
    /// The pixels within reach, with one more on each side for smoothing, as far as the clip goes: to the pixels that its edges
    /// fall within, which show what it holds in part.
    /// </summary>
    static SKRectI Covered(Rect rect, Rect clip)
    {
        var covered = rect.Grown(1).Intersect(clip);
        return covered.IsEmpty ? SKRectI.Empty
            : SKRectI.Intersect(SKRectI.Ceiling(rect.Grown(1).ToSkia(), outwards: true), SKRectI.Ceiling(clip.ToSkia(), outwards: true));
    }

    /// <summary>What a graphic showed in a frame, and the pixels that it may have covered.</summary>
    /// <param name="IsRead">Whether the graphic told its <see cref="Graphic.Appearance"/>, and its material, if any, its look.</param>
    readonly record struct Look(
        Graphic Graphic, Matrix3x2 Pose, Rect Box, Rect Clip, float Alpha, Shade Shade, Color Color, Appearance Appearance,
        Material? Effect, Vector3 EffectLook, SKRectI Bounds, bool IsRead, StillLayer? Still)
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
                graphic, pose, box, item.Clip, item.Alpha, item.Shade, graphic.Color, default, null, default, bounds, false, item.Still);

            // A graphic that does not tell what it shows may change with anything, as may a shader that does not tell when it is still.
            if (graphic.Material is { } material)
            {
                return material.StillLook is { } still && graphic.Appearance is { } shaded
                    ? look with { Appearance = shaded, Effect = material, EffectLook = new Vector3(still, material.Version), IsRead = true }
                    : look;
            }
            return graphic.Appearance is { } appearance ? look with { Appearance = appearance, IsRead = true } : look;
        }

        public bool IsLike(in Look other) => IsRead && other.IsRead && this == other;

        /// <summary>How far beyond its rectangle a graphic may draw, in its own units: a sprite's bleed, or room for an outline.</summary>
        static float Reach(Graphic graphic)
        {
            if (graphic is not Image { ShownSprite: { Size: { X: > 0, Y: > 0 } } sprite } image)
                return DrawList.Overhang;
            var bleed = sprite.Bleed * Vector2.Abs(image.Object.Size / sprite.Size);
            return Math.Max(bleed.X, bleed.Y);
        }
    }

    /// <summary>
    /// Where the graphics of each tree drawn on a layer changed in a frame. The regions are kept from frame to frame, so that a frame
    /// makes no garbage, and the trees are not, so that a tree that is gone is not held.
    /// </summary>
    sealed class StillChanges
    {
        readonly List<(StillLayer Tree, SKRegion Region)> changed = [];
        readonly Stack<SKRegion> spare = [];

        public SKRegion? this[StillLayer tree]
        {
            get
            {
                foreach (var (changedTree, region) in changed)
                {
                    if (changedTree == tree)
                        return region;
                }
                return null;
            }
        }

        public void Clear()
        {
            foreach (var (_, region) in changed)
            {
                region.SetEmpty();
                spare.Push(region);
            }
            changed.Clear();
        }

        public void Add(StillLayer? tree, SKRectI place)
        {
            if (tree is null || place.IsEmpty)
                return;
            if (this[tree] is not { } region)
            {
                region = spare.TryPop(out var kept) ? kept : new SKRegion();
                changed.Add((tree, region));
            }

            // A change inside a bingo card mostly lies where one before it did, which a region tells far sooner than it takes one in.
            if (!region.Contains(place))
                region.Op(place, SKRegionOperation.Union);
        }
    }
}
