/*
 * Binds the popup's parts by path and connects its four buttons to virtual handlers. InitUIEvent
 * needs the button fields bound first.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the popup for a finished quest.</summary>
public class QuestFinihTipUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject content = null!;
    [Child("Content/Title")] protected Label title = null!;
    [Child("Content/TextContent")] protected Label textContent = null!;
    [Child("Content/ToolItem")] protected SceneObject toolItem = null!;
    [Child("Content/ToolItems")] protected SceneObject toolItems = null!;
    [Child("Content/Share")] protected Button share = null!;
    [Child("Content/No")] protected Button no = null!;
    [Child("Content/Ok")] protected Button ok = null!;
    [Child("Content/Close")] protected Button close = null!;

    /// <summary>
    /// The handlers have empty bodies, so a subclass overrides only the clicks it wants to act on.
    /// </summary>
    public virtual void OnShareClick() { }

    public virtual void OnNoClick() { }

    public virtual void OnOkClick() { }

    public virtual void OnCloseClick() { }

    protected override void InitUIEvent()
    {
        share.Clicked.Add(OnShareClick);
        no.Clicked.Add(OnNoClick);
        ok.Clicked.Add(OnOkClick);
        close.Clicked.Add(OnCloseClick);
    }

    /// <summary>
    /// Wraps one item: Icon and Value are looked up under the given part when the wrapper is built,
    /// so each item needs its own.
    /// </summary>
    public class ToolItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly Image icon = part.Find<Image>("Icon");
        public readonly Label value = part.Find<Label>("Value");
    }
}
