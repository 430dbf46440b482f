/*
 * Runs the game's registration, progress sync, account, version and picture calls against a web
 * server on the loopback address. A test puts replies into answers, starts a call, usually through
 * Await, which runs frames until the callback has come, and then checks the stored records and,
 * through Sent, the request. The constructor gives the player a known identity and version after
 * the shell has started, and tests that need an unregistered player empty the GameId again.
 */
using System.Text.Json.Nodes;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using static Velmora.Fixtures.LoopbackWebServer;

namespace Velmora.Game.Tests.Shell;

public sealed class ServerTests : IDisposable
{
    /// <summary>
    /// The progress is nested JSON: OtherDatas is a string holding JSON, and its PowerData is again
    /// such a string, hence the doubled escapes. The coins, 777, differ from the 2000 of a new
    /// player, so a test can tell which copy it reads.
    /// </summary>
    const string ServersCopy = """
        {"SC":1,"B":15,"A":{"CoinCount":777,"DiamonCount":8,"PlayerLevel":4,
        "OtherDatas":"{\"NowVipPoint\":60,\"IsInit\":true,\"PowerData\":\"[{\\\"Type\\\":21,\\\"Count\\\":9}]\"}"}}
        """;

    /// <summary>By the last segment of the path. A request without an answer here is left waiting.</summary>
    readonly Dictionary<string, Reply> answers = [];
    readonly LoopbackWebServer server;

    public ServerTests()
    {
        ShellScene.Start();
        server = new LoopbackWebServer(request => answers.GetValueOrDefault(NameOf(request)));
        // Game and resource requests both go to the one test server, so answers serves them alike.
        AppConst.WebServerPort = AppConst.ResServerPort = server.Port;
        (PlayerData.w.UniqueId, PlayerData.w.GameId) = ("device", "4711");
        // Lies between the versions 10 and 15 that the sync tests let the server report, so the
        // one leads to an upload and the other to a download.
        PlayerGD.w.Version = 12;
    }

    static Sprite Picture => Sprite.Decode(Sprite.Painted(8, 8, p => p.Fill(p.Bounds, "#f00")).ToPng())!;

    public void Dispose() => server.Dispose();

    [IsolatedFact]
    public void Registration_sends_the_device_id_and_adopts_the_servers_identity()
    {
        answers["Register"] = new("""{"SC":1,"A":{"GameId":"900","InviteCode":"ABC","Name":"Ann"}}""");
        PlayerData.w.GameId = "";

        Assert.True(Await(UserManager.I.Register));

        var request = Sent("Register");
        // The stored id "device" would not match this pattern, so the id sent is not the one the
        // constructor set.
        Assert.Matches("^[0-9a-f]{32}$", (string)request["UniqueId"]!);
        Assert.Matches(@"^G_\d{6}$", (string)request["Name"]!);
        Assert.Equal(("900", "ABC", "Ann"), (PlayerData.r.GameId, PlayerData.r.InviteCode, PlayerData.r.Name));
    }

    /// <summary>
    /// The replies are no JSON, a success without an identity, and an identity under a failing SC;
    /// the last shows that the code counts even when the data is complete.
    /// </summary>
    [IsolatedTheory]
    [InlineData("<html>")]
    [InlineData("""{"SC":1}""")]
    [InlineData("""{"SC":0,"A":{"GameId":"900"}}""")]
    public void A_bad_reply_leaves_the_player_unregistered(string reply)
    {
        answers["Register"] = new(reply);
        PlayerData.w.GameId = "";

        Assert.False(Await(UserManager.I.Register));
        Assert.Equal("", PlayerData.r.GameId);
    }

    [IsolatedFact]
    public void An_older_copy_on_the_server_is_replaced_by_an_upload()
    {
        answers["GetServerPlayerDataVersion"] = new("""{"SC":1,"A":10}""");
        answers["UploadPlayerGameDatas"] = new("""{"SC":1}""");
        var heard = Announcements.Listen();

        Assert.True(Await(LoginManager.I.CheckSyncData));
        Headless.Step(3);

        // The server's 10 is below the local 12, so the local progress goes out: game id, device
        // id, 2000 coins and version 12.
        var upload = Sent("UploadPlayerGameDatas");
        Assert.Equal("4711 device 2000 12", $"{upload["A"]} {upload["B"]} {upload["C"]!["CoinCount"]} {upload["D"]}");
        // Two parses are needed, as PowerData is a string inside the string OtherDatas.
        Assert.StartsWith("""[{"Type":10,"Count":2},""", (string)JsonNode.Parse((string)upload["C"]!["OtherDatas"]!)!["PowerData"]!);
        Assert.Equal(["36"], heard);
    }

