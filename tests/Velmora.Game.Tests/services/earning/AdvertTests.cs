/*
 * Checks interstitials, rewarded videos, a second advert network and the offer wall, starting from
 * the lobby, which the constructor opens anew for each test. Callbacks write to the calls list, so
 * comparing it proves both their order and their number. AdNetwork.IsServing and firstCutAds set
 * up the cases that a plain run would not reach.
 */
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Services;

public class AdvertTests
{
    readonly List<string> calls = [];

    public AdvertTests() => ShellScene.StartInLobby();

    void AskForInterstitial() => AdsSuperManager.I.ShowInterAd(() => calls.Add("before"), () => calls.Add("after"));

    [IsolatedFact]
    public void The_first_interstitial_is_skipped_and_the_second_takes_all_input_until_a_click()
    {
        AskForInterstitial();
        Assert.Equal(["before", "after"], calls);

        calls.Clear();
        AskForInterstitial();
        WaitFor("AdPanel");
        Wait(1);
        Assert.Equal(["before"], calls);
        // The click goes to the place of a lobby button that the advert covers. It must close the
        // advert without reaching the button, which is why GameChargeUI is among the names that
        // must not be visible.
        Click(Find("BuyChips").Position);
        Wait(0.3f);

        Assert.Equal(["before", "after"], calls);
        Assert.All(["AdPanel", "Mask", "GameChargeUI"], name => Assert.False(IsVisible(name)));
        Assert.False(AdsSuperManager.I.InterAdIsLoad());
        Wait(2);
        Assert.True(AdsSuperManager.I.InterAdIsLoad());
    }

    [IsolatedFact]
    public void An_interstitial_that_fails_to_show_counts_as_closed()
    {
        // Otherwise this would be the skipped first request, which gives the same two calls and
        // would prove nothing about a failed show.
        AdsSuperManager.I.firstCutAds = false;
        AdNetwork.IsServing = false;

        AskForInterstitial();
        Wait(0.5f);

        Assert.Equal(["before", "after"], calls);
        Assert.True(CanClick("BuyChips"));
    }

    [IsolatedFact]
    public void Any_goods_end_the_interstitials()
    {
        AdsSuperManager.I.firstCutAds = false;
        ScenixInAppPurchManager.I.RequestGoods(IAPGoods.Rocket.ToGoodId(), null);

        // No wait follows, so both callbacks have to run within the request itself.
        AskForInterstitial();

        Assert.Equal(["before", "after"], calls);
    }

    /// <summary>
    /// From 2000 coins and 30 gems, a video adds 100 coins outside a bingo room and 2 gems inside
    /// one.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, "2,100", "30")]
    [InlineData(true, "2,000", "32")]
    public void A_watched_video_pays_by_the_room_on_show_and_the_next_one_loads(bool inBingoRoom, string coins, string gems)
    {
        PlayerGlobalData.DatingRoomType = inBingoRoom ? 1 : 0;
        ClickWhenReady("EarnChips");
        // Escape during the advert must neither close it nor open the quit dialog behind it.
        PressKey(Key.Escape);
        Wait(4.8f);
        Assert.True(IsVisible("AdPanel"));
        Assert.False(IsVisible("QuitUI"));

        ClickWhenReady("Sure");

        Assert.Equal((coins, gems), (Text("Coin/Count"), Text("Diam/Count")));
        WaitUntil(() => CanClick("EarnChips") && AdsSuperManager.I.VideoAdIsLoadOk(), 3);
    }

    [IsolatedFact]
    public void A_video_left_early_pays_nothing()
    {
        ClickWhenReady("EarnChips");
        Wait(4);
        Click("Skip");
        Wait(3);

        Assert.False(IsVisible("ShowRewardCoinUI"));
        Assert.Equal(2000, PlayerGD.r.CoinCount);
    }

    [IsolatedFact]
    public void The_second_network_caches_and_reports_only_when_its_events_are_hooked()
    {
        var network = ChartBoostSdkCtrl.I;
        // The network reports itself as initialised even before init is called, but has no video
        // loaded; the loading is awaited after init.
        Assert.Equal((true, false), (network.CheckSDKIsInit(), network.VideoAdIsLoad));

        network.init("id", "signature", isAdser: false);
        WaitUntil(() => network.VideoAdIsLoad && network.InterstitialAdIsLoad, 1);
        network.ShowVideoAd(isEarned => calls.Add($"{isEarned}"));
        Wait(6);

        Assert.Equal(["True"], calls);
        Assert.False(network.VideoAdIsLoad);
    }

    /// <summary>
    /// A share of 100 puts each player in the sample, who is then not connected, and 0 puts nobody
    /// in it. A reply that is no number, or one with status 500, counts as being outside, so the
    /// wall connects.
    /// </summary>
    [IsolatedTheory]
    [InlineData("100", 200, false)]
    [InlineData("0", 200, true)]
    [InlineData("many", 200, true)]
    [InlineData("100", 500, true)]
    public void The_offer_wall_asks_for_its_share_once_and_connects_outside_it(string share, int status, bool connects)
    {
        using var server = new LoopbackWebServer(_ => new(share, status));
        Settings.Parse($$"""{ "ads": { "offerWallKey": "key", "offerWallSamplingUrl": "{{server.Url}}" } }""");

        // The second controller must manage with the answer that the first one fetched, so the
        // server sees a single request.
        for (var start = 0; start < 2; start++)
        {
            var wall = SceneObject.Create("Wall").Add<TapjoyController>();
            WaitForBackground(wall.hasKay);
            Step(3);
        }

        Assert.Equal(connects, OfferWall.IsConnected);
        Assert.Single(server.Requests);
    }
}
