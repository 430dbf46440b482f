using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>The lobby: the five pages of paytables, and the bingo room.</summary>
public sealed class LobbyPage : GalleryPage
{
    protected override void Show()
    {
        ShellScene.StartInLobby();
        Shot("1");
        for (var page = 2; page <= 5; page++)
        {
            Headless.Click("VideoSelect/Right");
            Headless.Wait(0.7f);
            Shot($"{page}");
        }

        Headless.Click("RoomSelectToggle/BingoRoom");
        Headless.Wait(1);
        Shot("bingo");
    }
}
