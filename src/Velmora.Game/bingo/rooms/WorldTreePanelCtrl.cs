/*
 * Grows a tree up the middle column as daubs are counted. Chain daubs only mark their cells; other
 * daubs raise the trunk, add the branches now due and then show the chain daubs of their result.
 * Both height and branchCount only go up, so a daub shown late cannot shrink the tree.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the world tree's card.</summary>
public class WorldTreeCtrl_Base : RoomPanelCtrl
{
    /// <summary>Daub marks move here, so that the tree grows over them.</summary>
    [Child("Background")] protected SceneObject _background = null!;
    [Child("CollectPart/TreeBranch")] protected SceneObject _treeBranch = null!;
    [Child("CollectPart/TreeBody")] protected SceneObject _treeBody = null!;
    [Child("CollectPart/TreeBody/TreeBodyIcon")] protected SceneObject _treeBodyIcon = null!;
}

/// <summary>A trunk rises up the middle column with every daub. Each third one grows a branch, which daubs its row.</summary>
public class WorldTreePanelCtrl : WorldTreeCtrl_Base
{
    const int TrunkColumn = 2;
    const int DaubsPerRow = BingoVelmraPanel.DaubsPerEffect;
    const int FullHeight = (BottomRow + 1) * DaubsPerRow;

    readonly Headway height = new();
    int branchCount;

    public override bool RulerCanRamdomDad() => false;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (height.Shown == 0)
            _treeBody.Stop(rewind: true);

        var cell = CellOf(result);
        cell.selected.Spawn(cell.NodeObj.Position, _background);
        cell.NodeObj.HideChildren();
        if (!IsChainDaub(result))
            ShowMoveTree(result);
        Continue(result, after: MadeBingo(result) ? 1 : 0.1f);
    }

    void ShowMoveTree(NodeSelectResult result)
    {
        // A bingo fills the trunk whatever the count; otherwise the count is capped at the top.
        height.MoveTo(MadeBingo(result) ? FullHeight : Math.Min(result.Progress.Count, FullHeight));
        PlaySpecilSound("16raise");
        var top = Vector2.Lerp(GetStartPos(), GetEndPos(), (float)height.Shown / FullHeight);
        var growth = Timeline().Add(_treeBodyIcon.LocalMoveYTo(top.Y, 0.5f));
        // Catches up on all branches due, from the bottom row upwards. The fork is looked up now
        // because branchCount will have moved on when the call runs.
        for (; branchCount < height.Shown / DaubsPerRow; branchCount++)
        {
            var fork = CellAt(TrunkColumn, BottomRow - branchCount).NodeObj;
            growth.Call(() => _treeBranch.Spawn(fork.Position).Play().SendToBack());
        }

        growth.Wait(0.5f).Call(() => ShowChainDaubs(result));
    }

    Vector2 GetStartPos() => OnTrunk(BottomRow + 0.5f);

    Vector2 GetEndPos() => OnTrunk(TopRow - 0.5f);

    /// <summary>
    /// Half a row beyond either end gives 4.5 / 4 = 1.125 and -0.5 / 4 = -0.125, so this relies on
    /// Lerp going past its end points.
    /// </summary>
    Vector2 OnTrunk(float row) => _treeBody.ToLocal(
        Vector2.Lerp(CellAt(TrunkColumn, TopRow).NodeObj.Position, CellAt(TrunkColumn, BottomRow).NodeObj.Position, row / BottomRow));
}
