using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// The pixels of the sprites wanted lately. Beyond a budget, those unwanted for longest are released.
/// Without a rasteriser, pixels are made the moment that they are asked for.
/// </summary>
sealed class RasterCache(Rasteriser? rasteriser, TexturePages pages) : IDisposable
{
    const int StepsPerOctave = 4;
    const int FramesToSettle = 8;
    const float LongestSide = 4096;
    const long BudgetAtScaleOne = 36 << 20;

    /// <summary>What is stretched further than this is a glow or a veil, and gains nothing from more pixels.</summary>
    const float MostMagnification = 4.5f;

    /// <summary>How far into a frame text is still made on the spot, which is quicker than handing it to another thread.</summary>
    static readonly TimeSpan TimeForText = TimeSpan.FromMilliseconds(6);

    readonly Dictionary<Sprite, List<Raster>> rasters = [];
    readonly List<Raster> awaited = [];

    /// <summary>The rasters that are still to move to the graphics card, as they were asked for.</summary>
    readonly List<Raster> unsettled = [];
    readonly List<Raster> trimming = [];
    readonly HashSet<Raster> spared = [];
    readonly Dictionary<Raster, Wish> wishes = [];

    /// <summary>Pixels that a painting only to compare lacked, made for it alone, and when it last drew each.</summary>
    readonly Dictionary<(Sprite Sprite, float Scale), (Raster Raster, int LastDrawn)> lookedFor = [];

    /// <summary>The pages of the pixels made for a looking alone, kept apart so that a check takes no room from the frames.</summary>
    readonly TexturePages lookedForPages = new() { IsWithoutGpuToo = pages.IsWithoutGpuToo };
    long bytes, expectedBytes, admittedBytes;
    long frameBegan;
    int frame, surveyBegan, keptSince, trimmedUpTo;

    /// <summary>
    /// Whether a frame is being painted whole only to be compared: it is given the pixels that the frame had, and changes nothing, as
    /// what it asked for would otherwise be made, or kept from being released, for the frames that it checks.
    /// </summary>
    public bool IsLooking { get; set; }

    /// <summary>
    /// Whether what is looked for is to have the pixels that it would have once they are all made, where the cache has none, as a
    /// graphic that the window shows and that no frame is to draw again: the cache may have let go of the pixels that it was drawn
    /// from since. They are made at once, for the looking alone.
    /// </summary>
    public bool LooksForWhatIsDone { get; set; }

    /// <summary>Whether what is looked for counts as wanted in this frame, as the pixels that the screen shows.</summary>
    public bool KeepsWhatItSees { get; set; }

    /// <summary>Window pixels to the unit.</summary>
    public float Density { get; set; } = 1;

    /// <summary>Whether the frames are drawn by a graphics card, which draws some pictures from other rasters than the CPU does.</summary>
    public bool IsForGpu { get; set; }

    long Budget => (long)(BudgetAtScaleOne * Math.Max(1, Density * Density));

    /// <summary>About as many new pixels as a frame can hand to the graphics driver and still be on time.</summary>
    long BytesPerFrame => Budget / 20;

    /// <summary>
    /// Pixels good for showing the sprite at so many times its natural size. While they are being made, those of another size
    /// stand in; null when there are none.
    /// </summary>
    public Raster? Get(Sprite sprite, float magnification) => Get(sprite, magnification, out _);

    /// <param name="isStandIn">Whether the pixels are those of another size, to be drawn again once the right ones come.</param>
    /// <param name="near">The page of the pictures drawn next, which pixels not yet on a page would rather lie on.</param>
    public Raster? Get(Sprite sprite, float magnification, out bool isStandIn, TexturePages.Page? near = null)
    {
        var scale = ScaleFor(sprite, magnification);
        if (IsLooking)
            return Peek(sprite, scale, out isStandIn);
        var raster = Find(sprite, scale) ?? Add(sprite, scale);
        raster.LastWanted = frame;
        if (near is not null && !raster.IsSettled)
            raster.Near = near;
        isStandIn = false;
        if (!raster.IsReady && (rasteriser is null || (sprite.IsText && Stopwatch.GetElapsedTime(frameBegan) < TimeForText)))
            raster.Make();
        if (raster.IsReady)
            return Admit(raster) ? raster : null;

        var standIn = AnyReady(sprite);
        isStandIn = standIn is not null;
        standIn?.LastWanted = frame;
        if (!raster.IsDue)
        {
            raster.IsDue = true;
            rasteriser!.Add(raster);
            if (standIn is null)
                awaited.Add(raster);
        }
        return standIn;
    }

