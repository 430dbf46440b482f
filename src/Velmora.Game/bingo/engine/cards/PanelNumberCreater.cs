using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Engine;

/// <summary>Prints a card's numbers so that the round's call list hits the cells that the card's set-up planned.</summary>
public class PanelNumberCreater
{
    public const int NumbersPerColumn = 15;

    public static int ColumnOf(int ball) => (ball - 1) / NumbersPerColumn;

    /// <summary>The range, high excluded, from which the count of a card's called numbers is drawn.</summary>
    public CTuple<int, int> GetWillCallCountRange(BingoPanel panel, int systemCallCount)
    {
        return CTuple.Create(Share(0.4f), Share(0.7f));

        // Single precision matters: there 25 x 0.7 is 17.5 and rounds to 18.
        int Share(float part) => Math.Min(systemCallCount, (int)MathF.Round(panel.HoriCount * panel.VertCount * part));
    }

    /// <summary>One (hori, vert, number) for each cell, column by column. Numbers that the set-up printed are kept.</summary>
    public List<CTuple<int, int, int>> CreatePanelNumbers(BingoPanel panel, List<int> systemCallNumber, bool isOnlySpecil)
    {
        var hitsLeft = PlanHits(panel, systemCallNumber.Count, isOnlySpecil);
        List<CTuple<int, int, int>> numbers = [];
        for (var hori = 0; hori < panel.HoriCount; hori++)
        {
            var column = panel.Column(hori);
            var first = hori * NumbersPerColumn + 1;
            var unused = BCCDAF.RandomCreateNumbers(first, first + NumbersPerColumn, NumbersPerColumn)!
                .Except(column.Select(node => node.Number))
                .ToLookup(systemCallNumber.Contains);
            var called = new Stack<int>(unused[true].Shuffled());
            var uncalled = new Stack<int>(unused[false].Shuffled());

            foreach (var node in column)
            {
                var cell = node.ToShapeNode();
                var wantsHit = cell.IsMustCallNode || (cell.IsMaybeCallNode && hitsLeft > 0 && IsFree(cell));
                var (wanted, other) = wantsHit ? (called, uncalled) : (uncalled, called);
                var number = node.HasNumber ? node.Number : (wanted.Count > 0 ? wanted : other).Pop();
                if (systemCallNumber.Contains(number))
                    hitsLeft--;
                numbers.Add(CTuple.Create(hori, node.VertIndex, number));
            }
        }

        return numbers;
    }

    static bool IsFree(BingoShapeNode cell) => cell is { IsMustCallNode: false, IsAvoidCallNode: false, IsClassKeyNode: false };

    /// <summary>Draws how many called numbers the card gets, and picks free cells for those that the set-up has not claimed.</summary>
    int PlanHits(BingoPanel panel, int callCount, bool isOnlySpecil)
    {
        var cells = panel.ShapeManager.AllNodes;
        var mustCount = cells.Count(cell => cell.IsMustCallNode);
        if (isOnlySpecil)
            return mustCount;

        var range = GetWillCallCountRange(panel, callCount);
        var hits = RandomHelper.Random(range.A, range.B);
        foreach (var cell in cells.Where(IsFree).Shuffled().Take(hits - mustCount))
            cell.IsMaybeCallNode = true;
        return hits;
    }
}
