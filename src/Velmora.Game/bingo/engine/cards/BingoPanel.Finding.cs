using System.Diagnostics.CodeAnalysis;
using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

public partial class BingoPanel
{
    public BingoNode? GetNode(int hori, int vert) => ShapeNodeToBingoNode(ShapeManager[hori, vert]);

    /// <summary>A row from the left; null outside the card.</summary>
    public List<BingoNode>? GetHoriNodes(int vert) => vert >= 0 && vert < VertCount ? Row(vert) : null;

    /// <summary>A column from the top; null outside the card.</summary>
    public List<BingoNode>? GetVertNodes(int hori) => hori >= 0 && hori < HoriCount ? Column(hori) : null;

    public List<BingoNode> Row(int vert) => AllNodes.FindAll(node => node.VertIndex == vert);

    public List<BingoNode> Column(int hori) => AllNodes.FindAll(node => node.HoriIndex == hori);

    /// <summary>The cells above, left of, right of and below a cell, in that order.</summary>
    public List<BingoNode> Neighbours(BingoNode node) => ShapeNodesToBingoNodes(ShapeManager.Get4DirectionNodes(node.ToShapeNode(), 1));

    /// <summary>A walk over daubed cells, or over open ones, without its first cell; empty when there is none.</summary>
    public List<BingoNode> Walk(BingoNode from, BingoNode to, bool daubed = true) =>
        ShapeNodesToBingoNodes(ShapeManager.GetPath(from.ToShapeNode(), to.ToShapeNode(), daubed));

    /// <summary>The cells of a row in walking order, from the one after a column up to another column.</summary>
    public List<BingoNode> WalkAlongRow(int vert, int from, int to) =>
        [.. Enumerable.Range(1, Math.Abs(to - from)).Select(step => NodeTable[vert, from + step * Math.Sign(to - from)])];

    [return: NotNullIfNotNull(nameof(node))]
    public BingoNode? ShapeNodeToBingoNode(BingoShapeNode? node) => node == null ? null : NodeTable[node.Vert, node.Hori];

    public List<BingoNode> ShapeNodesToBingoNodes(IEnumerable<BingoShapeNode>? nodes) =>
        [.. nodes?.Select(node => ShapeNodeToBingoNode(node)) ?? []];

    public List<BingoNode> FindAllNodes(params Func<BingoNode, bool>?[]? conditions) =>
        conditions is null or [] ? [] : AllNodes.FindAll(node => Passes(node, conditions));

    /// <summary>The first passing cell met when going once round the card from a random cell.</summary>
    public BingoNode? RandomFindNode(params Func<BingoNode, bool>?[]? conditions)
    {
        if (conditions is null or [] || AllNodes.Count == 0)
            return null;

        var start = RandomHelper.Random(0, AllNodes.Count);
        return AllNodes.Skip(start).Concat(AllNodes.Take(start)).FirstOrDefault(node => Passes(node, conditions));
    }

    public virtual BingoNode? FindCanUseNoCenterNode(params Func<BingoNode, bool>?[]? conditions) =>
        RandomFindNode([.. conditions ?? [], BingoNode.NoSelectAndUse, BingoNode.NoCenter]);

    public virtual List<BingoNode> FindCanUseNoCenterNodes(params Func<BingoNode, bool>?[]? conditions) =>
        FindAllNodes([.. conditions ?? [], BingoNode.NoSelectAndUse, BingoNode.NoCenter]);

    /// <summary>Visits the cells until the action returns false.</summary>
    public void OprationNodes(Func<BingoNode, bool> action)
    {
        foreach (var node in AllNodes)
        {
            if (!action(node))
                return;
        }
    }

    static bool Passes(BingoNode node, Func<BingoNode, bool>?[] conditions) => conditions.All(test => test?.Invoke(node) ?? true);
}
