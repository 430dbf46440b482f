/*
 * Tests what separates an isolated test from the rest of the process. The attributes give each row
 * its own statics and a host, while Sandbox does the same for a single lambda. The static counter
 * below is the probe: its value tells which copy of the class is being looked at.
 */
namespace Velmora.Platform.Tests.Hosting;

public class IsolationTests
{
    static int visits;

    [IsolatedTheory(Seed = 7, FrameRate = 30)]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void Every_row_has_its_own_statics_and_a_running_host(Key key)
    {
        // Both rows expect 1, which holds only if the second row does not see the first one's
        // increment.
        Assert.Equal(1, ++visits);
        Assert.Equal(7, EngineRandom.Seed);

        Headless.PressKey(key);
        Assert.True(Keyboard.WasPressed(key));
        Headless.Wait(2);
        // Two seconds at 30 frames a second make 60 frames, on top of the one counted before the
        // wait.
        Assert.Equal(61, Clock.Frame);
    }

    [Fact]
    public void A_lambda_takes_its_captures_in_and_brings_its_results_out()
    {
        using var sandbox = new Sandbox();
        List<Rect> rects = [new(1, 2, 3, 4)];
        var key = Key.None;

        var grown = sandbox.Run(() =>
        {
            visits = 5;
            key = Key.Home;
            return rects.ConvertAll(rect => rect.Grown(1));
        });

        Assert.Equal([new Rect(0, 1, 5, 6)], grown);
        Assert.Equal(Key.Home, key);
        // The static stays 0 out here and is still 5 in a second run of the same sandbox, whereas
        // the captured local key was carried back out.
        Assert.Equal((0, 5), (visits, sandbox.Run(() => visits)));
    }

    [IsolatedFact]
    public void Only_a_fault_that_nobody_expected_fails_the_run()
    {
        Headless.TolerateFaults("sound");
        Faults.Report("no sound 'ding'");
        Headless.FailOnFaults();

        Faults.Report("no sprite 'coin'");
        Assert.Contains("coin", Assert.Throws<HeadlessException>(Headless.FailOnFaults).Message);
    }
}
