using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Services;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

/// <summary>The paytable picker: pages of numbered tiles, each of which opens the table on its paytable.</summary>
public partial class VideoPokerTypeSelect : VideoSelectCtrl_Base
{
    public const int TilesPerPage = 8;

    const float TurnSeconds = 0.5f;
    const int SwipeDistance = Screen.Width / 10;

    static readonly int[] MultiPukersLevels = [7, 8, 1, 4, 2, 9, 3, 10];

    bool canChangePage = true;

    /// <summary>Seconds since the last turn or tap. A page must have come to rest before the next one turns.</summary>
    float opretionRate;
    bool _isWaitPreeUp;
    Vector2 _preeDowPos;

    public static VideoPokerTypeSelect? instance { get; private set; }

    /// <summary>1 or -1 when the press under way has gone far enough to turn the page forward or back, else 0.</summary>
    int Swipe =>
        _isWaitPreeUp && _preeDowPos.X - Pointer.Position.X is var pull and (> SwipeDistance or < -SwipeDistance) ? Math.Sign(pull) : 0;

    public override void OnLeftClick() => TurnByButton(-1);

    public override void OnRightClick() => TurnByButton(1);

    public void OpenCanChangePage(bool open) => canChangePage = open;

    public void OnLevelClick(int index)
    {
        // A tile is wider than a swipe is long, so one may begin and end on it.
        if (Swipe == 0)
            OpenLevel(GetNowStartLevel(_nowPage) + index + 1);
    }

    public void OpenLevel(int level)
    {
        VLPCD.PlaySound(SoundType.click);
        if (PayoutController.I.GetPayoutConfig(level - 1) is not { } paytable)
        {
            EngineLog.Info($"Curr Level: {level} Name: {GameDefine.GetVPModeName(level - 1)}");
            return;
        }

        PlayerGlobalData.PayoutConfigMode = paytable;
        PlayerGlobalData.VP_RoomIndex = level;
        PlayerGlobalData.currentRoomIsVip = GameDefine.CheckLevelVip(level);
        PlayerGlobalData.LastSelectLevel = level - 1;
        TipUIManagerCtrl.I.SenceSwapAniShow(() =>
        {
            UIManager.I.OpenUI(UITypeDefine.GameMultiVPPanel);
            GameTypeMannager.I.CloseDating();
        });
        AdsSuperManager.instance.LoadInterAd();
    }

    public int GetNowIndexByType(int index) => GameTypeMannager.gamePlayType switch
    {
        GamePalyType.MultiPukers when index is >= 1 and <= TilesPerPage => MultiPukersLevels[index - 1],
        GamePalyType.MultiSpritePukers => index + 16,
        _ => index,
    };

    public void OnClickBack() { }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        instance = this;
    }

    // The dots have their places only after a layout.
    protected override void OnEnable() => SchudleManger.I.Schudle(() => ShowPagePoint(_nowPage), 0.1f, this);

    protected override void OnStart()
    {
        BuildPages();
        VideoPokerDating.instance.onFishLoading.Add(StartToruiGuide);
    }

    protected override void OnUpdate()
    {
        if (!canChangePage)
            return;

        opretionRate += Clock.DeltaTime;
        if (opretionRate < TurnSeconds && !_isWaitPreeUp)
            return;

        if (Pointer.WasPressed)
            (_isWaitPreeUp, _preeDowPos) = (true, Pointer.Position);
        if (!_isWaitPreeUp || !Pointer.WasReleased)
            return;

        if (Swipe != 0)
            ShowPage(_nowPage + Swipe);
        (opretionRate, _isWaitPreeUp) = (0, false);
    }

    // The click that hides this page is never seen to end, and the one that brings it back must not pass for the end of a swipe.
    protected override void OnDisable() => _isWaitPreeUp = false;

    void TurnByButton(int step)
    {
        if (!canChangePage || opretionRate < TurnSeconds)
            return;

        opretionRate = 0;
        VLPCD.PlaySound(SoundType.click);
        ShowPage(_nowPage + step);
    }
}
