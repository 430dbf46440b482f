/*
 * Trades a player's gem points for one of three kinds of goods, with a row for each kind. The row
 * number ties together types, rates, inputs and the row on screen, so these must keep the same
 * order and length. Each row starts with the most that the points allow. Typing changes its
 * amount, and a click on its button spends that amount and then offers the most again in all rows,
 * since they share the same points.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>Turns gem points into coins, gems or random powers, at fixed rates.</summary>
public class ExchangeUICtrl : ChargeExChangeUICtrl_Base
{
    public static readonly ItemType[] types = [ItemType.Coin, ItemType.Diamond, ItemType.Power];

    /// <summary>Gem points for one unit, by row.</summary>
    public static readonly long[] rates = [10, 1000, 1200];

    /// <summary>The points entered in each row: always a whole number of units.</summary>
    readonly long[] inputs = new long[rates.Length];

    static long Points => PlayerGD.r.GemPointCount;

    /// <summary>
    /// Drops the part that buys no whole unit: 2570 points at 1200 each give 2570 - 170 = 2400,
    /// which is two units.
    /// </summary>
    public static long GetMinCount(long all, long baseCount) => all - all % baseCount;

    /// <summary>An amount that is negative or more than the player has becomes the most that the row can take.</summary>
    public void OnEditEnd(int row, ItemType type, string text)
    {
        // Text that is no number leaves the row's amount alone, and UpdateUI writes that amount
        // back over it.
        if (long.TryParse(text, out var typed))
            inputs[row] = GetMinCount(typed, rates[row]) is >= 0 and var amount && amount <= Most(row) ? amount : Most(row);
        UpdateUI();
    }

    public void OnClickChange(int row, ItemType type)
    {
        // Checked again here, since the points may have changed after the amount was entered.
        var amount = inputs[row];
        if (amount <= 0 || amount > Points)
            return;

        PlayerGD.w.GemPointCount -= amount;
        var units = (int)(amount / rates[row]);
        if (type == ItemType.Power)
            ChangePower(units);
        else
            VLPCD.ChangeItemData(type, units);
        if (type == ItemType.Coin)
            ScenixInAppPurchManager.TellTableOfCoins();
        OfferTheMost();
    }

    public void ChangePower(int count)
    {
        ItemType[] pool = [.. BingoPCD.BasicPower, .. BingoPCD.RarePower];
        // The total is read before the loop, whose changes are not broadcast, so that one message
        // can give the old and the new count.
        long before = PlayerGD.r.GetPowerCount();
        for (var i = 0; i < count; i++)
            PDM.ChangePower(ToolsItem.Get(pool.RandomGet(), 1), isBroadcaset: false);
        MessageManger.SendMessage(ProjectMessage.PowerDataChange, CTuple.Create(before, (long)PlayerGD.r.GetPowerCount()));
    }

    public void UpdateUI()
    {
        foreach (var (index, amount) in inputs.Index())
        {
            var row = Row(index);
            row.inPut.Text = amount.ToString();
            row.outPut.Text = (amount / rates[index]).ToMoneyStr();
            row.change.Interactable = amount > 0;
        }

        totalPoints.Text = Points.ToMoneyStr();
    }

    protected override void OnStart()
    {
        FindObjs();
        foreach (var (index, type) in types.Index())
        {
            Row(index).inPut.EditEnded.Add(text => OnEditEnd(index, type, text));
            Row(index).change.Clicked.AddWithSound(() => OnClickChange(index, type));
        }

        OfferTheMost();
    }

    /// <summary>
    /// The second limit keeps the units of a row within int, to which OnClickChange casts them.
    /// </summary>
    static long Most(int row) => Math.Min(GetMinCount(Points, rates[row]), rates[row] * int.MaxValue);

    void OfferTheMost()
    {
        for (var row = 0; row < inputs.Length; row++)
            inputs[row] = Most(row);
        UpdateUI();
    }
}
