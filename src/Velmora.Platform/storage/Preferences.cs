namespace Velmora.Platform.Storage;

/// <summary>Device-wide integers, floats and strings by key. A change reaches the disk within a second, and at exit.</summary>
public static class Preferences
{
    const string FileName = "preferences.json";
    const float SaveDelay = 0.5f, RetryDelay = 10f;

    static readonly Lock Gate = new();
    static Dictionary<string, object> values = [];
    static string? path;
    static float? secondsUntilSave;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>
    /// An integer that has to lie from <paramref name="least"/> to <paramref name="most"/>. One outside, which only a damaged
    /// or edited file can hold, is logged and taken, and kept, as the nearer end.
    /// </summary>
    public static int GetInt(string key, int fallback, int least, int most)
    {
        var stored = GetInt(key, fallback);
        var value = Math.Clamp(stored, least, most);
        if (value != stored)
        {
            EngineLog.Error($"The preference {key} holds {stored}, outside {least} to {most}, and is taken as {value}");
            SetInt(key, value);
        }

        return value;
    }

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static bool Has(string key)
    {
        lock (Gate)
            return values.ContainsKey(key);
    }

    public static void Delete(string key)
    {
        lock (Gate)
        {
            if (values.Remove(key))
                secondsUntilSave ??= SaveDelay;
        }
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            values.Clear();
            secondsUntilSave ??= SaveDelay;
        }
    }

    /// <summary>Writes unsaved changes now. A failure is logged, the last good file stays, and the write is tried again later.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (path is null || secondsUntilSave is null)
                return;

            try
            {
                SafeFile.Write(path, PreferenceFormat.Write(values));
                secondsUntilSave = null;
                SaveNotices.Saved(path);
            }
            catch (Exception exception) when (SafeFile.IsFileFailure(exception) || exception is ArgumentException)
            {
                secondsUntilSave = RetryDelay;
                EngineLog.Error($"The preferences could not be saved: {exception.Message}");
                SaveNotices.Failed(path, "your settings", exception, Save);
            }
        }
    }

    /// <summary>Reads the preferences of a data folder and saves there from now on. Until then they live in memory only.</summary>
    internal static void Load(string folder)
    {
        lock (Gate)
        {
            path = Path.Combine(folder, FileName);
            secondsUntilSave = null;
            var stored = File.Exists(path) ? PreferenceFormat.Read(File.ReadAllBytes(path)) : [];
            values = stored ?? [];
            if (stored is null)
            {
                var aside = SafeFile.SetAside(path);
                EngineLog.Error($"The preferences were damaged and are kept as {aside}. The defaults apply.");
                SaveNotices.Tell(SaveNotices.SettingsAfresh, aside);
            }
        }
    }

    internal static void SaveWhenDue(float elapsedSeconds)
    {
        lock (Gate)
        {
            if ((secondsUntilSave -= elapsedSeconds) <= 0)
                Save();
        }
    }

    // A key holds one value; asked for as another kind, it counts as absent.
    static T Get<T>(string key, T fallback)
    {
        lock (Gate)
            return values.GetValueOrDefault(key) is T value ? value : fallback;
    }

    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (!PreferenceFormat.Fits(key) || !PreferenceFormat.Fits(value))
        {
            EngineLog.Error($"The preference {key} is not stored: the limit is {PreferenceFormat.LongestText} bytes");
            return;
        }

        lock (Gate)
        {
            if (values.GetValueOrDefault(key) is T old && old.Equals(value))
                return;

            values[key] = value;
            secondsUntilSave ??= SaveDelay;
        }
    }
}
