namespace Velmora.Game.Bingo.Engine;

// Every pattern of a square card holds a key cell, so a card whose key cells are never called cannot win.
public partial class BingoShape
{
    public List<BingoShapeNode> KeyNodes { get; } = [];
    public List<BingoShapeNode> DontkeyNodes { get; } = [];
    public Dictionary<BingoShapeNode, List<List<BingoShapeNode>>> KeyToDontKeyMap { get; } = [];

    /// <summary>Three corners, then one cell of each inner row and column, never the free centre.</summary>
    public List<BingoShapeNode> GetKeyNodes()
    {
        var corners = GetCorners().Shuffled()[..3];
        if (Hori != Vert)
            return [.. corners, .. GetKeyNodesByNoShape(Hori, Vert)];

        var inner = Enumerable.Range(1, Math.Max(Hori - 2, 0));
        var centre = int.IsOddInteger(Hori) ? Shape[Vert / 2, Hori / 2] : null;
        List<BingoShapeNode> innerKeys;
        do
            innerKeys = PairAtRandom(inner, inner);
        while (innerKeys.Exists(node => node == centre));

        return [.. corners, .. innerKeys];
    }

    public List<BingoShapeNode> GetKeyNodesByNoShape(int hori, int vert) =>
        PairAtRandom(Enumerable.Range(0, hori), Enumerable.Range(0, vert));

    /// <summary>The other cells of the key cell's row, then those of its column.</summary>
    public List<List<BingoShapeNode>> GetDontKeyNodes(BingoShapeNode keyNode) =>
        [[.. Row(keyNode.Vert).Except([keyNode])], [.. Column(keyNode.Hori).Except([keyNode])]];

    List<BingoShapeNode> PairAtRandom(IEnumerable<int> columns, IEnumerable<int> rows) =>
        [.. columns.Shuffled().Zip(rows.Shuffled(), (hori, vert) => Shape[vert, hori])];

    void CreateClassKeyAndNoKeyNumber()
    {
        foreach (var node in GetKeyNodes().Distinct())
        {
            node.IsClassKeyNode = true;
            KeyNodes.Add(node);
            KeyToDontKeyMap[node] = GetDontKeyNodes(node);
        }

        DontkeyNodes.AddRange(AllNodes.Where(node => !node.IsClassKeyNode));
    }
}
