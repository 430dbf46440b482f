using Velmora.Game.Data;
using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

// Values kept for each bingo room: one dictionary from room level to value under each key of the account store.
public static partial class PDM
{
    static readonly Dictionary<string, object> playerLevelDataCache = [];
    static readonly Dictionary<string, object?> unsavedLevelData = [];

    /// <summary>The dictionary of a key; null for an empty key, or when the key is in use with another value type.</summary>
    public static Dictionary<int, T>? GetCacheLevelData<T>(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        if (!playerLevelDataCache.ContainsKey(key))
            playerLevelDataCache[key] = StoredJson.Read<Dictionary<int, T>>(key) ?? [];

        return playerLevelDataCache[key] as Dictionary<int, T>;
    }

    /// <summary>Writes the dictionary to the disk at the end of this frame, once however often it is asked.</summary>
    public static void SaveCacheLevelData<T>(string? key, Dictionary<int, T>? dic)
    {
        if (string.IsNullOrEmpty(key))
            return;

        unsavedLevelData[key] = dic;
        SaveAtFrameEnd();
    }

    public static bool SetCacheLevelData<T>(string? key, Dictionary<int, T>? data)
    {
        EngineLog.Info("SetCacheLevelData: " + key);
        if (string.IsNullOrEmpty(key) || data is not { Count: > 0 })
            return false;

        playerLevelDataCache[key] = data;
        SaveCacheLevelData(key, data);
        return true;
    }

    public static T GetLevelData<T>(Dictionary<int, T>? datas, int level, T dv) =>
        datas is not null && datas.TryGetValue(level, out var value) ? value : dv;

    public static T? GetLevelData<T>(string? key, int level) => GetLevelData<T?>(key, level, default);

    /// <summary>The room's value, or the default, which with <paramref name="noIsSet"/> becomes the room's value.</summary>
    public static T GetLevelData<T>(string? key, int level, T dv, bool noIsSet = false)
    {
        var datas = GetCacheLevelData<T>(key);
        if (noIsSet && datas?.TryAdd(level, dv) == true)
            SaveCacheLevelData(key, datas);
        return GetLevelData(datas, level, dv);
    }

    public static void SetLevelData<T>(string? key, int level, T value) => UpdateLevelData(key, level, _ => value, value);

    public static T UpdateLevelData<T>(Dictionary<int, T>? datas, int level, Func<T, T> action, T dv) =>
        datas is null ? dv : datas[level] = action(GetLevelData(datas, level, dv));

    public static T? UpdateLevelData<T>(string? key, int level, Func<T?, T?> action) => UpdateLevelData(key, level, action, default);

    public static T UpdateLevelData<T>(string? key, int level, Func<T, T> action, T dv)
    {
        if (GetCacheLevelData<T>(key) is not { } datas)
            return dv;

        var value = UpdateLevelData(datas, level, action, dv);
        SaveCacheLevelData(key, datas);
        return value;
    }

    static void WriteUnsavedLevelData()
    {
        foreach (var (key, datas) in unsavedLevelData)
            AccountDataManager.SetString(key, JsonHelper.ToJson(datas), true);
        unsavedLevelData.Clear();
    }
}
