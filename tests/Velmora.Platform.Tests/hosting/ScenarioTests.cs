/*
 * Plays whole runs of the game, with quits, kills and restarts, and checks what survives them.
 * Each test starts the sample scene through AtSample, chains player actions and reads results back
 * with Text or Read.
 */
using Velmora.Platform.Device;

namespace Velmora.Platform.Tests.Hosting;

public class ScenarioTests
{
    static Scenario AtSample() => Scenario.Start(launch: () => SampleScene.Build());

    [Fact]
    public void Closing_the_window_keeps_the_last_click_and_a_kill_loses_only_what_was_unsaved()
    {
        using var game = AtSample();

        // The polled count is back at 0 after the restart, so only the clicked count is stored.
        game.Step().Click("Count").CloseWindow().Restart().Step();
        Assert.Equal("1 clicked, 0 polled", game.Text("Counts"));

        // Starting from 1, the first click is saved during the second of waiting and makes 2; the
        // next is killed before a save and is lost.
        game.Click("Count").Wait(1).Click("Count").Kill().Restart().Step();
        Assert.Equal("2 clicked, 0 polled", game.Text("Counts"));
    }

    [Fact]
    public void The_calendar_runs_on_across_a_quit_and_a_restart()
    {
        using var game = AtSample();
        var start = game.Read(() => Clock.UtcNow);

        game.WaitUntil(() => Clock.UtcNow >= start.AddSeconds(30)).Run(App.Quit);
        Assert.False(game.IsRunning);
        game.Restart(after: TimeSpan.FromHours(1));

        // 30 seconds of play and 3600 seconds away make 3630; the tolerance leaves room for the
        // length of a frame.
        Assert.Equal(3630, game.Read(() => Clock.UtcNow - start).TotalSeconds, tolerance: 0.1);
    }

    [Fact]
    public void A_fault_fails_the_step_in_which_it_happens()
    {
        using var game = AtSample();

        var failure = Assert.ThrowsAny<Exception>(() => game.Run(() => Assets.Sprite("No/Such/Sprite")));

        Assert.Contains("No/Such/Sprite", failure.Message);
    }
}
