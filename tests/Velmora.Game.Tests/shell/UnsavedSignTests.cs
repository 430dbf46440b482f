using Velmora.Content.Poker;
using Velmora.Platform.Storage;

namespace Velmora.Game.Tests.Shell;

public sealed class UnsavedSignTests
{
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
        ["poker table of 50"] = () => PokerTable.Open(paytable: 31, hands: 50),
        ["single hand"] = () =>
        {
            ShellScene.Start();
            SingleHandTable.Open();
        },
        ["ladder"] = () => LegacyPoker.Open(LegacyPack.Ladder),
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
    public void The_sign_that_saves_fail_covers_no_text_and_no_control(string screen)
    {
        Screens[screen]();
        SaveNotices.Failed(Path.Combine(Path.GetTempPath(), "gameData.gb"), "your progress", new IOException("No space left on device", 28), () => { });
        Headless.ClickWhenReady("NotSavedNotice/Ok");
        Headless.Wait(1.5f);

        // At fifty hands the other hands' cards, which take no press, fill the screen, so there the sign may lie over them.
        var sign = Headless.Find("UnsavedSign");
        var under = Sight.Drawn().TakeWhile(item => !item.Object.IsWithin(sign))
            .Where(item => item.Object.Get<Label>() is not null || (item.Object.Get<Graphic>() is { CatchesPointer: true }
                && PointerRouter.Receiver<IPressable>(item.Object)?.Get<Control>() is { } control && (control.IsInteractable || screen != "poker table of 50")))
            .Where(item => item.Part.Grown(-0.25f).Overlaps(sign.WorldBounds) && item.Part.Width * item.Part.Height < Screen.Width * Screen.Height / 5f)
            .Select(item => item.Object.Path);
        Assert.Empty(under);
    }
}
