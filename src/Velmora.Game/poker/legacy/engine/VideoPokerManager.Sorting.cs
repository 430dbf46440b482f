namespace Velmora.Game.Poker.Legacy;

public static partial class VideoPokerManager
{
    /// <summary>An exchange sort: for each pair of positions in order, swaps the two when the test says so.</summary>
    public static void SortPukers<T>(IList<T>? pukers, Func<T, T, bool> shouldSwap)
    {
        if (pukers is null)
            return;

        for (var i = 0; i < pukers.Count - 1; i++)
        {
            for (var j = i + 1; j < pukers.Count; j++)
            {
                if (shouldSwap(pukers[i], pukers[j]))
                    (pukers[i], pukers[j]) = (pukers[j], pukers[i]);
            }
        }
    }

    public static void SortPukersNoTingYong(int[] pukers) => SortPukers(pukers, (a, b) => a > b);

    /// <summary>Natural cards ascending, wild cards after them.</summary>
    public static void SortHaveTingYongPukers(int[] pukers, int[]? tingyong) =>
        SortPukers(pukers, (a, b) => tingyong is null ? a > b : tingyong.Contains(a) || (!tingyong.Contains(b) && a > b));
}
