using SkiaSharp;
using Velmora.Desktop;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>The real window under the hands of <see cref="Headless"/>, with three ways to time what is played in it.</summary>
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
        Play(play, FrameRate, seconds =>
        {
            pacer.WaitForFrame();
            if (IsCurtained)
                host.RunFrame(seconds);
            else
                open.Take(() => host.RunFrame(seconds));
        });
        return open;
    }

    /// <summary>The game's frames and the bare loop's take turns, so that whatever else the machine is doing falls on both alike.</summary>
    public Comparison Compare(Action play)
    {
        var (game, bare) = (new FrameSamples(), new FrameSamples());
        host.Window.Draw(PaintBare);
        Play(play, FrameRate, seconds =>
        {
            game.Take(() => host.RunFrame(seconds));
            bare.Take(() => host.Window.Draw(PaintBare));
        });
        return new Comparison(game, bare);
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
}
