using Velmora.Game.Data;

namespace Velmora.Content.Services;

/// <summary>Keeps its object over a part of another screen, so that a tutorial points at the real thing wherever that lies.</summary>
sealed class Follower : Component
{
    /// <summary>The part's rectangle on the screen; none while it is not there.</summary>
    public Func<Rect?> Target { get; init; } = () => null;

    /// <summary>Everything shown under these names in a screen, with a margin around it.</summary>
    public static Func<Rect?> Parts(GameAsset screen, float margin, params string[] names) => () =>
        Around(UIManager.I.GetUI(screen)?.Tree(includeInactive: false).Where(obj => names.Contains(obj.Name) && IsShown(obj)) ?? [], margin);

    public static Rect? Around(IEnumerable<SceneObject> objects, float margin) =>
        objects.Select(obj => obj.WorldBounds.Grown(margin)).ToList() is [_, ..] rects
            ? rects.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)))
            : null;

    protected override void OnLateUpdate() => Follow();

    protected override void OnStart() => Follow();

    static bool IsShown(SceneObject? obj) => obj is null || (obj.Scale.X != 0 && obj.Get<FadeGroup>()?.Alpha != 0 && IsShown(obj.Parent));

    void Follow()
    {
        if (Target() is not { } target)
            return;
        var rect = target.Intersect(new Rect(0, 0, Screen.Width, Screen.Height).Grown(-2));
        (Object.Position, Object.Size) = (rect.Center, rect.Size);
    }
}
