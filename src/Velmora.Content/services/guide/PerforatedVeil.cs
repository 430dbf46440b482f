namespace Velmora.Content.Services;

/// <summary>A veil with a hole over each of several objects, for as long as they are shown.</summary>
sealed class PerforatedVeil : Image
{
    public IReadOnlyList<SceneObject> Holes { get; init; } = [];

    protected override void OnUpdate() => InvalidateMesh();

    /// <summary>Cuts the veil along every edge of every hole, and keeps the pieces that lie in none.</summary>
    protected override bool BuildMesh(Mesh mesh)
    {
        var holes = Holes.Where(hole => hole.ActiveSelf).Select(hole => Rect.Around(Object.ToLocal(hole.Position), hole.Size)).ToList();
        var corners = holes.Append(Object.Rect).SelectMany(rect => new[] { rect.Min, rect.Max }).ToList();
        var pieces = from x in Spans(corners.Select(corner => corner.X))
                     from y in Spans(corners.Select(corner => corner.Y))
                     select Rect.Between(new(x.From, y.From), new(x.To, y.To));
        foreach (var piece in pieces.Where(piece => !holes.Exists(hole => hole.Contains(piece.Center))))
        {
            var first = mesh.Vertices.Count;
            foreach (var corner in (Vector2[])[piece.Min, new(piece.X, piece.Max.Y), piece.Max, new(piece.Max.X, piece.Y)])
                mesh.AddVertex(corner, Color);
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 3);
        }

        return true;
    }

    static IEnumerable<(float From, float To)> Spans(IEnumerable<float> cuts) => cuts.Order().Zip(cuts.Order().Skip(1));
}
