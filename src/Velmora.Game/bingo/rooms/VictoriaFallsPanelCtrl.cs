using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the waterfall's card.</summary>
public class VictoriaFallsCtrl_Base : RoomPanelCtrl
{
    /// <summary>The stream. Both fish move in its space.</summary>
    [Child("GameMask")] protected SceneObject _gameMask = null!;
    [Child("GameMask/SmallFish")] protected SmallFish_IC smallFish = null!;
    [Child("GameMask/BigFish")] protected SceneObject _bigFish = null!;
    [Child("GameMask/FishStartPos")] protected SceneObject _fishStartPos = null!;
    [Child("GameMask/FishEndPos")] protected SceneObject _fishEndPos = null!;

    /// <summary>Its width spans the steps of the stream.</summary>
    [Child("ScalerPos")] protected SceneObject _scalerPos = null!;
    [Child("FishIcon")] protected SceneObject _fishIcon = null!;

    /// <summary>The player's fish.</summary>
    protected class SmallFish_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject alive = self.Find("Alive");
        public readonly SceneObject death = self.Find("Death");
        public readonly SceneObject lifeBar = self.Find("LifeBar");
        public readonly Image attackLight = self.Find<Image>("AttackLight");
    }
}

/// <summary>
/// A small fish swims a step for each daubed fish, and a big one follows it by a step for each ball.
/// This view decides play: the third bite loses the card.
/// </summary>
public class VictoriaFallsPanelCtrl : VictoriaFallsCtrl_Base
{
    const int NotEntered = -1;
    const int LastStep = BingoVelmraPanel.FishCount - 1;
    const float StepSeconds = 0.5f;

    int bigFishPos = NotEntered;
    readonly Headway smallFishPos = new(NotEntered);
    int smallFishPower = 3;

    public override void DoCallNumberThing(int number)
    {
        base.DoCallNumberThing(number);
        if (bigFishPos != NotEntered)
            this.After(0.6f, Chase);
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (HasPiece(result))
        {
            PutOnCell(_fishIcon, result);
            MoveSmallFish(result.Progress.Count - 1);
        }

        if (result.Node.GetData(VLPCD.NodeSpecilData, VLPCD.NoPiece) == RoomPiece.BigFishStart)
        {
            Enter(_bigFish);
            MoveBigFish(0);
        }

        Continue(result, after: MadeBingo(result) ? 1 : 0);
    }

    Vector2 GetMoveLocalPos(int index) =>
        _gameMask.ToLocal(_scalerPos.ToWorld(new Vector2(_scalerPos.Size.X * ((float)index / LastStep - 0.5f), 0)));

    void Enter(SceneObject fish) => fish.Show().LocalPosition = _fishStartPos.LocalPosition;

    void MoveSmallFish(int step)
    {
        // A daub shown after the last bite moves a dead fish no more.
        if (smallFishPower == 0)
            return;

        var isEntering = smallFishPos.Shown == NotEntered;
        if (!smallFishPos.MoveTo(step))
            return;

        if (isEntering)
            Enter(smallFish.self);
        smallFish.self.Play(step < LastStep ? "Dart" : "Cheer")
            .LocalMoveTo(step < LastStep ? GetMoveLocalPos(step) : _fishEndPos.LocalPosition, StepSeconds);
    }

    void MoveBigFish(int step)
    {
        bigFishPos = step;
        _bigFish.LocalMoveTo(GetMoveLocalPos(step), StepSeconds);
    }

    void Chase()
    {
        if (!IsInPlay)
            return;

        if (bigFishPos + 1 < smallFishPos.Shown)
            MoveBigFish(bigFishPos + 1);
        else
            ShowBigFishAttack(LoseALife);
    }

    void ShowBigFishAttack(Action callback)
    {
        var light = smallFish.attackLight;
        _bigFish.Play();
        Timeline()
            .Add(_bigFish.LocalMoveTo(GetMoveLocalPos(bigFishPos + 1), 0.2f))
            .Add(_bigFish.LocalMoveTo(GetMoveLocalPos(bigFishPos), 0.2f))
            .Call(() => light.Object.Show()).Call(() => light.DoAFlash(3))
            .Wait(0.6f)
            .Call(light.Object.Hide).Call(callback);
    }

    void LoseALife()
    {
        // A card that has won meanwhile keeps its bingo, and the demonstration only starts again after one.
        if (!IsInPlay || (IsRulePanel && smallFishPower == 1))
            return;

        UpdateFishPowers(--smallFishPower);
        if (smallFishPower > 0)
            return;

        PanelData.UpdatePanelState(PanelSate.BingoError);
        ReportLoss();
        this.After(1, ShowLoss);
    }

    void UpdateFishPowers(int value)
    {
        smallFish.lifeBar.ShowFirst(value);
        smallFish.alive.SetActive(value > 0);
        smallFish.death.SetActive(value == 0);
    }
}
