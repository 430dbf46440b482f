using System.Text;
using System.Xml.Linq;

namespace Velmora.TablePacker;

/// <summary>Turns table sources into what the game reads: one schema, and a file of one sheet for each table.</summary>
public sealed class Packer(Table[] tables)
{
    /// <summary>The packed files by name.</summary>
    public Dictionary<string, byte[]> Pack()
    {
        var files = tables.ToDictionary(table => table.Name + ".bin", table => new SheetWriter(table, tables).ToFile());
        var schema = new XElement("tables", tables.Select(table => table.ToSchema()));
        files.Add("Config.xml", Encoding.UTF8.GetBytes(schema + "\n"));
        return files;
    }
}
