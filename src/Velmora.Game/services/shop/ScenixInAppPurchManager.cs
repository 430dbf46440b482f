using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>Credits the game's 17 goods. Obtaining any of them also ends the interstitials for good.</summary>
public class ScenixInAppPurchManager : SingleObject<ScenixInAppPurchManager>
{
    /// <summary>There are this many coin packs, and then as many gem packs.</summary>
    public const int PacksOfAKind = 6;

    const int SmallPowerPack = 4;
    const int LargePowerPack = 5;

    static readonly int[] CoinCountList = [1_500_000, 520_000, 160_000, 65_000, 30_000, 16_000];
    static readonly int[] DiamonCountList = [2500, 1100, 300, 120, 60, 30];
    static readonly int[] vipPoints = [10_000, 5000, 2000, 1000, 500, 200];

    public static int IndexToCointCount(int i) => CoinCountList.ElementAtOrDefault(i);

    public static int IndexToDiamonCount(int i) => DiamonCountList.ElementAtOrDefault(i);

    public static int IndexToVipPointCount(int i) => vipPoints.ElementAtOrDefault(i);

    /// <summary>The poker table refreshes its cash and denominations on this, not on the bus's coin message.</summary>
    public static void TellTableOfCoins() =>
        MessageCenter.SendMessage(MessageCenter.MessageType.PurchaseCoinsSuccess, new KeyValuesUpdate("Coins", PlayerGD.r.CoinCount));

    /// <summary>Credits the goods, and then tells the completion whether the id named any.</summary>
    public void RequestGoods(string goodsId, Action<bool, string>? completion)
    {
        var isCredited = int.TryParse(goodsId, out var goods) && DealForPurcheSuccess(goods);
        completion?.Invoke(isCredited, goodsId);
    }

    /// <summary>False, with nothing changed, for an index that names no goods. Rocket, ball and VIP are granted by who asked.</summary>
    public bool DealForPurcheSuccess(int goods)
    {
        EngineLog.Info(" DealForPurcheSuccess:  " + goods);
        switch (goods)
        {
            case < 0 or > (int)IAPGoods.becomeVIP: return false;
            case < PacksOfAKind: BuyCoin(goods); break;
            case < 2 * PacksOfAKind: BuyDiamon(goods); break;
            case (int)IAPGoods.Powerx15: BingoShopUICtrl.PlaySucess(SmallPowerPack); break;
            case (int)IAPGoods.Powerx30: BingoShopUICtrl.PlaySucess(LargePowerPack); break;
        }

        if (!PlayerGD.r.IsBuyRemoveAd)
            PlayerGD.w.IsBuyRemoveAd = true;
        return true;
    }

    public void BuyCoin(int goods)
    {
        PDM.ChangeCoin(IndexToCointCount(goods));
        FinishPack(goods, pack: goods);
        TellTableOfCoins();
    }

    public void BuyDiamon(int goods)
    {
        PDM.ChangeDiamon(IndexToDiamonCount(goods - PacksOfAKind));
        FinishPack(goods, pack: goods - PacksOfAKind);
    }

    static void FinishPack(int goods, int pack)
    {
        PDM.AddVipPoint(IndexToVipPointCount(pack));
        MessageManger.SendMessage(ProjectMessage.PlayerChargeSuccess, goods);
    }
}
