namespace Velmora.Game.Bingo.Engine;

// A man and a bear each have three strikes on the card. The man's third wins it; the bear's third loses it.
public partial class BingoVelmraPanel
{
    internal const int StrikesToWin = 3;

    void Colosseum_HasBingo()
    {
        var (man, bear) = CreateStrikes();
        MustCall(man);
        Avoid(bear);
    }

    void Colosseum_NoBingo() => AvoidOneOrTwo(CreateStrikes().Man);

    (List<BingoNode> Man, List<BingoNode> Bear) CreateStrikes()
    {
        var cells = PieceCandidates.Shuffled();
        return (PutPieces(RoomPiece.ManStrike, cells[..StrikesToWin]), PutPieces(RoomPiece.BearStrike, cells[^StrikesToWin..]));
    }
}

public partial class BingoVelmoraSpecilEngine
{
    void Colosseum_CheckBingo(NodeSelectResult result)
    {
        var card = result.Panel;
        if (HitPiece(result))
            card.UpdateDate($"{PieceOf(result)}", strikes => strikes + 1, 0);

        WinIf(result, HasWon(RoomPiece.ManStrike));
        if (HasWon(RoomPiece.BearStrike))
            card.UpdatePanelState(PanelSate.BingoError);

        bool HasWon(int side) => card.GetData($"{side}", 0) >= BingoVelmraPanel.StrikesToWin;
    }
}
