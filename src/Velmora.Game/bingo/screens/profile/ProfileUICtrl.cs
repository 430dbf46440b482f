/*
 * Fills the profile window once, in OnStart, from the player's data, and handles changes of name
 * and picture. OnCreate binds the parts and builds the wrappers that OnStart needs. The figures
 * are not refreshed while the window stays open.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The player's level, VIP rank and statistics. The name and the picture can be changed here, on this device only.</summary>
public class ProfileUICtrl : BingoVelmoraProfileUICtrl_Base
{
    public const int LongestName = 16;

    const float CloseSeconds = 0.4f;

    static readonly string[] months = ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec"];

    PlayerHeadPicCtrl headPicCtrl = null!;
    VipPart_IC vipIc = null!;

    public override void OnChangeHeadPicClick() =>
        PCF.LocalCoustomHeadPic((ok, code) =>
        {
            // A pick that does not succeed leaves the current picture in place.
            if (ok)
                PCF.UseHeadPic(code);
        });

    public override void OnChangeNameEndEdit(string text)
    {
        // A name of 16 characters passes and one of 17 does not. Length counts UTF-16 units, so
        // many emoji count as two. Rejected text leaves the stored name unchanged.
        if (text.Length is 0 or > LongestName)
            return;

        // Stored before the message goes out, so that listeners read the new name.
        PlayerData.w.Name = text;
        MessageManger.SendMessage(ProjectMessage.NameChange);
    }

    public override void OnCloseClick()
    {
        _content.Get<ClipPlayer>().ReserverPlay();
        // The delay leaves the closing clip time to play.
        UIManager.I.DelayColse(UITypeDefine.ProfileUI, CloseSeconds);
    }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        _content.Get<ClipPlayer>().OrderPlay();
        headPicCtrl = _playerHeadPic.Require<PlayerHeadPicCtrl>();
        vipIc = new VipPart_IC(_vipPart);
    }

    protected override void OnStart()
    {
        headPicCtrl.InitSelf();
        _levelProgressText.Text = VLPCD.GetLevelProgressString();
        InitVipPart();
        InitInfoItems();
    }

    void InitVipPart()
    {
        vipIc.vipIcon.Sprite = VLPCD.LoadVipIcon(PlayerGD.r.VipLevel);
        vipIc.vipLevel.Sprite = VLPCD.LoadVipLevel(PlayerGD.r.VipLevel);
        vipIc.vipProgress.FillAmount = PDM.GetVipProgress();
        vipIc.progressText.Text = PDM.GetVipProgressString();
    }

    void InitInfoItems()
    {
        var installed = PlayerGD.r.InstallTime;
        _totalBingoCount.Text = PlayerGD.r.TotalBingoCount.ToKMBStr();
        _cardPlayCount.Text = PlayerGOD.r.PlayBingoTimes.ToKMBStr();
        // Leaves out the bonuses counted at the start and stops at zero: with 2 at the start, a
        // count of 5 shows 3 and a count of 1 shows 0.
        _dailyBounsCount.Text = Math.Max(0, PlayerGD.r.HouriBounsCount - PlayerGD.HourlyBonusesAtStart).ToKMBStr();
        // Months run from 1 but the array from 0, so month 3 reads index 2, "Mar".
        _firstLoginTime.Text = $"{months[installed.Month - 1]} {installed.Day},{installed.Year}";
    }
}
