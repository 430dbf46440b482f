using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Moves one object along a path, left side first, at a random pace for each leg.</summary>
public class MoveByPath : Component
{
    /// <summary>At the last point: stop, turn back, or go straight to the first.</summary>
    public enum MoveType { Once, Loop, Rest }

    public SceneObject[] path = [];
    public SceneObject obj = null!;
    public Vector2 timeRange = new(3, 5);
    public MoveType moveType = MoveType.Loop;
    public bool isCanMove = true;

    readonly PathWalk walk = new();
    Vector2 _nowTarget;
    Vector2 _nowSpeed;

    protected override void OnStart()
    {
        if (path.IsEmpty())
            isCanMove = false;
        else
            BeginNextLeg();
    }

    protected override void OnUpdate()
    {
        if (!isCanMove)
            return;
        if (Vector2.DistanceSquared(obj.LocalPosition, _nowTarget) <= _nowSpeed.LengthSquared() * Clock.DeltaTime)
            BeginNextLeg();
        else
            obj.LocalPosition += _nowSpeed * Clock.DeltaTime;
    }

    void BeginNextLeg()
    {
        if (walk.Next(path.Length, moveType) is not { } point)
        {
            obj.LocalPosition = _nowTarget;
            isCanMove = false;
            return;
        }

        _nowTarget = path[point].LocalPosition;
        var way = _nowTarget - obj.LocalPosition;
        _nowSpeed = way / EngineRandom.Range(timeRange.X, timeRange.Y);
        obj.WorldRotation = PathWalk.Heading(Vector2.TransformNormal(-way, Object.LocalToWorld));
    }
}
