/*
 * Checks how puzzle progress is kept in step between the local save and a file on a loopback
 * server. The pair in `Versions` decides the direction: a higher local version leads to an upload,
 * a higher server version to a download. The constructor also places room 1's puzzle in the
 * engine, as if that room were in play. Tests set `reply` and `Versions`, run `Check`, and then
 * look at the versions, the puzzle and the requests.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Bingo;

public sealed class PuzzleCopyTests : IDisposable
{
    /// <summary>
    /// Room 1 with pieces 0 and 3 of six found; GetCount agrees with the number of ones in Detail.
    /// </summary>
    const string TwoFound = """{"1":{"IsReward":false,"IsFinish":false,"GetCount":2,"Detail":[1,0,0,1,0,0],"NowLevel":1}}""";

    readonly LoopbackWebServer server;
    string reply = """{"SC":1}""";

    public PuzzleCopyTests()
    {
        BingoMenus.Start();
        // Version calls get a fixed answer, so `reply` only stands for the answer to an upload or
        // a download.
        server = BingoServer.Start(request => request.Path.EndsWith("DataVersion") ? """{"SC":1,"A":-1}""" : reply);
        PlayerData.w.GameId = "4711";
        BingoVelmoraEngine.PuzzleDeatil = BingoPuzzleManager.I.GetPuzzleDetail(1)!;
    }

    static (long Server, long Local) Versions
    {
        get => (PlayerGD.r.ServerPuzzleVersion, PlayerGOD.r.LocalPuzzleVersion);
        set => (PlayerGD.w.ServerPuzzleVersion, PlayerGOD.w.LocalPuzzleVersion) = value;
    }

    public void Dispose() => server.Dispose();

    [IsolatedFact]
    public void Pieces_found_in_a_round_are_uploaded_after_its_summary()
    {
        PlayerData.w.UniqueId = "device";
        BingoMenus.OpenSummary((ItemType.Puzzle, 6));

        ClickWhenReady("SkipButton");
        WaitForBackground(() => Versions == (1, 1));

        var upload = Assert.Single(server.Requests, request => request.Path == "/upLoadGameFile");
        Assert.Contains("datakey_204_4711.txt", upload.Body);
        // Six pieces complete the first puzzle, so the file already holds level 2 with twelve
        // empty places.
        Assert.Contains(
            """{"1":{"IsReward":false,"IsFinish":false,"GetCount":0,"Detail":[0,0,0,0,0,0,0,0,0,0,0,0],"NowLevel":2}}""", upload.Body);
    }

    [IsolatedTheory]
    [InlineData("""{"SC":1}""", 3)]
    [InlineData("""{"SC":0}""", 1)]
    [InlineData("<html>", 1)]
    public void An_upload_marks_only_the_version_that_was_sent_and_accepted(string answer, int marked)
    {
        (reply, Versions) = (answer, (1, 3));

        // The local version goes from 3 to 4 while version 3 is on its way. An accepted upload
        // must give (3, 4), since version 4 was not sent; a refused one leaves (1, 4).
        var succeeded = Check(meanwhile: () => PlayerGOD.w.LocalPuzzleVersion++);

        Assert.Equal((marked == 3, (marked, 4)), (succeeded, Versions));
    }

    [IsolatedFact]
    public void A_newer_file_replaces_the_progress_also_of_the_room_in_play()
    {
        (reply, Versions, PlayerData.w.GameId) = (TwoFound, (5, 1), "../a b?c");

        Assert.True(Check());

        // The id is escaped, so its slash, space and question mark stay within one file name and
        // cannot alter the path.
        Assert.Equal("/download/GameFiles/Velmora/datakey_204_..%2Fa%20b%3Fc.txt", Assert.Single(server.Requests).Path);
        Assert.Equal(((5, 5), "100100"), (Versions, string.Concat(BingoVelmoraEngine.PuzzleDeatil.Detail)));
    }

    [IsolatedFact]
    public void A_file_of_the_wrong_shape_is_a_failure_and_replaces_nothing()
    {
        Versions = (5, 1);
        // Besides replies that are no progress file at all, these break one rule each: a missing
        // Detail, four places instead of six, a piece marked 7, a count of 5 with two pieces
        // marked, and level 4.
        string[] files =
        [
            "<html>", "{}", "[]", """{"SC":0}""", """{"1":null}""", """{"1":{}}""", TwoFound.Replace("[1,0,0,1,0,0]", "null"),
            TwoFound.Replace("1,0,0]", "1]"), TwoFound.Replace("0,0]", "0,7]"),
            TwoFound.Replace(":2", ":5"), TwoFound.Replace(":1}", ":4}"),
        ];

        foreach (var file in files)
        {
            reply = file;
            Assert.False(Check(), file);
        }

        // Unchanged versions also keep the server ahead, which is why each file in the loop was
        // downloaded in its turn.
        Assert.Equal((5, 1), Versions);
        Assert.Equal(new byte[6], BingoPuzzleManager.I.GetPuzzleDetail(1)!.Detail);
    }

    [IsolatedFact]
    public void A_registration_uploads_the_progress_under_the_new_id()
    {
        // Equal versions give no reason to upload, so the request must come from the message.
        Versions = (2, 2);

        MessageManger.SendMessage(ProjectMessage.RegistFinish, true);
        WaitForBackground(() => server.Requests.Length > 0 && Versions == (2, 2));

        Assert.Equal("/upLoadGameFile", server.Requests[0].Path);
    }

    /// <summary>
    /// Starts a check, runs `meanwhile` while the request is still open, and waits for the
    /// callback. Null means not answered yet, which keeps a slow reply apart from a failed one.
    /// </summary>
    static bool Check(Action? meanwhile = null)
    {
        bool? result = null;
        BingoPuzzleManager.I.CheckSyncPuzzleDatail(succeeded => result = succeeded);
        meanwhile?.Invoke();
        WaitForBackground(() => result is not null);
        return result!.Value;
    }
}
