using Velmora.Game.Framework;
using Velmora.Platform.Device;
using Velmora.Platform.Storage;

namespace Velmora.Game.Data;

/// <summary>The key/value store of the open account, kept in memory and written whole to the account's one file.</summary>
public static partial class AccountDataManager
{
    const int writeDiskRate = 15;
    const float RetrySeconds = 10;

    static string? nowUserId;
    static string datafileName = "gameData.gb";
    static string? dataFilePath;
    static Dictionary<string, DataItem>? dataCache;
    static bool isWriteOwed;
    static bool isExiting;

    static AccountDataManager() => App.Quitting += SaveAtExit;

    /// <summary>Raised before an account is closed and before the game exits: the last chance to store a value in it.</summary>
    public static event Action? Closing;

    /// <summary>Raised when an account has been opened or closed, so that copies of its values can be dropped.</summary>
    public static event Action? AccountChanged;

    public static bool isInit => dataCache is not null;

    public static string AccountDataDir => AppConst.DataDir + "AccountData/";

    public static string fileDir => $"{AccountDataDir}{nowUserId}/";

    /// <summary>Opens an account, unless one is open. An unsafe id or a damaged file throws, and the store stays closed.</summary>
    public static void Init(string useId, string? fileName = null)
    {
        if (isInit)
            return;

        nowUserId = AccountId.Require(useId);
        if (!fileName.IsEmpty())
            datafileName = fileName;
        dataFilePath = fileDir + datafileName;

        if (File.Exists(dataFilePath))
        {
            dataCache = ReadDataCache(File.ReadAllBytes(dataFilePath)) ?? [];
        }
        else
        {
            TryWrite([]);
            dataCache = [];
        }

        AccountChanged?.Invoke();
    }

    /// <summary>Opens an account. A damaged file is set aside under another name, and the account starts afresh.</summary>
    public static void InitOrRestart(string useId)
    {
        try
        {
            Init(useId);
        }
        catch (Exception damage)
            when (damage is EndOfStreamException or InvalidDataException or ArgumentOutOfRangeException or FormatException)
        {
            var aside = SafeFile.SetAside(dataFilePath!);
            Util.LogError($"The account {useId} starts afresh. Its damaged file is kept as {aside}");
            SaveNotices.Tell(SaveNotices.StartedAfresh, $"The damaged file is kept as {aside}.");
            Init(useId);
        }
    }

    /// <summary>Always writes at once, whatever <paramref name="immediately"/> says: a later write would find the account gone.</summary>
    public static void Close(bool immediately = true)
    {
        if (!isInit)
            return;

        Closing?.Invoke();
        Write();
        dataCache = null;
        AccountChanged?.Invoke();
    }

    /// <summary>Writes the file now, or a few frames later together with whatever else changes until then.</summary>
    public static void SaveData(bool immediately = false)
    {
        if (dataCache is null)
            return;

        isWriteOwed = true;
        if (immediately || isExiting)
            Write();
        else
            SchudleManger.I.NextFrameCallOnce(dataCache.GetHashCode(), writeDiskRate, WriteIfOwed);
    }

    /// <summary>Empties the open account, or deletes the file of the last one.</summary>
    public static void DeleteAll()
    {
        if (dataCache is { Count: 0 })
            return;

        if (File.Exists(dataFilePath))
            File.Delete(dataFilePath);
        if (!isInit)
            return;

        dataCache = null;
        Init(nowUserId!);
    }

    /// <summary>Deletes the files of every account. The entries in memory stay.</summary>
    public static void Clearn()
    {
        if (Directory.Exists(AccountDataDir))
            Directory.Delete(AccountDataDir, recursive: true);
        Directory.CreateDirectory(AccountDataDir);
    }

    // No frame follows, so from here on every save is immediate, in whichever order the other exit handlers run.
    static void SaveAtExit()
    {
        isExiting = true;
        Closing?.Invoke();
        if (isWriteOwed)
            Write();
    }

    static void Write()
    {
        if (SaveDataCache(dataCache) is not { } bytes)
            return;

        // The proofs of rewards are kept in the account, and mirrored in the preferences for an earlier build: which goes first does
        // not matter to this build, and for an earlier one a proof must not reach the disk after its value.
        Preferences.Save();

        isWriteOwed = !TryWrite(bytes);
        if (isWriteOwed && !isExiting && !SchudleManger.I.HasLoopSchudle(Retry))
            SchudleManger.I.LoopSchudle(Retry, RetrySeconds);
    }

    // A write at once may have come since.
    static void WriteIfOwed()
    {
        if (isWriteOwed)
            Write();
    }

    static bool Retry(float seconds, int calls)
    {
        if (isWriteOwed)
            Write();
        return isWriteOwed && isInit;
    }

    // A full disk must not stop the game: the last good file stays, and the write is tried again.
    static bool TryWrite(byte[] bytes) => TryWrite(dataFilePath!, nowUserId, bytes);

    // What failed is written again as it was, should the player ask at the exit, when the account may already be closed.
    static bool TryWrite(string path, string? account, byte[] bytes)
    {
        try
        {
            SafeFile.Write(path, bytes);
            SaveNotices.Saved(path);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Util.LogError($"The account {account} could not be saved: {failure.Message}");
            SaveNotices.Failed(path, "your progress", failure, () => TryWrite(path, account, bytes));
            return false;
        }
    }
}
