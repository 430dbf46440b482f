using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Framework;

/// <summary>List, array and dictionary operations that treat an absent collection like an empty one.</summary>
/// <remarks>
/// <see cref="ToList"/>, <see cref="ToArray"/> and <see cref="Last"/> are not extension methods: they would silently replace the
/// standard operators of the same names. Every walk reads the count anew at each step, so it reaches items added on the way.
/// </remarks>
public static class CollectionsHelper
{
    public static bool IsEmpty<T>([NotNullWhen(false)] this ICollection<T>? src) => src is null || src.Count == 0;

    public static bool IsEmpty2([NotNullWhen(false)] this ICollection? src) => src is null || src.Count == 0;

    public static List<T> IEnumerableToList<T>(this IEnumerable<T>? src) => [.. src ?? []];

    public static T[]? Combine<T>(T[]?[]? src) => src.IsEmpty() ? null : [.. src.SelectMany(part => part ?? [])];

    public static void Swap<T>(this IList<T>? l, int a, int b)
    {
        if (l is not null && a != b && (uint)a < l.Count && (uint)b < l.Count)
            (l[a], l[b]) = (l[b], l[a]);
    }

    public static R Sum<R, T>(this IList<T>? src, Func<R, T, R> func)
    {
        R total = default!;
        for (var i = 0; i < src?.Count; i++)
            total = func(total, src[i]);
        return total;
    }

    [return: NotNullIfNotNull(nameof(src))]
    public static List<T>? ToList<T>(IList<T>? src) => src is null ? null : new List<T>(src);

    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? ToArray<T>(IList<T>? src) => src is null ? null : [.. src];

    [return: NotNullIfNotNull(nameof(src))]
    public static List<T>? MyClone<T>(this List<T>? src, Func<T, T>? dothing = null)
    {
        if (src is null)
            return null;
        var copy = new List<T>(src.Count);
        for (var i = 0; i < src.Count; i++)
            copy.Add(dothing is null ? src[i] : dothing(src[i]));
        return copy;
    }

    /// <summary>Maps the items to a new list; an empty source gives no list at all.</summary>
    public static List<R>? MyConvert<R, I>(this IList<I>? src, Func<int, I, R>? fun)
    {
        if (src.IsEmpty() || fun is null)
            return null;
        var converted = new List<R>(src.Count);
        for (var i = 0; i < src.Count; i++)
            converted.Add(fun(i, src[i]));
        return converted;
    }

    /// <summary>The best item, where <paramref name="isChange"/>(best, index, item) says that an item beats the best so far.</summary>
    public static T? Max<T>(this IList<T>? src, Func<T, int, T, bool> isChange) => src.IsEmpty() ? default : src[src.MaxIndex(isChange)];

    public static T? Max<T>(this IEnumerable<T>? src, Func<T, T, bool> isChange) =>
        src.IEnumerableToList().Max((best, _, item) => isChange(best, item));

    public static int MaxIndex<T>(this IList<T>? src, Func<T, int, T, bool> isChange)
    {
        if (src.IsEmpty())
            return -1;
        var best = 0;
        for (var i = 0; i < src.Count; i++)
        {
            if (isChange(src[best], i, src[i]))
                best = i;
        }
        return best;
    }

    public static T[]? GetByCount<T>(this List<T>? src, int count, bool delet = false)
    {
        if (src.IsEmpty())
            return null;
        T[] taken = [.. src.Take(count)];
        if (delet)
            src.RemoveRange(0, taken.Length);
        return taken;
    }

    public static int GetCount<T>(this IList<T>? src, Func<int, T, bool>? check)
    {
        var count = 0;
        for (var i = 0; check is not null && i < src?.Count; i++)
        {
            if (check(i, src[i]))
                count++;
        }
        return count;
    }

    public static T? PopTail<T>(this List<T>? src) => src.IsEmpty() ? default : TakeAt(src, src.Count - 1);

    public static T? PopHead<T>(this List<T>? src) => src.IsEmpty() ? default : TakeAt(src, 0);

    public static T? Last<T>(IList<T>? src) => src.IsEmpty() ? default : src[^1];

    /// <summary>Removes the accepted items, filling each gap from the tail: the kept items do not keep their order.</summary>
    public static void RemoveBy<T>(this List<T> src, Func<int, T, bool>? f)
    {
        if (f is null)
            return;
        var removed = 0;
        for (var i = 0; i < src.Count - removed;)
        {
            if (f(i, src[i]))
                src.Swap(i, src.Count - ++removed);
            else
                i++;
        }
        src.RemoveRange(src.Count - removed, removed);
    }

    public static void ExceptList_NSO<T>(this List<T>? src, IList<T>? exc)
    {
        if (exc is not null)
            src?.RemoveBy((_, item) => exc.Contains(item));
    }

    public static bool IntersectAB<T>(this IList<T>? a, IList<T>? b) => a is not null && b is not null && b.Any(a.Contains);

    /// <summary>The items of <paramref name="b"/> that match an item of <paramref name="a"/>.</summary>
    public static List<T>? GetIntersectAB<T>(this IList<T>? a, IList<T>? b, Func<T, T, bool>? match = null)
    {
        if (a is null || b is null)
            return null;
        match ??= EqualityComparer<T>.Default.Equals;
        return [.. b.Where(fromB => a.Any(fromA => match(fromB, fromA)))];
    }

    public static void Operation<T>(this IList<T>? src, Action<int, T>? action)
    {
        for (var i = 0; action is not null && i < src?.Count; i++)
            action(i, src[i]);
    }

    /// <summary>Walks the items until <paramref name="action"/> answers false.</summary>
    public static void Operation<T>(this IList<T>? src, Func<int, T, bool>? action)
    {
        for (var i = 0; action is not null && i < src?.Count; i++)
        {
            if (!action(i, src[i]))
                return;
        }
    }

    /// <summary>The items from <paramref name="s"/> up to, not including, <paramref name="e"/>.</summary>
    /// <remarks>Not an extension method: on a list, the list's own (index, count) form would be chosen.</remarks>
    public static T[]? GetRange<T>(IList<T>? src, int s, int e) => src is null || e < s || s >= src.Count ? null : [.. src.Take(s..e)];

    [return: NotNullIfNotNull(nameof(src))]
    public static Dictionary<Key, Value>? Update<Key, Value>(
        this Dictionary<Key, Value>? src, Key key, Func<Value, Value>? updater, Value dv = default!) where Key : notnull
    {
        if (src is not null && updater is not null)
            src[key] = updater(src.GetValueOrDefault(key, dv));
        return src;
    }

    internal static T TakeAt<T>(IList<T> src, int index)
    {
        var item = src[index];
        src.RemoveAt(index);
        return item;
    }
}
