using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

// The double-up after a winning round: the first card is the dealer's, and the player picks one of the other four to beat it.
public partial class GamePanel
{
    const int DealerSlot = 0;
    const int FirstPick = 1;
    const float Suspense = 0.5f;

    PokerListCtrl pokerList_Double = null!;
    bool awaitsPick;

    public event Action? onPokerDoubleStart;

    /// <summary>Raised with true for a win.</summary>
    public event Action<bool>? onPokerDoubleEnd;

    public void StartDouble()
    {
        inGameDyVPGameModeType = VPGameModeType.Double;
        Header.ClernMainRewareTip();
        pokerList_Double = Rows.pokerList_MainCtrl;
        pokerList_Double.ClearnAllPokerSelect(false);
        pokerList_Double.SetBackAndFace(isBack: true);
        RestDounbePokerNumber();
        onPokerDoubleStart?.Invoke();

        this.After(Suspense, () =>
        {
            pokerList_Double.ShowPokerByIndex(DealerSlot, isBack: false, speed: 1);
            pokerList_Double.SetPokerCanSelect(false, DealerSlot);
            AwaitPick(true);
        });
    }

    /// <summary>Only the first pick counts.</summary>
    public void DoDoublePokerSelect(PokerListCtrl listCtrl, int index)
    {
        if (!awaitsPick)
            return;
        AwaitPick(false);
        DoDoublePokerSelectOrderRote(listCtrl, index);
    }

    public virtual void OnPokerSelectInDoubleMode(PokerListCtrl listCtrl, int index)
    {
        if (inGameDyVPGameModeType == VPGameModeType.Double)
            DoDoublePokerSelect(listCtrl, index);
    }

    void DoDoublePokerSelectOrderRote(PokerListCtrl listCtrl, int index)
    {
        var (dealer, picked) = (listCtrl[DealerSlot]!.card_Poker!, listCtrl[index]!.card_Poker!);
        EngineLog.Info($"{index}  {picked.GetName()}");
        listCtrl.ShowPokerByIndex(index, isBack: false, speed: 1);

        var rest = listCtrl.UIPokers.FindAll(view => view.id != DealerSlot && view.id != index);
        foreach (var (turn, view) in rest.Index())
            this.After(Suspense + turn * GetIntervalTime(), () => view.ShowFace(1));

        var isWin = m_GameManager.CheckDoubleResult(dealer, picked);
        PayDoubleUp(isWin);
        SettleAfter(Suspense + rest.Count * GetIntervalTime(), () =>
        {
            onPokerDoubleEnd?.Invoke(isWin);
            inGameDyVPGameModeType = VPGameModeType.None;
            listCtrl.ClearnAllPokerSelect(false);
        });
    }

    // The pick decides the pot, which is paid in the frame of the pick: the other cards only turn to show it.
    void PayDoubleUp(bool isWin)
    {
        long change;
        if (isWin)
        {
            change = GameManager.m_WinDollarRound;
            GameManager.m_WinDollarDoubleCounter *= 2;
            EngineLog.Info($"Need Show: {GameManager.m_WinDollarDoubleCounter}");
        }
        else
        {
            // The shop can be reached from the table, so part of the pot may have been spent since it was won.
            change = -Math.Min(GameManager.m_WinDollarDoubleCounter, PlayerGD.r.CoinCount);
            GameManager.m_WinDollarDoubleCounter = 0;
        }

        PDM.PayDecided(change, GameManager.m_WinDollarDoubleCounter);
    }

    void OnPokerDoubleEnd(bool isWin)
    {
        if (isWin)
            VLPCD.PlaySound(SoundType.vpWin);

        // The pot in dollars, as the win beside it is.
        var pot = GameManager.m_WinDollarDoubleCounter;
        PDM.ShowDecided();
        var result = isWin ? $"You Win {PlayerGlobalData.Get_USDShow(pot)}" : "Game Over";
        Header.ShowRewardItem(result, pokerList_Double.Object.Position, isMain: true);
        Header.ShowWinInfo(pot);
        CallPlayerDataUpdate();
    }

    void RestDounbePokerNumber() => pokerList_Double.SetDounblePoker(m_GameManager.GetDoublePoker());

    void AwaitPick(bool awaits)
    {
        awaitsPick = awaits;
        SetPokerCanSelectByRange(FirstPick, HandDetector.HandSize, awaits, showMark: false);
    }

    void SetPokerCanSelectByRange(int a, int b, bool isCanSelect, bool showMark)
    {
        for (var slot = a; slot < b; slot++)
        {
            pokerList_Double.SetPokerCanSelect(isCanSelect, slot);
            pokerList_Double.ShowHiddenPokerSelectMark(showMark, slot);
        }
    }
}
