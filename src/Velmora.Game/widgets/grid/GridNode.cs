namespace Velmora.Game.Widgets;

/// <summary>One cell of a <see cref="SuperGird{T}"/>, in the grid's own space.</summary>
public class GridNode
{
    /// <summary>The centre.</summary>
    public Vector2 pos;
    public int horiPosIndex;
    public int vertPosIndex;
    public int dataIndex;
    public float width;
    public float height;

    /// <summary>The corners, filled only by <see cref="UpdateBunods"/>.</summary>
    public Vector2 leup, reup, ledow, redow;

    public void UpdateBunods()
    {
        var half = new Vector2(width, height) / 2;
        (ledow, reup) = (pos - half, pos + half);
        (leup, redow) = (new(ledow.X, reup.Y), new(reup.X, ledow.Y));
    }
}
