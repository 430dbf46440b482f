/*
 * Shows powers on their way from the power button to the cells, and ends the round after a rocket.
 * OnUsePower splits by item type: automatic daubs arrive with their results already judged, other
 * powers lay an item on the cell. Cells on the current page get a flying icon and the effect on
 * its arrival; cells on other pages get the effect at once.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

// Powers flying to their cells, and the rocket.
public partial class BingoVelmoraContentCtrl
{
    const float PowerFlightSeconds = 1;
    const float RocketShowSeconds = 4;

    /// <summary>
    /// While this is set, DoGameOver ignores an ending by time or by the player, leaving the end to
    /// the rocket's own call.
    /// </summary>
    bool isRocketFlying;

    public override void UseRocket()
    {
        if (IsGameOver || isRocketFlying)
            return;

        isRocketFlying = true;
        var cards = VLEngine.UseRoket();
        VLPCD.PlaySound(SoundType.rocket);
        // Only the cards that the engine returned show the rocket.
        cards.ForEach(card => BingoPCF.GetPanelCtrl(card).UseRocket());
        // Ends with GO_Rocket, a reason that DoGameOver lets through while the rocket flies.
        this.After(RocketShowSeconds, () => DoGameOver(BCCDAF.GO_Rocket));
    }

    protected override void OnUsePower(int id, UsePowerParm msg)
    {
        if (BingoPCF.IsAutoSelectTools(msg.Item.Type))
            UseAutoSelectPower(msg);
        else
            UserFlyToPanelPower(msg);
    }

    void UseAutoSelectPower(UsePowerParm parm)
    {
        // A cell that the power picked twice has a second, refused daub.
        foreach (var result in parm.Daubs.Select(daub => daub.B).Where(result => result.IsRight))
        {
            var view = BingoPCF.GetPanelCtrl(result.Panel);
            if (!IsNowPage(result.Panel.PanelId))
            {
                // Nobody would see a flight to another page, so the card shows the result
                // directly.
                view.DoSelectRightNode(result);
                continue;
            }

            var icon = BingoVelmoraToolUICtrl.CreateFlyIcon(ItemType.AutoSelect1);
            FlyFromPower(icon, BingoPCF.ToGridNode(result.Node), () =>
            {
                icon.Destroy();
                view.DoSelectRightNode(result);
            });
        }
    }

    void UserFlyToPanelPower(UsePowerParm parm)
    {
        // Cells that fail NoSelect get no icon.
        foreach (var node in parm.Nodes.Where(BingoNode.NoSelect))
        {
            var cell = BingoPCF.ToGridNode(node);
            // The cell holds its icon from the start of the flight, before Lay is called.
            var icon = cell.typeIcon = BingoVelmoraToolUICtrl.CreateFlyIcon(node.ItemType.Type);
            if (IsNowPage(node.Panel.PanelId))
                FlyFromPower(icon, cell, () => CellItems.Lay(icon, cell));
            else
                CellItems.Lay(icon, cell);
        }
    }

    void FlyFromPower(SceneObject icon, BingoGridNode cell, Action arrive)
    {
        VLPCD.PlaySound(SoundType.powerup_use);
        icon.Position = Tools.PowerIconPos;
        // The icon ends at the cards' own scale, 1 or 0.6, in the same second as the move; only
        // the move's end calls arrive.
        icon.ScaleTo(PanelScale, PowerFlightSeconds);
        icon.MoveTo(cell.NodeObj.Position, PowerFlightSeconds).Then(arrive);
    }
}
