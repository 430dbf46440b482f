namespace Velmora.Game.Bingo.Engine;

// Rooms whose goal is to daub all of the card's pieces. The pieces are all alike, or numbered 1, 2, 3 ... as parts of a whole.
public partial class BingoVelmraPanel
{
    void YSPark_HasBingo() => CreateCollectHasBingo(Pieces.YSPark, typeIsSame: false);
    void YSPark_NoBingo() => CreateCollectNoBingo(Pieces.YSPark, typeIsSame: false);

    void OpenBox_HasBingo() => CreateCollectHasBingo(Pieces.OpenBox, typeIsSame: false);
    void OpenBox_NoBingo() => CreateCollectNoBingo(Pieces.OpenBox, typeIsSame: false);

    void AmazonRiver_HasBingo() => CreateCollectHasBingo(Pieces.AmazonRiver, typeIsSame: false);
    void AmazonRiver_NoBingo() => CreateCollectNoBingo(Pieces.AmazonRiver, typeIsSame: false);

    void BigWaterFalls_HasBingo() => CreateCollectHasBingo(Pieces.BigWaterFalls);
    void BigWaterFalls_NoBingo() => CreateCollectNoBingo(Pieces.BigWaterFalls);

    void TheImperialPalace_HasBingo() => CreateCollectHasBingo(Pieces.TheImperialPalace);
    void TheImperialPalace_NoBingo() => CreateCollectNoBingo(Pieces.TheImperialPalace);

    void GoldApple_HasBingo() => CreateCollectHasBingo(Pieces.GoldApple);
    void GoldApple_NoBingo() => CreateCollectNoBingo(Pieces.GoldApple);

    void WildSwan_HasBingo() => CreateCollectHasBingo(Pieces.WildSwan);
    void WildSwan_NoBingo() => CreateCollectNoBingo(Pieces.WildSwan);

    void MoleAttack_HasBingo() => CreateCollectHasBingo(1);
    void MoleAttack_NoBingo() => CreateCollectNoBingo(1);

    void PuraTanahLot_HasBingo() => CreateCollectHasBingo(Pieces.PuraTanahLot, typeIsSame: false);
    void PuraTanahLot_NoBingo() => AvoidOneOrTwo(CreateCollectTargetNodes(Pieces.PuraTanahLot, typeIsSame: false));

    void GreatBarrierReef_HasBingo() => MustCall(CreateReef());
    void GreatBarrierReef_NoBingo() => AvoidOneOrTwo(CreateReef());

    /// <summary>The free centre is the reef's first piece; returns the others.</summary>
    List<BingoNode> CreateReef()
    {
        PutPiece(RoomPiece.Plain, Centre);
        return CreateCollectTargetNodes(Pieces.GreatBarrierReef - 1);
    }

    /// <summary>Puts pieces on random cells that are neither key cells nor the centre, and returns them in the order picked.</summary>
    List<BingoNode> CreateCollectTargetNodes(int count, bool typeIsSame = true, int specilType = RoomPiece.Plain) =>
        [.. AnyOf(PieceCandidates, count).Select((cell, i) => PutPiece(typeIsSame ? specilType : i + 1, cell))];

    void CreateCollectHasBingo(int collectCount, bool typeIsSame = true) => MustCall(CreateCollectTargetNodes(collectCount, typeIsSame));

    void CreateCollectNoBingo(int collectCount, bool typeIsSame = true) =>
        AvoidOneOrTwo(CreateCollectTargetNodes(collectCount, typeIsSame).Shuffled());
}

public partial class BingoVelmoraSpecilEngine
{
    void YSPark_CheckBingo(NodeSelectResult result) => Collect(result, Pieces.YSPark);
    void OpenBox_CheckBingo(NodeSelectResult result) => Collect(result, Pieces.OpenBox);
    void AmazonRiver_CheckBingo(NodeSelectResult result) => Collect(result, Pieces.AmazonRiver);
    void BigWaterFalls_CheckBingo(NodeSelectResult result) => Collect(result, Pieces.BigWaterFalls);
    void TheImperialPalace_CheckBingo(NodeSelectResult result) => Collect(result, Pieces.TheImperialPalace);
    void GoldApple_CheckBingo(NodeSelectResult result) => Collect(result, Pieces.GoldApple);
    void WildSwan_CheckBingo(NodeSelectResult result) => Collect(result, Pieces.WildSwan);
    void MoleAttack_CheckBingo(NodeSelectResult result) => WinIf(result, HitPiece(result));
    void PuraTanahLot_CheckBingo(NodeSelectResult result) => Collect(result, Pieces.PuraTanahLot);
    void GreatBarrierReef_CheckBingo(NodeSelectResult result) => Collect(result, Pieces.GreatBarrierReef);

    /// <summary>The test is on the counter, so a power that daubs a card after its win makes another bingo.</summary>
    static void Collect(NodeSelectResult result, int goal) => WinIf(result, Advance(result, HitPiece(result) ? 1 : 0) >= goal);
}

/// <summary>How many pieces a card of each room carries, and needs.</summary>
file static class Pieces
{
    public const int YSPark = 5;
    public const int OpenBox = 5;
    public const int AmazonRiver = 6;
    public const int BigWaterFalls = 6;
    public const int TheImperialPalace = 8;
    public const int GoldApple = 5;
    public const int WildSwan = 11;
    public const int PuraTanahLot = 6;
    public const int GreatBarrierReef = 6;
}
