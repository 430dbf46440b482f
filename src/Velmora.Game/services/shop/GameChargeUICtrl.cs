using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>The shop: one popup with a page each for coins, gems and powers.</summary>
public class GameChargeUICtrl : GameChargeUICtrl_Base
{
    const float CloseSeconds = 0.4f;

    /// <summary>The screen is open while this is alive.</summary>
    public static GameChargeUICtrl I = null!;

    public ChargeType chargetType;

    public static void Show(ChargeType type)
    {
        if (I.IsAlive())
            I.ChangeChargeType(type);
        else
            UIManager.I.OpenUI<GameChargeUICtrl>(UITypeDefine.GameChargeUI, screen => screen.chargetType = type);
    }

    public static void Close()
    {
        if (I.IsAlive())
            I.OnCloseButtonClick();
    }

    public void ChangeChargeType(ChargeType type)
    {
        chargetType = type;
        foreach (var (index, tab) in menus.Children.Index())
            PCF.UpdateButton(tab, index == (int)type);
        foreach (var (index, page) in deatils.Children.Index())
        {
            page.SetActive(index == (int)type);
            // A page without a ListChargeUICtrl has no hint to refresh and is passed over.
            page.Get<ListChargeUICtrl>()?.CheckRemoveAd();
        }
    }

    public override void OnCloseButtonClick()
    {
        if (!Object.GetUIIsOpen())
            return;

        content.Get<ClipPlayer>().ReserverPlay();
        // The popup stays for CloseSeconds, so that the clip started above has time to run.
        UIManager.I.DelayColse(UITypeDefine.GameChargeUI, CloseSeconds);
    }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        I = this;
        content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart()
    {
        foreach (var (index, tab) in menus.Children.Index())
            tab.Require<Button>().Clicked.AddWithSound(() => ChangeChargeType((ChargeType)index));
        ChangeChargeType(chargetType);
    }

    protected override void OnDestroy() => VideoTopBarCtr.PrepareShop();
}
