/*
 * Names the controls of a settings screen by their paths and connects its buttons to handlers that
 * do nothing by themselves. A derived controller overrides the handlers it needs; the others leave
 * their buttons without effect. InitUIEvent makes the connections and must run after the fields
 * are filled, since it uses each button directly. The handlers are virtual, so a click reaches the
 * override although the connection is made here.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The parts of a fuller settings screen, for a controller to derive from.</summary>
public class GameSetUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject content = null!;
    /// <summary>
    /// The call speed and count-down groups are held as plain scene objects: InitUIEvent connects
    /// nothing to them, so a derived class has to route their choices itself.
    /// </summary>
    [Child("Content/CallSpeed/CallSpeed")] protected SceneObject callSpeed = null!;
    [Child("Content/CountDownIn/CountDownIn")] protected SceneObject countDownIn = null!;
    [Child("Content/MusicButton")] protected Button musicButton = null!;
    [Child("Content/SoundBotton")] protected Button soundBotton = null!;
    [Child("Content/Voice")] protected Button voice = null!;
    [Child("Content/Notification/NotificationButton")] protected Button notificationButton = null!;
    [Child("Content/AutoDaube/AutoDaube")] protected Button autoDaube = null!;
    [Child("Content/SmallCard/SmallCard")] protected Button smallCard = null!;
    [Child("Content/Close")] protected Button close = null!;
    [Child("Content/Buttons/ConnectFB")] protected Button connectFB = null!;
    [Child("Content/Buttons/LogoutFB")] protected Button logoutFB = null!;
    [Child("Content/Buttons/Support")] protected Button support = null!;
    [Child("Content/Buttons/Lobby")] protected Button lobby = null!;

    /// <summary>
    /// An override must call this base method, or none of the buttons here is connected.
    /// </summary>
    protected override void InitUIEvent()
    {
        musicButton.Clicked.Add(OnMusicButtonClick);
        soundBotton.Clicked.Add(OnSoundBottonClick);
        voice.Clicked.Add(OnVoiceClick);
        notificationButton.Clicked.Add(OnNotificationButtonClick);
        autoDaube.Clicked.Add(OnAutoDaubeClick);
        smallCard.Clicked.Add(OnSmallCardClick);
        close.Clicked.Add(OnCloseClick);
        connectFB.Clicked.Add(OnConnectFBClick);
        logoutFB.Clicked.Add(OnLogoutFBClick);
        support.Clicked.Add(OnSupportClick);
        lobby.Clicked.Add(OnLobbyClick);
    }

    protected virtual void OnMusicButtonClick() { }

    protected virtual void OnSoundBottonClick() { }

    protected virtual void OnVoiceClick() { }

    protected virtual void OnNotificationButtonClick() { }

    protected virtual void OnAutoDaubeClick() { }

    protected virtual void OnSmallCardClick() { }

    protected virtual void OnCloseClick() { }

    protected virtual void OnConnectFBClick() { }

    protected virtual void OnLogoutFBClick() { }

    protected virtual void OnSupportClick() { }

    protected virtual void OnLobbyClick() { }
}
