namespace Velmora.Content.Kit;

/// <summary>One of the game's saturated colours, with its highlight and its dark edge.</summary>
public sealed record Hue(Color Light, Color Base, Color Edge)
{
    /// <summary>For the main action.</summary>
    public static Hue Green { get; } = new("#9be85a", "#2f9e1e", "#176010");
    public static Hue Blue { get; } = new("#5cc4ff", "#1565d8", "#0b3585");
    public static Hue Red { get; } = new("#ff7a6b", "#d81e3c", "#7d0c22");
    public static Hue Amber { get; } = new("#ffdf5e", "#f08c0a", "#8f4a00");
    public static Hue Purple { get; } = new("#c58bff", "#6d28d9", "#3a1080");
    public static Hue Teal { get; } = new("#5ff0d8", "#0e9c9a", "#075356");
    public static Hue Pink { get; } = new("#ff9bd6", "#d6248f", "#7a0d50");

    /// <summary>For what is not chosen.</summary>
    public static Hue Indigo { get; } = new("#5a45b5", "#33207e", "#150b3d");
    public static Hue Grey { get; } = new("#8d88ad", "#555077", "#2e2a4a");

    /// <summary>A surface lit from above.</summary>
    public Brush Face => Brush.Vertical(Light, Base);

    /// <summary>A ball lit from the top left.</summary>
    public Brush Sphere => Brush.Radial(0.35f, 0.28f, 0.85f, Light, Base, Edge);
}
