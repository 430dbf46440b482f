using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>
/// The end of a round. The game screen had the engine credit all rewards at the game over; this plays them back step by step,
/// from the puzzle as it was before.
/// </summary>
public partial class SummaryUICtrl : BingoVelmoraSummaryUICtrl_Base
{
    /// <summary>The key of the playback's steps in the shared task queue.</summary>
    public const int SummaryTask = 10000;

    const float HandOverSeconds = 1;

    BingoVelmoraEngine lastEngine = null!;
    GameLevelConfig levelConfig = null!;
    PuzzleDeatil puzzleDeatil = null!;
    RewardInfoPart_IC rewardInfoIc = null!;
    PuzzlePart_IC puzzleIc = null!;

    /// <summary>The summary created last. It may have been destroyed since.</summary>
    public static SummaryUICtrl Instace { get; private set; } = null!;

    /// <summary>Every second summary is followed by an interstitial.</summary>
    public static bool CheckPlayAdd() => !PlayerGD.r.IsBuyRemoveAd && PlayerGOD.r.PlayBingoTimes % 2 == 0;

    public override void OnContiuneButtonClick()
    {
        _contiuneButton.Interactable = false;
        forGuideEvent?.Invoke();
        ClickToBetPanel();
    }

    public override void OnSkipButtonClick()
    {
        EndPlayback();
        _skipButton.Interactable = false;
        ClickToBetPanel();
    }

    public void OnClickTopBarHome()
    {
        EndPlayback();
        UIManager.I.Close(UITypeDefine.SummaryUI);
        GameTypeMannager.I.OpenDatingWithAds();
    }

    protected override void OnCreate()
    {
        Instace = this;
        FindObjs();
        InitUIEvent();
        rewardInfoIc = new RewardInfoPart_IC(_rewardInfoPart);
        lastEngine = (BingoVelmoraEngine)BingoEngine.LastEngine!;
        levelConfig = BingoVelmoraEngine.LevelConfig;
        puzzleIc = new PuzzlePart_IC(_puzzlePart);
        puzzleDeatil = lastEngine.PuzzleBefore ?? BingoVelmoraEngine.PuzzleDeatil;
        VideoTopBarCtr.LoadTopbar(_topBarPos);
    }

    protected override void OnStart()
    {
        InitUI();
        InitPuzzle();
        PlayerGOD.w.PlayBingoTimes++;

        // Paid already, unless the summary was opened without a game over.
        lastEngine.Summary();
    }

    protected override void OnDestroy()
    {
        PCF.ClearnTask(SummaryTask);
        MessageManger.SendMessage(ProjectMessage.SummaryFinish);
    }

    static void NextStep() => PCF.ExeTask(SummaryTask);

    static void ClickToBetPanel()
    {
        var showsAd = CheckPlayAdd();
        UIManager.I.Close(UITypeDefine.SummaryUI);
        UIManager.I.OpenUI(UITypeDefine.BetSelectUI, callback: showsAd ? HideUntilAd : null);

        static void HideUntilAd(SceneObject betSelect)
        {
            betSelect.SetActive(false);
            AdsSuperManager.I.ShowInterAd(() => betSelect.SetActive(true), null);
        }
    }

    void InitUI()
    {
        InitCounters();
        InitRows();
        TipUIManagerCtrl.I.SenceSwapAniHidden(WhileOpen(() =>
        {
            VideoTopBarCtr.instance.ShowOther(OnClickTopBarHome);
            ShowBalanceBeforeTheRound();
            DoSummaryTask();
        }));

        // The first summary leads into the tour of the shop, and has no way out before it.
        var isFirst = TouristGuideManager.GetTouristGuideState(PowerShopStep) == TouristGuideCode.UnFinishTorist;
        _contiuneButton.Object.SetActive(false);
        _skipButton.Object.SetActive(!isFirst);
        AllowTopBar(!isFirst);
    }

    // The round was paid at its game over, and the top bar moves to what it paid only as the playback's last step.
    void ShowBalanceBeforeTheRound()
    {
        if (lastEngine.BalanceBefore is var (coins, gems))
            VideoTopBarCtr.instance.ShowAmounts(coins, gems);
    }

    void DoSummaryTask()
    {
        PCF.AddTask(SummaryTask, DoBaseReward);
        DoOtherRewards();
        PCF.AddTask(SummaryTask, DoRewardToPlayer);
        PCF.AddTask(SummaryTask, CheckNewThemeOpen);
        PCF.AddTask(SummaryTask, CheckShowTouristGuideUI);
        PCF.AddTask(SummaryTask, DoSummarFinish);
        NextStep();
    }

    void DoBaseReward()
    {
        var collected = lastEngine.SummaryInfos[BingoPCD.SummaryBefore];
        var counted = Array.FindAll(BingoVelmoraEngine.SummaryItemTypes, type => collected.GetBeforeValue(type) != 0);
        foreach (var type in counted)
        {
            AddRewardItemLerpData(type, 0, collected.GetBeforeValue(type));
            LerpAddRewardItemText(type);
        }

        this.After(counted.Length > 0 ? 1 : 0.2f, NextStep);
    }

    void DoRewardToPlayer()
    {
        VLPCD.PlaySound(SoundType.sum_move);
        var total = lastEngine.SummaryInfos[BingoPCD.SummaryRewardToPlayer];
        foreach (var reward in total.Rewards ?? [])
        {
            VLTopBarCtrl.FlyObj(reward.Type, reward.Count, GetICByItemType(reward.Type)!.icon.Object.Position);
            VLTopBarCtrl.LerpChangeItem(reward.Type, total.GetBeforeValue(reward.Type), total.GetAfterValue(reward.Type));
        }

        var levelUp = total.GetData<SummaryInfo?>(BingoPCD.PlayerLevelUpInfo);
        var xpAfter = levelUp is null ? total.GetData<float>(BingoPCD.SummaryXpProAfter) : 1;
        MessageManger.SendMessage(
            ProjectMessage.PlayerXpCountChange, CTuple.Create(total.GetData<float>(BingoPCD.SummaryXpProBefore), xpAfter));
        this.After(HandOverSeconds, levelUp is null ? NextStep : () => CelebrateLevel(levelUp));
    }

    void CelebrateLevel(SummaryInfo levelUp)
    {
        PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(levelUp.GetAfterValue(ItemType.PlayerLevel), levelUp.Rewards, Announce, levelUp);

        static void Announce()
        {
            NextStep();
            MessageManger.SendMessage(ProjectMessage.PlayerLevelUp, CTuple.Create(PlayerGD.r.PlayerLevel - 1, PlayerGD.r.PlayerLevel));
            MessageManger.SendMessage(ProjectMessage.OnVipLevelChange);
        }
    }

    /// <summary>All rooms are open from the start, so there is never one to announce.</summary>
    void CheckNewThemeOpen() => NextStep();

    void DoSummarFinish()
    {
        _contiuneButton.Object.SetActive(true);
        _skipButton.Object.SetActive(false);
        NextStep();
    }

    void EndPlayback()
    {
        forGuideEvent?.Invoke();
        Tweens.CompleteAll();
        PCF.ClearnTask(SummaryTask);
    }

    /// <summary>For a callback of the tip layer, whose effects outlive the screen.</summary>
    Action WhileOpen(Action action) => () =>
    {
        if (this.IsAlive())
            action();
    };
}
