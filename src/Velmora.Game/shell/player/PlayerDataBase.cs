using Velmora.Game.Data;
using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

/// <summary>Holds the one instance of a player record, kept as JSON in the open account's store.</summary>
public abstract class PlayerDataBase<T> where T : class, IPlayerDataBase, new()
{
    protected static T? instance;
    static string? keyOwed;

    /// <summary>The record, for reading.</summary>
    public static T r
    {
        get
        {
            if (instance is null)
            {
                instance = new T();
                instance.init();
            }

            return instance;
        }
    }

    /// <summary>The record, for writing within this frame: it reaches the disk at the frame's end, with all else that it changed.</summary>
    public static T w
    {
        get
        {
            r.save(false);
            return r;
        }
    }

    public static void Save(bool immediately = false) => instance?.save(immediately);

    /// <summary>Saves the record and drops it, so that the next access loads it from the account that is open then.</summary>
    public static void Clearn(bool immediately = true)
    {
        Save(immediately);
        instance = null;
    }

    public static void Set(T record) => instance = record;

    /// <summary>Puts the record into the account store, if a change waits for the end of the frame.</summary>
    public static void StoreOwed()
    {
        if (keyOwed is { } key)
            Save(key, true);
    }

    protected static T Init(string key) => StoredJson.Read<T>(key) ?? r;

    protected static void Save(string key, bool immediately = false)
    {
        if (instance is null)
            return;

        keyOwed = immediately ? null : key;
        if (immediately)
            AccountDataManager.SetString(key, JsonHelper.ToJson(instance), true);
        else
            PDM.SaveAtFrameEnd();
    }
}
