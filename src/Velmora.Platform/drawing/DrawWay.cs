using System.Globalization;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// One way of drawing, as far as it decides which program a graphics driver runs: what is drawn, how it is placed, and with what.
/// Two drawings of the same way differ only in numbers that the program is handed, never in the program.
/// </summary>
public readonly record struct DrawWay(DrawWay.Call Kind, DrawWay.Placement Pose, DrawWay.Traits With, SKColorType Pixels, uint Shader)
{
    /// <summary>The asset that lists the ways that the game uses, one a line, which the window rehearses behind the loading screen.</summary>
    public const string TablePath = "Kit/DrawWays";

    /// <summary>The ways drawn since <see cref="Record"/> was called; null when nobody is recording.</summary>
    public static IReadOnlySet<DrawWay>? Recorded => recorded;

    /// <summary>
    /// The screens that drew each recorded way, by name (see <see cref="ScreenOf"/>); "" for a graphic that lies on no screen.
    /// </summary>
    public static IReadOnlyDictionary<DrawWay, SortedSet<string>>? RecordedOn => recordedOn;

    /// <summary>The screen of the graphic being drawn while ways are recorded.</summary>
    internal static string Screen { get; set; } = "";

    static HashSet<DrawWay>? recorded;
    static Dictionary<DrawWay, SortedSet<string>>? recordedOn;

    public enum Call { Image, Shaded, Mesh, Sector, Line, Fill, Swarm }

    public enum Placement
    {
        /// <summary>Pixel for pixel, at a whole pixel: the library then samples without filtering.</summary>
        Exact,
        Enlarged,
        Reduced,
        Turned,
    }

    [Flags]
    public enum Traits
    {
        None = 0,
        Opaque = 1,
        Mipmapped = 2,
        Tinted = 4,
        Translucent = 8,
        Smooth = 16,
        Textured = 32,
        CutLeft = 64,
        CutTop = 128,
        CutRight = 256,
        CutBottom = 512,

        /// <summary>For a shader, the first of its inputs that is a picture; the next input is the next bit, and so on.</summary>
        PictureInput = 1024,
    }

    /// <summary>Starts a record of the ways drawn from now on, in this game.</summary>
    public static void Record() => (recorded, recordedOn) = ([], []);

    internal static void Note(DrawWay way)
    {
        if (recorded is null || recordedOn is null)
            return;
        recorded.Add(way);
        if (!recordedOn.TryGetValue(way, out var screens))
            recordedOn[way] = screens = new(StringComparer.Ordinal);
        screens.Add(Screen);
    }

    /// <summary>
    /// The screen that an object lies on: the game places its screens two below a root (a canvas, and the screens' holder in it), so
    /// the name of its ancestor there, or "" for one that lies higher.
    /// </summary>
    internal static string ScreenOf(SceneObject obj)
    {
        var depth = 0;
        for (var above = obj.Parent; above is not null; above = above.Parent)
            depth++;
        if (depth < 2)
            return "";
        var screen = obj;
        for (; depth > 2; depth--)
            screen = screen.Parent!;
        return screen.Name;
    }

    /// <summary>Where a transform puts a picture of <paramref name="source"/> pixels drawn over <paramref name="target"/>.</summary>
    internal static Placement PoseOf(SKMatrix matrix, SKRect source, SKRect target)
    {
        if (matrix.SkewX != 0 || matrix.SkewY != 0)
            return Placement.Turned;
        var (width, height) = (Math.Abs(matrix.ScaleX * target.Width), Math.Abs(matrix.ScaleY * target.Height));
        var corner = matrix.MapPoint(target.Left, target.Top);
        if (IsNear(width, source.Width) && IsNear(height, source.Height) && IsNear(corner.X, MathF.Round(corner.X))
            && IsNear(corner.Y, MathF.Round(corner.Y)))
            return Placement.Exact;
        return width * height < source.Width * source.Height ? Placement.Reduced : Placement.Enlarged;
    }

    /// <summary>Which edges of an image, of these bounds, a part of it leaves out.</summary>
    internal static Traits CutsOf(SKRect image, SKRect source) =>
        (source.Left > image.Left ? Traits.CutLeft : 0) | (source.Top > image.Top ? Traits.CutTop : 0)
        | (source.Right < image.Right ? Traits.CutRight : 0) | (source.Bottom < image.Bottom ? Traits.CutBottom : 0);

    /// <summary>A stable name for a shader's source, the same in every process.</summary>
    internal static uint NameOf(string source)
    {
        var hash = 2166136261;
        foreach (var character in source)
            hash = (hash ^ character) * 16777619;
        return hash;
    }

    /// <summary>A line of the table that the drill reads, such as "Image Exact Opaque|Tinted Bgra8888 00000000".</summary>
    public override string ToString() => $"{Kind} {Pose} {With.ToString().Replace(", ", "|")} {Pixels} {Shader:x8}";

    /// <summary>
    /// A line of the table: the way, and after an "@" the screens that draw it, which the drill rehearses it for once one of them
    /// is shown; without them, a way that is drawn off any screen, rehearsed from the start.
    /// </summary>
    public static string Line(DrawWay way, IEnumerable<string> screens) =>
        screens.Contains("") || !screens.Any() ? way.ToString() : $"{way} {ScreensMark} {string.Join(' ', screens.Order(StringComparer.Ordinal))}";

    /// <summary>A line of the table, as <see cref="Line"/> writes it.</summary>
    public static (DrawWay Way, string[] Screens) ParseLine(string line)
    {
        var mark = line.IndexOf($" {ScreensMark} ", StringComparison.Ordinal);
        return mark < 0
            ? (Parse(line), [])
            : (Parse(line[..mark]), line[(mark + 3)..].Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    const char ScreensMark = '@';

    public static DrawWay Parse(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != 5)
            throw new FormatException($"A way of drawing has five words: \"{line}\"");
        return new DrawWay(
            Enum.Parse<Call>(words[0]), Enum.Parse<Placement>(words[1]), words[2].Split('|').Aggregate(Traits.None, (all, one) => all | Enum.Parse<Traits>(one)),
            Enum.Parse<SKColorType>(words[3]), uint.Parse(words[4], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
    }

    static bool IsNear(float value, float other) => Math.Abs(value - other) < 0.01f;
}
