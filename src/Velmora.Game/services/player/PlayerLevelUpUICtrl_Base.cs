namespace Velmora.Game.Services;

/// <summary>The parts of the level-up popup.</summary>
public class PlayerLevelUpUICtrl_Base : ViewBinding
{
    protected SceneObject _content = null!, _light = null!, _diamonReward = null!, _coinReward = null!;
    protected Label _playerLevel = null!;
    protected Button _okButton = null!;

    public virtual void OnOkButtonClick() { }

    protected override void FindObjs()
    {
        _content = Find("Content");
        _light = Find("Content/LevelPart/Light");
        _playerLevel = Find<Label>("Content/LevelPart/PlayerLevel");
        _diamonReward = Find("Content/RewardPart/DiamonReward");
        _coinReward = Find("Content/RewardPart/CoinReward");
        _okButton = Find<Button>("Content/OkButton");
    }

    protected override void InitUIEvent() => _okButton.Clicked.AddWithSound(OnOkButtonClick);

    /// <summary>One reward's picture and amount.</summary>
    public class RewardItem_IC(SceneObject row)
    {
        public readonly SceneObject self = row;
        public readonly Image icon = row.Find<Image>("Icon");
        public readonly Label count = row.Find<Label>("Count");
    }
}
