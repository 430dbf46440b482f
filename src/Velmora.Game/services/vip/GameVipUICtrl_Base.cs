namespace Velmora.Game.Services;

/// <summary>The parts of the VIP screen.</summary>
public class GameVipUICtrl_Base : ViewBinding
{
    protected SceneObject content = null!, topLevel = null!, noTopObj = null!;
    protected Image topLevelIcon = null!, nowLevelIcon = null!, nextLevelIcon = null!;
    protected Image topLevelText = null!, nowLevelText = null!, nextLevelText = null!;
    protected Button close = null!;
    protected Slider levelProgress = null!;
    protected Label progressText = null!;

    protected override void FindObjs()
    {
        content = Find("Content");
        close = Find<Button>("Content/Close");
        topLevel = Find("Content/TopLevel");
        topLevelIcon = topLevel.Find<Image>("TopLevelIcon");
        topLevelText = topLevel.Find<Image>("TopLevelText");
        noTopObj = Find("Content/NoTopObj");
        levelProgress = noTopObj.Find<Slider>("LevelProgress");
        progressText = noTopObj.Find<Label>("LevelProgress/ProgressText");
        nowLevelIcon = noTopObj.Find<Image>("NowLevel/NowLevelIcon");
        nowLevelText = noTopObj.Find<Image>("NowLevel/NowLevelText");
        nextLevelIcon = noTopObj.Find<Image>("NextLevel/NextLevelIcon");
        nextLevelText = noTopObj.Find<Image>("NextLevel/NextLevelText");
    }

    protected override void InitUIEvent()
    {
        close.Clicked.AddWithSound(OnCloseClick);
        levelProgress.Changed.Add(OnLevelProgressValueChanged);
    }

    protected virtual void OnCloseClick() { }

    protected virtual void OnLevelProgressValueChanged(float value) { }
}
