using Velmora.Content;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>The real start scene for an isolated test or a gallery page, without the wait for the loading screen.</summary>
public static class ShellScene
{
    /// <summary>Starts every manager, with the guest's account open and the tables read, and leaves the screen empty.</summary>
    public static void Start()
    {
        GameContent.Install();
        GameContent.Start();
        Headless.Step();
        UIManager.I.Close(UITypeDefine.LoadingUI);
    }

    /// <summary>Goes on to the lobby, as for a player who has been welcomed before.</summary>
    public static void StartInLobby()
    {
        Start();
        WelcomeUICtrl.isAcceptPrivate = true;
        GameTypeMannager.I.OpenJustDating();
        Headless.Wait(1);
    }
}
