using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// The layers of the trees marked <see cref="StillLayer"/>: each tree's graphics drawn on a clear part of one picture, which a frame
/// draws in the tree's stead. A layer is painted again only where its graphics changed, and made anew only when its tree has moved
/// or grown, so a bingo card's grid costs a frame one picture however often motes drift under it. The layers share one picture, as
/// a software driver waits for each picture that a frame painted on before it draws from it.
/// </summary>
/// <remarks>
/// Every graphic is drawn over what lies below it in the plain way, so a tree drawn on a clear layer, and the layer over the rest,
/// gives the pixels that the tree would have given, but for rounding in the last bit where the tree is not opaque.
/// </remarks>
sealed class StillLayers : IDisposable
{
    /// <summary>
    /// A layer's room on the canvas is rounded out to this many pixels, so that a spark that flies a little beyond it keeps the layer.
    /// </summary>
    const int Step = 16;

    /// <summary>A tree that covers more of the canvas than this is drawn as it is: its layer would cost a screen of pixels.</summary>
    const float MostShare = 0.5f;

    readonly Dictionary<StillLayer, Layer> layers = [];
    readonly List<Run> runs = [];
    readonly HashSet<StillLayer> seen = [], split = [];
    readonly List<StillLayer> gone = [];
    SKSurface? page;
    SKSizeI pageSize;
    SKImage? image;
    int next;

    /// <summary>Whether there are layers without a graphics card too, which only a test asks for: the CPU draws each graphic as it lies.</summary>
    public bool IsWithoutGpuToo { get; init; }

    /// <summary>The trees of the frame last found that are drawn from their layers, in the order of drawing.</summary>
    public IReadOnlyList<Run> Runs => runs;

    /// <summary>The picture of all the layers as it is now, good until a layer is painted on again.</summary>
    public SKImage Image => image ??= page!.Snapshot();

    /// <summary>
    /// Finds the trees of the frame that are drawn from their layers: those that are one run in the order of drawing, and lie
    /// where they lay in the frame before. The layers of trees that went, moved or were split go.
    /// </summary>
    /// <param name="drawn">Where each graphic may draw, in the canvas's pixels.</param>
    public void Find(ReadOnlySpan<DrawList.Item> items, ReadOnlySpan<SKRectI> drawn, SKRectI canvas, Matrix3x2 toDevice, GRContext? gpu)
    {
        runs.Clear();
        seen.Clear();
        split.Clear();
        next = 0;
        for (var start = 0; start < items.Length && (gpu is not null || IsWithoutGpuToo); start++)
        {
            if (items[start].Still is not { } still)
                continue;
            var (end, bounds) = (start, SKRectI.Empty);
            for (; end < items.Length && items[end].Still == still; end++)
            {
                if (!drawn[end].IsEmpty)
                    bounds = bounds.IsEmpty ? drawn[end] : SKRectI.Union(bounds, drawn[end]);
            }
            if (!seen.Add(still))
                split.Add(still);
            runs.Add(new Run(start, end, LayerOf(still), SKRectI.Intersect(bounds, canvas)));
            start = end - 1;
        }

        // A tree that is not one run, as one whose part is lifted into another layer of drawing, is drawn as it is.
        for (var i = runs.Count - 1; i >= 0; i--)
        {
            var layer = runs[i].Layer;
            if (split.Contains(layer.Owner))
                layer.Unplace();
            if (split.Contains(layer.Owner) || !layer.Fits(runs[i].Bounds, canvas, toDevice))
                runs.RemoveAt(i);
        }

        gone.Clear();
        foreach (var owner in layers.Keys)
        {
            if (!seen.Contains(owner))
                gone.Add(owner);
        }
        foreach (var owner in gone)
            layers.Remove(owner);
        Arrange(canvas, gpu);
    }

    /// <summary>A canvas to paint layers on, in the pixels of their picture.</summary>
    public SKCanvas Begin()
    {
        // Let go of first, so that the library paints over the pixels rather than copy them all for a picture kept of them.
        image?.Dispose();
        image = null;
        return page!.Canvas;
    }

    /// <summary>Has <see cref="Starting"/> look from the first run again, as each painting of a frame goes through the order.</summary>
    public void Rewind() => next = 0;

    /// <summary>The run that begins with the graphic at that place in the frame's order, if any; asked in rising order.</summary>
    public Run? Starting(int index)
    {
        while (next < runs.Count && runs[next].Start < index)
            next++;
        return next < runs.Count && runs[next].Start == index ? runs[next] : null;
    }

    /// <summary>Lets every layer go, as when memory is cleared.</summary>
    public void Clear()
    {
        layers.Clear();
        runs.Clear();
        image?.Dispose();
        page?.Dispose();
        (image, page, pageSize) = (null, null, default);
    }

