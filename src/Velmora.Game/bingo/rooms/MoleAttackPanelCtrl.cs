/*
 * Moves a mole from hole to hole on the meadow's card and lets a hammer strike it.
 * DoCallNumberThing counts balls and selects a free cell, and the select type it passes makes
 * DoNodeSelectSpecilAction open a hole there through DoDiglettShow. A daubed piece sends a hammer
 * to the current hole instead. The hole's parts are stored on its cell, and nowDiglettNode tells
 * which cell is current. The idle loop lives in the shared scheduler, so it is stopped on each
 * move and when the panel is destroyed.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the meadow's card.</summary>
public class MoleAttackCtrl_Base : RoomPanelCtrl
{
    [Child("HoleItem")] protected SceneObject _holeItem = null!;
    [Child("Hammer")] protected SceneObject _hammer = null!;
    [Child("TempContaner")] protected SceneObject _tempContaner = null!;

    /// <summary>A hole and its mole, which is either standing or struck.</summary>
    protected class HoleItem_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject digLett = self.Find("DigLett");
        public readonly SceneObject show = self.Find("DigLett/Show");
        public readonly SceneObject attacked = self.Find("DigLett/Attacked");
        public readonly SpriteAnimaiton smoke = self.Find<SpriteAnimaiton>("Smoke");
    }

    /// <summary>A hammer, and the place from which it swings.</summary>
    protected class Hammer_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject icon = self.Find("Icon");
        public readonly SceneObject attackPos = self.Find("AttackPos");
    }
}

/// <summary>On every fifth ball the mole digs its way to an open cell, which daubs it. The hidden hammer catches the mole.</summary>
public class MoleAttackPanelCtrl : MoleAttackCtrl_Base
{
    public const string IdleClip = "DitlettIdle";

    const int BallsPerMole = 5;
    const string HoleKey = "hole";

    BingoGridNode? nowDiglettNode;
    int callNumberCount;

    /// <summary>
    /// Null until the first hole is dug, so callers must allow for a card without a mole.
    /// </summary>
    HoleItem_IC? CurrentHole => nowDiglettNode?.NodeObj.GetData<HoleItem_IC?>(this, HoleKey);

    public override void DoCallNumberThing(int number)
    {
        base.DoCallNumberThing(number);
        // The count comes after the play check, so balls called out of play do not count. Balls 5,
        // 10 and 15 in play bring a mole.
        if (!IsInPlay || ++callNumberCount % BallsPerMole != 0)
            return;

        // When no cell qualifies, this turn passes without a mole and the next chance is five
        // balls later.
        if (PanelData.FindCanUseNoCenterNode(node => VLPCD.GetSpecilType(node) == VLPCD.NoPiece) is { } free)
            SelectNode(BingoNodeToGridNode(free), VLPCD.Nst_CommonSpecil);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _holeItem.Hide();
    }

    protected override void OnDestroy()
    {
        // The scheduler outlives the panel and would go on calling ShowDiglettIdleAni on it.
        StopIdling();
        base.OnDestroy();
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (HasPiece(result))
            ShowHammerAttack(CellOf(result));
        if (result.SelectType is VLPCD.Nst_CommonSpecil or BCCDAF.Nst_StartFree)
            DoDiglettShow(CellOf(result));
        Continue(result);
    }

    /// <summary>
    /// The hammer strikes 1.2 s after its daub, so the struck mole is on view before the bingo
    /// shows.
    /// </summary>
    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo) => this.After(3, showBingo);

    void DoDiglettShow(BingoGridNode cell)
    {
        // The old hole is read before nowDiglettNode changes, since CurrentHole follows that
        // field. It is null for the first mole.
        var (old, hole) = (CurrentHole, new HoleItem_IC(_holeItem.Spawn(cell.NodeObj.Position, _tempContaner)));
        cell.NodeObj.AddData(this, HoleKey, hole);
        nowDiglettNode = cell;

        // A mole is taller than its cell, so the hole with the mole in it lies in front.
        old?.self.BringToFront();
        // CurrentHole is already the new hole, whose mole is not up yet, so the idle loop must
        // rest until Surface starts it again.
        StopIdling();
        old?.show.Stop(IdleClip, rewind: true);
        Timeline().Call(Dig).Wait(1).Call(Surface);

        void Dig()
        {
            PlaySpecilSound("6mole");
            hole.smoke.Object.Show();
            hole.smoke.OlderPlay();
            old?.show.Require<ClipPlayer>().ReserverPlay();
        }

        void Surface()
        {
            old?.show.Hide();
            old?.self.SendToBack();
            hole.show.Show().Play();
            // The pause is drawn once for each surfacing, between 3 and 6 s.
            SchudleManger.I.LoopSchudle(ShowDiglettIdleAni, RandomHelper.Random(3f, 6f));
        }
    }

    bool ShowDiglettIdleAni(float elapsed, int callCount) => CurrentHole?.show.Play(IdleClip) is not null;

    void StopIdling() => SchudleManger.I.RemoveLoopSchudle(ShowDiglettIdleAni);

    /// <summary>
    /// The target is fixed at launch, so the blow falls on that hole even if the mole moves on
    /// meanwhile. A hole becomes current 1 s before its mole surfaces, and a hammer needs 1.2 s to
    /// strike, so the mole is up by then.
    /// </summary>
    void ShowHammerAttack(BingoGridNode cell)
    {
        if (CurrentHole is not { } target)
            return;

        var hammer = new Hammer_IC(_hammer.Spawn(cell.NodeObj.Position, _tempContaner));
        Timeline()
            .Add(hammer.self.ScaleTo(1, 0.5f))
            .Wait(0.2f)
            .Add(hammer.self.MoveTo(target.self.Position, 0.5f)).Join(hammer.icon.LocalMoveTo(hammer.attackPos.LocalPosition, 0.5f))
            .Call(Strike)
            .Wait(2)
            .Call(hammer.self.Destroy);

        // Swaps the standing mole for the struck one at the moment the hammer arrives.
        void Strike()
        {
            PlaySpecilSound("6hit");
            target.show.Hide();
            target.attacked.Show().Play();
            hammer.self.Play();
        }
    }
}
