using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

/// <summary>A round's power cycle: one owned power is offered, charged by daubs and used; after cooling the next is picked.</summary>
public class BingoPowers
{
    public const int DefaultStep = -1;

    public BingoPowers() => InitNowUsePower();

    /// <summary>The share of the cooling time that has passed, each frame.</summary>
    public event Action<float>? OnCoolUpdate;

    public event Action<int, int>? OnChargeUpdate;
    public event Action<PowerState, PowerState>? OnStateUpdate;

    public PowerState NowState { get; private set; }
    public ToolsItem NowUseType { get; private set; } = new();
    public PowerCoolType CoolType { get; private set; }
    public float CoolTime { get; set; } = 6;
    public float RapidCoolTime { get; set; } = 3;
    public int NowCharge { get; private set; }
    public int ChargeFullNeed { get; set; } = 4;
    public int ChargeStep { get; set; } = 1;
    public bool NowIsUse { get; private set; }
    public bool IsFull => NowCharge >= ChargeFullNeed;

    public virtual void InitNowUsePower() => Offer(GetCanUsePowers());

    public virtual List<ToolsItem> GetCanUsePowers() => PlayerGD.r.PowerData?.FindAll(stack => stack.Count > 0) ?? [];

    /// <summary>True only for the charge that makes the power full.</summary>
    public virtual bool DoCharge(int step = DefaultStep)
    {
        if (NowState != PowerState.Charging)
            return false;

        var before = NowCharge;
        NowCharge += step == DefaultStep ? ChargeStep : step;
        OnChargeUpdate?.Invoke(before, NowCharge);
        if (IsFull)
            ChangeState(PowerState.PowerUp);
        return IsFull;
    }

    /// <summary>Takes one power, by default the one on offer, from the player's stock; at most once a cycle.</summary>
    public virtual bool UsePower(ToolsItem? item = null)
    {
        if (NowIsUse)
            return false;

        NowIsUse = PDM.ChangePower(ToolsItem.Get((item ?? NowUseType).Type, -1));
        return NowIsUse;
    }

    public virtual void ChangeState(PowerState state)
    {
        var before = NowState;
        NowState = state;
        OnStateUpdate?.Invoke(before, state);
    }

    public virtual void ChangeCoolType(PowerCoolType coolType) => CoolType = coolType;

    public virtual void StartCool()
    {
        // A second cooling would end during the next cycle and wipe its charge.
        if (NowState == PowerState.Cooling)
            return;

        ChangeState(PowerState.Cooling);
        SchudleManger.I.PerFrame(Cool, DoCoolFinish);
    }

    public virtual void DoCoolFinish() => InitNowUsePower();

    /// <summary>Starts a new cycle with one of the candidates.</summary>
    protected void Offer(List<ToolsItem> candidates)
    {
        NowIsUse = false;
        NowCharge = 0;
        var picked = RandomHelper.RandomGet(candidates, false);
        NowUseType = picked == null ? new() : ToolsItem.Get(picked.Type, 1);
        ChangeState(picked == null ? PowerState.NoPower : PowerState.Charging);
    }

    bool Cool(float passed, int frame)
    {
        var limit = CoolType == PowerCoolType.Rapid ? RapidCoolTime : CoolTime;
        OnCoolUpdate?.Invoke(passed / limit);
        return passed <= limit;
    }
}