    public void Dispose() => Clear();

    Layer LayerOf(StillLayer owner)
    {
        if (!layers.TryGetValue(owner, out var layer))
            layers[owner] = layer = new Layer(owner);
        return layer;
    }

    /// <summary>
    /// Gives every layer of the frame a place on the picture, in rows, once any lacks one; the picture grows to hold them. Every
    /// layer is then painted anew.
    /// </summary>
    void Arrange(SKRectI canvas, GRContext? gpu)
    {
        if (runs.TrueForAll(static run => run.Layer.IsPlaced))
            return;
        var width = canvas.Width;
        foreach (var run in runs)
            width = Math.Max(width, run.Layer.OnCanvas.Width);
        var (x, y, row) = (0, 0, 0);
        foreach (var run in runs)
        {
            var room = run.Layer.OnCanvas;
            if (x + room.Width > width)
                (x, y, row) = (0, y + row, 0);
            run.Layer.PlaceAt(new SKPointI(x, y));
            (x, row) = (x + room.Width, Math.Max(row, room.Height));
        }
        var size = new SKSizeI(width, y + row);
        if (page is not null && size.Width <= pageSize.Width && size.Height <= pageSize.Height)
            return;
        image?.Dispose();
        page?.Dispose();
        var shape = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        page = Presenter.Picture(gpu, shape, budgeted: false);
        (image, pageSize) = (null, size);
    }

    /// <param name="Start">Where the tree's first graphic is in the frame's order.</param>
    /// <param name="End">Where the graphic after its last is.</param>
    /// <param name="Bounds">Where its graphics may draw, in the canvas's pixels.</param>
    public sealed record Run(int Start, int End, Layer Layer, SKRectI Bounds);

    /// <summary>Where one tree's pixels lie, on a clear ground, in the picture of layers and in the canvas.</summary>
    public sealed class Layer(StillLayer owner)
    {
        Matrix3x2 pose;

        public StillLayer Owner => owner;

        /// <summary>Where the layer stands for its tree, in the canvas's pixels: room for the tree, and a little more.</summary>
        public SKRectI OnCanvas { get; private set; }

        /// <summary>Where the layer lies in the picture of layers, in its pixels: as large as <see cref="OnCanvas"/>.</summary>
        public SKRectI OnPicture { get; private set; }

        public bool IsPlaced { get; private set; }

        /// <summary>
        /// The rasters that the layer was painted from since it was last painted whole. No frame draws them while the layer stands,
        /// but it needs them wherever it is painted again, so they are kept as wanted for as long as it is drawn.
        /// </summary>
        public HashSet<Raster> Sources { get; } = [];

        /// <summary>Whether the layer holds what the tree showed in the last frame painted, everywhere in its room.</summary>
        public bool IsWhole { get; private set; }

        /// <summary>
        /// Whether the frame draws the tree from this layer. One that has moved, or the canvas under it, is drawn as it is while it
        /// moves, and its layer is made anew once it stays; one that outgrew its room has a larger one, made anew.
        /// </summary>
        public bool Fits(SKRectI bounds, SKRectI canvas, Matrix3x2 toDevice)
        {
            var now = owner.Object.LocalToWorld * toDevice;
            if (now != pose || bounds.IsEmpty || (long)bounds.Width * bounds.Height > MostShare * canvas.Width * canvas.Height)
            {
                pose = now;
                Unplace();
                return false;
            }
            if (!IsPlaced || !OnCanvas.Contains(bounds))
            {
                Unplace();
                OnCanvas = SKRectI.Intersect(new SKRectI(Down(bounds.Left), Down(bounds.Top), Up(bounds.Right), Up(bounds.Bottom)), canvas);
            }
            return true;
        }

        public void PlaceAt(SKPointI corner) => (OnPicture, IsPlaced, IsWhole) = (SKRectI.Create(corner, OnCanvas.Size), true, false);

        /// <summary>Has the layer find a place again before it is drawn, and be painted whole there.</summary>
        public void Unplace() => (IsPlaced, IsWhole) = (false, false);

        /// <summary>Whether the frame draws the tree as it is, as the layer waits to be painted whole.</summary>
        public bool IsAside { get; set; }

        /// <summary>Has the layer painted whole before it is drawn again.</summary>
        public void Spoil() => IsWhole = false;

        /// <summary>Notes that the layer holds the tree everywhere, once painted whole.</summary>
        public void Complete() => IsWhole = true;

        static int Down(int value) => (int)Math.Floor(value / (double)Step) * Step;

        static int Up(int value) => (int)Math.Ceiling(value / (double)Step) * Step;
    }
}
