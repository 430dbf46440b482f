using Velmora.Game.Widgets;

namespace Velmora.Game.Slots;

/// <summary>A reel whose symbols fall out and whose result drops in. Its start speed is a time: each fall lasts half of it.</summary>
public class SlotsDropSpinner : SlotReelSpinner
{
    const float EmptyPause = 0.2f;

    /// <summary>The seconds between the starts of two falling cells.</summary>
    public float MoveDealy = 0.05f;

    public override void CreateItems(int startIndex = 0)
    {
        if (!BeginBuild())
            return;
        FillContainer(RowCount);
        contaner.OprationChilds((k, child) => AddCell(child, startIndex + k, PassingSlot));
        RestItemPos(LeadingEdge);
    }

    /// <summary>The drop ends by itself; this only allows the next start.</summary>
    public override void StopSpin(float acceleratTime, bool isStopHalf = false) => isSpining = false;

    /// <summary>Moves the cells one after another, the lowest first.</summary>
    public void MoveDistance(float distance, float time, float delay)
    {
        foreach (var (k, cell) in FromBottom())
            cell.obj.LocalMoveYTo(cell.obj.LocalPosition.Y + distance, time).With(Ease.InCubic).After(k * delay);
    }

    /// <summary>Fills the reel up, has its rows painted, and lays them out one window above their final place.</summary>
    public void BuildResult()
    {
        while (reelItems.Count < RowCount)
            reelItems.Add(new ReelCell(TakeCellObject()));
        foreach (var (row, cell) in reelItems.Index())
        {
            cell.posIndex = row;
            Paint(cell);
        }
        RestItemPos(moveRange.B + ContanerSize);
    }

    /// <summary>Lets the remaining cells fall into a stack at the bottom, and tells how many they are.</summary>
    public int DropDownBottom(float useTime)
    {
        foreach (var (k, cell) in FromBottom())
            cell.obj.LocalMoveYTo(moveRange.A + itemHeight * (k + 0.5f), useTime).With(Ease.InCubic);
        return reelItems.Count;
    }

    public void RemoveAllItems() => ReleaseCells(_ => true);

    public void RemoveItemByPos(params ICollection<int> positions) => ReleaseCells(cell => positions.Contains(cell.posIndex));

    protected override void DoStartSpin()
    {
        AllowUpdateItem = false;
        var fallTime = startSpeed / 2;
        Fall();
        new Sequence(Object).Wait(MoveDealy * reelItems.Count + fallTime + EmptyPause).Call(BuildResult).Wait(MoveDealy).Call(Fall);

        void Fall() => MoveDistance(-ContanerSize, fallTime, MoveDealy);
    }

    IEnumerable<(int, ReelCell)> FromBottom() => Enumerable.Reverse(reelItems).Index();
}
