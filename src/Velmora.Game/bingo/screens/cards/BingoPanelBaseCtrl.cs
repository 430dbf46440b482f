using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>
/// Shows one card as a grid of cells. It never judges a daub: it asks for one by message, and the round's screen hands back the result.
/// </summary>
public partial class BingoPanelBaseCtrl : ViewBinding, IPlaneEventObj
{
    /// <summary>Null until <see cref="InitPanel"/>, which comes a frame after the view has started.</summary>
    public BingoPanel PanelData { get; private set; } = null!;

    public BingoGrid Grid { get; private set; } = null!;

    /// <summary>The rectangle that the cells fill.</summary>
    public SceneObject GridRect { get; protected set; } = null!;

    /// <summary>The template of a cell.</summary>
    public SceneObject NodePrefab { get; protected set; } = null!;

    public PanelNumberCreater? NumberCreater { get; set; }

    public bool PlayerCanSelectNode { get; set; } = true;

    public int HoriCount { get; set; } = 5;

    public int VertCount { get; set; } = 5;

    public bool IsInPlay => BingoPanel.CanOpration(PanelData);

    public virtual void InitPanel(BingoPanel card)
    {
        if (card is null)
            return;

        PanelData = card;
        BingoPCF.SetItemObj(card, this);
        CreateGrid(card.HoriCount, card.VertCount);
        CreateGridNodeItems();
        ShowPanelData();
    }

    public virtual void UpdatePanelData(BingoPanel card, bool isClearnOld)
    {
        PanelData = card;
        UpdatePanelAllNodes();
        ShowPanelData();
    }

    public virtual void DoClick(Vector2 worldPos)
    {
        if (IsInPlay && PlayerCanSelectNode)
            SelectNode(Grid.GetNodeByLocalPos(GridRect.ToLocal(worldPos)), BCCDAF.Nst_Player);
    }

    /// <summary>Whether the rule demonstration may call its numbers in any order.</summary>
    public virtual bool RulerCanRamdomDad() => true;

    /// <summary>Runs for every ball that is called while the card is in play.</summary>
    public virtual void DoCallNumberThing(int number)
    {
    }

    /// <summary>The cells that were called but not daubed, in the order of the calls.</summary>
    public virtual List<BingoGridNode> GetMissNodes(List<int>? calledNumbers)
    {
        var open = PanelData.FindAllNodes(BingoNode.NoSelect);
        return BingoNodeToGridNodes(calledNumbers?.Select(number => open.Find(node => node.Number == number)).OfType<BingoNode>());
    }

    /// <summary>The cells of the pattern that a rocket completes.</summary>
    public virtual List<BingoGridNode> GetUseRocketNodes() =>
        ShapeNodesToGridNodes(PanelData.GetUseRoketSelectShape(1).FirstOrDefault()?.Nodes);

    public virtual void UseRocket()
    {
    }

    public BingoGridNode BingoNodeToGridNode(BingoNode node) => Grid.GetNode(node.HoriIndex, node.VertIndex)!;

    public BingoGridNode ShapeNodesToGridNode(BingoShapeNode node) => Grid.GetNode(node.Hori, node.Vert)!;

    public List<BingoGridNode> BingoNodeToGridNodes(IEnumerable<BingoNode>? nodes) => [.. nodes?.Select(BingoNodeToGridNode) ?? []];

    public List<BingoGridNode> ShapeNodesToGridNodes(IEnumerable<BingoShapeNode>? nodes) => [.. nodes?.Select(ShapeNodesToGridNode) ?? []];

    protected virtual void CreateGrid(int hori, int vert)
    {
        var area = GridRect.Size;
        var cell = area / new Vector2(hori, vert);
        Grid = new BingoGrid(hori, vert, cell.X, cell.Y, new Vector2(cell.X - area.X, area.Y - cell.Y) / 2);
    }

    protected virtual void CreateGridNodeItems()
    {
        foreach (var cell in Grid.AllNodes)
        {
            Link(cell);
            cell.NodeObj = PCF.CreateLocalObj(NodePrefab, GridRect, cell.pos);
            InitBingoGrideNode(cell, cell.NodeObj);
        }

        NodePrefab.SetActive(false);
    }

    protected virtual void InitBingoGrideNode(BingoGridNode cell, SceneObject cellObj) =>
        cellObj.Size = new Vector2(cell.width, cell.height);

    protected virtual void ShowPanelData()
    {
    }

    protected virtual void UpdatePanelAllNodes() => Grid.AllNodes.ForEach(Link);

    void Link(BingoGridNode cell) => cell.NodeData = PanelData.GetNode(cell.horiPosIndex, cell.vertPosIndex)!;
}
