using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

/// <summary>
/// The game's card. Before it is numbered it runs its room's set-up, the private method named room type + "_HasBingo" or "_NoBingo",
/// which makes the decided outcome come true: a winning card has every cell of its goal called, and a losing card keeps one of them off
/// the call list. A cell without a flag may or may not be called. Each room's set-ups stand beside its rule, in this folder.
/// </summary>
public partial class BingoVelmraPanel(BingoEngine engine, BingoShape shape) : BingoPanel(engine, shape)
{
    public BingoVelmoraEngine? VLEngine => Engine as BingoVelmoraEngine;

    /// <summary>The cell that is daubed for free as the round starts, so no plan can keep it open.</summary>
    internal BingoNode Centre => NodeTable[VertCount / 2, HoriCount / 2];

    int BottomRow => VertCount - 1;
    IEnumerable<int> ColumnIndexes => Enumerable.Range(0, HoriCount);
    List<BingoNode> KeyCells => ShapeNodesToBingoNodes(ShapeManager.KeyNodes);
    List<BingoNode> PieceCandidates => ShapeNodesToBingoNodes(ShapeManager.DontkeyNodes).FindAll(BingoNode.NoCenter);

    public override void CreateNumberPre()
    {
        if (TargetBingoCount > 0)
            PreHaveBingoCreateNumbers();
        else
            PreNoBingoCreateNumbers();
    }

    /// <summary>Runs the room's method with this suffix, if it has one.</summary>
    internal void CallRoom(string suffix) => ObjectHelper.CallPrivateMethod(this, BingoVelmoraEngine.LevelConfig.LevelType + suffix, []);

    protected virtual void PreHaveBingoCreateNumbers() => CallRoom("_HasBingo");

    protected virtual void PreNoBingoCreateNumbers() => CallRoom("_NoBingo");

    static void MustCall(params IEnumerable<BingoNode> cells)
    {
        foreach (var cell in cells)
            cell.ToShapeNode().IsMustCallNode = true;
    }

    static void Avoid(params IEnumerable<BingoNode> cells)
    {
        foreach (var cell in cells)
            cell.ToShapeNode().IsAvoidCallNode = true;
    }

    /// <summary>Keeps the first one or two cells off the call list: the usual near miss.</summary>
    static void AvoidOneOrTwo(IEnumerable<BingoNode> cells) => Avoid(cells.Take(RandomHelper.Random(1, 3)));

    static BingoNode PutPiece(int kind, BingoNode cell)
    {
        VLPCD.SetSpecilType(cell, kind);
        return cell;
    }

    static List<BingoNode> PutPieces(int kind, IEnumerable<BingoNode> cells) => [.. cells.Select(cell => PutPiece(kind, cell))];

    static T AnyOf<T>(IList<T> items) => RandomHelper.RandomGet(items, false)!;

    static List<T> AnyOf<T>(IList<T> items, int count) => [.. RandomHelper.RandomGet(items, count)];

    /// <summary>Count parts of 1 to max (-1: any size) that add up to sum, in a random order.</summary>
    static List<int> Split(int sum, int count, int max = -1) => RandomHelper.Alloc(sum, count, max, 1)!.Shuffled();

    BingoNode Cell(int hori, int vert) => NodeTable[vert, hori];

    /// <summary>Prints a ball on a random unnumbered cell of its column that passes the test; null when there is none.</summary>
    BingoNode? PrintBall(int ball, Predicate<BingoNode> allowed)
    {
        var free = Column(PanelNumberCreater.ColumnOf(ball)).FindAll(cell => !cell.HasNumber && allowed(cell));
        var chosen = RandomHelper.RandomGet(free, false);
        chosen?.Number = ball;
        return chosen;
    }

    /// <summary>Moves along the call list to the first ball that fits, and prints it; null when the calls run out.</summary>
    BingoNode? PrintNextBall(List<int> calls, ref int position, Predicate<BingoNode> allowed)
    {
        for (; position < calls.Count; position++)
        {
            if (PrintBall(calls[position], allowed) is { } cell)
                return cell;
        }

        return null;
    }

    /// <summary>Takes back a failed attempt at a plan.</summary>
    void ClearPlan()
    {
        foreach (var cell in AllNodes)
        {
            cell.Number = BingoNode.NoNumber;
            cell.ToShapeNode().IsMustCallNode = false;
            cell.Remove(VLPCD.NodeSpecilType);
        }
    }
}
