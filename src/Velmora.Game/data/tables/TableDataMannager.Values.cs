/*
 * Decodes plain values, enumerations and arrays of both from the reader. ReadBaseFieldData picks
 * the decoder by the schema's type name and runs it inside Reporting, so a decoding exception
 * reaches OnException and comes back as null. ReadValue also serves the vertical sheets, and
 * ReadArray also builds the arrays of nested rows.
 */
using System.Xml;

namespace Velmora.Game.Data;

// The encodings of plain values, and of arrays of them.
public sealed partial class TableDataMannager
{
    object? ReadBaseFieldData(string type, ByteReader reader, XmlElement field, int count, bool isArray) => Reporting(() =>
        !isArray ? type == "enum" ? ReadEnum(reader, field) : ReadValue(type, reader) : type switch
        {
            "string" => ReadStringArray(reader, count),
            "int" => ReadIntArray(reader, count),
            "long" => ReadLongArray(reader, count),
            "float" => ReadFloatArray(reader, count),
            "double" => ReadDoubleArray(reader, count),
            "bool" => ReadBoolArray(reader, count),
            "enum" => ReadEnumArray(reader, field, count),
            _ => null,
        });

    /// <summary>
    /// An enumeration is not handled here, since it needs the schema field that names its type;
    /// callers deal with it first.
    /// </summary>
    static object? ReadValue(string type, ByteReader reader) => type switch
    {
        "string" => reader.ReadString(),
        "int" => reader.ReadInt(),
        "long" => reader.ReadLong(),
        "float" => reader.ReadFloat(),
        "double" => reader.ReadDouble(),
        "bool" => ReadBool(reader),
        _ => null,
    };

    /// <summary>
    /// Just the byte 1 is true; 0, 2 and the rest are false.
    /// </summary>
    static bool ReadBool(ByteReader reader) => reader.ReadByte() == 1;

    /// <summary>
    /// Enumerations are stored as text, and a text that Enum.Parse does not know throws.
    /// </summary>
    object? ReadEnum(ByteReader reader, XmlElement field) => EnumTypeOf(field) is { } type ? Enum.Parse(type, reader.ReadString()) : null;

    static Array? ReadStringArray(ByteReader reader, int count) => ReadArray(typeof(string), count, reader.ReadString);

    /// <summary>
    /// The lambda boxes the int; a method group returning a value type does not convert to
    /// Func&lt;object?&gt;, as ReadString does above.
    /// </summary>
    static Array? ReadIntArray(ByteReader reader, int count) => ReadArray(typeof(int), count, () => reader.ReadInt());

    static Array? ReadLongArray(ByteReader reader, int count) => ReadArray(typeof(long), count, () => reader.ReadLong());

    static Array? ReadFloatArray(ByteReader reader, int count) => ReadArray(typeof(float), count, () => reader.ReadFloat());

    static Array? ReadDoubleArray(ByteReader reader, int count) => ReadArray(typeof(double), count, () => reader.ReadDouble());

    static Array? ReadBoolArray(ByteReader reader, int count) => ReadArray(typeof(bool), count, () => ReadBool(reader));

    Array? ReadEnumArray(ByteReader reader, XmlElement field, int count) =>
        EnumTypeOf(field) is { } type ? ReadArray(type, count, () => ReadEnum(reader, field)) : null;

    Type? EnumTypeOf(XmlElement field) => field.GetAttribute("enumName") is { Length: > 0 } name ? GetTableClassType(name) : null;

    /// <summary>
    /// The array gets its element type at run time, so that it can be assigned to a field such as
    /// int[]. One null element discards the whole array, while a count of 0 gives an empty array,
    /// which is a valid value.
    /// </summary>
    static Array? ReadArray(Type elementType, int count, Func<object?> readElement)
    {
        var array = Array.CreateInstance(elementType, count);
        for (var index = 0; index < count; index++)
        {
            if (readElement() is not { } element)
                return null;
            array.SetValue(element, index);
        }

        return array;
    }
}
