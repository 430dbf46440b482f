using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Services;

namespace Velmora.Game.Shell;

/// <summary>The one place that opens and closes the lobby, and that knows the play mode.</summary>
public class GameTypeMannager : SingleObject<GameTypeMannager>
{
    public static GamePalyType gamePlayType;

    /// <summary>Opens the lobby, hidden until an interstitial is about to show or has been skipped.</summary>
    public void OpenDatingWithAds() =>
        OpenLobby(lobby =>
        {
            lobby.SetActive(false);
            AdsSuperManager.instance.ShowInterAd(() => lobby.SetActive(true), null);
        });

    public void OpenJustDating() => OpenLobby(null);

    public void CloseDating()
    {
        // The back key still works while the lobby is leaving, and its dialog would linger under the screens that follow.
        UIManager.I.Close(UITypeDefine.QuitUI);
        UIManager.I.Close(UITypeDefine.VPMainPageCtrl);

        // The player comes back to it from every game, and building it would take most of the frame that shows it again.
        ResourceManager.I.PrepareScreen(UITypeDefine.VPMainPageCtrl);
    }

    public void OpenGameMianByLevel(int level, Action<SceneObject>? callback = null)
    {
    }

    static void OpenLobby(Action<SceneObject>? onOpen)
    {
        gamePlayType = GamePalyType.VideoPokers;
        UIManager.I.OpenUI(UITypeDefine.VPMainPageCtrl, callback: onOpen);
    }
}
