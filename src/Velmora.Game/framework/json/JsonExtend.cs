using System.Collections;
using System.Globalization;

namespace Velmora.Game.Framework;

/// <summary>Typed getters with defaults over parsed JSON objects and value bags. A value that cannot be converted is an error.</summary>
public static class JsonExtend
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static bool GetBool(this IDictionary? data, string key, bool defalut = false) =>
        data?.Contains(key) == true ? Convert.ToBoolean(data[key], Invariant) : defalut;

    public static int GetInt(this IDictionary? data, string key) =>
        data?.Contains(key) == true ? Convert.ToInt32(data[key], Invariant) : -1;

    public static long GetLong(this IDictionary? data, string key) =>
        data?.Contains(key) == true ? Convert.ToInt64(data[key], Invariant) : -1;

    /// <summary>The empty text for a missing key, null for a value that is not a text.</summary>
    public static string? GetString(this IDictionary? data, string key) => data?.Contains(key) == true ? data[key] as string : "";

    public static Dictionary<string, object?>? GetHashtable(this IDictionary? data, string key) =>
        data?[key] as Dictionary<string, object?>;

    public static T[]? GetArray<T>(this IDictionary? data, string key) =>
        data?[key] is IList items ? [.. items.Cast<object?>().Select(ConvertTo<T>)] : null;

    static T ConvertTo<T>(object? item) => item is IConvertible && !typeof(T).IsEnum && typeof(T).IsAssignableTo(typeof(IConvertible))
        ? (T)Convert.ChangeType(item, typeof(T), Invariant)
        : JsonHelper.DecodeJosn<T>(JsonHelper.ToJson(item))!;
}
