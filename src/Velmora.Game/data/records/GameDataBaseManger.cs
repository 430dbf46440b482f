/*
 * Keeps the open user's records on disk and, under each file's full path, as lists in memory
 * filled by the first read. Init opens a user and Close drops the lists; outside that span PathOf
 * gives null, and reading, inserting, deleting and saving do nothing. InsertData extends the list
 * and can append to the file, while DeleteData shortens the list and can have SaveData rewrite the
 * file. Encode and Decode convert between lists and bytes, with CallHeader finding the header
 * methods by reflection.
 */
using System.Collections;
using System.Reflection;
using Velmora.Game.Framework;
using Velmora.Platform.Storage;

namespace Velmora.Game.Data;

/// <summary>The open user's record files: an optional header and records of one type each, cached as lists that callers share.</summary>
public sealed class GameDataBaseManger : SingleObject<GameDataBaseManger>
{
    /// <summary>
    /// CallHeader looks this name up on the record type, so a static method under another name is
    /// passed over without an error.
    /// </summary>
    public const string readHead = "ReadHead";
    public const string writeHead = "WriteHead";

    readonly Dictionary<string, IList> allDataBaseCahe = [];
    string? nowUserId = "guest";
    bool isInited;

    public static string DataBaseDir => AppConst.DataDir + "DataBase/";

    public string DataBaseFileDir => $"{DataBaseDir}{nowUserId}/";

    public static string GetDataBaseFilePath(string userID, string databaeName, string type = "", int typeIndex = 1) =>
        $"{DataBaseDir}{AccountId.Require(userID)}/{databaeName}{type}{typeIndex}";

    /// <summary>Opens a user's files, unless a user is open.</summary>
    public void Init(string userID)
    {
        // Another user is ignored until Close has run.
        if (isInited)
            return;

        // Comes before the flag, so a throw from Require leaves the manager closed.
        nowUserId = AccountId.Require(userID);
        isInited = true;
        try
        {
            Directory.CreateDirectory(DataBaseFileDir);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            // A full disk must not stop the login, and every write makes the folder again.
            Util.LogError($"The record folder of {userID} could not be made: {failure.Message}");
        }
    }

    public void Close()
    {
        if (!isInited)
            return;

        nowUserId = null;
        allDataBaseCahe.Clear();
        isInited = false;
    }

    /// <summary>Deletes the files of every user.</summary>
    public void Clearn()
    {
        if (Directory.Exists(DataBaseDir))
            Directory.Delete(DataBaseDir, recursive: true);
        Directory.CreateDirectory(DataBaseFileDir);
    }

    /// <summary>Deletes one file and forgets its records.</summary>
    public void CleranDB(string databaeName, string type = "", int typeIndex = 1)
    {
        ClearnCache(databaeName, type, typeIndex);
        if (PathOf(databaeName, type, typeIndex) is { } path && File.Exists(path))
            File.Delete(path);
    }

    public void ClearnCache(string databaeName, string type = "", int typeIndex = 1)
    {
        if (PathOf(databaeName, type, typeIndex) is { } path)
            allDataBaseCahe.Remove(path);
    }

    /// <summary>The file's records; null when it is missing or empty.</summary>
    public List<T>? ReadData<T>(string databaeName, string type = "", int typeIndex = 1) where T : IGameDataBase, new()
    {
        if (PathOf(databaeName, type, typeIndex) is not { } path)
            return null;
        // A missing or empty file is not cached, so the next call looks at the disk again.
        if (!allDataBaseCahe.ContainsKey(path) && HasContent(path))
            allDataBaseCahe[path] = Decode<T>(File.ReadAllBytes(path));
        // The cast throws if the list was cached under another T, even a base type of this one.
        return (List<T>?)allDataBaseCahe.GetValueOrDefault(path);
    }

    public List<T>? ReadData<T>(string databaeName, Func<T, bool>? func, string type = "", int typeIndex = 1) where T : IGameDataBase, new()
    {
        var records = ReadData<T>(databaeName, type, typeIndex);
        // Without a filter the caller gets the shared list itself; a filter that runs gives a new
        // list, whose additions and removals do not reach the cache.
        return func is null || records is null or [] ? records : [.. records.Where(func)];
    }

