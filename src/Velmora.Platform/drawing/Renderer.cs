using SkiaSharp;
using Velmora.Platform.Device;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Draws the stage onto a canvas, whether a window's or a picture's. A frame goes through parts of its own: the <see cref="ScreenHold"/>
/// holds a new screen back, <see cref="Damage"/> measures where the frame changed, the <see cref="PartPainter"/> paints it there in
/// parts, the <see cref="LayerPainter"/> paints the layers that still trees are drawn from, and the <see cref="Presenter"/> shows
/// the window what changed.
/// </summary>
public sealed class Renderer : IDisposable
{
    static readonly TimeSpan PatienceForSprites = TimeSpan.FromMilliseconds(15);

    /// <summary>
    /// How far into its drawing a frame may go on to move pixels made ahead of need to the GPU: a light frame, such as one of a
    /// lobby, which then stays well on time, where a bingo room's frames are past it before the driver has their pixels.
    /// </summary>
    static readonly TimeSpan TimeForUploads = TimeSpan.FromMilliseconds(4);

    readonly Rasteriser? rasteriser;
    readonly RasterCache rasters;
    readonly Lookout? lookout;
    readonly ShaderDrill? drill;
    readonly DrawList list = new();
    readonly DrawContext context;
    readonly ScreenHold hold;
    readonly Presenter presenter = new();

    /// <summary>Where the frame differs from the last, in the canvas's pixels: all of it where every frame is drawn whole.</summary>
    readonly SKRegion frameChanges = new();
    readonly RenderChecks checks;
    readonly FrameCheck? check;
    readonly Action keepShown;
    PartPainter painter;
    Damage? damage;
    LayerPainter? layers;

    /// <summary>How the last frame's graphics were placed on its canvas, for looking at them again.</summary>
    Matrix3x2? lastToDevice;
    SKRectI lastBounds;
    GRContext? lastGpu;

    /// <summary>How many graphics at the bottom of the last frame's draw list lay under an opaque picture as large as the screen.</summary>
    int lastCovered;
    int memoryReleases = App.MemoryReleases;

    /// <param name="isLive">
    /// A live renderer makes pixels on other threads and ahead of need, and rather leaves a sprite out for a moment than holds up a frame.
    /// Any other draws every picture whole, however long that takes.
    /// </param>
    /// <param name="checks">What is tried of the renderer, as a test or a script asks; nothing for players.</param>
    public Renderer(bool isLive = false, RenderChecks? checks = null)
        : this(isLive, new TexturePages { IsWithoutGpuToo = checks?.WithoutGpuToo ?? false }, checks)
    {
    }

