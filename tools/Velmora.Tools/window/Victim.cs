using System.Diagnostics;
using Velmora.Content;
using Velmora.Desktop;
using Velmora.Fixtures;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Poker.Table;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;
using Velmora.Platform.Storage;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Tools;

/// <summary>
/// The process that <c>./dev kills</c> ends: it shops, plays and takes rewards in the real window as fast as it can, and tells on its
/// standard output the balance that it loaded, each one that it holds afterwards, each that reaches the account file, each press
/// that settles something, and the balance that its exit leaves. It also tells what a player reads: the coins and gems that the
/// screens show, each reward that a dialog offers and each that the player takes, and what the screens show once the exit has
/// settled; <see cref="ScreenBooks"/> keeps the accounts from these alone.
/// </summary>
sealed class Victim
{
    public const string Loaded = "loaded", Holds = "holds", Saved = "saved", Did = "did", Quits = "quits", Proof = "proof";
    public const string Shows = "shows", ShowsAtExit = "exit-shows", Offers = "offers", Takes = "takes", Causes = "causes";
    public const string Collects = "collects", Clicks = "clicks", Unshown = "unshown", Shown = "shown";
    public const string Pressing = "pressing", Pressed = "pressed", FrameSaved = "frame";
    public const string InLobby = "lobby", BonusButton = "Collect/Collect";

    const int StepsPerSecond = 10, StepsPerPicture = 20;
    const string GiftTimeKey = "RewardManaerLastRewardTime";
    const int SlowSpeed = 1, FastestSpeed = 5;

    readonly DesktopHost host;
    readonly Visitor player;
    Balance? held, saved;
    (long? Coins, long? Gems) shown;
    string? clicking;
    SceneObject? rewardSeen;
    int steps, lobbySecondsTold;
    float lobbySeconds;
    bool hasShown;

    Victim(DesktopHost host, TimeSpan slowFrame) =>
        (this.host, player, this.slowFrame) = (host, new Visitor(ClickWhole, TakeReward), slowFrame);

    readonly TimeSpan slowFrame;

    /// <param name="slowFrame">How long each frame is made to last at least, as on a busy or a weak machine.</param>
    public static int Run(Options options, TimeSpan slowFrame)
    {
        using var host = new DesktopHost(options);
        GameContent.Start();
        try
        {
            new Victim(host, slowFrame).Play();
        }
        catch (OperationCanceledException)
        {
            FailOnFaults();
        }
        catch (HeadlessException stuck)
        {
            // What covered the screen, for the one who reads why a player waited in vain.
            Console.Error.WriteLine($"{stuck.Message}\n{Tree()}");
            Shot(Path.Combine(options.DataPath, "stuck.png"), scale: 0.5f);
            throw;
        }

        return App.FatalError is { } error ? throw new StartupException(error) : 0;
    }

    void Play()
    {
        Drive(RunFrame, StepsPerSecond);
        WaitUntil(() => AccountDataManager.isInit);
        Console.WriteLine($"{Proof} {PlayerGlobalData.PlayerLastGetCoinsRewardTime}");

        // Added after the game's own handlers, so it sees what they settled.
        App.Saving += () =>
        {
            Console.WriteLine($"{Quits} {Balance.Held}");
            var (coins, gems) = Reading();
            Console.WriteLine($"{ShowsAtExit} {coins?.ToString() ?? "-"} {gems?.ToString() ?? "-"}");
        };
        AppConfigs.JumpGreenTourguide = true;
        Action[] pastimes = [PlayPoker, PlayPoker, PlayPoker, PlayBingo, Shop, CollectBonus, TakeGift, WatchAdvert];
        while (true)
        {
            player.Reach("BuyChips");
            Console.WriteLine($"{Shown} in the lobby");
            (Balance.Held is { Coins: < 1000 } or { Gems: < 20 } ? Shop : pastimes[Random.Shared.Next(pastimes.Length)])();
        }
    }

    static void Tell(string press) => Console.WriteLine($"{Did} {press}");

    void PlayPoker()
    {
        if (!IsVisible("Tile1"))
            player.Press("RoomSelectToggle/VideoPokerRoom");
        GameManager.LastSpeedIndex = Random.Shared.Next(2) == 0 ? SlowSpeed : FastestSpeed;
        player.Press("Tile1");
        for (var hand = 0; hand < 3; hand++)
        {
            Tell("DEAL");
            player.TurnCards();

            // The hands are paid in the frame of DRAW, and no screen shows it until their cards have turned.
            Console.WriteLine($"{Unshown} a drawn hand");
            Tell("DRAW");
            player.TurnCards();
            Console.WriteLine($"{Shown} at the table");
            if (CanClick("Double") && Random.Shared.Next(2) == 0)
                DoubleUp();
        }

        player.Press("Back");
    }

