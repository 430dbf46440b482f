using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// The goal is ten fish. Some lie on balls spread over the first calls, and the last of these stops lets in the big fish; a winning card
// has the rest follow closely. The chase itself is the card view's.
public partial class BingoVelmraPanel
{
    internal const int FishCount = 10;

    void VictoriaFalls_HasBingo()
    {
        var calls = Engine.GetWillCallNumbers();
        var (stops, total) = CreateBigFish(calls);
        var missing = FishCount - stops.Count;
        PlaceFish(calls, total, Split(RandomHelper.Random(missing, 13), missing));
    }

    void VictoriaFalls_NoBingo()
    {
        var (stops, _) = CreateBigFish(Engine.GetWillCallNumbers());
        var free = AllNodes.FindAll(cell => !cell.HasNumber && !cell.IsCentre);
        AvoidOneOrTwo(PutPieces(RoomPiece.Plain, AnyOf(free, FishCount - stops.Count)));
    }

    /// <summary>Places four to eight stops; the last is the total-th ball.</summary>
    (List<BingoNode> Stops, int Total) CreateBigFish(List<int> calls)
    {
        var count = RandomHelper.Random(4, 9);
        var total = RandomHelper.Random(count + 4, (int)MathF.Round(count * 2.5f));
        var stops = PlaceFish(calls, 0, Split(total, count));
        stops[^1].AddData(VLPCD.NodeSpecilData, RoomPiece.BigFishStart);
        return (stops, total);
    }

    /// <summary>Places a called fish after each gap of balls, counting on from those that have been passed.</summary>
    List<BingoNode> PlaceFish(List<int> calls, int passed, List<int> gaps)
    {
        var fish = PutPieces(RoomPiece.Plain, gaps.Select(gap => PrintBallNear(calls, (passed += gap) - 1)));
        MustCall(fish);
        return fish;
    }

    /// <summary>Beyond the last ball, or where the ball's column is full, the nearest unused ball that fits serves instead.</summary>
    BingoNode PrintBallNear(List<int> calls, int position) =>
        calls.Index()
            .Where(call => !AllNodes.Exists(cell => cell.Number == call.Item))
            .OrderBy(call => (Math.Abs(call.Index - position), call.Index < position))
            .Select(call => PrintBall(call.Item, BingoNode.NoCenter))
            .OfType<BingoNode>()
            .First();
}

public partial class BingoVelmoraSpecilEngine
{
    void VictoriaFalls_CheckBingo(NodeSelectResult result) => Collect(result, BingoVelmraPanel.FishCount);
}
