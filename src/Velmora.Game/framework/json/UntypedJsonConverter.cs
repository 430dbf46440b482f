/*
 * Handles members declared as object in both directions. Reading parses the whole value into a
 * JsonElement and unpacks it recursively into plain .NET values. Writing passes the value back to
 * the serializer under its run-time type, so the other converters and options apply.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Game.Framework;

/// <summary>Reads untyped members as texts, longs, doubles, booleans, lists and dictionaries; writes them by run-time type.</summary>
sealed class UntypedJsonConverter : JsonConverter<object>
{
    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Unpack(JsonElement.ParseValue(ref reader));

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        // A bare object has object as its run-time type, so serializing it would select this
        // converter again and never end.
        if (value.GetType() == typeof(object))
            writer.WriteRawValue("{}");
        else
            JsonSerializer.Serialize(writer, value, value.GetType(), options);
    }

    public override object ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString()!;

    public override void WriteAsPropertyName(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
        writer.WritePropertyName($"{value}");

    /// <summary>
    /// Whole numbers are tried first: 7 becomes a long, 7.5 a double, as does a number too large
    /// for a long. Only true and false reach the last arm.
    /// </summary>
    static object? Unpack(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => UnpackMembers(element),
        JsonValueKind.Array => element.EnumerateArray().Select(Unpack).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.Null => null,
        _ => element.GetBoolean(),
    };

    static Dictionary<string, object?> UnpackMembers(JsonElement element)
    {
        // Assigning by index lets a repeated name keep its last value, where Add would throw.
        Dictionary<string, object?> members = [];
        foreach (var member in element.EnumerateObject())
            members[member.Name] = Unpack(member.Value);
        return members;
    }
}
