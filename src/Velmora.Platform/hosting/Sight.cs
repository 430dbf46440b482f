namespace Velmora.Platform.Hosting;

/// <summary>What a player can see and reach of the scene.</summary>
public static class Sight
{
    const float FaintestSeen = 0.002f;

    public static IEnumerable<SceneObject> VisibleObjects() =>
        Stage.Current.Roots.SelectMany(root => root.Tree(includeInactive: false)).Where(IsVisible);

    /// <summary>Active, not faded out, not scaled to nothing, and at least partly in view. It may still be covered.</summary>
    public static bool IsVisible(SceneObject obj) => obj.ActiveInHierarchy && !VisiblePart(obj).IsEmpty;

    /// <summary>Where a player would click the object: the middle of what shows of it.</summary>
    public static Vector2 Aim(SceneObject obj) => VisiblePart(obj).Center;

    /// <summary>Why a click on the object would not do what the player means, or null when it would.</summary>
    public static string? Obstacle(SceneObject target)
    {
        if (!PointerRouter.Current.Enabled)
            return "the pointer is switched off";

        var hit = PointerRouter.Current.HitTest(Aim(target));
        var receiver = PointerRouter.Receiver<IPressable>(hit);
        var meant = PointerRouter.Receiver<IPressable>(target);
        if (hit is null)
            return meant == target ? "it has no graphic that catches the pointer" : null;

        // Any part of a control stands for the control. An object that the game only polls is reached unless something lies over it.
        var arrives = hit.IsWithin(target) || (receiver == meant && (meant?.Get<Control>() is not null || !Covers(hit, target)));
        if (!arrives)
            return $"{hit.Path} would take the click";
        return receiver?.Get<Control>() is { IsInteractable: false } ? $"{receiver.Name} is not interactable" : null;
    }

    /// <summary>Every graphic that shows, with the part of the screen that it may cover, in the order of drawing: the last is on top.</summary>
    public static List<(SceneObject Object, Rect Part)> Drawn()
    {
        List<(SceneObject, Rect)> drawn = [];
        foreach (var item in new DrawList().Gather(Stage.Current.Roots))
        {
            if (item.IsVisible && VisiblePart(item.Graphic.Object) is { IsEmpty: false } part)
                drawn.Add((item.Graphic.Object, part));
        }

        return drawn;
    }

    /// <summary>Everything that would take a press just now, each with a point at which it does.</summary>
    public static List<(SceneObject Target, Vector2 Point)> Pressables()
    {
        var catchers = PointerRouter.Current.Enabled ? new DrawList(onlyCatchers: true).Gather(Stage.Current.Roots).ToArray() : [];
        List<(SceneObject Target, Vector2 Point)> found = [];
        foreach (var obj in catchers.Select(item => item.Graphic.Object))
        {
            var target = PointerRouter.Receiver<IPressable>(obj);
            if (target is null || target.Get<Control>() is { IsInteractable: false } || VisiblePart(obj) is not { IsEmpty: false } part)
                continue;

            var hit = Array.FindLast(catchers, item => item.Catches(part.Center)).Graphic?.Object;
            if (PointerRouter.Receiver<IPressable>(hit) == target && !found.Exists(known => known.Target == target))
                found.Add((target, part.Center));
        }

        return found;
    }

    /// <summary>
    /// Each thing that takes a press and is drawn over part of another that does, with that part. A press there reaches only
    /// the upper one, though the player may see the lower one and mean it. A picture between them that stops the pointer and
    /// spans the part hides the lower one there.
    /// </summary>
    public static List<(SceneObject Above, SceneObject Below, Rect Part)> CoveredPressables()
    {
        List<(SceneObject? Target, Rect Part, bool Hides)> catchers = [];
        if (PointerRouter.Current.Enabled)
        {
            foreach (var item in new DrawList(onlyCatchers: true).Gather(Stage.Current.Roots))
            {
                // A hit area shows nothing, so only what is around it tells whether it can be seen.
                var (obj, target) = (item.Graphic.Object, PointerRouter.Receiver<IPressable>(item.Graphic.Object));
                if (item.IsReachable && VisiblePart(obj) is { IsEmpty: false } part)
                    catchers.Add((target?.Get<Control>() is { IsInteractable: false } ? null : target, part, item.IsVisible));
            }
        }

        List<(SceneObject, SceneObject, Rect)> covered = [];
        for (var below = 0; below < catchers.Count; below++)
        {
            for (var above = below + 1; above < catchers.Count; above++)
            {
                if ((catchers[above].Target, catchers[below].Target) is not ({ } upper, { } lower) || upper.IsWithin(lower) || lower.IsWithin(upper))
                    continue;

                var overlap = catchers[above].Part.Intersect(catchers[below].Part);
                var isHidden = catchers.GetRange(below + 1, above - below - 1)
                    .Exists(between => between.Target is null && between.Hides && between.Part.Contains(overlap));
                if (!overlap.IsEmpty && !isHidden)
                    covered.Add((upper, lower, overlap));
            }
        }

        return covered;
    }

    static bool Covers(SceneObject hit, SceneObject target)
    {
        foreach (var item in new DrawList().Gather(Stage.Current.Roots))
        {
            if (item.Graphic.Object == hit)
                return false;
            if (item.Graphic.Object.IsWithin(target))
                return true;
        }

        return false;
    }

    static Rect VisiblePart(SceneObject obj)
    {
        if (obj.LocalToWorld.GetDeterminant() == 0)
            return default;

        // Grown a little, so that a group without a size counts as a point.
        var part = obj.WorldBounds.Grown(0.25f).Intersect(Screen.Rect);
        for (var above = obj; above is not null; above = above.Parent)
        {
            if (above.Get<FadeGroup>() is { Enabled: true, Alpha: < FaintestSeen })
                return default;
            if (above.Get<Clipper>() is { Enabled: true })
                part = part.Intersect(above.WorldBounds);
        }

        return part;
    }
}
