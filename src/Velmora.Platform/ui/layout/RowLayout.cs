/*
 * Lines children up from the area's left edge, each at its own width.
 */
namespace Velmora.Platform.UI;

/// <summary>Children side by side, from left to right.</summary>
public class RowLayout : Layout
{
    public float Gap { get; set; }

    protected override Vector2 Measure(IReadOnlyList<SceneObject> children) =>
        children.Count == 0 ? default : new(children.Sum(child => child.Size.X + Gap) - Gap, children.Max(child => child.Size.Y));

    protected override void Arrange(IReadOnlyList<SceneObject> children, Rect area)
    {
        var left = area.X;
        foreach (var child in children)
        {
            // Alignment.Y of 1 keeps the top edge; at 0.5, a child 20 high in an area of 50 starts
            // 15 below it.
            Place(child, new Vector2(left, area.Max.Y - (area.Height - child.Size.Y) * (1 - Alignment.Y)));
            left += child.Size.X + Gap;
        }
    }
}
