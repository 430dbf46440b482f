/*
 * Uncovers each daubed cell and, where it held a piece, plays a firefly that hovers and bursts
 * before the chain daubs are shown. The scene runs on its own timeline, and Continue gets a delay
 * of the same length, so HoverSeconds ties the two together.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the night forest's card.</summary>
public class TheFireflyCtrl_Base : RoomPanelCtrl
{
    [Child("TheFirefly")] protected SceneObject _theFirefly = null!;
    [Child("Explode")] protected SceneObject _explode = null!;
    [Child("ExplodeContaner")] protected SceneObject _explodeContaner = null!;
    [Child("SamllLight")] protected SceneObject _samllLight = null!;
}

/// <summary>A daub lights its dark cell. A firefly hovers for a moment, and then lights its row and column.</summary>
public class TheFireflyPanelCtrl : TheFireflyCtrl_Base
{
    const float HoverSeconds = 1;

    protected override bool HasCovers => true;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        Uncover(result);
        if (HasPiece(result))
        {
            // The cell's position is asked for again at the burst, since paging may have moved the
            // cell during the hover.
            Timeline()
                .Call(() => ShowFireFly(PositionOf(result.Node)))
                .Wait(HoverSeconds)
                .Call(() => ShowExplode(PositionOf(result.Node))).Call(() => ShowChainDaubs(result));
        }

        // Without a piece there is nothing to wait for, so the delay is 0.
        Continue(result, after: HasPiece(result) ? HoverSeconds : 0);
    }

    void ShowFireFly(Vector2 position) => _theFirefly.SpawnFor(HoverSeconds, position, _explodeContaner);

    void ShowExplode(Vector2 position)
    {
        PlaySpecilSound("dark_firefly");
        _explode.SpawnFor(0.5f, position, _explodeContaner).Play();
    }
}
