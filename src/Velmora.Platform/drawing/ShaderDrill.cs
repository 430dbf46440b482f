using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// A graphics driver compiles a program for every way of drawing when it first meets it, which can take a tenth of a second.
/// The drill draws each way that the game is known to use (<see cref="DrawWay.TablePath"/>) on a speck that the scene then covers,
/// so that the driver meets it before a screen does: those drawn off any screen in the first frames, behind the loading screen,
/// and those that only some screens draw once one of them comes, mostly in the frames that hold it back. The driver keeps each
/// program for as long as the game runs, so one that no screen shown has needed is never made.
/// </summary>
sealed class ShaderDrill : IDisposable
{
    // Not a power of two: a driver may have programs of their own for those.
    const int Side = 67, Cut = 5;

    /// <summary>What pictures that are drawn in one run may differ in.</summary>
    const DrawWay.Traits RunTraits = DrawWay.Traits.Translucent | DrawWay.Traits.Smooth;

    const DrawWay.Traits AnyCut = DrawWay.Traits.CutLeft | DrawWay.Traits.CutTop | DrawWay.Traits.CutRight | DrawWay.Traits.CutBottom;

    /// <summary>As much of a frame as the drill may take while the driver has the programs ready: then it is done at once.</summary>
    static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(8);

    static readonly float[] Tint = [0.9f, 0, 0, 0, 0.05f, 0, 0.9f, 0, 0, 0.05f, 0, 0, 0.9f, 0, 0.05f, 0, 0, 0, 1, 0];
    static readonly SKPoint[] Corners = [new(0, 0), new(1, 0), new(0, 1)];
    static readonly float[] Sweeps = [90, 180, 270];
    static readonly SKRotationScaleMatrix SpeckTurned = SKRotationScaleMatrix.CreateDegrees(0.5f, 30, Side, Side / 2f, 0, 0);

    readonly Dictionary<(SKColorType, bool Opaque, bool OnGpu), SKImage> pictures = [];
    readonly Queue<DrawWay> left = [];

    /// <summary>The table's ways that are not drawn off screens, by the screens that draw them, until one of those comes.</summary>
    Dictionary<string, List<DrawWay>>? byScreen;

    /// <summary>The table's ways that a screen shown so far, or none, draws; and what the drill has drawn or is to draw for them.</summary>
    readonly List<DrawWay> due = [];
    readonly HashSet<DrawWay> drilled = [];

    /// <summary>The names of the screens that have been seen.</summary>
    readonly HashSet<string> seen = new(StringComparer.Ordinal);
    readonly Func<IEnumerable<(DrawWay Way, string[] Screens)>> table;

    public ShaderDrill()
        : this(Table)
    {
    }

    /// <param name="table">The table's lines, read when the first frame has been drawn, by when the game's content is there.</param>
    internal ShaderDrill(Func<IEnumerable<(DrawWay Way, string[] Screens)>> table) => this.table = table;

    /// <summary>Whether nothing is left to draw now; more may come with a screen.</summary>
    public bool IsDone => left.Count == 0;

    /// <summary>
    /// Whether what is left is what the first frames draw, behind the loading screen, which is shown as soon as it can be and not
    /// held back for the drill.
    /// </summary>
    public bool IsStarting => startsLeft > 0;

    int startsLeft;

    /// <summary>The drawings that are left, in order, for a look from a test.</summary>
    internal IEnumerable<DrawWay> Left => left;

