/*
 * Builds row objects by reflection from a sheet's bytes, with the XML schema deciding which fields
 * are read. ReadRowData makes the object, SetRowInstanceFieldVale fills it, and ReadFieldData
 * reads a plain value or, for a nested row type, goes back into ReadRowData. They share one reader
 * whose position moves with each read, so schema and bytes must agree field by field. A failure
 * travels up as null or false and drops the outermost row with it.
 */
using System.Reflection;
using System.Xml;
using Velmora.Game.Framework;

namespace Velmora.Game.Data;

// Fills one row object, field by field in the schema's order. Null means that the data does not fit.
public sealed partial class TableDataMannager
{
    object? ReadRowData(ByteReader reader, string typeName, Type? tableClass, int row)
    {
        if (tableClass is null || GetTypeFieldList(typeName) is not { } fields)
            return null;

        var rowdata = Activator.CreateInstance(tableClass)!;
        return SetRowInstanceFieldVale(rowdata, tableClass, reader, fields, row) ? rowdata : null;
    }

    bool SetRowInstanceFieldVale(object rowdata, Type tableClass, ByteReader reader, XmlNodeList tableFields, int row)
    {
        var column = 0;
        foreach (XmlElement field in tableFields)
        {
            column++;
            var name = RequiredAttribute(field, "name");
            var type = RequiredAttribute(field, "type");
            // The presence of the count attribute marks an array; its value is not used, because
            // the real length comes from the data as a short before the elements.
            var isArray = field.HasAttribute("count");

            if (tableClass.GetField(name, BindingFlags.Public | BindingFlags.Instance) is not { } target)
                return Fail($"dont find field! field:{name}  class:{tableClass.Name}  configType:{type}");

            // Reporting takes reference types, so the short is boxed and then unboxed; a failed
            // read leaves count null and fails the row.
            var count = isArray ? Reporting<object>(() => reader.ReadShort()) as short? : 1;
            if (count is null || ReadFieldData(type, reader, field, count.Value, row, isArray) is not { } value)
            {
                return Fail($"read field date error!  field:{name}  class:{tableClass.Name}  configType:{type} row:{row}  "
                    + $"isArray:{isArray}  count:{count}");
            }

            try
            {
                // Reflection widens primitives, so an int value fits a float field, while a string
                // for an int field raises the ArgumentException caught below.
                target.SetValue(rowdata, value);
            }
            catch (ArgumentException error)
            {
                return Fail($"read field date type error  [field:{name}] with [class:{tableClass.Name}] at [row:{row}] [column:{column}] "
                    + $"[value:{value}] [valueType:{value.GetType().Name}] [fieldType:{type}] \r\n {error}");
            }
        }

        return true;

        bool Fail(string text)
        {
            Report(text);
            return false;
        }
    }

    object? ReadFieldData(string type, ByteReader reader, XmlElement field, int count, int row, bool isArray)
    {
        if (StringHelper.IsBaseType(type))
            return ReadBaseFieldData(type, reader, field, count, isArray);
        return isArray ? readArrayFiled(type, reader, count, row) : ReadRowData(reader, type, GetTableClassType(type), row);
    }

    Array? readArrayFiled(string type, ByteReader reader, int count, int row) =>
        GetTableClassType(type) is { } rowClass ? ReadArray(rowClass, count, () => ReadRowData(reader, type, rowClass, row)) : null;

    XmlNodeList? GetTypeFieldList(string typeName)
    {
        var fields = Schema()?.TypeNameToTable(typeName)?.ChildNodes;
        if (fields is null)
            Report($"cant load {typeName} xml config !!!!!!!");
        return fields;
    }

    /// <summary>
    /// Without a typeLoader an unknown name throws; with one, the loader may answer null, which
    /// callers treat as a failed read.
    /// </summary>
    Type? GetTableClassType(string typeName) => typeLoader is null ? Type.GetType(typeName, throwOnError: true) : typeLoader(typeName);

    /// <summary>
    /// GetAttribute would give an empty string for a missing attribute, so the node itself is
    /// fetched to tell missing from empty.
    /// </summary>
    static string RequiredAttribute(XmlElement field, string name) =>
        field.GetAttributeNode(name)?.Value ?? throw new InvalidDataException($"The schema's field {field.OuterXml} has no {name}.");
}
