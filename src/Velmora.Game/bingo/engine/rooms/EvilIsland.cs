using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// A figure wanders over daubed cells and wins by reaching the top row. Each power cell takes one of its three lives.
public partial class BingoVelmraPanel
{
    void EvilIsland_HasBingo()
    {
        var start = CreateEvil(powerCells: RandomHelper.Random(1, 3));
        MustCall(Walk(start, AnyOf(Row(0)), daubed: false));
    }

    /// <summary>Each column is blocked in one of its two top cells, though never on the figure itself.</summary>
    void EvilIsland_NoBingo()
    {
        var start = CreateEvil(powerCells: RandomHelper.Random(1, 4));
        Avoid(ColumnIndexes.Select(column => Cell(column, Cell(column, 1) == start ? 0 : RandomHelper.Random(0, 2))));
    }

    /// <summary>Places the figure and the power cells. The figure's cell is always called, since it cannot walk before it is out.</summary>
    BingoNode CreateEvil(int powerCells)
    {
        var start = PutPiece(RoomPiece.Evil, GetEvilNode());
        MustCall(start);
        PutPieces(RoomPiece.EvilPower, AnyOf(PieceCandidates.FindAll(cell => cell != start), powerCells));
        return start;
    }

    BingoNode GetEvilNode() => ColumnIndexes.Shuffled().Zip(Enumerable.Range(1, BottomRow).Shuffled(), Cell).First(BingoNode.NoCenter);
}

public partial class BingoVelmoraSpecilEngine
{
    void EvilIsland_CheckBingo(NodeSelectResult result)
    {
        var card = result.Panel;
        var figure = ProgressOf<PlayerMoveData>(result);
        if (PieceOf(result) == RoomPiece.EvilPower)
            figure.PowerNodes.Add(result.Node);
        else if (PieceOf(result) == RoomPiece.Evil)
            figure.Enter(result.Node);
        if (figure.Player is not { } from)
            return;

        foreach (var cell in figure.PowerNodes.Where(cell => !cell.GetData(VLPCD.NodeSpecilBoolData, false)))
        {
            figure.Power--;
            cell.AddData(VLPCD.NodeSpecilBoolData, true);
        }

        if (figure.Power <= 0)
        {
            card.UpdatePanelState(PanelSate.BingoError);
        }
        else if (WaysTo(card.Row(0)).MinBy(way => way.Count) is { } escape)
        {
            figure.IsRightPath = true;
            figure.Move(escape, result);
            Win(result);
        }
        else if (figure.CanRamdomMove)
        {
            figure.Move(WaysTo(card.AllNodes.Except([from]).Shuffled()).FirstOrDefault([]), result);
        }

        IEnumerable<List<BingoNode>> WaysTo(List<BingoNode> goals) =>
            goals.Select(goal => card.Walk(from, goal)).Where(way => way.Count > 0);
    }
}
