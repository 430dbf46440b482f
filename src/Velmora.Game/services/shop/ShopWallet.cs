/*
 * Keeps the shop's two balance labels current: it draws them on creation, redraws both on either
 * balance message from the bus, and plays the clip, particles and sound of the counter that rose.
 * Its bus subscription lasts from OnCreate to OnDestroy.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>The player's coins and gems as the shop shows them, with a shower of whichever has just grown.</summary>
public class ShopWallet : ViewBinding
{
    [LocalMsgHander(ProjectMessage.CoinCountChange, ProjectMessage.DiamonCountChange)]
    public void OnBalanceChange(int id, object? change)
    {
        ShowBalances();
        // A spend, such as 500 to 300, or a payload without both amounts has refreshed the labels
        // and ends here.
        if (change is not CTuple<long, long> { A: var before, B: var after } || after <= before)
            return;

        var counter = Find(id == ProjectMessage.CoinCountChange ? "Coins" : "Gems");
        counter.Get<ClipPlayer>().OrderPlay();
        counter.Find<Particles>("Shower").Play();
        VLPCD.PlaySound(SoundType.collect_now);
    }

    protected override void OnCreate()
    {
        MessageManger.I.AddEvent(this);
        ShowBalances();
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    void ShowBalances()
    {
        Find<Label>("Coins/Text").Text = PDM.ShownCoins.ToMoneyStr();
        Find<Label>("Gems/Text").Text = PlayerGD.r.DiamonCount.ToMoneyStr();
    }
}
