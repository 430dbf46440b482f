namespace Velmora.Platform.Animation;

/// <summary>A move through world positions, held in the parent's space so that it stays with a card or list that scrolls.</summary>
sealed class WorldMove(SceneObject mover, Vector2[] worldPoints, Vector2 axes)
{
    // Point 0 is where the mover stands when the tween begins.
    readonly Vector2[] route = new Vector2[worldPoints.Length + 1];
    SceneObject? space;
    bool pinned;

    public Tween Start(float seconds)
    {
        Pin();
        return new ValueTween<float>(mover, seconds, Begin, Apply);
    }

    void Pin()
    {
        space = mover.Parent;
        pinned = Matrix3x2.Invert(space?.LocalToWorld ?? Matrix3x2.Identity, out var toLocal);
        for (var i = 0; i < worldPoints.Length; i++)
            route[i + 1] = pinned ? Vector2.Transform(worldPoints[i], toLocal) : mover.LocalPosition;
    }

    float Begin()
    {
        if (!pinned || space != mover.Parent)
            Pin();
        route[0] = mover.LocalPosition;

        var length = 0f;
        for (var i = 1; i < route.Length; i++)
            length += Vector2.Distance(route[i - 1], route[i]);
        return length;
    }

    void Apply(float length, float share)
    {
        var point = share == 1 ? route[^1] : PointAt(length * share);
        if (space == mover.Parent)
            mover.LocalPosition = Vector2.Lerp(mover.LocalPosition, point, axes);
        else if (space is null || space.IsAlive())
            mover.Position = Vector2.Lerp(mover.Position, Vector2.Transform(point, space?.LocalToWorld ?? Matrix3x2.Identity), axes);
    }

    // The first and the last leg extend beyond their ends, for eases that overshoot.
    Vector2 PointAt(float distance)
    {
        for (var i = 1; i < route.Length; i++)
        {
            var leg = Vector2.Distance(route[i - 1], route[i]);
            if (leg > 0 && (distance <= leg || i == route.Length - 1))
                return Vector2.Lerp(route[i - 1], route[i], distance / leg);
            distance -= leg;
        }

        return route[^1];
    }
}
