/*
 * Keeps the win label in step with nowBreauceWinDollarCount, rewriting it at setup, when a deal
 * starts, when a draw ends and after a double-up. A bet chosen in the paytable popup reaches the
 * bar through onChangeBet.
 */
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The bar of the multi-line screen, which also shows the win and opens the paytable.</summary>
public class MutipBottomUICtrl : PukerGameBottomUICtrl
{
    Label _winText = null!;

    protected override void ChildAwake()
    {
        Object.Find("Plays").OnClickWithSound(OnClickPlaysButton);
        _winText = Object.Find<Label>("winText");
    }

    protected override void InitUI()
    {
        base.InitUI();
        ShowWin();
        MulitPukerRulerUICtrl.instance.onChangeBet += ShowBet;
        Game.onPukerDoubleEnd += _ => ShowWin();
    }

    protected override void OnPukerStartSpin(int times)
    {
        base.OnPukerStartSpin(times);
        if (times == GamePanel.Deal)
            ShowWin();
    }

    protected override void OnPukerEndSpin(int times)
    {
        base.OnPukerEndSpin(times);
        // The win is already counted when the draw begins, so showing it earlier would reveal the
        // result before the cards turn.
        if (times == GamePanel.Draw)
            ShowWin();
    }

    protected void ShowWin() => _winText.Text = PlayerGlobalData.GetMonoyString(VideoPukerDataMannager.nowBreauceWinDollarCount);

    static void OnClickPlaysButton() => MulitPukerRulerUICtrl.instance.ShowUI();
}
