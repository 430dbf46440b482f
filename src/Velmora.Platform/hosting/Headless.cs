using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Velmora.Platform.Device;
using Velmora.Platform.Web;

namespace Velmora.Platform.Hosting;

/// <summary>The host without a window: time passes only when it is stepped, chance is seeded, and it draws only when asked.</summary>
public static partial class Headless
{
    public const float DefaultPatience = 60;

    static readonly TimeSpan BackgroundPatience = TimeSpan.FromMinutes(1);
    static readonly ConcurrentQueue<(LogKind Kind, string Text)> LogLines = [];
    static readonly List<string> ToleratedFaults = [];
    static GameLoop? loop;
    static Action<float>? runFrame;
    static int stalledTransfers;
    static SteppedCalendar calendar = null!;

    /// <summary>Frames to a second of game time. It may be changed at any time.</summary>
    public static int FrameRate { get; set; }

    /// <summary>
    /// How long a frame waits for the web requests begun before it to be answered or to fail, so that they end in the same frame in
    /// every run however busy the machine is. It is longer than any request may take; a test of a server that never answers shortens it.
    /// </summary>
    public static TimeSpan WebPatience { get; set; } = TimeSpan.FromMinutes(1);

    /// <summary>What the game asked of the operating system.</summary>
    public static RecordingSystemServices Services { get; } = new();

    /// <summary>Everything that reached the engine log.</summary>
    public static IReadOnlyCollection<(LogKind Kind, string Text)> Log => LogLines;

    /// <summary>The shape of the window that shots are taken in, at a scale of 1; the screen's own when it is not set.</summary>
    public static Vector2? WindowSize { get; set; }

    /// <summary>Draws the shots. It keeps the pixels of the sprites from one to the next.</summary>
    public static Renderer Renderer { get; } = new();

    /// <summary>Runs after each frame with its length in seconds, for a tool that listens to the game as it plays.</summary>
    public static event Action<float>? FrameEnded;

    /// <summary>Whether each frame is drawn, as in a window, on a canvas that keeps nothing. Otherwise only shots are drawn.</summary>
    public static bool DrawsEveryFrame { get; set; }

    static SKCanvas NoCanvas => field ??= new SKNoDrawCanvas(Screen.Width, Screen.Height);

    static void DrawUnseen() => Renderer.Draw(NoCanvas, Screen.Width, Screen.Height);

    public static void Start(HeadlessOptions options)
    {
        FrameRate = options.FrameRate;
        EngineRandom.Seed = options.Seed;
        Clock.Calendar = calendar = new SteppedCalendar(options.StartTime);
        App.Services = Services;
        App.OwnsProcess = false;
        EngineLog.Logged += (text, _, kind) => LogLines.Enqueue((kind, text));
        Settings.Parse(options.SettingsJson);
        loop = new GameLoop(options.DataPath);
        runFrame = RunOwnFrame;
    }

    /// <summary>Lends the player's hands and eyes to another host, whose frames the steps then run.</summary>
    public static void Drive(Action<float> hostFrame, int frameRate) => (runFrame, FrameRate) = (hostFrame, frameRate);

    /// <summary>Ends the run as closing the window does, and fails on unexpected faults.</summary>
    public static void Stop() => Stop(tryAgain: null);

    /// <inheritdoc cref="Stop()"/>
    /// <param name="tryAgain">The player's answer, when something could not be saved, to whether to try again.</param>
    public static void Stop(Func<string, bool>? tryAgain)
    {
        loop?.Close(tryAgain);
        Kill();
        FailOnFaults();
    }

    /// <summary>Ends the run as a crash does: nothing more is saved.</summary>
    public static void Kill()
    {
        loop?.Dispose();
        (loop, runFrame) = (null, null);
        Renderer.Dispose();
    }

    public static void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            StepOnce(1f / FrameRate);
    }

    /// <summary>Runs one frame of the given length, such as a stall.</summary>
    public static void StepOnce(float seconds) => (runFrame ?? throw new HeadlessException("No game is running."))(seconds);

    /// <summary>Steps through so many seconds of game time.</summary>
    public static void Wait(float seconds) => Step((int)MathF.Round(seconds * FrameRate));

    /// <summary>Steps until the condition holds, and fails when it does not within so many seconds of game time.</summary>
    public static void WaitUntil(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = seconds * FrameRate; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new HeadlessException($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Steps until the condition holds, leaving real time between the frames for threads and sockets.</summary>
    public static void WaitForBackground(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Step())
        {
            if (waited.Elapsed > BackgroundPatience)
                throw new HeadlessException($"Waited {BackgroundPatience.TotalSeconds} s of real time in vain for {what}");
            Thread.Sleep(5);
        }
    }

    /// <summary>Moves the time of day without running frames.</summary>
    public static void SkipTime(TimeSpan span) => calendar.Advance(span);

    /// <summary>From now on, faults whose description contains the text do not fail the run.</summary>
    public static void TolerateFaults(string containing) => ToleratedFaults.Add(containing);

    /// <summary>Fails when there are faults that were neither tolerated nor claimed with <see cref="Faults.Take"/>.</summary>
    public static void FailOnFaults()
    {
        var unexpected = Faults.Take().Where(fault => !ToleratedFaults.Exists(fault.Contains)).Distinct().ToList();
        if (App.FatalError is { } fatal && !ToleratedFaults.Exists(fatal.Contains))
            unexpected.Add(fatal);
        if (unexpected.Count > 0)
            throw new HeadlessException($"Unexpected faults:\n- {string.Join("\n- ", unexpected.Take(10))}");
    }

    static void RunOwnFrame(float seconds)
    {
        if (WebTransfer.InFlight > stalledTransfers)
            WebTransfer.WaitForAll(WebPatience);
        stalledTransfers = WebTransfer.InFlight;
        calendar.Advance(TimeSpan.FromSeconds(seconds));
        loop!.RunFrame(seconds, step: true, DrawsEveryFrame ? DrawUnseen : null);
        FrameEnded?.Invoke(seconds);
    }
}
