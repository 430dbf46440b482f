using System.Runtime.InteropServices;

namespace Velmora.Platform.UI;

/// <summary>A line through points, with round joins and an optional edge.</summary>
public sealed class Polyline : Graphic
{
    readonly List<Vector2> localPoints = [];

    public List<Vector2> Points { get; set; } = [];

    /// <summary>When false the points are in the object's own space, and move with it.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float Width { get; set; } = 6;

    public Color EdgeColor { get; set; } = Color.Black;

    public float EdgeWidth { get; set; }

    protected internal override bool HasSlantedEdges => true;

    protected override void Draw(DrawContext context)
    {
        localPoints.Clear();
        foreach (var point in Points)
            localPoints.Add(InWorldSpace ? Object.ToLocal(point) : point);
        if (EdgeWidth > 0)
            context.DrawLine(CollectionsMarshal.AsSpan(localPoints), Width + 2 * EdgeWidth, EdgeColor.WithAlpha(EdgeColor.A * Alpha));
        context.DrawLine(CollectionsMarshal.AsSpan(localPoints), Width, Color);
    }
}
