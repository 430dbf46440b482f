/*
 * Binds the profile's parts by path and connects the picture button, the name field and the close
 * button to virtual handlers. The fields must be bound before InitUIEvent runs, since it adds
 * handlers to them directly.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the profile.</summary>
public class BingoVelmoraProfileUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject _content = null!;
    [Child("Content/ChangeHeadPic")] protected Button _changeHeadPic = null!;
    [Child("Content/PlayerHeadPic")] protected SceneObject _playerHeadPic = null!;
    [Child("Content/LevelProgressText")] protected Label _levelProgressText = null!;
    [Child("Content/ChangeName")] protected TextField _changeName = null!;
    [Child("Content/VipPart")] protected SceneObject _vipPart = null!;
    [Child("Content/Close")] protected Button _close = null!;
    [Child("Content/InfoList/TotalBingo/TotalBingoCount")] protected Label _totalBingoCount = null!;
    [Child("Content/InfoList/CardPlay/CardPlayCount")] protected Label _cardPlayCount = null!;
    [Child("Content/InfoList/DailyBouns/DailyBounsCount")] protected Label _dailyBounsCount = null!;
    [Child("Content/InfoList/FirstLogin/FirstLoginTime")] protected Label _firstLoginTime = null!;

    /// <summary>
    /// The handlers are empty by default, so a control does nothing until a subclass overrides its
    /// method.
    /// </summary>
    public virtual void OnChangeHeadPicClick() { }

    public virtual void OnChangeNameEndEdit(string text) { }

    public virtual void OnCloseClick() { }

    protected override void InitUIEvent()
    {
        // The methods are virtual, so the handlers added here reach the subclass's overrides. Run
        // this once, or each event would be handled twice.
        _changeHeadPic.Clicked.Add(OnChangeHeadPicClick);
        _changeName.EditEnded.Add(OnChangeNameEndEdit);
        _close.Clicked.Add(OnCloseClick);
    }

    /// <summary>
    /// Paths here start from the given part, not from the view's root.
    /// </summary>
    public class VipPart_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly Image vipIcon = part.Find<Image>("VipIcon");
        public readonly Image vipLevel = part.Find<Image>("VipLevel");
        public readonly Image vipProgress = part.Find<Image>("VipProgress");
        public readonly Label progressText = part.Find<Label>("ProgressText");
    }
}
