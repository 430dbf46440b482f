using System.Diagnostics;
using Velmora.Content;
using Velmora.Desktop;
using Velmora.Fixtures;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary><c>./dev bench</c>: plays the game in the real window and prints one "name: value" a line.</summary>
static class BenchCommand
{
    const int SampledFrames = 600, SettlingVisits = 10, IdleSeconds = 10;

    public static int Run(Arguments arguments)
    {
        var visits = arguments.Option("--visits", 100);
        PrintLoad();
        Console.WriteLine($"driver-threads: {Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "the driver's own choice"}");
        using var folder = new TemporaryFolder();
        using var host = new DesktopHost(Options.Parse(["--data-dir", folder.FullPath]));
        host.Window.StopWaitingForDisplay();
        GameContent.Start();
        // The window shows nothing while the loading screen's pictures are being made.
        do
            host.RunFrame(0);
        while (host.Renderer.IsHoldingBack);
        Print("first-frame-ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        Console.WriteLine($"drawing: {(host.Window.UsesOpenGl ? "OpenGL" : "CPU")}");

        var window = new BenchWindow(host);
        var seen = window.Watch(SeeEverythingOnce);
        Print("longest-stall-ms", seen.LongestMs);
        Console.WriteLine($"longest-stall-at: {seen.LongestAt}");

        // One stall can be bad luck on a busy machine; those that follow tell whether it stands alone.
        Console.WriteLine($"next-stalls: {string.Join("; ", seen.Longest(3).Skip(1).Select(static stall => $"{stall.Ms:0} ms at {stall.Where}"))}");

        // Memory comes before the bare loop has taken any.
        MeasureMemory(window, visits);
        MeasureFrames(window);
        MeasureScene(window);
        PrintLoad();
        return 0;
    }

    static void SeeEverythingOnce()
    {
        Tour.Arrive();
        Tour.Browse();
        VisitBothGames();
    }

    static void VisitBothGames()
    {
        Tour.EnterPoker();
        Tour.PlayHands(1);
        Tour.LeavePoker();
        Tour.EnterBingo();
        Tour.UsePowers(1);
        Tour.LeaveBingo();
    }

    static void MeasureFrames(BenchWindow window)
    {
        Print("idle-lobby-cores", window.Cores(() => Headless.Wait(IdleSeconds)));
        var lobby = window.Compare(() => Headless.Step(SampledFrames));
        window.Watch(Tour.EnterPoker);
        var poker = window.Compare(() => Tour.PlayHands(3));
        window.Watch(Tour.LeavePoker);
        window.Watch(Tour.EnterBingo);
        BenchWindow.Comparison bingo = null!;

        // The frame's own thread hands most of the painting to the driver's, which its times do not see.
        var bingoCores = BenchWindow.CoresOver(() => bingo = window.Compare(() => Tour.UsePowers(8)));

        // Six cards with a power in flight: the scene that costs most.
        Print("texture-changes", bingo.Game.MostTextureChanges);
        Print("bingo-cores", bingoCores);
        var split = window.Divide(() => Tour.UsePowers(3));
        (string Phase, double Ms)[] phases =
            [("step", split.Step), ("record", split.Record), ("hand", split.Hand), ("rasterise", split.Rasterise), ("present", split.Present)];
        foreach (var (phase, ms) in phases)
            Print($"bingo-{phase}-ms", ms);
        window.Watch(Tour.LeaveBingo);

        Print("idle-bytes", lobby.Game.MedianBytes);
        Print("bare-frame-ms", lobby.Bare.MedianMs);
        (string Name, BenchWindow.Comparison Frames)[] scenes = [("lobby", lobby), ("poker", poker), ("bingo", bingo)];
        foreach (var (name, frames) in scenes)
        {
            Print($"{name}-texture-changes", frames.Game.MostTextureChanges);
            Print($"{name}-frame-ratio", frames.MedianRatio);
            Print($"{name}-p99-ratio", frames.P99Ratio);
        }

        Print("frame-ratio", scenes.Max(scene => scene.Frames.MedianRatio));
        Print("p99-ratio", scenes.Max(scene => scene.Frames.P99Ratio));
    }

    static void MeasureMemory(BenchWindow window, int visits)
    {
        // Growth compares the last five visits with the five before the settling ends, so a short run still has visits after them.
        var resident = Enumerable.Range(0, Math.Max(visits, SettlingVisits + 5)).Select(_ =>
        {
            window.Hurry(VisitBothGames);
            return (double)Environment.WorkingSet;
        }).ToList();

        // One reading depends on which pictures happen to be held, so each end is the mean of five visits.
        Print("memory-growth-percent", 100 * (resident[^5..].Average() / resident[..SettlingVisits][^5..].Average() - 1));
        Print("peak-memory-mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    }

    /// <summary>The bare loop's own picture as a scene, which tells what the scene itself costs.</summary>
    static void MeasureScene(BenchWindow window)
    {
        Stage.Current.Close();
        Crowd.Build();
        var crowd = window.Compare(() => Headless.Step(SampledFrames));
        Print("scene-texture-changes", crowd.Game.MostTextureChanges);
        Print("scene-ratio", crowd.MedianRatio);
        Print("scene-bytes", crowd.Game.MedianBytes);
    }

    /// <summary>What else the machine is doing: a ratio that moves with this is no figure of the game's.</summary>
    static void PrintLoad()
    {
        if (File.Exists("/proc/loadavg"))
            Console.WriteLine($"load: {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
    }

    static void Print(string name, double value) => Console.WriteLine($"{name}: {value.ToString(value < 30 ? "0.##" : "0")}");
}
