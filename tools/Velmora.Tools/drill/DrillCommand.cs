using System.Collections.Concurrent;
using Velmora.Fixtures;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>
/// <c>./dev drill FILE</c>: plays every gallery page that draws as the game's screens do, drawing each frame as the window would, and
/// writes the table of the ways of drawing that they used, which the window rehearses behind the loading screen.
/// </summary>
static class DrillCommand
{
    const int MostAtOnce = 4;

    public static int Run(Arguments arguments)
    {
        if (arguments.Words() is not [var file])
            throw new StartupException("Name the file for the table.");

        var (ways, failures) = (new ConcurrentBag<(string Way, string Screen)>(), new ConcurrentBag<string>());

        // A driver keeps what it compiles for as long as the game runs, so a way that only a page of widgets draws is not drilled.
        // The ways of the screens that every game opens with are drilled behind the loading screen: a driver that has none of its
        // programs yet takes longer for theirs than a new screen is held back.
        string[] runs, first;
        using (var game = Scenario.Start(launch: static () => { }))
        {
            runs = game.Read(static () => GalleryPage.ScreenRunNames.ToArray());
            first = game.Read(static () => new[] { UITypeDefine.LoadingUI, UITypeDefine.WelcomeUI, UITypeDefine.VPMainPageCtrl, UITypeDefine.GlobalTipUI }
                .Select(screen => screen.assetName).ToArray());
        }
        Parallel.ForEach(runs, new() { MaxDegreeOfParallelism = Math.Min(MostAtOnce, Environment.ProcessorCount) }, run =>
        {
            try
            {
                Scenario.Start(launch: () => Record(run, ways)).Dispose();
            }
            catch (Exception failure)
            {
                failures.Add($"FAILED {run}: {failure.Message}");
            }
        });

        // A way is rehearsed from the start if it is drawn off any screen, and otherwise once a screen that draws it is shown.
        string[] table =
        [
            .. ways.GroupBy(way => way.Way, StringComparer.Ordinal).OrderBy(way => way.Key, StringComparer.Ordinal)
                .Select(way => DrawWay.Line(DrawWay.Parse(way.Key), way.Select(drawn => first.Contains(drawn.Screen) ? "" : drawn.Screen).Distinct())),
        ];
        File.WriteAllLines(file,
        [
            "# The ways of drawing that the screens use, made by ./dev drill; after an @, the only screens that draw each.",
            .. table,
        ]);
        foreach (var failure in failures)
            Console.Error.WriteLine(failure);
        Console.WriteLine($"{table.Length} ways of drawing in {file}");
        return failures.IsEmpty ? 0 : 1;
    }

    static void Record(string run, ConcurrentBag<(string Way, string Screen)> ways)
    {
        DrawWay.Record();
        Headless.DrawsEveryFrame = true;
        GalleryPage.Run(run, _ => { });
        foreach (var (way, screens) in DrawWay.RecordedOn!)
        {
            foreach (var screen in screens)
                ways.Add((way.ToString(), screen));
        }
    }
}
