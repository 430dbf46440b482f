/*
 * Serves config sheets by excel and sheet name, parsing each from bytes that a caller-supplied
 * loader delivers. InitConfig must come first, because GetTableData needs the schema it reads.
 * GetTableData then looks in readTableDatas, gets the sheet's bytes through ReadSheetData, and
 * parses them as a list of rows or as a key/value dictionary, depending on the schema. Two caches
 * share one key format: tableDataCache holds raw bytes and readTableDatas the parsed result. Many
 * failures go to OnException and yield null, but a sheet or field that the schema does not
 * describe properly throws to the caller.
 */
using System.Xml;
using Velmora.Game.Framework;

namespace Velmora.Game.Data;

/// <summary>The config tables. A sheet is read at its first request and then shared, so callers must not change what they get.</summary>
public sealed partial class TableDataMannager : SingleSysObj<TableDataMannager>
{
    /// <summary>
    /// Holds completely parsed sheets, either a List of rows or a Dictionary, so a failed sheet is
    /// parsed again at its next request.
    /// </summary>
    readonly Dictionary<string, object> readTableDatas = [];
    /// <summary>
    /// Holds the raw bytes of every sheet in a loaded file, including those nobody has asked for
    /// yet.
    /// </summary>
    readonly Dictionary<string, byte[]> tableDataCache = [];
    Func<string, byte[]?>? excelLoader;
    Func<string, Type?>? typeLoader;
    ExcelTablesConfig? configs;

    /// <summary>Hears why a sheet read as null.</summary>
    public Action<Exception>? OnException { get; set; }

    public static string ExcelSheetCacheKey(string excelName, string sheetName) => $"{excelName}_{sheetName}";

    /// <summary>
    /// Leaves typeLoader and both caches as they are, so sheets that are already parsed keep
    /// answering from the cache.
    /// </summary>
    public void InitConfig(string config, Func<string, byte[]?> excelLoader, string? configFilePath = null)
    {
        configs = new ExcelTablesConfig();
        configs.ReadConfig(config, configFilePath);
        this.excelLoader = excelLoader;
    }

    public void InitConfig(string config, Func<string, byte[]?> excelLoader, Func<string, Type?> typeLoader, string? configFilePath = null)
    {
        InitConfig(config, excelLoader, configFilePath);
        this.typeLoader = typeLoader;
    }

    /// <summary>The rows of the sheet named after <typeparamref name="T"/>.</summary>
    public List<T>? GetTableRowDatas<T>() => GetTableData<T>(typeof(T).Name, typeof(T).Name) as List<T>;

    public List<T>? GetTableRowDatas<T>(Func<T, bool>? find) => GetTableRowDatas(typeof(T).Name, typeof(T).Name, find);

    /// <summary>
    /// A null find gives null, not all rows. The result is a new list, but its row objects are the
    /// shared ones.
    /// </summary>
    public List<T>? GetTableRowDatas<T>(string excelName, string sheetName, Func<T, bool>? find) =>
        find is not null && GetTableData<T>(excelName, sheetName) is List<T> rows ? [.. rows.Where(find)] : null;

    /// <summary>
    /// The type argument plays no part in a vertical sheet; a sheet parsed as rows gives null
    /// through the cast.
    /// </summary>
    public Dictionary<string, object?>? GetVertTableData(string excelName, string sheetName) =>
        GetTableData<object>(excelName, sheetName) as Dictionary<string, object?>;

    /// <summary>A list of <typeparamref name="T"/> or a dictionary, as the schema says; null when the sheet cannot be read.</summary>
    public object? GetTableData<T>(string excelName, string sheetName)
    {
        // The key leaves T out, so a sheet must be requested with the same T each time; another T
        // would get the first list, and the cast to List<T> would give null.
        if (readTableDatas.TryGetValue(ExcelSheetCacheKey(excelName, sheetName), out var cached))
            return cached;
        // The schema is tested first, so the loader does not run before InitConfig. A sheet of
        // zero bytes gives null, not an empty list.
        if (Schema() is not { } schema || ReadSheetData(excelName, sheetName) is not { Length: > 0 } data)
            return null;

