using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

public partial class BingoVelmoraEngine
{
    const float AutoUseDelay = 1;
    const float CoolingDelay = 1;
    const int CheckedPicks = 3;

    /// <summary>Uses the charged power: it daubs cells of every card in play, or lays an item on each.</summary>
    public virtual void UsePowerItem()
    {
        // A used power stays full until its cooling starts, and a tap in that second must not count.
        if (GameState != BingoGameState.PlayIng || PowersManager is not { NowState: PowerState.PowerUp, NowIsUse: false })
            return;

        var type = PowersManager.NowUseType.Type;
        var daubs = BingoPCF.IsAutoSelectTools(type);
        var perCard = daubs ? BingoPCF.GetAutoSelectCount(type) : 1;
        var use = new UsePowerParm { Item = ToolsItem.Get(type, 1), Nodes = GetUsePowerNode(type, perCard) };
        if (use.Nodes.Count < perCard)
            return;

        if (!PowersManager.UsePower(use.Item))
        {
            PowersManager.StartCool();
            return;
        }

        if (daubs)
            use.AddData(BingoPCD.UsePowerResults, use.Nodes.ConvertAll(n => CTuple.Create(n, DoSelectNode(n.Panel, n, BCCDAF.Nst_Tools))));
        else
            use.Nodes.ForEach(node => node.ChangeItemType(ToolsItem.Get(type, 1)));

        MessageManger.SendMessage(BingoGameEvent.UsePowers, use);
        SchudleManger.I.Schudle(PowersManager.StartCool, CoolingDelay);
    }

    /// <summary>The cards that the rocket flies over. Themed cards win at once; classic card views daub a pattern themselves.</summary>
    public virtual List<BingoPanel> UseRoket()
    {
        var panels = FindPanels(panel => panel.PanelSate != PanelSate.BingoRight);
        if (IsClassic)
            return panels;

        foreach (var panel in panels)
        {
            panel.BingoInfos.Add(new PanelBingoInfo(BingoType.SpecilBingo));
            panel.UpdatePanelState(PanelSate.BingoRight);
        }

        return panels;
    }

    protected override void DoCheckPowerIsFullAndUse(NodeSelectResult result)
    {
        if (result.SelectType is BCCDAF.Nst_Player or BCCDAF.Nst_Auto && PowersManager.DoCharge() && IsAutoSelect)
            SchudleManger.I.Schudle(UsePowerItem, AutoUseDelay);
    }

    protected virtual void OnPowerStateChange(PowerState oldState, PowerState newState) =>
        MessageManger.SendMessage(BingoGameEvent.PowerStateChange, CTuple.Create(oldState, newState));

    protected virtual void OnChargeUpdate(int old, int nowCharge) =>
        MessageManger.SendMessage(BingoGameEvent.PowerChargeUpdate, CTuple.Create(old, nowCharge));

    /// <summary>A free daub should not decide the card, so it tries a few times for a harmless cell before it takes any.</summary>
    static BingoNode? GetPanelAutoSelectToolUseNode(BingoPanel panel)
    {
        for (var pick = 0; pick < CheckedPicks; pick++)
        {
            if (panel.RandomFindNode(BingoNode.NoSelect) is { } node && IsHarmless(node))
                return node;
        }

        return panel.RandomFindNode(BingoNode.NoSelect);
    }

    static bool IsHarmless(BingoNode node)
    {
        var cell = node.ToShapeNode();
        if (node.ItemType.Type == ItemType.BingoTool || cell.IsAvoidCallNode)
            return false;
        return !IsClassic || node.Panel.ShapeManager.NodeToShapeItems[cell].TrueForAll(item => item.Nodes.Count(n => !n.IsSelect) >= 2);
    }

    List<BingoNode> GetUsePowerNode(ItemType type, int count) =>
    [
        .. FindPanels(BingoPanel.CanOpration)
            .SelectMany(panel => Enumerable.Repeat(panel, count))
            .Select(panel => BingoPCF.IsAutoSelectTools(type)
                ? GetPanelAutoSelectToolUseNode(panel)
                : panel.RandomFindNode(BingoNode.NoSelectAndUse))
            .OfType<BingoNode>(),
    ];
}
