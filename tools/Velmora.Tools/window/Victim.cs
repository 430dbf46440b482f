using Velmora.Content;
using Velmora.Desktop;
using Velmora.Fixtures;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Platform.Device;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Tools;

/// <summary>
/// The process that <c>./dev kills</c> ends: it shops and plays in the real window as fast as it can, and tells on its standard
/// output the balance that it loaded, each one that it holds afterwards, and each that reaches the account file.
/// </summary>
sealed class Victim(DesktopHost host)
{
    public const string Loaded = "loaded", Holds = "holds", Saved = "saved";

    const int StepsPerSecond = 10, StepsPerPicture = 20;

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
        AppConfigs.JumpGreenTourguide = true;
        Action[] pastimes = [PlayPoker, PlayPoker, PlayBingo, Shop];
        while (true)
        {
            player.Reach("BuyChips");
            (Balance.Held is { Coins: < 1000 } or { Gems: < 20 } ? Shop : pastimes[Random.Shared.Next(pastimes.Length)])();
        }
    }

    void PlayPoker()
    {
        if (!IsVisible("Tile1"))
            player.Press("RoomSelectToggle/VideoPokerRoom");
        player.Press("Tile1");
        for (var press = 0; press < 6; press++)
            player.TurnCards();
        player.Press("Back");
    }

    void PlayBingo()
    {
        if (IsVisible("Tile1"))
            player.Press("RoomSelectToggle/BingoRoom");
        player.Press("Room1", "PlayNow/PlayNow");
        BingoRound.WaitForFirstBall();
        player.Press("Menu", "Lobby");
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
