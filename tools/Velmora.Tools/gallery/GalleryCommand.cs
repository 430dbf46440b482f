/*
 * Photographs gallery pages and prints the paths of the pictures and contact sheets. Run asks
 * Choose for the pages that match the filters, then has Show play them several at a time;
 * Photograph, called within each game, fills the list that Show returns. A failing page becomes
 * text in its result instead of stopping the others, and makes the exit code 1.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Velmora.Fixtures;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary><c>./dev gallery</c>: shows the gallery pages side by side, each in its own game, and keeps their pictures.</summary>
static class GalleryCommand
{
    const int MostAtOnce = 4;

    public static int Run(Arguments arguments)
    {
        var scale = arguments.Option("--scale", 1f);
        var seed = arguments.Option("--seed", HeadlessOptions.DefaultSeed);
        if (arguments.Words() is not [var folder, .. var filters])
            throw new StartupException("Name the folder for the pictures.");

        var watch = Stopwatch.StartNew();
        var runs = Choose(filters);
        var results = new (List<string> Pictures, string? Failure)[runs.Length];
        // Ranges of length one hand out a page at a time, so Item1 is that page's index. Each call
        // writes only its own slot, which needs no lock and keeps the results in the order of the
        // runs. Choose throws rather than return nothing, so the range is not empty, which
        // Partitioner.Create would reject.
        Parallel.ForEach(
            Partitioner.Create(0, runs.Length, 1), new() { MaxDegreeOfParallelism = Math.Min(MostAtOnce, Environment.ProcessorCount) },
            range => results[range.Item1] = Show(runs[range.Item1], folder, scale, seed));

        string[] pictures = [.. results.SelectMany(result => result.Pictures)];
        foreach (var file in pictures.Concat(ContactSheets.Write(pictures, folder)))
            Console.WriteLine(file);

        var failures = results.Select(result => result.Failure).OfType<string>().ToList();
        failures.ForEach(Console.Error.WriteLine);
        var seconds = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"{pictures.Length} pictures of {runs.Length} pages in {seconds:0.0} s, {failures.Count} failed");
        return failures.Count == 0 ? 0 : 1;
    }

    internal static string[] Choose(string[] filters)
    {
        // A page may list its variants from the content, such as the rooms of a table.
        using var game = Scenario.Start(launch: static () => { });
        var all = game.Read(static () => GalleryPage.RunNames.ToArray());
        // Without filters every page is kept; otherwise one matching part of the name is enough.
        var chosen = Array.FindAll(
            all, name => filters is [] || filters.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase)));
        return chosen is [] ? throw new StartupException($"No page matches. The pages are: {string.Join(", ", all)}") : chosen;
    }

    /// <summary>
    /// The list is filled from inside the launch, so what was noted before a failure is still
    /// returned.
    /// </summary>
    static (List<string> Pictures, string? Failure) Show(string run, string folder, float scale, int seed)
    {
        List<string> pictures = [];
        try
        {
            Scenario.Start(launch: () => Photograph(run, folder, scale, pictures), seed).Dispose();
            return (pictures, null);
        }
        catch (Exception failure)
        {
            // Matching the type by name also accepts a HeadlessException whose type was loaded
            // separately. Its message is enough, while any other exception is printed whole, with
            // its stack trace.
            return (pictures, $"FAILED {run}: {(failure.GetType().Name == nameof(HeadlessException) ? failure.Message : failure)}");
        }
    }

    static void Photograph(string run, string folder, float scale, List<string> pictures) => GalleryPage.Run(run, name =>
    {
        pictures.Add(Path.Combine(folder, name + ".png"));
        Headless.Shot(pictures[^1], scale);
    });
}
