using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

// The goal is a full card. With every third daub the cannon hits a cell and its four neighbours: shot k aims at the piece of kind k.
// The set-ups play the round ahead on a set of covered cells. Unlike the rule they do not count the free centre's daub, so the shots come
// one daub sooner than planned, and a card that was planned to win sometimes does not.
public partial class BingoVelmraPanel
{
    const int CannonAttempts = 3;

    void FireCannon_HasBingo()
    {
        var gaps = SplitCallsForCannon();
        var targets = AllNodes.FindAll(BingoNode.NoCenter).Shuffled();
        PlanCannon(covered => PlayAhead(gaps.Shuffled(), covered, open => open.MaxBy(Reach(covered)), targets) == Forecast.Full);

        Func<BingoNode, int> Reach(HashSet<BingoNode> covered) => target => Neighbours(target).Count(cell => !covered.Contains(cell));
    }

    void FireCannon_NoBingo()
    {
        var gaps = SplitCallsForCannon();
        var targets = AllNodes.FindAll(BingoNode.NoCenter);
        if (PlanCannon(covered => PlayAhead(gaps[..RandomHelper.Random(6, 10)], covered, AnyOf, targets) == Forecast.Unfilled))
            Avoid(AllNodes.Where(cell => !cell.HasNumber));
    }

    List<int> SplitCallsForCannon() => Split(Engine.GetWillCallNumbers().Count, MostPlannedDaubs, WidestGap);

    /// <summary>Only the first attempt knows of the free centre. When all of them fail the card stays plain.</summary>
    bool PlanCannon(Predicate<HashSet<BingoNode>> tryPlan)
    {
        for (var attempt = 0; attempt < CannonAttempts; attempt++)
        {
            if (tryPlan(attempt == 0 ? [Centre] : []))
                return true;
            ClearPlan();
        }

        return false;
    }

    /// <summary>Prints a ball on an uncovered cell after each gap, and plans a shot after every third.</summary>
    Forecast PlayAhead(List<int> gaps, HashSet<BingoNode> covered, Func<List<BingoNode>, BingoNode?> aim, List<BingoNode> targets)
    {
        var calls = Engine.GetWillCallNumbers();
        var position = -1;
        for (var daubs = 1; daubs <= gaps.Count; daubs++)
        {
            position += gaps[daubs - 1];
            if (PrintNextBall(calls, ref position, cell => !covered.Contains(cell)) is not { } printed)
                return Forecast.OutOfCalls;

            MustCall(printed);
            covered.Add(printed);
            if (daubs % DaubsPerEffect == 0)
            {
                if (aim(targets.FindAll(cell => !covered.Contains(cell))) is not { } target)
                    return Forecast.Full;
                covered.UnionWith([PutPiece(daubs / DaubsPerEffect, target), .. Neighbours(target)]);
            }

            if (covered.Count == AllNodes.Count)
                return Forecast.Full;
        }

        return Forecast.Unfilled;
    }

    enum Forecast
    {
        Full,
        Unfilled,
        OutOfCalls,
    }
}

public partial class BingoVelmoraSpecilEngine
{
    void FireCannon_CheckBingo(NodeSelectResult result)
    {
        var card = result.Panel;
        if (CountTowardsEffect(result) is { } shot)
        {
            var planned = card.AllNodes.Find(cell => !cell.IsDaubed && VLPCD.GetSpecilType(cell) == shot);
            if ((planned ?? card.RandomFindNode(BingoNode.NoSelect)) is { } target)
                DaubChain(result, [target, .. card.Neighbours(target)]);
        }

        WinIfCardIsFull(result);
    }
}
