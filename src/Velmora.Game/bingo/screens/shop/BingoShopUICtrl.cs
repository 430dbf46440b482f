/*
 * Shows the stock of each power, explains a power on click and sells the packs. BuyGoods takes
 * coins and credits the powers at once, or hands a dollar pack to the purchase manager and waits
 * for its callback; both ways end in UpdateBackIAP, which refreshes the labels. Labels, power
 * buttons, itemTypes and tipStrings are matched by position, and buy buttons by pack id, so the
 * order of the scene's children matters. While open, the shop also redraws its stock on each
 * PowerDataChange message.
 */
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The power shop: the player's stock of each power with a word on what it does, and six packs to add to it.</summary>
public partial class BingoShopUICtrl : BingoShopUICtrl_Base
{
    const float TipSeconds = 3;

    /// <summary>The powers in the order in which the shop shows them.</summary>
    public static readonly ItemType[] itemTypes =
    [
        ItemType.CoinTool, ItemType.DiamondTool, ItemType.AutoSelect1, ItemType.DoubleCoin,
        ItemType.AutoSelect2, ItemType.BingoTool, ItemType.DoubleAllWin,
    ];

    /// <summary>
    /// Runs parallel to itemTypes: index 2 is AutoSelect1 and its one free daub. A change of order
    /// must be made in both arrays and in the scene's children.
    /// </summary>
    static readonly string[] tipStrings =
    [
        "Find this icon and get coins reward", "Find this icon and get some gems reward", "One free daub for each card",
        "Double all your coins winnings", "2 free daub for each card", "Receive an immediate bingo", "Double all your winnings",
    ];

    public Action? onBuyFinish;

    Label[] stockLabels = [];
    PowerTip_IC tipIc = null!;

    public static PowerGoods GetPowerGoods(int goodId) => allGoods[goodId];

    public void BuyGoods(int goodId)
    {
        var pack = GetPowerGoods(goodId);
        if (pack.costType == CostType.Dollar)
        {
            // The answer comes through a callback, and a failed or cancelled purchase leaves the
            // shop as it is.
            ScenixInAppPurchManager.I.RequestGoods(GoodsIdOf(goodId), (ok, _) =>
            {
                if (ok)
                    UpdateBackIAP(goodId);
            });
        }
        else if (PDM.ChangeCoin(-(long)pack.price))
        {
            // Reached only when ChangeCoin accepted the negative amount, so powers are credited
            // after the charge.
            PlaySucess(goodId);
            UpdateBackIAP(goodId);
        }
        else
        {
            GameChargeUICtrl.Show(ChargeType.Coins);
        }
    }

    public void UpdateBackIAP(int goodId)
    {
        var pack = GetPowerGoods(goodId);
        UpdateToolsCount(pack);
        if (pack.costType == CostType.Dollar)
        {
            PlayerGD.w.IsBuyRemoveAd = true;
            MessageManger.SendMessage(ProjectMessage.PlayerChargeSuccess, GoodsIdOf(goodId));
        }

        // Redraws every stock and the total; UpdateToolsCount covers only the pack's own powers
        // and plays their clips.
        ShowStock();
    }

    public void UpdateToolsCount(PowerGoods good)
    {
        // The labels are paired with their types before filtering, since filtering first would
        // shift the positions.
        foreach (var (stock, type) in stockLabels.Zip(itemTypes).Where(power => good.contant.types.Contains(power.Second)))
        {
            stock.Text = $"{PDM.GetPowerCount(type)}";
            stock.Object.GetInParents<ClipPlayer>().OrderPlay();
        }
    }

    /// <summary>Shows what a power does, on that side of its button which has the room.</summary>
    public void OnClickPowerItem(int index)
    {
        var button = powerButtons.GetChild(index);
        tipIc.self.SetActive(true);
        tipIc.self.Position = button.Position;
        // Drops the timer of an earlier tip; without this, a tip opened 2 seconds after another
        // would vanish after 1 second instead of 3.
        SchudleManger.I.UnSchudle(AutoHiddenTip);
        SchudleManger.I.Schudle(AutoHiddenTip, TipSeconds, this);

        // A button at X = 120 opens its tip to the left with the background as drawn; at X = -120,
        // or at 0, the tip opens to the right and the background is mirrored.
        var opensLeft = button.LocalPosition.X > 0;
        tipIc.tipObj.LocalPosition = (opensLeft ? tipIc.leftPos : tipIc.rightPos).LocalPosition;
        tipIc.background.Scale = new Vector2(opensLeft ? 1 : -1, 1);
        tipIc.tipText.Text = tipStrings[index];
    }

    public void AutoHiddenTip() => tipIc.self.SetActive(false);

    protected override void OnCreate()
    {
        FindObjs();
        tipIc = new PowerTip_IC(powerTip);
    }

    protected override void OnStart()
    {
        // Comes before the buttons are wired, as their child index is used as a pack id in
        // allGoods.
        InitGoods();
        // Must be filled before ShowStock, which would otherwise pair no labels and leave the
        // stock texts unset.
        stockLabels = [.. powerCounts.Children.Select(count => count.GetInChildren<Label>()!)];
        buyButtons.OprationChilds((goodId, button) => button.Require<Button>().Clicked.Add(() => BuyGoods(goodId)));
        powerButtons.OprationChilds((index, button) => button.Require<Button>().Clicked.Add(() => OnClickPowerItem(index)));
        ShowStock();
        MessageManger.I.AddEvent(this);
    }

    /// <summary>
    /// Undoes the AddEvent of OnStart, so messages no longer reach a shop whose objects are gone.
    /// </summary>
    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    /// <summary>The last two packs are goods of the main shop.</summary>
    static string GoodsIdOf(int goodId) => (goodId == allGoods.Count - 1 ? IAPGoods.Powerx30 : IAPGoods.Powerx15).ToGoodId();

    /// <summary>The exchange on the same page gives powers too.</summary>
    [LocalMsgHander(ProjectMessage.PowerDataChange)]
    void OnPowersChanged(int id, object? change) => ShowStock();

    void ShowStock()
    {
        foreach (var (stock, type) in stockLabels.Zip(itemTypes))
            stock.Text = $"{PDM.GetPowerCount(type)}";
        balanceCount.Text = PlayerGD.r.GetPowerCount().ToMoneyStr();
    }
}
