/*
 * Binds the new-room popup's children by path and wires its two buttons to empty virtual handlers,
 * which a subclass overrides. InitUIEvent dereferences both buttons, so they must be bound by
 * then; NewThemeOpenUICtrl calls FindObjs just before it.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the new-room popup.</summary>
public class NewThemeOpenUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject content = null!;
    [Child("Content/LevelInfo/ClassRuler")] protected SceneObject classRuler = null!;
    [Child("Content/LevelInfo/LevelTheme/LevelThemeIcon")] protected Image levelThemeIcon = null!;
    [Child("Content/LevelInfo/SpecilRuler")] protected SceneObject specilRuler = null!;
    [Child("Content/PlayNow")] protected Button playNow = null!;
    [Child("Content/Later")] protected Button later = null!;

    public virtual void OnPlayNowClick() { }

    public virtual void OnLaterClick() { }

    protected override void InitUIEvent()
    {
        playNow.Clicked.Add(OnPlayNowClick);
        later.Clicked.Add(OnLaterClick);
    }
}
