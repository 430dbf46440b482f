namespace Velmora.Game.Services;

/// <summary>The parts of a fuller settings screen, for a controller to derive from.</summary>
public class GameSetUICtrl_Base : ViewBinding
{
    protected SceneObject content = null!, callSpeed = null!, countDownIn = null!;
    protected Button musicButton = null!, soundBotton = null!, voice = null!, notificationButton = null!, autoDaube = null!;
    protected Button smallCard = null!, close = null!, connectFB = null!, logoutFB = null!, support = null!, lobby = null!;

    protected override void FindObjs()
    {
        content = Find("Content");
        callSpeed = Find("Content/CallSpeed/CallSpeed");
        countDownIn = Find("Content/CountDownIn/CountDownIn");
        musicButton = Find<Button>("Content/MusicButton");
        soundBotton = Find<Button>("Content/SoundBotton");
        voice = Find<Button>("Content/Voice");
        notificationButton = Find<Button>("Content/Notification/NotificationButton");
        autoDaube = Find<Button>("Content/AutoDaube/AutoDaube");
        smallCard = Find<Button>("Content/SmallCard/SmallCard");
        close = Find<Button>("Content/Close");
        connectFB = Find<Button>("Content/Buttons/ConnectFB");
        logoutFB = Find<Button>("Content/Buttons/LogoutFB");
        support = Find<Button>("Content/Buttons/Support");
        lobby = Find<Button>("Content/Buttons/Lobby");
    }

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
