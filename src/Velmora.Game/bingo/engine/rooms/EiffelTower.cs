using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// A climber goes a step up or down with each piece. The whole climb is planned, on balls in the order they will be called.
public partial class BingoVelmraPanel
{
    internal const int TowerHeight = 4;

    void EiffelTower_HasBingo() => EiffelTowerDoInitNodeData(TowerHeight);

    void EiffelTower_NoBingo() => EiffelTowerDoInitNodeData(RandomHelper.Random(2, TowerHeight));

    void EiffelTowerDoInitNodeData(int target)
    {
        while (!TryPlaceClimb(EiffelTowerGetSpecilTypes(target, downSteps: RandomHelper.Random(1, 5))))
            ClearPlan();
    }

    /// <summary>Two spare gaps leave room to skip balls whose column is full. False in the rare case that they run out.</summary>
    bool TryPlaceClimb(List<int> steps)
    {
        var calls = Engine.GetWillCallNumbers();
        var gaps = Split(calls.Count, steps.Count + 2, max: 10);
        var position = -1;
        foreach (var (step, gap) in steps.Zip(gaps))
        {
            position += gap;
            if (PrintNextBall(calls, ref position, BingoNode.NoCenter) is not { } cell)
                return false;
            MustCall(PutPiece(step, cell));
        }

        return true;
    }

    /// <summary>A climb from the ground to the target that uses up every down step before it gets there.</summary>
    static List<int> EiffelTowerGetSpecilTypes(int target, int downSteps)
    {
        List<int> steps = [];
        for (var height = 0; height < target;)
        {
            var down = downSteps > 0 && (height + 1 == target || RandomHelper.randomValue >= 0.5f);
            steps.Add(down ? RoomPiece.StepDown : RoomPiece.StepUp);
            height = Math.Max(height + (down ? -1 : 1), 0);
            if (down)
                downSteps--;
        }

        return steps;
    }
}

public partial class BingoVelmoraSpecilEngine
{
    void EiffelTower_CheckBingo(NodeSelectResult result)
    {
        var step = PieceOf(result) switch { VLPCD.NoPiece => 0, RoomPiece.StepUp => 1, _ => -1 };
        WinIf(result, Advance(result, step) >= BingoVelmraPanel.TowerHeight);
    }
}
