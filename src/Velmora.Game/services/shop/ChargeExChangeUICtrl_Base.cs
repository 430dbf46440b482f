namespace Velmora.Game.Services;

/// <summary>The parts of the gem-point exchange.</summary>
public class ChargeExChangeUICtrl_Base : ViewBinding
{
    protected SceneObject content = null!, chargeItems = null!;
    protected Label totalPoints = null!;

    protected override void FindObjs()
    {
        content = Find("Content");
        chargeItems = Find("Content/ChargeItems");
        totalPoints = Find<Label>("Content/TotalPoints");
    }

    protected ChargeItem_IC Row(int index) => chargeItems.GetChild(index).GetItemCtrl(this, row => new ChargeItem_IC(row))!;

    /// <summary>One row: the points to give, what they buy, and its button.</summary>
    public class ChargeItem_IC(SceneObject row)
    {
        public readonly SceneObject self = row;
        public readonly Label outPut = row.Find<Label>("OutPut");
        public readonly TextField inPut = row.Find<TextField>("InPut");
        public readonly Button change = row.Find<Button>("Change");
    }
}
