/*
 * Plays the duel in which each daubed mark makes one fighter strike the other. OnStart shows the
 * arena and then the idle motions; Strike stops these, builds a sequence with ShowAttackAni and
 * ends it with idling again, or with the defeat and the final clip. The score comes from the
 * result's progress, while the hit points on screen follow it after the blow. isDecided is set as
 * soon as the deciding strike begins, and DoNodeSelectSpecilAction then starts no more.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the colosseum's card.</summary>
public class ColosseumCtrl_Base : RoomPanelCtrl
{
    [Child("AttackPart")] protected SceneObject _attackPart = null!;
    [Child("AttackPart/Mask/Man")] protected AttackerItem_IC manIc = null!;
    [Child("AttackPart/Mask/Bear")] protected AttackerItem_IC bearIc = null!;
    [Child("TempContaner/BearMark")] protected SceneObject _bearMark = null!;
    [Child("TempContaner/ManMark")] protected SceneObject _manMark = null!;
    [Child("TempContaner/AttackEffect")] protected SceneObject _attackEffect = null!;

    /// <summary>A fighter.</summary>
    protected class AttackerItem_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly SceneObject icons = self.Find("Icons");
        public readonly Image icon = self.Find<Image>("Icons/Icon");
        public readonly Image lossIcon = self.Find<Image>("Icons/LossIcon");
        public readonly Image light = self.Find<Image>("Icons/Light");
        public readonly SceneObject hp = self.Find("Hp");

        /// <summary>Where his opponent stands to strike him.</summary>
        public readonly SceneObject attckPos = self.Find("AttckPos");

        public int HitPoints => hp.Children.Count(point => point.ActiveSelf);
    }
}

/// <summary>A gladiator and a bear trade blows, one for each of their marks that is daubed. The first to land three wins.</summary>
public class ColosseumPanelCtrl : ColosseumCtrl_Base
{
    const float Beat = 0.3f;

    /// <summary>The deciding strike has begun. A power's daub that is shown after it strikes nobody.</summary>
    bool isDecided;

    protected override void OnStart()
    {
        base.OnStart();
        _attackPart.Play("StartShow");
        this.After(1.5f, PlayIdles);
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (HasPiece(result) && !isDecided)
            Strike(result);
        // Shorter than the three-second strike, so another daub can be shown while it is still
        // playing.
        Continue(result, after: HasPiece(result) ? 2 : 0.1f);
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo) => this.After(1, showBingo);

    static void ShowDefeat(AttackerItem_IC fighter)
    {
        fighter.icon.FadeTo(0, Beat);
        fighter.lossIcon.Object.Show();
        // Made clear first, so that it fades in while the other picture fades out.
        fighter.lossIcon.Color = Color.Clear;
        fighter.lossIcon.ColorTo(Color.White, Beat);
    }

    void PlayIdles()
    {
        manIc.self.Play();
        bearIc.self.Play();
    }

    void Strike(NodeSelectResult result)
    {
        var byMan = PieceOf(result) == RoomPiece.ManStrike;
        var (striker, target, mark, strikes) = byMan
            ? (manIc, bearIc, _manMark, result.Progress.ManStrikes)
            : (bearIc, manIc, _bearMark, result.Progress.BearStrikes);
        // With three strikes to win, a count of 2 leaves 1 point and a count of 3 leaves 0, which
        // decides the duel.
        var hp = BingoVelmraPanel.StrikesToWin - strikes;
        isDecided = hp <= 0;
        manIc.self.Stop(rewind: true);
        bearIc.self.Stop(rewind: true);

        // Strikes may be shown out of order. If the second has already left 1 point, the first,
        // which would leave 2, must not give one back, so the lower number stays.
        var scene = ShowAttackAni(result.Node, mark, target, striker).Call(() => target.hp.ShowFirst(Math.Min(hp, target.HitPoints)));
        if (hp > 0)
            scene.Call(PlayIdles);
        else
            scene.Call(() => ShowDefeat(target)).Wait(Beat).Call(() => _attackPart.Play(byMan ? "Win" : "Loss"));

        // The loss is reported only after the scene has played, and a daub that also made a bingo
        // does not count as one.
        if (result.Progress.State == PanelSate.BingoError && !MadeBingo(result))
            scene.Wait(1).Call(ReportLoss).Call(ShowLoss);
    }

    /// <summary>Three seconds: the mark throbs on its cell and flies to the striker, who lunges.</summary>
    Sequence ShowAttackAni(BingoNode node, SceneObject markTemplate, AttackerItem_IC target, AttackerItem_IC striker)
    {
        var mark = markTemplate.Spawn(PositionOf(node));
        // The throb takes 1 second, the flight 0.5, the lunge 0.3, the way back 0.3 and the rest
        // 0.9.
        return Timeline()
            .Add(mark.ScaleTo(0.7f, 0.2f).Yoyo(5))
            .Add(mark.MoveTo(striker.self.Position, 0.5f))
            .Call(mark.Destroy).Call(striker.self.BringToFront).Call(() => striker.icons.Play())
            .Add(striker.icons.MoveTo(target.attckPos.Position, Beat))
            .Call(() => ShowHit(target))
            .Add(striker.icons.LocalMoveTo(Vector2.Zero, Beat))
            .Wait(0.9f)
            .Call(target.light.Object.Hide);
    }

    void ShowHit(AttackerItem_IC target)
    {
        PlaySpecilSound("12sword");
        _attackEffect.SpawnFor(1.2f, target.self.Position);
        target.light.Object.Show();
        // An earlier hit has faded the light, so each flash starts again from full white.
        target.light.Color = Color.White;
        target.light.FadeTo(0.5f, Beat).Yoyo(3);
        target.icons.LocalMoveXTo(-10, Beat).Yoyo(3);
    }
}
