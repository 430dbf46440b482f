namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of a paged map of rooms, which has neither a controller nor a screen.</summary>
public class LevelMapUICtrl_Base : ViewBinding
{
    const string Pages = "Content/LevelPageList";

    protected SceneObject content = null!, levelPageList = null!, levelItem = null!, levelPageItem = null!, levelPageContaner = null!;
    protected SceneObject nextPage = null!, prevPage = null!, pagePoints = null!, pagePointHand = null!, unlockTip = null!;
    protected Label time = null!;
    protected Button adEarn = null!, activitimes = null!;

    public virtual void OnAdEarnClick() { }

    public virtual void OnActivitimesClick() { }

    protected override void FindObjs()
    {
        content = Find("Content");
        levelPageList = Find(Pages);
        levelItem = Find(Pages + "/LevelItem");
        levelPageItem = Find(Pages + "/LevelPageItem");
        levelPageContaner = Find(Pages + "/Viewport/LevelPageContaner");
        nextPage = Find(Pages + "/NextPage");
        prevPage = Find(Pages + "/PrevPage");
        pagePoints = Find(Pages + "/PagePoints");
        pagePointHand = Find(Pages + "/PagePointHand");
        time = Find<Label>("Content/Bottom/Collect/Time");
        unlockTip = Find("Content/UnlockTip");
        adEarn = Find<Button>("Content/Bottom/AdEarn");
        activitimes = Find<Button>("Content/Bottom/Activitimes");
    }

    protected override void InitUIEvent()
    {
        adEarn.Clicked.Add(OnAdEarnClick);
        activitimes.Clicked.Add(OnActivitimesClick);
    }

    public class LevelItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly Image icon = part.Find<Image>("Icon");
        public readonly SceneObject lockObj = part.Find("LockObj");
        public readonly Label unLockTip = part.Find<Label>("LockObj/UnLockTip");
        public readonly Label puzzleInfo = part.Find<Label>("Puzzle/PuzzleInfo");
    }

    public class UnlockTip_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly SceneObject content = part.Find("Content");
        public readonly Label title = part.Find<Label>("Content/Title");
        public readonly Label tipText = part.Find<Label>("Content/TipText");
        public readonly Button play = part.Find<Button>("Content/Play");
        public readonly Button close = part.Find<Button>("Content/Close");
    }
}
