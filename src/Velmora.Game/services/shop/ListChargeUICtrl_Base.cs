namespace Velmora.Game.Services;

/// <summary>The parts of a page of packs.</summary>
public class ListChargeUICtrl_Base : ViewBinding
{
    protected SceneObject buttonList = null!, tapBuy = null!, hintText = null!;

    protected override void FindObjs() => (buttonList, tapBuy, hintText) = (Find("ButtonList"), Find("TapBuy"), Find("HintText"));
}