    /// <summary>
    /// Pixels that would serve better than those at hand but are not needed, as fewer of them for a sprite shown much smaller than it
    /// is laid out, or a tinted copy. They are made only when the wish lasts, and so is not merely a dialog on its way open; null
    /// until then.
    /// </summary>
    /// <param name="near">The page of the pictures drawn next, which pixels not yet on a page would rather lie on.</param>
    public Raster? GetWhenLasting(Sprite sprite, float magnification, TexturePages.Page? near = null)
    {
        if (rasteriser is null)
            return Get(sprite, magnification, out _, near);
        var scale = ScaleFor(sprite, magnification);
        if (IsLooking)
            return Seen(Find(sprite, scale)) is { IsReady: true } ready ? ready : LookedFor(sprite, scale);
        var raster = Find(sprite, scale) ?? Add(sprite, scale);
        if (near is not null && !raster.IsSettled)
            raster.Near = near;
        if (raster.LastWanted != frame)
        {
            raster.FramesWished = raster.LastWanted == frame - 1 ? raster.FramesWished + 1 : 1;
            raster.LastWanted = frame;
            if (raster is { FramesWished: FramesToSettle, IsReady: false })
                rasteriser.Add(raster);
        }
        return raster.IsReady ? raster : null;
    }

    /// <summary>Has pixels made in spare time, and keeps them, as far as two thirds of the budget go.</summary>
    public void Expect(Sprite sprite, float magnification)
    {
        if (sprite.Pixels is not null || expectedBytes > Budget * 2 / 3)
            return;
        var scale = ScaleFor(sprite, magnification);
        var raster = Find(sprite, scale);
        if (raster is null)
            rasteriser?.Add(raster = Add(sprite, scale));
        if (raster?.LastWanted < surveyBegan)
            (raster.LastWanted, expectedBytes) = (frame, expectedBytes + raster.Bytes);
    }

    /// <summary>Begins a new round of <see cref="Expect"/>. What the last round expected stays safe until this one ends.</summary>
    public void BeginSurvey() => (keptSince, surveyBegan, expectedBytes) = (surveyBegan, frame, 0);

    /// <summary>Has these rasters count as wanted in this frame, as those that a still layer was painted from and may need again.</summary>
    public void Want(HashSet<Raster> held)
    {
        foreach (var raster in held)
            raster.LastWanted = frame;
    }

    public bool IsOpaque(Sprite sprite) => AnyReady(sprite)?.IsOpaque ?? false;

    /// <summary>Whether the cache holds pixels of the sprite at any size, or has them made.</summary>
    public bool Holds(Sprite sprite) => rasters.ContainsKey(sprite);

    public void BeginFrame()
    {
        (frame, admittedBytes) = (frame + 1, 0);
        frameBegan = Stopwatch.GetTimestamp();
        awaited.Clear();
        TakeIn();
    }

    /// <summary>Lets the frame draw the pixels that the painting threads have made since it last looked.</summary>
    void TakeIn()
    {
        while (rasteriser?.Arrivals.TryDequeue(out var raster) == true)
            raster.TakeIn();
    }

    /// <summary>When this frame misses more than it could take in, as when a large dialog opens, leaves that to the next ones.</summary>
    public void PutOffExcess()
    {
        if (awaited.Count > 0 && awaited.Sum(static raster => raster.Bytes) > BytesPerFrame)
            awaited.ForEach(static raster => raster.IsPutOff = true);
    }

    /// <summary>
    /// Waits for the pixels that the last frame was the first to miss, but no further than <paramref name="patience"/> after
    /// <paramref name="since"/>, which is the beginning of the frame unless given.
    /// </summary>
    public Arrivals AwaitMissing(TimeSpan patience, long since = 0)
    {
        since = since == 0 ? frameBegan : since;
        foreach (var raster in awaited)
        {
            if (!raster.IsPutOff && patience - Stopwatch.GetElapsedTime(since) is { Ticks: > 0 } left)
                raster.Wait(left);
        }

        // Only what was waited for: the rest waits for the next frame, as the frame has drawn what stands in for it. What was put
        // off waits too, although it came: it would stand in for the sprite at another size, where the frame drew nothing, and no
        // painting of what came follows.
        foreach (var raster in awaited)
        {
            if (raster is { IsMade: true, IsPutOff: false })
                raster.TakeIn();
        }
        return new Arrivals(
            AnyCame: awaited.Exists(static raster => raster is { IsReady: true, IsPutOff: false }),
            IsWhole: awaited.TrueForAll(static raster => raster.IsReady || raster.IsPutOff));
    }

    /// <param name="AnyCame">Whether any of the missing pixels came, and are to be shown.</param>
    /// <param name="IsWhole">Whether none is missing still, other than what was put off on purpose.</param>
    public readonly record struct Arrivals(bool AnyCame, bool IsWhole);

