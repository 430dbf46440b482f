using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Framework;

public class SandboxTests
{
    /// <summary>
    /// Every test plays in a copy of the game of its own, and each copy that stayed loaded would hold some 5 MB of its test process
    /// until the process ended: nothing of a game that was closed or killed may go on holding it, no timer, thread or handler.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_that_has_ended_is_unloaded(bool killed)
    {
        var game = PlayedAndEnded(killed);
        for (var collections = 0; game.IsAlive && collections < 20; collections++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(game.IsAlive, "Something still holds the copy of the game after 20 collections.");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PlayedAndEnded(bool killed)
    {
        using var game = Scenario.Start().ClickWhenReady("WelcomeUI/Accept").Wait(3);
        var copy = new WeakReference(game.Read(() => AssemblyLoadContext.GetLoadContext(typeof(PDM).Assembly)));
        _ = killed ? game.Kill() : game.CloseWindow();
        return copy;
    }
}
