/*
 * Plays the leaderboard popup against a loopback web server, then compares the labels on screen
 * with the requests the server recorded. The constructor starts the menus, waits until their
 * transfers are done, and only then starts the server and sets the player's id. Tests open the
 * popup or click a tab, wait for the replies, and read `Rows` and `Bodies`. What the server
 * replies is decided by the shared `answer` field, which a test may swap halfway.
 */
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Bingo;

public sealed class LeaderboardTests : IDisposable
{
    readonly LoopbackWebServer server;
    Func<LoopbackWebServer.Request, string?> answer = BingoServer.Leaderboard;

    public LeaderboardTests()
    {
        BingoMenus.Start();
        // Transfers begun by the menus have to end before the server starts, or they could be
        // counted among the requests that tests compare by number.
        WaitForBackground(() => Platform.Web.WebTransfer.InFlight == 0);
        Step(2);
        // The lambda reads the field at each request, so a later assignment to `answer` changes
        // the replies of the server that is already running.
        server = BingoServer.Start(request => answer(request));
        PlayerData.w.GameId = "4711";
    }

    /// <summary>
    /// Sorted by height, because the order of the row objects need not be the order on screen.
    /// Label texts are joined by bars, so an empty name shows as two bars in a row, as in
    /// "59||340".
    /// </summary>
    static string[] Rows =>
    [
        .. FindAll("RankBodyList/RankItem").OrderByDescending(row => row.Position.Y)
            .Select(row => string.Join('|', row.GetAllInChildren<Label>().Select(label => label.Text))),
    ];

    public void Dispose() => server.Dispose();

    [IsolatedFact]
    public void A_tab_shows_the_list_the_own_place_and_the_time_left_and_is_fetched_once()
    {
        Open();
        Assert.Equal(["1|Lucky Lucy|1,500", "2|Daub Master|1,480"], Rows[..2]);
        Assert.Equal(("1,234", "0H, 50M"), (Headless.Text("SelfRank"), Headless.Text("ResetTime")));

        ShowTab("Weekly");
        Assert.Equal("1D, 1H", Headless.Text("ResetTime"));
        ShowTab("Monthly");
        Assert.False(IsVisible("ResetTime"));
        ShowTab("Daily");

        Assert.Equal("1|Lucky Lucy|1,500", Rows[0]);
        // Three requests for four tabs shown: the return to Daily was served from the cache.
        Assert.Equal(["""{"A":60,"B":1}""", """{"A":60,"B":2}""", """{"A":60,"B":3}"""], Bodies("GetRankTop"));
        Assert.Equal("""{"A":"4711","B":1}""", Bodies("GetPlayerRank")[0]);
        // No request is made for Monthly, the tab that shows no time left.
        Assert.Equal(["Daily", "Weekly"], Bodies("GetRankRounderInfo"));
    }

    [IsolatedFact]
    public void A_reused_row_does_not_show_the_previous_players_name()
    {
        Open();
        // From here on no name can arrive, so rows that scroll into view must have an empty name
        // and not keep the one they held before.
        answer = _ => null;

        Scroll(Screen.Center, -100);
        Wait(1);

        Assert.Equal(["59||340", "60||320"], Rows[^2..]);
    }

    [IsolatedTheory]
    [InlineData("<html>")]
    [InlineData("""{"SC":0,"A":[null]}""")]
    [InlineData(null)]
    public void A_bad_reply_is_a_failed_request_and_the_tab_asks_again(string? reply)
    {
        answer = _ => reply;
        Open();
        Assert.Equal((0, false, false), (Rows.Length, IsVisible("SelfRank"), IsVisible("ResetTime")));

        answer = BingoServer.Leaderboard;
        // The failed reply must not have been cached, or this click would show the same empty
        // list.
        ShowTab("Daily");
        Assert.Equal(("1|Lucky Lucy|1,500", true, true), (Rows[0], IsVisible("SelfRank"), IsVisible("ResetTime")));
    }

    [IsolatedFact]
    public void Replies_that_come_after_the_popup_has_closed_still_fill_the_cache()
    {
        UIManager.I.OpenUI<RankUICtrl>(UITypeDefine.RankUI, popup => popup.InitUI(RankType.Daily));
        // Closed before any frame has run, so the replies find no popup. The single GetRankTop
        // request at the end shows that they were kept all the same.
        UIManager.I.Close(UITypeDefine.RankUI);
        Wait(1);

        Open();

        Assert.Equal(("1|Lucky Lucy|1,500", 1), (Rows[0], Bodies("GetRankTop").Length));
    }

    [IsolatedTheory]
    [InlineData("""{"SC":1,"A":7,"B":2}""", "2,2,2")]
    [InlineData("<html>", "none,none,none")]
    public void All_who_wait_for_a_period_share_one_request_and_an_ended_period_is_fetched_anew(string reply, string heard)
    {
        answer = _ => reply;
        List<string> answers = [];
        for (var asker = 0; asker < 3; asker++)
            VLGameManager.I.GetRankRounderInfo(RankType.Daily, period => answers.Add($"{period?.B.ToString() ?? "none"}"));
        // Waits for the first answer only, so the next line also demands that all three callbacks
        // are called together.
        WaitForBackground(() => answers.Count > 0);
        Assert.Equal((heard, 1), (string.Join(',', answers), server.Requests.Length));

        Wait(3.2f);
        VLGameManager.I.GetRankRounderInfo(RankType.Daily, null);
        WaitForBackground(() => server.Requests.Length == 2);
    }

    /// <summary>
    /// 86,400 seconds is exactly one day and still reads 24H, 0M; one second more switches to days
    /// and hours.
    /// </summary>
    [IsolatedTheory]
    [InlineData(86_400, "24H, 0M")]
    [InlineData(86_401, "1D, 0H")]
    [InlineData(3_660, "1H, 1M")]
    public void The_time_left_is_told_in_days_only_above_one_day(long seconds, string text) =>
        Assert.Equal(text, RankUICtrl.GetRetTime(seconds));

    static void Open()
    {
        UIManager.I.OpenUI(UITypeDefine.RankUI);
        WaitForReplies();
    }

    static void ShowTab(string tab)
    {
        Click($"Menus/{tab}");
        WaitForReplies();
    }

    /// <summary>
    /// A second of play, and as long as a busy machine takes to answer what was asked in it: the list, and then the names that
    /// its rows ask for.
    /// </summary>
    static void WaitForReplies()
    {
        Wait(1);
        for (var round = 0; round < 2; round++)
        {
            WaitForBackground(() => Platform.Web.WebTransfer.InFlight == 0);
            // These frames let the rows react to the list and ask for their names, which the
            // second round then waits for.
            Step(2);
        }
    }

    string[] Bodies(string call) =>
        [.. server.Requests.Where(request => request.Path == $"/Player/{call}").Select(request => Uri.UnescapeDataString(request.Body))];
}
