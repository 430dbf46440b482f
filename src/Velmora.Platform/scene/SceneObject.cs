namespace Velmora.Platform.Scene;

/// <summary>
/// A named rectangle in the scene's tree, carrying components. A new one is dormant, which is how templates build their trees:
/// no hook runs until it is given a parent on the stage, or <see cref="Enter"/> makes it a root.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    readonly List<SceneObject> children = [];
    bool isOnStage;
    bool isEnding;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: the last is on top.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>On the stage and active, as are all of its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Stage.Current.NoteChange();
            Parent?.InvalidateLayout();
        }
    }

    List<SceneObject>? Siblings => Parent?.children ?? (isOnStage ? Stage.Current.RootList : null);

    /// <summary>Makes an empty object on the stage.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Enter(parent);

    /// <summary>Puts a dormant tree on the stage, under a parent or as a root.</summary>
    public SceneObject Enter(SceneObject? parent = null)
    {
        Move(parent, parent?.isOnStage ?? true);
        FollowActivity();
        return this;
    }

    /// <summary>Makes this the parent's last child, keeping either its local placement or its place on the screen.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        var (position, scale, rotation) = (Position, WorldScale, WorldRotation);
        Move(parent, parent?.isOnStage ?? isOnStage);
        if (keepWorld)
            (Position, WorldScale, WorldRotation) = (position, scale, rotation);
        FollowActivity();
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf || IsDestroyed)
            return;
        ActiveSelf = active;
        Parent?.InvalidateLayout();
        FollowActivity();
    }

    public SceneObject GetChild(int index) => children[index];

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>True for the object itself too.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path such as "Content/Title", active or not. A missing one is a fault, and gives null.</summary>
    public SceneObject Find(string path)
    {
        var found = TryFind(path);
        if (found is null)
            Faults.Report($"Missing child \"{path}\" of {Path}");
        return found!;
    }

    /// <summary>The component of the descendant at a path. A missing one is a fault, and gives null.</summary>
    public T Find<T>(string path) where T : class => Find(path)?.Require<T>()!;

    /// <summary>The descendant at a path, where it may rightly be absent.</summary>
    public SceneObject? TryFind(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.TryFind(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and its descendants, parents first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        List<SceneObject> tree = [];
        Collect(this, tree, includeInactive);
        return tree;
    }

    // A plain walk: a delegate a level would be most of what a large tree's walk allocates.
    static void Collect(SceneObject obj, List<SceneObject> tree, bool includeInactive)
    {
        if (!includeInactive && !obj.ActiveSelf)
            return;
        tree.Add(obj);
        foreach (var child in obj.children)
            Collect(child, tree, includeInactive);
    }

    /// <summary>A deep copy with the same name and local placement, on the stage. See <see cref="CopiedAttribute"/>.</summary>
    public SceneObject Copy(SceneObject? parent = null) => new Copier().Copy(this).Enter(parent);

    /// <summary>Destroys the tree at the end of the frame. Twice is harmless.</summary>
    public void Destroy() => Stage.Current.DestroyLater(this);

    public void Destroy(float afterSeconds) => Stage.Current.DestroyLater(this, afterSeconds);

    public void DestroyNow()
    {
        if (isEnding)
            return;
        var tree = Tree();
        foreach (var obj in tree)
            (obj.isEnding, obj.ActiveInHierarchy) = (true, false);
        foreach (var component in tree.SelectMany(obj => obj.components).ToList())
            component.End();
        foreach (var obj in Tree())
        {
            obj.IsDestroyed = true;
            obj.components.ForEach(component => component.MarkDestroyed());
        }
        Siblings?.Remove(this);
        Stage.Current.NoteChange();
        Parent?.InvalidateLayout();
        Parent = null;
    }

    public override string ToString() => Path;

    void Move(SceneObject? parent, bool onStage)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        Siblings?.Remove(this);
        Parent?.InvalidateLayout();
        Parent = parent;
        if (onStage != isOnStage)
            Tree().ForEach(obj => obj.isOnStage = onStage);
        Siblings?.Add(this);
        Parent?.InvalidateLayout();
        InvalidatePlacement(resized: true);
    }

    /// <summary>Brings the tree's activity up to date, then tells its components: all are created before any is enabled.</summary>
    void FollowActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        List<Component> affected = [];
        SpreadActivity(affected);
        if (ActiveInHierarchy)
        {
            affected.ForEach(component => component.AskForStart());
            affected.ForEach(component => component.Create());
        }
        else
        {
            Stage.Current.Routines.StopInactive();
        }
        affected.ForEach(component => component.FollowActivity());
    }

    bool ShouldBeActive => ActiveSelf && !isEnding && (Parent?.ActiveInHierarchy ?? isOnStage);

    void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        Stage.Current.NoteChange();
        affected.AddRange(components);
        InvalidateLayout();
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
