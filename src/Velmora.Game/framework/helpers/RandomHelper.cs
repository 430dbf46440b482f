using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Framework;

/// <summary>The random source of the bingo logic: ranges, shuffles, weighted picks and splits. Main thread only.</summary>
public static class RandomHelper
{
    // Keeps a seeded run from drawing the same sequence here as from the platform's source.
    const int SeedSalt = 0x5EED_B160;

    static readonly Random sRandom = new(EngineRandom.Seed is { } seed ? seed ^ SeedSalt : (int)(DateTime.UtcNow.Ticks & 0xFFFF));

    public static float randomValue => (float)sRandom.NextDouble();

    /// <summary>Truncates toward zero, so for ranges from 0 up <paramref name="max"/> is excluded.</summary>
    public static int Random(int min, int max) => (int)(min + sRandom.NextDouble() * (max - min));

    public static float Random(float min, float max) => min + (max - min) * randomValue;

    /// <summary>Shuffles in place from index <paramref name="s"/> on, and returns the same list.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static IList<T>? Confuse<T>(this IList<T>? src, int s = 0)
    {
        for (var i = s; i < src?.Count; i++)
            src.Swap(Random(s, src.Count), i);
        return src;
    }

    public static int GetIndexByWeight<T>(this IList<T>? p, Func<T, float> gw)
    {
        if (p.IsEmpty())
            return 0;
        var drawn = Random(0f, p.Sum((float total, T item) => total + gw(item)));
        var reached = 0f;
        for (var i = 0; i < p.Count; i++)
        {
            reached += gw(p[i]);
            if (reached >= drawn)
                return i;
        }
        return 0;
    }

    public static T? RandomGet<T>(this IList<T>? src, bool isDelete = false)
    {
        if (src.IsEmpty())
            return default;
        var index = Random(0, src.Count);
        return isDelete ? CollectionsHelper.TakeAt(src, index) : src[index];
    }

    /// <summary>Picks <paramref name="c"/> distinct items; asked for all of them, it keeps their order.</summary>
    public static T[] RandomGet<T>(this IList<T>? src, int c)
    {
        if (src.IsEmpty() || c <= 0)
            return [];
        T[] items = [.. src];
        if (c >= items.Length)
            return items;
        for (var i = 0; i < c; i++)
            items.Swap(i, Random(0, items.Length));
        return items[..c];
    }

    /// <summary>Splits a sum into <paramref name="c"/> parts within the bounds (-1: no upper one), or null when that cannot be.</summary>
    public static int[]? Alloc(int sum, int c, int max = -1, int min = 1) => Alloc(sum, c, max, min, Random);

    internal static int[]? Alloc(int sum, int c, int max, int min, Func<int, int, int> draw)
    {
        if (max == -1)
            max = sum;
        if (sum <= 0 || c <= 0 || min <= 0 || sum < (long)c * min || sum > (long)c * max)
            return null;
        var parts = new int[c];
        var rest = sum;
        for (var i = 0; i < c - 1; i++)
        {
            var left = c - 1 - i;
            var upper = Math.Min(max, rest - min * left);
            var lower = (int)Math.Max(min, rest - (long)left * upper);
            parts[i] = draw(lower, upper + 1);
            rest -= parts[i];
        }
        parts[^1] = rest;
        return parts;
    }
}
