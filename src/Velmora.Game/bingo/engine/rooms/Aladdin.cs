namespace Velmora.Game.Bingo.Engine;

// The goal is a full card. Each row has a lamp, whose daub sweeps the row.
public partial class BingoVelmraPanel
{
    void Aladdin_HasBingo() => MustCall(AladdinCreateNodes());

    void Aladdin_NoBingo() => AvoidOneOrTwo(AladdinCreateNodes().Shuffled());

    List<BingoNode> AladdinCreateNodes() =>
        PutPieces(RoomPiece.Plain, Enumerable.Range(0, VertCount).Select(row => AnyOf(Row(row).FindAll(BingoNode.NoCenter))));
}

public partial class BingoVelmoraSpecilEngine
{
    void Aladdin_CheckBingo(NodeSelectResult result)
    {
        if (HitPiece(result) && result.SelectType != VLPCD.Nst_CommonSpecil)
            DaubChain(result, result.Panel.Row(result.Node.VertIndex));
        WinIfCardIsFull(result);
    }
}
