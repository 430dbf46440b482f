/*
 * Opens the popups around the bingo menus by clicks and checks the powers shop, the exchange, the
 * profile, the daily bonus and the announcement of a new room. The constructor brings up the bet
 * screen, whose top bar leads to several of them. Balances are set before a popup opens, and the
 * results are read both from its labels and from the player's data. Waits stand for real animation
 * and display times, so the checks just before and after a limit depend on their exact lengths.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Data;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Bingo;

public sealed class BingoPopupTests
{
    public BingoPopupTests()
    {
        BingoMenus.Start();
        BingoMenus.OpenBetSelect();
    }

    [IsolatedTheory]
    [InlineData(2, 15_000, "5", "20", false)]
    [InlineData(5, 0, "12", "44", true)]
    public void A_pack_adds_its_powers_and_only_the_epic_ones_end_the_adverts(int pack, int coins, string stock, string total, bool endsAds)
    {
        PlayerGD.w.CoinCount = coins;
        Click("BingoTopBar/Power");

        ClickWhenReady($"BuyButtons/Pack{pack}");

        var power = BingoShopUICtrl.GetPowerGoods(pack).contant.types[0];
        Assert.Equal((stock, total), (Headless.Text($"PowerCounts/{power}"), Headless.Text("BalanceCount")));
        Assert.Equal((0, endsAds), (PlayerGD.r.CoinCount, PlayerGD.r.IsBuyRemoveAd));
    }

    [IsolatedFact]
    public void A_coin_shortage_opens_the_main_shop_even_when_that_was_closed()
    {
        // Opens the powers shop directly, so that the main shop is not already there when the
        // coins run out.
        UIManager.I.OpenUI(UITypeDefine.QuentaroShop);

        ClickWhenReady("BuyButtons/Pack0");
        WaitFor("CoinsPage", 1);

        Assert.Equal((2000, 14), (PlayerGD.r.CoinCount, PlayerGD.r.GetPowerCount()));
    }

    [IsolatedFact]
    public void The_stock_follows_powers_gained_in_the_exchange_beside_it()
    {
        Click("BingoTopBar/Power");
        Wait(1);

        // Calls the exchange itself, so only the label beside it is under test: 14 + 3 = 17.
        Find("PowersPage").GetInChildren<ExchangeUICtrl>()!.ChangePower(3);
        Wait(0.2f);

        Assert.Equal("17", Headless.Text("BalanceCount"));
    }

    [IsolatedFact]
    public void A_powers_tip_stays_three_seconds_from_the_latest_press()
    {
        Click("BingoTopBar/Power");
        ClickWhenReady("PowerButtons/CoinTool");
        Wait(2);
        Click("PowerButtons/BingoTool");

        // This is 4.8 seconds after the first press but 2.8 after the second, so the tip is still
        // there only if the second press restarted its time. At 3.2 seconds it must be gone.
        Wait(2.8f);
        Assert.Equal("Receive an immediate bingo", Headless.Text("PowerTip/TipText"));
        Wait(0.4f);
        Assert.False(IsVisible("PowerTip"));
    }

    [IsolatedFact]
    public void The_profile_shows_the_statistics_and_a_typed_name_reaches_the_top_bar()
    {
        (PlayerGD.w.InstallTime, PlayerGD.w.TotalBingoCount) = (new DateTime(2021, 1, 1), 12_500);
        Click("BingoTopBar/PlayerHeadPic");
        ClickWhenReady("ChangeName");
        Assert.Equal(("Jan 1,2021", "12.50K"), (Headless.Text("FirstLoginTime"), Headless.Text("TotalBingoCount")));
        Assert.Equal("0", Headless.Text("DailyBounsCount"));

        Headless.Type("Ann");
        ClickWhenReady("ProfileUI/Close");
        Wait(1);
        Assert.Equal(("Ann", "Ann"), (PlayerData.r.Name, Headless.Text("BingoTopBar/Name")));

        Click("BingoTopBar/PlayerHeadPic");
        ClickWhenReady("ChangeName");
        // Confirming without typing must keep the old name and not store an empty one.
        PressKey(Key.Enter);
        Assert.Equal("Ann", PlayerData.r.Name);
    }

    [IsolatedTheory]
    [InlineData(7, 0, 2.1f, "640")]
    [InlineData(12, 3, 2.4f, "1,240")]
    public void The_daily_bonus_counts_up_and_is_collected_once(int level, int vip, float readyAfter, string total)
    {
        (PlayerGD.w.PlayerLevel, PlayerGD.w.VipLevel, PlayerGD.w.CoinCount) = (level, vip, 0);
        var collected = 0;
        DailyBounsUICtrl.Show(() => collected++);
        // Checks the button 0.1 seconds before and after the moment the counting ends, which comes
        // 0.3 seconds later when there is a VIP bonus to count.
        Wait(readyAfter - 0.1f);
        Assert.False(CanClick("CollectButton"));
        Wait(0.2f);
        Assert.Equal((total, vip > 0), (Headless.Text("TotalRewardsValue"), IsVisible("VipBouns")));

        // The position is kept because the second click must hit the same spot even if the button
        // has gone; the callback may still run only once.
        var button = Find("CollectButton").Position;
        Click(button);
        Click(button);
        Wait(2);

        Assert.Equal((total, 1, false), (Headless.Text("VideoTopBarCtrl/Coin/Count"), collected, IsVisible("DailyBounsUI")));
    }

    [IsolatedTheory]
    [InlineData("Content/PlayNow", true)]
    [InlineData("Content/Later", false)]
    public void The_new_room_is_current_only_while_it_is_announced(string button, bool playsNow)
    {
        BingoMenus.SetRoomCount(2);
        var (before, announced) = (BingoMenus.Rooms[0], BingoMenus.Rooms[1]);
        UIManager.I.Close(UITypeDefine.BetSelectUI);
        List<(bool, GameLevelConfig)> answers = [];
        // The answer is stored with the room current at that moment, so the old room must be back
        // before the callback runs, whichever button is pressed.
        NewThemeOpenUICtrl.Show(before.Level, announced.Level, answer => answers.Add((answer, BingoVelmoraEngine.LevelConfig)));
        Wait(1);
        Assert.Same(announced, BingoVelmoraEngine.LevelConfig);

        var place = Find(button).Position;
        Click(place);
        Click(place);
        Wait(1);

        // A single entry also shows that the second click gave no second answer.
        Assert.Equal([(playsNow, before)], answers);
    }
}
