using System.Diagnostics;
using SkiaSharp;
using Velmora.Platform.Device;

namespace Velmora.Platform.Drawing;

/// <summary>Draws the stage onto a canvas, whether a window's or a picture's.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// When this much of a frame has no pixels yet, it is a new screen, and the old one is better to look at than a part.
    /// </summary>
    const float NewScreenArea = 0.9f * Screen.Width * Screen.Height;

    /// <summary>More changed rectangles than these are merged, so that a frame is drawn and shown in so many parts at most.</summary>
    const int MostPaintedParts = 8, MostShownParts = 24;

    /// <summary>More changed rectangles of a still layer than these are merged, as the layer is painted in that many parts at most.</summary>
    const int MostLayerParts = 4;

    /// <summary>
    /// A layer that would be painted again over more than this share of it is left aside, and its tree drawn as it is, until a frame
    /// has time to paint it whole: painting it and then drawing it costs more than drawing the tree.
    /// </summary>
    const float MostStaleShare = 0.5f;

    /// <summary>
    /// What another part costs, in pixels painted, besides its own: <see cref="PartCost"/> for the part, and <see cref="DrawCost"/>
    /// for every graphic that it draws again inside its clip. Two parts are painted as one where their bounds add fewer pixels than
    /// that spares, as the bands that a region cuts from a moving picture, or two changes on one bingo card, which both draw the
    /// ground and the card. A drawing costs about as much as so many pixels filled: with a software driver, a bingo room whose
    /// parts were merged so was no slower than with parts merged by their pixels alone.
    /// </summary>
    const long PartCost = 96 * 96, DrawCost = 96 * 96;

    /// <summary>
    /// How much of the canvas a frame's parts may cover before it is painted whole, in one part: drawing each graphic once over the
    /// whole canvas costs less than drawing it again in each part over most of it. With a software driver, a bingo room whose parts
    /// covered nine tenths of the canvas took 0.5 to 1.2 ms less a frame, of 14 to 17, when it was painted whole.
    /// </summary>
    const float MostPaintedShare = 0.6f;

    /// <summary>
    /// What showing another part of the window costs, in pixels shown, besides its own: a software driver's copy of a part into the
    /// window took 35 µs and 0.45 µs more for every thousand pixels. Parts nearer than that are shown as one.
    /// </summary>
    const long ShownPartCost = 77_000;

    static readonly TimeSpan PatienceForSprites = TimeSpan.FromMilliseconds(15), PatienceForScreen = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// How far into its drawing a frame may go on to move pixels made ahead of need to the graphics card: a light frame, such as
    /// one of a lobby, which then stays well on time, where a bingo room's frames are past it before the driver has their pixels.
    /// </summary>
    static readonly TimeSpan TimeForUploads = TimeSpan.FromMilliseconds(4);

    /// <summary>How long a frame waits for a held-back screen, so that the window still answers in the meantime.</summary>
    static readonly TimeSpan PatiencePerHeldFrame = TimeSpan.FromMilliseconds(12);

    /// <summary>
    /// How long a frame that holds a screen back moves its pixels to the graphics card, which a software driver then takes about
    /// as long again to take in: the welcome dialog's 40 rasters took one frame 15 ms to move, and the driver 16 ms more.
    /// </summary>
    static readonly TimeSpan TimeForHeldUploads = TimeSpan.FromMilliseconds(6);

    readonly Rasteriser? rasteriser;
    readonly RasterCache rasters;
    readonly Lookout? lookout;
    readonly ShaderDrill? drill;
    readonly DrawList list = new();
    readonly DrawContext context;
    readonly SKRegion changed = new(), overlapping = new(), awaited = new(), stale = new(), lacked = new();

    /// <summary>What has been drawn on the kept picture since the window was last shown it.</summary>
    readonly SKRegion unshown = new();
    readonly List<SKRectI> shownParts = [], paintedParts = [], layerParts = [];

    /// <summary>Where in the draw list the graphics are that the last painting left out in part, for want of their pixels.</summary>
    readonly HashSet<int> unfinished = [];

    /// <summary>The graphics that the painting before left out, while pixels that came for them are painted.</summary>
    readonly HashSet<int> lacking = [];
    readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    readonly RenderChecks checks;
    readonly FrameCheck? check;
    readonly Action keepShown;

    /// <summary>Whether the painting may still paint a layer whole: one a frame, so that new layers do not all cost one frame.</summary>
    bool mayPaintLayerWhole;
    Damage? damage;
    StillLayers? layers;
    SKSurface? kept;

    /// <summary>How the last frame's graphics were placed on its canvas, for looking at them again.</summary>
    Matrix3x2? lastToDevice;
    SKRectI lastBounds;
    GRContext? lastCard;
    bool isShownAgain;
    long holdBegan;
    int memoryReleases = App.MemoryReleases;

    /// <param name="isLive">
    /// A live renderer makes pixels on other threads and ahead of need, and rather leaves a sprite out for a moment than holds up a frame.
    /// Any other draws every picture whole, however long that takes.
    /// </param>
    /// <param name="checks">What is tried of the renderer, as a test or a script asks; nothing for players.</param>
    public Renderer(bool isLive = false, RenderChecks? checks = null)
        : this(isLive, new TexturePages { IsWithoutCardToo = checks?.WithoutCardToo ?? false }, checks)
    {
    }

    /// <param name="pages">Where the rasters lie that a graphics card draws, or a test without one.</param>
    internal Renderer(bool isLive, TexturePages pages, RenderChecks? checks = null)
    {
        this.checks = checks ?? RenderChecks.None;
        keepShown = KeepShown;
        check = isLive && this.checks.FramesFolder is { } folder ? new FrameCheck(folder, this.checks.EndsGameOnDifference) : null;
        rasteriser = isLive ? new Rasteriser(this.checks.LatePixels) : null;
        rasters = new RasterCache(rasteriser, pages);
        lookout = isLive ? new Lookout(rasters) : null;
        drill = isLive ? new ShaderDrill() : null;
        context = new DrawContext(rasters);
    }

    /// <summary>
    /// Whether a window's frame is drawn only where it has changed, on the window's canvas where that holds the last frame and
    /// otherwise on a picture of its own that the window is shown: a still screen then costs nothing to draw, and
    /// <see cref="Draw(SKCanvas, int, int)"/> tells that the last frame still stands. With a graphics card, the trees marked
    /// <see cref="StillLayer"/> are then drawn from layers of their own.
    /// </summary>
    public bool DrawsOnlyChanges
    {
        get => damage is not null;
        init => (damage, layers) = value ? (new Damage(), new StillLayers { IsWithoutCardToo = checks.WithoutCardToo }) : (null, null);
    }

    /// <summary>While set, the pixels made for the last size are stretched, instead of being made anew at every step.</summary>
    public bool IsResizing { get; set; }

    /// <summary>
    /// Whether a new screen is being held back until its pixels are made. Its first frame is then not worth showing, nor the
    /// following ones, which only wait: the window had better keep the last frame, and the game wait with it.
    /// </summary>
    public bool IsHoldingBack => holdBegan != 0;

    /// <summary>The part of the screen, roughly, for which the last frame had no pixels.</summary>
    public float MissingShare => context.MissingArea / (Screen.Width * Screen.Height);

    /// <summary>How many times the last frame drew from another texture than the picture before: what batching the drawing spares.</summary>
    public int TextureChanges => context.TextureChanges;

    /// <summary>Where the logical screen lies in a surface of that size: as large as fits, centred between bars.</summary>
    public static Rect Viewport(float width, float height) => new Rect(0, 0, width, height).Fitted(Screen.Size);

    /// <summary>The stage as a picture, drawn on the CPU.</summary>
    public Sprite Capture(int width = Screen.Width, int height = Screen.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, width, height);
        return Sprite.FromPixels(surface.Snapshot());
    }

    /// <summary>Draws the stage into a whole window, and beside the screen where the window has another shape.</summary>
    /// <returns>
    /// Whether the canvas is worth showing: not while <see cref="IsHoldingBack"/>, nor, where <see cref="DrawsOnlyChanges"/>, when
    /// nothing has changed since the frame that the window shows.
    /// </returns>
    public bool Draw(SKCanvas canvas, int width, int height) => Draw(canvas, width, height, holdsLast: false);

    /// <summary>
    /// Draws the stage into a whole window. Where <see cref="DrawsOnlyChanges"/>, and the canvas still holds the frame that this
    /// renderer last drew there, only what has changed since is drawn again, and <see cref="ShownParts"/> tells where.
    /// </summary>
    /// <returns>Whether the canvas is worth showing, as <see cref="Draw(SKCanvas, int, int)"/> tells.</returns>
    public bool Draw(SKCanvas canvas, int width, int height, bool holdsLast)
    {
        var shows = Show(canvas, width, height, holdsLast);

        // A held-back screen, a window being resized and the first frames' drill show what a whole frame would not, on purpose.
        if (check is not null && !IsHoldingBack && !IsResizing && drill is not { IsDone: false })
            Check(check, canvas, width, height, shows);
        return shows;
    }

    void Check(FrameCheck check, SKCanvas canvas, int width, int height, bool shows) =>
        check.Compare(canvas, width, height, shows ? shownParts : null, whole => PaintWhole(whole, width, height), DescribeFrame);

    /// <summary>How many frames <see cref="RenderChecks.FramesFolder"/> has had compared, and how many of them differed.</summary>
    public (int Compared, int Differed) Checked => (check?.Compared ?? 0, check?.Differed ?? 0);

    bool Show(SKCanvas canvas, int width, int height, bool holdsLast)
    {
        var viewport = Viewport(width, height);
        var whole = SKRectI.Create(width, height);
        var fills = viewport.ToSkia() == (SKRect)whole;

        // A canvas that holds the last frame is drawn on straight: copying the changes from a picture of its own costs a pixel
        // for every one painted, which in a bingo room is a tenth of its frame.
        var onCanvas = damage is not null && holdsLast && fills;

        // Frames drawn on the canvas would leave the kept picture behind, so it goes, and is made and drawn whole if it is wanted
        // again. The canvas already has its pixels, unless some that were drawn on it have not been shown yet.
        if (onCanvas && kept is not null)
        {
            if (!unshown.IsEmpty)
                damage!.Invalidate();
            kept.Dispose();
            kept = null;
        }
        var frame = damage is null || onCanvas ? canvas : Kept(canvas, width, height).Canvas;
        var isNew = Draw(frame, viewport, Stage.Current.Roots, Color.Black);
        if (!isNew && !(isShownAgain && !IsHoldingBack))
            return false;

        // What is drawn beside the screen is the whole screen blurred, and so changes with any part.
        var isAll = !holdsLast || isShownAgain || damage is null || !fills;
        isShownAgain = false;
        if (isAll)
            unshown.SetRect(whole);
        unshown.List(shownParts, MostShownParts, ShownPartCost, 0, []);
        unshown.SetEmpty();
        if (!onCanvas)
            CopyKept(canvas, shownParts);
        Surround.Fill(canvas, viewport, width, height);
        return true;
    }

    /// <summary>The parts of the canvas, in its pixels, that the last frame worth showing drew.</summary>
    public IReadOnlyList<SKRectI> ShownParts => shownParts;

    /// <summary>The parts, each inside a clip of its own, in which the last painting drew its graphics.</summary>
    internal IReadOnlyList<SKRectI> PaintedParts => paintedParts;

    /// <summary>Has the next frame shown although nothing has changed, as when the window was covered and has to be painted anew.</summary>
    public void ShowAgain() => isShownAgain = true;

    /// <summary>
    /// Draws some trees on a plain ground, as if the screen lay at <paramref name="viewport"/>, given in the canvas's pixels.
    /// </summary>
    /// <returns>Whether the canvas is worth showing: not while <see cref="IsHoldingBack"/>.</returns>
    public bool Draw(SKCanvas canvas, Rect viewport, IReadOnlyList<SceneObject> roots, Color ground)
    {
        var wasHeld = IsHoldingBack;
        if (wasHeld)
        {
            var began = Stopwatch.GetTimestamp();
            var isWhole = rasters.AwaitMissing(PatiencePerHeldFrame, began).IsWhole;

            // What came moves to the graphics card now, over as many frames as it takes, and the frame that shows the screen has
            // only to draw it.
            var hasMoved = rasters.UploadAwaited(canvas.Context as GRContext, TimeForHeldUploads);
            if ((!isWhole || hasMoved) && Stopwatch.GetElapsedTime(holdBegan) < PatienceForScreen)
                return false;
            holdBegan = 0;
        }

        var density = viewport.Width / Screen.Width;
        if (!IsResizing)
            rasters.Density = density;
        rasters.BeginFrame();
        var items = Uncovered(list.Gather(roots));
        var toDevice = new Matrix3x2(density, 0, 0, -density, viewport.X, viewport.Y + viewport.Height);
        (lastToDevice, lastBounds, lastCard) = (toDevice, canvas.DeviceClipBounds, canvas.Context as GRContext);
        if (wasHeld || drill is { IsDone: false })
            damage?.Invalidate();
        if (damage is null)
            changed.SetRect(canvas.DeviceClipBounds);
        else
        {
            damage.Measure(items, toDevice, canvas.DeviceClipBounds, changed);
            layers!.Find(items, damage.Drawn, canvas.DeviceClipBounds, toDevice, canvas.Context as GRContext);

            // No frame draws what a layer holds, but the layer is painted again from it wherever its tree changes.
            foreach (var run in layers.Runs)
            {
                if (run.Layer.IsWhole)
                    rasters.Want(run.Layer.Sources);
            }
        }
        if (changed.IsEmpty)
        {
            EndFrame(canvas, roots);
            return false;
        }
        Paint(canvas, toDevice, items, ground, changed, isAwaited: false);
        if (damage is not null)
            unshown.Op(changed, SKRegionOperation.Union);

        // A new screen is held back at once: its pixels are awaited, and move to the graphics card, in the frames that only wait,
        // and the frame that shows the screen has only to draw it. One that is still without pixels after its hold is shown as it is.
        if (context.MissingArea > NewScreenArea && !wasHeld)
        {
            holdBegan = Stopwatch.GetTimestamp();
        }
        else
        {
            rasters.PutOffExcess();
            if (rasters.AwaitMissing(PatienceForSprites).AnyCame)
                Paint(canvas, toDevice, items, ground, Awaited(changed), isAwaited: true);
        }

        // What is still missing is drawn again in the next frame, by when its pixels may have come.
        foreach (var graphic in unfinished)
            damage?.Touch(graphic);
        EndFrame(canvas, roots);
        if (memoryReleases != App.MemoryReleases)
        {
            memoryReleases = App.MemoryReleases;
            rasters.ReleaseUnwanted(keepShown);
            layers?.Clear();
            SKGraphics.PurgeAllCaches();
        }
        return !IsHoldingBack;
    }

    public void Dispose()
    {
        rasteriser?.Dispose();
        check?.Dispose();
        kept?.Dispose();
        changed.Dispose();
        overlapping.Dispose();
        awaited.Dispose();
        stale.Dispose();
        lacked.Dispose();
        unshown.Dispose();
        layers?.Dispose();
        copying.Dispose();
        rasters.Dispose();
        drill?.Dispose();
    }

    /// <summary>
    /// Paints the last frame whole on a canvas of the window's size, as a renderer that draws every frame whole would, from the
    /// pixels that the frame had, and changes nothing that the next frame sees.
    /// </summary>
    void PaintWhole(SKCanvas canvas, int width, int height)
    {
        var viewport = Viewport(width, height);
        var density = viewport.Width / Screen.Width;
        var toDevice = new Matrix3x2(density, 0, 0, -density, viewport.X, viewport.Y + viewport.Height);
        Clear(canvas, toDevice, Color.Black, SKRectI.Create(width, height));
        Look(canvas, canvas.Context as GRContext, toDevice);
        Surround.Fill(canvas, viewport, width, height);
    }

    /// <summary>
    /// Marks the rasters that the last frame's graphics draw from as wanted, as a frame painted whole would, so that the cache keeps
    /// the pixels of what the screen shows although no frame has drawn it lately.
    /// </summary>
    void KeepShown()
    {
        if (lastToDevice is not { } toDevice)
            return;
        using var nowhere = new SKNoDrawCanvas(lastBounds.Width, lastBounds.Height);
        rasters.KeepsWhatItSees = true;
        Look(nowhere, lastCard, toDevice);
        rasters.KeepsWhatItSees = false;
    }

    /// <summary>Draws the last frame's graphics whole from the pixels that it had, and changes nothing that the next frame sees.</summary>
    void Look(SKCanvas canvas, GRContext? card, Matrix3x2 toDevice)
    {
        var (missing, changes) = (context.MissingArea, context.TextureChanges);
        var whole = canvas.DeviceClipBounds;
        rasters.IsLooking = true;
        context.Begin(canvas, card: card);
        foreach (ref readonly var item in Uncovered(list.Items))
        {
            if (item.IsVisible)
                Render(canvas, item, item.Graphic.Object.LocalToWorld * item.Distortion * toDevice, item.Clip.Transformed(toDevice).ToSkia(), whole);
        }
        rasters.IsLooking = false;
        context.Restore(missing, changes);
    }

    /// <summary>Where the last frame changed and was painted and shown, in the canvas's pixels, for a frame that the check found wrong.</summary>
    string DescribeFrame()
    {
        var text = new System.Text.StringBuilder();
        text.AppendLine($"painted: {string.Join(" ", paintedParts)}");
        text.AppendLine($"shown: {string.Join(" ", shownParts)}");
        var parts = new List<SKRectI>();
        changed.List(parts, int.MaxValue);
        text.AppendLine($"changed: {string.Join(" ", parts)}");
        text.AppendLine($"unfinished: {string.Join(" ", unfinished)}");
        var items = list.Items;
        var drawn = damage is null ? [] : damage.Drawn;
        for (var i = 0; i < items.Length; i++)
        {
            var obj = items[i].Graphic.Object;
            text.AppendLine($"{i} {items[i].Graphic.GetType().Name} {obj.Name} {(drawn.Length == items.Length ? drawn[i].ToString() : "")}");
        }
        return text.ToString();
    }

    /// <summary>What every frame does once it has painted, or found nothing to paint, with the time that it has left.</summary>
    void EndFrame(SKCanvas canvas, IReadOnlyList<SceneObject> roots)
    {
        rasters.UploadAhead(canvas.Context as GRContext, TimeForUploads);
        lookout?.Advance(roots);
        context.EndFrame();
        rasters.EndFrame(keepShown);
    }

    void CopyKept(SKCanvas window, List<SKRectI> parts)
    {
        foreach (var part in parts)
        {
            window.Save();
            window.ClipRect(part);
            kept?.Draw(window, 0, 0, copying);
            window.Restore();
        }
    }

    /// <summary>The picture that the window shows, made anew, to be drawn whole, for a window of another size.</summary>
    SKSurface Kept(SKCanvas window, int width, int height)
    {
        if (kept?.Canvas.DeviceClipBounds is { } bounds && bounds.Width == width && bounds.Height == height)
            return kept;
        kept?.Dispose();
        var shape = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        kept = (window.Context is GRContext gpu ? SKSurface.Create(gpu, true, shape) : null) ?? SKSurface.Create(shape);
        damage?.Invalidate();
        return kept;
    }

    /// <summary>
    /// Where the graphics that the painting left out in part may draw, within what it painted: pixels that come while a frame waits
    /// are painted there alone, where painting all again would cost a new screen's first frame twice.
    /// </summary>
    SKRegion Awaited(SKRegion painted)
    {
        if (damage is null)
            return painted;
        var drawn = damage.Drawn;
        awaited.SetEmpty();
        foreach (var graphic in unfinished)
            awaited.Op(drawn[graphic], SKRegionOperation.Union);
        awaited.Op(painted, SKRegionOperation.Intersect);
        return awaited;
    }

    /// <summary>Leaves out what lies under an opaque picture as large as the screen.</summary>
    ReadOnlySpan<DrawList.Item> Uncovered(ReadOnlySpan<DrawList.Item> items)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            if (items[i] is { Alpha: >= 1, Graphic: Image image } item && item.Clip == Screen.Rect && item.Distortion.IsIdentity
                && image.SpriteOverScreen is { } sprite && rasters.IsOpaque(sprite))
                return items[i..];
        }
        return items;
    }

    /// <summary>
    /// Paints the items inside the part of the canvas that has changed, which is all of it for any but a window. A graphics card
    /// clips to a rectangle at no cost, but to a region of many through a mask that each change of clip draws anew, over the
    /// whole of the region's bounds: so each rectangle is painted on its own. Each graphic is drawn in all of them before the
    /// next, and so binds its texture once, where painting them one after another would bind every texture again in each. Parts
    /// that would cover most of the canvas give way to the whole of it.
    /// </summary>
    /// <param name="isAwaited">Whether <paramref name="changed"/> is where pixels came that the frame's first painting lacked.</param>
    void Paint(SKCanvas canvas, Matrix3x2 toDevice, ReadOnlySpan<DrawList.Item> items, Color ground, SKRegion changed, bool isAwaited)
    {
        var drawn = damage is null ? [] : damage.Drawn;
        changed.List(paintedParts, MostPaintedParts, PartCost, DrawCost, drawn);

        // A pixel in two parts would have each graphic drawn over it twice.
        paintedParts.Disjoin(overlapping);
        var bounds = canvas.DeviceClipBounds;
        if (paintedParts.Area() > MostPaintedShare * bounds.Width * bounds.Height)
        {
            paintedParts.Clear();
            paintedParts.Add(bounds);
        }
        context.Begin(canvas, paintedParts.Count);
        lacking.Clear();
        if (isAwaited)
            lacking.UnionWith(unfinished);
        unfinished.Clear();

        // The layers are painted before the canvas, so that the driver draws each of them, and the canvas, in one go: it waits for
        // the layers before it draws from them. Pixels that come late repaint no layer whole, as the frame has drawn from them.
        mayPaintLayerWhole = !isAwaited;
        for (var run = 0; run < (layers?.Runs.Count ?? 0); run++)
            Freshen(toDevice, items, layers!.Runs[run], isAwaited);
        layers?.Rewind();
        foreach (var part in paintedParts)
            Clear(canvas, toDevice, ground, part);
        for (var i = 0; i < items.Length; i++)
        {
            if (layers?.Starting(i) is { Layer.IsAside: false } run)
            {
                DrawFromLayer(canvas, run.Layer);
                i = run.End - 1;
                continue;
            }
            DrawInParts(canvas, items, i, toDevice, paintedParts, default, framePart: -1);
        }
    }

    /// <summary>
    /// Draws a graphic in each of the parts that it may meet, and notes it where its pixels were missing. The canvas's pixels lie
    /// <paramref name="shift"/> from the frame's, as a layer's do on the picture of layers.
    /// </summary>
    /// <param name="framePart">The part of the frame that all the parts lie in, or -1 where each is a part of the frame.</param>
    void DrawInParts(
        SKCanvas canvas, ReadOnlySpan<DrawList.Item> items, int index, Matrix3x2 toCanvas, List<SKRectI> parts, SKPointI shift, int framePart)
    {
        ref readonly var item = ref items[index];
        if (!item.IsVisible)
            return;
        var drawn = damage is null ? [] : damage.Drawn;
        var clip = item.Clip.Transformed(toCanvas).ToSkia();
        var (pose, misses) = (item.Graphic.Object.LocalToWorld * item.Distortion * toCanvas, context.Misses);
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

    /// <summary>Draws a graphic inside a part of a canvas.</summary>
    /// <returns>False where it failed, and is turned off.</returns>
    bool Render(SKCanvas canvas, in DrawList.Item item, Matrix3x2 pose, SKRect clip, SKRectI part)
    {
        var outside = canvas.Save();
        canvas.ClipRect(part);
        canvas.ClipRect(clip);
        context.Aim(pose, item.Alpha, item.Shade);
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
        }
    }

    /// <summary>
    /// Paints a tree's layer again where its graphics changed, came or went, or were left out for want of pixels; all of it for a new
    /// layer, or in a frame that changed everywhere. Where pixels came that the frame's first painting lacked, only the places of the
    /// tree's graphics that lacked them are painted again: a layer painted after the frame has drawn from it is copied whole first.
    /// </summary>
    void Freshen(Matrix3x2 toDevice, ReadOnlySpan<DrawList.Item> items, StillLayers.Run run, bool isAwaited)
    {
        var layer = run.Layer;
        stale.SetRect(layer.OnCanvas);
        if (isAwaited && layer.IsWhole)
        {
            var drawn = damage!.Drawn;
            lacked.SetEmpty();
            foreach (var graphic in lacking)
            {
                if (graphic >= run.Start && graphic < run.End)
                    lacked.Op(drawn[graphic], SKRegionOperation.Union);
            }
            stale.Op(lacked, SKRegionOperation.Intersect);
        }
        else if (layer.IsWhole && !damage!.WasWhole)
        {
            if (damage.ChangesOf(layer.Owner) is { } changes)
                stale.Op(changes, SKRegionOperation.Intersect);
            else
                stale.SetEmpty();
        }
        layer.IsAside = false;
        if (stale.IsEmpty)
            return;
        stale.List(layerParts, MostLayerParts, PartCost, DrawCost, damage!.Drawn[run.Start..run.End]);
        layerParts.Disjoin(overlapping);
        if (layer.IsWhole && layerParts.Area() > MostStaleShare * layer.OnCanvas.Width * layer.OnCanvas.Height)
            layer.Spoil();
        if (!layer.IsWhole)
        {
            layer.IsAside = !mayPaintLayerWhole;
            if (layer.IsAside)
                return;
            (mayPaintLayerWhole, layerParts[0]) = (false, layer.OnCanvas);
            layerParts.RemoveRange(1, layerParts.Count - 1);
        }
        Repaint(layer, toDevice, items, run);
    }

    /// <summary>Draws a tree from its layer in each part that the layer meets.</summary>
    void DrawFromLayer(SKCanvas canvas, StillLayers.Layer layer)
    {
        for (var part = 0; part < paintedParts.Count; part++)
        {
            if (!layer.OnCanvas.IntersectsWith(paintedParts[part]))
                continue;
            canvas.Save();
            canvas.ClipRect(paintedParts[part]);
            context.DrawInPart(part);
            context.DrawFlat(layers!.Image, layer.OnPicture, layer.OnCanvas);
            canvas.Restore();
        }
    }

    /// <summary>Paints the tree's graphics on its layer in the <see cref="layerParts"/>, on a clear ground.</summary>
    void Repaint(StillLayers.Layer layer, Matrix3x2 toDevice, ReadOnlySpan<DrawList.Item> items, StillLayers.Run run)
    {
        var onLayer = layers!.Begin();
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
            DrawInParts(onLayer, items, i, toLayer, layerParts, new SKPointI(moveX, moveY), framePart: 0);
        context.Into(outer);
        layer.Complete();
    }

    void Clear(SKCanvas canvas, Matrix3x2 toDevice, Color ground, SKRectI part)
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
}
