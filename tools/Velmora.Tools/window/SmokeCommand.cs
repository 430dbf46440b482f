using Velmora.Content;
using Velmora.Desktop;
using Velmora.Fixtures;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using Velmora.Platform.Hosting;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Tools;

/// <summary>
/// <c>./dev smoke</c>: a new player's poker hand and bingo round in the real window, by the X server's pointer, checked against the
/// account file. The game's time passes only as it is stepped, so a slow machine takes longer and sees the same.
/// </summary>
sealed class SmokeCommand(XWindow window, string? shots)
{
    const int StepsPerSecond = 10;
    const long StartingCoins = 2000, StartingGems = 30;

    Visitor Player => new(Click);

    public static int Run(Arguments arguments)
    {
        var (width, height) = (arguments.Option("--width", Screen.Width), arguments.Option("--height", Screen.Height));
        var shots = arguments.Option("--shots") is { } path ? Directory.CreateDirectory(path).FullName : null;
        using var folder = new TemporaryFolder();
        using var host = new DesktopHost(Options.Parse(["--data-dir", folder.FullPath]));
        EngineRandom.Seed = arguments.Option("--seed", HeadlessOptions.DefaultSeed);
        GameContent.Start();
        Drive(host.RunFrame, StepsPerSecond);
        Step();
        AppConfigs.JumpGreenTourguide = true;

        var window = new XWindow(Environment.ProcessId);
        window.Resize(width, height);
        WaitForBackground(() => host.Window.Size == (width, height) && !host.Window.IsResizing);

        var smoke = new SmokeCommand(window, shots);
        smoke.PlayPokerHand();
        smoke.StartBingoRound();
        FailOnFaults();
        return 0;
    }

    void PlayPokerHand()
    {
        Player.Reach("Tile1");
        Shot("lobby");
        Player.Press("Tile1");
        Player.TurnCards();
        var stake = GameManager.m_BetBase * GameManager.m_BetMulti * GameManager.HandCount;
        ExpectSaved($"the deal takes a stake of {stake}", saved => stake > 0 && saved.Coins == StartingCoins - stake);

        Player.TurnCards();
        var win = GameManager.m_WinDollarRound;
        ExpectSaved($"the draw pays {win}", saved => saved.Coins == StartingCoins - stake + win);
        Shot("poker");
        Player.Press("Back");
    }

    void StartBingoRound()
    {
        Player.Press("RoomSelectToggle/BingoRoom", "Room1", "PlayNow/PlayNow");
        WaitFor("PowerIcon");
        BingoRound.WaitForFirstBall();
        var (cards, bet) = (BingoRound.Views.Count, BingoEngine.PerCardBet);
        ExpectSaved($"{cards} cards at {bet} are paid and a ball is called", saved => bet > 0 && saved.Gems == StartingGems - cards * bet);
        Shot("bingo");
    }

    // The game stands still between aiming and the click's arrival, unless the X server is slow to pass it on.
    void Click(SceneObject target)
    {
        window.Click(Sight.Aim(target));
        WaitForBackground(() => Stage.Current.Input.WasReleased, $"the click on {target.Path} to arrive");
    }

    static void ExpectSaved(string what, Func<Balance, bool> holds)
    {
        WaitUntil(() => Balance.Saved is { } saved && holds(saved), what: $"the account file to show that {what}");
        Console.WriteLine($"ok: {what}; saved are {Balance.Saved}");
    }

    void Shot(string name)
    {
        if (shots is not null)
            window.Shot(Path.Combine(shots, name + ".png"));
    }
}
