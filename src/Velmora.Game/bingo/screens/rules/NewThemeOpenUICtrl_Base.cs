namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the new-room popup.</summary>
public class NewThemeOpenUICtrl_Base : ViewBinding
{
    protected SceneObject content = null!, classRuler = null!, specilRuler = null!;
    protected Image levelThemeIcon = null!;
    protected Button playNow = null!, later = null!;

    public virtual void OnPlayNowClick() { }

    public virtual void OnLaterClick() { }

    protected override void FindObjs()
    {
        content = Find("Content");
        classRuler = Find("Content/LevelInfo/ClassRuler");
        levelThemeIcon = Find<Image>("Content/LevelInfo/LevelTheme/LevelThemeIcon");
        specilRuler = Find("Content/LevelInfo/SpecilRuler");
        playNow = Find<Button>("Content/PlayNow");
        later = Find<Button>("Content/Later");
    }

    protected override void InitUIEvent()
    {
        playNow.Clicked.Add(OnPlayNowClick);
        later.Clicked.Add(OnLaterClick);
    }
}
