namespace Velmora.Game.Bingo.Engine;

// A monk walks along daubed cells to his row's ladder and climbs to the daubed cell above it, row after row up to the top.
public partial class BingoVelmraPanel
{
    void BingoAngkor_HasBingo()
    {
        var ladders = CreateLadder();
        var column = CreateAngkorMonk().HoriIndex;
        foreach (var ladder in Enumerable.Reverse(ladders))
        {
            MustCall([Cell(column, ladder.VertIndex), .. WalkAlongRow(ladder.VertIndex, column, ladder.HoriIndex)]);
            column = ladder.HoriIndex;
        }

        MustCall(Cell(column, 0));
    }

    void BingoAngkor_NoBingo()
    {
        AvoidOneOrTwo(CreateLadder());
        MustCall(CreateAngkorMonk());
    }

    /// <summary>One ladder in every row but the top one, from the top.</summary>
    List<BingoNode> CreateLadder() => PutPieces(RoomPiece.Ladder, Enumerable.Range(1, BottomRow).Select(row => AnyOf(Row(row))));

    BingoNode CreateAngkorMonk() =>
        PutPiece(RoomPiece.Monk, AnyOf(Row(BottomRow).FindAll(cell => VLPCD.GetSpecilType(cell) == VLPCD.NoPiece)));
}

public partial class BingoVelmoraSpecilEngine
{
    void BingoAngkor_CheckBingo(NodeSelectResult result)
    {
        var monk = ProgressOf<PlayerMoveData>(result);
        if (PieceOf(result) == RoomPiece.Monk)
            monk.Enter(result.Node);
        if (monk.Player == null)
            return;

        monk.Move(GetMonkeMovePath(result.Panel, monk.Player), result);
        WinIf(result, monk.MovePath is [.., { VertIndex: 0 }]);
    }

    /// <summary>He sets out only when his whole way to the ladder is daubed, and waits on a ladder that leads nowhere yet.</summary>
    static List<BingoNode> GetMonkeMovePath(BingoPanel card, BingoNode from)
    {
        List<BingoNode> path = [];
        for (var (column, row) = (from.HoriIndex, from.VertIndex); row > 0; row--)
        {
            var ladder = card.Row(row).First(cell => VLPCD.GetSpecilType(cell) == RoomPiece.Ladder);
            var stretch = card.WalkAlongRow(row, column, ladder.HoriIndex);
            if (stretch.Exists(BingoNode.NoSelect))
                break;

            path.AddRange(stretch);
            column = ladder.HoriIndex;
            var above = card.NodeTable[row - 1, column];
            if (!above.IsDaubed)
                break;

            path.Add(above);
        }

        return path;
    }
}
