namespace Velmora.Platform.Scene;

public sealed partial class SceneObject
{
    static readonly Vector2 Middle = new(0.5f);

    Matrix3x2 localToWorld;
    bool isMatrixStale = true;
    bool awaitsLayout;

    /// <summary>
    /// The anchors are fractions of the parent's rectangle (the screen's, for a root). Where they differ, the object stretches with it.
    /// </summary>
    public Vector2 AnchorMin { get; set => Place(ref field, value, resized: true); } = Middle;

    public Vector2 AnchorMax { get; set => Place(ref field, value, resized: true); } = Middle;

    /// <summary>The point that is positioned, scaled and turned about, as a fraction of the object's own rectangle.</summary>
    public Vector2 Pivot { get; set => Place(ref field, value, resized: true); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Place(ref field, value, resized: false); }

    /// <summary>The size beyond the span of the anchors: the whole size where they coincide.</summary>
    public Vector2 ExtraSize { get; set => Place(ref field, value, resized: true); }

    public Vector2 Scale { get; set => Place(ref field, value, resized: false); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement(resized: false);
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot's place on the screen. Under a parent scaled to nothing it cannot be set.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.LocalToWorld ?? Matrix3x2.Identity, out var toParent))
                LocalPosition = Vector2.Transform(value, toParent);
        }
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set => Scale = Parent?.WorldScale is { X: not 0, Y: not 0 } inherited ? value / inherited : value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>The upright rectangle that the object covers on the screen.</summary>
    public Rect WorldBounds => Rect.Transformed(LocalToWorld);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (!isMatrixStale)
                return localToWorld;
            var local = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            local.Translation = LocalPosition;
            isMatrixStale = false;
            return localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    Rect ParentRect => Parent?.Rect ?? Screen.Rect;

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    Vector2 AnchorPoint
    {
        get
        {
            var frame = ParentRect;
            return frame.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * frame.Size;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A screen point in the object's own space; the origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector2[] WorldCorners()
    {
        var (min, max) = (Rect.Min, Rect.Max);
        return [ToWorld(min), ToWorld(new(min.X, max.Y)), ToWorld(max), ToWorld(new(max.X, min.Y))];
    }

    /// <summary>Asks for <see cref="Component.OnLayout"/> at the end of the frame.</summary>
    public void InvalidateLayout()
    {
        if (awaitsLayout || !ActiveInHierarchy || components.Count == 0)
            return;
        awaitsLayout = true;
        Stage.Current.LayOutLater(this);
    }

    /// <summary>Lays out the object's tree at once, children first, for code that measures it before the frame ends.</summary>
    public void LayOutNow()
    {
        for (var i = 0; i < children.Count; i++)
            children[i].LayOutNow();
        LayOut();
    }

    internal void LayOut()
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled)
                components[i].Run(Hook.Layout);
        }
        awaitsLayout = false;
    }

    void Place(ref Vector2 slot, Vector2 value, bool resized)
    {
        if (slot == value)
            return;
        slot = value;
        InvalidatePlacement(resized);
        if (resized)
            Parent?.InvalidateLayout();
    }

    void InvalidatePlacement(bool resized)
    {
        Stage.Current.NoteChange();
        if (resized)
            InvalidateLayout();
        else if (isMatrixStale)
            return;
        isMatrixStale = true;
        foreach (var child in children)
            child.InvalidatePlacement(resized && child.AnchorMin != child.AnchorMax);
    }
}
