/*
 * Binds the popup's parts by their child paths and routes the collect button to a method that a
 * subclass overrides. InitUIEvent uses the bound button, so the fields must be filled before it
 * runs.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the daily bonus.</summary>
public class DailyBounsUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject _content = null!;
    [Child("Content/TotalRewards")] protected SceneObject _totalRewards = null!;
    [Child("Content/TotalRewards/TotalRewardsIcon")] protected SceneObject _totalRewardsIcon = null!;
    [Child("Content/TotalRewards/TotalRewardsValue")] protected Label _totalRewardsValue = null!;
    [Child("Content/CollectButton")] protected Button _collectButton = null!;
    [Child("Content/RewardBouns")] protected SceneObject _rewardBouns = null!;
    [Child("Content/RewardBouns/BaseBouns")] protected SceneObject _baseBouns = null!;
    [Child("Content/RewardBouns/LevelUpBouns")] protected SceneObject _levelUpBouns = null!;
    [Child("Content/RewardBouns/VipBouns")] protected SceneObject _vipBouns = null!;

    public virtual void OnCollectButtonClick() { }

    /// <summary>
    /// The handler is virtual, so a click reaches the subclass's override although it is registered
    /// here.
    /// </summary>
    protected override void InitUIEvent() => _collectButton.Clicked.Add(OnCollectButtonClick);

    /// <summary>
    /// Looks up its parts once, on construction; the row needs the children "Icon" and
    /// "Reward/Value".
    /// </summary>
    public class RewardItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly SceneObject icon = part.Find("Icon");
        public readonly Label value = part.Find<Label>("Reward/Value");
    }
}
