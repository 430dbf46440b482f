namespace Velmora.Game.Widgets;

/// <summary>An image cut to a convex outline around its pivot, as a fan of triangles.</summary>
public abstract class FanImage : Image
{
    /// <summary>The outline, anticlockwise.</summary>
    protected abstract IEnumerable<Vector2> Rim(Vector2 size);

    protected static Vector2 OnCircle(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    protected override bool BuildMesh(Mesh mesh)
    {
        var size = Object.Size;
        foreach (var point in Rim(size).Prepend(Vector2.Zero))
            mesh.AddVertex(point, Color, new Vector2(0.5f) + point / size);

        var rimCount = mesh.Vertices.Count - 1;
        for (var i = 1; i <= rimCount; i++)
            mesh.AddTriangle(i, 0, i % rimCount + 1);
        return true;
    }
}
