using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

/// <summary>Shuffles from the bingo game's random source that leave their input alone.</summary>
static class Shuffling
{
    public static List<T> Shuffled<T>(this IEnumerable<T> items)
    {
        List<T> copy = [.. items];
        RandomHelper.Confuse(copy, 0);
        return copy;
    }
}
