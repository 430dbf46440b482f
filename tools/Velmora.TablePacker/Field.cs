/*
 * Splits a column's declaration into type, array mark and enum name, and writes these back as a
 * schema element.
 */
using System.Xml.Linq;

namespace Velmora.TablePacker;

/// <summary>One column of a table, declared as "int", "ProToolItem[]" or "enum ItemType".</summary>
public sealed record Field(string Name, string Type, bool IsArray, string? EnumName)
{
    const string EnumPrefix = "enum ";
    const string ArraySuffix = "[]";

    public static Field Parse(string name, string declaration)
    {
        // The suffix has to go before the prefix is looked at: "enum ItemType[]" then gives type
        // "enum", an array, and the name "ItemType" without brackets.
        var isArray = declaration.EndsWith(ArraySuffix, StringComparison.Ordinal);
        var type = isArray ? declaration[..^ArraySuffix.Length] : declaration;
        return type.StartsWith(EnumPrefix, StringComparison.Ordinal)
            ? new Field(name, "enum", isArray, type[EnumPrefix.Length..])
            : new Field(name, type, isArray, null);
    }

    /// <summary>
    /// XElement skips null content, so plain columns simply lack the last two attributes.
    /// </summary>
    public XElement ToSchema() => new("field",
        new XAttribute("name", Name),
        new XAttribute("type", Type),
        IsArray ? new XAttribute("count", "any") : null,
        EnumName is null ? null : new XAttribute("enumName", EnumName));
}
