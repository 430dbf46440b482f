/*
 * Runs the VIP offer from opening to purchase or refusal. ShowVipHint hands over the buyer's
 * callback and starts the offer, which takes the texts out of the labels, waits, types the first
 * one back and then shows the two buttons. BuyVip closes the offer only after a credited request,
 * while Wait closes it directly; once closing is set, both are ignored.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>The offer of the VIP status, typed out line by line.</summary>
public class VIPHintController : ViewBinding
{
    const float CloseSeconds = 0.5f;

    public float useTime = 1.4f;
    public float waitTime = 0.5f;

    Label content1 = null!, content2 = null!;
    Button close = null!;
    AnimButton TapBuy = null!, Wait = null!;
    string tile01 = "", tile02 = "";
    Action? onBuySussess;
    bool closing;

    public static void ShowVipHint(Action? onBuySussess) =>
        UIManager.I.OpenUI<VIPHintController>(UITypeDefine.VIPHint, offer =>
        {
            offer.onBuySussess = onBuySussess;
            offer.StartHint();
        });

    /// <summary>The offer's clip closes it, so it opens backward. An offer that has begun goes on as it is.</summary>
    public void StartHint()
    {
        // The first start fills tile01, so it marks an offer under way; running on would save the
        // cleared labels as the texts and add the button handlers twice.
        if (tile01 != "")
            return;

        close.Object.SetActive(false);
        Get<ClipPlayer>().ReserverPlay();
        (tile01, tile02, content1.Text, content2.Text) = (content1.Text, content2.Text, "", "");
        SchudleManger.I.Schudle(WriteAll, waitTime, this);
        TapBuy.onClick.Add(BuyVip);
        Wait.onClick.Add(CloseUI);
        // Both buttons stay hidden until Write's completion shows them, once the line is typed.
        ShowButtons(false);
    }

    public void WriteAll() => Write(content1, tile01);

    public void WriteLast() => Write(content2, tile02);

    public void BuyVip()
    {
        if (closing)
            return;

        VLPCD.PlaySound(SoundType.click);
        ScenixInAppPurchManager.I.RequestGoods(IAPGoods.becomeVIP.ToGoodId(), (isCredited, _) =>
        {
            // An uncredited request leaves the offer open for another tap.
            if (!isCredited)
                return;

            // The request itself does not set the VIP status, so the caller's callback has to
            // grant it.
            onBuySussess?.Invoke();
            CloseUI();
        });
    }

    public void CloseUI()
    {
        if (closing)
            return;

        closing = true;
        Get<ClipPlayer>().OrderPlay();
        UIManager.I.DelayColse(UITypeDefine.VIPHint, CloseSeconds);
    }

    protected override void OnCreate()
    {
        (content1, content2) = (Find<Label>("TexBox/content1"), Find<Label>("TexBox/content2"));
        (close, TapBuy, Wait) = (Find<Button>("close_Btn"), Find<AnimButton>("TexBox/TapBuy"), Find<AnimButton>("TexBox/Wait"));
    }

    void Write(Label line, string text)
    {
        VLPCD.PlaySound(SoundType.typeWriter);
        TextPrint.TextLerp(line.Object, text, useTime, () => ShowButtons(true));
    }

    void ShowButtons(bool isShown)
    {
        TapBuy.Object.SetActive(isShown);
        Wait.Object.SetActive(isShown);
    }
}
