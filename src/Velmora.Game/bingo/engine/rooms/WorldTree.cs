using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// The goal is a full card. With every third daub the tree grows a row, from the bottom, and daubs that row.
public partial class BingoVelmraPanel
{
    /// <summary>How many daubs grow the tree by a row, or fire the cannon.</summary>
    internal const int DaubsPerEffect = 3;

    const int MostPlannedDaubs = 15;
    const int WidestGap = 4;
    const int TreeAttempts = 5;
    const int CentreDaubs = 1;

    void WorldTree_HasBingo()
    {
        var calls = Engine.GetWillCallNumbers();
        for (var attempt = 0; attempt < TreeAttempts; attempt++)
        {
            if (TryPlanGrowth(calls))
            {
                MustCall(AllNodes.Where(cell => cell.HasNumber));
                Avoid(AllNodes.Where(cell => !cell.HasNumber));
                return;
            }

            ClearPlan();
        }

        MustCall(AllNodes.Shuffled().Take(RandomHelper.Random(MostPlannedDaubs, 20)));
        Util.LogWarning("WorldTree_HasBingo  fail!");
    }

    /// <summary>Thirteen cells at most can be called, too few to grow the top row.</summary>
    void WorldTree_NoBingo()
    {
        var cells = AllNodes.Shuffled();
        var callable = RandomHelper.Random(10, 14);
        cells[..callable].ForEach(cell => cell.ToShapeNode().IsMaybeCallNode = true);
        Avoid(cells[callable..]);
    }

    /// <summary>
    /// Prints fourteen balls, each above the rows that will have grown by the time it is called. The free centre is the
    /// first counted daub, so the planned ball i comes after i + 1 counted daubs, and the fourteenth grows the top row.
    /// </summary>
    bool TryPlanGrowth(List<int> calls)
    {
        var gaps = Split(calls.Count, MostPlannedDaubs + 2, WidestGap);
        var position = -1;
        for (var daub = 0; daub < MostPlannedDaubs - CentreDaubs; daub++)
        {
            var lowestOpenRow = BottomRow - (daub + CentreDaubs) / DaubsPerEffect;
            position += gaps[daub];
            if (PrintNextBall(calls, ref position, cell => cell.VertIndex <= lowestOpenRow && !cell.IsCentre) == null)
                return AllNodes.TrueForAll(cell => cell.HasNumber || cell.VertIndex > lowestOpenRow);
        }

        return true;
    }
}

public partial class BingoVelmoraSpecilEngine
{
    void WorldTree_CheckBingo(NodeSelectResult result)
    {
        if (CountTowardsEffect(result) is { } grown)
            DaubChain(result, result.Panel.Row(CardSize - grown));
        WinIfCardIsFull(result);
    }

    /// <summary>Counts every daub but a chain's, the free centre too. When this one sets off an effect, tells which, from 1.</summary>
    static int? CountTowardsEffect(NodeSelectResult result)
    {
        if (result.SelectType == VLPCD.Nst_CommonSpecil)
            return null;

        var (effects, rest) = Math.DivRem(Advance(result, 1), BingoVelmraPanel.DaubsPerEffect);
        return rest == 0 ? effects : null;
    }
}
