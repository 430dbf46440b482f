/*
 * Binds the VIP screen's objects to fields by their paths in the scene and routes two of its
 * controls to overridable handlers. InitUIEvent reads close and levelProgress, so the fields must
 * be filled first; GameVipUICtrl calls FindObjs before it. The handlers do nothing until a
 * subclass overrides them.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The parts of the VIP screen.</summary>
public class GameVipUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject content = null!;
    [Child("Content/Close")] protected Button close = null!;
    /// <summary>
    /// TopLevel and NoTopObj are alternatives: GameVipUICtrl activates exactly one of them, by
    /// level.
    /// </summary>
    [Child("Content/TopLevel")] protected SceneObject topLevel = null!;
    [Child("Content/TopLevel/TopLevelIcon")] protected Image topLevelIcon = null!;
    [Child("Content/TopLevel/TopLevelText")] protected Image topLevelText = null!;
    [Child("Content/NoTopObj")] protected SceneObject noTopObj = null!;
    [Child("Content/NoTopObj/LevelProgress")] protected Slider levelProgress = null!;
    [Child("Content/NoTopObj/LevelProgress/ProgressText")] protected Label progressText = null!;
    [Child("Content/NoTopObj/NowLevel/NowLevelIcon")] protected Image nowLevelIcon = null!;
    [Child("Content/NoTopObj/NowLevel/NowLevelText")] protected Image nowLevelText = null!;
    [Child("Content/NoTopObj/NextLevel/NextLevelIcon")] protected Image nextLevelIcon = null!;
    [Child("Content/NoTopObj/NextLevel/NextLevelText")] protected Image nextLevelText = null!;

    protected override void InitUIEvent()
    {
        close.Clicked.AddWithSound(OnCloseClick);
        levelProgress.Changed.Add(OnLevelProgressValueChanged);
    }

    protected virtual void OnCloseClick() { }

    protected virtual void OnLevelProgressValueChanged(float value) { }
}
