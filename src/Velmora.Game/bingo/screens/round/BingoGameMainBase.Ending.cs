using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Screens;

// Pausing, the wait after the last ball, and the end of the round.
public partial class BingoGameMainBase
{
    const float ExtraBallsDelay = 1;

    /// <summary>The loop that the wait is in. It is known to the scheduler by this delegate.</summary>
    Func<float, int, bool>? waitLoop;

    /// <summary>Kept apart from the loop, so that a pause also holds a wait that begins during it.</summary>
    bool isWaitStopped;

    public bool IsGameOver => Engine.GameState == BingoGameState.GameOver;

    public virtual void Stop()
    {
        if (Engine.GameState == BingoGameState.PlayIng)
            Engine.UpdateGameState(BingoGameState.Stop);
        Caller.Stop();
        StopCallNumberFinishWait();
    }

    public virtual void Continue()
    {
        if (Engine.GameState != BingoGameState.Stop)
            return;

        Engine.UpdateGameState(BingoGameState.PlayIng);
        ResumeCaller(immediately: false);
        ContinueCallNumberFinishWait();
    }

    public virtual void CancelCallNumberFinishWait()
    {
        SchudleManger.I.RemoveLoopSchudle(waitLoop);
        (waitLoop, isWaitStopped) = (null, false);
    }

    public virtual void StopCallNumberFinishWait()
    {
        isWaitStopped = true;
        SchudleManger.I.StopLoopSchudle(waitLoop);
    }

    public virtual void ContinueCallNumberFinishWait()
    {
        isWaitStopped = false;
        SchudleManger.I.ContinueLoopSchudle(waitLoop);
    }

    /// <summary>Ends the round, once, for one of the GO_ reasons of <see cref="BCCDAF"/>.</summary>
    public virtual void DoGameOver(int gameOverType)
    {
        if (IsGameOver)
            return;

        AllowChangePage = false;
        Caller.Stop();
        CancelCallNumberFinishWait();
        DoGameOverTask(gameOverType);
        EngineLog.Info($"gameOverType:{gameOverType}");
    }

    protected virtual void DoGameOverTask(int gameOverType)
    {
        Engine.UpdateGameState(BingoGameState.GameOver);
        Engine.DoGameOver(gameOverType);
    }

    [LocalMsgHander(ProjectMessage.QuitGameIn)]
    protected virtual void DoQuitGameIn(int id, object? msg)
    {
    }

    [LocalMsgHander(BingoGameEvent.CallNumberFinish)]
    protected virtual void OnCallNumberFinish(int id, object? msg) => WaitIn(CallNumberFinishWait, 1);

    /// <summary>One tick of the wait, which goes on while this answers true.</summary>
    /// <param name="pt">Seconds since the ticks began.</param>
    /// <param name="ct">The tick's number, from 1.</param>
    protected virtual bool CallNumberFinishWait(float pt, int ct) => true;

    [LocalMsgHander(BingoGameEvent.AddCallNumber)]
    protected virtual void OnAddCallNumber(int id, object? msg)
    {
        CancelCallNumberFinishWait();
        this.After(ExtraBallsDelay, () => ResumeCaller(immediately: true));
    }

    /// <summary>Moves the wait after the last ball into a loop, which pausing and cancelling then act on.</summary>
    protected void WaitIn(Func<float, int, bool> loop, float period)
    {
        if (IsGameOver)
            return;

        SchudleManger.I.LoopSchudle(waitLoop = loop, period);
        if (isWaitStopped)
            SchudleManger.I.StopLoopSchudle(loop);
    }

    void ResumeCaller(bool immediately)
    {
        if (Engine.GameState == BingoGameState.PlayIng && !Caller.CallNumberIsFinish())
            Caller.Contiune(immediately, isRestTime: false);
    }
}
