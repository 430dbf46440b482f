using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Paints a frame's graphics inside the part of the canvas that changed, which is all of it for any but a window. A GPU clips to
/// a rectangle at no cost, but to a region of many through a mask that each change of clip draws anew, over the whole of the
/// region's bounds: so each rectangle is painted on its own. Each graphic is drawn in all of them before the next, and so binds
/// its texture once, where painting them one after another would bind every texture again in each. Parts that would cover most
/// of the canvas give way to the whole of it.
/// </summary>
/// <param name="changes">Where each graphic may draw, where frames are drawn only where they changed; null where each is whole.</param>
/// <param name="layers">The layers that trees are drawn from, if any.</param>
sealed class PartPainter(DrawContext context, ShaderDrill? drill, Damage? changes, LayerPainter? layers) : IDisposable
{
    /// <summary>More changed rectangles than these are merged, so that a frame is painted in so many parts at most.</summary>
    const int MostPaintedParts = 8;

    /// <summary>
    /// What another part costs, in pixels painted, besides its own: <see cref="PartCost"/> for the part, and <see cref="DrawCost"/>
    /// for every graphic that it draws again inside its clip. Two parts are painted as one where their bounds add fewer pixels than
    /// that spares, as the bands that a region cuts from a moving picture, or two changes on one bingo card, which both draw the
    /// ground and the card. A drawing costs about as much as so many pixels filled: with a software driver, a bingo room whose
    /// parts were merged so was no slower than with parts merged by their pixels alone.
    /// </summary>
    internal const long PartCost = 96 * 96, DrawCost = 96 * 96;

    /// <summary>
    /// How much of the canvas a frame's parts may cover before it is painted whole, in one part: drawing each graphic once over the
    /// whole canvas costs less than drawing it again in each part over most of it. With a software driver, a bingo room whose parts
    /// covered nine tenths of the canvas took 0.5 to 1.2 ms less a frame, of 14 to 17, when it was painted whole.
    /// </summary>
    const float MostPaintedShare = 0.6f;

    readonly List<SKRectI> paintedParts = [];

    /// <summary>Room for cutting parts that overlap into parts that only meet.</summary>
    readonly SKRegion disjoining = new();

    /// <summary>Where the last painting painted: its parts, as a region.</summary>
    readonly SKRegion painted = new();

    /// <summary>Where the graphics that the painting drew unfinished may draw, within what it painted.</summary>
    readonly SKRegion unfinishedPlaces = new();

    /// <summary>
    /// Where in the draw list the graphics are that the last painting drew without their finished pixels: left out, in part or
    /// whole, for want of them, or drawn from pixels of another size or from a tinted copy still settling.
    /// </summary>
    readonly HashSet<int> unfinished = [];

    /// <summary>The graphics that the painting before drew unfinished, while pixels that came for them are painted.</summary>
    readonly HashSet<int> unfinishedBefore = [];

    /// <summary>The parts, each inside a clip of its own, in which the last painting drew its graphics.</summary>
    public IReadOnlyList<SKRectI> Parts => paintedParts;

    /// <summary>Where in the draw list the graphics are that the last painting drew without their finished pixels.</summary>
    public IReadOnlySet<int> Unfinished => unfinished;

    /// <summary>Has the next frame draw again what the last painting drew unfinished, by when its pixels may have come.</summary>
    public void DrawUnfinishedAgain()
    {
        foreach (var graphic in unfinished)
            changes?.Touch(graphic);
    }

    /// <summary>Paints the graphics inside the region, in parts, on the ground, and the layers of trees before them.</summary>
    /// <param name="isLate">Whether <paramref name="region"/> is where pixels came that the frame's first painting lacked.</param>
    public void Paint(SKCanvas canvas, Matrix3x2 toDevice, ReadOnlySpan<DrawList.Item> items, Color ground, SKRegion region, bool isLate)
    {
        var drawn = changes is null ? [] : changes.Drawn;
        region.List(paintedParts, MostPaintedParts, PartCost, DrawCost, drawn);

        // A pixel in two parts would have each graphic drawn over it twice.
        paintedParts.Disjoin(disjoining);
        var bounds = canvas.DeviceClipBounds;
        if (canvas.Context is null && changes is not null)
            JoinAroundSlants(items, toDevice, bounds);
        if (paintedParts.Area() > MostPaintedShare * bounds.Width * bounds.Height)
        {
            paintedParts.Clear();
            paintedParts.Add(bounds);
        }
        context.Begin(canvas, paintedParts.Count);
        unfinishedBefore.Clear();
        if (isLate)
            unfinishedBefore.UnionWith(unfinished);
        unfinished.Clear();

        // The layers are painted before the canvas, so that the driver draws each of them, and the canvas, in one go: it waits for
        // the layers before it draws from them.
        layers?.Freshen(this, changes!, toDevice, items, unfinishedBefore, isLate);
        foreach (var part in paintedParts)
            Clear(canvas, toDevice, ground, part);
        for (var i = 0; i < items.Length; i++)
        {
            if (layers?.Starting(i) is { Layer.IsAside: false } run)
            {
                layers.DrawFromLayer(canvas, run.Layer, paintedParts);
                i = run.End - 1;
                continue;
            }
            DrawInParts(canvas, items, i, toDevice, paintedParts, default, framePart: -1);
        }
    }

