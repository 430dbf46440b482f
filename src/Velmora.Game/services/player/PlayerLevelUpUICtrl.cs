/*
 * Shows the new level and its rewards, then lets the player dismiss the popup. ShowPlayerLevelUpUI
 * hands over the level and rewards, ties the callback to the closing and attaches the balances
 * under RecordKey. OnCreate binds the parts and the two reward rows; OnStart fills them and starts
 * a timed sequence that flies the rewards to the top bar and then unlocks the OK button. No
 * balance is credited here, so the caller must do that.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>Celebrates a new level and shows its first two rewards, which have been credited already.</summary>
public class PlayerLevelUpUICtrl : PlayerLevelUpUICtrl_Base
{
    const string RecordKey = "data";
    const float LightGap = 0.3f;
    const float FlyDelay = 1;
    const float OkDelay = 1.5f;
    const float FadeSeconds = 1;

    RewardItem_IC[] rewardItemIcs = [];
    /// <summary>
    /// Shown only if the popup opens without ShowPlayerLevelUpUI, which replaces the list; a null
    /// list shows no rewards.
    /// </summary>
    List<ToolsItem>? rewardItems = [ToolsItem.Get(ItemType.Diamond, 10), ToolsItem.Get(ItemType.Coin, 100)];
    int level;

    /// <summary>
    /// Pairs by position, not by type, and stops at the shorter side: of three rewards the first
    /// two are shown, and a single one leaves the second row untouched. OnStart sets each icon from
    /// the reward's own type.
    /// </summary>
    IEnumerable<(ToolsItem Reward, RewardItem_IC Row)> ShownRewards => (rewardItems ?? []).Zip(rewardItemIcs);

    /// <summary>Calls back once the popup has closed. <paramref name="otherData"/> holds each reward's balance before and after.</summary>
    public static void ShowPlayerLevelUpUI(int level, List<ToolsItem>? rewards, Action? callback, SummaryInfo? otherData) =>
        UIManager.I.OpenUI<PlayerLevelUpUICtrl>(UITypeDefine.PlayerLevelUpUI, popup =>
        {
            (popup.rewardItems, popup.level) = (rewards, level);
            popup.Object.AddCloseCallback(_ => callback.SafeInvoke());
            popup.Object.AddData(popup, RecordKey, otherData);
        });

    public override void OnOkButtonClick()
    {
        if (!Object.GetUIIsOpen())
            return;

        _content.Require<FadeGroup>().FadeTo(0, FadeSeconds);
        // The delay equals the fade, so the popup closes as it becomes invisible; change both
        // together.
        UIManager.I.DelayColse(UITypeDefine.PlayerLevelUpUI, FadeSeconds);
    }

    protected override void OnCreate()
    {
        // The parts must be bound first, since the two calls below use the button and the reward
        // rows.
        FindObjs();
        InitUIEvent();
        rewardItemIcs = [new(_diamonReward), new(_coinReward)];
    }

    protected override void OnStart()
    {
        // The lights start one after another, at 0, 0.3, 0.6 seconds and so on.
        foreach (var (index, light) in _light.Children.Index())
            SchudleManger.I.Schudle(() => light.Get<ClipPlayer>().OrderPlay(), index * LightGap);
        VLPCD.PlaySound(SoundType.level_up);
        _playerLevel.Text = level.ToString();
        _okButton.Interactable = false;
        foreach (var (reward, row) in ShownRewards)
        {
            row.self.SetActive(true);
            row.count.Text = reward.Count.ToKMBStr();
            row.icon.Sprite = VLPCD.LoadItemTypeSprite(reward.Type);
            row.icon.SetNativeSize();
        }

        _content.Get<ClipPlayer>().OrderPlay();
        // The waits add up: the rewards fly after 1 second and the button unlocks after 2.5, so
        // the popup cannot be dismissed by it before the flight starts.
        new Sequence(Object).Wait(FlyDelay).Call(FlyRewards).Wait(OkDelay).Call(() => _okButton.Interactable = true);
    }

    void FlyRewards()
    {
        // Where no balances were attached, an empty record takes their place and the flight still
        // runs.
        var record = Object.GetData<SummaryInfo?>(this, RecordKey) ?? new SummaryInfo();
        foreach (var (reward, row) in ShownRewards)
        {
            VLTopBarCtrl.FlyObj(reward.Type, reward.Count, row.icon.Object.Position);
            VLTopBarCtrl.LerpChangeItem(reward.Type, record.GetBeforeValue(reward.Type), record.GetAfterValue(reward.Type));
        }
    }
}
