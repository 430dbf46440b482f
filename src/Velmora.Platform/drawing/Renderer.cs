using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>Draws the stage onto a canvas, whether a window's or a picture's.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// When this much of a frame has no pixels yet, it is a new screen, and the old one is better to look at than a part.
    /// </summary>
    const float NewScreenArea = 0.9f * Screen.Width * Screen.Height;

    static readonly TimeSpan PatienceForSprites = TimeSpan.FromMilliseconds(15), PatienceForScreen = TimeSpan.FromSeconds(1.5);

    /// <summary>How long a frame waits for a held-back screen, so that the window still answers in the meantime.</summary>
    static readonly TimeSpan PatiencePerHeldFrame = TimeSpan.FromMilliseconds(12);

    readonly Rasteriser? rasteriser;
    readonly RasterCache rasters;
    readonly Lookout? lookout;
    readonly ShaderDrill? drill;
    readonly DrawList list = new();
    readonly DrawContext context;
    long holdBegan;

    /// <param name="isLive">
    /// A live renderer makes pixels on other threads and ahead of need, and rather leaves a sprite out for a moment than holds up a frame.
    /// Any other draws every picture whole, however long that takes.
    /// </param>
    public Renderer(bool isLive = false)
        : this(isLive, new TexturePages())
    {
    }

    /// <param name="pages">Where the rasters lie that a graphics card draws, or a test without one.</param>
    internal Renderer(bool isLive, TexturePages pages)
    {
        rasteriser = isLive ? new Rasteriser() : null;
        rasters = new RasterCache(rasteriser, pages);
        lookout = isLive ? new Lookout(rasters) : null;
        drill = isLive ? new ShaderDrill() : null;
        context = new DrawContext(rasters);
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
    /// <returns>Whether the canvas is worth showing: not while <see cref="IsHoldingBack"/>.</returns>
    public bool Draw(SKCanvas canvas, int width, int height)
    {
        var viewport = Viewport(width, height);
        if (!Draw(canvas, viewport, Stage.Current.Roots, Color.Black))
            return false;
        Surround.Fill(canvas, viewport, width, height);
        return true;
    }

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

            // What came moves to the graphics card now, and the frame that shows the screen has only to draw it.
            var hasMoved = rasters.UploadAwaited(canvas.Context as GRContext);
            if ((!isWhole || hasMoved) && Stopwatch.GetElapsedTime(holdBegan) < PatienceForScreen)
                return false;
            holdBegan = 0;
        }

        if (!IsResizing)
            rasters.Density = viewport.Width / Screen.Width;
        rasters.BeginFrame();
        var items = Uncovered(list.Gather(roots));
        Paint(canvas, viewport, items, ground);

        // A screen that is still without pixels after its hold is shown as it is.
        var isNewScreen = context.MissingArea > NewScreenArea && !wasHeld;
        if (!isNewScreen)
            rasters.PutOffExcess();
        var arrivals = rasters.AwaitMissing(PatienceForSprites);
        if (isNewScreen && !arrivals.IsWhole)
            holdBegan = Stopwatch.GetTimestamp();
        else if (arrivals.AnyCame)
            Paint(canvas, viewport, items, ground);

        lookout?.Advance(roots);
        context.EndFrame();
        rasters.EndFrame();
        return !IsHoldingBack;
    }

    public void Dispose()
    {
        rasteriser?.Dispose();
        rasters.Dispose();
        drill?.Dispose();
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

    void Paint(SKCanvas canvas, Rect viewport, ReadOnlySpan<DrawList.Item> items, Color ground)
    {
        var density = viewport.Width / Screen.Width;
        var toDevice = new Matrix3x2(density, 0, 0, -density, viewport.X, viewport.Y + viewport.Height);
        canvas.Clear(ground.ToSkia());
        context.Begin(canvas);
        var depth = canvas.Save();
        if (drill is { IsDone: false })
        {
            // Inside the screen's clip, as the scene is drawn.
            canvas.Save();
            canvas.ClipRect(Screen.Rect.Transformed(toDevice).ToSkia());
            drill.Advance(context, viewport.Center);
            canvas.Restore();
        }
        var clip = default(Rect);
        foreach (ref readonly var item in items)
        {
            if (!item.IsVisible)
                continue;
            if (item.Clip != clip)
            {
                clip = item.Clip;
                canvas.RestoreToCount(depth);
                canvas.Save();
                canvas.ClipRect(clip.Transformed(toDevice).ToSkia());
            }
            context.Aim(item.Graphic.Object.LocalToWorld * item.Distortion * toDevice, item.Alpha, item.Shade);
            try
            {
                item.Graphic.Render(context);
            }
            catch (Exception failure)
            {
                item.Graphic.Enabled = false;
                EngineLog.Exception(failure);
            }
        }
        canvas.RestoreToCount(depth);
    }
}
