/*
 * Moves one koala up its tree for each column that becomes full. OnStart pairs every tree with its
 * own koala, in child order, and the daub handler later picks the pair by column number. The climb
 * runs on its own timeline, so only PlayBingoScene allows time for it.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the koala grove's card.</summary>
public class AustralianCtrl_Base : RoomPanelCtrl
{
    [Child("CollectPart/Trees")] protected SceneObject _trees = null!;
    [Child("CollectPart/Koala")] protected SceneObject _koala = null!;

    /// <summary>The tree over one column.</summary>
    protected class Tree_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject startPos = self.Find("StartPos");
        public readonly SceneObject endPos = self.Find("EndPos");
    }
}

/// <summary>The koala over a full column climbs its tree and eats a leaf.</summary>
public class AustralianPanelCtrl : AustralianCtrl_Base
{
    const float ClimbSeconds = 2;

    readonly List<(Tree_IC Tree, SceneObject Koala)> climbers = [];
    readonly HashSet<int> movedTrees = [];

    protected override bool HasCovers => true;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var tree in _trees.Children.Select(child => new Tree_IC(child)))
            climbers.Add((tree, _koala.Spawn(tree.startPos.Position, tree.self).Play()));
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        Uncover(result);
        // Add is true only the first time a column is seen, so a column that is still listed on a
        // later daub starts no second climb.
        foreach (var column in result.Progress.Columns.Where(movedTrees.Add))
            DoMoveKoala(column);
        Continue(result);
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo) => this.After(ClimbSeconds, showBingo);

    void DoMoveKoala(int index)
    {
        var (tree, koala) = climbers[index];
        koala.Stop(rewind: true);
        // The koala was spawned under its tree, so the local position of EndPos is in the same
        // space.
        Timeline().Add(koala.LocalMoveTo(tree.endPos.LocalPosition, ClimbSeconds)).Call(() => koala.Play("KoalaLeafShow"));
    }
}
