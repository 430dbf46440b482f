/*
 * Encodes one table as a binary file that holds a single sheet. ToFile first encodes the sheet by
 * itself, then wraps it with its name and length. Rows go through WriteRow and WriteValue, which
 * call each other when a column's type is another table; key/value entries go through WriteEntry,
 * which infers the type from the JSON. A value that does not fit ends the work with a
 * TableException that names the source path and the place.
 */
using System.Text;
using System.Text.Json;

namespace Velmora.TablePacker;

/// <summary>Encodes the rows or values of one table, checking each against its declared type.</summary>
sealed class SheetWriter(Table table, Table[] allTables)
{
    // A value of a key/value sheet is tagged with its type's place in this list, counted from 1.
    static readonly string[] TaggedTypes = ["bool", "float", "double", "int", "long", "string"];

    public byte[] ToFile()
    {
        // Encoded ahead of the rest because its length in bytes is written before it.
        var sheet = Encode(WriteSheet);
        return Encode(file =>
        {
            // Typed as byte so that Write stores a single byte; an int would take four.
            const byte sheetCount = 1;
            file.Write(sheetCount);
            WriteText(file, table.Name);
            file.Write(sheet.Length);
            file.Write(sheet);
        });
    }

    void WriteSheet(BinaryWriter sheet)
    {
        foreach (var (index, row) in table.Rows.Index())
            WriteRow(sheet, table, row, $"row {index + 1}");
        foreach (var entry in table.Values ?? [])
            WriteEntry(sheet, entry.Name, entry.Value);
    }

    void WriteEntry(BinaryWriter sheet, string key, JsonElement value)
    {
        // Takes the narrowest fit: 3 is an int, 3000000000 a long and 2.5 a float. Lists and
        // objects count as strings and are stored below as their JSON text.
        var type = value.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False => "bool",
            JsonValueKind.Number => value.TryGetInt32(out _) ? "int" : value.TryGetInt64(out _) ? "long" : "float",
            _ => "string",
        };
        WriteText(sheet, key);
        // "int" is fourth in the list and gets tag 4. Changing the list's order would change the
        // tags in the files.
        sheet.Write((byte)(Array.IndexOf(TaggedTypes, type) + 1));
        if (value.ValueKind is JsonValueKind.Array or JsonValueKind.Object)
            WriteText(sheet, JsonSerializer.Serialize(value));
        else
            WriteValue(sheet, type, value, key);
    }

    void WriteRow(BinaryWriter sheet, Table layout, JsonElement row, string place)
    {
        // Pairs fields and cells by position; CellsOf makes sure that there are equally many and
        // that they come in field order.
        foreach (var (field, cell) in layout.Fields.Zip(CellsOf(row, layout.Fields, place)))
        {
            var cellPlace = $"{place}, {field.Name}";
            if (!field.IsArray)
            {
                WriteValue(sheet, field.Type, cell, cellPlace);
                continue;
            }

            // The count is stored in two bytes, so a longer list would not fit.
            if (cell.ValueKind != JsonValueKind.Array || cell.GetArrayLength() > short.MaxValue)
                throw Mistake(cellPlace, $"expected a list of at most {short.MaxValue} values");
            sheet.Write((short)cell.GetArrayLength());
            foreach (var element in cell.EnumerateArray())
                WriteValue(sheet, field.Type, element, cellPlace);
        }
    }

    /// <summary>
    /// A row may be a list in field order or an object in any order. As the counts must match and
    /// each field must be found, an object with an unknown name is refused too.
    /// </summary>
    IEnumerable<JsonElement> CellsOf(JsonElement row, Field[] fields, string place) => row.ValueKind switch
    {
        JsonValueKind.Array when row.GetArrayLength() == fields.Length => row.EnumerateArray(),
        JsonValueKind.Object when row.GetPropertyCount() == fields.Length => fields.Select(field =>
            row.TryGetProperty(field.Name, out var cell) ? cell : throw Mistake(place, $"{field.Name} is missing")),
        _ => throw Mistake(place, $"expected one value for each of {string.Join(", ", fields.Select(field => field.Name))}"),
    };

    /// <summary>
    /// Writes no type marker, so a reader has to know the column types from the schema. A number
    /// that fails its guard, such as 3.5 for an int, drops to the default case and is reported
    /// there.
    /// </summary>
    void WriteValue(BinaryWriter sheet, string type, JsonElement value, string place)
    {
        switch (type, value.ValueKind)
        {
            case ("bool", JsonValueKind.True or JsonValueKind.False):
                sheet.Write(value.GetBoolean());
                break;
            case ("int", JsonValueKind.Number) when value.TryGetInt32(out var number):
                sheet.Write(number);
                break;
            case ("long", JsonValueKind.Number) when value.TryGetInt64(out var number):
                sheet.Write(number);
                break;
            case ("float", JsonValueKind.Number):
                sheet.Write(value.GetSingle());
                break;
            case ("double", JsonValueKind.Number):
                sheet.Write(value.GetDouble());
                break;
            case ("string" or "enum", JsonValueKind.String):
                WriteText(sheet, value.GetString()!);
                break;
            default:
                // Any other type has to be the name of a table, whose fields are then written in
                // place, with no length or mark. The place is passed on, so an error inside reads
                // like "row 2, Cost, Amount".
                var nested = Array.Find(allTables, other => other.Name == type);
                WriteRow(sheet, nested ?? throw Mistake(place, $"{value.GetRawText()} is no {type}"), value, place);
                break;
        }
    }

    TableException Mistake(string place, string problem) => new(table.Path, $"{place}: {problem}");

    /// <summary>
    /// The length counts UTF-8 bytes, not characters, in a fixed four bytes: "Zoë" is written as 4
    /// and then 4 bytes. BinaryWriter's own string format has a prefix of varying size.
    /// </summary>
    static void WriteText(BinaryWriter writer, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    static byte[] Encode(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }
}