    /// <summary>
    /// Moves the pixels that the last frame awaited, as far as they are ready, to the graphics card before they are drawn: one
    /// raster at least, and more for as long as <paramref name="patience"/> lasts, so that what one frame leaves the next moves.
    /// </summary>
    /// <returns>Whether any moved.</returns>
    public bool UploadAwaited(GRContext? gpu, TimeSpan patience)
    {
        if (gpu is null)
            return false;
        var began = Stopwatch.GetTimestamp();
        var moved = false;
        foreach (var raster in awaited)
        {
            if (moved && Stopwatch.GetElapsedTime(began) >= patience)
                break;
            moved |= raster.Upload(gpu);
        }
        return moved;
    }

    /// <summary>
    /// Moves finished pixels that no frame has drawn yet to the graphics card while the frame is younger than <paramref name="until"/>,
    /// as far as they are too large for a page, so that the frame that first shows them has only to draw them: the four backgrounds
    /// that turning the lobby's page shows took that frame 11 ms to move, 5 to 6 ms for every million pixels.
    /// </summary>
    public void UploadAhead(GRContext? gpu, TimeSpan until)
    {
        if (gpu is null)
        {
            unsettled.Clear();
            return;
        }
        var kept = 0;
        for (var i = 0; i < unsettled.Count; i++)
        {
            var raster = unsettled[i];
            if (raster.IsSettled)
                continue;
            if (!raster.IsReady || Stopwatch.GetElapsedTime(frameBegan) >= until)
                unsettled[kept++] = raster;
            else
                raster.UploadAhead(gpu);
        }
        unsettled.RemoveRange(kept, unsettled.Count - kept);
    }

    /// <summary>
    /// Two rasters were drawn one after the other from two pages of one kind, which cost a change of texture. The one on the page
    /// that holds less, or on a page of its own, would rather lie on the other, next to its neighbour; and as rasters move only to
    /// fuller pages that take others, none moves back and forth.
    /// </summary>
    public void NoteNeighbours(Raster before, Raster after)
    {
        if (IsLooking || before.Page is not { } first || after.Page is not { } second || first == second || first.IsSmall != second.IsSmall
            || (first.IsAlone && second.IsAlone))
            return;
        var (moving, to) = !first.IsAlone && (second.IsAlone || first.Used >= second.Used) ? (after, first) : (before, second);
        ref var wish = ref CollectionsMarshal.GetValueRefOrAddDefault(wishes, moving, out var isKnown);
        if (!isKnown || wish.To != to)
            wish = new Wish(to, 1, frame);
        else if (wish.LastFrame != frame)
            wish = wish with { Frames = wish.Frames + 1, LastFrame = frame };
    }

    /// <param name="keepShown">
    /// Has the rasters that the screen shows count as wanted, before any is released: a frame painted by parts draws only what
    /// changed, and the rest of the screen needs them again wherever a change comes over it.
    /// </param>
    public void EndFrame(Action keepShown)
    {
        MoveOneWished();
        ForgetLookedFor();
        var keptFrom = rasteriser is null ? frame : keptSince;
        if (bytes > Budget && keptFrom > trimmedUpTo)
        {
            keepShown();
            Trim(trimmedUpTo = keptFrom, downTo: Budget * 3 / 4);
        }
    }

