/*
 * Reads and changes the entries of the in-memory dictionary. Getters go through Find, numeric ones
 * also through GetNumber, and setters end in Set, which checks sizes, stamps new entries and keeps
 * tag and value in step. A change reaches the disk through SaveData, which writes the whole store,
 * so a change made without isSave waits for a later write.
 */
using System.Text;
using Velmora.Game.Framework;

namespace Velmora.Game.Data;

// Typed access to the entries. Getters give their default, and setters only complain, while no account is open.
public static partial class AccountDataManager
{
    /// <summary>
    /// An entry holding null or an empty string still counts until the account is reopened, because
    /// Set keeps it in memory while the file omits it.
    /// </summary>
    public static bool HasKey(string key) => Find(key) is not null;

    public static long GetLong(string key, long defaultValue = 0) => GetNumber(key, defaultValue);

    /// <summary>
    /// Ints are stored as longs and floats as doubles, so GetInt and GetLong can read the same
    /// entry.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => (int)GetLong(key, defaultValue);

    public static double GetDouble(string key, double defaultValue = 0) => GetNumber(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => (float)GetDouble(key, defaultValue);

    /// <summary>
    /// The default covers a missing key; an entry of another type gives null instead.
    /// </summary>
    public static string? GetString(string key, string? defaultValue = "") => Find(key) is { } item ? item.data as string : defaultValue;

    /// <summary>
    /// Returns the stored array itself, not a copy, so changing its contents changes the store
    /// without a size check or a save.
    /// </summary>
    public static byte[]? GetBytes(string key, byte[]? defaultValue = null) => Find(key) is { } item ? item.data as byte[] : defaultValue;

    public static void SetLong(string key, long value, bool isSave) => Set(key, SerializeDataType.Long, value, isSave);

    public static void SetInt(string key, int value, bool isSave) => SetLong(key, value, isSave);

    public static void SetDouble(string key, double value, bool isSave) => Set(key, SerializeDataType.Double, value, isSave);

    public static void SetFloat(string key, float value, bool isSave) => SetDouble(key, value, isSave);

    public static void SetString(string key, string? value, bool isSave) => Set(key, SerializeDataType.String, value, isSave);

    public static void SetBytes(string key, byte[]? value, bool isSave) => Set(key, SerializeDataType.Bytes, value, isSave);

    /// <summary>
    /// Moves an entry that cannot be read, whatever its type, to the first free key of <paramref name="asideKey"/>, "2" and
    /// so on, where no save of its own key can overwrite it. Returns the key that it has now.
    /// </summary>
    public static string? SetAside(string key, string asideKey)
    {
        if (dataCache is null || Find(key) is not { } item)
            return null;

        var newKey = asideKey;
        // With "a_unreadable" taken, the loop tries "a_unreadable2", then "a_unreadable3", and so
        // on.
        for (var copy = 2; dataCache.ContainsKey(newKey); copy++)
            newKey = $"{asideKey}{copy}";
        dataCache.Remove(key);
        dataCache[newKey] = item;
        // The file is written from item.key, not from the dictionary's key, so without this the
        // entry would return under its old key at the next opening.
        item.key = newKey;
        SaveData(false);
        return newKey;
    }

    public static void DeleteKey(string key, bool isSave)
    {
        if (dataCache is not { Count: > 0 })
            return;

        dataCache.Remove(key);
        if (isSave)
            SaveData(false);
    }

    /// <summary>True when the key is absent, or was first set more than <paramref name="outTime"/> seconds ago.</summary>
    public static bool CheckIsOutTime(string key, double outTime, bool isOutTimeDelete, bool isSave)
    {
        if (Find(key) is not { } item)
            return true;

        // An outTime of 60 is 600,000,000 ticks, and an entry exactly that old is not yet out of
        // time. Setting the key again does not renew its age; deleting it first does.
        var isOutTime = outTime * TimeSpan.TicksPerSecond < Clock.Now.Ticks - item.addTime;
        if (isOutTime && isOutTimeDelete)
            DeleteKey(key, isSave);
        return isOutTime;
    }

    static DataItem? Find(string key) => dataCache?.GetValueOrDefault(key);

    /// <summary>
    /// The boxed value must be exactly a T: a stored double does not match when a long is asked
    /// for, and throws rather than being converted.
    /// </summary>
    static T GetNumber<T>(string key, T defaultValue) => Find(key) switch
    {
        null => defaultValue,
        { data: T number } => number,
        var item => throw new InvalidCastException($"The key {key} holds a {item.type}."),
    };

    static void Set(string key, SerializeDataType type, object? value, bool isSave)
    {
        if (key.IsEmpty())
            return;

        if (dataCache is null)
        {
            Util.LogException("AccountDataManager not init");
            return;
        }

        // Checked before anything changes, so a refused value leaves the old one in place. An
        // oversized entry let in here would make the write of the whole file throw.
        if (!FitsTheFile(key) || !FitsTheFile(value))
        {
            Util.LogError($"The value of {key} is not stored: the limit is {ByteBuffer.MaxValueLength} bytes");
            return;
        }

        // The time is stamped on creation only; later sets keep it, which CheckIsOutTime relies
        // on.
        if (!dataCache.TryGetValue(key, out var item))
            dataCache[key] = item = new DataItem { key = key, addTime = Clock.Now.Ticks };
        // The tag must change with the value, because the file writer casts the value by its tag.
        item.type = type;
        item.data = value;
        item.isAble = value is not (null or "");

        if (isSave)
            SaveData(false);
    }

    /// <summary>
    /// Counts UTF-8 bytes, not characters: 30,000 characters of three bytes each make 90,000 and
    /// are refused, as the limit is 65,535. Numbers and null pass.
    /// </summary>
    static bool FitsTheFile(object? value) => value switch
    {
        string text => Encoding.UTF8.GetByteCount(text) <= ByteBuffer.MaxValueLength,
        byte[] bytes => bytes.Length <= ByteBuffer.MaxValueLength,
        _ => true,
    };
}