    /// <summary>
    /// On the CPU, has no part cut a graphic whose edges slant across the pixels, as a turned picture, a sector, a line or a turned
    /// speck: the library draws such an edge a little otherwise wherever a clip cuts the shape, by up to 111/255, as it steps along
    /// the edge from where the clip cuts it. The parts that meet one are joined with all of it, piece by piece for a graphic drawn
    /// in scattered pieces, into one part, until none cuts any. A graphics card draws each pixel of an edge on its own.
    /// </summary>
    void JoinAroundSlants(ReadOnlySpan<DrawList.Item> items, Matrix3x2 toDevice, SKRectI bounds)
    {
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < items.Length; i++)
            {
                ref readonly var item = ref items[i];
                if (!item.IsVisible || !IsSlanted(item, toDevice))
                    continue;
                foreach (var place in changes!.PlacesOf(i))
                    joined |= paintedParts.JoinAround(SKRectI.Intersect(place, bounds));
            }
        }
    }

    static bool IsSlanted(in DrawList.Item item, Matrix3x2 toDevice)
    {
        var pose = item.Graphic.Object.LocalToWorld * item.Distortion * toDevice;
        return pose.M12 != 0 || pose.M21 != 0 || item.Graphic.HasSlantedEdges;
    }

    /// <summary>
    /// Where the graphics that the last painting drew unfinished may draw, within the parts that it painted: pixels that come while
    /// a frame waits are painted there alone, where painting all again would cost a new screen's first frame twice. The parts reach
    /// beyond what changed wherever changes were painted as one or gave way to the whole canvas, and a graphic drawn there without
    /// its pixels is as wrong as one that changed.
    /// </summary>
    public SKRegion UnfinishedPlaces()
    {
        painted.SetEmpty();
        foreach (var part in paintedParts)
            painted.Op(part, SKRegionOperation.Union);
        if (changes is null)
            return painted;
        var drawn = changes.Drawn;
        unfinishedPlaces.SetEmpty();
        foreach (var graphic in unfinished)
            unfinishedPlaces.Op(drawn[graphic], SKRegionOperation.Union);
        unfinishedPlaces.Op(painted, SKRegionOperation.Intersect);
        return unfinishedPlaces;
    }

    /// <summary>
    /// Draws a graphic in each of the parts that it may meet, and notes it where its pixels were missing. The canvas's pixels lie
    /// <paramref name="shift"/> from the frame's, as a layer's do on the picture of layers.
    /// </summary>
    /// <param name="framePart">The part of the frame that all the parts lie in, or -1 where each is a part of the frame.</param>
    public void DrawInParts(
        SKCanvas canvas, ReadOnlySpan<DrawList.Item> items, int index, Matrix3x2 toCanvas, List<SKRectI> parts, SKPointI shift, int framePart)
    {
        ref readonly var item = ref items[index];
        if (!item.IsVisible)
            return;
        var drawn = changes is null ? [] : changes.Drawn;
        var clip = item.Clip.Transformed(toCanvas).ToSkia();
        var (pose, misses) = (item.Graphic.Object.LocalToWorld * item.Distortion * toCanvas, context.Misses);
        context.Drawing(item.Graphic, index + 1 < items.Length ? items[index + 1].Graphic : null);
        for (var part = 0; part < parts.Count; part++)
        {
            if (drawn.Length == items.Length && !SKRectI.Create(drawn[index].Location + shift, drawn[index].Size).IntersectsWith(parts[part]))
                continue;
            context.DrawInPart(framePart < 0 ? part : framePart);
            if (!Render(canvas, item, pose, clip, parts[part]))
                break;
        }
        if (context.Misses != misses)
            unfinished.Add(index);
    }

    /// <summary>Draws a graphic inside a part of a canvas, and inside its clip, taken to whole pixels.</summary>
    /// <returns>False where it failed, and is turned off.</returns>
    public bool Render(SKCanvas canvas, in DrawList.Item item, Matrix3x2 pose, SKRect clip, SKRectI part)
    {
        var outside = canvas.Save();
        canvas.ClipRect(part);
        canvas.ClipRect(ToPixels(clip));
        context.Aim(pose, item.Alpha, item.Shade);
        if (DrawWay.Recorded is not null)
            DrawWay.Screen = DrawWay.ScreenOf(item.Graphic.Object);
        try
        {
            item.Graphic.Render(context);
            return true;
        }
        catch (Exception failure)
        {
            item.Graphic.Enabled = false;
            EngineLog.Exception(failure);
            return false;
        }
        finally
        {
            canvas.RestoreToCount(outside);
            DrawWay.Screen = "";
        }
    }

    /// <summary>
    /// A clip with its edges at the pixels' edges, as a clip without smoothed edges keeps the pixels whose middles lie inside it. A
    /// graphics card cuts a picture with smoothed edges at the clip's own edge, within a pixel, where the clip is the only one, but
    /// at the pixel's edge where a part's clip of whole pixels came first: in a window with bars, a coin beside the screen showed
    /// its edge in the screen's first column, a pixel partly beside the screen, in the frame painted by parts, by up to 47/255, and
    /// not in the frame painted whole. The processor rounds every such clip so already.
    /// </summary>
    internal static SKRect ToPixels(SKRect clip) =>
        new(MathF.Floor(clip.Left + 0.5f), MathF.Floor(clip.Top + 0.5f), MathF.Floor(clip.Right + 0.5f), MathF.Floor(clip.Bottom + 0.5f));

    /// <summary>Clears a part to the ground, on which the drill draws while it goes through the ways of drawing.</summary>
    public void Clear(SKCanvas canvas, Matrix3x2 toDevice, Color ground, SKRectI part)
    {
        canvas.Save();
        canvas.ClipRect(part);
        canvas.Clear(ground.ToSkia());
        if (drill is { IsDone: false })
        {
            // Inside the screen's clip, as the scene is drawn.
            canvas.ClipRect(Screen.Rect.Transformed(toDevice).ToSkia());
            drill.Advance(context, Vector2.Transform(Screen.Center, toDevice));
        }
        canvas.Restore();
    }

    public void Dispose()
    {
        disjoining.Dispose();
        painted.Dispose();
        unfinishedPlaces.Dispose();
    }
}
