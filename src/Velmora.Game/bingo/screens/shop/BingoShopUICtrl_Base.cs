/*
 * Binds the containers of the power shop by path. The labels and buttons inside them are not bound
 * singly: BingoShopUICtrl reaches them by child order.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the power shop.</summary>
public class BingoShopUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject content = null!;
    [Child("Content/PowerCounts")] protected SceneObject powerCounts = null!;
    [Child("Content/PowerButtons")] protected SceneObject powerButtons = null!;
    [Child("Content/BuyButtons")] protected SceneObject buyButtons = null!;
    [Child("Content/PowerTip")] protected SceneObject powerTip = null!;
    [Child("Content/Balance/BalanceCount")] protected Label balanceCount = null!;

    /// <summary>
    /// leftPos and rightPos are siblings of tipObj, so OnClickPowerItem can copy their local
    /// position to it unchanged; background is apart from tipText, so mirroring it leaves the text
    /// readable.
    /// </summary>
    public class PowerTip_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly SceneObject tipObj = part.Find("TipObj");
        public readonly SceneObject background = part.Find("TipObj/Background");
        public readonly Label tipText = part.Find<Label>("TipObj/TipText");
        public readonly SceneObject leftPos = part.Find("LeftPos");
        public readonly SceneObject rightPos = part.Find("RightPos");
    }
}
