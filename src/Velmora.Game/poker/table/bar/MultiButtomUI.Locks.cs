/*
 * Locks and unlocks the table's buttons as a round moves on. AddEvevt ties the handlers to the
 * table's events: a start locks everything, the end of a deal frees the DRAW press, and the end of
 * a draw or double-up frees the settings too.
 */
namespace Velmora.Game.Poker.Table;

public sealed partial class MultiButtomUI
{
    /// <summary>Double and Add coins share a place.</summary>
    public void SetDoubleBtnStates(bool open)
    {
        double_Btn.Object.SetActive(open);
        addCoins_Btn.Object.SetActive(!open);
    }

    public void SetSeriesAllBtn(bool open) => Array.ForEach(Settings, button => button.interactable = open);

    public void SetDealDrawBtnStates(bool interactable) => DealDraw_Btn.interactable = interactable;

    public void SetHandCountBtn(bool open) => handCountBtn.interactable = open;

    public void HiddenSeclecBetPanel() => multiSelectDown.HiddenPanel();

    /// <summary>
    /// Called once, from InitRefreData in the table's start; a second call would run each handler
    /// twice per event.
    /// </summary>
    void AddEvevt()
    {
        var table = GamePanel.instance;
        table.onPokerStartSpin += OnPokerStartSpin;
        table.onPokerEndSpin += OnPokerEndSpin;
        table.onPlayerDataUpdate += RefreCashText;
        table.onPokerDoubleStart += OnPokerDoubleStart;
        table.onPokerDoubleEnd += OnPokerDoubelEnd;
    }

    void OnPokerStartSpin(int half)
    {
        LockAll();
        if (half != GamePanel.Deal)
            return;
        DealDraw_Text.Text = "DRAW";
        HiddenSeclecBetPanel();
    }

    void OnPokerEndSpin(int half)
    {
        // Double is left alone here, since the table has already shown it for a winning draw
        // before raising this event.
        SetDealDrawBtnStates(true);
        if (half != GamePanel.Draw)
            return;
        SetSeriesAllBtn(true);
        RefreCashText();
        DealDraw_Text.Text = "DEAL";
    }

    void OnPokerDoubleStart() => LockAll();

    void OnPokerDoubelEnd(bool isWin)
    {
        SetSeriesAllBtn(true);
        SetDealDrawBtnStates(true);
        SetDoubleBtnStates(false);
    }

    void LockAll()
    {
        SetDealDrawBtnStates(false);
        // Closing Double brings up Add coins, which stays open to presses during the round.
        SetDoubleBtnStates(false);
        SetSeriesAllBtn(false);
    }
}