    /// <summary>
    /// Releases the pixels that neither the last frames nor the last look round the scene wanted, nor the screen shows, as when a
    /// screen has closed, except the latest of <see cref="Sprite.Kept"/> sprites; and the pages that they leave empty.
    /// </summary>
    public void ReleaseUnwanted(Action keepShown)
    {
        keepShown();
        Trim(rasteriser is null ? frame : keptSince, downTo: 0);
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(sizes => sizes).ToList())
            Release(raster);
        foreach (var looked in lookedFor.Values)
            looked.Raster.Dispose();
        pages.Dispose();
        lookedForPages.Dispose();
    }

    /// <summary>
    /// Moves the raster that has wished longest, in this frame and in enough before, to the page that it would rather lie on: one a
    /// frame, so that the next frame's neighbours are those of the pages as they are then.
    /// </summary>
    void MoveOneWished()
    {
        var (moving, longest) = ((Raster?)null, FramesToSettle - 1);
        foreach (var (raster, wish) in wishes)
        {
            if (wish.LastFrame == frame && wish.Frames > longest)
                (moving, longest) = (raster, wish.Frames);
        }
        if (moving is null)
            return;

        // Where there is no room, the wish begins again, and others have their turn meanwhile.
        moving.MoveTo(wishes[moving].To);
        wishes.Remove(moving);
    }

    /// <param name="Frames">In how many frames the raster would have lain on that page, since it wished so first.</param>
    readonly record struct Wish(TexturePages.Page To, int Frames, int LastFrame);

    float ScaleFor(Sprite sprite, float magnification)
    {
        var step = MathF.Ceiling(MathF.Log2(Math.Clamp(magnification, 0.05f, MostMagnification)) * StepsPerOctave - 0.02f);
        return Math.Min(Density * MathF.Pow(2, step / StepsPerOctave), LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
    }

    /// <summary>
    /// What <see cref="Get(Sprite, float, out bool, TexturePages.Page?)"/> would give, without asking for anything; or, where
    /// <see cref="LooksForWhatIsDone"/>, the pixels of the right size.
    /// </summary>
    Raster? Peek(Sprite sprite, float scale, out bool isStandIn)
    {
        var raster = Seen(Find(sprite, scale));
        isStandIn = false;
        if (raster is { IsReady: true })
            return raster.IsPutOff && !LooksForWhatIsDone ? null : raster;
        if (LooksForWhatIsDone)
            return LookedFor(sprite, scale);
        var standIn = Seen(AnyReady(sprite));
        isStandIn = standIn is not null;
        return standIn;
    }

    /// <summary>Pixels made at once for a looking that lacks them, where <see cref="LooksForWhatIsDone"/>; null otherwise.</summary>
    Raster? LookedFor(Sprite sprite, float scale)
    {
        if (!LooksForWhatIsDone)
            return null;
        ref var looked = ref CollectionsMarshal.GetValueRefOrAddDefault(lookedFor, (sprite, scale), out var isKnown);
        if (!isKnown)
        {
            looked.Raster = new Raster(sprite, scale, lookedForPages);
            looked.Raster.Make();
        }
        looked.LastDrawn = frame;
        return looked.Raster;
    }

    /// <summary>Lets go of the pixels made for lookings that have not drawn them lately.</summary>
    void ForgetLookedFor()
    {
        const int FramesUnused = 120;
        if (lookedFor.Count == 0 || frame % FramesUnused != 0)
            return;
        foreach (var (key, looked) in lookedFor)
        {
            if (looked.LastDrawn < frame - FramesUnused)
            {
                looked.Raster.Dispose();
                lookedFor.Remove(key);
            }
        }
    }

    Raster? Seen(Raster? raster)
    {
        if (KeepsWhatItSees && raster is not null)
            raster.LastWanted = frame;
        return raster;
    }

    bool Admit(Raster raster)
    {
        if (raster.IsPutOff && admittedBytes < BytesPerFrame)
            (raster.IsPutOff, admittedBytes) = (false, admittedBytes + raster.Bytes);
        return !raster.IsPutOff;
    }

    Raster? Find(Sprite sprite, float scale)
    {
        foreach (var raster in SizesOf(sprite))
        {
            if (raster.Scale == scale)
                return raster;
        }
        return null;
    }

    Raster? AnyReady(Sprite sprite) => rasters.GetValueOrDefault(sprite)?.FindLast(static raster => raster.IsReady);

    ReadOnlySpan<Raster> SizesOf(Sprite sprite) => CollectionsMarshal.AsSpan(rasters.GetValueOrDefault(sprite));

    Raster Add(Sprite sprite, float scale)
    {
        var raster = new Raster(sprite, scale, pages);
        (CollectionsMarshal.GetValueRefOrAddDefault(rasters, sprite, out _) ??= []).Add(raster);
        bytes += raster.Bytes;
        if (rasteriser is not null)
            unsettled.Add(raster);
        return raster;
    }

    /// <summary>
    /// Releases the pixels unwanted for longest, down to <paramref name="downTo"/> bytes, but neither those wanted since
    /// <paramref name="keptFrom"/> nor the latest of <see cref="Sprite.Kept"/> sprites, as far as two fifths of the budget go.
    /// </summary>
    void Trim(int keptFrom, long downTo)
    {
        // A cache holds thousands of rasters, so the walk reuses its lists rather than make garbage for every one.
        foreach (var sizes in rasters.Values)
            trimming.AddRange(sizes);
        trimming.Sort(static (a, b) => b.LastWanted.CompareTo(a.LastWanted));
        var room = Budget * 2 / 5;
        foreach (var raster in trimming)
        {
            if (raster.Sprite.IsKept && (room -= raster.Bytes) >= 0)
                spared.Add(raster);
        }

        for (var i = trimming.Count - 1; i >= 0 && bytes > downTo; i--)
        {
            var raster = trimming[i];
            if (raster.LastWanted < keptFrom && !spared.Contains(raster))
                Release(raster);
        }
        trimming.Clear();
        spared.Clear();
    }

    void Release(Raster raster)
    {
        var sizes = rasters[raster.Sprite];
        sizes.Remove(raster);
        if (sizes.Count == 0)
            rasters.Remove(raster.Sprite);
        bytes -= raster.Bytes;
        wishes.Remove(raster);
        raster.Dispose();
    }
}
