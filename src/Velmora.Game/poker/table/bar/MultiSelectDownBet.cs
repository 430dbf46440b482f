/*
 * Lets the player pick a bet size from buttons made out of BetBaseInfo. OpenBetPanel stores the
 * callback, refreshes the panel and shows it; InitPanel builds the buttons on its first run and
 * afterwards updates only which can be pressed and the current bet's text. Buttons and entries are
 * paired by position, so the two must stay in the same order. A successful coin purchase runs the
 * same refresh, since a larger balance may unlock more buttons.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Table;

/// <summary>The popup that chooses the denomination. It offers those of which the player can bet one coin on every hand.</summary>
public sealed class MultiSelectDownBet : TablePopup
{
    public AnimButton betItem_Btn = null!;
    public AnimButton getMoreCoins = null!;
    public Label currBet_Text = null!;

    readonly List<AnimButton> animBetBtn = [];
    Action<int>? onSelectCloseDo;

    bool isInit => animBetBtn.Count > 0;

    /// <summary>Opens the popup. The callback gets the number of the chosen denomination, counted from 1.</summary>
    public void OpenBetPanel(Action<int>? onSelectCloseDo)
    {
        this.onSelectCloseDo = onSelectCloseDo;
        InitPanel();
        SetOpen(true);
    }

    public void HiddenPanel() => SetOpen(false);

    public void InitPanel()
    {
        if (!isInit)
            MakeButtons();
        // Refreshed at each opening, because the balance and the hand count may have changed. With
        // 10 hands, an entry of 25 needs 250 coins, and a balance of exactly 250 is enough.
        foreach (var (button, cents) in animBetBtn.Zip(GameDefine.BetBaseInfo))
            button.interactable = CheckCanSelect((double)cents * GameManager.HandCount);
        currBet_Text.Text = PlayerGlobalData.Get_USDShow(GameManager.m_BetBase);
    }

    public static bool CheckCanSelect(double betBuff) => betBuff <= PlayerGD.r.CoinCount;

    /// <summary>
    /// The callback runs before the popup hides, so the popup is still open while it works.
    /// </summary>
    public void OnSelectBet(int index)
    {
        VLPCD.PlaySound(SoundType.click);
        onSelectCloseDo?.Invoke(index);
        HiddenPanel();
    }

    protected override void OnCreate()
    {
        HiddenPanel();
        closeBtn.OnClickWithSound(HiddenPanel);
        getMoreCoins.OnClickWithSound(() => GameChargeUICtrl.Show(ChargeType.Coins));
        MessageCenter.AddMsgListener(MessageCenter.MessageType.PurchaseCoinsSuccess, OnPurchaseCoinsSuccess);
    }

    protected override void OnDestroy() =>
        MessageCenter.RemoveMsgListener(MessageCenter.MessageType.PurchaseCoinsSuccess, OnPurchaseCoinsSuccess);

    void MakeButtons()
    {
        var template = betItem_Btn.Object;
        foreach (var (index, cents) in GameDefine.BetBaseInfo.Index())
        {
            var copy = template.Copy(template.Parent);
            copy.Name = $"Denomination{index + 1}";
            copy.GetInChildren<Label>(includeInactive: true)!.Text = PlayerGlobalData.Get_USDShow(cents);
            animBetBtn.Add(copy.Require<AnimButton>());
            animBetBtn[index].onClick.Add(() => OnSelectBet(index + 1));
        }

        // Switched off only after the loop, so that the copies are taken from a template that is
        // still as it was.
        template.SetActive(false);
    }

    void OnPurchaseCoinsSuccess(KeyValuesUpdate keyValues)
    {
        InitPanel();
        GamePanel.instance.CallPlayerDataUpdate();
    }
}
