/*
 * Binds the popup's parts by their paths in its template and routes the OK button to a handler
 * that the derived popup overrides. The fields must be filled before InitUIEvent runs, because it
 * uses the button.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The parts of the level-up popup.</summary>
public class PlayerLevelUpUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject _content = null!;
    [Child("Content/LevelPart/Light")] protected SceneObject _light = null!;
    [Child("Content/LevelPart/PlayerLevel")] protected Label _playerLevel = null!;
    [Child("Content/RewardPart/DiamonReward")] protected SceneObject _diamonReward = null!;
    [Child("Content/RewardPart/CoinReward")] protected SceneObject _coinReward = null!;
    [Child("Content/OkButton")] protected Button _okButton = null!;

    public virtual void OnOkButtonClick() { }

    protected override void InitUIEvent() => _okButton.Clicked.AddWithSound(OnOkButtonClick);

    /// <summary>One reward's picture and amount.</summary>
    public class RewardItem_IC(SceneObject row)
    {
        /// <summary>
        /// The row needs children named Icon and Count, which are looked up as soon as the item is
        /// constructed.
        /// </summary>
        public readonly SceneObject self = row;
        public readonly Image icon = row.Find<Image>("Icon");
        public readonly Label count = row.Find<Label>("Count");
    }
}
