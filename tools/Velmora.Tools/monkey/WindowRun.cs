using System.Diagnostics;
using System.Text.RegularExpressions;
using Velmora.Content;
using Velmora.Desktop;
using Velmora.Fixtures;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Tools;

/// <summary>
/// One seed's random play in the real window, from a fresh profile on, for so many minutes of real time. Each start of the game is a
/// process of its own, which plays until its time is up or the monkey quits the game, and then ends in good order; the next starts
/// on the same saves. The monkey plays as it does without a window, though it never glances, and now and then the window is given
/// other sizes while the game draws on. Frames checked against a whole painting, as the environment may ask, are counted over all.
/// </summary>
static partial class WindowRun
{
    /// <summary>The most seconds of real time between two resizes.</summary>
    const int LongestUnresized = 120;

    /// <summary>The buttons by which the game quits when they are clicked: yes in the dialog of the way out, and the welcome's close.</summary>
    static readonly string[] QuitButtons = ["QuitUI/Content/TexBox/Yes", "WelcomeUI/Content/Close"];

    public static bool Play(int seed, float minutes, Tally tally)
    {
        var (random, watch) = (new Random(seed), Stopwatch.StartNew());
        var frames = Environment.GetEnvironmentVariable(RenderChecks.FramesVariable);
        var (compared, differed) = (0, 0);
        using var saves = new TemporaryFolder();
        for (var start = 1; watch.Elapsed.TotalMinutes < minutes; start++)
        {
            var seconds = (int)Math.Min(random.Next(20, 1500), (minutes - watch.Elapsed.TotalMinutes) * 60 + 1);
            string[] command = [typeof(Monkey).Assembly.Location, "monkey", "--window", "--data-dir", saves.FullPath,
                "--seed", $"{random.Next()}", "--seconds", $"{seconds}"];
            var program = new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true };
            if (!string.IsNullOrEmpty(frames))
                program.Environment[RenderChecks.FramesVariable] = Path.Combine(frames, $"start-{start}");

            using var game = Process.Start(program)!;
            var told = false;
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (FramesLine().Match(line) is { Success: true } count)
                    (compared, differed, told) = (compared + int.Parse(count.Groups[1].Value), differed + int.Parse(count.Groups[2].Value), true);
                else if (!tally.TryAdd(line))
                    Console.WriteLine(line);
            }
            game.WaitForExit();
            if (game.ExitCode != 0 || !told || differed > 0)
            {
                Console.WriteLine($"seed {seed} FAILED in start {start} after {watch.Elapsed.TotalMinutes:0.0} minutes, "
                    + (told ? $"exit code {game.ExitCode}" : $"which ended without a word, with exit code {game.ExitCode}"));
                Console.WriteLine(RenderChecks.Tally(compared, differed));
                return false;
            }
        }

        Console.WriteLine($"seed {seed}: {watch.Elapsed.TotalMinutes:0.0} minutes in the real window without a failure");
        Console.WriteLine(RenderChecks.Tally(compared, differed));
        return true;
    }

    /// <summary>One start of the game, in this process: it tells what it reached, and how many frames were checked.</summary>
    public static int PlayOnce(string dataPath, int seed, float seconds)
    {
        var (random, tally, failure) = (new Random(seed), new Tally(), (string?)null);
        (int Compared, int Differed) frames;
        using (var host = new DesktopHost(Options.Parse(["--data-dir", dataPath])))
        {
            EngineRandom.Seed = seed;
            GameContent.Start();
            Drive(frame => RunFrame(host, frame), random.Next(2) == 0 ? 30 : 60);
            Step();
            var window = new XWindow(Environment.ProcessId);
            Monkey.Current = new Monkey(random.Next());
            try
            {
                var (watch, nextResize) = (Stopwatch.StartNew(), random.Next(LongestUnresized));
                while (watch.Elapsed.TotalSeconds < seconds)
                {
                    Monkey.Current.Logbook.TakeNews().ForEach(seen => tally.Add(seen.Kind, seen.Name));
                    foreach (var step in Monkey.Current.Decide().Where(step => step != "glance"))
                    {
                        tally.Add("steps", step.Split(' ')[0]);
                        PlayScript.Perform(step);
                    }
                    if (watch.Elapsed.TotalSeconds > nextResize)
                    {
                        Resize(window, random, tally);
                        nextResize += random.Next(LongestUnresized);
                    }
                }
            }
            catch (OperationCanceledException)
            {
                tally.Add("steps", "quit");
            }
            catch (HeadlessException fault)
            {
                failure = fault.Message;
            }
            frames = host.Renderer.Checked;
        }

        foreach (var line in tally.Lines())
            Console.WriteLine(line);
        if (failure is not null)
            Console.WriteLine($"| {failure.ReplaceLineEndings("\n| ")}");
        Console.WriteLine(RenderChecks.Tally(frames.Compared, frames.Differed));
        return failure is null && frames.Differed == 0 ? 0 : 1;
    }

    /// <summary>A few sizes at once, sent while the game draws on, as a player's drag sends them.</summary>
    static void Resize(XWindow window, Random random, Tally tally)
    {
        var sizes = SmokeCommand.RandomSizes(random, random.GetItems([1, 1, 1, 3, 10], 1)[0]);
        var resizing = Task.Run(() => window.Resize(sizes));
        WaitForBackground(() => resizing.IsCompleted);
        resizing.GetAwaiter().GetResult();
        tally.Add("steps", "resize", sizes.Length);
    }

    // A quit ends this start. It is the monkey's own when its click on one of the game's ways out brought it in this very frame;
    // any other, as when another program destroyed the window, it did not ask for, and one with an error, such as a frame that
    // differed, is a fault.
    static void RunFrame(DesktopHost host, float seconds)
    {
        host.RunFrame(seconds);
        FailOnFaults();
        if (!App.QuitRequested)
            return;
        if (!ClickedQuit())
            throw new HeadlessException("The game quit, though the monkey did not ask it to.");
        throw new OperationCanceledException();
    }

    static bool ClickedQuit() =>
        Pointer.WasReleased && PointerRouter.Receiver<IPressable>(PointerRouter.Current.HitTest(Pointer.Position)) is { } clicked
        && Array.Exists(QuitButtons, path => clicked.Path.EndsWith(path, StringComparison.Ordinal));

    /// <summary>The line of <see cref="RenderChecks.Tally"/>.</summary>
    [GeneratedRegex(@"^(\d+) frames compared, (\d+) differed$")]
    private static partial Regex FramesLine();
}
