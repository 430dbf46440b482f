using System.Diagnostics;
using Velmora.Content;
using Velmora.Content.Kit;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;

namespace Velmora.Desktop;

/// <summary>Runs the game in a window until the player, the game or the system ends it.</summary>
public sealed class DesktopHost : IDisposable
{
    const int FrameRate = 60;

    // Before anything else, so that a signal in the start too ends the game in good order.
    readonly IDisposable playing = EndingSignals.Play();

    readonly GameLoop loop;
    readonly Action drawWindow;
    AudioOutput? audio;

    /// <summary>The checks that change nothing come first, so that a refused start leaves no trace.</summary>
    /// <exception cref="StartupException">The settings, the display or the data folder will not do.</exception>
    public DesktopHost(Options options)
    {
        NativeHeap.KeepSmall();
        Settings.Load(options.SettingsPath);
        Renderer = new(isLive: true, RenderChecks.FromSettings()) { DrawsOnlyChanges = true };
        GameWindow.ConnectToDisplay();
        ConsoleLog.Attach();
        loop = new GameLoop(options.DataPath);
        var installing = Task.Run(GameContent.Install);
        Window = new GameWindow();
        drawWindow = () => Window.Draw(Renderer);
        if (GameWindow.IsOnX11)
            DisplayTroubles.Catch(savesBeforeExit: loop.Close);
        App.Services = Window.Services;
        installing.GetAwaiter().GetResult();
        _ = SoundPack.PrepareAll();
    }

    public GameWindow Window { get; }

    public Renderer Renderer { get; }

    /// <summary>Plays from the scene that <paramref name="launch"/> builds to the orderly exit.</summary>
    /// <exception cref="StartupException">The game could not begin, and changed nothing.</exception>
    public static void Run(Options options, Action launch)
    {
        using var host = new DesktopHost(options);
        launch();

        var pacer = new FramePacer(Math.Max(FrameRate, App.TargetFrameRate));
        while (!App.QuitRequested)
            host.RunFrame(pacer.WaitForFrame());

        // An error in play comes after play and its saves, and is the caller's to tell.
        if (App.FatalError is { } error && App.FatalErrorRefusedStart)
            throw new StartupException(error, $"Nothing in {App.PersistentPath} was changed.");
    }

    public void RunFrame(float seconds) => RunFrame(seconds, draw: true);

    public void RunFrame(float seconds, bool draw)
    {
        var began = Stopwatch.GetTimestamp();
        Window.PumpEvents();
        Renderer.IsResizing = Window.IsResizing;
        if (Window.TakeExposure())
            Renderer.ShowAgain();
        var drawing = draw && Window.IsShowing;

        // A new screen's opening animation begins when the screen can be seen.
        var step = (Window.IsShowing || App.RunInBackground) && !(drawing && Renderer.IsHoldingBack);
        loop.RunFrame(seconds, step, drawing ? drawWindow : null);
        Window.ShowHand(PointerRouter.Current.IsOverControl);
        loop.EndFrame(Stopwatch.GetElapsedTime(began));

        // A sound server can take its time to answer, which the first picture should not wait for.
        audio ??= new AudioOutput();
    }

    /// <summary>
    /// Saves first, so that this also keeps the player's coins when a frame has thrown. When the player closed the game and
    /// something could not be saved, they are asked whether to try again; a signal from the system asks nobody, and one that
    /// comes while they are asked has the saves tried once more instead, and ends the game.
    /// </summary>
    public void Dispose()
    {
        loop.Close(EndingSignals.Came ? null : AskToTryAgain);
        loop.Dispose();
        audio?.Dispose();
        Renderer.Dispose();
        Window.Dispose();
        playing.Dispose();
    }

    bool AskToTryAgain(string unsaved) => Alerts.AskToTryAgain($"{App.ProductName} could not save", $"""
        {unsaved}

        What was saved before is safe, but what came after it is lost if the game closes now. Make room on the disk, or let the folder be written, and try again.
        """, ended: signal =>
    {
        loop.CloseUnasked($"{signal} ended the game as it asked whether to try the saves again");
        return 0;
    });
}
