/*
 * Grows the orchard's tree by a stage for each daubed can. DoNodeSelectSpecilAction passes the
 * cell and the rule's count to ShowKitter, which flies a can to the tree, plays the watering and
 * then calls InitCollectByIndex with that count as the stage. The stage on view is kept in tree,
 * so the picture changes only when the watering is over.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the orchard's card.</summary>
public class GoldAppleCtrl_Base : RoomPanelCtrl
{
    /// <summary>The names of the parts, which the card's template gives them.</summary>
    public const string CollectPart = "CollectPart", TempContaner = "TempContaner", KettleWrok = "KettleWrok", KettlePrefab = "KettlePrefab";

    /// <summary>Child k is the tree after k waterings.</summary>
    [Child(CollectPart)] protected SceneObject _collectPart = null!;
    [Child(TempContaner)] protected SceneObject _tempContaner = null!;
    [Child(TempContaner + "/" + KettleWrok)] protected SceneObject _kettleWrok = null!;
    [Child(TempContaner + "/" + KettlePrefab)] protected SceneObject _kettlePrefab = null!;
}

/// <summary>Each daubed can flies to the tree and waters it, and the tree grows by a stage.</summary>
public class GoldApplePanelCtrl : GoldAppleCtrl_Base
{
    readonly Headway tree = new();

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (HasPiece(result))
            ShowKitter(result.Node, result.Progress.Count);
        // The flight, the watering and the shrinking take 0.5 + 1 + 0.5 s, so the bingo waits the
        // 2 s until the tree changes.
        Continue(result, after: MadeBingo(result) ? 2 : 0.1f);
    }

    void ShowKitter(BingoNode node, int index)
    {
        var flying = _kettlePrefab.Spawn(PositionOf(node));
        // Created inactive, because it must stay unseen until the flying can has reached its
        // place.
        var watering = PCF.CreateObj(_kettleWrok, _tempContaner, active: false);
        Timeline()
            .Add(flying.MoveTo(_kettleWrok.Position, 0.5f)).Join(flying.ScaleTo(1, 0.5f))
            .Call(() => PlaySpecilSound("14water")).Call(flying.Destroy).Call(() => watering.Show().Play())
            .Wait(1)
            .Call(watering.HideChildren)
            .Add(watering.ScaleTo(0, 0.5f))
            .Call(watering.Destroy).Call(() => InitCollectByIndex(index));
    }

    void InitCollectByIndex(int index)
    {
        // Read before MoveTo, which changes tree.Shown; afterwards the stage to fade out could not
        // be found.
        var old = _collectPart.GetChild(tree.Shown);
        if (!tree.MoveTo(index))
            return;

        var grown = _collectPart.GetChild(index).Show();
        // The first stage appears at once, without a cross-fade.
        if (index == 1)
        {
            Arrive();
            return;
        }

        var fade = grown.Require<FadeGroup>();
        // Set to clear before the fade, or the new stage would show at full strength over the old
        // one.
        fade.Alpha = 0;
        Timeline().Add(fade.FadeTo(1, 0.5f)).Join(old.Require<FadeGroup>().FadeTo(0, 0.5f)).Call(Arrive);

        void Arrive()
        {
            old.Hide();
            grown.Play();
        }
    }
}
