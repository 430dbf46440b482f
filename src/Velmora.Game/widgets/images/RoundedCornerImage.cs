namespace Velmora.Game.Widgets;

/// <summary>An image with rounded corners.</summary>
public class RoundedCornerImage : FanImage
{
    static readonly Vector2[] Corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    [Copied] int _segements = 5;
    [Copied] float _size = 0.2f;

    /// <summary>The straight pieces in one corner, from 5 to 50.</summary>
    public int Segements { get => _segements; set => Reshape(ref _segements, Math.Clamp(value, 5, 50)); }

    /// <summary>From 0, square, to 1, where the shorter sides are half circles.</summary>
    public float Size { get => _size; set => Reshape(ref _size, Math.Clamp(value, 0, 1)); }

    protected override IEnumerable<Vector2> Rim(Vector2 size)
    {
        var radius = Math.Min(size.X, size.Y) * Size / 2;
        var center = size / 2 - new Vector2(radius);
        var arc = Enumerable.Range(0, Segements + 1).Select(i => center + radius * OnCircle(i * MathF.PI / 2 / Segements));
        return Corners.SelectMany((signs, corner) => (corner % 2 == 0 ? arc : arc.Reverse()).Select(point => point * signs));
    }

    void Reshape<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        InvalidateMesh();
    }
}
