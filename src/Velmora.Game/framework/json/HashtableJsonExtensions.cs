/*
 * Forwards the scalar getters to JsonExtend, so both families share its defaults and conversion
 * errors, and reads nested tables and lists itself.
 */
using System.Collections;

namespace Velmora.Game.Framework;

/// <summary>The getters of <see cref="JsonExtend"/> for hash tables, whose nested values are hash tables and untyped lists.</summary>
public static class HashtableJsonExtensions
{
    /// <summary>
    /// Called by class name: written as data.GetBool, the call would bind to this overload and
    /// recurse without end.
    /// </summary>
    public static bool GetBool(this Hashtable? data, string key, bool defalut = false) => JsonExtend.GetBool(data, key, defalut);

    public static int GetInt(this Hashtable? data, string key) => JsonExtend.GetInt(data, key);

    public static long GetLong(this Hashtable? data, string key) => JsonExtend.GetLong(data, key);

    public static string? GetString(this Hashtable? data, string key) => JsonExtend.GetString(data, key);

    /// <summary>
    /// A nested Hashtable is returned itself, so changes reach the parent; another dictionary type
    /// is copied one level deep.
    /// </summary>
    public static Hashtable? GetHashtable(this Hashtable? data, string key) =>
        data?[key] is IDictionary nested ? nested as Hashtable ?? new Hashtable(nested) : null;

    public static IList? GetArrayList(this Hashtable? data, string key) => data?[key] as IList;

    public static int[]? GetIntArray(this Hashtable? data, string key) => data.GetArray<int>(key);
}
