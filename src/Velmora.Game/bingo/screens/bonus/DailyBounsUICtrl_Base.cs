namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the daily bonus.</summary>
public class DailyBounsUICtrl_Base : ViewBinding
{
    protected SceneObject _content = null!, _totalRewards = null!, _totalRewardsIcon = null!;
    protected Label _totalRewardsValue = null!;
    protected Button _collectButton = null!;
    protected SceneObject _rewardBouns = null!, _baseBouns = null!, _levelUpBouns = null!, _vipBouns = null!;

    public virtual void OnCollectButtonClick() { }

    protected override void FindObjs()
    {
        _content = Find("Content");
        _totalRewards = Find("Content/TotalRewards");
        _totalRewardsIcon = Find("Content/TotalRewards/TotalRewardsIcon");
        _totalRewardsValue = Find<Label>("Content/TotalRewards/TotalRewardsValue");
        _collectButton = Find<Button>("Content/CollectButton");
        _rewardBouns = Find("Content/RewardBouns");
        _baseBouns = Find("Content/RewardBouns/BaseBouns");
        _levelUpBouns = Find("Content/RewardBouns/LevelUpBouns");
        _vipBouns = Find("Content/RewardBouns/VipBouns");
    }

    protected override void InitUIEvent() => _collectButton.Clicked.Add(OnCollectButtonClick);

    public class RewardItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly SceneObject icon = part.Find("Icon");
        public readonly Label value = part.Find<Label>("Reward/Value");
    }
}
