namespace Velmora.Platform.UI;

/// <summary>Children in cells of one size, row by row; or column by column when <see cref="Rows"/> is set.</summary>
public class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Gap { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    public int Rows { get; set; }

    Vector2 Pitch => CellSize + Gap;

    /// <summary>The cells in a row, or in a column when <see cref="Rows"/> is set.</summary>
    int LineLength =>
        Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max(1, (int)((Object.Size.X - Padding.Total.X + Gap.X + 0.01f) / Pitch.X));

    protected override Vector2 Measure(IReadOnlyList<SceneObject> children) =>
        children.Count == 0 ? default : Oriented(Math.Min(LineLength, children.Count), (children.Count - 1) / LineLength + 1) * Pitch - Gap;

    protected override void Arrange(IReadOnlyList<SceneObject> children, Rect area)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var offset = Oriented(i % LineLength, i / LineLength) * Pitch;
            children[i].Size = CellSize;
            Place(children[i], new Vector2(area.X + offset.X, area.Max.Y - offset.Y));
        }
    }

    Vector2 Oriented(int along, int across) => Rows > 0 ? new(across, along) : new(along, across);
}
