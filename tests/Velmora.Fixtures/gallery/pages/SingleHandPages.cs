/*
 * Two gallery pages drive the poker visuals headlessly and take pictures of them. The first goes
 * through the shell to the single-hand table, visits the bet wheel, deals a hand and then calls
 * for a win display itself. The second opens no game screen: it builds a grid of chip heaps and
 * gives each its amount once the scene has been entered.
 */
using Velmora.Content.Kit;
using Velmora.Content.Poker;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Fixtures;

/// <summary>The single-hand table with a short and a long paytable, and its denomination wheel.</summary>
public sealed class PokerSingleHandPage : GalleryPage
{
    public override IEnumerable<string> Variants => ["1", "37"];

    protected override void Show()
    {
        ShellScene.Start();
        SingleHandTable.Open(int.Parse(Variant));
        Headless.Click("YaZhuSelect");
        Headless.Wait(0.5f);
        Shot("wheel");
        Headless.Click("Choice");
        Headless.Click("Bet1");
        Headless.Click("PokerBottomUI/Deal");
        Headless.Wait(2);
        // The win is shown by a direct call with the name from the fourth paytable row (index 3),
        // so the picture does not depend on the cards dealt.
        SingleHandTable.Display.ShowWinInfo(true, PlayerGlobalData.PayoutConfigMode.rowPokers[3].PM.combinationName, 123_450);
        Headless.Wait(0.8f);
        Shot("win");
    }
}

/// <summary>Amounts from small to huge, as heaps of chips.</summary>
public sealed class PokerChipsPage : GalleryPage
{
    protected override void Show()
    {
        long[] amounts = [37, 480, 1_987, 9_876, 16_810, 98_765_432];
        var heaps = Grid("Heaps", columns: 2, new(640, 220), gap: 10, amounts.Select(amount =>
            Group("Amount", Nested(SingleHandPack.Chips).Scaled(1.2f), Text("Text", $"{amount:N0}", Lettering.Gold(34), 300).At(0, -64))));
        Group("Table", Backdrop(TableArt.Felt), heaps).Enter();
        // Heaps and amounts are paired by position, so the search must return the heaps in the
        // order in which the grid was given them.
        foreach (var (heap, amount) in heaps.GetAllInChildren<ChipsHeapCtrl>().Zip(amounts))
            heap.ShowValue(amount);
        Headless.Wait(0.2f);
        Shot();
    }
}
