/*
 * Plays out each daub on the prison card: cages fade, daubed powers strike and the prisoner walks
 * towards the top row. DoNodeSelectSpecilAction hands a result with a figure to ShowEvil, which
 * fires the waiting powers through Shock and queues the walk through StartMove. Walks play one
 * after another in a shared queue, and the bingo scene waits for that queue. A shock runs on its
 * own timer beside the queue and pauses the walk that is current when it strikes.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the prison island's card.</summary>
public class EvilIslandCtrl_Base : RoomPanelCtrl
{
    /// <summary>One for each column.</summary>
    [Child("Cages")] protected SceneObject _cages = null!;
    [Child("Power")] protected Image _power = null!;
    [Child("EvilContaner/Evil")] protected Evil_IC evilIc = null!;

    /// <summary>One for each column.</summary>
    [Child("EvilContaner/EvilRunAwayPos")] protected SceneObject _evilRunAwayPos = null!;
    [Child("FlashEffect")] protected SceneObject _flashEffect = null!;

    /// <summary>The prisoner.</summary>
    protected class Evil_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly Image icon = self.Find<Image>("Icon");
        public readonly SceneObject light = self.Find("Light");
        public readonly SceneObject lifeBar = self.Find("LifeBar");
    }
}

/// <summary>A prisoner roams the daubed cells and escapes through the top row, unless three shocks stop him first.</summary>
public class EvilIslandPanelCtrl : EvilIslandCtrl_Base
{
    const float StepSeconds = 0.3f;

    static readonly Color Beaten = "#808080";

    readonly SceneQueue walks = new();

    /// <summary>The icons on daubed power cells that have not struck yet.</summary>
    readonly List<SceneObject> waitingPowers = [];

    int lives = 3;
    /// <summary>
    /// Set when the escape is queued, not when it is played, so ShowEvil adds no walk behind it.
    /// </summary>
    bool isEscaping;
    bool hasLost;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (PieceOf(result) == RoomPiece.EvilPower)
            waitingPowers.Add(PutOnCell(_power.Object, result));
        if (result.Node.VertIndex == TopRow)
            _cages.GetChild(result.Node.HoriIndex).Require<Image>().FadeTo(0, 0.5f);
        // A power daubed while the result has no figure stays in waitingPowers until a later
        // result brings one.
        if (result.Progress.Figure is { Player: not null } info)
            ShowEvil(info);
        Continue(result, after: 0.1f);
    }

    /// <summary>
    /// On BingoError the base effect follows a second after the loss, and hasLost keeps a repeated
    /// error from showing the loss twice.
    /// </summary>
    protected override void ShowBingoEffect(TaskQuence queue)
    {
        if (ResultOf(queue).Progress.State != PanelSate.BingoError)
        {
            base.ShowBingoEffect(queue);
            return;
        }

        if (!hasLost)
            ShowLoss();
        hasLost = true;
        this.After(1, () => base.ShowBingoEffect(queue));
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo) => walks.WhenOver(showBingo);

    void ShowEvil(PlayerMoveData info)
    {
        if (!evilIc.self.ActiveSelf)
        {
            // With a path he must appear at its start, because the walk queued below begins there.
            evilIc.self.Show().Position = PositionOf(info.MovePath is [] ? info.Player! : info.MoveStartNode!);
            UpdateEvilPowers(lives);
        }

        // Copied before the clearing, because Shock runs 0.1 s later and a power daubed in between
        // belongs to the next strike.
        List<SceneObject> powers = [.. waitingPowers];
        waitingPowers.Clear();
        if (powers.Count > 0)
            this.After(0.1f, () => Shock(powers, info.Power));
        // DoPlayerMove reads the last node of the path, so an empty path must not get that far.
        if (info.MovePath.Count > 0 && !isEscaping)
            StartMove(info);
    }

    /// <summary>Queues a walk. The rule plans no further wander until all have been walked.</summary>
    void StartMove(PlayerMoveData info)
    {
        var live = VLPCD.GetCollectData(PanelData, info);
        live.CanRamdomMove = false;
        isEscaping = info.IsRightPath;
        walks.Enqueue(() => DoPlayerMove(info));
        walks.WhenOver(() => live.CanRamdomMove = true);
    }

    Sequence DoPlayerMove(PlayerMoveData info)
    {
        var walk = Walk(evilIc.self, info, StepSeconds, onStep: (_, _) => evilIc.self.Play());
        // A path ending in the top row gets one more step, to the run-away position of that same
        // column.
        return info.MovePath[^1] is { VertIndex: TopRow } last
            ? walk.Add(evilIc.self.MoveTo(_evilRunAwayPos.GetChild(last.HoriIndex).Position, StepSeconds).With(Ease.Linear))
            : walk;
    }

    void Shock(List<SceneObject> powers, int livesLeft)
    {
        // Kept in a local so that the timer below resumes the walk paused here, whatever is
        // current by then. It is null when no walk is running.
        var walk = walks.Current;
        walk?.Pause();
        PlaySpecilSound("alcatraz_stroke");
        foreach (var power in powers)
        {
            var flash = _flashEffect.Spawn(power.Position, evilIc.self);
            Timeline()
                .Add(flash.LocalMoveTo(Vector2.Zero, 0.5f)).Call(() => evilIc.light.Show().Play())
                .Wait(0.5f).Call(flash.Destroy).Call(power.Hide);
        }

        // Each flash flies for 0.5 s and is destroyed 0.5 s later, so the walk resumes half a
        // second after the flashes are gone.
        this.After(1.5f, () =>
        {
            evilIc.light.Stop();
            evilIc.light.Hide();
            // The minimum keeps lives from rising: with 1 shown, a shock that carries 2 leaves 1.
            UpdateEvilPowers(Math.Min(lives, livesLeft));
            walk?.Resume();
        });
    }

    void UpdateEvilPowers(int value)
    {
        lives = value;
        evilIc.lifeBar.ShowFirst(value);
        evilIc.icon.Color = value > 0 ? Color.White : Beaten;
    }
}
