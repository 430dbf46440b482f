using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The parts of a page of packs.</summary>
public class ListChargeUICtrl_Base : ViewBinding
{
    [Child("ButtonList")] protected SceneObject buttonList = null!;
    [Child("TapBuy")] protected SceneObject tapBuy = null!;
    [Child("HintText")] protected SceneObject hintText = null!;
}
