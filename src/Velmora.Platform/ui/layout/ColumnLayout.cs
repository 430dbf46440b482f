/*
 * Stacks children downwards from the area's top edge, each at its own size.
 */
namespace Velmora.Platform.UI;

/// <summary>Children one below the other.</summary>
public class ColumnLayout : Layout
{
    public float Gap { get; set; }

    /// <summary>
    /// Each child adds a gap and the last is taken back: heights 20 and 30 with gap 5 need 55.
    /// </summary>
    protected override Vector2 Measure(IReadOnlyList<SceneObject> children) =>
        children.Count == 0 ? default : new(children.Max(child => child.Size.X), children.Sum(child => child.Size.Y + Gap) - Gap);

    protected override void Arrange(IReadOnlyList<SceneObject> children, Rect area)
    {
        var top = area.Max.Y;
        foreach (var child in children)
        {
            Place(child, new Vector2(area.X + (area.Width - child.Size.X) * Alignment.X, top));
            top -= child.Size.Y + Gap;
        }
    }
}
