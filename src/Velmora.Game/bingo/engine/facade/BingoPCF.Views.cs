/*
 * Reaches views through the object that SetItemObj stores on a panel under ItemObjKey. Cell
 * lookups first find the panel's controller and then ask it for the grid node, so a cell has no
 * view until its panel has one.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// From the model to its views. A card that no view shows yet gives null.
public static partial class BingoPCF
{
    [return: NotNullIfNotNull(nameof(panel))]
    public static BingoPanelBaseCtrl? GetPanelCtrl(BingoPanel? panel) => GetItemObj<BingoPanelBaseCtrl>(panel);

    [return: NotNullIfNotNull(nameof(node))]
    public static BingoPanelBaseCtrl? GetPanelCtrl(BingoNode? node) => GetPanelCtrl(node?.Panel);

    [return: NotNullIfNotNull(nameof(node))]
    public static BingoGridNode? ToGridNode(BingoNode? node) => node is null ? null : GetPanelCtrl(node)?.BingoNodeToGridNode(node)!;

    /// <summary>
    /// A shape node does not know its card, so the caller must name the panel.
    /// </summary>
    public static BingoGridNode? ToGridNode(BingoShapeNode? node, BingoPanel? panel) =>
        node is null ? null : GetPanelCtrl(panel)?.ShapeNodesToGridNode(node);

    public static CTuple<BingoPanelBaseCtrl, BingoGridNode, int> CreateNodeSelectMsg(
        BingoPanelBaseCtrl panel, BingoGridNode node, int selectType) => CTuple.Create(panel, node, selectType);
}
