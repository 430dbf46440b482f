using SkiaSharp;

namespace Velmora.Platform.Drawing;

static partial class SvgPicture
{
    /// <summary>What a shape is filled or stroked with: nothing, a colour, the current colour, or a gradient or pattern by id.</summary>
    readonly record struct Ink(SKColor Colour, string? Server = null, bool IsCurrentColour = false, bool IsNone = false)
    {
        public static readonly Ink None = new(SKColors.Empty, IsNone: true);

        public static Ink? Parse(string? text) => text switch
        {
            null => null,
            "none" => None,
            "currentColor" => new Ink(SKColors.Empty, IsCurrentColour: true),
            _ when IdIn(text) is { } id => new Ink(SKColors.Empty, id),
            _ => ColourOf(text) is { } colour ? new Ink(colour) : null,
        };
    }

    /// <summary>The properties that an element hands down to those inside it, and to those that it uses.</summary>
    readonly record struct SvgStyle(
        Ink Fill,
        Ink Stroke,
        float StrokeWidth,
        float FillOpacity,
        float StrokeOpacity,
        SKStrokeCap Cap,
        SKStrokeJoin Join,
        float MiterLimit,
        float[]? Dashes,
        SKPathFillType FillRule,
        SKColor Colour)
    {
        public static readonly SvgStyle Initial = new(
            Fill: new Ink(SKColors.Black), Stroke: Ink.None, StrokeWidth: 1, FillOpacity: 1, StrokeOpacity: 1, Cap: SKStrokeCap.Butt,
            Join: SKStrokeJoin.Miter, MiterLimit: 4, Dashes: null, FillRule: SKPathFillType.Winding, Colour: SKColors.Black);

        /// <summary>This style with what the element sets itself.</summary>
        public SvgStyle Under(SvgElement element) => this with
        {
            Fill = Ink.Parse(element["fill"]) ?? Fill,
            Stroke = Ink.Parse(element["stroke"]) ?? Stroke,
            StrokeWidth = element.Value("stroke-width", StrokeWidth) is >= 0 and var width ? width : StrokeWidth,
            FillOpacity = Opacity(element["fill-opacity"], FillOpacity),
            StrokeOpacity = Opacity(element["stroke-opacity"], StrokeOpacity),
            Cap = element["stroke-linecap"] switch
            {
                "butt" => SKStrokeCap.Butt,
                "round" => SKStrokeCap.Round,
                "square" => SKStrokeCap.Square,
                _ => Cap,
            },
            Join = element["stroke-linejoin"] switch
            {
                "miter" => SKStrokeJoin.Miter,
                "round" => SKStrokeJoin.Round,
                "bevel" => SKStrokeJoin.Bevel,
                _ => Join,
            },
            MiterLimit = element.Value("stroke-miterlimit", MiterLimit) is >= 1 and var limit ? limit : MiterLimit,
            Dashes = element["stroke-dasharray"] is { } dashes ? DashesOf(dashes) : Dashes,
            FillRule = element["fill-rule"] switch
            {
                "nonzero" => SKPathFillType.Winding,
                "evenodd" => SKPathFillType.EvenOdd,
                _ => FillRule,
            },
            Colour = element["color"] is { } colour && ColourOf(colour) is { } value ? value : Colour,
        };

        public static float Opacity(string? text, float fallback = 1) => Math.Clamp(Number(text, fallback), 0, 1);

        /// <summary>Dashes are drawn in pairs, so an odd list is taken twice; a list that adds up to nothing draws a solid line.</summary>
        static float[]? DashesOf(string text)
        {
            var lengths = Numbers(text);
            if (lengths.Length == 0 || lengths.Any(length => length < 0) || lengths.Sum() <= 0)
                return null;
            return lengths.Length % 2 == 0 ? lengths : [.. lengths, .. lengths];
        }
    }
}
