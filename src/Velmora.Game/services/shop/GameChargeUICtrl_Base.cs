/*
 * Holds the shop popup's parts by their paths and routes its close button to a virtual handler,
 * which does nothing until a derived class overrides it.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The parts of the charge screen.</summary>
public class GameChargeUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject content = null!;
    [Child("Content/Deatils")] protected SceneObject deatils = null!;
    [Child("Content/Menus")] protected SceneObject menus = null!;
    [Child("Content/CloseButton")] protected Button closeButton = null!;

    public virtual void OnCloseButtonClick() { }

    protected override void InitUIEvent() => closeButton.Clicked.AddWithSound(OnCloseButtonClick);
}
