using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Velmora.Platform.Storage;

/// <summary>The preference file: a JSON object with one section for each kind of value. Floats are texts, so that each survives.</summary>
static class PreferenceFormat
{
    const string Ints = "ints", Floats = "floats", Strings = "strings";

    /// <summary>The longest key or text, in UTF-8 bytes: far beyond any setting, and far below what the JSON writer refuses.</summary>
    public const int LongestText = 1 << 24;

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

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

    /// <summary>
    /// The stored values, or null when the content is damaged, or holds what could not be written again, as a text too long:
    /// taking it would make every save fail. A byte-order mark, which an editor may add, is passed over.
    /// </summary>
    public static Dictionary<string, object>? Read(byte[] content)
    {
        var start = content.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        try
        {
            using var json = JsonDocument.Parse(content.AsMemory(start));
            Dictionary<string, object> values = [];
            foreach (var entry in json.RootElement.GetProperty(Ints).EnumerateObject())
                values[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in json.RootElement.GetProperty(Floats).EnumerateObject())
                values[entry.Name] = float.Parse(entry.Value.GetString() ?? "", CultureInfo.InvariantCulture);
            foreach (var entry in json.RootElement.GetProperty(Strings).EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? "";
            return values.All(entry => Fits(entry.Key) && Fits(entry.Value)) ? values : null;
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public static bool Fits(object value) => value is not string text || Encoding.UTF8.GetByteCount(text) <= LongestText;
}
