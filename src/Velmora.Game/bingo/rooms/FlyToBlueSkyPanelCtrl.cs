using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the sky's card.</summary>
public class FlyToBlueSkyCtrl_Base : RoomPanelCtrl
{
    /// <summary>Child i holds the balloons back under column i.</summary>
    [Child("Line")] protected SceneObject _line = null!;
    [Child("Contaner/FreeMoveRange")] protected SceneObject _freeMoveRange = null!;
    [Child("Contaner/FreeMoveRange/Balloons")] protected SceneObject _balloons = null!;
    [Child("LineLight")] protected Image _lineLight = null!;
}

/// <summary>Daubs clear the clouds. When a way is open from the bottom row to the top, the balloons rise through it.</summary>
public class FlyToBlueSkyPanelCtrl : FlyToBlueSkyCtrl_Base
{
    static readonly Vector2 AboveLastCell = new(0, 200);
    static readonly Vector2 BelowLine = new(0, -30);

    protected override bool HasCovers => true;

    protected override void OnStart()
    {
        base.OnStart();
        _freeMoveRange.Play();
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        Uncover(result);
        Continue(result);
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo)
    {
        var chain = result.Progress.Chain;
        var line = _line.GetChild(chain[0].HoriIndex);
        PlaySpecilSound("8fly");
        _freeMoveRange.Stop();
        _lineLight.Object.Show().Position = line.Position;

        var flight = Timeline().Add(_lineLight.FadeTo(0.3f, 0.2f).Yoyo(4)).Call(line.Hide).Call(_lineLight.Object.Hide);
        foreach (var balloon in _balloons.Children)
            flight.Call(() => TakeOff(balloon, line, chain)).Wait(0.1f);
        flight.Wait(2.5f).Call(showBingo);
    }

    void TakeOff(SceneObject balloon, SceneObject line, IReadOnlyList<BingoNode> chain)
    {
        var gap = line.ToWorld(BelowLine);
        var sky = BingoNodeToGridNode(chain[^1]).NodeObj.ToWorld(AboveLastCell);
        var seconds = float.Lerp(0.1f, 0.5f, Math.Min(balloon.ToLocal(gap).Length() / 400, 1));

        // It fades at the very end, where it would hang over the card above.
        Timeline()
            .Add(balloon.MoveTo(gap, seconds)).Join(balloon.RotateTo(0, seconds))
            .Add(balloon.MoveAlong([.. chain.Select(PositionOf), sky], 3).With(Ease.Linear))
            .Join(balloon.Require<FadeGroup>().FadeTo(0, 0.3f).After(2.7f));
    }
}
