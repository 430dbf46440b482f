namespace Velmora.Game.Bingo.Engine;

// The goal is a full card. Each column has a tower, whose fall daubs the rest of the column.
public partial class BingoVelmraPanel
{
    void Pyramid_HasBingo() => MustCall(CreateTowers());

    void Pyramid_NoBingo() => AvoidOneOrTwo(CreateTowers());

    /// <summary>One tower in each row and column and none on the centre, from the left.</summary>
    List<BingoNode> CreateTowers()
    {
        List<BingoNode> towers;
        do
            towers = [.. ColumnIndexes.Zip(Enumerable.Range(0, VertCount).Shuffled(), Cell)];
        while (towers.Contains(Centre));

        return PutPieces(RoomPiece.Plain, towers);
    }
}

public partial class BingoVelmoraSpecilEngine
{
    /// <summary>A player who daubs by hand fells the tower by tapping it, and the card view then daubs its column.</summary>
    void Pyramid_CheckBingo(NodeSelectResult result)
    {
        if (HitPiece(result) && (IsAutoSelect || IsRuleEngine))
        {
            result.AddData(VLPCD.TowerGoesOff, true);
            DaubClaimedChain(result, result.Panel.Column(result.Node.HoriIndex), VLPCD.Nst_Pyramid);
        }

        WinIfCardIsFull(result, VLPCD.Nst_Pyramid);
    }
}
