using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Shows frames in a window. A frame is drawn on the window's canvas where that holds the last frame; otherwise on a picture kept
/// of its own, whose parts drawn since the window was last shown are copied to the window, and wholly after anything else drew
/// there. The bars beside the screen are filled last.
/// </summary>
sealed class Presenter : IDisposable
{
    /// <summary>More changed rectangles than these are merged, so that a frame is shown in so many parts at most.</summary>
    const int MostShownParts = 24;

    /// <summary>
    /// What showing another part of the window costs, in pixels shown, besides its own: a software driver's copy of a part into the
    /// window took 35 µs and 0.45 µs more for every thousand pixels. Parts nearer than that are shown as one.
    /// </summary>
    const long ShownPartCost = 77_000;

    /// <summary>What has been drawn on the kept picture, or the window's canvas, since the window was last shown it.</summary>
    readonly SKRegion unshown = new();
    readonly List<SKRectI> shownParts = [];
    readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The picture that the frames are drawn on where the window's canvas does not hold the last frame.</summary>
    SKSurface? kept;
    bool isOnWindow, isShownAgain;

    /// <summary>The kind of pixels of the picture kept of its own.</summary>
    public static readonly (SKColorType Color, SKAlphaType Alpha) KeptKind = (SKColorType.Rgba8888, SKAlphaType.Opaque);

    /// <summary>
    /// A picture of that shape to paint a frame or part of one on, with the graphics card if there is one, and then in the window's
    /// order of rows.
    /// </summary>
    internal static SKSurface Picture(GRContext? gpu, SKImageInfo shape, bool budgeted) =>
        (gpu is null ? null : SKSurface.Create(gpu, budgeted, shape, 0, Renderer.WindowRows)) ?? SKSurface.Create(shape);

    /// <summary>The parts of the window, in its pixels, that the last frame worth showing drew.</summary>
    public IReadOnlyList<SKRectI> ShownParts => shownParts;

    /// <summary>Whether the last frame was drawn on the picture kept of its own, and copied to the window.</summary>
    public bool IsOnKept => !isOnWindow && kept is not null;

    /// <summary>Has the next frame shown although nothing has changed, as when the window was covered and has to be painted anew.</summary>
    public void ShowAgain() => isShownAgain = true;

    /// <summary>
    /// The canvas that the frame is drawn on: the window's where every frame is drawn whole, or where the window holds the last
    /// frame and the screen fills it; otherwise the kept picture, made anew for a window of another size.
    /// </summary>
    /// <param name="changes">Where frames are drawn only where they changed; null where every frame is drawn whole.</param>
    public SKCanvas Frame(SKCanvas window, int width, int height, bool holdsLast, Damage? changes)
    {
        // A canvas that holds the last frame is drawn on straight: copying the changes from a picture of its own costs a pixel
        // for every one painted, which in a bingo room is a tenth of its frame.
        isOnWindow = changes is not null && holdsLast && Fills(width, height);

        // Frames drawn on the canvas would leave the kept picture behind, so it goes, and is made and drawn whole if it is wanted
        // again. The canvas already has its pixels, unless some that were drawn on it have not been shown yet.
        if (isOnWindow && kept is not null)
        {
            if (!unshown.IsEmpty)
                changes!.Invalidate();
            kept.Dispose();
            kept = null;
        }
        return changes is null || isOnWindow ? window : Kept(window, width, height, changes).Canvas;
    }

    /// <summary>Notes what a frame painted, to be shown.</summary>
    public void Add(SKRegion painted) => unshown.Op(painted, SKRegionOperation.Union);

    /// <summary>Shows the window what was drawn since it was last shown, in <see cref="ShownParts"/>, and fills the bars.</summary>
    /// <param name="holdsLast">Whether the window's canvas held the last frame shown before this one was drawn.</param>
    /// <param name="isNew">Whether the frame drew anything worth showing.</param>
    /// <param name="isHolding">Whether a new screen is held back.</param>
    /// <param name="isWhole">Whether every frame is drawn whole.</param>
    /// <returns>Whether the window is worth showing.</returns>
    public bool Show(SKCanvas window, int width, int height, bool holdsLast, bool isNew, bool isHolding, bool isWhole)
    {
        if (!isNew && !(isShownAgain && !isHolding))
            return false;

        // What is drawn beside the screen is the whole screen blurred, and so changes with any part.
        var isAll = !holdsLast || isShownAgain || isWhole || !Fills(width, height);
        isShownAgain = false;
        if (isAll)
            unshown.SetRect(SKRectI.Create(width, height));
        unshown.List(shownParts, MostShownParts, ShownPartCost, 0, []);
        unshown.SetEmpty();
        // A frame drawn on the window's canvas, whole or by parts, has no kept picture to copy from.
        if (kept is not null)
            CopyKept(window);
        Surround.Fill(window, Renderer.Viewport(width, height), width, height);
        return true;
    }

    public void Dispose()
    {
        kept?.Dispose();
        unshown.Dispose();
        copying.Dispose();
    }

    static bool Fills(int width, int height) => Renderer.Viewport(width, height).ToSkia() == (SKRect)SKRectI.Create(width, height);

    void CopyKept(SKCanvas window)
    {
        foreach (var part in shownParts)
        {
            window.Save();
            window.ClipRect(part);
            kept!.Draw(window, 0, 0, copying);
            window.Restore();
        }
    }

    /// <summary>The picture that the window shows, made anew, to be drawn whole, for a window of another size.</summary>
    SKSurface Kept(SKCanvas window, int width, int height, Damage changes)
    {
        if (kept?.Canvas.DeviceClipBounds is { } bounds && bounds.Width == width && bounds.Height == height)
            return kept;
        kept?.Dispose();
        var shape = new SKImageInfo(width, height, KeptKind.Color, KeptKind.Alpha);
        kept = Picture(window.Context as GRContext, shape, budgeted: true);
        changes.Invalidate();
        return kept;
    }
}
