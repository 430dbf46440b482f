using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the jungle river's card.</summary>
public class AmazonRiverCtrl_Base : RoomPanelCtrl
{
    [Child("BigIcon")] protected SceneObject _bigIcon = null!;

    /// <summary>One span for each kind of piece, in order.</summary>
    [Child("CollectPart/Bridges")] protected SceneObject _bridges = null!;
    [Child("CollectPart/Car")] protected SceneObject _car = null!;
}

/// <summary>Each daubed span flies to its place in the bridge, and a car crosses it before the bingo.</summary>
public class AmazonRiverPanelCtrl : AmazonRiverCtrl_Base
{
    protected override void OnStart()
    {
        base.OnStart();
        _bridges.HideChildren();
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (HasPiece(result))
        {
            var span = _bridges.GetChild(PieceOf(result) - 1);
            CollectPiece(result, _bigIcon, sprite: null, "amazon_brige_puzzle", span, land: () => span.Show());
        }

        Continue(result, after: MadeBingo(result) ? CollectPieceSeconds : 0);
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo)
    {
        PlaySpecilSound("amazon_brige_car");
        _car.Show().Play();
        this.After(3, showBingo);
    }
}
