using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Paints the layers that trees marked <see cref="StillLayer"/> are drawn from (<see cref="StillLayers"/>), each again only where
/// its tree's graphics changed, and draws a tree from its layer in a frame's parts.
/// </summary>
/// <param name="isWithoutGpuToo">Whether there are layers without a GPU too, which only a test asks for.</param>
sealed class LayerPainter(DrawContext context, bool isWithoutGpuToo) : IDisposable
{
    /// <summary>More changed rectangles of a layer than these are merged, as the layer is painted in that many parts at most.</summary>
    const int MostLayerParts = 4;

    /// <summary>
    /// A layer that would be painted again over more than this share of it is left aside, and its tree drawn as it is, until a frame
    /// has time to paint it whole: painting it and then drawing it costs more than drawing the tree.
    /// </summary>
    const float MostStaleShare = 0.5f;

    readonly StillLayers layers = new() { IsWithoutGpuToo = isWithoutGpuToo };

    /// <summary>Where a layer is to be painted again, in the canvas's pixels.</summary>
    readonly SKRegion stale = new();

    /// <summary>Where a layer's graphics lacked pixels in the frame's first painting, in the canvas's pixels.</summary>
    readonly SKRegion lacked = new();

    /// <summary>Room for cutting parts that overlap into parts that only meet.</summary>
    readonly SKRegion disjoining = new();

    /// <summary>The parts in which a layer is painted again, in the canvas's pixels and then in those of the picture of layers.</summary>
    readonly List<SKRectI> layerParts = [];

    /// <summary>Whether the painting may still paint a layer whole: one a frame, so that new layers do not all cost one frame.</summary>
    bool mayPaintWhole;

    /// <summary>
    /// Finds the trees of the frame that are drawn from their layers, and keeps the rasters that a standing layer was painted from
    /// wanted: no frame draws them, but the layer is painted again from them wherever its tree changes.
    /// </summary>
    public void Find(ReadOnlySpan<DrawList.Item> items, Damage changes, SKCanvas canvas, Matrix3x2 toDevice, RasterCache rasters)
    {
        layers.Find(items, changes.Drawn, canvas.DeviceClipBounds, toDevice, canvas.Context as GRContext);
        foreach (var run in layers.Runs)
        {
            if (run.Layer.IsWhole)
                rasters.Want(run.Layer.Sources);
        }
    }

    /// <summary>
    /// Paints every layer of the frame again where its tree changed, before the frame draws from them. Pixels that come late
    /// repaint no layer whole, as the frame has drawn from them.
    /// </summary>
    /// <param name="unfinishedBefore">The graphics that the frame's first painting drew unfinished, where pixels came late.</param>
    public void Freshen(
        PartPainter painter, Damage changes, Matrix3x2 toDevice, ReadOnlySpan<DrawList.Item> items, HashSet<int> unfinishedBefore,
        bool isLate)
    {
        mayPaintWhole = !isLate;
        for (var run = 0; run < layers.Runs.Count; run++)
            Freshen(painter, changes, toDevice, items, layers.Runs[run], unfinishedBefore, isLate);
        layers.Rewind();
    }

    /// <summary>The run that begins with the graphic at that place in the frame's order, if any; asked in rising order.</summary>
    public StillLayers.Run? Starting(int index) => layers.Starting(index);

    /// <summary>Draws a tree from its layer in each part that the layer meets.</summary>
    public void DrawFromLayer(SKCanvas canvas, StillLayers.Layer layer, IReadOnlyList<SKRectI> parts)
    {
        for (var part = 0; part < parts.Count; part++)
        {
            if (!layer.OnCanvas.IntersectsWith(parts[part]))
                continue;
            canvas.Save();
            canvas.ClipRect(parts[part]);
            context.DrawInPart(part);
            context.DrawFlat(layers.Image, layer.OnPicture, layer.OnCanvas);
            canvas.Restore();
        }
    }

    /// <summary>Lets every layer go, as when memory is cleared.</summary>
    public void Clear() => layers.Clear();

    public void Dispose()
    {
        layers.Dispose();
        stale.Dispose();
        lacked.Dispose();
        disjoining.Dispose();
    }

    /// <summary>
    /// Paints a tree's layer again where its graphics changed, came or went, or were drawn unfinished; all of it for a new
    /// layer, or in a frame that changed everywhere. Where pixels came that the frame's first painting lacked, only the places of the
    /// tree's graphics that lacked them are painted again: a layer painted after the frame has drawn from it is copied whole first.
    /// </summary>
    void Freshen(
        PartPainter painter, Damage changes, Matrix3x2 toDevice, ReadOnlySpan<DrawList.Item> items, StillLayers.Run run,
        HashSet<int> unfinishedBefore, bool isLate)
    {
        var layer = run.Layer;
        stale.SetRect(layer.OnCanvas);
        if (isLate && layer.IsWhole)
        {
            var drawn = changes.Drawn;
            lacked.SetEmpty();
            foreach (var graphic in unfinishedBefore)
            {
                if (graphic >= run.Start && graphic < run.End)
                    lacked.Op(drawn[graphic], SKRegionOperation.Union);
            }
            stale.Op(lacked, SKRegionOperation.Intersect);
        }
        else if (layer.IsWhole && !changes.WasWhole)
        {
            if (changes.ChangesOf(layer.Owner) is { } changed)
                stale.Op(changed, SKRegionOperation.Intersect);
            else
                stale.SetEmpty();
        }
        layer.IsAside = false;
        if (stale.IsEmpty)
            return;
        stale.List(layerParts, MostLayerParts, PartPainter.PartCost, PartPainter.DrawCost, changes.Drawn[run.Start..run.End]);
        layerParts.Disjoin(disjoining);
        if (layer.IsWhole && layerParts.Area() > MostStaleShare * layer.OnCanvas.Width * layer.OnCanvas.Height)
            layer.Spoil();
        if (!layer.IsWhole)
        {
            layer.IsAside = !mayPaintWhole;
            if (layer.IsAside)
                return;
            (mayPaintWhole, layerParts[0]) = (false, layer.OnCanvas);
            layerParts.RemoveRange(1, layerParts.Count - 1);
        }
        Repaint(painter, layer, toDevice, items, run);
    }

    /// <summary>Paints the tree's graphics on its layer in the <see cref="layerParts"/>, on a clear ground.</summary>
    void Repaint(PartPainter painter, StillLayers.Layer layer, Matrix3x2 toDevice, ReadOnlySpan<DrawList.Item> items, StillLayers.Run run)
    {
        var onLayer = layers.Begin();
        var (moveX, moveY) = (layer.OnPicture.Left - layer.OnCanvas.Left, layer.OnPicture.Top - layer.OnCanvas.Top);
        for (var part = 0; part < layerParts.Count; part++)
        {
            var placed = layerParts[part];
            placed.Offset(moveX, moveY);
            layerParts[part] = placed;
            onLayer.Save();
            onLayer.ClipRect(placed);
            onLayer.Clear(SKColors.Transparent);
            onLayer.Restore();
        }
        var toLayer = toDevice * Matrix3x2.CreateTranslation(moveX, moveY);
        if (!layer.IsWhole)
            layer.Sources.Clear();
        var outer = context.Into(onLayer, layer.Sources);
        for (var i = run.Start; i < run.End; i++)
            painter.DrawInParts(onLayer, items, i, toLayer, layerParts, new SKPointI(moveX, moveY), framePart: 0);
        context.Into(outer);
        layer.Complete();
    }
}
