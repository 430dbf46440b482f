/*
 * Deals chosen hands on the video poker table and shoots the table, its popups and its cards. The
 * table pages go through the PokerTable helpers in a fixed order: open, deal, draw, and then
 * double where wanted. The deck page uses no table and lays out card pictures on a sheet of its
 * own.
 */
using Velmora.Content.Poker;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Fixtures;

/// <summary>A round at each hand count, on paytables with few and many rows and with wild cards.</summary>
public sealed class PokerTablePage : GalleryPage
{
    /// <summary>
    /// Taken from the game's own list of hand counts, so a count added there gets a variant here
    /// and falls to the last arm of the switch in Show.
    /// </summary>
    public override IEnumerable<string> Variants => PlayerGlobalData.HandCount.Select(hands => $"{hands}");

    protected override void Show()
    {
        var hands = int.Parse(Variant);
        var (paytable, cards) = hands switch
        {
            1 => (39, "Jk Ah Ac 7d Qs"),
            3 => (40, "Jd Js 4h Kc Ah"),
            5 => (13, "Wh Qd Qc 9s 5h"),
            10 => (1, "Kh Ks Qc 7h 3s"),
            25 => (36, "Ws Jk 8d 8c Th"),
            _ => (31, "Th Ts Qc Qh 3d"),
        };
        PokerTable.Open(paytable, hands);
        Shot("open");
        PokerTable.Deal(cards);
        Shot("held");
        PokerTable.Draw();
        Shot("won");
    }
}

/// <summary>The table at its limits: the longest title, the largest win, left-handed and VIP.</summary>
public sealed class PokerLimitsPage : GalleryPage
{
    public override IEnumerable<string> Variants => ["largest-win", "longest-title"];

    protected override void Show()
    {
        // One flag sets both options in opposite ways: the largest win is shown with HandMode on
        // and without VIP, the longest title the other way round.
        var largest = Variant == "largest-win";
        PlayerGlobalData.HandMode = largest;
        PlayerGlobalData.currentRoomIsVip = !largest;
        PokerTable.Open(largest ? 1 : 37, largest ? 50 : 10, denomination: largest ? 500_000 : 1, bet: 5, coins: 9_876_543_210);
        PokerTable.Deal("Kh Ks Kd Kc 3s");
        PokerTable.Draw();
        Shot();
    }
}

/// <summary>The two choices, the double-up and the big-win popup.</summary>
public sealed class PokerPopupsPage : GalleryPage
{
    protected override void Show()
    {
        PokerTable.Open();
        foreach (var popup in (string[])["Denomination", "Hands"])
        {
            // The name serves twice, as the button to click and, in lower case, as the name of the
            // shot.
            Headless.Click($"Controls/{popup}");
            Headless.Wait(0.5f);
            Shot(popup.ToLowerInvariant());
            Headless.Click("Panel/Close");
        }

        PokerTable.Deal("Kh Ks Qc 7h 3s");
        PokerTable.Draw();
        PokerTable.Double("9d Jh 4c As 7s");
        Shot("double");
        // Cards count from 1, so this picks Jh, which beats the 9d that comes first.
        PokerTable.Tap(2);
        PokerTable.WaitForPlayer();
        Shot("double-won");

        for (var tier = 1; tier <= 3; tier++)
        {
            // The amount grows with the cube of the tier: 12,345, then 98,760, then 333,315.
            VideoPokerWinTipUICtrl.ShowWinTip(tier, 12_345L * tier * tier * tier, null);
            Headless.Wait(2);
            Shot($"win-{tier}");
            // With the 2 s before the shot, a popup has 5 s before the next one is shown.
            Headless.Wait(3);
        }
    }
}

/// <summary>Every card in both designs.</summary>
public sealed class PokerDeckPage : GalleryPage
{
    protected override void Show()
    {
        foreach (var (name, folder) in new[] { ("full", DeckPack.Folder), ("compact", DeckPack.CompactFolder) })
        {
            // The back is added after the cards, so it fills the last cell.
            var paths = DeckPack.Cards.Select(card => DeckPack.PathOf(card.PokerNumber, folder)).Append(folder + DeckPack.Back);
            var cards = Grid("Cards", columns: 12, new(102, 139), gap: 8, paths.Select(path => Picture("Card", path)));
            var sheet = Group("Deck", Backdrop(TableArt.Felt), cards).Enter();
            Headless.Step();
            Shot(name);
            // Removed at once, so that the second design isn't drawn together with the first.
            sheet.DestroyNow();
        }
    }
}
