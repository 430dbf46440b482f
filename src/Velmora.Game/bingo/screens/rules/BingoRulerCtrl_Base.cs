/*
 * Binds the rules popup's children by path and routes the close button to an overridable handler;
 * the button must be bound before InitUIEvent runs, so a subclass calls FindObjs first.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the rules popup.</summary>
public class BingoRulerCtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject content = null!;
    [Child("Content/ClassRuler")] protected SceneObject classRuler = null!;
    [Child("Content/ClassRuler/ClassRulerTitle")] protected Label classRulerTitle = null!;
    [Child("Content/SpecilRuler")] protected SceneObject specilRuler = null!;
    [Child("Content/Close")] protected Button close = null!;

    public virtual void OnCloseClick() { }

    protected override void InitUIEvent() => close.Clicked.Add(OnCloseClick);
}
