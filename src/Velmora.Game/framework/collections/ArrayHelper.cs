/*
 * Collects static helpers for lists and arrays: key sorting, searching, filtering, text dumps and
 * points on a line. The two OrderBy methods share ExchangeSort and differ in the comparison they
 * hand it, and the ListValueToString overloads turn contents into text. Several helpers change the
 * list they are given instead of returning a new one, so callers must own that list.
 */
using System.Text;

namespace Velmora.Game.Framework;

public delegate TKey SelectHandler<in T, out TKey>(T t);

public delegate bool FindHandler<in T>(T t);

public delegate T FindHandler<T, TKey>(T t);

/// <summary>Sorting by key, searching, shuffling and text dumps of arrays and lists.</summary>
public static class ArrayHelper
{
    /// <summary>
    /// Sorts in place. The handler runs twice per comparison, so it should be cheap and give the
    /// same key each time.
    /// </summary>
    public static void AscendOrderBy<T, TKey>(IList<T> array, SelectHandler<T, TKey> handler) where TKey : IComparable<TKey> =>
        ExchangeSort(array, (a, b) => handler(a).CompareTo(handler(b)) > 0);

    public static void DescendOrderBy<T, TKey>(IList<T> array, SelectHandler<T, TKey> handler) where TKey : IComparable<TKey> =>
        ExchangeSort(array, (a, b) => handler(a).CompareTo(handler(b)) < 0);

    /// <summary>
    /// No match gives default(T), which for an int list looks the same as a found 0.
    /// </summary>
    public static T? Find<T>(IList<T> list, FindHandler<T> handler) => list.FirstOrDefault(handler.Invoke);

    /// <summary>
    /// Copies into the second array, which must be at least as long as the first; elements that are
    /// references are shared, not duplicated.
    /// </summary>
    public static void Clone<T>(T[] t, T[] ts) => t.CopyTo(ts, 0);

    public static void UpSet<T>(IList<T> toUpset)
    {
        if (toUpset.Count > 1)
            CommonTools.RandomConfuseList(toUpset);
    }

    public static void ReversingOrder<T>(List<T> ts) => ts.Reverse();

    /// <summary>The items of a list that read as integers; anything but a list gives none.</summary>
    public static List<int> ObjectToInt(object? toChange)
    {
        List<int> numbers = [];
        foreach (var item in toChange as IEnumerable<object?> ?? [])
        {
            // Items that do not parse, null included, are skipped: a list of "4", "x" and "7"
            // gives 4 and 7.
            if (int.TryParse(item?.ToString(), out var number))
                numbers.Add(number);
        }
        return numbers;
    }

    public static string ListValueToString<T, TKey>(List<T>? toChange, SelectHandler<T, TKey> handler) => toChange switch
    {
        null => "List Null",
        [] => "List Count is zero",
        _ => " " + string.Concat(toChange.Select(item => $"{handler(item)}  ")),
    };

    public static string ListValueToString<T, TKey>(List<T> toChange, SelectHandler<T, TKey> handler, bool toSord)
    {
        // Sorts the caller's own list by the natural order of T, not by the handler's key.
        if (toSord)
            toChange.Sort();
        return ListValueToString(toChange, handler);
    }

    public static string ListValueToString<T, TKey>(T[,]? trueMode, SelectHandler<T, TKey> handler)
    {
        // Length is the product of both dimensions, so a 3 by 0 array also counts as empty.
        if (trueMode is null || trueMode.Length == 0)
            return "List is Null or Count zero";
        var text = new StringBuilder();
        for (var row = 0; row < trueMode.GetLength(0); row++)
        {
            for (var column = 0; column < trueMode.GetLength(1); column++)
                text.Append(handler(trueMode[row, column])).Append(' ');
            text.Append("\r\n");
        }
        return text.ToString();
    }

    public static string ListValueToString(bool[,]? trueMode) => ListValueToString(trueMode, value => value);

    public static void RemoveSame(List<int> sources, List<int> notSmae) => FilterRepeat(sources, notSmae);

    /// <summary>
    /// Removes every occurrence: [1, 1, 2] filtered by [1] leaves [2].
    /// </summary>
    public static void FilterRepeat<T>(List<T> sources, List<T> samble) => sources.RemoveAll(samble.Contains);

    /// <summary>
    /// Removes one occurrence per listed item: [1, 1, 2] without [1] leaves [1, 2]. The two
    /// arguments must be different lists, since ForEach throws when its list changes.
    /// </summary>
    public static void Remove<T>(List<T> ts, List<T> needRemoveItems) => needRemoveItems.ForEach(item => ts.Remove(item));

    /// <summary>
    /// Repeated source items count each time: [1, 1, 2] against [1], with a handler that returns
    /// its item, gives 2.
    /// </summary>
    public static int GetSameCount<T, TKey>(List<T> sources, List<T> notSmae, FindHandler<T, TKey> handler) =>
        sources.Count(item => notSmae.Contains(handler(item)));

    public static bool Contain<T>(T[] tArray, T t) where T : IComparable<T> => tArray.Any(item => item.CompareTo(t) == 0);

    /// <summary>Leaves the list as it is.</summary>
    public static void SwapPosition<T>(List<T> toChange)
    {
    }

    /// <summary>
    /// The list needs at least one item, as an empty one has no valid index.
    /// </summary>
    public static T Random<T>(IList<T> ts) => ts[EngineRandom.Range(0, ts.Count)];

    public static Dictionary<int, int> DictAscendByKey(Dictionary<int, int> dict) => new(dict.OrderBy(pair => pair.Key));

    /// <summary>
    /// The percent is a fraction and is not clamped: 0 gives start, 1 gives end, and 1.5 lies
    /// beyond end.
    /// </summary>
    public static Vector3 GetBetweenPoint(Vector3 start, Vector3 end, float percent) => start + (end - start) * percent;

    /// <summary>
    /// Equal points have no direction to normalise, so start is returned. From (0,0,0) towards
    /// (10,0,0), a distance of 4 gives (4,0,0).
    /// </summary>
    public static Vector3 GetBetweenPointDis(Vector3 start, Vector3 end, float distance) =>
        start == end ? start : start + Vector3.Normalize(end - start) * distance;

    /// <summary>
    /// Needs ascending order, and both bounds are inclusive. Finding 5 in [1, 3, 5, 7] from 0 to 3
    /// tries index 1, moves lowIdx to 2 and returns 2.
    /// </summary>
    public static int BinarySearch(IList<int> sample, int lowIdx, int hightIdx, int findValue)
    {
        while (lowIdx <= hightIdx)
        {
            var mid = (lowIdx + hightIdx) / 2;
            if (sample[mid] == findValue)
                return mid;
            if (findValue < sample[mid])
                hightIdx = mid - 1;
            else
                lowIdx = mid + 1;
        }
        return -1;
    }

    // The order in which this leaves equal keys is visible in the rules panels, so it is not replaced by a library sort.
    static void ExchangeSort<T>(IList<T> items, Func<T, T, bool> outOfOrder)
    {
        for (var i = 0; i < items.Count - 1; i++)
        {
            for (var j = i + 1; j < items.Count; j++)
            {
                // Keys [2a, 2b, 1] become [1, 2b, 2a]: swapping the first with the last carries 2a
                // past its equal.
                if (outOfOrder(items[i], items[j]))
                    items.Swap(i, j);
            }
        }
    }
}
