using Velmora.Game.Framework;
using Velmora.Platform.Storage;

namespace Velmora.Game.Data;

/// <summary>Records kept as JSON texts in the account store. One that cannot be read is kept aside before a save overwrites it.</summary>
static class StoredJson
{
    const string UnreadableSuffix = "_unreadable";

    /// <summary>The record under the key; null when there is none, or when it cannot be read and the caller starts afresh.</summary>
    public static T? Read<T>(string key) where T : class
    {
        if (!AccountDataManager.HasKey(key))
            return null;

        // A number or bytes where the text belongs reads as no text.
        var text = AccountDataManager.GetString(key, null);
        if (text == "")
            return null;
        if (JsonHelper.TryDecode(text, out T? stored))
            return stored;

        var aside = AccountDataManager.SetAside(key, key + UnreadableSuffix);
        Util.LogError($"The record {key} cannot be read and starts afresh. It is kept as {aside}");
        SaveNotices.Tell(SaveNotices.StartedAfresh, $"What could not be read is kept in {Path.TrimEndingDirectorySeparator(AccountDataManager.fileDir)}.");
        return null;
    }
}
