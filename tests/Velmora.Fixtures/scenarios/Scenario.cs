using System.Runtime.CompilerServices;
using Velmora.Content;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>
/// A whole game in a <see cref="Sandbox"/>, played from outside as a player would, across restarts. A fault fails its step.
/// Lambdas run inside the game, where they use its types and <see cref="Headless"/>, never the scenario itself.
/// </summary>
public sealed partial class Scenario : IDisposable, IStaysPut
{
    readonly Action launch;
    readonly TemporaryFolder? ownFolder;
    readonly List<string> toleratedFaults = [];
    HeadlessOptions options;
    Sandbox? sandbox;

    /// <summary>Starts a game on the options' data folder. <paramref name="launch"/> builds the first scene of every run.</summary>
    public Scenario(HeadlessOptions options, Action launch) : this(options, launch, null) => Open();

    Scenario(HeadlessOptions options, Action launch, TemporaryFolder? ownFolder) =>
        (this.options, this.launch, this.ownFolder) = (options, launch, ownFolder);

    public string DataPath => options.DataPath;

    public bool IsRunning => sandbox is not null;

    /// <summary>The game on an empty data folder, before its first frame. <paramref name="arrange"/> runs once, before it starts.</summary>
    public static Scenario Start(
        int seed = HeadlessOptions.DefaultSeed, int frameRate = HeadlessOptions.DefaultFrameRate, Action? arrange = null,
        string settings = "{}") =>
        Start(GameContent.Start, seed, frameRate, arrange, settings);

    /// <summary>The same, with another first scene than the game's.</summary>
    public static Scenario Start(
        Action launch, int seed = HeadlessOptions.DefaultSeed, int frameRate = HeadlessOptions.DefaultFrameRate, Action? arrange = null,
        string settings = "{}")
    {
        var folder = new TemporaryFolder();
        var scenario = new Scenario(new(folder.FullPath, seed, frameRate) { SettingsJson = settings }, launch, folder);
        try
        {
            return scenario.Open(arrange);
        }
        catch
        {
            scenario.Kill().Dispose();
            throw;
        }
    }

    /// <summary>Runs a lambda inside the game, between two frames.</summary>
    public Scenario Run(Action action)
    {
        Inside(game => game.Run(action));
        return this;
    }

    /// <summary>Evaluates a lambda inside the game and brings out a copy of its value.</summary>
    public T Read<T>(Func<T> function)
    {
        T value = default!;
        Inside(game => value = game.Run(function));
        return value;
    }

    public Scenario Step(int frames = 1) => Run(() => Headless.Step(frames));

    public Scenario Wait(float seconds) => Run(() => Headless.Wait(seconds));

    public Scenario WaitUntil(
        Func<bool> condition, float seconds = Headless.DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Run(() => Headless.WaitUntil(condition, seconds, what));

    /// <inheritdoc cref="Headless.WaitFor"/>
    public Scenario WaitFor(string path, float seconds = Headless.DefaultPatience) => Run(() => Headless.WaitFor(path, seconds));

    /// <inheritdoc cref="Headless.ClickWhenReady"/>
    public Scenario ClickWhenReady(string path, float seconds = Headless.DefaultPatience) =>
        Run(() => Headless.ClickWhenReady(path, seconds));

    /// <inheritdoc cref="Headless.Click(string)"/>
    public Scenario Click(string path) => Run(() => Headless.Click(path));

    public Scenario Click(float x, float y) => Run(() => Headless.Click(new Vector2(x, y)));

    public Scenario Drag(Vector2 from, Vector2 to) => Run(() => Headless.Drag(from, to));

    public Scenario PressKey(Key key) => Run(() => Headless.PressKey(key));

    public Scenario Type(string text) => Run(() => Headless.Type(text));

    public Scenario Shot(string file) => Run(() => Headless.Shot(file));

    public string Text(string path) => Read(() => Headless.Text(path));

    public bool IsVisible(string path) => Read(() => Headless.IsVisible(path));

    public bool CanClick(string path) => Read(() => Headless.CanClick(path));

    public string Tree() => Read(() => Headless.Tree());

    /// <summary>From now on, also after a restart, faults whose description contains the text do not fail the scenario.</summary>
    public Scenario TolerateFaults(string containing)
    {
        toleratedFaults.Add(containing);
        return IsRunning ? Run(() => Headless.TolerateFaults(containing)) : this;
    }

    /// <summary>The orderly exit, at once: no further frame runs, but the pending saves do.</summary>
    public Scenario CloseWindow() => End(Headless.Stop);

    /// <summary>The end of the process without warning: nothing more is saved.</summary>
    public Scenario Kill() => End(Headless.Kill);

    /// <summary>Starts anew on the same data folder, so much later by the calendar. A running game's window is closed first.</summary>
    public Scenario Restart(TimeSpan after = default)
    {
        CloseWindow();
        options = options with { Seed = options.Seed + 1, StartTime = options.StartTime + after };
        return Open();
    }

    public void Dispose()
    {
        using (ownFolder)
            CloseWindow();
    }

    Scenario Open(Action? arrange = null)
    {
        sandbox = new Sandbox();
        sandbox.StartHost(options, toleratedFaults);
        Run(GameContent.Install);
        return (arrange is null ? this : Run(arrange)).Run(launch);
    }

    void Inside(Action<Sandbox> step)
    {
        var game = sandbox ?? throw new HeadlessException("The game has ended: restart it first.");
        try
        {
            step(game);
        }
        finally
        {
            // A fault is the likelier cause of a failed step, so it is the one to be told.
            game.Run(Headless.FailOnFaults);
        }

        if (game.Run(static () => App.QuitRequested))
            CloseWindow();
    }

    Scenario End(Action ending)
    {
        using var game = sandbox;
        sandbox = null;
        if (game is not null)
        {
            options = options with { StartTime = game.Run(static () => Clock.Calendar.GetUtcNow()) };
            game.Run(ending);
        }

        return this;
    }
}
