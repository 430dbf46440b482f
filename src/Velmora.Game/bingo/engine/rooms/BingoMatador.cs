using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// Daubed cells that link the man to the door win the card; those that link him to the bull lose it.
// The card's slot A holds (man, door, bull), and a deciding daub's result holds (man, door or bull, the path).
public partial class BingoVelmraPanel
{
    void BingoMatador_HasBingo()
    {
        var (man, door, bull) = BingoMatadorCreateSpecil();
        Avoid(Neighbours(bull));
        MustCall([man, .. Walk(man, door, daubed: false)]);
    }

    void BingoMatador_NoBingo() => Avoid(Neighbours(BingoMatadorCreateSpecil().Door));

    (BingoNode Man, BingoNode Door, BingoNode Bull) BingoMatadorCreateSpecil()
    {
        var man = PutPiece(RoomPiece.Matador, AnyOf(Row(BottomRow)));
        var door = PutPiece(RoomPiece.Door, Row(0)[^1]);
        var bull = PutPiece(RoomPiece.Bull, Row(0)[0]);
        AddDataA(CTuple.Create(man, door, bull));
        return (man, door, bull);
    }
}

public partial class BingoVelmoraSpecilEngine
{
    void BingoMatador_CheckBingo(NodeSelectResult result)
    {
        if (result.Panel.GetDataA<CTuple<BingoNode, BingoNode, BingoNode>>() is not { A: { IsDaubed: true } man, B: var door, C: var bull })
            return;

        if (RunsTo(door))
        {
            Win(result);
        }
        else if (RunsTo(bull))
        {
            result.IsGameFail = true;
            result.Panel.UpdatePanelState(PanelSate.BingoError);
        }

        bool RunsTo(BingoNode goal)
        {
            var path = result.Panel.Walk(man, goal);
            if (path.Count > 0)
                result.AddData(VLPCD.PanelCollectData, CTuple.Create(man, goal, path));
            return path.Count > 0;
        }
    }
}
