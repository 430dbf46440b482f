using System.Collections;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Slots;

/// <summary>The controller of a slot game: its machine, bets and spin cycle. It announces changes as an <see cref="SGMEvent"/>.</summary>
/// <typeparam name="GM">The concrete controller itself.</typeparam>
/// <typeparam name="RI">The type of its symbols.</typeparam>
public partial class SlotsGameMain<GM, RI> : Component where GM : SlotsGameMain<GM, RI> where RI : ReelItem
{
    const int SpinsThatChipsShouldLast = 100;

    public string MachineId = "";

    public static GM? I { get; private set; }

    public ISlotsMachine<RI> Machine { get; protected set; } = null!;

    public SpinResult<RI>? SpinResult { get; protected set; }

    /// <summary>Lowest first.</summary>
    public long[]? LineBetList { get; protected set; }

    public int LineBetIndex { get; protected set; }

    public long LineBetCount => LineBetList?[LineBetIndex] ?? 0;

    public long TotalWinCount { get; protected set; }

    public SGMState GameMainState { get; protected set; }

    public SpinInput? LastSpinInput { get; protected set; }

    public virtual void InitGameMain()
    {
        CreateMachine();
        GameMainState = SGMState.ReadingSpin;
        LineBetList = Machine.MachineConfigs.GetMultiple<long[]>("BetList");
    }

    /// <summary>A concrete game sets <see cref="Machine"/> here, and initialises it.</summary>
    public virtual void CreateMachine() { }

    /// <summary>Chooses the line bet that makes the total bet closest to a hundredth of the chips; a tie keeps the lower.</summary>
    public virtual void InitLineBets(long playerChips, int lineCount)
    {
        if (LineBetList is not { } bets)
            return;
        var target = MathHelper.Clamp(playerChips / ((long)lineCount * SpinsThatChipsShouldLast), bets[0], bets[^1]);
        LineBetIndex = bets.MaxIndex((best, _, bet) => MathF.Abs(bet - target) < MathF.Abs(best - target));
        MessageManger.SendMessage(SGMEvent.BetChange, new[] { -1, LineBetIndex });
    }

    /// <summary>Every line is always bet.</summary>
    public virtual long GetTotalBetCount() => LineBetCount * Machine.Engine.PayLines.Count;

    public virtual void UpdateLineBetIndex(int index)
    {
        EngineLog.Info($"change bet {index}");
        if ((uint)index >= (LineBetList?.Length ?? 0) || index == LineBetIndex)
            return;
        MessageManger.SendMessage(SGMEvent.BetChange, new[] { LineBetIndex, index });
        LineBetIndex = index;
    }

    /// <summary>The machine decides the whole outcome at once; the reels then only show it.</summary>
    public virtual void Spin(SpinInput input)
    {
        if (!CheckCanSpin(input))
        {
            if (IsAutoSpin)
                MessageManger.SendMessage(SGMEvent.AutoSpinGroupSuspend);
            MessageManger.SendMessage(SGMEvent.SpinFail);
            return;
        }
        LastSpinInput = input;
        GameMainState = SGMState.Spining;
        OnSpinStart(input);
        SpinResult = Machine.Spin(input);
        StartRoutine(SpinCorutine(SpinResult));
    }

    protected override void OnCreate() => I = this as GM;

    /// <summary>A game refuses spins here: the base checks neither the state nor the coins.</summary>
    protected virtual bool CheckCanSpin(SpinInput input) => true;

    protected virtual void OnSpinStart(SpinInput input) => MessageManger.SendMessage(SGMEvent.SpinStart, input);

    protected virtual IEnumerator SpinCorutine(SpinResult<RI> result)
    {
        yield return SpinReels(result);
        OnSpinFinish(result);
        AddSpinFinishTask(result);
        PCF.ExeTask(SGMTask.UserSpinFnish);
    }

    /// <summary>A game plays its reels here, and ends when they have stopped.</summary>
    protected virtual IEnumerator SpinReels(SpinResult<RI> result)
    {
        yield break;
    }

    /// <summary>Tasks that a game queues here under <see cref="SGMTask.UserSpinFnish"/> run before the next spin is due.</summary>
    protected virtual void OnSpinFinish(SpinResult<RI> result) => MessageManger.SendMessage(SGMEvent.SpinFinish, result);

    protected virtual void AddSpinFinishTask(SpinResult<RI> result)
    {
        PCF.AddTask(SGMTask.UserSpinFnish, UserSpinTaskFinish);
        GameMainState = SGMState.SpinTask;
        MessageManger.SendMessage(SGMEvent.UserSpinTaskStart, result);
    }

    protected virtual void UserSpinTaskFinish()
    {
        GameMainState = SGMState.ReadingSpin;
        MessageManger.SendMessage(SGMEvent.UserSpinTaskFinish);
    }
}
