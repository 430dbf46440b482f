using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Game.Framework;

/// <summary>Lets a text member take a number or a boolean, as which servers like to send ids and codes.</summary>
sealed class LenientTextConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
            ? JsonElement.ParseValue(ref reader).GetRawText()
            : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
