/*
 * Turns each daubed piece into a cannon shot at the boulder whose turn it is. The daub handler
 * puts a bullet on the cell, and LoadCannon flies it to the cannon and works out from the running
 * count which boulder to hit. ShowAttackStone then aims, fires and, on a breaking shot, hides the
 * boulder and drains the water with the same child index. The children of _stones and _waterLines
 * must therefore stay in matching order.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the waterfall's card.</summary>
public class BigWaterFallsCtrl_Base : RoomPanelCtrl
{
    /// <summary>Child i is the water that stone i holds back.</summary>
    [Child("WaterLines")] protected SceneObject _waterLines = null!;
    [Child("Stones")] protected SceneObject _stones = null!;
    [Child("Cannon")] protected SceneObject _cannon = null!;
    [Child("Cannon/BulletStartPos")] protected SceneObject _bulletStartPos = null!;
    [Child("Smoke")] protected SceneObject _smoke = null!;
    [Child("StoneAni")] protected SceneObject _stoneAni = null!;
    [Child("Bullet")] protected SceneObject _bullet = null!;
    [Child("BulletIcon")] protected SceneObject _bulletIcon = null!;
}

/// <summary>Each daubed stone is fired from the cannon on the free cell. Every third shot breaks a boulder and lets its water go.</summary>
public class BigWaterFallsPanelCtrl : BigWaterFallsCtrl_Base
{
    const int ShotsPerStone = 3;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.SelectType == BCCDAF.Nst_StartFree)
        {
            ShowSomke(PositionOf(result.Node));
            // Only the smoke takes the free cell's position; the cannon appears where it already
            // stands.
            _cannon.Show();
        }
        else if (HasPiece(result))
        {
            LoadCannon(PutOnCell(_bulletIcon, result).GetChild(0), result.Progress.Count);
        }

        // A shot that has to turn the cannon lands after 0.5 + 0.5 + 0.5 + 0.3 + 0.2 = 2 seconds.
        Continue(result, after: HasPiece(result) ? 2 : 0);
    }

    void LoadCannon(SceneObject shot, int count)
    {
        // Counts 1 to 3 give boulder 0 and counts 4 to 6 boulder 1; counts 3 and 6 leave no
        // remainder below, so those shots break theirs.
        var index = (count - 1) / ShotsPerStone;
        this.After(0.5f, () =>
        {
            var flying = shot.Spawn(shot.Position, Object);
            shot.Destroy();
            Timeline()
                .Add(flying.MoveTo(_cannon.Position, 0.5f))
                .Call(flying.Destroy)
                .Call(() => ShowAttackStone(_stones.GetChild(index), _waterLines.GetChild(index), count % ShotsPerStone == 0));
        });
    }

    void ShowAttackStone(SceneObject stone, SceneObject water, bool isDestroy)
    {
        if (isDestroy)
            PlaySpecilSound("iguazu_fall");

        var attack = Timeline();
        var aim = stone.Position - _cannon.Position;
        // The aim turned back by the cannon's rotation: X is how far the stone lies off the
        // barrel's line. With aim (100, 100) and rotation -45 it is 0, and the cannon need not
        // turn.
        var offAxis = Vector2.Transform(aim, Matrix3x2.CreateRotation(float.DegreesToRadians(-_cannon.Rotation))).X;
        if (Math.Abs(offAxis) > 1)
            attack.Add(_cannon.RotateTo(float.RadiansToDegrees(-MathF.Atan(aim.X / aim.Y)), 0.5f));

        // The picture shakes instead of the stone, whose position the smoke and the break still
        // read.
        var picture = stone.GetChild(0);
        attack.Call(() => _cannon.Play()).Wait(0.3f)
            .Call(() => Fire(stone)).Wait(0.2f)
            .Add(picture.LocalMoveTo(new Vector2(-20, 20), 0.15f)).Add(picture.LocalMoveTo(Vector2.Zero, 0.15f));
        if (isDestroy)
            attack.Call(stone.Hide).Call(() => ShowStoneBreak(stone.Position)).Add(water.Require<Image>().FillTo(0, 0.5f));
    }

    void Fire(SceneObject stone)
    {
        PlaySpecilSound("iguazu_fire");
        var ball = _bullet.Spawn(_bulletStartPos.Position);
        Timeline().Add(ball.MoveTo(stone.Position, 0.2f)).Call(ball.Destroy).Call(() => ShowSomke(stone.Position));
    }

    void ShowSomke(Vector2 pos) => _smoke.SpawnFor(0.5f, pos);

    void ShowStoneBreak(Vector2 pos) => _stoneAni.SpawnFor(0.5f, pos);
}
