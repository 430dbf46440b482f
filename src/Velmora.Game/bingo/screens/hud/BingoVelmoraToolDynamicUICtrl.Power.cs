/*
 * Drives the HUD's power widget from the state and charge of the powers manager. InitPower needs
 * both the round and powerIc, so it runs from OnStart once they exist. After that, game messages
 * carry pairs: two ints animate the charge bar, and two states decide which parts show. Cooling
 * progress comes separately, through the manager's own event. A click on the icon asks the engine
 * to use the power and dismisses the hand tip.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

// The power: charging, ready, cooling or missing.
public partial class BingoVelmoraToolDynamicUICtrl
{
    /// <summary>Charges that arrive within this many frames share one animation.</summary>
    const int ChargeGatherFrames = 5;

    BingoVelmoraPowers powerManager = null!;
    Power_IC powerIc = null!;
    /// <summary>
    /// Start of the charge range still to be animated, as a share of a full charge; chargeEnd is
    /// its other end.
    /// </summary>
    float chargeStart;
    float chargeEnd;
    SceneObject? tipHand;

    public Vector2 PowerIconPos => powerIc.powerIcon.Object.Position;

    void InitPower()
    {
        powerManager = (BingoVelmoraPowers)round.Engine.PowersManager;
        powerManager.OnCoolUpdate += OnCoolUpdate;
        powerIc.noPower.Clicked.Add(OnClickNoPower);
        powerIc.powerIcon.Clicked.Add(OnClickPowerIcon);
        // None as the old state matches neither transition branch, so the parts are set from the
        // current state alone.
        UpdatePowerState(PowerState.None, powerManager.NowState);
    }

    [LocalMsgHander(BingoGameEvent.PowerChargeUpdate, BingoGameEvent.PowerStateChange)]
    void OnReceivePowerMessage(BingoGameEvent id, object msg)
    {
        // The payload's type picks the branch, not the id. The casts to float matter: 3 of 12
        // gives 0.25, where integer division would give 0.
        if (msg is CTuple<int, int> charge)
            DoChargeAnimation((float)charge.A / powerManager.ChargeFullNeed, (float)charge.B / powerManager.ChargeFullNeed);
        else if (msg is CTuple<PowerState, PowerState> state)
            UpdatePowerState(state.A, state.B);
    }

    void UpdatePowerState(PowerState old, PowerState now)
    {
        powerIc.powerCount.SetActive(now != PowerState.NoPower);
        powerIc.powerCountText.Text = $"{PlayerGD.r.GetPowerCount()}";
        // Charging has already shown the icon and the bar and hidden the other parts, so only the
        // highlights change before the early return.
        if (old == PowerState.Charging && now == PowerState.PowerUp)
        {
            powerIc.itemIcon.Color = Color.White;
            powerIc.powerUpLight.SetActive(true);
            powerIc.powerIcon.Get<ClipPlayer>().OrderPlay();
            DoTipUsePower();
            return;
        }

        if (old == PowerState.PowerUp && now != PowerState.PowerUp)
        {
            powerIc.powerUpLight.SetActive(false);
            powerIc.powerIcon.Get<ClipPlayer>().MyStop(isRest: true);
        }

        var isOnOffer = now is PowerState.Charging or PowerState.PowerUp;
        powerIc.powerUp.Object.SetActive(isOnOffer);
        powerIc.powerIcon.Object.SetActive(isOnOffer);
        powerIc.cooling.Object.SetActive(now == PowerState.Cooling);
        powerIc.noPower.Object.SetActive(now == PowerState.NoPower);
        if (now == PowerState.Charging)
            ShowUnchargedPower();
        else if (now == PowerState.Cooling)
            powerIc.cooling.FillAmount = 1;
    }

    void ShowUnchargedPower()
    {
        // Both ends must fall with the bar, or Math.Max would hold on to the end of the previous
        // charge.
        powerIc.powerUp.FillAmount = chargeStart = chargeEnd = 0;
        powerIc.itemIcon.Sprite = VLPCD.LoadItemTypeSprite(powerManager.NowUseType.Type);
        powerIc.itemIcon.SetNativeSize();
        powerIc.itemIcon.Color = BingoPCD.ToolsOnGirdColor;
    }

    /// <summary>
    /// Widens the waiting range instead of starting a tween for each message. With both ends at
    /// 0.2, the updates 0.2 to 0.4 and 0.4 to 0.6 become one tween from 0.2 to 0.6.
    /// </summary>
    void DoChargeAnimation(float start, float end)
    {
        (chargeStart, chargeEnd) = (Math.Min(chargeStart, start), Math.Max(chargeEnd, end));
        SchudleManger.I.NextFrameCallOnce(GetHashCode(), ChargeGatherFrames, () =>
        {
            // Copied to locals because new charges can change the fields while the tween runs.
            var (from, to) = (chargeStart, chargeEnd);
            chargeStart = chargeEnd;
            if (IsActiveAndEnabled)
                SampleTweenVaule.Float0To1Tween(this, 0.5f, share => powerIc.powerUp.FillAmount = float.Lerp(from, to, share));
        });
    }

    /// <summary>
    /// The cover shrinks as cooling advances: 0.25 cooled leaves 0.75 filled.
    /// </summary>
    void OnCoolUpdate(float cooled) => powerIc.cooling.FillAmount = 1 - cooled;

    void OnClickNoPower() => GameChargeUICtrl.Show(ChargeType.Powerups);

    void OnClickPowerIcon()
    {
        (round.Engine as BingoVelmoraEngine)?.UsePowerItem();
        DoHiddenTip();
    }

    /// <summary>
    /// The flag is saved only when a live hand is dismissed, so using the power without one leaves
    /// the tip due.
    /// </summary>
    void DoTipUsePower()
    {
        if (AccountDataManager.GetInt(SampleDataKey.IsTipUsePower) != 1 && !round.Engine.IsAutoSelect && !tipHand.IsAlive())
            tipHand = TipUIManagerCtrl.I.GetHandTip(_power, _power.Position);
    }

    void DoHiddenTip()
    {
        if (!tipHand.IsAlive())
            return;

        tipHand.Destroy();
        AccountDataManager.SetInt(SampleDataKey.IsTipUsePower, 1, isSave: true);
        TipUIManagerCtrl.I.HiddenHandTip();
    }
}
