using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using static Velmora.Game.Poker.Legacy.VideoPukerDataMannager;

namespace Velmora.Game.Poker.Legacy;

// The double-up, played on the first row: its first card is the dealer's, and the player picks one of the other four.
public partial class VideoPukerGameMainUICtrl
{
    const float DoubleUpPause = 0.5f;
    const int DoubleWinSounds = 5;

    /// <summary>The double-ups won in a row, which choose the sound of the next win.</summary>
    int _nowDoubleTimes;

    public event Action? onPukerDoubleStart;

    /// <summary>Raised with true for a win.</summary>
    public event Action<bool>? onPukerDoubleEnd;

    public void ShowDouble()
    {
        // The ladder frees the bar before its win has been paid.
        if (_nowSpinTimesState != SpinState.BeforeDeal)
            return;

        Header?.HiddenRewardTip();
        RestPukersState(AllRows);
        SetPukersCanSelect(false);
        RestDounbePukerNumber();
        onPukerDoubleStart?.Invoke();
        gameNowState = VideoPukerGameState.Double;
        this.After(DoubleUpPause, () =>
        {
            lineCtrls[0].ShowPukerByIndex(0, isBack: false, speed: 1);
            SetPukerCanSelectByRange(0, 1, HandSize, isCanSelect: true, isHideenMark: false);
        });
    }

    protected virtual void OnPukerSelectStateChnage(PukerListCtrl listCtrl, int index)
    {
        if (gameNowState == VideoPukerGameState.Double)
            DoDoublePukerSelect(listCtrl, index);
    }

    void RestDounbePukerNumber() => lineCtrls[0].SetDounblePuker(_mRwardManager.GetDoublePuker());

    void DoDoublePukerSelect(PukerListCtrl listCtrl, int index)
    {
        var pukers = listCtrl.GetPukerNumbers();
        var isWin = pukers[0] < pukers[index];
        PayDouble(isWin);
        listCtrl.SetPukerCanSelect(false);
        listCtrl.ShowPukerByIndex(index, isBack: false, speed: 1);
        listCtrl.ShowHiddenPukerSelectMark(false, index);
        this.After(DoubleUpPause, () =>
        {
            foreach (var other in Enumerable.Range(1, HandSize - 1).Where(other => other != index))
                listCtrl.ShowPukerByIndex(other, isBack: false, speed: 1);
            this.After(DoubleUpPause, () => EndDouble(listCtrl, isWin));
        });
    }

    void EndDouble(PukerListCtrl row, bool isWin)
    {
        ShowPaid();
        onPukerDoubleEnd?.Invoke(isWin);
        gameNowState = VideoPukerGameState.None;
        SetPukerCanSelectByRange(0, 1, HandSize, isCanSelect: true, isHideenMark: true);
        row.ClearnAllPukerSelect(false);
    }

    void OnPukerDoubleEnd(bool isWin)
    {
        if (isWin)
        {
            VLPCD.PlaySound(SoundType.double_win + _nowDoubleTimes);
            _nowDoubleTimes = (_nowDoubleTimes + 1) % DoubleWinSounds;
        }

        Header?.ShowTip(isWin ? "You Win" : "You lost");
        Header?.ShowWinText(nowBreauceWinDollarCount);
    }

    // A win doubles what the round has paid, and a loss takes it back.
    void PayDouble(bool isWin)
    {
        var change = isWin ? nowBreauceWinDollarCount : -nowBreauceWinDollarCount;
        nowBreauceWinDollarCount += change;
        PayDecided(change);
    }
}
