namespace Velmora.Platform.Animation;

/// <summary>Tweens of an object's position, scale, rotation and size. Each is owned by the object.</summary>
public static class PlacementTweens
{
    extension(SceneObject obj)
    {
        /// <summary>Moves to a world position, which stays with the parent if that moves meanwhile.</summary>
        public Tween MoveTo(Vector2 position, float seconds) => new WorldMove(obj, [position], Vector2.One).Start(seconds);

        public Tween MoveXTo(float x, float seconds) => new WorldMove(obj, [obj.Position with { X = x }], Vector2.UnitX).Start(seconds);

        public Tween MoveYTo(float y, float seconds) => new WorldMove(obj, [obj.Position with { Y = y }], Vector2.UnitY).Start(seconds);

        /// <summary>Moves through world positions in straight lines; the ease paces the whole way, by distance.</summary>
        public Tween MoveAlong(IEnumerable<Vector2> points, float seconds) => new WorldMove(obj, [.. points], Vector2.One).Start(seconds);

        public Tween LocalMoveTo(Vector2 position, float seconds) =>
            Change(obj, position, seconds, o => o.LocalPosition, (o, v) => o.LocalPosition = v);

        public Tween LocalMoveXTo(float x, float seconds) =>
            Change(obj, x, seconds, o => o.LocalPosition.X, (o, v) => o.LocalPosition = o.LocalPosition with { X = v });

        public Tween LocalMoveYTo(float y, float seconds) =>
            Change(obj, y, seconds, o => o.LocalPosition.Y, (o, v) => o.LocalPosition = o.LocalPosition with { Y = v });

        public Tween AnchoredMoveXTo(float x, float seconds) =>
            Change(obj, x, seconds, o => o.AnchoredPosition.X, (o, v) => o.AnchoredPosition = o.AnchoredPosition with { X = v });

        public Tween AnchoredMoveYTo(float y, float seconds) =>
            Change(obj, y, seconds, o => o.AnchoredPosition.Y, (o, v) => o.AnchoredPosition = o.AnchoredPosition with { Y = v });

        public Tween ScaleTo(Vector2 scale, float seconds) => Change(obj, scale, seconds, o => o.Scale, (o, v) => o.Scale = v);

        public Tween ScaleTo(float scale, float seconds) => obj.ScaleTo(new Vector2(scale), seconds);

        public Tween ResizeTo(Vector2 size, float seconds) => Change(obj, size, seconds, o => o.Size, (o, v) => o.Size = v);

        /// <summary>Turns to an angle, counting every full turn on the way: from 0 to 720 is two turns anticlockwise.</summary>
        public Tween RotateTo(float degrees, float seconds) => Change(obj, degrees, seconds, o => o.Rotation, (o, v) => o.Rotation = v);

        /// <summary>Rocks to and fro by up to <paramref name="degrees"/>, dying away to the rotation it began with.</summary>
        public Tween ShakeRotation(float degrees, float seconds, float swingsPerSecond = 10) =>
            new ValueTween<float>(obj, seconds, () => obj.Rotation,
                (rest, t) => obj.Rotation = rest + degrees * (1 - t) * MathF.Sin(t * seconds * swingsPerSecond * MathF.PI))
            .With(Ease.Linear);
    }

    static ValueTween<float> Change(
        SceneObject obj, float to, float seconds, Func<SceneObject, float> get, Action<SceneObject, float> set) =>
        new(obj, seconds, () => get(obj), (from, t) => set(obj, float.Lerp(from, to, t)));

    static ValueTween<Vector2> Change(
        SceneObject obj, Vector2 to, float seconds, Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set) =>
        new(obj, seconds, () => get(obj), (from, t) => set(obj, Vector2.Lerp(from, to, t)));
}
