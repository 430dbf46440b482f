/*
 * Indexes schema elements in three passes whose order matters: tables first, then groups that
 * point more sheets at a registered table, then file entries. SheetNameToTable tries the sheet
 * name and falls back on the file, while TypeNameToTable knows tables alone.
 */
using System.Xml;

namespace Velmora.Game.Data;

/// <summary>The parsed schema of the config tables: which element describes which sheet, row type or file.</summary>
public sealed class ExcelTablesConfig
{
    readonly Dictionary<string, XmlElement> sheetNameToTableXmlNode = [];
    readonly Dictionary<string, XmlElement> typeNameToTableXmlNode = [];
    readonly Dictionary<string, XmlElement> excelNameToTableXmlNode = [];

    /// <summary>Registers the elements of a schema. <paramref name="configFilePath"/> only prefixes the error texts.</summary>
    public void ReadConfig(string xmlConfig, string? configFilePath = null)
    {
        var document = new XmlDocument();
        document.LoadXml(xmlConfig);

        foreach (var (name, table) in Named("table", " has table no name attribute!"))
        {
            // A repeated table name throws, also across several ReadConfig calls on one object.
            if (!sheetNameToTableXmlNode.TryAdd(name, table) || !typeNameToTableXmlNode.TryAdd(name, table))
                throw Error(" alery has table " + name);
        }

        foreach (var (name, group) in Named("tableGroup", " has TableGroup no name attribute!"))
        {
            var table = TypeNameToTable(name) ?? throw Error($"  don't find TableGroup {name}!");
            foreach (XmlNode child in group.ChildNodes)
            {
                // A group "Item" with children "ItemA" and " ItemB " maps both trimmed names to
                // the table "Item"; a later mapping replaces an earlier one.
                if (child.InnerText.Trim() is { Length: > 0 } sheetName)
                    sheetNameToTableXmlNode[sheetName] = table;
            }
        }

        foreach (var (name, excel) in Named("excel", " has excelNode no name attribute!"))
            excelNameToTableXmlNode[name] = excel;

        InvalidDataException Error(string text) => new(configFilePath + text);

        // Runs lazily, so elements before a nameless one are already registered when it throws.
        IEnumerable<(string Name, XmlElement Element)> Named(string tag, string whenNameless) =>
            from XmlElement element in document.GetElementsByTagName(tag)
            select (element.GetAttributeNode("name")?.Value ?? throw Error(whenNameless), element);
    }

    public XmlElement? SheetNameToTable(string excelName, string sheetName) =>
        sheetNameToTableXmlNode.GetValueOrDefault(sheetName) ?? excelNameToTableXmlNode.GetValueOrDefault(excelName);

    public XmlElement? TypeNameToTable(string typeName) => typeNameToTableXmlNode.GetValueOrDefault(typeName);
}
