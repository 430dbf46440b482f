namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the power shop.</summary>
public class BingoShopUICtrl_Base : ViewBinding
{
    protected SceneObject content = null!, powerCounts = null!, powerButtons = null!, buyButtons = null!, powerTip = null!;
    protected Label balanceCount = null!;

    protected override void FindObjs()
    {
        content = Find("Content");
        powerCounts = Find("Content/PowerCounts");
        powerButtons = Find("Content/PowerButtons");
        buyButtons = Find("Content/BuyButtons");
        powerTip = Find("Content/PowerTip");
        balanceCount = Find<Label>("Content/Balance/BalanceCount");
    }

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
