using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

/// <summary>The lobby: the home screen, which shows either the video poker room or the bingo room.</summary>
public class VideoPokerDating : VideoPokerDatingCtrl_Base
{
    public const int VideoPokerRoom = 0;
    public const int BingoRoom = 1;

    const int DrawsBeforeRating = 100;
    const int HoursBeforeRating = 72;

    /// <summary>This run has not counted itself yet.</summary>
    static bool isShowLoadUI = true;

    /// <summary>Raised once the player is past the welcome.</summary>
    public readonly Signal onFishLoading = new();

    /// <summary>The lobby that was made last.</summary>
    public static VideoPokerDating instance { get; private set; } = null!;

    public static bool ShowsVideoPoker => PlayerGlobalData.DatingRoomType == VideoPokerRoom;

    public void ChangeRoomeType()
    {
        _videoSelect.SetActive(ShowsVideoPoker);
        _bingoSelectRoom.SetActive(!ShowsVideoPoker);
    }

    /// <summary>Asks a player who has stayed and played for a rating, until they have answered.</summary>
    public void CheckAndOpenGameRate()
    {
        if (PlayerGlobalData.gameRateState == RateState.NotAnswered
            && PlayerGlobalData.PlayerNowPlayThisGameTimes >= DrawsBeforeRating
            && PlayerGlobalData.playerInstallTimeForNow.TotalHours >= HoursBeforeRating)
        {
            UIManager.I.OpenUI(UITypeDefine.GameRateUI2);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        FindObjs();
        if (string.IsNullOrEmpty(PlayerGlobalData.playerInstallAppTime))
            PlayerGlobalData.playerInstallAppTime = Clock.Now.Ticks.ToString();
    }

    protected override void OnStart()
    {
        VideoTopBarCtr.LoadTopbar(_topBarPos);
        VLPCD.PlayMusic(SoundType.VP_Background);
        VideoTopBarCtr.instance.ShowDating();
        if (isShowLoadUI)
            PlayerGlobalData.playTimes++;
        isShowLoadUI = false;
        WelcomeUICtrl.Show(_ => OnWelcomed());
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
            QuitUICtrl.OpenUI();
    }

    void OnWelcomed()
    {
        onFishLoading.Invoke();
        CheckAndOpenGameRate();
        MessageManger.SendMessage(ProjectMessage.LevelMapTaskFinish);
    }
}
