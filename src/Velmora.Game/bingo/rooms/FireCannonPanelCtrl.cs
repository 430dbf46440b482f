/*
 * Shows the daubs of the sea fort as a filling power bar and, when the bar is full, as a cannon
 * shot. An ordinary daub moves the charge and may start ShowFireConnon, whose timeline ends by
 * showing the chain daubs of that result. Those come back through DoNodeSelectSpecilAction as
 * chain daubs, which explode and leave a trace but do not charge the bar.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the sea fort's card.</summary>
public class FireCannonCtrl_Base : RoomPanelCtrl
{
    [Child("CollectPart")] protected CollectPart_IC cic = null!;
    [Child("TempContaner/ExplodeEffect")] protected SceneObject _explodeEffect = null!;
    [Child("TempContaner/Trace")] protected SceneObject _trace = null!;

    /// <summary>The cannon, its rack with a shell for each shot, and its power bar.</summary>
    protected class CollectPart_IC(SceneObject self)
    {
        public readonly SceneObject cannon = self.Find("Cannon");
        public readonly SceneObject shellPos = self.Find("Cannon/ShellPos");
        public readonly SceneObject shells = self.Find("ShellStage/Shells");
        public readonly SceneObject power = self.Find("ShellStage/Power");
    }
}

/// <summary>Daubs fill a power bar. Each third one fires a shell, which burns a cell and its neighbours.</summary>
public class FireCannonPanelCtrl : FireCannonCtrl_Base
{
    const int DaubsPerShot = BingoVelmraPanel.DaubsPerEffect;

    readonly Headway charge = new();

    public override bool RulerCanRamdomDad() => false;

    protected override void OnStart()
    {
        base.OnStart();
        cic.power.HideChildren();
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var count = result.Progress.Count;
        var isFull = count > 0 && count % DaubsPerShot == 0;
        if (IsChainDaub(result))
        {
            ShowExplodeObject(CellOf(result));
            ReplaceCell(CellOf(result), _trace);
        }
        else
        {
            charge.MoveTo(count);
            // Shows a full bar rather than an empty one on the firing daub: with three daubs per
            // shot, counts 1, 2, 3, 4 light 1, 2, 3, 1 parts, and 0 lights none.
            cic.power.ShowFirst((charge.Shown - 1) % DaubsPerShot + 1);
            if (isFull)
                ShowFireConnon(result);
        }

        // Loading, firing and flight take 1.05 s in all, so a bingo made by a full bar waits until
        // the shell has landed.
        Continue(result, after: isFull && MadeBingo(result) ? 2 : 0.1f);
    }

    void ShowFireConnon(NodeSelectResult result)
    {
        // Without a chain daub there is nothing to aim at, so the bar stays full until the next
        // daub redraws it.
        if (result.ChainDaubs.FirstOrDefault() is not { } target)
            return;

        // Count is a multiple of DaubsPerShot here: with three per shot, 3 takes shell 0 and 6
        // takes shell 1.
        var shell = cic.shells.GetChild(result.Progress.Count / DaubsPerShot - 1);
        // The last call reads charge.Shown on landing, not at the start: 3 empties the bar, but a
        // fourth daub shown during the flight leaves 1 part lit.
        Timeline()
            .Add(shell.MoveTo(cic.shellPos.Position, 0.3f))
            .Call(shell.Hide).Call(() => cic.cannon.Play())
            .Wait(0.25f)
            .Call(() => PlaySpecilSound("22fire")).Call(() => shell.Show().Play())
            .Add(shell.MoveTo(PositionOf(target.Node), 0.5f))
            .Call(shell.Hide).Call(() => ShowChainDaubs(result)).Call(() => cic.power.ShowFirst(charge.Shown % DaubsPerShot));
    }

    void ShowExplodeObject(BingoGridNode cell) => _explodeEffect.SpawnFor(1.4f, cell.NodeObj.Position);
}
