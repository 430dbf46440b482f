namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the profile.</summary>
public class BingoVelmoraProfileUICtrl_Base : ViewBinding
{
    protected SceneObject _content = null!, _playerHeadPic = null!, _vipPart = null!;
    protected Button _changeHeadPic = null!, _close = null!;
    protected TextField _changeName = null!;
    protected Label _levelProgressText = null!, _totalBingoCount = null!, _cardPlayCount = null!, _dailyBounsCount = null!;
    protected Label _firstLoginTime = null!;

    public virtual void OnChangeHeadPicClick() { }

    public virtual void OnChangeNameEndEdit(string text) { }

    public virtual void OnCloseClick() { }

    protected override void FindObjs()
    {
        _content = Find("Content");
        _changeHeadPic = Find<Button>("Content/ChangeHeadPic");
        _playerHeadPic = Find("Content/PlayerHeadPic");
        _levelProgressText = Find<Label>("Content/LevelProgressText");
        _changeName = Find<TextField>("Content/ChangeName");
        _vipPart = Find("Content/VipPart");
        _close = Find<Button>("Content/Close");
        _totalBingoCount = Find<Label>("Content/InfoList/TotalBingo/TotalBingoCount");
        _cardPlayCount = Find<Label>("Content/InfoList/CardPlay/CardPlayCount");
        _dailyBounsCount = Find<Label>("Content/InfoList/DailyBouns/DailyBounsCount");
        _firstLoginTime = Find<Label>("Content/InfoList/FirstLogin/FirstLoginTime");
    }

    protected override void InitUIEvent()
    {
        _changeHeadPic.Clicked.Add(OnChangeHeadPicClick);
        _changeName.EditEnded.Add(OnChangeNameEndEdit);
        _close.Clicked.Add(OnCloseClick);
    }

    public class VipPart_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly Image vipIcon = part.Find<Image>("VipIcon");
        public readonly Image vipLevel = part.Find<Image>("VipLevel");
        public readonly Image vipProgress = part.Find<Image>("VipProgress");
        public readonly Label progressText = part.Find<Label>("ProgressText");
    }
}
