/*
 * Checks the panel where players earn gems, by watching a video or entering a friend's code, and
 * where they copy their own code. ShowPanel instantiates the panel directly under the UI root, and
 * OpenPanel first starts the shell and sets the player's own code. A loopback server plays the web
 * service, so tests can choose its reply and count the requests. Results are read from the
 * balance, the stored friend's code and the toast texts.
 */
using Velmora.Content.Services;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Services;

public class EarnPanelTests
{
    static void OpenPanel(string? ownCode = "MINE01")
    {
        ShellScene.Start();
        PlayerData.w.InviteCode = ownCode;
        ShowPanel();
    }

    static SceneObject ShowPanel()
    {
        var panel = Assets.Load<Template>(RewardScreens.EarnPanelPath)!.Instantiate(UIManager.UIRoot);
        Wait(0.5f);
        return panel;
    }

    /// <summary>
    /// Empty while no toast is on show, so a Contains check can be made at any time.
    /// </summary>
    static string Toasts => IsVisible("TipManagerUI") ? Tree("TipManagerUI") : "";

    [IsolatedFact]
    public void A_video_pays_gems_and_a_vip_point_and_without_another_the_panel_says_so()
    {
        OpenPanel();
        Click("Watch");
        // Serving stops while the first video is already running: that one still pays, 30 + 2
        // gems, but no other can load. The panel then goes from its loading sign to the no-video
        // sign.
        AdNetwork.IsServing = false;

        Wait(6);
        Assert.Equal((32, 1), (PlayerGD.r.DiamonCount, PlayerGD.r.NowVipPoint));
        Assert.True(IsVisible("Video/Loading"));
        Wait(3.2f);
        Assert.True(IsVisible("Video/NoVideo"));
    }

    [IsolatedTheory]
    [InlineData("MINE01", true)]
    [InlineData(null, false)]
    public void Copying_is_confirmed_only_when_there_is_a_code(string? ownCode, bool isConfirmed)
    {
        OpenPanel(ownCode);

        Click("CopySelfCode");
        Wait(0.3f);

        Assert.Equal(ownCode ?? "", Headless.Services.Clipboard);
        Assert.Equal(isConfirmed, Toasts.Contains("Copy succeed!"));
    }

    /// <summary>
    /// A code of five characters and the player's own code are refused without a request. Otherwise
    /// one request goes out with the code trimmed, and only a reply with SC 1 pays, 30 + 15 gems.
    /// </summary>
    [IsolatedTheory]
    [InlineData(" PAL123 ", """{"SC":1}""", 1, true)]
    [InlineData("PAL123", """{"SC":0}""", 1, false)]
    [InlineData("PAL123", "<html>", 1, false)]
    [InlineData("PAL12", """{"SC":1}""", 0, false)]
    [InlineData("MINE01", """{"SC":1}""", 0, false)]
    public void A_friends_code_pays_once_and_only_when_the_server_accepts_it(string typed, string reply, int requests, bool isAccepted)
    {
        using var server = new LoopbackWebServer(_ => new(reply));
        OpenPanel();
        AppConst.WebServerPort = server.Port;

        Click("FriendsCodes");
        Type(typed);
        Click("SubmitFriendsCode");
        Wait(0.3f);

        Assert.Contains(isAccepted ? "Set friends code succeed!" : "Input code error!", Toasts);
        // After a refusal the button stays usable for another try; after success it does not.
        Assert.Equal(!isAccepted, CanClick("SubmitFriendsCode"));
        Assert.Equal(isAccepted ? (45, "PAL123") : (30, null), (PlayerGD.r.DiamonCount, PlayerData.r.FromPeople));
        Assert.Equal(
            Enumerable.Repeat("""{"A":"guest","B":"PAL123"}""", requests),
            server.Requests.Select(request => Uri.UnescapeDataString(request.Body)));
    }

    [IsolatedFact]
    public void A_friends_code_sent_again_from_a_reopened_panel_while_the_first_is_on_its_way_pays_once()
    {
        // Holds each reply on the server until the test releases it, so that both requests are
        // under way at the same time.
        using var replies = new SemaphoreSlim(0);
        using var server = new LoopbackWebServer(_ =>
        {
            replies.Wait();
            return new("""{"SC":1}""");
        });
        ShellScene.Start();
        AppConst.WebServerPort = server.Port;
        // The replies wait for the test, so the frames must not wait for the replies.
        WebPatience = TimeSpan.Zero;
        var first = ShowPanel();
        Click("FriendsCodes");
        Type("PAL123");
        Click("SubmitFriendsCode");
        WaitForBackground(() => server.Requests.Length == 1);
        // The new panel shares no state of its own with the destroyed one, so the single payment
        // cannot rest on a flag kept in the panel.
        first.Destroy();
        ShowPanel();
        Click("FriendsCodes");
        Type("PAL123");
        Click("SubmitFriendsCode");
        WaitForBackground(() => server.Requests.Length == 2);

        replies.Release(2);
        // Both replies must be in before the balance is read, or a second payment could arrive
        // after the check. Paying twice would give 60 gems instead of 45.
        WaitForBackground(() => Platform.Web.WebTransfer.InFlight == 0);
        WaitUntil(() => !IsVisible("FriendInviteCodeInput"));

        Assert.Equal((45, "PAL123"), (PlayerGD.r.DiamonCount, PlayerData.r.FromPeople));
    }
}
