using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// This room type has set-ups but no rule and no card view, so no room is listed with it.
public partial class BingoVelmraPanel
{
    void BingoBomber_HasBingo() => MustCall(PutPieces(RoomPiece.Plain, AllNodes.Shuffled()[..12]));

    void BingoBomber_NoBingo()
    {
        var pieces = PutPieces(RoomPiece.Plain, AllNodes.Where(BingoNode.NoCenter).Take(RandomHelper.Random(8, 11)).Append(Centre));
        MustCall(pieces);
        Avoid(AllNodes.Except(pieces));
    }
}
