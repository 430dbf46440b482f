using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the desert's card.</summary>
public class PyramidCtrl_Base : RoomPanelCtrl
{
    /// <summary>Child c is the place of column c's tower. The first is also the template of the tower on a cell.</summary>
    [Child("TowerList")] protected SceneObject _towerList = null!;
    [Child("BigTower")] protected SceneObject _bigTower = null!;
    [Child("ExplodeContaner")] protected SceneObject _explodeContaner = null!;
    [Child("ExplodeContaner/Explode")] protected SceneObject _explode = null!;
}

/// <summary>A daub uncovers its cell. Each column hides a tower which, once tapped, daubs the rest of it and flies to its place.</summary>
public class PyramidPanelCtrl : PyramidCtrl_Base
{
    const string TowerKey = "tower";
    const string UsedKey = "used";

    protected override bool HasCovers => true;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        Uncover(result);
        if (HasPiece(result))
            RaiseTower(result);
        Continue(result, after: MadeBingo(result) ? 2 : 0);
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo) => this.After(1, () =>
    {
        _bigTower.Show().Play().Require<FadeGroup>().FadeTo(1, 0.2f);
        this.After(_bigTower.Require<ClipPlayer>().Length + 0.2f, showBingo);
    });

    void RaiseTower(NodeSelectResult result)
    {
        var cell = CellOf(result);
        var tower = _towerList.GetChild(0).Spawn(cell.NodeObj.Position, _explodeContaner).Play();
        tower.Require<Button>().Clicked.Add(() => OnClickTower(cell));
        cell.NodeObj.AddData(this, TowerKey, tower);

        // Auto daub may have been switched since the rule ran, so ask the result.
        var goesOff = result.GetData(VLPCD.TowerGoesOff, false);
        SetUsed(cell, goesOff);
        if (goesOff)
            this.After(1, () => DoTowerExplode(cell, () => ShowChainDaubs(result)));
    }

    void OnClickTower(BingoGridNode cell)
    {
        // The engine accepts these daubs on any card, so a tap after the round would still collect items.
        if (cell.NodeObj.GetData(this, UsedKey, false) || contentCtrl is { IsGameOver: true })
            return;

        SetUsed(cell, true);
        var targets = BingoNodeToGridNodes(PanelData.GetVertNodes(cell.NodeData.HoriIndex)?.Where(node => !node.IsDaubed));
        DoTowerExplode(cell, () => SelectNodes(targets, VLPCD.Nst_PyramidPlayer));
    }

    /// <summary>A used tower lets the pointer through, to the numbers that it flies over.</summary>
    void SetUsed(BingoGridNode cell, bool used)
    {
        cell.NodeObj.AddData(this, UsedKey, used);
        TowerOn(cell).Require<HitArea>().CatchesPointer = !used;
    }

    SceneObject TowerOn(BingoGridNode cell) => cell.NodeObj.GetData<SceneObject>(this, TowerKey);

    void DoTowerExplode(BingoGridNode cell, Action onExplode)
    {
        var (tower, slot) = (TowerOn(cell), _towerList.GetChild(cell.NodeData.HoriIndex));
        PlaySpecilSound("egypt_item");
        Timeline()
            .Call(() => tower.Stop(rewind: true)).Call(() => ShowExplode(cell.NodeObj.Position)).Call(onExplode)
            .Wait(0.8f)
            .Call(FlyHome);

        void FlyHome()
        {
            tower.SetParent(Object, keepWorld: true);
            Timeline().Add(tower.MoveTo(slot.Position, 1)).Call(tower.Destroy).Call(() => slot.Show());
        }
    }

    void ShowExplode(Vector2 position)
    {
        var beam = _explode.SpawnFor(0.5f, position);
        beam.ResizeTo(beam.Size * new Vector2(1, 10), 0.5f);
    }
}
