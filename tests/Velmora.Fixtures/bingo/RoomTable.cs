using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;

namespace Velmora.Fixtures;

/// <summary>The shipped room table, read from its source, for listing tests and gallery pages before any game runs.</summary>
public static class RoomTable
{
    /// <summary>The type of every room, in the table's order.</summary>
    public static IReadOnlyList<string> All { get; } = Read();

    public static IEnumerable<string> Themed => All.Where(room => room != VLPCD.ClassicBingo);

    static string[] Read()
    {
        using var source = typeof(RoomTable).Assembly.GetManifestResourceStream("GameLevelConfig.json")!;
        var table = JsonNode.Parse(source, null, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        var column = table["fields"]!.AsObject().IndexOf(nameof(GameLevelConfig.LevelType));
        return [.. table["rows"]!.AsArray().Select(row => (string)row![column]!)];
    }
}
