using Velmora.Game.Data;
using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

/// <summary>Records kept as JSON texts in the account store. One that cannot be read is kept aside, as the next save would overwrite it.</summary>
static class StoredJson
{
    const string UnreadableSuffix = "_unreadable";

    /// <summary>The record under the key; null when there is none, and when it cannot be read, for which the caller starts afresh.</summary>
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

        Util.LogError($"The record {key} cannot be read and starts afresh. It is kept as {AccountDataManager.SetAside(key, key + UnreadableSuffix)}");
        return null;
    }
}