    void DoubleUp()
    {
        player.Press("Double");
        var pick = $"{PokerTable.MainRow}/Card{Random.Shared.Next(2, 6)}";
        Console.WriteLine($"{Unshown} a double-up pick");
        player.Press(pick);
        Tell("DOUBLE");
        WaitUntil(() => MultiButtomUI.instance.DealDraw_Btn.interactable);
        Console.WriteLine($"{Shown} at the table");
    }

    void PlayBingo()
    {
        if (IsVisible("Tile1"))
            player.Press("RoomSelectToggle/BingoRoom");
        player.Press("Room1", "PlayNow/PlayNow");
        BingoRound.WaitForFirstBall();
        if (Random.Shared.Next(2) == 0)
        {
            player.Press("Menu", "Lobby");
            return;
        }

        // The round is paid, and no screen shows its amounts until its summary has played them back.
        player.FinishBingoRound(atGameOver: () =>
        {
            Console.WriteLine($"{Unshown} a bingo round");
            Tell("GAMEOVER");
        });
    }

    /// <summary>The two-hour bonus, made due by moving its time back. The time that it had is told, so that a second payment shows.</summary>
    void CollectBonus()
    {
        // The count-down tells the amount, and gives way to the button once the bonus is due.
        var coins = Amount("Collect/Time/Caption");
        PlayerGlobalData.PlayerLastGetCoinsRewardTime = (Clock.Now - TimeSpan.FromHours(2.1)).Ticks.ToString();
        var stamp = PlayerGlobalData.PlayerLastGetCoinsRewardTime;
        player.Reach(BonusButton);
        if (coins is not null)
            Console.WriteLine($"{Collects} coins {coins}");
        player.Press(BonusButton);
        Tell($"COLLECT {stamp}");
    }

    void TakeGift()
    {
        RewardProofs.Set(GiftTimeKey, (Clock.Now - TimeSpan.FromHours(4.1)).Ticks.ToString());
        Console.WriteLine($"{Causes} GIFT");
        WaitFor(Visitor.RewardButton, seconds: 15);
        Tell("GIFT");
        TakeReward();
    }

    /// <summary>Does what the lobby's video button does.</summary>
    void WatchAdvert()
    {
        if (!AdsSuperManager.I.VideoAdIsLoadOk())
        {
            AdsSuperManager.I.LoadVideoAD();
            return;
        }

        Console.WriteLine($"{Causes} PRIZE");
        AdsSuperManager.I.PlayVideoAD(isEarned =>
        {
            if (isEarned)
                ShowRewardCoinUICtrl.ShowRewardCoin(EarnChipPopUpUICtrl.RewardCoins, null);
        });
        WaitFor(Visitor.RewardButton, seconds: 15);
        Tell("PRIZE");
        TakeReward();
    }

    /// <summary>
    /// Collects the reward on show, whichever it is, and tells which it was. The taking is told in the very frame in which the screens
    /// show the reward added, before a kill or a quit can come between; where no screen shows that kind, once the dialog shrinks. A
    /// click while the dialog still grows can miss, and is made again.
    /// </summary>
    void TakeReward()
    {
        var fullWidth = 0f;
        while (true)
        {
            player.Reach(Visitor.RewardButton);
            var button = WaitUntilReady(Visitor.RewardButton);
            fullWidth = button.WorldBounds.Size.X;
            clicking = RewardOnShow();
            Console.WriteLine($"{Clicks} {clicking}");
            Click(button);
            for (var frames = 0; clicking is not null && !HasShrunk() && frames < FrameRate; frames++)
                Step();
            if (clicking is not { } reward)
                return;
            if (HasShrunk())
            {
                Tell(Takes, reward);
                return;
            }

            clicking = null;
        }

        bool HasShrunk() => FindAll(Visitor.RewardButton) is not [var left] || left.WorldBounds.Size.X < fullWidth * 0.95f;
    }

    void Tell(string kind, string reward)
    {
        Console.WriteLine($"{kind} {reward}");
        clicking = null;
    }

