using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of Easter Island's card.</summary>
public class BingoEasterCtrl_Base : RoomPanelCtrl
{
    /// <summary>The statue of each column.</summary>
    [Child("StoneMainConter/StoneMain")] protected SceneObject _stoneMain = null!;

    /// <summary>The tuft in which each of them waits.</summary>
    [Child("StoneMainConter/Grass")] protected SceneObject _grass = null!;
    [Child("Smoke")] protected SceneObject _smoke = null!;
}

/// <summary>A statue rises from the grass under each daubed bottom cell, and climbs the daubed cells above it.</summary>
public class BingoEasterPanelCtrl : BingoEasterCtrl_Base
{
    const float SecondsPerRow = 0.5f;

    static readonly Vector2 AboveGrass = new(0, 30);

    readonly ColumnMovers movers = new(downwards: false);

    protected override bool HasCovers => true;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        Uncover(result);
        var moves = movers.Advance(result);
        foreach (var (column, from, to) in moves)
            Raise(column, from, to);

        if (moves is [])
            Continue(result);
        else
            Continue(result, after: 1);
    }

    /// <summary>The way out of the grass takes as long as one row, however far it leads.</summary>
    void Raise(int column, int? from, int to)
    {
        var statue = _stoneMain.GetChild(column);
        ShowSomke(_grass.GetChild(column).ToWorld(AboveGrass));
        PlaySpecilSound("easter_raise");

        // A longer climb that is still under way would end later, and pull the statue back.
        statue.KillTweens();
        statue.Play("Climb")
            .MoveTo(CellAt(column, to).NodeObj.Position, (from - to ?? 1) * SecondsPerRow)
            .Then(() => statue.Play(to == TopRow ? "Summit" : "Settle"));
    }

    void ShowSomke(Vector2 position) => _smoke.SpawnFor(1, position);
}
