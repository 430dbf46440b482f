/*
 * Lets the player pick one of a page's packs and requests it as goods. The toggles connected in
 * OnStart keep nowSelectIndex up to date, and Buy turns that index and the page's chargeType into
 * a goods number. The answer comes through a callback, which refreshes the remove-ad hint on
 * success and logs the goods otherwise.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>A page of six packs: the player picks one and takes it.</summary>
public class ListChargeUICtrl : ListChargeUICtrl_Base
{
    const float LockSeconds = 1;

    /// <summary>The block of goods, counted from 1: the coin page carries 1 and the gem page 2, unlike their tabs.</summary>
    public ChargeType chargeType;
    public int nowSelectIndex = 2;
    public Action<int, int>? onBuyFinish;

    AnimButton tabBuyBtn = null!;

    public static void Show(Action<int, int>? onBuyFinish) =>
        UIManager.I.OpenUI(UITypeDefine.GameChargeUI, callback: screen =>
            Array.ForEach(screen.GetAllInChildren<ListChargeUICtrl>(includeInactive: true), page => page.onBuyFinish = onBuyFinish));

    public void CheckRemoveAd() => hintText.SetActive(!PlayerGD.r.IsBuyRemoveAd);

    public void UpdateBalance() { }

    protected override void OnCreate()
    {
        FindObjs();
        tabBuyBtn = tapBuy.Require<AnimButton>();
        tabBuyBtn.onClick.Add(Buy);
    }

    protected override void OnStart()
    {
        foreach (var (index, pack) in buttonList.Children.Index())
        {
            var toggle = pack.Require<Toggle>();
            // Set before the handler is added, so that the first selection makes no click sound.
            toggle.IsOn = index == nowSelectIndex;
            toggle.Changed.Add(isOn =>
            {
                if (isOn)
                    Select(index);
            });
        }

        CheckRemoveAd();
    }

    void Select(int index)
    {
        nowSelectIndex = index;
        VLPCD.PlaySound(SoundType.click);
    }

    void Buy()
    {
        tabBuyBtn.interactable = false;
        // The button comes back after LockSeconds whether or not the request has been answered.
        SchudleManger.I.Schudle(() => tabBuyBtn.interactable = true, LockSeconds, this);

        // Index 2 requests goods 2 on the coin page, where chargeType is 1, and 2 + PacksOfAKind
        // on the gem page, where it is 2.
        var goods = nowSelectIndex + ScenixInAppPurchManager.PacksOfAKind * ((int)chargeType - 1);
        EngineLog.Info($"{goods} chargeType: {chargeType}  selectIndex: {nowSelectIndex}");
        ScenixInAppPurchManager.I.RequestGoods(goods.ToString(), (isCredited, goodsId) =>
        {
            if (isCredited)
                CheckRemoveAd();
            else
                Util.LogWarning(goodsId);
        });
    }
}