    /// <summary>
    /// Notes the screens on the stage, two below a root as <see cref="DrawWay.ScreenOf"/> tells, and has the ways of any that is new
    /// drawn from the next frame on, with those that they imply now that their company is known. The first call has the ways that
    /// are drawn off screens drawn as well, so the frame before shows the loading screen as soon as it can.
    /// </summary>
    public void Look(IReadOnlyList<SceneObject> roots)
    {
        var (changed, isFirst) = (false, byScreen is null);
        if (byScreen is null)
        {
            var lines = table().ToList();
            due.AddRange(lines.Where(line => line.Screens.Length == 0).Select(line => line.Way));
            byScreen = lines.SelectMany(line => line.Screens.Select(screen => (screen, line.Way)))
                .GroupBy(pair => pair.screen, StringComparer.Ordinal)
                .ToDictionary(group => group.Key, group => group.Select(pair => pair.Way).ToList(), StringComparer.Ordinal);
            changed = due.Count > 0;
        }
        for (var i = 0; i < roots.Count; i++)
        {
            var holders = roots[i].Children;
            for (var j = 0; j < holders.Count; j++)
            {
                var screens = holders[j].Children;
                for (var k = 0; k < screens.Count; k++)
                {
                    var screen = screens[k];
                    if (seen.Add(screen.Name) && byScreen.Remove(screen.Name, out var ways))
                    {
                        due.AddRange(ways.Where(way => !due.Contains(way)));
                        changed = true;
                    }
                }
            }
        }
        if (!changed)
            return;
        foreach (var way in Ways(due))
        {
            if (drilled.Add(way))
                left.Enqueue(way);
        }
        if (isFirst)
            startsLeft = left.Count;
    }

    public void Advance(DrawContext context, Vector2 place)
    {
        var began = Stopwatch.GetTimestamp();
        while (left.TryDequeue(out var way))
        {
            startsLeft = Math.Max(0, startsLeft - 1);
            var at = Vector2.Round(place);
            Exercise(context, way, Pose(way.Pose, at), cropped: false);

            // Smooth edges that a clip between pixels cuts off, or that do not meet at right angles, as those of a picture that is
            // turned inside a squeezed parent, are drawn with a program of their own, which keeps to the shape.
            if (way is { Kind: DrawWay.Call.Image, With: var with } && with.HasFlag(DrawWay.Traits.Smooth))
            {
                Exercise(context, way, Pose(way.Pose, at), cropped: true);
                if (way.Pose == DrawWay.Placement.Turned)
                    Exercise(context, way, Sheared(at), cropped: false);
            }
            if (Stopwatch.GetElapsedTime(began) > TimePerFrame)
                break;
        }
        if (IsDone)
            Dispose();
    }

    void Exercise(DrawContext context, DrawWay way, SKMatrix pose, bool cropped)
    {
        var canvas = context.Canvas;
        canvas.Save();
        if (cropped)
            canvas.ClipRect(new SKRect(pose.TransX + Cut + 0.4f, pose.TransY - Side, pose.TransX + 4 * Side, pose.TransY + 4 * Side));
        canvas.SetMatrix(pose);
        Draw(context, way);
        canvas.Restore();

        // Drawn together, they would be one run, with the program that serves them all and none of their own.
        (canvas.Context as GRContext)?.Flush();
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
    }

    /// <summary>
    /// The table's ways, and the others that they imply. The library draws runs of pictures together, each run with the program that
    /// serves all of its members: so pictures are also drilled with every mix of the traits that runs of their kind show. A shader
    /// is also drilled with fewer of its textures, as it is drawn before all of them are made.
    /// </summary>
    internal static IEnumerable<DrawWay> Ways(IEnumerable<DrawWay> ways)
    {
        var table = ways.ToList();
        var runs = table.Where(way => way.Kind == DrawWay.Call.Image).GroupBy(RunOf).SelectMany(MixesOfRun);
        var shaders = table.Where(way => way.Kind == DrawWay.Call.Shaded).SelectMany(way =>
        {
            // A graphic's own picture is there whenever the graphic is drawn from it: only its textures may not be made yet.
            var kept = way.With & (DrawWay.Traits.PictureInput - 1 | (Material.WithShader(way.Shader)?.MainInput ?? 0));
            return Subsets(way.With & ~kept).Select(pictures => way with { With = kept | pictures });
        });
        return table.Concat(runs).Concat(shaders).Concat(table.Where(way => way.Kind == DrawWay.Call.Swarm).SelectMany(MixesOfSwarm)).Distinct();
    }

    /// <summary>What pictures in one run share: only a picture drawn pixel for pixel goes without filtering.</summary>
    static DrawWay RunOf(DrawWay way) => way with
    {
        Pose = way.Pose == DrawWay.Placement.Exact ? DrawWay.Placement.Exact : DrawWay.Placement.Enlarged,
        With = way.With & ~(RunTraits | AnyCut),
    };

