using Velmora.Game.Data;
using Velmora.Game.Shell;

namespace Velmora.Content.Services;

/// <summary>Keeps its object over a part of another screen, so that a tutorial points at the real thing wherever that lies.</summary>
sealed class Follower : Component
{
    /// <summary>The part's rectangle on the screen; none while it is not there.</summary>
    public Func<Rect?> Target { get; init; } = () => null;

    /// <summary>A screen's active part of that name, with a margin. Where names repeat, that of an ancestor tells which.</summary>
    public static Func<Rect?> Part(GameAsset screen, string name, float margin = 7, string? under = null) => () =>
    {
        var root = UIManager.I.GetUI(screen);
        return Search(under is null ? root : Search(root, under), name)?.WorldBounds.Grown(margin);
    };

    public static Func<Rect?> Spanning(params Func<Rect?>[] targets) => () => Union(targets.Select(target => target()).OfType<Rect>());

    public static Rect? Around(IEnumerable<SceneObject> objects, float margin) =>
        Union(objects.Select(obj => obj.WorldBounds.Grown(margin)));

    protected override void OnLateUpdate() => Follow();

    protected override void OnStart() => Follow();

    static Rect? Union(IEnumerable<Rect> rects) => rects.Aggregate<Rect, Rect?>(null, (all, rect) =>
        all is { } others ? Rect.Between(Vector2.Min(others.Min, rect.Min), Vector2.Max(others.Max, rect.Max)) : rect);

    static SceneObject? Search(SceneObject? root, string name) => root?.Tree(includeInactive: false).Find(obj => obj.Name == name);

    void Follow()
    {
        if (Target() is not { } target)
            return;
        var rect = target.Intersect(new Rect(0, 0, Screen.Width, Screen.Height).Grown(-2));
        (Object.Position, Object.Size) = (rect.Center, rect.Size);
    }
}
