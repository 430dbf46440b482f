/*
 * Turns one daub into a NodeSelectResult. DoSelectNode asks CheckNodeSelectRight first; a refused
 * daub leaves the cell and card as they were, while an accepted one marks the cell and passes a
 * single result through the protected steps. Their order matters, since the later ones read what
 * the earlier ones put on the result or the card.
 */
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

public partial class BingoEngine
{
    /// <summary>Judges a daub and, when it is right, runs it through the steps of <see cref="DoSelectRightNode"/>.</summary>
    public virtual NodeSelectResult DoSelectNode(BingoPanel panel, BingoNode node, int selectType)
    {
        var result = CheckNodeSelectRight(panel, node, selectType)
            ? DoSelectRightNode(panel, node, selectType)
            : DoSelectErrorNode(panel, node, selectType);
        // Set last, for refused daubs too, so it follows whatever the steps did.
        result.Progress = CardProgress.After(result);
        return result;
    }

    public virtual bool CheckNodeSelectRight(BingoPanel panel, BingoNode node, int selectType)
    {
        if (node.IsDaubed)
            return false;
        // Off Operation, kinds 0 and 1 (player and auto) are refused, while 2 and up still pass.
        if (panel.PanelSate != PanelSate.Operation)
            return selectType >= BCCDAF.Nst_Tools;
        return selectType != BCCDAF.Nst_Player || CallNumberManager.I.IsCalled(node.Number);
    }

    /// <summary>A step may make daubs of its own, which run to their end before it goes on.</summary>
    public virtual NodeSelectResult DoSelectRightNode(BingoPanel panel, BingoNode node, int selectType)
    {
        var result = new NodeSelectResult { Panel = panel, Node = node, SelectType = selectType, IsRight = true };
        node.SelectState = NodeSelectState.SelectedRight;

        InitSelectNodeShapeItems(result);
        InitNodeSelectParmBingoInfo(result);
        InitNodeSelectParmBingoInfoFinish(result);
        DoNodeSelectRewards(result);
        NodeSelectOtherSpecilOpration(result);
        DoCheckPowerIsFullAndUse(result);
        return result;
    }

    public virtual NodeSelectResult DoSelectErrorNode(BingoPanel panel, BingoNode node, int selectType) =>
        new() { Panel = panel, Node = node, SelectType = selectType };

    protected virtual void InitSelectNodeShapeItems(NodeSelectResult result)
    {
        // Must precede the shape search, which has to count this cell.
        result.Node.ToShapeNode().IsSelect = true;
        result.ShapeItems.AddRange(result.Panel.GetNewShapeNodes(result.Node));
    }

    protected virtual void InitNodeSelectParmBingoInfo(NodeSelectResult result)
    {
        if (BCCDAF.IsEqueal(result.Node.ItemType, ItemType.BingoTool))
            result.BingoInfos.Add(new PanelBingoInfo(BingoType.ToolsBingo, [result.Node]));

        // One daub can finish several shapes: a BingoTool cell that completes two yields three
        // infos.
        foreach (var item in result.ShapeItems)
            result.BingoInfos.Add(new(BingoType.ShapeBingo, result.Panel.ShapeNodesToBingoNodes(item.Nodes)) { ShapeId = item.Id });
    }

    protected virtual void InitNodeSelectParmBingoInfoFinish(NodeSelectResult result) =>
        result.Panel.BingoInfos.AddRange(result.BingoInfos);

    protected virtual void DoNodeSelectRewards(NodeSelectResult result)
    {
        if (result.Node.HasItem)
            PJSwapValue.UpdateNRR(result.Node.ItemType.Type, count => count + 1);
    }

    /// <summary>
    /// Stays false outside PlayIng; an empty PanelDatas counts as over.
    /// </summary>
    protected virtual void NodeSelectOtherSpecilOpration(NodeSelectResult result) =>
        result.IsGameOver = GameState == BingoGameState.PlayIng && !PanelDatas.Exists(BingoPanel.CanOpration);

    /// <summary>
    /// Empty here; an override runs after IsGameOver is set but before Progress.
    /// </summary>
    protected virtual void DoCheckPowerIsFullAndUse(NodeSelectResult result)
    {
    }
}
