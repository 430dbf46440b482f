namespace Velmora.Game.Widgets;

/// <summary>The order in which a mover visits the points of a path. It sets out from point 0, so point 1 comes first.</summary>
sealed class PathWalk
{
    int _nowPosIndex = 1;
    bool isBackward;

    /// <summary>The next point to go to, or null when the path has run out. A lone point is visited once.</summary>
    public int? Next(int count, MoveByPath.MoveType moveType)
    {
        if (count == 1)
            return _nowPosIndex++ == 1 ? 0 : null;
        if (count == 0 || (_nowPosIndex >= count && moveType == MoveByPath.MoveType.Once))
            return null;

        if (_nowPosIndex >= count)
            (_nowPosIndex, isBackward) = moveType == MoveByPath.MoveType.Rest ? (0, false) : (count - 2, true);
        else if (_nowPosIndex < 0)
            (_nowPosIndex, isBackward) = (1, false);

        var point = _nowPosIndex;
        _nowPosIndex += isBackward ? -1 : 1;
        return point;
    }

    /// <summary>The rotation that turns an object's right side along a direction.</summary>
    public static float Heading(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