    static IEnumerable<DrawWay> MixesOfRun(IGrouping<DrawWay, DrawWay> run)
    {
        var traits = run.Aggregate(DrawWay.Traits.None, (all, way) => all | way.With & RunTraits | (way.With & AnyCut) switch
        {
            0 => 0,
            _ => AnyCut,
        });
        var poses = run.Select(way => way.Pose).Distinct().ToList();
        return
            from mix in Subsets(traits)
            from pose in poses
            select run.Key with { Pose = pose, With = run.Key.With | mix };
    }

    /// <summary>
    /// A swarm is tinted only under a control that is shaded, as a disabled button is, and fades with its screen: the gallery's
    /// moments show few of those mixes.
    /// </summary>
    static IEnumerable<DrawWay> MixesOfSwarm(DrawWay swarm) =>
        from pose in (DrawWay.Placement[])[DrawWay.Placement.Enlarged, DrawWay.Placement.Turned]
        from mix in Subsets(DrawWay.Traits.Tinted | DrawWay.Traits.Translucent)
        select swarm with { Pose = pose, With = mix };

    /// <summary>Every combination of the given flags, each whole cut counting as one.</summary>
    static IEnumerable<DrawWay.Traits> Subsets(DrawWay.Traits flags)
    {
        var units = new List<DrawWay.Traits>();
        var rest = flags & ~AnyCut;
        if ((flags & AnyCut) != 0)
            units.Add(flags & AnyCut);
        for (var bit = 1; bit != 0 && bit <= (int)rest; bit <<= 1)
        {
            if (((int)rest & bit) != 0)
                units.Add((DrawWay.Traits)bit);
        }
        for (var choice = 0; choice < 1 << units.Count; choice++)
            yield return units.Where((_, index) => (choice & (1 << index)) != 0).Aggregate(DrawWay.Traits.None, (all, unit) => all | unit);
    }

