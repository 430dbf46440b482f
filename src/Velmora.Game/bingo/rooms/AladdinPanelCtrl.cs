/*
 * Sends a lamp along the row of a daubed piece and shows what it did there.
 * DoNodeSelectSpecilAction starts FlyLamp and continues the round without waiting for it. FlyLamp
 * runs on its own timeline, which starts Sweep as the lamp sets off along the row. Sweep then
 * passes each cell to TurnToDiamond, which shows the chained daub for that cell, if there is one,
 * before the diamond replaces it.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the desert palace's card.</summary>
public class AladdinCtrl_Base : RoomPanelCtrl
{
    [Child("TempContaner")] protected SceneObject _tempContaner = null!;
    [Child("TempContaner/Smoke")] protected SceneObject _smoke = null!;
    [Child("TempContaner/Lamp")] protected SceneObject _lamp = null!;
    [Child("TempContaner/Diamon")] protected SceneObject _diamon = null!;
}

/// <summary>A daubed lamp sweeps along its row, and its smoke turns every cell into a diamond.</summary>
public class AladdinPanelCtrl : AladdinCtrl_Base
{
    const int LastColumn = 4;

    static readonly Vector2 Overshoot = new(100, 0);

    /// <summary>Where the lamp flies, from the middle of the cells that it sweeps.</summary>
    public Vector2 lampMoveOffset = new(30, 30);

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        // A daub from another daub's chain flies no lamp of its own.
        if (HasPiece(result) && !IsChainDaub(result))
            FlyLamp(result);
        Continue(result);
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo) => this.After(3, showBingo);

    void FlyLamp(NodeSelectResult result)
    {
        var lamp = _lamp.Spawn(PositionOf(result.Node));
        lamp.Scale = new Vector2(0.5f);
        Timeline()
            .Add(lamp.ScaleTo(1, 0.2f).Yoyo(5))
            .Add(lamp.LocalMoveTo(Over(0), 0.5f)).Join(lamp.RotateTo(18, 0.5f))
            .Call(() => lamp.Play()).Call(() => Sweep(result))
            .Add(lamp.LocalMoveTo(Over(LastColumn) + Overshoot, 2).With(Ease.Linear))
            .Add(lamp.ScaleTo(0, 0.5f))
            .Call(lamp.Destroy);

        Vector2 Over(int column) => _tempContaner.ToLocal(CellAt(column, result.Node.VertIndex).NodeObj.Position) + lampMoveOffset;
    }

    void Sweep(NodeSelectResult result)
    {
        var sweep = Timeline();
        for (var column = 0; column <= LastColumn; column++)
        {
            // Declared inside the loop so that each delayed call keeps its own cell; column is
            // shared by them and would be 5 by then.
            var cell = CellAt(column, result.Node.VertIndex);
            // Smoke rises at 0, 0.4, 0.8, 1.2 and 1.6 seconds, in step with the lamp's two-second
            // flight, and each diamond follows half a second after its smoke.
            sweep.Call(() => ShowSmokeObject(cell)).Call(() => this.After(0.5f, () => TurnToDiamond(cell, result))).Wait(0.4f);
        }
    }

    void TurnToDiamond(BingoGridNode cell, NodeSelectResult lampDaub)
    {
        if (lampDaub.ChainDaubs.FirstOrDefault(daub => daub.IsRight && daub.Node == cell.NodeData) is { } rowDaub)
            DoSelectRightNode(rowDaub);
        ReplaceCell(cell, _diamon);
    }

    void ShowSmokeObject(BingoGridNode cell)
    {
        PlaySpecilSound("10bomb");
        _smoke.SpawnFor(1.4f, cell.NodeObj.Position);
    }
}
