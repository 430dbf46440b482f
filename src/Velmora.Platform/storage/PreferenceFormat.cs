using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Velmora.Platform.Storage;

/// <summary>The preference file: a JSON object with one section for each kind of value. Floats are texts, so that each survives.</summary>
static class PreferenceFormat
{
    const string Ints = "ints", Floats = "floats", Strings = "strings";

    public static byte[] Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(Ints, json.WriteNumber);
            WriteSection<float>(Floats, (key, value) => json.WriteString(key, value.ToString("R", CultureInfo.InvariantCulture)));
            WriteSection<string>(Strings, json.WriteString);
            json.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in values)
                {
                    if (value is T typed)
                        write(key, typed);
                }

                json.WriteEndObject();
            }
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The stored values, or null when the content is damaged.</summary>
    public static Dictionary<string, object>? Read(byte[] content)
    {
        try
        {
            using var json = JsonDocument.Parse(content);
            Dictionary<string, object> values = [];
            foreach (var entry in json.RootElement.GetProperty(Ints).EnumerateObject())
                values[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in json.RootElement.GetProperty(Floats).EnumerateObject())
                values[entry.Name] = float.Parse(entry.Value.GetString() ?? "", CultureInfo.InvariantCulture);
            foreach (var entry in json.RootElement.GetProperty(Strings).EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? "";
            return values;
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
