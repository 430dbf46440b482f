using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Game.Framework;

/// <summary>List, date, version and text tools of the poker code. Its random draws come from <see cref="EngineRandom"/>.</summary>
public static partial class CommonTools
{
    const int VersionParts = 3;

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public static void Swap<T>(IList<T>? l, int a, int b) => l.Swap(a, b);

    public static bool IntersectAB<T>(T[]? a, T[]? b) => a.IntersectAB(b);

    public static T[]? Combine<T>(T[]?[]? src) => CollectionsHelper.Combine(src);

    /// <summary>Shuffles in place from index <paramref name="s"/> on.</summary>
    public static void RandomConfuseList<T>(IList<T>? src, int s = 0)
    {
        for (var i = s; i < src?.Count; i++)
            src.Swap(i, EngineRandom.Range(s, src.Count));
    }

    [return: NotNullIfNotNull(nameof(src))]
    public static List<T>? GetRandomConfuseList<T>(List<T>? src, int s = 0)
    {
        var copy = src.MyClone();
        RandomConfuseList(copy, s);
        return copy;
    }

    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? GetRandomConfuseList<T>(T[]? src, int s = 0)
    {
        var copy = CollectionsHelper.ToArray(src);
        RandomConfuseList(copy, s);
        return copy;
    }

    /// <summary>Removes the items of <paramref name="exc"/>, filling each gap from the tail.</summary>
    public static void ExceptList<T>(List<T>? src, IList<T>? exc) => src.ExceptList_NSO(CollectionsHelper.ToArray(exc));

    /// <summary>Keeps the first of equal items, filling each gap from the tail.</summary>
    public static void DistinctList<T>(List<T> src)
    {
        for (var first = 0; first < src.Count - 1; first++)
            src.RemoveBy((index, item) => index > first && EqualityComparer<T>.Default.Equals(item, src[first]));
    }

    public static int[]? RandomAlloc(int sum, int c, int max = -1, int min = 1) => RandomHelper.Alloc(sum, c, max, min, EngineRandom.Range);

    /// <summary>Whether two values are equal, or stand for each other or for a common value by <paramref name="dic"/>.</summary>
    public static bool IsSuperEqual<T>(T a, T b, Dictionary<T, List<T>>? dic) where T : notnull =>
        IsSuperEqualAngle(a, b, dic) || IsSuperEqualAngle(b, a, dic) || (dic?.GetValueOrDefault(a)).IntersectAB(dic?.GetValueOrDefault(b));

    /// <summary>Whether <paramref name="t"/> equals, or stands for, <paramref name="nt"/>: one direction only.</summary>
    public static bool IsSuperEqualAngle<T>(T t, T nt, Dictionary<T, List<T>>? dic) where T : notnull =>
        t.Equals(nt) || dic?.GetValueOrDefault(t)?.Contains(nt) == true;

    public static bool IsBetween<T>(T s, T mi, T ma) where T : IComparable<T> => MathHelper.IsBetween(s, mi, ma);

    /// <summary>Compares the two dates as they stand, without a time-zone conversion.</summary>
    public static bool IsSameDay(DateTime time1, DateTime time2) => time1.Date == time2.Date;

    public static int GetIntervalDay(DateTime time1, DateTime time2) => (time2.Date - time1.Date).Days;

    public static DateTime ParseDateTime(string? timeFormat) =>
        DateTime.TryParse(timeFormat, CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;

    public static int[]? VesrionCode(string? src, int length) => NetHelper.VesrionCode(src, length);

    /// <summary>Whether the server's version is the newer one: the first part that differs decides.</summary>
    public static bool NeedUpdate(string? local, string? server) =>
        VesrionCode(server, VersionParts) is { } offered
        && (VesrionCode(local, VersionParts) is not { } installed || installed.AsSpan().SequenceCompareTo(offered) < 0);

    public static double LerpDouble(double a, double b, double n) => MathHelper.LerpDouble(a, b, n);

    public static long LerpLong(long a, long b, double n) => (long)LerpDouble(a, b, n);

    public static int LerpInt(int a, int b, double n) => (int)LerpDouble(a, b, n);

    /// <summary>Calls a public static method by name; a missing or failing one gives null.</summary>
    public static object? CallStaticMethod<T>(string key, params object?[]? par) =>
        FunHelper.SafeInvoke(name => ObjectHelper.CallStaticMethod<T>(name, par), key);

    public static string Unicode2String(string source) =>
        UnicodeEscape().Replace(source, escape => ((char)Convert.ToUInt16(escape.Groups[1].Value, 16)).ToString());

    [GeneratedRegex(@"\\u([0-9A-F]{4})", RegexOptions.IgnoreCase)]
    private static partial Regex UnicodeEscape();
}