    static IEnumerable<(DrawWay Way, string[] Screens)> Table()
    {
        var text = Assets.TryLoad<DataFile>(DrawWay.TablePath)?.Text ?? "";
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (line.StartsWith('#'))
                continue;
            (DrawWay, string[])? way = null;
            try
            {
                way = DrawWay.ParseLine(line);
            }
            catch (Exception failure) when (failure is FormatException or ArgumentException)
            {
                Faults.Report($"{DrawWay.TablePath}: {failure.Message}");
            }
            if (way is { } known)
                yield return known;
        }
    }

    /// <summary>Turned and slanted, so that the picture's corners are no longer right angles.</summary>
    static SKMatrix Sheared(Vector2 place) =>
        SKMatrix.CreateTranslation(place.X, place.Y).PreConcat(SKMatrix.CreateSkew(0.3f, 0)).PreConcat(SKMatrix.CreateRotation(0.5f));

    static SKMatrix Pose(DrawWay.Placement pose, Vector2 place)
    {
        var at = SKMatrix.CreateTranslation(place.X, place.Y);
        return pose switch
        {
            DrawWay.Placement.Enlarged => at.PreConcat(SKMatrix.CreateScale(1.5f, 1.5f)),
            DrawWay.Placement.Reduced => at.PreConcat(SKMatrix.CreateScale(0.5f, 0.5f)),
            DrawWay.Placement.Turned => at.PreConcat(SKMatrix.CreateRotation(0.5f)),
            _ => at,
        };
    }

    void Draw(DrawContext context, DrawWay way)
    {
        var canvas = context.Canvas;
        var with = way.With;
        using var paint = new SKPaint
        {
            Color = SKColors.White.WithAlpha(with.HasFlag(DrawWay.Traits.Translucent) ? (byte)128 : byte.MaxValue),
            IsAntialias = with.HasFlag(DrawWay.Traits.Smooth),
        };
        using var tint = with.HasFlag(DrawWay.Traits.Tinted) ? SKColorFilter.CreateColorMatrix(Tint) : null;
        paint.ColorFilter = tint;
        var speck = SKRect.Create(Side, Side);
        var gpu = canvas.Context as GRContext;
        var colours = way.Pixels == SKColorType.Unknown ? SKImageInfo.PlatformColorType : way.Pixels;
        var opaque = with.HasFlag(DrawWay.Traits.Opaque);
        var mipmapped = with.HasFlag(DrawWay.Traits.Mipmapped);

        switch (way.Kind)
        {
            case DrawWay.Call.Image:
                var source = SKRect.Create(
                    with.HasFlag(DrawWay.Traits.CutLeft) ? Cut : 0, with.HasFlag(DrawWay.Traits.CutTop) ? Cut : 0,
                    Side - (with.HasFlag(DrawWay.Traits.CutLeft) ? Cut : 0) - (with.HasFlag(DrawWay.Traits.CutRight) ? Cut : 0),
                    Side - (with.HasFlag(DrawWay.Traits.CutTop) ? Cut : 0) - (with.HasFlag(DrawWay.Traits.CutBottom) ? Cut : 0));
                var sampling = mipmapped ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear) : DrawContext.Smooth;
                canvas.DrawImage(Picture(colours, opaque, mipmapped ? null : gpu), source, SKRect.Create(source.Size), sampling, paint);
                break;
            case DrawWay.Call.Shaded when Material.WithShader(way.Shader) is { } material:
                using (var picture = Picture(colours, opaque, gpu).ToUnitShader())
                {
                    material.Rehearse(paint, picture, with, speck);
                    canvas.DrawRect(speck, paint);
                }
                break;
            case DrawWay.Call.Mesh:
                using (var picture = Picture(colours, opaque, gpu).ToUnitShader())
                using (var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, Corners, Corners, [SKColors.White, SKColors.White, SKColors.White]))
                {
                    paint.Shader = with.HasFlag(DrawWay.Traits.Textured) ? picture : null;
                    canvas.Scale(Side);
                    canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
                }
                break;
            case DrawWay.Call.Sector:
                using (var picture = Picture(colours, opaque, gpu).ToUnitShader())
                {
                    paint.Shader = with.HasFlag(DrawWay.Traits.Textured) ? picture : Material.Blank;
                    canvas.Scale(Side);
                    canvas.ClipRect(SKRect.Create(1, 1));

                    // The library has a way each for a wedge of a circle narrower than a half, a half, a wider one, and one of an ellipse.
                    foreach (var sweep in Sweeps)
                    {
                        canvas.DrawArc(new SKRect(-0.25f, -0.25f, 1.25f, 1.25f), -90, sweep, useCenter: true, paint);
                        gpu?.Flush();
                    }
                    canvas.Scale(1, 0.6f);
                    canvas.DrawArc(new SKRect(-0.25f, -0.25f, 1.25f, 1.25f), -90, 270, useCenter: true, paint);
                }
                break;
            case DrawWay.Call.Swarm:
                canvas.DrawAtlas(Picture(colours, opaque, gpu), [speck, speck], [SKRotationScaleMatrix.CreateIdentity(), SpeckTurned],
                    [SKColors.White, SKColors.Goldenrod], SKBlendMode.Modulate, DrawContext.Smooth, paint);
                break;
            case DrawWay.Call.Line:
                (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, 2, SKStrokeCap.Round, SKStrokeJoin.Round);
                canvas.DrawLine(0, 0, Side, Side, paint);
                break;
            case DrawWay.Call.Fill:
                canvas.DrawRect(speck, paint);
                break;
        }
    }

    /// <summary>A small picture of the given kind, on the graphics card when one is given.</summary>
    SKImage Picture(SKColorType colours, bool opaque, GRContext? gpu)
    {
        if (pictures.TryGetValue((colours, opaque, gpu is not null), out var picture))
            return picture;
        using var bitmap = new SKBitmap();
        if (!bitmap.TryAllocPixels(new SKImageInfo(Side, Side, colours, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul)))
            bitmap.TryAllocPixels(new SKImageInfo(Side, Side));
        bitmap.Erase(SKColors.Goldenrod.WithAlpha(opaque ? byte.MaxValue : (byte)160));
        picture = SKImage.FromBitmap(bitmap);
        if (gpu is not null && picture.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } uploaded)
        {
            picture.Dispose();
            picture = uploaded;
        }
        return pictures[(colours, opaque, gpu is not null)] = picture;
    }
}
