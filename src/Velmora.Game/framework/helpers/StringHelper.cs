using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Velmora.Game.Framework;

/// <summary>Text keys for ids of any type, UTF-8 conversion and the names of the plain table field types.</summary>
public static class StringHelper
{
    public static IReadOnlySet<string> BaseComnonTypes { get; } = new HashSet<string>
    {
        "bool", "char", "byte", "sbyte", "short", "ushort", "int", "uint", "float", "long", "double", "string", "decimal", "enum",
    };

    public static bool IsEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static byte[] ToUtf8(this string text) => Encoding.UTF8.GetBytes(text);

    public static string Utf8ToString(this byte[]? bytes) => Encoding.UTF8.GetString(bytes ?? []);

    /// <summary>The id's type and value as one text, so that equal numbers of different id types never meet.</summary>
    public static string GetObjectKey<T>(T obj) => obj is null ? "" : $"{obj.GetType().FullName}_{obj}";

    public static bool IsBaseType(string? typeString) => typeString is not null && BaseComnonTypes.Contains(typeString);
}
