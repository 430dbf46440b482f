namespace Velmora.Game.Bingo.Engine;

public partial class BingoShape
{
    /// <summary>
    /// A walk over cells whose daub equals <paramref name="selectState"/>, from the cell after the start up to the end; empty when there
    /// is none. It always heads for the end, so it need not be the shortest: the rooms' plans rely on the shape that this gives it.
    /// </summary>
    public List<BingoShapeNode> GetPath(BingoShapeNode? start, BingoShapeNode? end, bool selectState)
    {
        if (start == null || end == null || end.IsSelect != selectState)
            return [];
        if (start.PosEqual(end))
            return [end];

        foreach (var node in AllNodes)
        {
            var (across, down) = (end.Hori - node.Hori, end.Vert - node.Vert);
            node.LastStep = null;
            node.StepValue = across * across + down * down;
        }

        HashSet<BingoShapeNode> seen = [start];
        var open = new OpenSet();
        open.Add(start);
        while (end.LastStep == null && open.Nearest() is { } current)
        {
            var steps = Get4DirectionNodes(current, 1, node => node.IsSelect == selectState && !seen.Contains(node));
            if (steps.Count == 0)
                open.Remove(current);

            foreach (var step in steps)
            {
                step.LastStep = current;
                seen.Add(step);
                open.Add(step);
            }
        }

        List<BingoShapeNode> path = [];
        for (var node = end; node.LastStep != null; node = node.LastStep)
            path.Insert(0, node);
        return path;
    }

    /// <summary>The frontier of a search. Ties go to the lowest slot, and the slot freed last is filled first.</summary>
    sealed class OpenSet
    {
        readonly List<BingoShapeNode?> slots = [];
        readonly Stack<int> freed = [];

        public BingoShapeNode? Nearest() => slots.OfType<BingoShapeNode>().MinBy(node => node.StepValue);

        public void Add(BingoShapeNode node)
        {
            if (freed.TryPop(out var slot))
                slots[slot] = node;
            else
                slots.Add(node);
        }

        public void Remove(BingoShapeNode node)
        {
            freed.Push(slots.IndexOf(node));
            slots[freed.Peek()] = null;
        }
    }
}
