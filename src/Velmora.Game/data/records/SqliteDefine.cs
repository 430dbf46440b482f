/*
 * Joins the constant folder and file names onto the persistent data path, anew at each access, as
 * a connection string.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Data;

/// <summary>The names of the words database.</summary>
public static class SqliteDefine
{
    public const string dbPath = "AllWordData/";
    public const string dbName = "words.db";
    public const string tableName = "words";

    public static string connectString => $"data source ={Util.persistentDataPath}{dbPath}{dbName}";
}
