using Velmora.Content;
using Velmora.Desktop;
using Velmora.Fixtures;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Tools;

/// <summary>
/// <c>./dev smoke</c>: a new player's poker hand and bingo round in the real window, by the X server's pointer, checked against the
/// account file. The game's time passes only as it is stepped, so a slow machine takes longer and sees the same. The long smoke goes
/// on through the screens that the window has drawn wrongly before, with a refused request of the display and a storm of resizes on
/// the way, and at the end checks that the exit saved what the screens showed.
/// </summary>
sealed class SmokeCommand(XWindow window, string? shots)
{
    const int StepsPerSecond = 10;
    const long StartingCoins = 2000, StartingGems = 30;
    const int FiftyHands = 50, TenHands = 10, PowersUsed = 3, MostDoubles = 20;

    /// <summary>How many double-up picks a round of the table's own journey tries before it takes what it has won.</summary>
    const int MostDoublesInRound = 3;

    /// <summary>How long the table's journey first looks at the dialog of the number of hands, as a player who hesitates.</summary>
    const float HesitatingSeconds = 70;
    const float LookingSeconds = 5;

    /// <summary>How many resizes the X server is sent at a time, while the game draws on; a player's drag sends them as fast.</summary>
    const int ResizesAtOnce = 10;

    public static readonly (int Width, int Height) Smallest = (320, 200), Largest = (2560, 1440);

    /// <summary>So many sizes of the window, each at random between <see cref="Smallest"/> and <see cref="Largest"/>.</summary>
    public static (int Width, int Height)[] RandomSizes(Random random, int count) => Enumerable.Range(0, count)
        .Select(_ => (random.Next(Smallest.Width, Largest.Width + 1), random.Next(Smallest.Height, Largest.Height + 1))).ToArray();

    Visitor Player => new(Click);

    public static int Run(Arguments arguments)
    {
        var (width, height) = (arguments.Option("--width", Screen.Width), arguments.Option("--height", Screen.Height));
        var shots = arguments.Option("--shots") is { } path ? Directory.CreateDirectory(path).FullName : null;
        var resizes = arguments.Option("--resizes", 0);
        var isLong = arguments.Flag("--long");
        var pokerRounds = arguments.Option("--poker", 0);
        var seed = arguments.Option("--seed", HeadlessOptions.DefaultSeed);
        if (arguments.Words() is not [] || (pokerRounds > 0 && isLong))
            throw new StartupException("Give only options, and not --poker, which plays at the table alone, with --long.");
        using var folder = new TemporaryFolder();
        (long? Coins, long? Gems) shownAtExit;
        using (var host = new DesktopHost(Options.Parse(["--data-dir", folder.FullPath])))
        {
            EngineRandom.Seed = seed;
            GameContent.Start();
            Drive(seconds => RunFrame(host, seconds), StepsPerSecond);
            Step();
            AppConfigs.JumpGreenTourguide = true;

            var window = new XWindow(Environment.ProcessId);
            window.Resize(width, height);
            WaitForBackground(() => host.Window.Size == (width, height) && !host.Window.IsResizing);

            var smoke = new SmokeCommand(window, shots);
            // The short smoke ends in its bingo round, where no pack is sold: its pack and resizes come in the lobby before it.
            var resizeInLobby = resizes > 0 && pokerRounds == 0 && !isLong;
            if (pokerRounds > 0)
                smoke.PlayPokerRounds(pokerRounds, new Random(seed));
            else
            {
                smoke.PlayPokerHand();
                if (resizeInLobby)
                    smoke.BuyThenResize(host, resizes, new Random(seed), (width, height));
                smoke.StartBingoRound();
            }
            if (isLong)
            {
                smoke.FinishRoundWithPowers();
                smoke.VisitShop();
                smoke.PlayFiftyHands();
                GoOnAfterRefusal();
            }
            if (resizes > 0 && !resizeInLobby)
                smoke.BuyThenResize(host, resizes, new Random(seed), (width, height));
            FailOnFaults();
            shownAtExit = Victim.Reading();
        }

        var saved = Balance.Saved;
        if (saved is null || !Shows(shownAtExit, saved))
            throw new HeadlessException($"The screens showed {shownAtExit} at the exit, which saved {saved}.");
        Console.WriteLine($"ok: the exit saved what the screens showed, {saved}");
        return 0;
    }

