/*
 * Shows collected orbs as a dragon that is coloured in part by part. A daub with a piece flies a
 * copy of the orb from its cell to the matching part, which then appears and flashes. When that
 * daub makes the bingo, the waking scene is chained to the same sequence, so the dragon changes
 * only after the part has landed. These scenes run on their own timelines, while Continue is
 * called straight away with a delay.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the sea temple's card.</summary>
public class PuraTanahLotCtrl_Base : RoomPanelCtrl
{
    /// <summary>One part for each kind of orb, with its flash as its first child.</summary>
    [Child("DragonPart")] protected SceneObject _dragonPart = null!;
    [Child("DragonFull")] protected SceneObject _dragonFull = null!;
    [Child("DragonBall")] protected SceneObject _dragonBall = null!;
    [Child("FirePrefab")] protected SceneObject _firePrefab = null!;
    [Child("TempContaner")] protected SceneObject _tempContaner = null!;
}

/// <summary>Each daubed orb colours a part of the dragon. Once whole, it wakes and sweeps the open cells with fire.</summary>
public class PuraTanahLotPanelCtrl : PuraTanahLotCtrl_Base
{
    protected override void OnStart()
    {
        base.OnStart();
        _dragonPart.HideChildren();
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (HasPiece(result))
            ShowPart(result);
        // The 5 seconds must outlast the whole finale: 1 for the orb, 0.4 for the flash, 2 from
        // waking to the fires and 1 for the fires, about 4.4 in all. Check this sum when a wait
        // below changes.
        Continue(result, after: result.Progress.Count >= _dragonPart.ChildCount ? 5 : 0);
    }

    void ShowPart(NodeSelectResult result)
    {
        // Pieces count from 1 and children from 0, so piece 1 colours child 0.
        var part = _dragonPart.GetChild(PieceOf(result) - 1);
        var flash = part.GetChild(0);
        PlaySpecilSound("tanah_ball");
        var scene = ShowDragonBall(PositionOf(result.Node), part.Position)
            .Call(() => part.Show()).Call(() => flash.Show().Require<Image>().DoAFlash(2))
            .Wait(0.4f)
            .Call(() => flash.Hide());
        if (MadeBingo(result))
            scene.Then(WakeDragon);
    }

    Sequence ShowDragonBall(Vector2 startPos, Vector2 endPos)
    {
        var orb = _dragonBall.Spawn(startPos, _tempContaner);
        orb.Scale = new Vector2(0.4f);
        return Timeline().Add(orb.ScaleTo(0.6f, 0.5f)).Add(orb.MoveTo(endPos, 0.5f)).Call(orb.Destroy);
    }

    void WakeDragon() => Timeline()
        .Wait(0.1f)
        .Call(() => PlaySpecilSound("tanah_dragon")).Call(() => _dragonPart.Hide()).Call(() => _dragonFull.Show())
        .Wait(0.3f)
        .Call(ShowGreatOrb)
        .Wait(1.6f)
        .Call(ShowFires);

    void ShowGreatOrb()
    {
        var orb = _dragonBall.Spawn(_dragonBall.Position, _tempContaner);
        orb.Scale = Vector2.Zero;
        orb.Play();
    }

    void ShowFires()
    {
        // Daubs are read when the fires start. IsDaubed is not written here; the cells only look
        // daubed.
        foreach (var cell in Grid.AllNodes.Where(cell => !cell.NodeData.IsDaubed))
        {
            cell.NodeObj.HideChildren();
            _firePrefab.SpawnFor(1, cell.NodeObj.Position, _tempContaner);
            this.After(1, () => cell.selected.Show());
        }
    }
}
