/*
 * Builds a card's grid of cells, lists its winning patterns and answers questions about neighbours
 * and completed patterns. The grid, the cell list, the patterns and the map from cell to patterns
 * share the same node objects, so a change to a node's IsSelect shows in the next query without
 * any refresh. Path search and the choice of key cells work on these same nodes.
 */
namespace Velmora.Game.Bingo.Engine;

/// <summary>The geometry of one card: its cells and its winning patterns.</summary>
public partial class BingoShape
{
    public BingoShape(int hori, int vert)
    {
        // On a 3 x 3 card the only inner pair is the centre, which GetKeyNodes rejects, so its
        // draw would repeat forever.
        if ((hori, vert) is (1, 1) or (3, 3))
            throw new ArgumentException($"A {hori} x {vert} card has no inner cell but its free centre to serve as a key cell.");

        Hori = hori;
        Vert = vert;
        Shape = new BingoShapeNode[vert, hori];
        // The order matters: patterns are made of cells, the map is made from both, and key cells
        // pick from the finished grid.
        CreateNodes();
        CreateClassBingoShape();
        CreateNodeToShapeItemMap();
        CreateClassKeyAndNoKeyNumber();
    }

    public int Hori { get; }
    public int Vert { get; }

    /// <summary>The cells, indexed [vert, hori].</summary>
    public BingoShapeNode[,] Shape { get; }

    public List<BingoShapeNode> AllNodes { get; } = [];
    public List<BingoShapeItem> BingoShapes { get; } = [];
    public Dictionary<BingoShapeNode, List<BingoShapeItem>> NodeToShapeItems { get; } = [];

    /// <summary>
    /// Takes hori first, while Shape is indexed vert first. A position off the card gives null.
    /// </summary>
    public BingoShapeNode? this[int hori, int vert] => hori >= 0 && hori < Hori && vert >= 0 && vert < Vert ? Shape[vert, hori] : null;

    public List<BingoShapeNode> GetCorners() => [Shape[0, 0], Shape[Vert - 1, 0], Shape[0, Hori - 1], Shape[Vert - 1, Hori - 1]];

    public List<BingoShapeItem> GetShapeItems(bool finish) => GetShapeItems(BingoShapes, finish);

    /// <summary>
    /// A null node asks about the whole card; a node that is not in the map gives an empty list.
    /// </summary>
    public List<BingoShapeItem> GetShapeItems(BingoShapeNode? node, bool finish) =>
        GetShapeItems(node == null ? BingoShapes : NodeToShapeItems.GetValueOrDefault(node), finish);

    /// <summary>
    /// Judged from the daubs as they are now; the items' IsFinish is neither read nor set.
    /// </summary>
    public List<BingoShapeItem> GetShapeItems(List<BingoShapeItem>? items, bool finish) =>
        items?.FindAll(item => item.Nodes.All(node => node.IsSelect) == finish) ?? [];

    /// <summary>
    /// Keeps the part of the square that lies in the node's own row or column. The node is not null
    /// inside the condition, because the other method tests it first.
    /// </summary>
    public List<BingoShapeNode> Get4DirectionNodes(BingoShapeNode? node, int radius, Func<BingoShapeNode, bool>? condition = null) =>
        Get8DirectionNodes(node, radius, near => (near.Hori == node!.Hori || near.Vert == node.Vert) && (condition?.Invoke(near) ?? true));

    /// <summary>
    /// Searches the square around the node, without the node itself: radius 1 gives 8 cells inside
    /// the card and 3 at a corner. Results keep the order of AllNodes, which GetPath's tie-breaking
    /// depends on.
    /// </summary>
    public List<BingoShapeNode> Get8DirectionNodes(BingoShapeNode? node, int radius, Func<BingoShapeNode, bool>? condition = null) =>
        AllNodes.FindAll(near => node != null
            && !near.PosEqual(node)
            && Math.Abs(near.Hori - node.Hori) <= radius
            && Math.Abs(near.Vert - node.Vert) <= radius
            && (condition?.Invoke(near) ?? true));

    public void SetShapeState(int hori, int vert, bool state) => this[hori, vert]?.IsSelect = state;

    /// <summary>
    /// Gives all cells the same state, so true daubs the whole card.
    /// </summary>
    public void ClearnState(bool state) => AllNodes.ForEach(node => node.IsSelect = state);

    public void PrintShape(Func<int, int, int> getNumber)
    {
        // Runs from the highest row down, so row 0 is printed last.
        for (var vert = Vert - 1; vert >= 0; vert--)
            EngineLog.Info($"line {vert} :[ {string.Concat(Row(vert).Select(node => $"{getNumber(node.Hori, node.Vert)}, "))}]");
    }

    public void PrintKeyNumber(Func<int, int, int> getNumber) =>
        EngineLog.Info($"keyNumber:[{string.Concat(KeyNodes.Select(node => $"{getNumber(node.Hori, node.Vert)},"))}]");

    IEnumerable<BingoShapeNode> Row(int vert) => Enumerable.Range(0, Hori).Select(hori => Shape[vert, hori]);

    IEnumerable<BingoShapeNode> Column(int hori) => Enumerable.Range(0, Vert).Select(vert => Shape[vert, hori]);

    void CreateNodes()
    {
        for (var vert = 0; vert < Vert; vert++)
        {
            // Cells are added row by row, so on a card 5 wide the cell at hori 2, vert 3 has index
            // 17 in AllNodes.
            for (var hori = 0; hori < Hori; hori++)
                AllNodes.Add(Shape[vert, hori] = new BingoShapeNode(hori, vert));
        }
    }

    void CreateClassBingoShape()
    {
        Add(GetCorners());
        // Only square cards of odd size have diagonals. A 5 x 5 card gets 13 patterns: corners 0,
        // diagonals 1 and 2, rows 3 to 7, columns 8 to 12.
        if (Hori == Vert && int.IsOddInteger(Hori))
        {
            Add(Enumerable.Range(0, Hori).Select(i => Shape[i, i]));
            Add(Enumerable.Range(0, Hori).Select(i => Shape[Vert - 1 - i, i]));
        }

        for (var vert = 0; vert < Vert; vert++)
            Add(Row(vert));
        for (var hori = 0; hori < Hori; hori++)
            Add(Column(hori));

        // The count before adding becomes the id, so an id equals the pattern's index in
        // BingoShapes.
        void Add(IEnumerable<BingoShapeNode> nodes) => BingoShapes.Add(new BingoShapeItem(BingoShapes.Count, [.. nodes]));
    }

    void CreateNodeToShapeItemMap()
    {
        // On a 5 x 5 card the centre maps to four patterns, and a cell off both diagonals to two.
        foreach (var node in AllNodes)
            NodeToShapeItems[node] = BingoShapes.FindAll(item => item.Nodes.Contains(node));
    }
}
