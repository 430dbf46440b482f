/*
 * Opens a popup that counts up the daily coins and credits them when the player collects. OnCreate
 * wraps the three reward rows, OnStart fills in their amounts, and PlayShowAni drops the rows in
 * one by one before it unlocks the collect button. A click then flies some coins, closes the popup
 * and, once the close has had its time, credits the total and calls back. The total is worked out
 * in GetTotalReward both for the count-up and for the credit.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>Grants the daily coins: a base amount, more by level and a VIP's extra. Its opener decides when they are due.</summary>
public class DailyBounsUICtrl : DailyBounsUICtrl_Base
{
    const int bounsLevelBase = 20;
    const int FlyingCoins = 5;
    const float ItemDrop = 300;
    const float ItemSeconds = 0.3f;
    const float CountSeconds = 1;
    const float CloseSeconds = 0.4f;

    public int rewardCount;
    public int vipLevel;

    RewardItem_IC levelUpIc = null!, baseIc = null!, vipIc = null!;
    Action? callBack;

    static int LevelBonus => bounsLevelBase * PlayerGD.r.PlayerLevel;

    static bool IsVip => PlayerGD.r.VipLevel > 0;

    /// <summary>Calls back once the coins have been credited.</summary>
    public static void Show(Action? callback) => Show(0, 0, callback);

    public static void Show(int vipLevel, int rewardCount, Action? callback) =>
        UIManager.I.OpenUI<DailyBounsUICtrl>(
            UITypeDefine.DailyBounsUI, popup => (popup.vipLevel, popup.rewardCount, popup.callBack) = (vipLevel, rewardCount, callback));

    /// <summary>
    /// The first operand is widened, so the sum is a long. At player level 10 the level part is 20
    /// * 10 = 200.
    /// </summary>
    public static long GetTotalReward() => (long)GameConfig.DailyBounds + LevelBonus + VLPCD.GetVipDailyBouns();

    public override void OnCollectButtonClick()
    {
        VLPCD.PlaySound(SoundType.collect_now);
        // Locked before anything is scheduled, so a second click cannot schedule a second credit.
        _collectButton.Interactable = false;
        VideoTopBarCtr.FlyCoin(_totalRewardsIcon.Position, FlyingCoins);
        SchudleManger.I.Schudle(Close, 0.5f);

        void Close()
        {
            _content.Get<ClipPlayer>().ReserverPlay();
            UIManager.I.DelayColse(UITypeDefine.DailyBounsUI, CloseSeconds);
            // Scheduled together with the delayed close, so the credit comes 0.5 + 0.4 = 0.9
            // seconds after the click.
            SchudleManger.I.Schudle(Credit, CloseSeconds);
        }

        void Credit()
        {
            PDM.ChangeCoin(GetTotalReward());
            PlayerGD.w.LGVBT = Clock.Now;
            callBack?.Invoke();
        }
    }

    public void PlayShowAni()
    {
        // The layout gives each row its final place first and is then switched off, since the rows
        // are moved by hand from here on.
        _rewardBouns.LayOutNow();
        _rewardBouns.Require<RowLayout>().Enabled = false;
        foreach (var item in _rewardBouns.Children)
        {
            // Kept as a local place: the popup is still springing open, and has no world places yet.
            item.AddDataA(this, item.LocalPosition);
            item.Require<FadeGroup>().Alpha = 0;
            item.LocalPosition += new Vector2(0, ItemDrop);
            item.Scale = Vector2.Zero;
        }

        // Hidden rows take no time: with all three, the button unlocks after 0.5 + 3 * 0.3 + 1 =
        // 2.4 seconds, without the VIP row after 2.1.
        var entrance = new Sequence(Object).Wait(0.5f);
        foreach (var item in new[] { baseIc, levelUpIc, vipIc }.Where(item => item.self.ActiveSelf))
            entrance.Call(() => ShowRewardItem(item)).Wait(ItemSeconds);
        entrance.Add(Tweens.Value(0, 1, CountSeconds, ShowTotal).With(Ease.Linear)).Call(() => _collectButton.Interactable = true);

        void ShowTotal(float share) => _totalRewardsValue.Text = CommonTools.LerpLong(0, GetTotalReward(), share).ToMoneyStr();
    }

    /// <summary>
    /// Needs the resting place that PlayShowAni stored on the row under this same key.
    /// </summary>
    public void ShowRewardItem(RewardItem_IC rewardItem)
    {
        var item = rewardItem.self;
        item.Require<FadeGroup>().FadeTo(1, ItemSeconds);
        item.LocalMoveTo(item.GetDataA<Vector2>(this), ItemSeconds).With(Ease.OutBack);
        item.ScaleTo(1, ItemSeconds).With(Ease.OutBack);
    }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        (levelUpIc, baseIc, vipIc) = (new(_levelUpBouns), new(_baseBouns), new(_vipBouns));
        _content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart()
    {
        _totalRewardsValue.Text = "0";
        _collectButton.Interactable = false;
        baseIc.value.Text = GameConfig.DailyBounds.ToMoneyStr();
        levelUpIc.value.Text = LevelBonus.ToMoneyStr();
        // Must be settled before PlayShowAni, which skips inactive rows.
        vipIc.self.SetActive(IsVip);
        vipIc.value.Text = VLPCD.GetVipDailyBouns().ToKMBStr();
        PlayShowAni();
    }
}
