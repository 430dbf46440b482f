/*
 * Keeps shared colours and brushes as static values, each built once.
 */
namespace Velmora.Content.Kit;

/// <summary>The colours and gradients that all screens share.</summary>
public static class Palette
{
    public static Color Ink { get; } = "#150b3d";
    public static Color Lilac { get; } = "#c9b8ff";
    public static Color Violet { get; } = "#6a4fd0";
    public static Color Sunlight { get; } = "#ffe680";
    public static Color Shadow { get; } = Color.Black.WithAlpha(0.45f);

    /// <summary>
    /// The middle stops lie only a tenth of the height apart, so light gold turns quickly to dark,
    /// like a polished edge.
    /// </summary>
    public static Brush Gold { get; } = Brush.Vertical((0, "#fff6c4"), (0.45f, "#ffd23f"), (0.55f, "#f5b31b"), (1, "#d9820a"));
    public static Brush Rim { get; } = Brush.Vertical("#fff3b0", "#e8a317", "#8f5200");
    /// <summary>
    /// The lower colour equals Ink but is written out separately, so changing Ink leaves this one
    /// as it was.
    /// </summary>
    public static Brush Panel { get; } = Brush.Vertical("#2c1a6e", "#150b3d");
    public static Brush Well { get; } = Brush.Vertical("#0b0526", "#1c1150");
    public static Brush Paper { get; } = Brush.Vertical("#ffffff", "#e9e6f5");
    public static Brush Cream { get; } = Brush.Vertical("#fffdf3", "#ffeec2");
    public static Brush Gloss { get; } = Brush.Vertical(Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.06f));
}
