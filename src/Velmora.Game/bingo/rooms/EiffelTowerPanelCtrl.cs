using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the tower's card.</summary>
public class EiffelTowerCtrl_Base : RoomPanelCtrl
{
    [Child("CollectPart/Monkey")] protected SceneObject _monkey = null!;
    [Child("CollectPart/Banana")] protected SceneObject _banana = null!;
    [Child("CollectPart/DownIcon")] protected SceneObject _downIcon = null!;
    [Child("CollectPart/UpIcon")] protected SceneObject _upIcon = null!;

    /// <summary>Child k is at the monkey's height after k steps.</summary>
    [Child("CollectPart/MovePoss")] protected SceneObject _movePoss = null!;
}

/// <summary>Each daubed arrow moves the monkey a step up or down the tower. At the top it takes the banana.</summary>
public class EiffelTowerPanelCtrl : EiffelTowerCtrl_Base
{
    const int Top = BingoVelmraPanel.TowerHeight;

    int height;
    int shownArrows;

    public override bool RulerCanRamdomDad() => false;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (HasPiece(result))
        {
            PutOnCell(PieceOf(result) == RoomPiece.StepUp ? _upIcon : _downIcon, result);
            PlaySpecilSound("18monkey");
            shownArrows++;
            ClimbTo(HeightAfter(result));
        }

        Continue(result, after: MadeBingo(result) ? 1 : 0.1f);
    }

    // A power's daub is shown late, perhaps after a later one. Once every arrow is shown, the monkey must be where the rule has it.
    int HeightAfter(NodeSelectResult result)
    {
        var daubedArrows = PanelData.AllNodes.Count(cell => cell.IsDaubed && VLPCD.GetSpecilType(cell) != VLPCD.NoPiece);
        return shownArrows == daubedArrows ? PanelData.GetData(VLPCD.PanelCollectData, 0) : result.Progress.Count;
    }

    void ClimbTo(int step)
    {
        if (step == height || height == Top)
            return;

        height = Math.Min(step, Top);
        _monkey.KillTweens();
        _monkey.MoveYTo(_movePoss.GetChild(height).Position.Y, 0.5f).With(Ease.InOutBack);
        if (height == Top)
            _banana.LocalMoveYTo(_banana.LocalPosition.Y + 20, 0.3f).With(Ease.OutBack).After(0.3f).Then(_banana.Hide);
    }
}
