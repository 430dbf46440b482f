using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the bull run's card.</summary>
public class BingoMatadorCtrl_Base : RoomPanelCtrl
{
    [Child("CollectPart/Crow")] protected CollectItem_IC cow = null!;
    [Child("CollectPart/Man")] protected CollectItem_IC man = null!;
    [Child("CollectPart/Door")] protected CollectItem_IC door = null!;
    [Child("CollectPart/SmokeEffct")] protected SceneObject _smokeEffct = null!;

    /// <summary>A figure, with its look while it waits and its look at the end.</summary>
    protected class CollectItem_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject noraml = self.Find("Noraml");
        public readonly SceneObject win = self.Find("Win");

        public SceneObject ShowEndLook()
        {
            noraml.Hide();
            return win.Show();
        }
    }
}

/// <summary>The matador runs along the daubed cells and out of the door, unless they lead the bull to him first.</summary>
public class BingoMatadorPanelCtrl : BingoMatadorCtrl_Base
{
    const float WindUpSeconds = 1;
    const float RunSeconds = 2;

    bool isDecided;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (HasPiece(result))
            ShowSpecilItem(result.Node);

        // A bingo item wins without a chain, and then nobody runs.
        var chain = result.GetData<CTuple<BingoNode, BingoNode, List<BingoNode>>?>(VLPCD.PanelCollectData, null);
        if (chain is not null && !isDecided)
        {
            isDecided = true;

            // A power's daub is shown late, so either end of the chain may still be hidden.
            ShowSpecilItem(chain.A);
            ShowSpecilItem(chain.B);
            if (!result.IsGameFail)
                ShowWin(chain.C);
            else if (!MadeBingo(result))
                ShowGameFail(chain.C);
        }

        Continue(result, after: MadeBingo(result) || result.IsGameFail ? WindUpSeconds + RunSeconds : 0.1f);
    }

    CollectItem_IC? GetIcBySpecilType(int specilType) => specilType switch
    {
        RoomPiece.Matador => man,
        RoomPiece.Door => door,
        RoomPiece.Bull => cow,
        _ => null,
    };

    void ShowSpecilItem(BingoNode node)
    {
        if (GetIcBySpecilType(VLPCD.GetSpecilType(node)) is not { self.ActiveSelf: false } figure)
            return;

        figure.self.Show().Position = PositionOf(node);
        _smokeEffct.SpawnFor(0.9f, PositionOf(node));
    }

    void ShowWin(List<BingoNode> chain)
    {
        door.ShowEndLook();
        Run(man, chain.Select(PositionOf)).Add(man.self.ScaleTo(0, 0.3f));
    }

    void ShowGameFail(List<BingoNode> chain)
    {
        ReportLoss();
        Run(cow, chain.Select(PositionOf).Reverse().Append(man.self.Position))
            .Call(ShowLoss)
            .At(WindUpSeconds + RunSeconds - 0.4f, () => man.self.Play());
    }

    Sequence Run(CollectItem_IC figure, IEnumerable<Vector2> points)
    {
        var runner = figure.self;
        runner.BringToFront();
        figure.ShowEndLook().Play();
        return Timeline()
            .Wait(WindUpSeconds)
            .Add(runner.MoveAlong(points.Where(point => Vector2.Distance(point, runner.Position) >= 1), RunSeconds).With(Ease.Linear))
            .Join(runner.ScaleTo(1.1f, 0.4f).Yoyo(5));
    }
}
