/*
 * Follows a player to the table and checks that cash, stake and settings are right on screen and
 * after a restart. AtTheFirstTable accepts the welcome and hands over to SitDown, which opens the
 * first tile and serves again for a restarted game. Texts reads several controls in one go. The
 * isolated tests open the table through PokerTable instead and skip the lobby.
 */
using Velmora.Game.Poker.Rules;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using Velmora.Platform.Storage;

namespace Velmora.Game.Tests.Poker;

/// <summary>Visits to the table from a fresh installation, through the lobby.</summary>
public class TableVisitTests
{
    static Scenario AtTheFirstTable() => SitDown(Scenario.Start().ClickWhenReady("WelcomeUI/Accept"));

    static Scenario SitDown(Scenario game) => game.ClickWhenReady("Tile1").WaitFor("DealDraw").Wait(1.5f);

    static string[] Texts(Scenario game, params string[] controls) => [.. controls.Select(control => game.Text($"Controls/{control}"))];

    [Fact]
    public void A_new_player_deals_ten_hands_for_fifty_cents()
    {
        using var game = AtTheFirstTable();
        // 2,000 coins at 5 cents make 400 credits. Ten hands at bet 1 cost 10 credits, or $0.50,
        // which leaves $19.50 and 390.
        Assert.Equal(["$20.00", "400", "$0.05", "BET 1", "HANDS 10"], Texts(game, "Cash", "Credits", "Denomination", "Bet", "Hands"));

        game.Click("DealDraw");

        Assert.Equal(["$19.50", "390", "DRAW"], Texts(game, "Cash", "Credits", "DealDraw"));
    }

    [Fact]
    public void A_win_and_the_settings_survive_closing_the_window_at_once()
    {
        using var game = AtTheFirstTable();
        game.Click("Controls/Bet").Click("Speed").Run(() => PokerTable.Deal("Kh Ks Kd Kc 3s"));

        // Ten hands at 5 coins and bet 2 cost 100 and leave 1,900, so a higher balance means that
        // the win is in. Four kings pay 100 x 25 = 2,500, which makes 4,400, and the window closes
        // right then.
        game.Click("DealDraw").WaitUntil(() => PokerTable.Coins > 1900).CloseWindow().Restart().ClickWhenReady("AdPanel/Dismissal");

        Assert.Equal(["$44.00", "BET 2", ">>>>>"], Texts(SitDown(game), "Cash", "Bet", "Speed"));
    }

    [Fact]
    public void One_coin_short_the_deal_opens_the_shop_and_a_pack_shows_in_the_cash_at_once()
    {
        using var game = AtTheFirstTable();
        // The deal costs 50 coins. With 49, none may be taken and the button must still read DEAL.
        game.Run(() => PokerTable.Coins = 49).Click("DealDraw").WaitFor("CoinsPage");
        Assert.Equal(["$0.49", "DEAL"], Texts(game, "Cash", "DealDraw"));

        game.ClickWhenReady("CoinsPage/TapBuy").WaitUntil(() => PokerTable.Coins > 49);

        Assert.Equal(game.Read(() => PlayerGlobalData.Get_USDShow(PokerTable.Coins)), game.Text("Controls/Cash"));
    }

    [IsolatedFact]
    public void A_pack_taken_from_the_denomination_popup_unlocks_its_choices()
    {
        // Five coins cannot pay for ten hands even at one coin each, so the first denomination is
        // barred.
        PokerTable.Open(coins: 5);
        Headless.Click("Controls/Denomination");
        Headless.Wait(0.5f);
        Assert.False(Headless.CanClick("Denomination1"));

        Headless.Click("MoreCoins");
        Headless.ClickWhenReady("CoinsPage/TapBuy");
        Headless.WaitUntil(() => PokerTable.Coins > 5);

        // This reads the button's own state, whatever page may lie over it.
        Assert.True(Headless.Find("Denomination3").Require<AnimButton>().interactable);
    }

    /// <summary>
    /// Each row puts all four values beyond one end: the low ones open the first choices and the
    /// high ones the last.
    /// </summary>
    [IsolatedTheory]
    [InlineData(-1, 0, 0, -1, "HANDS 1", "BET 1", ">", "$0.01")]
    [InlineData(6, 6, 9, 99, "HANDS 50", "BET 5", ">>>>>", "$5,000.00")]
    public void Stored_choices_out_of_range_open_the_table_at_the_nearest_ones(
        int handsIndex, int bet, int speed, int denominationIndex, string hands, string betText, string speedText, string denomination)
    {
        // The bet's key contains the paytable's modeName, so a table is opened first to have
        // PayoutConfigMode set. The panel is closed again before the values are written, so that
        // the second opening reads them.
        PokerTable.Open();
        UIManager.I.Close(UITypeDefine.GameMultiVPPanel);
        Preferences.SetInt("LastHandCountKey", handsIndex);
        Preferences.SetInt(PlayerGlobalData.PayoutConfigMode.modeName + "BetMulti", bet);
        Preferences.SetInt("LastSpeedValueKey", speed);
        Preferences.SetInt(GameDefine.betIndexKey, denominationIndex);

        UIManager.I.OpenUI(UITypeDefine.GameMultiVPPanel);
        Headless.Wait(1.5f);

        Assert.Equal([hands, betText, speedText, denomination],
            new[] { "Hands", "Bet", "Speed", "Denomination" }.Select(control => Headless.Text($"Controls/{control}")));
        // One log entry is expected for each of the four corrected choices.
        Assert.Equal(4, Headless.Log.Count(entry => entry.Text.Contains("outside")));
    }
}