        var table = schema.SheetNameToTable(excelName, sheetName)
            ?? throw new InvalidDataException($"The schema has no table for the sheet {sheetName} of {excelName}.");
        // A missing direction attribute reads as an empty string and so means a horizontal sheet.
        return table.GetAttribute("direction").Trim() == "vert"
            ? ReadVertTable(excelName, sheetName, data)
            : ReadHoriTable<T>(excelName, sheetName, table, data);
    }

    byte[]? ReadSheetData(string excelName, string sheetName)
    {
        var key = ExcelSheetCacheKey(excelName, sheetName);
        if (!tableDataCache.ContainsKey(key) && Reporting(() => excelLoader?.Invoke(excelName)) is { Length: > 0 } file)
        {
            using var reader = new ByteReader(file);
            // The file is a byte with the number of sheets, then a name and a byte block for each.
            // A leading 2 therefore means two such pairs, and both are cached in one pass.
            for (int sheetsLeft = reader.ReadByte(); sheetsLeft > 0; sheetsLeft--)
            {
                var name = reader.ReadString();
                tableDataCache[ExcelSheetCacheKey(excelName, name)] = reader.ReadWholeBytes();
            }
        }

        return tableDataCache.GetValueOrDefault(key);
    }

    List<T>? ReadHoriTable<T>(string excelName, string sheetName, XmlElement tableNode, byte[] data)
    {
        var typeName = tableNode.GetAttribute("name").Trim();
        var rows = new List<T>();
        using var reader = new ByteReader(data);
        while (reader.ReadPos < reader.DataLength)
        {
            // A table without fields takes no bytes, and would give rows for ever.
            var start = reader.ReadPos;
            // The row number passed on counts from 1 and serves the error messages. One bad row
            // discards the whole sheet, including the rows already read.
            if (ReadRowData(reader, typeName, typeof(T), rows.Count + 1) is not T row || reader.ReadPos == start)
            {
                Report($"Read table:{sheetName} data error");
                return null;
            }

            rows.Add(row);
        }

        readTableDatas[ExcelSheetCacheKey(excelName, sheetName)] = rows;
        return rows;
    }

    Dictionary<string, object?>? ReadVertTable(string excelName, string sheetName, byte[] data)
    {
        var values = new Dictionary<string, object?>();
        using var reader = new ByteReader(data);
        try
        {
            while (reader.ReadPos < reader.DataLength)
            {
                var key = reader.ReadString();
                // Each entry is a key, a type byte and a value: type byte 4 maps to "int", so an
                // int is read next.
                var type = ExcelTools.TypeKeyToType(reader.ReadByte());

                // Nothing names the enumeration here, so the value is its member's name.
                values.Add(key, ReadValue(type == "enum" ? "string" : type, reader));
            }
        }
        catch (Exception error) when (error is EndOfStreamException or ArgumentException)
        {
            // Data that ends early and a repeated key, which Add rejects, both end here, and
            // nothing is cached.
            return null;
        }

        readTableDatas[ExcelSheetCacheKey(excelName, sheetName)] = values;
        return values;
    }

    ExcelTablesConfig? Schema()
    {
        if (configs is null)
            Report("Not init TableDataMannager");
        return configs;
    }

    /// <summary>
    /// Passes the exception object to the handler without throwing it, so the calling method must
    /// still return its own failure value.
    /// </summary>
    void Report(string text) => OnException?.Invoke(new InvalidDataException(text));

    /// <summary>
    /// Turns an exception from the read into a report and null. The class constraint is what makes
    /// null available as the failure value.
    /// </summary>
    T? Reporting<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            OnException?.Invoke(error);
            return null;
        }
    }
}
