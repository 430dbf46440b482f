namespace Velmora.Platform.UI;

/// <summary>Places its object's active children, in order, whenever they or their sizes change. It leaves their scale alone.</summary>
public abstract class Layout : Component
{
    readonly List<SceneObject> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children lie as a whole: one of <see cref="Anchor"/>'s.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the object as wide as its children need.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The size that the children need together.</summary>
    protected abstract Vector2 Measure(IReadOnlyList<SceneObject> children);

    /// <summary>Calls <see cref="Place"/> for each child, within an area of the measured size.</summary>
    protected abstract void Arrange(IReadOnlyList<SceneObject> children, Rect area);

    protected static void Place(SceneObject child, Vector2 topLeft) =>
        child.LocalPosition = topLeft + child.Size * new Vector2(child.Pivot.X, child.Pivot.Y - 1);

    protected override void OnLayout()
    {
        members.Clear();
        members.AddRange(Object.Children.Where(child => child.ActiveSelf && child.Get<OutsideLayout>() is null));
        var needed = Measure(members);
        var padded = needed + Padding.Total;
        Object.Size = new Vector2(FitsWidth ? padded.X : Object.Size.X, FitsHeight ? padded.Y : Object.Size.Y);
        var corner = Object.Rect.Min + new Vector2(Padding.Left, Padding.Bottom) + (Object.Size - padded) * Alignment;
        Arrange(members, new Rect(corner, needed));
    }
}

/// <summary>Marks a child that its parent's layout leaves where it is.</summary>
public sealed class OutsideLayout : Component;
