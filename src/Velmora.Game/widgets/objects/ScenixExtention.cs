using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Helpers on scene objects: children, overlap, and the open, close and slide state that screens keep on them.</summary>
public static partial class ScenixExtention
{
    /// <summary>Destroys the children, but for those at <paramref name="exceptIndex"/>, at the end of the frame.</summary>
    public static void DestroyChilds(this SceneObject? go, int[]? exceptIndex = null)
    {
        for (var i = go.IsAlive() ? go.ChildCount - 1 : -1; i >= 0; i--)
        {
            if (exceptIndex?.Contains(i) != true)
                go!.GetChild(i).Destroy();
        }
    }

    /// <summary>Walks a copy of the children, so the action may add, move or destroy them.</summary>
    public static void OprationChilds(this SceneObject? go, Action<int, SceneObject>? action, bool isReverse = false)
    {
        if (go.IsAlive())
            (isReverse ? go.Children.Reverse() : go.Children).ToList().Operation(action);
    }

    /// <summary>The children for which every condition holds, last child first.</summary>
    public static List<SceneObject> GetChilds(this SceneObject? go, params Func<SceneObject, bool>[]? condtions) =>
        [.. ChildrenFromLast(go, condtions)];

    /// <summary>The last child for which every condition holds.</summary>
    public static SceneObject? GetChild(this SceneObject? go, params Func<SceneObject, bool>[]? condtions) =>
        ChildrenFromLast(go, condtions).FirstOrDefault();

    public static SceneObject? GetLastChild(this SceneObject? go) => go.GetChild();

    public static float[] ToArray(this Vector3 src) => [src.X, src.Y, src.Z];

    public static Vector3 ArrayToVector3(this float[]? src) =>
        src is null ? default : new(src.ElementAtOrDefault(0), src.ElementAtOrDefault(1), src.ElementAtOrDefault(2));

    /// <summary>Colours every graphic on the active objects of the tree.</summary>
    public static void SetUIColor(this SceneObject? obj, Color color)
    {
        if (obj is { ActiveInHierarchy: true })
            Array.ForEach(obj.GetAllInChildren<Graphic>(), graphic => graphic.Color = color);
    }

    public static bool IsIntersect(this SceneObject? a, SceneObject? b) =>
        a.IsAlive() && b.IsAlive()
        && a.ToLocal(b.Position).Length() <= (a.Size.Length() + b.Size.Length()) / 2
        && a.RectIsIntersect(b) && b.RectIsIntersect(a);

    /// <summary>Whether the corners of <paramref name="b"/> reach into <paramref name="a"/>, taken as centred on its pivot.</summary>
    public static bool RectIsIntersect(this SceneObject? a, SceneObject? b)
    {
        if (!a.IsAlive() || !b.IsAlive())
            return false;
        var corners = Array.ConvertAll(b.WorldCorners(), a.ToLocal);
        var half = a.Size / 2;
        return Vector2.LessThanOrEqualAll(corners.Aggregate(Vector2.Min), half)
            && Vector2.GreaterThanOrEqualAll(corners.Aggregate(Vector2.Max), -half);
    }

    /// <summary>A move whose speed doubles evenly on the way.</summary>
    public static Vector2 AccelerateMoveLerp(Vector2 start, Vector2 end, float useTime, float now)
    {
        if (now >= useTime)
            return end;
        if (now <= 0)
            return start;
        var startSpeed = (end - start) * 0.66666f / useTime;
        return start + startSpeed * now + startSpeed / useTime * 0.5f * now * now;
    }

    static IEnumerable<SceneObject> ChildrenFromLast(SceneObject? go, Func<SceneObject, bool>[]? conditions) =>
        go.IsAlive() ? go.Children.Reverse().Where(child => (conditions ?? []).All(holds => holds(child))) : [];
}
