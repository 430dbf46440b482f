using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Legacy;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Services;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

// A round: stake, deal, holds, draw, settlement. Nothing here is cancelled; the bar's locks keep presses away while steps are pending.
public partial class GamePanel
{
    /// <summary>The time that the last card is given to finish turning.</summary>
    const float LastFlip = 0.2f;

    const float PauseBeforeDraw = 0.3f;

    static readonly List<int> GuideHand = [11, 63, 12, 71, 133];

    /// <summary>0 when the next press deals, 1 when it draws.</summary>
    int _nowSpinTimesState;

    bool needOederGuide;

    /// <summary>The hands of the last draw that won, and the rows of the paytable that they made.</summary>
    readonly List<(PokerListCtrl Row, string Name)> drawnWins = [];

    static long Stake => (long)GameManager.m_BetBase * GameManager.m_BetMulti * GameManager.HandCount;

    /// <summary>The DEAL/DRAW press.</summary>
    public void Spin()
    {
        if (_nowSpinTimesState == 1)
            DrawCards();
        else if (CheckDollarIsEnough())
            DealCards();
        else
            GameChargeUICtrl.Show(ChargeType.Coins);
    }

    public virtual bool CheckDollarIsEnough() => PlayerGD.r.CoinCount >= Stake;

    public virtual void DeductDollarToPlayGame()
    {
        PDM.ChangeCoin(-Stake);
        CallPlayerDataUpdate();
    }

    /// <summary>The seconds between two card turns at the chosen speed.</summary>
    public virtual float GetIntervalTime() =>
        GameDefine.SpinPokerSpeedValues[Math.Clamp(GameManager.LastSpeedIndex, 1, GameDefine.SpinPokerSpeedValues.Length) - 1];

    public float GetFilpTotalTimes(bool fromDeal) => Rows.GetFilpTotalTimes(GetIntervalTime(), fromDeal) + LastFlip;

    public Card GetNewCard(int PokerListId, int PokerId) => m_GameManager.GetCardData(PokerListId, PokerId);

    public Card? GetFromMainCard(int PokerListId, int PokerId) => m_GameManager.GetFromMainCard(PokerListId, PokerId);

    public void CreateNewPokerHand() => m_GameManager.ReserTotalDeck();

    void DealCards()
    {
        _nowSpinTimesState = 1;
        DeductDollarToPlayGame();
        ClearAllEffect();
        onPokerStartSpin?.Invoke(Deal);

        CreateNewPokerHand();
        if (needOederGuide)
            m_GameManager.OrderMainMultiPokerDeckFromGuide(GuideHand);
        needOederGuide = false;

        RestPokersState();
        Rows.ResetPokerCardValue(onlyMain: true);
        ShowPokerRoteToFaceAnim(1, GetIntervalTime());
        this.After(GetFilpTotalTimes(fromDeal: true), DoPokerShowFaceAfterDealClick);
    }

    void DoPokerShowFaceAfterDealClick()
    {
        onPokerEndSpin?.Invoke(Deal);
        SetPokersCanSelect(true);

        var cards = Rows.GetMianPokerNumbers();
        if (m_GameManager.CheckPokerUnion(cards, pay: false).RewardType == PokerUnion.NONE)
            return;
        VLPCD.PlaySound(SoundType.may_win);
        DoLockWillWinPoker(cards);
    }

    void DoLockWillWinPoker(Card[] currCardFace)
    {
        var codes = Array.ConvertAll(currCardFace, card => card.PokerNumber);
        var held = VideoPukerRewardManarger.GetPukerIndexByRewardTime(codes, m_GameManager.GetWildJokerInfo());
        foreach (var view in Rows.pokerList_MainCtrl.UIPokers.Where(view => held.Contains(view.card_Poker!.PokerNumber)))
            view.AutoHoldClick();
    }

    void DrawCards()
    {
        onPokerStartSpin?.Invoke(Draw);
        _nowSpinTimesState = 0;
        Rows.SetHeldTagStates(false);
        SetPokersCanSelect(false);
        Rows.SetMainNotHeldToBG();
        Rows.ResetPokerCardValue(onlyMain: false);
        PayDrawnHands();
        unsettled = DoPokerShowFaceAfterDrawClick;
        this.After(PauseBeforeDraw, DelayShowFaceOnClickDraw);
        PlayerGlobalData.PlayerNowPlayThisGameTimes++;
    }

    void DelayShowFaceOnClickDraw()
    {
        ShowAllPokerRoteToFaceAnim();
        SettleAfter(GetFilpTotalTimes(fromDeal: false), DoPokerShowFaceAfterDrawClick);
    }

    // Every hand is decided once its cards are given, and is paid in that frame's save: the cards only turn to show it.
    void PayDrawnHands()
    {
        m_GameManager.ClearDictRewardCountInfo();
        GameManager.m_WinDollarRound = 0;
        drawnWins.Clear();
        foreach (var row in Rows.GetTotalPokerLineCtrl())
        {
            if (m_GameManager.CheckPokerUnion(row.GetPokerNumbers()!) is { rewardNum: > 0, RewardType: { } name })
                drawnWins.Add((row, name));
        }

        // A VIP room pays half as much again. The double-up pot stays the plain sum.
        if (GameManager.m_WinDollarRound > 0 && PlayerGlobalData.currentRoomIsVip)
            GameManager.m_WinDollarRound += GameManager.m_WinDollarRound / 2;
        PDM.PayDecided(GameManager.m_WinDollarRound, GameManager.m_WinDollarRound);
    }

    void DoPokerShowFaceAfterDrawClick()
    {
        foreach (var (row, name) in drawnWins)
            Header.ShowRewardItem(name, row.Object.Position, isMain: row == Rows.pokerList_MainCtrl);

        RefreGetCountShow();
        if (GameManager.m_WinDollarRound > 0)
        {
            VLPCD.PlaySound(SoundType.vpWin);
            Bar.SetDoubleBtnStates(true);
        }

        PDM.ShowDecided();
        Header.ShowWinInfo(GameManager.m_WinDollarRound);
        CallPlayerDataUpdate();
        onPokerEndSpin?.Invoke(Draw);
    }

    static void SetPokersCanSelect(bool canSelect) => Rows.OpenMainPokerCanSelect(canSelect);

    static void RestPokersState() => Rows.ResetPokerStates(PokerListCtrl.All);

    static void ShowPokerRoteToFaceAnim(float speed, float deley) => Rows.ShowMainToFace(speed, deley);

    void ShowAllPokerRoteToFaceAnim() => Rows.ShowAllPokerRoteToFaceAnim(1, GetIntervalTime());
}
