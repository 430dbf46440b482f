/*
 * Builds the static list of packs and credits a pack's powers without a shop instance. A pack's id
 * is its index in allGoods, so the order of the AddPack calls decides what each buy button sells.
 * PlaySucess credits the powers with their own broadcasts turned off, then sends one message with
 * the totals before and after.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

// The packs, and their crediting, which needs no open shop.
public partial class BingoShopUICtrl
{
    public static readonly List<PowerGoods> allGoods = [];

    public static void InitGoods()
    {
        if (allGoods.Count > 0)
            return;

        AddPack(CostType.Coin, 5000, each: 1, BingoPCD.BasicPower);
        AddPack(CostType.Coin, 12000, each: 3, BingoPCD.BasicPower);
        AddPack(CostType.Coin, 15000, each: 3, BingoPCD.RarePower);
        AddPack(CostType.Coin, 18000, each: 6, BingoPCD.RarePower);
        AddPack(CostType.Dollar, 0, each: 5, BingoPCD.EpicPower);
        AddPack(CostType.Dollar, 0, each: 10, BingoPCD.EpicPower);
    }

    /// <summary>Credits a pack's powers and announces the new total.</summary>
    public static PowerGoods PlaySucess(int goodId)
    {
        // The list may still be empty if no shop has started, and the index below would throw.
        InitGoods();
        var pack = allGoods[goodId];
        long before = PlayerGD.r.GetPowerCount();
        foreach (var (type, count) in pack.contant.types.Zip(pack.contant.counts))
            PDM.ChangePower(ToolsItem.Get(type, count), isBroadcaset: false);

        MessageManger.SendMessage(ProjectMessage.PowerDataChange, CTuple.Create(before, (long)PlayerGD.r.GetPowerCount()));
        return pack;
    }

    /// <summary>
    /// Count is read before Add appends, so the first pack gets id 0 and the sixth 5. Each power in
    /// the pack gets the same count.
    /// </summary>
    static void AddPack(CostType costType, float price, int each, ItemType[] powers) => allGoods.Add(new PowerGoods
    {
        goodId = allGoods.Count,
        costType = costType,
        price = price,
        contant = new GoodCantant { types = powers, counts = [.. powers.Select(_ => each)] },
    });
}
