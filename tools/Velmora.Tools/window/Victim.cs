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
using Velmora.Platform.Storage;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Tools;

/// <summary>
/// The process that <c>./dev kills</c> ends: it shops, plays and takes rewards in the real window as fast as it can, and tells on its
/// standard output the balance that it loaded, each one that it holds afterwards, each that reaches the account file, each press
/// that settles something, and the balance that its exit leaves.
/// </summary>
sealed class Victim(DesktopHost host)
{
    public const string Loaded = "loaded", Holds = "holds", Saved = "saved", Did = "did", Quits = "quits", Proof = "proof";

    const int StepsPerSecond = 10, StepsPerPicture = 20;
    const string GiftTimeKey = "RewardManaerLastRewardTime";
    const int SlowSpeed = 1, FastestSpeed = 5;

    readonly Visitor player = new(Click);
    Balance? held, saved;
    int steps;

    public static int Run(Options options)
    {
        using var host = new DesktopHost(options);
        GameContent.Start();
        try
        {
            new Victim(host).Play();
        }
        catch (OperationCanceledException)
        {
            FailOnFaults();
        }

        return App.FatalError is { } error ? throw new StartupException(error) : 0;
    }

    void Play()
    {
        Drive(RunFrame, StepsPerSecond);
        WaitUntil(() => AccountDataManager.isInit);
        Console.WriteLine($"{Proof} {PlayerGlobalData.PlayerLastGetCoinsRewardTime}");

        // Added after the game's own handlers, so it sees what they settled.
        App.Saving += () => Console.WriteLine($"{Quits} {Balance.Held}");
        AppConfigs.JumpGreenTourguide = true;
        Action[] pastimes = [PlayPoker, PlayPoker, PlayPoker, PlayBingo, Shop, CollectBonus, TakeGift, WatchAdvert];
        while (true)
        {
            player.Reach("BuyChips");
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
            Tell("DRAW");
            player.TurnCards();
            if (CanClick("Double") && Random.Shared.Next(2) == 0)
                DoubleUp();
        }

        player.Press("Back");
    }

    void DoubleUp()
    {
        player.Press("Double");
        var pick = $"{PokerTable.MainRow}/Card{Random.Shared.Next(2, 6)}";
        player.Press(pick);
        Tell("DOUBLE");
        WaitUntil(() => MultiButtomUI.instance.DealDraw_Btn.interactable);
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

        var round = BingoRound.Round;
        BingoRound.Play(until: () => round.IsGameOver, secondsPerBall: 0.2f);
        var end = $"{BingoRound.Hud}/EndGameButton";
        WaitUntil(() => round.IsGameOver || CanClick(end), what: "the round to end or to offer its end");
        if (!round.IsGameOver)
            Click(Find(end));
        WaitUntil(() => round.IsGameOver);
        Tell("GAMEOVER");
        WaitFor("SkipButton", seconds: 30);
        player.Press("VideoTopBarCtrl/Back");
    }

    /// <summary>The two-hour bonus, made due by moving its time back. The time that it had is told, so that a second payment shows.</summary>
    void CollectBonus()
    {
        PlayerGlobalData.PlayerLastGetCoinsRewardTime = (Clock.Now - TimeSpan.FromHours(2.1)).Ticks.ToString();
        var stamp = PlayerGlobalData.PlayerLastGetCoinsRewardTime;
        player.Press("Collect/Collect");
        Tell($"COLLECT {stamp}");
    }

    void TakeGift()
    {
        Preferences.SetString(GiftTimeKey, (Clock.Now - TimeSpan.FromHours(4.1)).Ticks.ToString());
        WaitFor("ShowRewardCoinUI/Content/Sure", seconds: 15);
        Tell("GIFT");
        player.Press("Sure");
    }

    /// <summary>Does what the lobby's video button does.</summary>
    void WatchAdvert()
    {
        if (!AdsSuperManager.I.VideoAdIsLoadOk())
        {
            AdsSuperManager.I.LoadVideoAD();
            return;
        }

        AdsSuperManager.I.PlayVideoAD(isEarned =>
        {
            if (isEarned)
                ShowRewardCoinUICtrl.ShowRewardCoin(EarnChipPopUpUICtrl.RewardCoins, null);
        });
        WaitFor("ShowRewardCoinUI/Content/Sure", seconds: 15);
        Tell("PRIZE");
        player.Press("Sure");
    }

    void Shop() => player.Press("BuyChips", "Menus/Coins", "TapBuy", "Menus/Gems", "TapBuy", "CloseButton");

    void RunFrame(float seconds)
    {
        if (App.QuitRequested)
            throw new OperationCanceledException();

        // Drawing every step would leave little play, and few saves, between a start and its kill.
        host.RunFrame(seconds, draw: steps++ % StepsPerPicture == 0);
        FailOnFaults();
        if (!AccountDataManager.isInit)
            return;

        Tell(held is null ? Loaded : Holds, ref held, Balance.Held);
        Tell(Saved, ref saved, Balance.Saved);
    }

    static void Tell(string news, ref Balance? told, Balance? balance)
    {
        if (balance is not null && balance != told)
            Console.WriteLine($"{news} {told = balance}");
    }
}
