using System.Diagnostics;
using SkiaSharp;
using Velmora.Desktop;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>The real window under the hands of <see cref="Headless"/>, with the ways to time what is played in it.</summary>
sealed class BenchWindow(DesktopHost host)
{
    const int FrameRate = 60, HurriedFrameRate = 5;

    BareCrowd Bare => field ??= new BareCrowd();

    static bool IsCurtained =>
        UIManager.I.GetUI(UITypeDefine.LoadingUI) is not null || TipUIManagerCtrl.I.Object.Find("CloudEffect").ActiveSelf;

    /// <summary>Plays at a player's pace, and times every frame that neither the loading screen nor the clouds cover.</summary>
    public FrameSamples Watch(Action play)
    {
        var (open, pacer) = (new FrameSamples(), new FramePacer(FrameRate));
        var (screen, frames) = ("", 0);
        Play(play, FrameRate, seconds =>
        {
            pacer.WaitForFrame();
            var now = UIManager.I.GetNowUI()?.ToString() ?? "none";
            (screen, frames) = now == screen ? (screen, frames + 1) : (now, 0);
            if (IsCurtained)
                host.RunFrame(seconds);
            else
                open.Take(() => host.RunFrame(seconds), () => $"{screen}, its frame {frames}");
        });
        return open;
    }

    /// <summary>
    /// The game's frames and the bare loop's take turns, so that whatever else the machine is doing falls on both alike. The game's
    /// frame is put back after each of the bare loop's, untimed, so that the game's next one costs what a player's does, and not
    /// the whole window drawn again.
    /// </summary>
    public Comparison Compare(Action play)
    {
        var (game, bare) = (new FrameSamples(), new FrameSamples());
        host.Window.ShowBetween(() => host.Window.Draw(PaintBare));
        Play(play, FrameRate, seconds =>
        {
            game.Take(() => host.RunFrame(seconds));
            game.Count(host.Renderer.TextureChanges);
            host.Window.ShowBetween(() => bare.Take(() => host.Window.Draw(PaintBare)));
        });
        return new Comparison(game, bare);
    }

    /// <summary>
    /// Plays at a player's pace, and tells where the median frame's time goes. The frame hands its drawing to the driver, and
    /// then waits for the pixels, before it is shown, which a frame otherwise does at once.
    /// </summary>
    public Split Divide(Action play)
    {
        var phases = Enumerable.Range(0, 5).Select(_ => new List<double>()).ToArray();
        var pacer = new FramePacer(FrameRate);
        Play(play, FrameRate, seconds =>
        {
            pacer.WaitForFrame();
            var began = Stopwatch.GetTimestamp();
            host.RunFrame(seconds, draw: false);
            var stepped = Stopwatch.GetTimestamp();
            long drawn = 0, handed = 0, rasterised = 0;
            host.Window.Draw((canvas, width, height) =>
            {
                // Nothing else draws on the window between these frames, so it holds the last, as for a player.
                var isWorth = host.Renderer.Draw(canvas, width, height, holdsLast: true);
                drawn = Stopwatch.GetTimestamp();
                (canvas.Context as GRContext)?.Flush(submit: true, synchronous: false);
                handed = Stopwatch.GetTimestamp();
                (canvas.Context as GRContext)?.Flush(submit: true, synchronous: true);
                rasterised = Stopwatch.GetTimestamp();
                return isWorth;
            });
            long[] marks = [began, stepped, drawn, handed, rasterised, Stopwatch.GetTimestamp()];
            for (var i = 0; i < phases.Length; i++)
                phases[i].Add(Stopwatch.GetElapsedTime(marks[i], marks[i + 1]).TotalMilliseconds);
        });
        double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
        return new Split(Median(phases[0]), Median(phases[1]), Median(phases[2]), Median(phases[3]), Median(phases[4]));
    }

    /// <summary>How many of the processor's cores the game keeps busy, on all of its threads and the driver's, as it plays.</summary>
    public double Cores(Action play) => CoresOver(() => Watch(play));

    /// <summary>How many of the processor's cores the process keeps busy, on all of its threads, while <paramref name="run"/> runs.</summary>
    public static double CoresOver(Action run)
    {
        var process = Process.GetCurrentProcess();
        var (began, used) = (Stopwatch.GetTimestamp(), process.TotalProcessorTime);
        run();
        process.Refresh();
        return (process.TotalProcessorTime - used) / Stopwatch.GetElapsedTime(began);
    }

    bool PaintBare(SKCanvas canvas, int width, int height)
    {
        Bare.Paint(canvas, width, height);
        return true;
    }

    /// <summary>Plays in long steps, without waiting between them.</summary>
    public void Hurry(Action play) => Play(play, HurriedFrameRate, host.RunFrame);

    static void Play(Action play, int frameRate, Action<float> frame)
    {
        Headless.Drive(frame, frameRate);
        play();
        Headless.FailOnFaults();
    }

    public sealed record Comparison(FrameSamples Game, FrameSamples Bare)
    {
        public double MedianRatio => Game.MedianMs / Bare.MedianMs;

        public double P99Ratio => Game.P99Ms / Bare.P99Ms;
    }

    /// <summary>The median of each part of a frame, in milliseconds.</summary>
    /// <param name="Record">The scene made into the library's drawing commands.</param>
    /// <param name="Hand">The commands handed to the graphics driver.</param>
    /// <param name="Rasterise">Waiting for the driver to make the pixels.</param>
    /// <param name="Present">The pixels shown in the window.</param>
    public sealed record Split(double Step, double Record, double Hand, double Rasterise, double Present);
}
