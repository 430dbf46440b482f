/*
 * Opens one screen after another, makes a save fail and checks that the small sign left behind
 * hides nothing the player needs. Screens maps a name to the action that opens it, Names feeds
 * those names to the theory, and the test looks the action up again and runs it. The check works
 * on the drawn items and their rectangles, so a new layout is covered by adding an entry to the
 * dictionary.
 */
using Velmora.Content.Poker;
using Velmora.Content.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Storage;

namespace Velmora.Game.Tests.Shell;

public sealed class UnsavedSignTests
{
    /// <summary>
    /// The values are actions and not opened screens, so building this static table touches no
    /// scene; opening happens inside the isolated test that asked for it.
    /// </summary>
    static readonly Dictionary<string, Action> Screens = new()
    {
        ["lobby"] = ShellScene.StartInLobby,
        ["map"] = () =>
        {
            BingoMenus.Start();
            BingoMenus.OpenMap();
        },
        ["shop"] = () =>
        {
            ShellScene.StartInLobby();
            Headless.Click("BuyChips");
        },
        ["poker table of 1"] = () => PokerTable.Open(hands: 1),
        ["poker table of 3"] = () => PokerTable.Open(hands: 3),
        ["poker table of 5"] = () => PokerTable.Open(hands: 5),
        ["poker table of 10"] = () => PokerTable.Open(hands: 10),
        ["poker table of 25"] = () => PokerTable.Open(hands: 25),
        ["poker table of 50"] = () => PokerTable.Open(paytable: 31, hands: 50),
        ["poker table of 50 after a draw, with the longest title and the widest win"] = () =>
        {
            // Large amounts stretch the texts: coins above the int range, a high denomination, and
            // four kings dealt for a win in the 50 hands. Deal and Draw must follow Open in this
            // order, since the win text depends on the finished draw.
            PokerTable.Open(paytable: 37, hands: 50, denomination: 500_000, bet: 5, coins: 9_876_543_210);
            PokerTable.Deal("Kh Ks Kd Kc 3s");
            PokerTable.Draw();
        },
        ["left-handed poker table of 10 with the longest title"] = () =>
        {
            PlayerGlobalData.HandMode = true;
            PokerTable.Open(paytable: 37, hands: 10);
        },
        ["single hand"] = () =>
        {
            ShellScene.Start();
            SingleHandTable.Open();
        },
        ["ladder"] = () => LegacyPoker.Open(LegacyPack.Ladder),
        ["multi-line"] = () => LegacyPoker.Open(LegacyPack.MultiLine),
        ["bet select"] = () =>
        {
            BingoMenus.Start();
            BingoMenus.OpenBetSelect();
        },
        ["bingo round of 1"] = () => BingoRound.Start("ClassicBingo", 0),
        ["bingo round of 2"] = () => BingoRound.Start("ClassicBingo", 0, 0),
        ["bingo round of 6"] = () => BingoRound.Start("ClassicBingo", 0, 0, 0, 0, 0, 0),
        ["summary"] = () =>
        {
            BingoMenus.Start();
            BingoMenus.OpenSummary();
        },
    };

    public static TheoryData<string> Names => [.. Screens.Keys];

    [IsolatedTheory]
    [MemberData(nameof(Names))]
    public void The_sign_that_saves_fail_covers_no_letters_no_control_and_no_card(string screen)
    {
        Screens[screen]();
        // A disk-full error is reported directly, so no real file has to fail. The notice has to
        // be dismissed before the sign is measured, and the wait lets the screen come to rest.
        SaveNotices.Failed(Path.Combine(Path.GetTempPath(), "gameData.gb"), "your progress", new IOException("No space left on device", 28), () => { });
        Headless.ClickWhenReady("NotSavedNotice/Ok");
        Headless.Wait(1.5f);

        // The other hands' cards take no press, but a player reads them as much as the main row's.
        var sign = Headless.Find("UnsavedSign");
        // Items drawn before the sign lie beneath it, so the walk stops at the sign. A label
        // counts with the part of its text that is in view, not its whole box; Legible objects and
        // graphics that lead a press to a control count with their visible part; the rest get an
        // empty rectangle and fall out. Shrinking by 0.25 forgives edges that merely touch, and
        // anything covering a fifth of the screen or more is treated as background. Paths are kept
        // so that a failure names the covered object.
        var under = Sight.Drawn().TakeWhile(item => !item.Object.IsWithin(sign))
            .Select(item => item.Object.Get<Label>() is { Text: not "" } label
                ? (item.Object, Part: label.TextRect.Transformed(item.Object.LocalToWorld).Intersect(item.Part))
                : item.Object.GetInParents<Legible>() is not null
                    || (item.Object.Get<Graphic>() is { CatchesPointer: true } && PointerRouter.Receiver<IPressable>(item.Object)?.Get<Control>() is not null)
                    ? (item.Object, item.Part)
                    : (item.Object, Part: default(Rect)))
            .Where(item => !item.Part.IsEmpty && item.Part.Grown(-0.25f).Overlaps(sign.WorldBounds)
                && item.Part.Width * item.Part.Height < Screen.Width * Screen.Height / 5f)
            .Select(item => item.Object.Path);
        Assert.Empty(under);
    }
}
