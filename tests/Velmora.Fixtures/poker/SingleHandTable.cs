/*
 * Opens the single-hand poker table straight from its template, once the chosen paytable and a
 * hand count of one are set, and then fills the display from that paytable's rows.
 */
using Velmora.Content.Poker;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>Opens the single-hand table, and fills its paytable display.</summary>
public static class SingleHandTable
{
    public static PokerRewardDisplyUI Display => PokerRewardDisplyUI.instance!;

    /// <summary>Paytables are numbered from 1.</summary>
    public static void Open(int paytable = 1)
    {
        var config = PlayerGlobalData.PayoutConfigMode = PayoutController.I.GetPayoutConfig(paytable - 1)!;
        PlayerGlobalData.UsedHandCountIndex = Array.IndexOf(PlayerGlobalData.HandCount, 1);
        Assets.Load<Template>(SingleHandPack.Table)!.Instantiate(UIManager.UIRoot);

        var rows = config.rowPokers;
        Display.InitShowStringInfo([.. rows.Select(row => row.PM.combinationName).Reverse()]);
        // One list for each bet from 1 to 5, with what every row pays at that bet. The payouts
        // keep the config's order, whereas the names above go in reversed.
        Display.InitCreateRewardGrid([.. Enumerable.Range(1, 5).Select(bet => rows.Select(row => $"{row.PayFor(bet)}"))]);
        Display.InitShowLevelName(config.modeName);
        Display.InitShowPurpleBackground(GameManager.m_BetMulti);
        Headless.Wait(1.5f);
    }
}