    // An exit that nobody asked for, such as a failed check of the frames, ends the smoke.
    static void RunFrame(DesktopHost host, float seconds)
    {
        host.RunFrame(seconds);
        if (App.QuitRequested)
            throw new HeadlessException($"The game quit by itself: {App.FatalError ?? "no error was given"}.");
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

    void FinishRoundWithPowers()
    {
        Tour.UsePowers(PowersUsed);
        Player.FinishBingoRound();
        Player.Reach("BuyChips");
        ExpectShown($"a bingo round with {PowersUsed} powers pays out");
        Shot("after-bingo");
    }

    /// <summary>Each tab is looked at for a while, as the pictures that its icons wait for come in.</summary>
    void VisitShop()
    {
        Player.Press("Set", "CloseButton", "BuyChips", "Menus/Coins", "TapBuy");
        ExpectShown("a free pack of coins is bought");
        foreach (var tab in (string[])["Gems", "Powers"])
        {
            Player.Press($"Menus/{tab}");
            Wait(LookingSeconds);
            Shot($"shop-{tab.ToLowerInvariant()}");
        }
        Player.Press("CloseButton");
    }

    void PlayFiftyHands()
    {
        PlayerGlobalData.UsedHandCountIndex = Array.IndexOf(PlayerGlobalData.HandCount, FiftyHands);
        Player.Press("RoomSelectToggle/VideoPokerRoom", "Tile1");
        for (var wonPicks = 0; ;)
        {
            Player.TurnCards();
            Player.TurnCards();
            ExpectShown($"the draw of {GameManager.HandCount} hands pays {GameManager.m_WinDollarRound}");
            if (!CanClick("Double"))
                continue;

            if (PickDouble(3))
                break;
            if (++wonPicks == MostDoubles)
                throw new HeadlessException($"{MostDoubles} picks of the double-up were none of them lost.");
        }

        ExpectShown("a lost double-up takes the win");
        Shot("fifty-hands-lost");
        Player.Press("Back");
    }

    /// <summary>
    /// Rounds at the table alone, at 50 and 10 hands by turns of two: each changes the bet, holds a card or two, draws, and picks
    /// the double-up of a win while DOUBLE is offered, a few times at most; every third changes the coin value too. The number
    /// of hands is chosen in its dialog, and a free pack of coins is bought from the table whenever the coins would not pay the
    /// next deal.
    /// </summary>
    void PlayPokerRounds(int rounds, Random random)
    {
        Player.Press("Tile1");
        var (won, lost) = (0, 0);
        for (var round = 0; round < rounds; round++)
        {
            ChooseHands(round / 2 % 2 == 0 ? FiftyHands : TenHands, hesitates: round == 2);
            if (round % 3 == 2)
                Player.Press("Denomination", $"DenominationPopup/Denomination{random.Next(1, 3)}");
            Player.Press("Bet");
            while (PlayerGD.r.CoinCount < (long)GameManager.m_BetBase * GameManager.m_BetMulti * GameManager.HandCount)
            {
                Player.Press("AddCoins", "TapBuy", "CloseButton");
                ExpectShown("a free pack of coins is bought at the table");
            }
            Player.TurnCards();
            foreach (var card in Enumerable.Range(1, 5).OrderBy(_ => random.Next()).Take(random.Next(3)))
                Player.Press($"{PokerTable.MainRow}/Card{card}");
            Player.TurnCards();
            ExpectShown($"the draw of {GameManager.HandCount} hands pays {GameManager.m_WinDollarRound}");
            for (var picks = 0; picks < MostDoublesInRound && CanClick("Double"); picks++)
            {
                var isLost = PickDouble(random.Next(2, 6));
                (won, lost) = isLost ? (won, lost + 1) : (won + 1, lost);
                if (isLost)
                    break;
            }
            ExpectShown($"round {round + 1} at {GameManager.HandCount} hands leaves what the screens show");
        }
        Console.WriteLine($"ok: {rounds} rounds at the table, {won} double-up picks won and {lost} lost");
        Shot("poker-rounds");
        Player.Press("Back");
    }

    /// <summary>Stakes the win on the card at that place of the main row against the dealer's; whether the pick was lost.</summary>
    bool PickDouble(int card)
    {
        Player.Press("Double", $"{PokerTable.MainRow}/Card{card}");
        WaitUntil(() => MultiButtomUI.instance.DealDraw_Btn.interactable);
        return Text("Win") == "WIN $0.00";
    }

    /// <summary>Opens the dialog of the number of hands, picks one unless it is already chosen, and closes the dialog.</summary>
    void ChooseHands(int hands, bool hesitates)
    {
        if (GameManager.HandCount == hands)
            return;
        Player.Press("Hands", $"HandsPopup/Hands{hands}");
        if (hesitates)
            Wait(HesitatingSeconds);
        Player.Press("HandsPopup/Close");
        WaitUntil(() => GameManager.HandCount == hands && !CanClick("HandsPopup/Close"), what: $"the table to deal {hands} hands");
    }

    /// <summary>A request that the display refuses is logged, and the game goes on with a whole picture.</summary>
    static void GoOnAfterRefusal()
    {
        using (XWindow.Refuse())
            WaitUntil(TakeRefusal, what: "the refused request to be logged");
        Step(StepsPerSecond);
        Console.WriteLine("ok: a request that the display refused was logged, and the game went on");
    }

    // Only the refusal is expected: any other fault is handed back, to fail the smoke.
    static bool TakeRefusal()
    {
        var faults = Faults.Take();
        var others = Array.FindAll(faults, fault => !fault.Contains("The display refused a request"));
        Array.ForEach(others, Faults.Report);
        return others.Length < faults.Length;
    }

    /// <summary>
    /// Buys a free pack and at once sends resizes at random sizes while the game draws and saves on, as a player's drags do,
    /// and then brings the window back: nothing may end the game, and its exit must save the pack.
    /// </summary>
    void BuyThenResize(DesktopHost host, int count, Random random, (int Width, int Height) size)
    {
        Player.Press("BuyChips", "Menus/Coins", "TapBuy");
        var shown = Victim.Reading();
        for (var sent = 0; sent < count; sent += ResizesAtOnce)
        {
            var sizes = RandomSizes(random, Math.Min(ResizesAtOnce, count - sent));
            var storm = Task.Run(() => window.Resize(sizes));
            WaitForBackground(() => storm.IsCompleted);
            storm.GetAwaiter().GetResult();
        }

        window.Resize(size.Width, size.Height);
        WaitForBackground(() => host.Window.Size == size && !host.Window.IsResizing);
        Step(StepsPerSecond);
        if (Victim.Reading() != shown)
            throw new HeadlessException($"The screens showed {shown} after the pack was bought, and {Victim.Reading()} after the resizes.");
        Console.WriteLine($"ok: {count} resizes between {Smallest} and {Largest} after a free pack was bought");
        Shot("after-resizes");
        Player.Press("CloseButton");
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

    /// <summary>Waits until the account file holds the coins and gems that the screens show.</summary>
    static void ExpectShown(string what) => ExpectSaved(what, saved => Shows(Victim.Reading(), saved));

    /// <summary>Whether the saved balance is the one shown, as far as the screens show one.</summary>
    static bool Shows((long? Coins, long? Gems) shown, Balance saved) =>
        (shown.Coins ?? saved.Coins, shown.Gems ?? saved.Gems) == (saved.Coins, saved.Gems);

    void Shot(string name)
    {
        if (shots is not null)
            window.Shot(Path.Combine(shots, name + ".png"));
    }
}
