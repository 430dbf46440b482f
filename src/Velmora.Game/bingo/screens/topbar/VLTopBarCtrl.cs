/*
 * Runs the bingo top bar through its life cycle: creation registers the instance and wires the
 * buttons, start subscribes to messages and draws the first state, and destruction undoes both
 * registrations. Account and sync messages later redraw the picture and the bar, while a VIP level
 * change redraws the badge alone. The clicks open the shop on the matching tab, the VIP screen or
 * the profile.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The bingo game's part of the top bar: the player's picture, the VIP badge and the ways into the shop.</summary>
public partial class VLTopBarCtrl : BingoVelmoraTopBarCtrl_Base
{
    PlayerHeadPicCtrl headPicCtrl = null!;

    public static VLTopBarCtrl? I => SingleInstanceManager.I.GetInstance<VLTopBarCtrl>();

    /// <summary>
    /// Also redraws the separate VideoTopBarCtr when it is alive, so refreshing this bar refreshes
    /// both.
    /// </summary>
    public void UpdateUI()
    {
        UpdateVipInfo();
        if (VideoTopBarCtr.instance.IsAlive())
            VideoTopBarCtr.instance.InitUI();
    }

    public void UpdateVipInfo()
    {
        _vipIcon.Sprite = VLPCD.LoadVipIcon(PlayerGD.r.VipLevel);
        _vipLevel.Sprite = VLPCD.LoadVipLevel(PlayerGD.r.VipLevel);
        // The size comes from the sprite, so it is set after the new sprites are in place.
        _vipIcon.SetNativeSize();
        _vipLevel.SetNativeSize();
    }

    protected override void OnCreate()
    {
        SingleInstanceManager.I.AddInstance(this);
        // The fields must be bound before InitUIEvent and the Require call below use them.
        FindObjs();
        InitUIEvent();
        headPicCtrl = _playerHeadPic.Require<PlayerHeadPicCtrl>();
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        UpdateUI();
        headPicCtrl.SetClickHeadButton(_ => UIManager.I.OpenUI(UITypeDefine.ProfileUI));
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        SingleInstanceManager.I.DestroyInstance(this);
    }

    protected override void OnDiamondClick() => GameChargeUICtrl.Show(ChargeType.Diamon);

    protected override void OnCoinClick() => GameChargeUICtrl.Show(ChargeType.Coins);

    protected override void OnPowerClick() => GameChargeUICtrl.Show(ChargeType.Powerups);

    protected override void OnVipButtonClick() => UIManager.I.OpenUI(UITypeDefine.GameVipUI);

    [LocalMsgHander(ProjectMessage.OnChangeAcount, ProjectMessage.SyncDataFinish_S2C, ProjectMessage.OnVipLevelChange)]
    void OnReceiveProjectMessage(int id, object? msg)
    {
        // The other two messages can mean different player data altogether, so they fall through
        // to the full refresh.
        if (id == ProjectMessage.OnVipLevelChange)
        {
            UpdateVipInfo();
            return;
        }

        headPicCtrl.InitSelf();
        UpdateUI();
    }
}
