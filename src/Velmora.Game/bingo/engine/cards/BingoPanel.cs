using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

/// <summary>One card of a round: its cells, its state and the bingos made on it.</summary>
public partial class BingoPanel(BingoEngine engine, BingoShape shape) : DataContanerBase
{
    public int PanelId { get; set; }
    public BingoEngine Engine { get; } = engine;
    public PanelSate PanelSate { get; private set; } = PanelSate.StartInit;
    public int HoriCount => ShapeManager.Hori;
    public int VertCount => ShapeManager.Vert;
    public BingoShape ShapeManager { get; } = shape;

    /// <summary>The cells, indexed [vert, hori].</summary>
    public BingoNode[,] NodeTable { get; } = new BingoNode[shape.Vert, shape.Hori];

    /// <summary>The cells row by row from the top, each row from the left.</summary>
    public List<BingoNode> AllNodes { get; } = [];

    public Dictionary<int, BingoNode> NumberToNodeMap { get; } = [];

    /// <summary>How many bingos the card is built to reach, decided before its numbers are made.</summary>
    public int TargetBingoCount { get; set; }

    public List<PanelBingoInfo> BingoInfos { get; } = [];
    public Func<BingoPanel, int, int, BingoNode>? NodeCreater { get; set; }

    /// <summary>Gives one (hori, vert, number) for each cell.</summary>
    public Func<BingoPanel, List<CTuple<int, int, int>>>? NumberCreater { get; set; }

    public static bool CanOpration(BingoPanel? panel) => panel is { PanelSate: PanelSate.Operation };

    public void InitPanel()
    {
        CreateNodes();
        CreateNumber();
        InitNumberToNodeMap();
    }

    public virtual void UpdatePanelState(PanelSate state) => PanelSate = state;

    /// <summary>Runs on the unnumbered card, to plan which of its cells will be called.</summary>
    public virtual void CreateNumberPre()
    {
    }

    /// <summary>The complete patterns through a cell that are not yet recorded as bingos.</summary>
    public virtual List<BingoShapeItem> GetNewShapeNodes(BingoNode node) =>
        ShapeManager.GetShapeItems(node.ToShapeNode(), finish: true)
            .FindAll(item => !BingoInfos.Exists(info => info.BingoType == BingoType.ShapeBingo && info.ShapeId == item.Id));

    public virtual List<BingoNode> RandomCreateToolItem(List<ToolsItem> items, params Func<BingoNode, bool>?[]? conditions)
    {
        var free = new Stack<BingoNode>(FindCanUseNoCenterNodes(conditions).Shuffled());
        List<BingoNode> served = [];
        foreach (var item in items)
        {
            for (var i = 0; i < item.Count && free.TryPop(out var node); i++)
            {
                node.ChangeItemType(ToolsItem.Get(item.Type));
                served.Add(node);
            }
        }

        return served;
    }

    /// <summary>The incomplete patterns whose open cells lie in the fewest other incomplete patterns, which the rocket completes.</summary>
    public virtual List<BingoShapeItem> GetUseRoketSelectShape(int count)
    {
        var incomplete = ShapeManager.GetShapeItems(finish: false);
        return [.. incomplete.OrderBy(Score).Take(count)];

        int Score(BingoShapeItem item) =>
            item.Nodes.Where(node => !node.IsSelect).Sum(node => incomplete.Count(other => other.Nodes.Contains(node)));
    }

    public int GetBingoCount(BingoType type) => BingoInfos.Count(info => info.BingoType == type);

    public void AddBingoInfo(BingoType type, List<BingoNode>? nodes) => BingoInfos.Add(new PanelBingoInfo(type, nodes));

    public void AddShapeBingoInfo(int shapeId, List<BingoNode>? nodes) =>
        BingoInfos.Add(new PanelBingoInfo(BingoType.ShapeBingo, nodes) { ShapeId = shapeId });

    void CreateNodes()
    {
        foreach (var cell in ShapeManager.AllNodes)
        {
            var node = NodeCreater?.Invoke(this, cell.Hori, cell.Vert) ?? new BingoNode(this, cell.Hori, cell.Vert);
            AllNodes.Add(NodeTable[cell.Vert, cell.Hori] = node);
        }
    }

    void CreateNumber()
    {
        CreateNumberPre();
        foreach (var printed in NumberCreater?.Invoke(this) ?? [])
            NodeTable[printed.B, printed.A].Number = printed.C;
    }

    void InitNumberToNodeMap()
    {
        foreach (var node in AllNodes.Where(node => node.Number is not (0 or BingoNode.NoNumber)))
            NumberToNodeMap[node.Number] = node;
    }
}