    public void InsertData<T>(string databaeName, T? line, bool isSave, string type = "", int typeIndex = 1) where T : IGameDataBase, new()
    {
        if (line is null || PathOf(databaeName, type, typeIndex) is not { } path)
            return;

        // Read before appending: otherwise the new record would come back from the file and then
        // be added a second time.
        var records = ReadData<T>(databaeName, type, typeIndex) ?? [];
        records.Add(line);
        allDataBaseCahe[path] = records;
        if (!isSave)
            return;

        Directory.CreateDirectory(DataBaseFileDir);
        // Appends this record alone, so those inserted earlier with isSave false stay in memory
        // until SaveData. The header goes in front only while the file is missing or empty.
        FileHelper.AppendBytes(path, Encode([line], withHeader: !HasContent(path)));
    }

    /// <summary>Removes the records that <paramref name="needClearn"/> picks, or all of them without it.</summary>
    public void DeleteData<T>(string databaeName, Func<T, bool>? needClearn, bool isSave, string type = "", int typeIndex = 1)
        where T : IGameDataBase, new()
    {
        if (ReadData<T>(databaeName, type, typeIndex) is not { Count: > 0 } records)
            return;

        // Changes the cached list in place, so callers who hold it see the records go.
        records.RemoveAll(record => needClearn?.Invoke(record) ?? true);
        if (isSave)
            SaveData<T>(databaeName, null, type, typeIndex);
    }

    /// <summary>Replaces the file by the given records, or by the cached ones. The cache stays as it is.</summary>
    public void SaveData<T>(string databaeName, List<T>? dataBase = null, string type = "", int typeIndex = 1) where T : IGameDataBase
    {
        // A given list wins over the cached one; with neither, the file is left without records,
        // holding at most a header.
        if (PathOf(databaeName, type, typeIndex) is { } path)
            SafeFile.Write(path, Encode(dataBase ?? (List<T>?)allDataBaseCahe.GetValueOrDefault(path) ?? [], withHeader: true));
    }

    string? PathOf(string databaeName, string type, int typeIndex) =>
        isInited ? GetDataBaseFilePath(nowUserId!, databaeName, type, typeIndex) : null;

    static bool HasContent(string path) => new FileInfo(path) is { Exists: true, Length: > 0 };

    static List<T> Decode<T>(byte[] file) where T : IGameDataBase, new()
    {
        var buffer = new ByteBuffer(file);
        CallHeader<T>(readHead, buffer);

        var records = new List<T>();
        // No count is stored, so ReadLine must consume exactly what WriteLine wrote. After a
        // 6-byte header, 8-byte records in a 30-byte file start at 6, 14 and 22, which gives
        // three.
        while (buffer.readPos < buffer.dataLength)
        {
            var start = buffer.readPos;
            var record = new T();
            record.ReadLine(buffer);
            if (buffer.readPos == start)
                throw new InvalidDataException($"A {typeof(T).Name} reads no bytes, so its file has no end.");
            records.Add(record);
        }

        return records;
    }

    static byte[] Encode<T>(List<T> records, bool withHeader) where T : IGameDataBase
    {
        var buffer = new ByteBuffer();
        if (withHeader)
            CallHeader<T>(writeHead, buffer);
        records.ForEach(record => record.WriteLine(buffer));
        return buffer.ToBytes();
    }

    /// <summary>
    /// Finds statics declared on T itself, not inherited ones, because the flags lack
    /// FlattenHierarchy; without a match the call is skipped.
    /// </summary>
    static void CallHeader<T>(string methodName, ByteBuffer buffer) =>
        typeof(T).GetMethod(methodName, BindingFlags.Public | BindingFlags.Static, [typeof(ByteBuffer)])
            ?.CreateDelegate<Action<ByteBuffer>>()
            .SafeInvoke(buffer, Util.LogException);
}
