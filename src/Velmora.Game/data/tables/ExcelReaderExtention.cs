using System.Diagnostics.CodeAnalysis;
using Velmora.Game.Framework;

namespace Velmora.Game.Data;

/// <summary>Typed getters on a key/value sheet.</summary>
public static class ExcelReaderExtention
{
    /// <summary>A structured value, which the sheet holds as JSON text.</summary>
    public static T? GetMultiple<T>(this Dictionary<string, object?>? dic, string? key, T? dv = default) =>
        dic.Has(key) && dic[key] is string { Length: > 0 } json ? JsonHelper.DecodeJosn<T>(json) : dv;

    /// <summary>A plain value. Asking for another type than the stored one is an invalid cast.</summary>
    public static T? GetSample<T>(this Dictionary<string, object?>? dic, string? key, T? dv = default)
    {
        if (!dic.Has(key))
            return dv;
        return dic[key] is { } value ? (T)value : default;
    }

    static bool Has([NotNullWhen(true)] this Dictionary<string, object?>? dic, [NotNullWhen(true)] string? key) =>
        dic is not null && !string.IsNullOrEmpty(key) && dic.ContainsKey(key);
}
