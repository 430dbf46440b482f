using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

// Items go only on free cells: not daubed, without an item and not the centre. Each way of placing returns the cells served.
public partial class BingoEngine
{
    /// <summary>Deals each stack over the cards in turn.</summary>
    public virtual List<BingoNode> RandomCrateToolItem(
        List<ToolsItem> items, Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>?[]? conditions)
    {
        var cards = FindPanels(panelFilter).ConvertAll(panel => panel.FindCanUseNoCenterNodes(conditions).Shuffled());
        cards.RemoveAll(free => free.Count == 0);

        List<BingoNode> served = [];
        foreach (var item in items)
        {
            RandomHelper.Confuse(cards, 0);
            for (var dealt = 0; dealt < item.Count && cards.Count > 0; dealt++)
            {
                var free = cards[dealt % cards.Count];
                served.Add(Place(item, CollectionsHelper.PopTail(free)!));
                if (free.Count == 0)
                    cards.Remove(free);
            }
        }

        return served;
    }

    /// <summary>Puts each single item on a random card.</summary>
    public virtual List<BingoNode> RandomCrateToolItemFast(
        List<ToolsItem> items, Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>?[]? conditions)
    {
        List<BingoNode> served = [];
        foreach (var item in items)
        {
            for (var dealt = 0; dealt < item.Count && RandomGetCanUseNoCenterNode(panelFilter, conditions) is { } node; dealt++)
                served.Add(Place(item, node));
        }

        return served;
    }

    /// <summary>Gives every card all of the items.</summary>
    public virtual List<BingoNode> RandomCrateToolItemPerPanel(
        List<ToolsItem> items, Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>?[]? conditions) =>
        [.. FindPanels(panelFilter).SelectMany(panel => panel.RandomCreateToolItem(items, conditions))];

    public BingoNode? RandomGetCanUseNoCenterNode(Func<BingoPanel, bool>? panelFilter, params Func<BingoNode, bool>?[]? conditions) =>
        FindPanels(panelFilter).Shuffled().Select(panel => panel.FindCanUseNoCenterNode(conditions)).FirstOrDefault(node => node != null);

    /// <summary>Up to count cells, one from each card in turn. A cell can come twice unless the conditions rule that out.</summary>
    public List<BingoNode> RandomGetNodes(int count, Func<BingoPanel, bool>? panelFilter, params Func<BingoNode, bool>?[]? conditions)
    {
        var panels = FindPanels(panelFilter);
        List<BingoNode> nodes = [];
        while (nodes.Count < count && panels.Count > 0)
        {
            foreach (var panel in panels.Shuffled().TakeWhile(_ => nodes.Count < count))
            {
                if (panel.RandomFindNode(conditions) is { } node)
                    nodes.Add(node);
                else
                    panels.Remove(panel);
            }
        }

        return nodes;
    }

    static BingoNode Place(ToolsItem item, BingoNode node)
    {
        node.ChangeItemType(ToolsItem.Get(item.Type));
        return node;
    }
}
