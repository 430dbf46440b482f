using Velmora.Game.Framework;

namespace Velmora.Game.Data;

/// <summary>The things that the open account has done, each with a note, stored as one JSON object.</summary>
public static class ThingChecker
{
    const string _saveDakey = "ThingChecker";

    static Dictionary<string, string>? _dothingsCache;

    static ThingChecker() => AccountDataManager.AccountChanged += () => _dothingsCache = null;

    public static Dictionary<string, string> _dothings =>
        _dothingsCache ??= StoredJson.Read<Dictionary<string, string>>(_saveDakey) ?? [];

    public static bool ThingIsDo(string key) => _dothings.ContainsKey(key);

    public static void AddDoting(string key, string data, bool isSave)
    {
        _dothings[key] = data;
        if (isSave)
            Save();
    }

    public static void Save() => AccountDataManager.SetString(_saveDakey, JsonHelper.ToJson(_dothings), true);
}
