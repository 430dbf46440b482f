using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>A corner of a triangle. <paramref name="Uv"/> runs over the sprite from (0, 0), bottom left, to (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>Triangles in an object's own space.</summary>
public sealed class Mesh
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    SKVertices? packed;

    public IReadOnlyList<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle.</summary>
    public IReadOnlyList<int> Indices => indices;

    internal SKVertices Packed => packed ??= SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. vertices.Select(vertex => vertex.Position.ToSkia())],
        [.. vertices.Select(vertex => new SKPoint(vertex.Uv.X, 1 - vertex.Uv.Y))],
        [.. vertices.Select(vertex => vertex.Color.ToSkia())],
        [.. indices.Select(index => (ushort)index)]);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Unpack();
    }

    public void AddVertex(Vector2 position, Color color, Vector2 uv = default)
    {
        vertices.Add(new Vertex(position, color, uv));
        Unpack();
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.AddRange(a, b, c);
        Unpack();
    }

    void Unpack()
    {
        packed?.Dispose();
        packed = null;
    }
}
