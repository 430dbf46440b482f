using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Game.Framework;

/// <summary>The one entry for JSON: request bodies, server replies, stored records and plug-in messages.</summary>
public static class JsonHelper
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new UntypedJsonConverter(), new LenientTextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord } },
    };

    /// <summary>Reads a new <typeparamref name="T"/>; an empty text gives none.</summary>
    /// <exception cref="JsonException">The text is malformed, or a value does not fit its member.</exception>
    public static T? DecodeJosn<T>(string json)
    {
        var value = string.IsNullOrWhiteSpace(json) ? default : JsonSerializer.Deserialize<T>(json, Options);
        (value as ISupportInitialize)?.EndInit();
        return value;
    }

    /// <summary>Reads a text that may be anything; false when it is empty, malformed or does not fit <typeparamref name="T"/>.</summary>
    public static bool TryDecode<T>(string? json, [NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            value = DecodeJosn<T>(json ?? "");
        }
        catch (JsonException)
        {
            value = null;
        }

        return value is not null;
    }

    /// <summary>Compact text: public fields in declared order, then public properties; enumerations as numbers.</summary>
    public static string ToJson(object? src) => src is null ? "" : JsonSerializer.Serialize(src, src.GetType(), Options);

    static void ShapeRecord(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.AttributeProvider is not FieldInfo field)
                continue;
            member.Order = -1;
            member.Set ??= field.SetValue;
        }
    }
}
