/*
 * Turns the JSON text of one table source into a Table, and that table into an XML schema. Parse
 * picks the shape from the root: "values" wins and leaves Fields and Rows empty, and a root
 * without it must have "fields". ToSchema later tells the two shapes apart by whether Values is
 * null.
 */
using System.Text.Json;
using System.Xml.Linq;

namespace Velmora.TablePacker;

/// <summary>One source file: "fields" with their "rows", or the "values" of a key/value sheet. The file's name is the table's.</summary>
public sealed record Table(string Path, Field[] Fields, JsonElement[] Rows, JsonProperty[]? Values)
{
    static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public static Table Parse(string path, string json)
    {
        try
        {
            var root = JsonDocument.Parse(json, Syntax).RootElement;
            if (root.TryGetProperty("values", out var values))
                return new Table(path, [], [], [.. values.EnumerateObject()]);
            if (!root.TryGetProperty("fields", out var fields))
                throw new TableException(path, "a table has either \"fields\" or \"values\"");

            // Nothing is parsed here yet: the query runs when the next line spreads it, still
            // inside the try, so a JSON error from a field also gets the table's path.
            var columns = fields.EnumerateObject().Select(field => Field.Parse(field.Name, field.Value.ToString()));
            return new Table(path, [.. columns], root.TryGetProperty("rows", out var rows) ? [.. rows.EnumerateArray()] : [], null);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // JsonElement throws InvalidOperationException for the wrong kind of value, such as
            // "rows" holding an object.
            throw new TableException(path, error.Message);
        }
    }

    public XElement ToSchema() => new("table",
        new XAttribute("name", Name),
        Values is null ? Fields.Select(field => field.ToSchema()) : new XAttribute("direction", "vert"));
}