    [IsolatedFact]
    public void A_newer_copy_on_the_server_is_downloaded_with_its_version()
    {
        answers["GetServerPlayerDataVersion"] = new("""{"SC":1,"A":15}""");
        answers["DownloadPlayerGameDatas"] = new(ServersCopy);
        var heard = Announcements.Listen();

        Assert.True(Await(LoginManager.I.CheckSyncData));
        // Read before any frame passes, because a save in the following frames raises the version,
        // from 15 to 16 in the test below.
        var version = PlayerGD.r.Version;
        Headless.Step(3);

        var progress = PlayerGD.r;
        // The server's copy has no GemPointCount, yet the record holds 1000 after the download: a
        // field missing there does not become zero.
        Assert.Equal((777, 60, 15, 1000), (progress.CoinCount, progress.NowVipPoint, version, progress.GemPointCount));
        Assert.Equal((9, 9), (PDM.GetPowerCount(ItemType.BingoTool), progress.GetPowerCount()));
        Assert.Equal(["37"], heard);
    }

    /// <summary>
    /// A save adds one to 15, but leaves the largest long as it is, where adding would wrap to a
    /// negative number. From -7 the result is 1, not -6, so a negative version does not count on
    /// from its own value.
    /// </summary>
    [IsolatedTheory]
    [InlineData(15, 16)]
    [InlineData(long.MaxValue, long.MaxValue)]
    [InlineData(-7, 1)]
    public void A_downloaded_version_is_kept_in_range_by_the_saves_that_follow(long servers, long afterASave)
    {
        // The text replaced must match ServersCopy exactly, spacing included; otherwise the reply
        // would silently keep 15.
        answers["DownloadPlayerGameDatas"] = new(ServersCopy.Replace("\"B\":15", $"\"B\":{servers}"));

        Assert.True(Await(LoginManager.I.Do_S2C_Aync));
        Headless.Step(3);

        Assert.Equal(afterASave, PlayerGD.r.Version);
    }

    /// <summary>
    /// A complete copy with status 500 fails as well. The last two replies hold a readable
    /// CoinCount beside a broken inner string, so a download applied field by field would leave 1
    /// coin behind and show up in the comparison of the whole record.
    /// </summary>
    [IsolatedTheory]
    [InlineData("<html>", 200)]
    [InlineData(ServersCopy, 500)]
    [InlineData("""{"SC":1,"B":15}""", 200)]
    [InlineData("""{"SC":1,"B":15,"A":{}}""", 200)]
    [InlineData("""{"SC":1,"B":15,"A":{"CoinCount":1,"OtherDatas":"{"}}""", 200)]
    [InlineData("""{"SC":1,"B":15,"A":{"CoinCount":1,"OtherDatas":"{\"PowerData\":\"[null]\"}"}}""", 200)]
    public void A_bad_download_reports_failure_and_changes_nothing(string reply, int status)
    {
        answers["DownloadPlayerGameDatas"] = new(reply, status);
        var before = JsonHelper.ToJson(PlayerGD.r);

        Assert.False(Await(LoginManager.I.Do_S2C_Aync));
        Assert.Equal(before, JsonHelper.ToJson(PlayerGD.r));
    }

    [IsolatedFact]
    public void A_download_does_not_undo_a_win_made_while_it_was_on_its_way()
    {
        answers["DownloadPlayerGameDatas"] = new(ServersCopy);

        // The win falls after the request has started and before Await runs the frames that bring
        // the reply. The download then reports failure, and the 2000 coins plus 500 stay instead
        // of the server's 777.
        Assert.False(Await(done =>
        {
            LoginManager.I.Do_S2C_Aync(done);
            PDM.ChangeCoin(500);
        }));
        Assert.Equal(2500, PlayerGD.r.CoinCount);
    }

    [IsolatedFact]
    public void Frames_go_on_while_a_server_is_silent_and_a_dead_one_is_a_failure()
    {
        // The server holds its reply until the test ends it, so the frames must not wait for the reply.
        Headless.WebPatience = TimeSpan.Zero;
        LoginManager.I.CheckSyncData();
        // Only once the request has arrived does the second of frames that follows show that the
        // game runs on while its reply is outstanding.
        Headless.WaitForBackground(() => server.Requests.Length == 1);
        Headless.Wait(1);
        Assert.False(LoginManager.I.StartCheckSyncFinish);

        server.Dispose();

        // With the server gone the upload must still call back, with false, or Await would not get
        // its outcome.
        Assert.False(Await(LoginManager.I.Do_C2S_Aync));
        Assert.Equal((2000, 12), (PlayerGD.r.CoinCount, PlayerGD.r.Version));
    }

    [IsolatedFact]
    public void Profiles_are_fetched_in_one_batch_and_then_cached()
    {
        answers["GetPlayersBaseInfo"] = new("""{"SC":1,"A":[{"GameId":"1","Name":"Ann"},null,{"GameId":"2","Name":"Bo"}]}""");
        List<string?> names = [];

        // Three questions for two ids, asked without a frame between them, go out as one request
        // that names each id once.
        foreach (var id in new[] { "1", "2", "1" })
            UserManager.I.BaseInfo(id, profile => names.Add(profile.Name));
        Headless.WaitForBackground(() => names.Count == 3);
        // No wait follows, so a cached profile has to call back within the call itself.
        UserManager.I.BaseInfo("2", profile => names.Add(profile.Name));

        // Both callbacks for id 1 run before the one for id 2, though 2 was asked for in between;
        // the null in the reply is passed over.
        Assert.Equal(["Ann", "Ann", "Bo", "Bo"], names);
        Assert.Equal("""["1","2"]""", Sent("GetPlayersBaseInfo").ToJsonString());
    }

