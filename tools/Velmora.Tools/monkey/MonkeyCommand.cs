/*
 * Runs random play in one of three ways and prints one tally for all of it. A single seed plays in
 * this process through PlayOne, many seeds each start this same command again as a child, and the
 * window's run is left to WindowRun. Children print their tally as text, which the parent adds to
 * its own through Tally.TryAdd, so the format of those lines ties the processes together. The exit
 * code, 0 for a clean run, is how a child reports its result.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary><c>./dev monkey</c>: random play, for one seed or for many.</summary>
static class MonkeyCommand
{
    public static int Run(Arguments arguments)
    {
        var (first, runs, jobs) = (arguments.Option("--seed", 1), arguments.Option("--runs", 1), arguments.Option("--jobs", 3));
        var minutes = arguments.Option("--minutes", 30f);
        var folder = arguments.Option("--out", Path.Combine("artifacts", "monkey"));
        var (inWindow, saves, seconds) = (arguments.Flag("--window"), arguments.Option("--data-dir"), arguments.Option("--seconds", 0f));
        if (arguments.Words() is not [] || runs < 1 || jobs < 1 || (inWindow && runs > 1))
            throw new StartupException("Give only options, with at least one run and one job, and only one run in the window.");

        // The window's run starts the game again and again, each time in a process of its own, on the saves of the last.
        if (inWindow && saves is not null)
            return WindowRun.PlayOnce(saves, first, seconds);

        var tally = new Tally();
        var isClean = inWindow ? WindowRun.Play(first, minutes, tally)
            : runs == 1 ? PlayOne(first, minutes, folder, tally)
            : PlayMany(first, runs, jobs, minutes, folder, tally);
        foreach (var line in tally.Lines())
            Console.WriteLine(line);
        return isClean ? 0 : 1;
    }

    static bool PlayOne(int seed, float minutes, string folder, Tally tally)
    {
        var watch = Stopwatch.StartNew();
        // The full path lets the printed replay command work from any folder, and the seed in the
        // name keeps children that share a folder apart.
        var file = Path.Combine(Directory.CreateDirectory(folder).FullName, $"seed-{seed}.txt");

        // Flushed at every step, so that a run that hangs or takes the process down leaves its script too.
        using (var script = new StreamWriter(file) { AutoFlush = true })
        {
            try
            {
                new MonkeyRun(seed, script, tally).Play(minutes * 60);
            }
            catch (Exception failure) when (failure.GetType().Name == nameof(HeadlessException))
            {
                script.WriteLine($"# {failure.Message.ReplaceLineEndings("\n# ")}");
                Console.WriteLine($"seed {seed} FAILED. Replay it with: ./dev play {file} --seed {seed}");
                // The bar also keeps a parent from taking these lines for a tally, whose lines
                // begin with two spaces.
                Console.WriteLine($"| {failure.Message.ReplaceLineEndings("\n| ")}");
                return false;
            }
        }

        // Reached only after a clean run, once the using block has closed the script.
        File.Delete(file);
        Console.WriteLine($"seed {seed}: {minutes} minutes without a failure, in {watch.Elapsed.TotalSeconds:0} s");
        return true;
    }

    // Each seed has a process of its own, so that one that crashes it costs no other.
    static bool PlayMany(int first, int runs, int jobs, float minutes, string folder, Tally tally)
    {
        var (program, clean) = (typeof(Monkey).Assembly.Location, 0);
        // Without buffering, a worker takes its next seed only when it is free, so no seed waits
        // behind a long run while another worker is idle.
        var seeds = Partitioner.Create(Enumerable.Range(first, runs), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new() { MaxDegreeOfParallelism = jobs }, seed =>
        {
            string[] command = [program, "monkey", "--seed", $"{seed}", "--minutes", $"{minutes}", "--out", folder];
            using var child = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
            // Reading to the end before waiting matters: a child that filled the pipe would block,
            // and the wait would not end.
            var lines = child.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
            child.WaitForExit();
            // The lock guards the tally and the count, and keeps one child's lines together on the
            // console.
            lock (tally)
            {
                clean += child.ExitCode == 0 ? 1 : 0;
                // Even a failed seed prints something, so no output at all is taken as a crash.
                foreach (var line in lines.DefaultIfEmpty($"seed {seed} FAILED: it crashed, and its script is in {folder}"))
                {
                    if (!tally.TryAdd(line))
                        Console.WriteLine(line);
                }
            }
        });

        Console.WriteLine($"{clean} of {runs} seeds of {minutes} minutes without a failure");
        return clean == runs;
    }
}
