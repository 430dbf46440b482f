/*
 * Checks buying packs, requesting goods by id, exchanging points and the two VIP screens, each
 * from a lobby opened by the constructor. Purchases are made through clicks or directly through
 * ScenixInAppPurchManager, and results are read from the player record, the screen texts and the
 * announcements on the bus. Several tests click a second time by position, which hits the spot
 * even when the button no longer reacts.
 */
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Tests.Shell;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Services;

public class ShopTests
{
    public ShopTests() => ShellScene.StartInLobby();

    static void OpenShop(string tab)
    {
        Click("BuyChips");
        ClickWhenReady($"Menus/{tab}");
    }

    /// <summary>
    /// A null pack leaves the choice that the tab opens with, which adds 160,000 coins to the first
    /// 2000.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Coins", null, 162_000, 30, 2000)]
    [InlineData("Coins", "Pack0", 1_502_000, 30, 10_000)]
    [InlineData("Gems", "Pack0", 2000, 2530, 10_000)]
    [InlineData("Gems", "Pack5", 2000, 60, 200)]
    public void A_double_click_takes_the_chosen_pack_once(string tab, string? pack, long coins, long gems, int vipPoints)
    {
        OpenShop(tab);
        if (pack is not null)
            Click(pack);
        Assert.True(IsVisible("HintText"));

        Click("TapBuy");
        Click(Find("TapBuy").Position);

        Assert.Equal((coins, gems, vipPoints), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, PlayerGD.r.NowVipPoint));
        Assert.False(IsVisible("HintText"));
        Click("CloseButton");
        Wait(0.5f);
        Assert.False(IsVisible("GameChargeUI"));
        Assert.Equal(($"{coins:N0}", $"{gems:N0}"), (Text("Coin/Count"), Text("Diam/Count")));
    }

    /// <summary>
    /// A fresh player holds 14 powers; goods 13 add 30, 12 add 15 and 16 add none but still remove
    /// the ads.
    /// </summary>
    [IsolatedTheory]
    [InlineData("13", true, 44)]
    [InlineData("12", true, 29)]
    [InlineData("16", true, 14)]
    [InlineData("17", false, 14)]
    [InlineData("-1", false, 14)]
    [InlineData("five", false, 14)]
    public void Only_goods_that_exist_succeed_and_remove_the_ads(string goodsId, bool succeeds, int powers)
    {
        (bool, string)? answer = null;

        // The answer stays null if the callback never comes, so silence fails the test too.
        // Refused ids are handed back exactly as they were given.
        ScenixInAppPurchManager.I.RequestGoods(goodsId, (isCredited, id) => answer = (isCredited, id));

        Assert.Equal((succeeds, goodsId), answer);
        Assert.Equal((succeeds, powers, 2000), (PlayerGD.r.IsBuyRemoveAd, PlayerGD.r.GetPowerCount(), PlayerGD.r.CoinCount));
    }

    /// <summary>
    /// A gem costs 1000 points, a coin 10 and a power 1200, and the field is cut to a whole
    /// multiple: 1999 becomes 1000. Input above the points, below zero or not numeric becomes the
    /// most they can buy, so 25 points give 20 for coins.
    /// </summary>
    [IsolatedTheory]
    [InlineData(5000, "Diamond", "1999", "1000", 4000, "20: 30 to 31")]
    [InlineData(1234, "Diamond", "2500", "1000", 234, "20: 30 to 31")]
    [InlineData(25, "Coin", "-15", "20", 5, "1: 2000 to 2002")]
    [InlineData(25, "Coin", "abc", "20", 5, "1: 2000 to 2002")]
    [InlineData(2500, "Power", "2400", "2400", 100, "21: 14 to 16")]
    [InlineData(25, "Diamond", "1000", "0", 25, null)]
    public void The_exchange_takes_only_the_points_that_buy_something(
        long points, string row, string typed, string shown, long pointsLeft, string? announcement)
    {
        PlayerGD.w.GemPointCount = points;
        var heard = Announcements.Listen();
        OpenShop("Powers");
        var field = Find($"{row}Trade/InPut").Require<TextField>();

        Click(field.Object);
        field.Text = "";
        Type(typed);
        PressKey(Key.Enter);
        Assert.Equal(shown, field.Text);
        Click(Find($"{row}Trade/Change").Position);
        Step(3);

        Assert.Equal($"{pointsLeft:N0}", Text("TotalPoints"));
        // SingleOrDefault gives null when nothing was announced and throws on more than one entry,
        // so a repeated announcement fails as well.
        Assert.Equal(announcement, heard.SingleOrDefault());
    }

    [IsolatedFact]
    public void The_vip_offer_types_before_it_asks_and_grants_once()
    {
        var granted = 0;
        VIPHintController.ShowVipHint(() => granted++);
        // The offer is still typing its text at this point; the button must then appear within
        // another second.
        Wait(1.8f);
        Assert.False(IsVisible("TapBuy"));

        ClickWhenReady("TapBuy", 1);
        Click(Find("TapBuy").Position);
        Wait(1);

        Assert.Equal(1, granted);
        Assert.False(IsVisible("VIPHint"));
    }

    /// <summary>
    /// At 130,000 points the last level is still the goal, with a progress bar. At 200,001 it is
    /// reached and the bar is gone.
    /// </summary>
    [IsolatedTheory]
    [InlineData(130_000, "NextLevelIcon")]
    [InlineData(200_001, "TopLevelIcon")]
    public void The_vip_screen_shows_the_last_level_as_the_goal_or_as_reached(int points, string picture)
    {
        PDM.AddVipPoint(points);
        UIManager.I.OpenUI(UITypeDefine.GameVipUI);
        Wait(0.5f);

        Assert.Equal("Icon8", Find(picture).Require<Image>().Sprite!.Name);
        Assert.Equal(picture == "NextLevelIcon", IsVisible("LevelProgress"));
    }
}
