using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// Each piece's kind is its number of banknotes. Together they make exactly the card's goal, which is kept in its slot A.
public partial class BingoVelmraPanel
{
    void MoneyRain_HasBingo() => MoneyRainCreate(hasBingo: true);

    void MoneyRain_NoBingo() => MoneyRainCreate(hasBingo: false);

    void MoneyRainCreate(bool hasBingo)
    {
        var goal = RandomHelper.Random(10, 20);
        AddDataA(goal);

        var notes = Split(goal, RandomHelper.Random(5, 10));
        List<BingoNode> pieces = [.. notes.Zip(AnyOf(PieceCandidates, notes.Count).Shuffled(), PutPiece)];
        var missed = hasBingo ? 0 : RandomHelper.Random(1, 3);
        Avoid(pieces[..missed]);
        MustCall(pieces[missed..]);
    }
}

public partial class BingoVelmoraSpecilEngine
{
    void MoneyRain_CheckBingo(NodeSelectResult result) =>
        WinIf(result, Advance(result, VLPCD.GetSpecilType(result.Node, 0)) >= result.Panel.GetDataA(0));
}
