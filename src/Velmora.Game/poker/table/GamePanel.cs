using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using Velmora.Platform.Device;

namespace Velmora.Game.Poker.Table;

/// <summary>The multi-hand video poker table. It owns the round model and tells its widgets, by events, where the round stands.</summary>
public partial class GamePanel : Component, ITouristGuide
{
    /// <summary>The argument of the spin events for the first half of a round.</summary>
    public const int Deal = 1;

    /// <summary>The argument of the spin events for the second half of a round.</summary>
    public const int Draw = 2;

    const int GuideDealStep = 2;
    const int GuideDrawStep = 3;

    public static GamePanel instance = null!;

    public VPGameModeType inGameDyVPGameModeType;

    GameManager m_GameManager = null!;

    // The step that shows a drawn hand or a double-up pick, paid in the frame of its press, until its delay or the exit runs it.
    Action? unsettled;

    public event Action<int>? onPokerStartSpin;

    public event Action<int>? onPokerEndSpin;

    /// <summary>Raised after every change of the coins at the table.</summary>
    public event Action? onPlayerDataUpdate;

    public GameManager I_GameManager => m_GameManager;

    static MultiPokerListController Rows => MultiPokerListController.instance;

    static MultiHeadRewardShow Header => MultiHeadRewardShow.instance;

    static MultiRulesInfoUI Paytable => MultiRulesInfoUI.instance;

    static MultiButtomUI Bar => MultiButtomUI.instance;

    /// <summary>Lays the rows out for the stored count. The round model follows in <see cref="OnEnterHandCount"/>.</summary>
    public void ChangeHandCount()
    {
        InitPokerInfo();
        ClearAllEffect();
    }

    /// <summary>Ends a visit to the hand-count popup, which opened at <paramref name="willSetHandCount"/> hands.</summary>
    public void OnEnterHandCount(int willSetHandCount)
    {
        if (PlayerGlobalData.UsedHandCount == willSetHandCount)
            return;
        InitGameManager();
        Header.InitCreateRewardTips(GameManager.HandCount);
    }

    public void RefreMultiBetShow() => Paytable.RefreBetShow(m_GameManager.GetCurrMultiBet());

    public void RefreGetCountShow() => Paytable.RefreGetCount(m_GameManager.GetCurrRewardCount());

    public void CallPlayerDataUpdate() => onPlayerDataUpdate?.Invoke();

    public virtual void StartGuide(int index, TouristGuideUICtrl? ui) => StartGuide(index);

    public virtual void EndGuide(int index, TouristGuideUICtrl? ui) => EndGuide(index);

    public virtual void StartGuide(int index) { }

    public virtual void EndGuide(int index)
    {
        needOederGuide |= index == GuideDealStep;
        if (index is GuideDealStep or GuideDrawStep)
            Spin();
    }

    public void OnStartOpen() { }

    public void OverDrawShowAds() { }

    /// <summary>Logs an error for every two slots of a hand that hold the same card.</summary>
    public static void CheckSamePoker(Card[] five, int lineId)
    {
        foreach (var (slot, card) in five.Index())
        {
            foreach (var twin in five.Skip(slot + 1).Where(card.IsSameCard))
                EngineLog.Error($"{twin.GetName()} is twice in line {lineId}");
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        InitGameManager();
        onPokerStartSpin += OnSpinStart;
        onPokerDoubleEnd += OnPokerDoubleEnd;
        MessageCenter.AddMsgListener(MessageCenter.MessageType.PurchaseCoinsSuccess, OnPurchaseCoinsSuccess);
        App.Quitting += Settle;
    }

    protected override void OnStart()
    {
        VLPCD.StopMusic(SoundType.VP_Background);
        DealDataToShow();
        InitPokerInfo();
        Object.GetOrAdd<FadeGroup>().Alpha = 0;
        ColorAnimation.OnlyCanvasGroup(Object, 1, 0.1f, ColorAnimation.LoopType.None);
        TipUIManagerCtrl.I.SenceSwapAniHidden();
    }

    protected override void OnDestroy()
    {
        App.Quitting -= Settle;
        MessageCenter.RemoveMsgListener(MessageCenter.MessageType.PurchaseCoinsSuccess, OnPurchaseCoinsSuccess);
    }

    void InitGameManager()
    {
        m_GameManager = new GameManager();
        m_GameManager.InitGameManager();
    }

    void DealDataToShow()
    {
        Header.ShowLevelName(m_GameManager.m_LevleName);
        Header.InitCreateRewardTips(GameManager.HandCount);
        Paytable.InitRulesInfo(m_GameManager.m_DesOfReward);
        RefreMultiBetShow();
        RefreGetCountShow();
        Bar.InitRefreData();
    }

    static void InitPokerInfo() => Rows.InitPokerListData();

    static void ClearAllEffect()
    {
        Header.ClearRewardShow();
        Header.ShowWinInfo(0);
        Paytable.RefreGetCount(null);
    }

    void OnSpinStart(int half) { }

    void OnPurchaseCoinsSuccess(KeyValuesUpdate keyValues) => CallPlayerDataUpdate();

    /// <summary>Keeps the step that shows a decided result, which runs after <paramref name="seconds"/> or when the game quits.</summary>
    void SettleAfter(float seconds, Action payment)
    {
        unsettled = payment;
        this.After(seconds, Settle);
    }

    // Once the cards are known, quitting cuts the animation short, and the screens catch up with the payment.
    void Settle()
    {
        var payment = unsettled;
        unsettled = null;
        payment?.Invoke();
    }
}
