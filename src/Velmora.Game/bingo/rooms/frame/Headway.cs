namespace Velmora.Game.Bingo.Rooms;

/// <summary>
/// How far a room's picture of its card has gone. A power's daub is shown late, perhaps after a later one, so a room moves its
/// picture on to a daub's progress only when that is further than what it already shows: nothing is ever taken back.
/// </summary>
public sealed class Headway(int start = 0)
{
    public int Shown { get; private set; } = start;

    /// <summary>Moves on to <paramref name="progress"/> when that is further, and says whether it did.</summary>
    public bool MoveTo(int progress)
    {
        if (progress <= Shown)
            return false;
        Shown = progress;
        return true;
    }
}
