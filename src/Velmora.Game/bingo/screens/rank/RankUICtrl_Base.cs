namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the leaderboard.</summary>
public class RankUICtrl_Base : ViewBinding
{
    protected SceneObject content = null!, rankBody = null!, rankItem = null!, rankBodyList = null!;
    protected Button daily = null!, weekly = null!, monthly = null!, closeButton = null!;
    protected Label selfRank = null!, resetTime = null!;

    public virtual void OnDailyClick() { }

    public virtual void OnWeeklyClick() { }

    public virtual void OnMonthlyClick() { }

    public virtual void OnCloseButtonClick() { }

    protected override void FindObjs()
    {
        content = Find("Content");
        daily = Find<Button>("Content/Menus/Daily");
        weekly = Find<Button>("Content/Menus/Weekly");
        monthly = Find<Button>("Content/Menus/Monthly");
        rankBody = Find("Content/RankBody");
        rankItem = Find("Content/RankBody/Viewport/RankItem");
        rankBodyList = Find("Content/RankBody/Viewport/RankBodyList");
        selfRank = Find<Label>("Content/SelfRank");
        resetTime = Find<Label>("Content/ResetTime");
        closeButton = Find<Button>("Content/CloseButton");
    }

    protected override void InitUIEvent()
    {
        daily.Clicked.Add(OnDailyClick);
        weekly.Clicked.Add(OnWeeklyClick);
        monthly.Clicked.Add(OnMonthlyClick);
        closeButton.Clicked.Add(OnCloseButtonClick);
    }

    public class RankItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly SceneObject background = part.Find("Background");
        public readonly SceneObject rankMark = part.Find("RankMark");
        public readonly Label rank = part.Find<Label>("Rank");
        public readonly Label name = part.Find<Label>("Name");
        public readonly Image headPicIcon = part.Find<Image>("HeadPicBox/HeadPicIcon");
        public readonly Label bingoCount = part.Find<Label>("BingoCount");
    }
}
