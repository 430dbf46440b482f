using System.Diagnostics;
using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tools;

/// <summary><c>./dev bench</c>: measures the real window and prints one "name: value" a line.</summary>
static class BenchCommand
{
    const int WarmUpFrames = 200, Rounds = 20, FramesPerRound = 30;
    const float FrameSeconds = 1f / 60;

    public static int Run()
    {
        using var folder = new TemporaryFolder();
        using var host = new DesktopHost(Options.Parse(["--data-dir", folder.FullPath]));
        host.Window.StopWaitingForDisplay();

        var crowd = Crowd.Build();
        host.RunFrame(FrameSeconds);
        var firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;

        Action<SKCanvas, int, int> paintBare = new BareCrowd().Paint;
        var (bare, scene) = Compare(() => host.Window.Draw(paintBare), () => host.RunFrame(FrameSeconds));

        // Idle is a still crowd under every kind of widget, with the pointer resting on one.
        crowd.Enabled = false;
        SampleScene.Build();
        Stage.Current.Input.Move(Screen.Center);
        var idle = new FrameSamples();
        idle.Take(WarmUpFrames, () => host.RunFrame(FrameSeconds));

        Console.WriteLine($"""
            drawing: {(host.Window.UsesOpenGl ? "OpenGL" : "CPU")}
            bare-frame-ms: {bare.MedianMs:0.00}
            scene-frame-ms: {scene.MedianMs:0.00}
            scene-ratio: {scene.MedianMs / bare.MedianMs:0.00}
            scene-p99-ratio: {scene.P99Ms / bare.P99Ms:0.00}
            scene-bytes: {scene.MedianBytes}
            scene-idle-bytes: {idle.MedianBytes}
            scene-first-frame-ms: {firstFrame.TotalMilliseconds:0}
            peak-memory-mb: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20}
            """);
        return 0;
    }

    // The two take turns, so that whatever else the machine is doing falls on both alike.
    static (FrameSamples First, FrameSamples Second) Compare(Action first, Action second)
    {
        new FrameSamples().Take(WarmUpFrames, first + second);
        var samples = (First: new FrameSamples(), Second: new FrameSamples());
        for (var round = 0; round < Rounds; round++)
        {
            samples.First.Take(FramesPerRound, first);
            samples.Second.Take(FramesPerRound, second);
        }

        return samples;
    }
}