    /// <summary>
    /// Clicks as <see cref="Headless.Click(SceneObject)"/> does, but fails when a popup has come over the target between the press and
    /// the release, which it takes: the player then deals with the popup and clicks again. The frame of the release is told, since
    /// a kill inside it may leave what the press settled before a screen shows it.
    /// </summary>
    static void ClickWhole(SceneObject target)
    {
        var point = Sight.Aim(target);
        if (Sight.Obstacle(target) is { } before)
            throw new HeadlessException($"Cannot click {target.Path}: {before}.");
        Press(point);
        var after = Sight.Obstacle(target);
        Console.WriteLine($"{Pressing} {target.Path}");
        Release(point);
        Console.WriteLine($"{Pressed} {target.Path}");
        if (after is not null)
            throw new HeadlessException($"The click on {target.Path} was taken: {after}.");
    }

    static string RewardOnShow() =>
        $"{(IsVisible("ShowRewardCoinUI/Content/Diamon") ? "gems" : "coins")} {Amount("ShowRewardCoinUI/Content/GetCount")}";

    /// <summary>The coins and gems as the top bar shows them, or the coins as the poker table shows them; null where none shows.</summary>
    public static (long? Coins, long? Gems) Reading() =>
        (Amount("VideoTopBarCtrl/Coin/Count") ?? Amount("Controls/Cash/Text"), Amount("VideoTopBarCtrl/Diam/Count"));

    // "$1,234.56" is 123456 coins, as "123,456" is.
    static long? Amount(string path) =>
        FindAll(path) is [var label] && label.GetInChildren<Label>()?.Text is { } text
            && long.TryParse(new string([.. text.Where(char.IsAsciiDigit)]), out var amount)
            ? amount
            : null;

    /// <summary>
    /// Tells each new balance that the game holds and that the screens show, and each reward that a dialog comes to offer. It runs as
    /// the first of the saves at the end of a frame, so that what the frame holds and shows is told before what it saves can reach
    /// the disk.
    /// </summary>
    void Read()
    {
        TellHeld();
        var (coins, gems) = Reading();
        var now = (coins ?? shown.Coins, gems ?? shown.Gems);
        if (clicking?.Split(' ') is [var kind, var count]
            && (kind == "coins" ? now.Item1 - shown.Coins : now.Item2 - shown.Gems) == long.Parse(count))
            Tell(Takes, clicking);
        if (now != shown && now is (not null, not null))
        {
            Console.WriteLine($"{Shows} {now.Item1} {now.Item2}");
            hasShown = true;
        }
        shown = now;

        // Each reward comes in a dialog of its own, which keeps its button while it is covered and while it goes.
        if (FindAll(Visitor.RewardButton) is [var button] && button != rewardSeen && CanClick(Visitor.RewardButton))
        {
            rewardSeen = button;
            Console.WriteLine($"{Offers} {RewardOnShow()}");
        }
    }

    void Shop() => player.Press("BuyChips", "Menus/Coins", "TapBuy", "Menus/Gems", "TapBuy", "CloseButton");

    void RunFrame(float seconds)
    {
        if (App.QuitRequested)
            throw new OperationCanceledException();

        var began = Stopwatch.GetTimestamp();
        if (AccountDataManager.isInit)
            FrameSaves.Owe(Read);

        // Drawing every step would leave little play, and few saves, between a start and its kill.
        host.RunFrame(seconds, draw: steps++ % StepsPerPicture == 0);
        if (hasShown)
            Console.WriteLine($"{FrameSaved} saved");
        hasShown = false;
        // The lobby looks for rewards, those left on offer included, on its own clock, which stands while a game covers it.
        if (Stage.FindComponent<RewardManager>() is { IsActiveAndEnabled: true })
            lobbySeconds += seconds;
        if ((int)lobbySeconds > lobbySecondsTold)
            Console.WriteLine($"{InLobby} {lobbySecondsTold = (int)lobbySeconds}");
        FailOnFaults();
        if (Stopwatch.GetElapsedTime(began) is var took && took < slowFrame)
            Thread.Sleep(slowFrame - took);
        if (!AccountDataManager.isInit)
            return;

        TellHeld();
        Tell(Saved, ref saved, Balance.Saved);
    }

    void TellHeld() => Tell(held is null ? Loaded : Holds, ref held, Balance.Held);

    static void Tell(string news, ref Balance? told, Balance? balance)
    {
        if (balance is not null && balance != told)
            Console.WriteLine($"{news} {told = balance}");
    }
}
