using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The parts of the gem-point exchange.</summary>
public class ChargeExChangeUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject content = null!;
    [Child("Content/ChargeItems")] protected SceneObject chargeItems = null!;
    [Child("Content/TotalPoints")] protected Label totalPoints = null!;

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
