/*
 * Checks the cycle of a power in a round: daubs charge it, using it spends one from the stock and
 * lays items or daubs cells, and it cools before the next charge. Rounds.OwnOnly sets the stock
 * before a round starts, with two of each named power and none of the rest. Headless.Wait moves
 * game time on, so the waits on both sides of a limit pin down when a state changes.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Bingo;

public class PowerTests
{
    /// <summary>
    /// Filled by OnUse, and only in a test that registers itself with MessageManger.
    /// </summary>
    readonly List<UsePowerParm> uses = [];

    [IsolatedFact]
    public void Four_daubs_charge_a_power_which_lays_its_item_on_every_card_and_cools_for_six_seconds()
    {
        Rounds.OwnOnly(ItemType.CoinTool);
        var round = Rounds.Start(cards: 2);
        var card = round.PanelDatas[0];
        card.Daub("00 10 20", BCCDAF.Nst_Auto);
        card.Daub("01 11 21", BCCDAF.Nst_Tools);
        round.UsePowerItem();
        // Six cells are daubed but the charge is 3, so daubs made by tools do not count. The early
        // UsePowerItem call changes nothing.
        Assert.Equal((PowerState.Charging, 3), (round.PowersManager.NowState, round.PowersManager.NowCharge));

        card.Daub("30", BCCDAF.Nst_Auto);
        Headless.Wait(5);
        round.UsePowerItem();
        Assert.All(round.PanelDatas, each => Assert.Single(each.AllNodes, cell => cell.ItemType.Type == ItemType.CoinTool));
        Assert.Equal(1, PDM.GetPowerCount(ItemType.CoinTool));

        // The power still cools 6.9 seconds after its use and is charging again at 7.2.
        Headless.Wait(6.9f);
        Assert.Equal(PowerState.Cooling, round.PowersManager.NowState);
        Headless.Wait(0.3f);
        Assert.Equal((PowerState.Charging, 0), (round.PowersManager.NowState, round.PowersManager.NowCharge));
    }

    [IsolatedFact]
    public void A_second_tap_on_a_used_power_neither_spends_another_nor_wipes_the_next_charge()
    {
        Rounds.OwnOnly(ItemType.CoinTool);
        var round = Charged(Rounds.Start());
        round.UsePowerItem();
        Headless.Wait(0.2f);
        round.UsePowerItem();

        Headless.WaitUntil(() => round.PowersManager.NowState == PowerState.Charging);
        // One daub after cooling must leave a charge of 1; a late effect of the second tap would
        // have reset it during the ten seconds that follow.
        round.PanelDatas[0].Daub("44", BCCDAF.Nst_Auto);
        Headless.Wait(10);

        Assert.Equal((1, 1), (round.PowersManager.NowCharge, PDM.GetPowerCount(ItemType.CoinTool)));
    }

    [IsolatedFact]
    public void With_auto_daub_a_full_power_fires_a_second_later_and_the_setting_lasts()
    {
        MessageManger.I.AddEvent(this);
        Rounds.OwnOnly(ItemType.AutoSelect2);
        // Set on one round and tested on the next, which shows that the setting outlives the
        // round.
        Rounds.Start().SetIsAutoSelect(true);
        Charged(Rounds.Start(cards: 2));

        Headless.Wait(0.9f);
        Assert.Empty(uses);
        Headless.Wait(0.3f);
        var daubs = Assert.Single(uses).Daubs;
        // The power daubs two cells on each of the two cards, listed card by card.
        Assert.Equal([0, 0, 1, 1], daubs.Select(daub => daub.B.Panel.PanelId));
        Assert.All(daubs, daub => Assert.True(daub.A.IsDaubed));
    }

    [IsolatedFact]
    public void The_offer_moves_on_to_an_unused_group_then_to_an_unused_type_and_ends_with_the_stock()
    {
        for (var trial = 0; trial < 30; trial++)
        {
            Rounds.OwnOnly(ItemType.CoinTool, ItemType.DiamondTool, ItemType.AutoSelect1);
            var powers = new BingoVelmoraPowers();
            List<ItemType> offers = [];
            // DoCoolFinish moves on to the next offer without any waiting, and the loop ends when
            // the stock is empty.
            for (; powers.NowState != PowerState.NoPower; powers.DoCoolFinish())
            {
                offers.Add(powers.NowUseType.Type);
                Assert.True(powers.UsePower());
            }

            // Three types with two of each give six offers. The first three differ, and
            // AutoSelect1, of another group than the two item tools, comes up within the first
            // two.
            Assert.Equal(6, offers.Count);
            Assert.Contains(ItemType.AutoSelect1, offers[..2]);
            Assert.Distinct(offers[..3]);
        }
    }

    [IsolatedFact]
    public void A_power_stays_full_without_a_free_cell_and_cools_at_once_when_its_stock_is_gone()
    {
        Rounds.OwnOnly(ItemType.CoinTool);
        var full = Charged(Rounds.Start());
        // With each cell daubed there is nowhere to lay an item, so the power is neither used up
        // nor taken from the stock.
        full.PanelDatas[0].Daub(full.PanelDatas[0].AllNodes.Text());
        full.UsePowerItem();
        Assert.Equal((PowerState.PowerUp, 2), (full.PowersManager.NowState, PDM.GetPowerCount(ItemType.CoinTool)));

        var round = Charged(Rounds.Start());
        // Empties the stock after the power was charged, so the use finds nothing to spend.
        Rounds.OwnOnly();
        round.UsePowerItem();
        Assert.Equal(PowerState.Cooling, round.PowersManager.NowState);
        Assert.DoesNotContain(round.PanelDatas[0].AllNodes, cell => cell.HasItem);
    }

    /// <summary>
    /// Four automatic daubs are exactly one full charge.
    /// </summary>
    static BingoVelmoraEngine Charged(BingoVelmoraEngine round)
    {
        round.PanelDatas[0].Daub("00 10 01 11", BCCDAF.Nst_Auto);
        return round;
    }

    [LocalMsgHander(BingoGameEvent.UsePowers)]
    void OnUse(BingoGameEvent id, UsePowerParm use) => uses.Add(use);
}
