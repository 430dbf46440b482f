using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

// The count-down after the last ball, and the steps from the game over to the next screen.
public partial class BingoVelmoraContentCtrl
{
    /// <summary>Seconds from the last ball to the count-down and the offers that come with it.</summary>
    public const float CountDownDelay = 3;

    const float GameOverTipSeconds = 3;

    public override void DoGameOver(int gameOverType)
    {
        // The bingos are tallied at the game over, so a rocket must have made its own by then. It ends the round itself.
        if (!isRocketFlying || !IsEndedOnTime(gameOverType))
            base.DoGameOver(gameOverType);
    }

    protected override void OnCallNumberFinish(int id, object? msg)
    {
        MessageManger.SendMessage(BingoGameEvent.CallNumberTimeUpate, BingoPCD.CountDownInValue);
        WaitIn(StartCountDown, CountDownDelay);
    }

    protected override bool CallNumberFinishWait(float pt, int ct)
    {
        var secondsLeft = BingoPCD.CountDownInValue - ct;
        if (secondsLeft < 0)
            DoGameOver(BCCDAF.GO_TimeOver);
        else
            MessageManger.SendMessage(BingoGameEvent.CallNumberTimeUpate, secondsLeft);
        return secondsLeft >= 0;
    }

    protected override void DoQuitGameIn(int id, object? msg) => DoGameOver(BCCDAF.GO_ForceQuit);

    protected override void DoGameOverTask(int gameOverType)
    {
        base.DoGameOverTask(gameOverType);
        if (gameOverType != BCCDAF.GO_ForceQuit)
        {
            // Paid as it ends, so that closing the game in the seconds before the summary loses nothing; leaving forfeits.
            VLEngine.Summary();
            ShowGameOverTip(gameOverType);
            CheckShowTipMissBall(gameOverType);
        }

        CloseGameMain(gameOverType);
        NextStep();
    }

    protected virtual void ShowGameOverTip(int gameOverType) => AddSteps(() => new Sequence(Object)
        .Wait(gameOverType == BCCDAF.GO_NoPanel ? 2 : 0.1f)
        .Call(Tips.ShowGameOverTip)
        .Wait(GameOverTipSeconds)
        .Call(NextStep));

    protected virtual void CheckShowTipMissBall(int gameOverType)
    {
        if (!IsEndedOnTime(gameOverType))
            return;

        List<BingoGridNode> missed = [.. PanelCtrls.Where(CouldHaveWon).SelectMany(view => view.GetMissNodes(Caller.AleryCallNumbers))];
        if (missed.Count > 0)
            AddSteps(() => ShowMissed(missed));

        static bool CouldHaveWon(BingoPanelBaseCtrl view) =>
            VLPCD.IsClassic(Room) || view.PanelData is { PanelSate: PanelSate.CantOpration, BingoInfos: [] };
    }

    protected virtual void CloseGameMain(int gameOverType) => AddSteps(() =>
    {
        // A round can end behind either of these, which would then linger under the screens that follow.
        UIManager.I.Close(UITypeDefine.VideoPokerSetUI);
        UIManager.I.Close(UITypeDefine.GameChargeUI);
        VLPCD.CloseGameMain();
        if (gameOverType == BCCDAF.GO_ForceQuit)
            GameTypeMannager.I.OpenDatingWithAds();
        else
            UIManager.I.OpenUI(UITypeDefine.SummaryUI);
    });

    /// <summary>The count-down ran out, or the player cut it short.</summary>
    static bool IsEndedOnTime(int gameOverType) => gameOverType is BCCDAF.GO_TimeOver or BCCDAF.GO_Player;

    bool StartCountDown(float pt, int ct)
    {
        WaitIn(CallNumberFinishWait, 1);
        return false;
    }

    void ShowMissed(List<BingoGridNode> missed)
    {
        if (!missed.Exists(cell => IsNowPage(cell.NodeData.Panel.PanelId)))
            ScrollToPage(GetPage(missed[^1].NodeData.Panel.PanelId));
        Tools.ShowMissBall(missed, NextStep);
    }
}
