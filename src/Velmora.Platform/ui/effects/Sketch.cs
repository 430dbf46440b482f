/*
 * Gathers line strips through LineStrip and draws them while the clock still shows the frame they
 * were added in.
 */
namespace Velmora.Platform.UI;

/// <summary>Lines in an object's space that last for the frame in which they are asked for.</summary>
public sealed class Sketch : Graphic
{
    const float LineWidth = 2;

    readonly List<(Vector2[] Points, Color Color)> strips = [];
    int frame;

    /// <summary>
    /// Compares frames without clearing, so reading leaves the list as it is.
    /// </summary>
    public IEnumerable<Vector2[]> Strips => frame == Clock.Frame ? strips.Select(strip => strip.Points) : [];

    public static void LineStrip(SceneObject space, Material? material, params Vector2[] points)
    {
        var sketch = space.GetOrAdd<Sketch>();
        sketch.DropStale();
        sketch.strips.Add((points, material?.Color ?? Color.White));
    }

    protected internal override bool HasSlantedEdges => true;

    protected override void Draw(DrawContext context)
    {
        DropStale();
        foreach (var (points, color) in strips)
            context.DrawLine(points, LineWidth, color * Color);
    }

    void DropStale()
    {
        // The first call in a frame empties the list; later ones keep it, so strips from several
        // LineStrip calls add up.
        if (frame != Clock.Frame)
            strips.Clear();
        frame = Clock.Frame;
    }
}