    /// <param name="pages">Where the rasters lie that a GPU draws, or a test without one.</param>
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
        hold = new ScreenHold(rasters);
        painter = new PartPainter(context, drill, null, null);
    }

    /// <summary>
    /// Whether a window's frame is drawn only where it has changed, on the window's canvas where that holds the last frame and
    /// otherwise on a picture of its own that the window is shown: a still screen then costs nothing to draw, and
    /// <see cref="Draw(SKCanvas, int, int)"/> tells that the last frame still stands. With a GPU, the trees marked
    /// <see cref="StillLayer"/> are then drawn from layers of their own.
    /// </summary>
    public bool DrawsOnlyChanges
    {
        get => damage is not null;
        init
        {
            painter.Dispose();
            (damage, layers) = value ? (new Damage(), new LayerPainter(context, checks.WithoutGpuToo)) : (null, null);
            painter = new PartPainter(context, drill, damage, layers);
        }
    }

    /// <summary>While set, the pixels made for the last size are stretched, instead of being made anew at every step.</summary>
    public bool IsResizing { get; set; }

    /// <summary>
    /// Whether a new screen is being held back until its pixels are made. Its first frame is then not worth showing, nor the
    /// following ones, which only wait: the window had better keep the last frame, and the game wait with it.
    /// </summary>
    public bool IsHoldingBack => hold.IsHolding;

    /// <summary>The part of the screen, roughly, for which the last frame had no pixels.</summary>
    public float MissingShare => context.MissingArea / (Screen.Width * Screen.Height);

    /// <summary>How many times the last frame drew from another texture than the picture before: what batching the drawing spares.</summary>
    public int TextureChanges => context.TextureChanges;

    /// <summary>
    /// The order of the channels of a window's pixels drawn on the CPU. In the platform's own order, the library draws a picture of
    /// pixels in that order, enlarged or shrunk, by stepping along each row from where the clip begins: a frame painted by parts
    /// differed from the frame painted whole in columns here and there, by up to 8/255 on the rocks of the bingo map's islands.
    /// </summary>
    public const SKColorType ProcessorPixels = SKColorType.Rgba8888;

    /// <summary>
    /// The order of the rows of a window drawn with a graphics card, bottom up as OpenGL has them, which every picture that a frame
    /// is painted on with the card shares: a software driver fills a turned picture drawn without smoothed edges a pixel or two
    /// otherwise on pixels in the other order, where an edge passes all but through a pixel's middle, by up to 111/255 at a corner
    /// of confetti.
    /// </summary>
    public const GRSurfaceOrigin WindowRows = GRSurfaceOrigin.BottomLeft;

    /// <summary>Where the logical screen lies in a surface of that size: as large as fits, centred between bars.</summary>
    public static Rect Viewport(float width, float height) => new Rect(0, 0, width, height).Fitted(Screen.Size);

    /// <summary>From the logical screen, whose y runs up, to the pixels of a canvas where it lies at <paramref name="viewport"/>.</summary>
    static Matrix3x2 ToDevice(Rect viewport)
    {
        var density = viewport.Width / Screen.Width;
        return new Matrix3x2(density, 0, 0, -density, viewport.X, viewport.Y + viewport.Height);
    }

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
        var frame = presenter.Frame(canvas, width, height, holdsLast, damage);
        var isNew = Draw(frame, Viewport(width, height), Stage.Current.Roots, Color.Black);
        var shows = presenter.Show(canvas, width, height, holdsLast, isNew, IsHoldingBack, isWhole: damage is null);

        // A held-back screen and the first frames' drill show what a whole frame would not, on purpose; but what they show stays in
        // the window where later frames do not draw again, and is taken in. A window being resized draws from the pixels of the size
        // before, as its whole painting does, and is compared.
        if (check is not null)
            Check(check, canvas, width, height, shows, compares: !IsHoldingBack && drill is not { IsDone: false });
        return shows;
    }

    void Check(FrameCheck check, SKCanvas canvas, int width, int height, bool shows, bool compares) => check.Compare(
        canvas, width, height, shows ? presenter.ShownParts : null, compares ? whole => PaintWhole(whole, width, height) : null, DescribeFrame,
        paintedOn: presenter.IsOnKept ? Presenter.KeptKind : null);

    /// <summary>How many frames <see cref="RenderChecks.FramesFolder"/> has had compared, and how many of them differed.</summary>
    public (int Compared, int Differed) Checked => (check?.Compared ?? 0, check?.Differed ?? 0);

    /// <summary>The parts of the canvas, in its pixels, that the last frame worth showing drew.</summary>
    public IReadOnlyList<SKRectI> ShownParts => presenter.ShownParts;

    /// <summary>The parts, each inside a clip of its own, in which the last painting drew its graphics.</summary>
    internal IReadOnlyList<SKRectI> PaintedParts => painter.Parts;

    /// <summary>Has the next frame shown although nothing has changed, as when the window was covered and has to be painted anew.</summary>
    public void ShowAgain() => presenter.ShowAgain();

    /// <summary>
    /// Draws some trees on a plain ground, as if the screen lay at <paramref name="viewport"/>, given in the canvas's pixels.
    /// </summary>
    /// <returns>
    /// Whether the canvas is worth showing: not while <see cref="IsHoldingBack"/>, nor where nothing has changed since the last frame.
    /// </returns>
    public bool Draw(SKCanvas canvas, Rect viewport, IReadOnlyList<SceneObject> roots, Color ground)
    {
        var gpu = canvas.Context as GRContext;
        var wasHeld = hold.IsHolding;
        if (wasHeld && hold.Waits(gpu, drill is { IsDone: false, IsStarting: false }))
        {
            Drill(canvas, gpu, ToDevice(viewport));
            return false;
        }

        // What was drawn while the window was being resized came from the pixels of another size, stretched, and stays on screen
        // wherever the scene stands still: once the size has settled, all is painted again from pixels of that size.
        var density = viewport.Width / Screen.Width;
        if (!IsResizing && rasters.Density != density)
        {
            rasters.Density = density;
            damage?.Invalidate();
        }
        rasters.IsForGpu = gpu is not null;
        rasters.BeginFrame();
        var gathered = list.Gather(roots);
        var items = Uncovered(gathered);
        lastCovered = gathered.Length - items.Length;
        var toDevice = ToDevice(viewport);
        (lastToDevice, lastBounds, lastGpu) = (toDevice, canvas.DeviceClipBounds, gpu);
        if (wasHeld || drill is { IsDone: false })
            damage?.Invalidate();
        if (damage is null)
            frameChanges.SetRect(canvas.DeviceClipBounds);
        else
        {
            damage.Measure(items, toDevice, canvas.DeviceClipBounds, frameChanges);
            layers!.Find(items, damage, canvas, toDevice, rasters);
        }
        if (frameChanges.IsEmpty)
        {
            EndFrame(canvas, roots);
            return false;
        }
        painter.Paint(canvas, toDevice, items, ground, frameChanges, isLate: false);
        if (damage is not null)
            presenter.Add(frameChanges);

        // Pixels that come while the frame waits a little are painted where the graphics that lacked them draw, unless the frame
        // was a new screen's, which is held back from now on.
        if (!hold.HoldsNew(context.MissingArea, wasHeld))
        {
            rasters.PutOffExcess();
            if (rasters.AwaitMissing(PatienceForSprites).AnyCame)
                painter.Paint(canvas, toDevice, items, ground, painter.UnfinishedPlaces(), isLate: true);
        }

        // What is still missing is drawn again in the next frame, by when its pixels may have come.
        painter.DrawUnfinishedAgain();
        EndFrame(canvas, roots);
        if (memoryReleases != App.MemoryReleases)
        {
            memoryReleases = App.MemoryReleases;
            rasters.ReleaseUnwanted(keepShown);
            layers?.Clear();
            SKGraphics.PurgeAllCaches();
        }
        return !hold.IsHolding;
    }

    public void Dispose()
    {
        rasteriser?.Dispose();
        check?.Dispose();
        presenter.Dispose();
        frameChanges.Dispose();
        painter.Dispose();
        layers?.Dispose();
        rasters.Dispose();
        drill?.Dispose();
    }

    /// <summary>
    /// Paints the last frame whole on a canvas of the window's size, as a renderer that draws every frame whole would, and
    /// changes nothing that the next frame sees. A graphic that the frame left out, or drew from pixels that stand in for others,
    /// is drawn from the pixels that the frame had, as the frame draws it again; every other one as it is once all its pixels are
    /// made, whatever the cache has kept of them: the window shows it so, however long ago it was drawn.
    /// </summary>
    void PaintWhole(SKCanvas canvas, int width, int height)
    {
        var viewport = Viewport(width, height);
        var toDevice = ToDevice(viewport);
        // No frame is compared while the drill goes on, so the clearing draws none of its ways here.
        painter.Clear(canvas, toDevice, Color.Black, SKRectI.Create(width, height));
        Look(canvas, canvas.Context as GRContext, toDevice, painter.Unfinished);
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
        Look(nowhere, lastGpu, toDevice);
        rasters.KeepsWhatItSees = false;
    }

    /// <summary>
    /// Draws the last frame's graphics whole from the pixels that it had, and changes nothing that the next frame sees.
    /// </summary>
    /// <param name="unfinished">
    /// The graphics, by their place in the frame's list, that the frame is to draw again; all others are drawn as they are once
    /// all their pixels are made. Null to draw all from the pixels that the frame had.
    /// </param>
    void Look(SKCanvas canvas, GRContext? gpu, Matrix3x2 toDevice, IReadOnlySet<int>? unfinished = null)
    {
        var (missing, changes) = (context.MissingArea, context.TextureChanges);
        var whole = canvas.DeviceClipBounds;
        rasters.IsLooking = true;
        context.Begin(canvas, gpu: gpu);
        var items = LastItems;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            rasters.LooksForWhatIsDone = unfinished is not null && !unfinished.Contains(i);
            if (item.IsVisible)
                painter.Render(canvas, item, item.Graphic.Object.LocalToWorld * item.Distortion * toDevice, item.Clip.Transformed(toDevice).ToSkia(), whole);
        }
        (rasters.IsLooking, rasters.LooksForWhatIsDone) = (false, false);
        context.Restore(missing, changes);
    }

    /// <summary>Where the last frame changed and was painted and shown, in the canvas's pixels, for a frame that the check found wrong.</summary>
    string DescribeFrame()
    {
        var text = new System.Text.StringBuilder();
        text.AppendLine($"painted: {string.Join(" ", painter.Parts)}");
        text.AppendLine($"shown: {string.Join(" ", presenter.ShownParts)}");
        var parts = new List<SKRectI>();
        frameChanges.List(parts, int.MaxValue);
        text.AppendLine($"changed: {string.Join(" ", parts)}");
        text.AppendLine($"unfinished: {string.Join(" ", painter.Unfinished)}");
        var items = LastItems;
        var drawn = damage is null ? [] : damage.Drawn;
        for (var i = 0; i < items.Length; i++)
        {
            var obj = items[i].Graphic.Object;
            text.AppendLine($"{i} {items[i].Graphic.GetType().Name} {obj.Name} {(drawn.Length == items.Length ? drawn[i].ToString() : "")}");
        }
        return text.ToString();
    }

    /// <summary>
    /// Has the drill draw on a frame that holds a new screen back, which the window does not show, and after which the screen is
    /// painted whole: so the ways that only the new screen draws are met while the window still shows the screen before.
    /// </summary>
    void Drill(SKCanvas canvas, GRContext? gpu, Matrix3x2 toDevice)
    {
        if (drill is not { IsDone: false, IsStarting: false })
            return;
        var (missing, changes) = (context.MissingArea, context.TextureChanges);
        context.Begin(canvas, gpu: gpu);
        canvas.Save();
        canvas.ClipRect(Screen.Rect.Transformed(toDevice).ToSkia());
        drill.Advance(context, Vector2.Transform(Screen.Center, toDevice));
        canvas.Restore();
        context.Restore(missing, changes);
    }

    /// <summary>What every frame does once it has painted, or found nothing to paint, with the time that it has left.</summary>
    void EndFrame(SKCanvas canvas, IReadOnlyList<SceneObject> roots)
    {
        rasters.UploadAhead(canvas.Context as GRContext, TimeForUploads);
        lookout?.Advance(roots);
        drill?.Look(roots);
        context.EndFrame();
        rasters.EndFrame(keepShown);
    }

    /// <summary>The last frame's graphics, as it drew them: without those that lay under an opaque picture as large as the screen.</summary>
    ReadOnlySpan<DrawList.Item> LastItems => list.Items[Math.Min(lastCovered, list.Items.Length)..];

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
}
