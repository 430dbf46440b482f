using System.Text.Json.Nodes;
using Velmora.Game.Framework;

namespace Velmora.Fixtures;

/// <summary>The bingo game's servers, on loopback.</summary>
public static class BingoServer
{
    static readonly string[] Names = ["Lucky Lucy", "Daub Master", "Marguerite", "Big Ben", "WWWWWWWWWWWWWWWW", "Noor", "Kiko"];

    /// <summary>Starts a server and points the game at it, for the game server and for the resource server.</summary>
    public static LoopbackWebServer Start(Func<LoopbackWebServer.Request, string?> answer)
    {
        var server = new LoopbackWebServer(request => answer(request) is { } text ? new(text) : new("", 404));
        AppConst.WebServerIp = AppConst.ResServerIp = "127.0.0.1";
        AppConst.WebServerPort = AppConst.ResServerPort = server.Port;
        return server;
    }

    /// <summary>Knows sixty players with the ids "p0" to "p59", best first.</summary>
    public static string? Leaderboard(LoopbackWebServer.Request request) => request.Path switch
    {
        "/Player/GetRankTop" => Envelope(Enumerable.Range(0, 60).Select(i => $$"""{"A":"p{{i}}","B":{{1500 - 20 * i}}}""")),
        "/Player/GetPlayerRank" => """{"SC":1,"A":1233}""",
        "/Player/GetRankRounderInfo" => $$"""{"SC":1,"A":7,"B":{{(request.Body == "Daily" ? 3030 : 90030)}}}""",
        "/Player/GetPlayersBaseInfo" => Envelope(PlayersIn(request).Select(Profile)),
        _ => null,
    };

    static IEnumerable<int> PlayersIn(LoopbackWebServer.Request request) =>
        JsonNode.Parse(Uri.UnescapeDataString(request.Body))!.AsArray().Select(id => int.Parse($"{id}"[1..]));

    static string Profile(int i) => $$"""{"GameId":"p{{i}}","Name":"{{Names[i % Names.Length]}}","HeadPic":"0{{i % 11 + 2}}"}""";

    static string Envelope(IEnumerable<string> items) => $$"""{"SC":1,"A":[{{string.Join(',', items)}}]}""";
}
