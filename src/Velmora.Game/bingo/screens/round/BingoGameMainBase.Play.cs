/*
 * Handles the round's messages about daubs, balls and powers. A daub request goes through
 * OnSelectNode to Daub, where the engine judges it and the card view shows the result. A called
 * number goes to the cards in play and, with AUTO on, comes back after a delay as a daub. When no
 * card is left in play, the round ends through DoGameOver.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Screens;

// Daubs, balls and powers on their way between the engine and the card views.
public partial class BingoGameMainBase
{
    /// <summary>How long after a call AUTO daubs its number.</summary>
    public const float AutoDaubDelay = 0.5f;

    protected static CallNumberManager Caller => CallNumberManager.I;

    public virtual void UseRocket()
    {
        foreach (var panel in PanelsInPlay)
            panel.UseRocket();
        // The wait after the last ball is dropped too, so its ticks do not run on behind the
        // rocket.
        CancelCallNumberFinishWait();
    }

    [LocalMsgHander(BingoGameEvent.SelectNode)]
    protected virtual void OnSelectNode(int id, CTuple<BingoPanelBaseCtrl, List<BingoGridNode>, int> msg)
    {
        // The filter runs cell by cell as the loop goes, so a cell daubed by an earlier step of
        // the same message is skipped too.
        foreach (var cell in msg.B.Where(cell => !cell.NodeData.IsDaubed))
            Daub(msg.A, cell, msg.C);
    }

    /// <summary>Has the engine judge a daub, and the card show the result.</summary>
    protected void Daub(BingoPanelBaseCtrl view, BingoGridNode cell, int selectType)
    {
        // Dropped before the engine is asked: a view that is gone cannot show a result, and a cell
        // in WaitSelect is not judged again.
        if (!view.IsAlive() || cell.NodeData.SelectState == NodeSelectState.WaitSelect)
            return;

        var result = Engine.DoSelectNode(view.PanelData, cell.NodeData, selectType);
        if (result.IsRight)
            view.DoSelectRightNode(result);
        else
            view.DoSelectErrorNode(result);
    }

    [LocalMsgHander(BingoGameEvent.SelectNodeTaskFinish)]
    protected virtual void OnSelectNodeTaskFinish(int id, NodeSelectResult? msg)
    {
        if (msg is { IsGameOver: true })
            DoGameOver(BCCDAF.GO_NoPanel);
    }

    [LocalMsgHander(BingoGameEvent.BingoFail)]
    protected virtual void OnPanelBingoFail(int id, object? msg)
    {
        // One failed card does not end the round while another is still in play.
        if (!PanelsInPlay.Any())
            DoGameOver(BCCDAF.GO_NoPanel);
    }

    [LocalMsgHander(BingoGameEvent.CallNumber)]
    protected virtual void OnCallNumber(int id, int callNumber)
    {
        // AUTO is read when the ball is called, but the cards in play are looked up when the delay
        // ends, so a card that has dropped out by then is not daubed.
        if (Engine.IsAutoSelect)
            this.After(AutoDaubDelay, () => AutoSelectNumber(callNumber));
        foreach (var panel in PanelsInPlay)
            panel.DoCallNumberThing(callNumber);
    }

    protected virtual void AutoSelectNumber(int number)
    {
        foreach (var panel in PanelsInPlay)
            panel.SelectNodeByNumber(number, BCCDAF.Nst_Auto);
    }

    [LocalMsgHander(BingoGameEvent.CallNumberSpeechChange)]
    protected virtual void OnCallNumberSpeechChange(int id, object? msg) => Caller.SetCallSpeed(BingoPCD.NumberCallSpeedValue);

    [LocalMsgHander(BingoGameEvent.UsePowers)]
    protected virtual void OnUsePower(int id, UsePowerParm msg)
    {
    }

    [LocalMsgHander(ProjectMessage.PowerDataChange)]
    protected virtual void PlayerPowerDataChange(int id, object? msg)
    {
        // Only an empty slot is refilled; in other states the change leaves the present power
        // alone.
        if (Engine.PowersManager.NowState == PowerState.NoPower)
            Engine.PowersManager.InitNowUsePower();
    }
}
