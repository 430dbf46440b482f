using System.Text.Json;
using Velmora.Platform.Storage;

namespace Velmora.Platform.Device;

/// <summary>
/// The deployment's values from settings.json, by dotted path: <c>Settings.Get("links.privacyPolicy", "")</c>.
/// An absent value gives the fallback; one of the wrong kind ends the game with a message that names it.
/// </summary>
public static class Settings
{
    static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    static JsonElement root;

    public static string Get(string path, string fallback) =>
        Read(path, fallback, "a text", value => (value.ValueKind is JsonValueKind.String, value.ToString()));

    public static bool Get(string path, bool fallback) =>
        Read(path, fallback, "true or false", value => (bool.TryParse(value.GetRawText(), out var flag), flag));

    public static int Get(string path, int fallback) =>
        Read(path, fallback, "a whole number", value => (int.TryParse(value.GetRawText(), out var number), number));

    public static T Get<T>(string path, T fallback) where T : struct, Enum =>
        Read(path, fallback, $"one of {string.Join(", ", Enum.GetNames<T>())}",
            value => (Enum.TryParse<T>(value.ToString(), ignoreCase: true, out var member) && Enum.IsDefined(member), member));

    /// <exception cref="StartupException">The file cannot be read or is not a JSON object.</exception>
    public static void Load(string file)
    {
        try
        {
            Parse(File.ReadAllText(file));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception) || exception is JsonException or ArgumentException)
        {
            throw new StartupException($"The settings in {file} cannot be read: {exception.Message}", "Nothing was changed: your saves are as they were.");
        }
    }

    /// <summary>Takes the settings from a JSON text.</summary>
    public static void Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        root = document.RootElement.ValueKind is JsonValueKind.Object
            ? document.RootElement.Clone()
            : throw new JsonException("They are not a JSON object.");
    }

    static T Read<T>(string path, T fallback, string expected, Func<JsonElement, (bool Fits, T Value)> convert)
    {
        var element = root;
        foreach (var name in path.Split('.'))
        {
            if (element.ValueKind is not JsonValueKind.Object || !element.TryGetProperty(name, out element))
                return fallback;
        }

        var (fits, value) = convert(element);
        if (fits)
            return value;

        App.QuitWithError($"The setting {path} must be {expected}, not {element.GetRawText()}.");
        return fallback;
    }
}