    /// <summary>
    /// Guest2 connects, so only the exact name of the guest account is refused, not names that
    /// begin with it. The id x/../Guest would lead back to Guest if it were used as a path.
    /// </summary>
    [IsolatedTheory]
    [InlineData("social", true)]
    [InlineData("Guest2", true)]
    [InlineData("Guest", false)]
    [InlineData("..", false)]
    [InlineData("x/../Guest", false)]
    [InlineData("", false)]
    public void Connecting_copies_the_guests_progress_to_a_plain_account_id_and_never_harms_it(string id, bool connects)
    {
        answers["ConnectFacebook"] = new($$"""{"SC":1,"A":{"UniqueId":"{{id}}","GameId":"5","UserType":2},"B":true}""");
        PDM.ChangeCoin(500);

        Assert.Equal(connects, Await(done => LoginManager.I.DoConnectFacebook(new UserBaseInfo(), done)));
        Assert.Equal((2500, connects ? "5" : "4711"), (PlayerGD.r.CoinCount, PlayerData.r.GameId));

        // Going back to the guest finds the same coins and the old GameId, so the progress was
        // copied, not moved.
        PDM.ChangeAccount("Guest");
        Assert.Equal((2500, "4711"), (PlayerGD.r.CoinCount, PlayerData.r.GameId));
    }

    /// <summary>
    /// Parts compare as numbers: 1.10.0 is newer than 1.5.0, though as text it would sort before
    /// it. ForceUp has no effect on an older version, and an unreadable reply gives an empty
    /// version, hence the leading space.
    /// </summary>
    [IsolatedTheory]
    [InlineData("""{"Version":"1.10.0","ForceUp":true}""", "1.10.0 True True")]
    [InlineData("""{"Version":"1.5.1"}""", "1.5.1 True False")]
    [InlineData("""{"Version":"1.4.9","ForceUp":true}""", "1.4.9 False False")]
    [InlineData("<html>", " False False")]
    public void The_first_differing_part_of_a_version_decides(string reply, string expected)
    {
        AppConst.AppVersion = "1.5.0";
        answers["ApkLastVersion?chanel=None"] = new(reply);
        string? outcome = null;

        PCF.CheckVesion((version, isNewer, isForced) => outcome = $"{version} {isNewer} {isForced}");
        Headless.WaitForBackground(() => outcome is not null);

        Assert.Equal(expected, outcome);
    }

    [IsolatedFact]
    public void A_custom_head_picture_is_downloaded_once_and_only_under_a_plain_name()
    {
        answers["abc.jpg"] = new(Picture.ToJpeg());

        PCF.LoadHeadPic(_ => Assert.Fail("A path is no picture."), "1../abc");
        // The leading 1 is not part of the file name: 1abc asks for abc.jpg. The second call must
        // be met without a request, or Single below would throw.
        Assert.True(Await(done => PCF.LoadHeadPic(picture => done(picture is not null), "1abc")));
        Assert.True(Await(done => PCF.LoadHeadPic(picture => done(picture is not null), "1abc")));

        Assert.Equal("/download/Pics/abc.jpg", server.Requests.Single().Path);
    }

    /// <summary>
    /// The server's reply is the name to store under. A plain one comes back as a code with 1 in
    /// front; one with a path gives an empty code and leaves no file.
    /// </summary>
    [IsolatedTheory]
    [InlineData("abc", "1abc")]
    [InlineData("../abc", "")]
    public void An_uploaded_photo_is_cached_only_under_a_plain_name(string name, string expectedCode)
    {
        answers["uploadpic"] = new(name);
        var photo = Path.Combine(App.PersistentPath, "photo.png");
        File.WriteAllBytes(photo, Picture.ToPng());
        string? code = null;

        PCF.CoustomHeadPic((_, given) => code = given);
        Headless.Services.AnswerPicture(photo);
        Headless.WaitForBackground(() => code is not null);

        Assert.Equal(expectedCode, code);
        Assert.Equal(code == "" ? 0 : 1, Directory.GetFiles(App.PersistentPath, "abc.jpg", SearchOption.AllDirectories).Length);
    }

    /// <summary>
    /// The path keeps its query, so a key in answers must include it, as the version test's does.
    /// </summary>
    static string NameOf(Request request) => request.Path.Split('/')[^1];

    static bool Await(Action<Action<bool>> start)
    {
        // Null means that no callback has come yet, which keeps a false outcome apart from a
        // missing one.
        bool? outcome = null;
        start(ok => outcome = ok);
        Headless.WaitForBackground(() => outcome is not null);
        return outcome!.Value;
    }

    /// <summary>
    /// The body is JSON in URL escapes. Single also makes this a check that the named request was
    /// sent exactly once.
    /// </summary>
    JsonNode Sent(string name) => JsonNode.Parse(Uri.UnescapeDataString(server.Requests.Single(request => NameOf(request) == name).Body))!;
}
