using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Velmora.Fixtures;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>How a game is ended: SIGKILL saves nothing, SIGTERM and closing the window end it in good order.</summary>
enum Ending { Kill, Term, Close }

/// <summary>
/// One data folder under a run of <see cref="Victim"/>s. After a kill, a start must load the last balance seen in the file or one
/// held since; after an orderly end, the very balance that the exit settled. A bonus is never paid twice: when a start finds the
/// time of a bonus that was collected, its balance must be one held before the collection. Besides, <see cref="ScreenBooks"/>
/// keeps the accounts from the screens alone. A SIGTERM that comes while the runtime is still loading, before the game takes the
/// signals, ends the process as the system ends any program, with the exit code of the signal: that is sound only where the game has told
/// nothing and its folder is as it was.
/// </summary>
sealed class KilledAccount(Ending ending, int frameMs)
{
    enum Moment { DuringStart, AtAnyTime, AfterChange, InsideWrite, AfterPress }

    const int LongestStartMs = 1500, LongestPlayMs = 3000, LongestAfterPressMs = 2000;

    /// <summary>Half of the ends during the start come this early, while the runtime and then the game take the signals over.</summary>
    const int EarliestStartMs = 100;

    /// <summary>The presses that settle something. An end after a press waits for one of them, chosen at random.</summary>
    static readonly string[] Presses = ["DEAL", "DRAW", "DOUBLE", "COLLECT", "GIFT", "PRIZE", "GAMEOVER"];

    /// <summary>How long an end waits for the chosen press before it takes any other, since some are rare.</summary>
    static readonly TimeSpan PressPatience = TimeSpan.FromSeconds(40);
    const int SigKill = 9, SigTerm = 15, KilledExitCode = 128 + SigKill, TermExitCode = 128 + SigTerm;
    const int CloseAgainMs = 10_000;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    const string NewsLog = "news.log";

    readonly TemporaryFolder folder = new();
    readonly ScreenBooks books = new(ending is not Ending.Kill);
    DateTime endedAt;
    bool hasTold, endedUnbegun;
    List<string> soundBalances = [];
    string? settled, loaded, press;
    (string Stamp, List<string> Before)? collected;
    volatile Action? onChange, onPress;

    public string DataPath => folder.FullPath;

    bool IsOrderly => ending is not Ending.Kill;

    /// <summary>The presses that were followed by an end within two seconds, counted by name.</summary>
    public static ConcurrentDictionary<string, int> EndsAfter { get; } = [];

    static int unbegun;

    /// <summary>The ends that came while the runtime loaded, before the game took the signals.</summary>
    public static int Unbegun => unbegun;

    /// <summary>Tells how it went.</summary>
    public string PlayAndKill()
    {
        var moment = Random.Shared.Next(10) switch
        {
            < 1 => Moment.DuringStart,
            < 3 => IsOrderly ? Moment.AfterChange : Moment.AtAnyTime,
            < 4 => IsOrderly ? Moment.AtAnyTime : Moment.AfterChange,
            < 5 => IsOrderly ? Moment.AtAnyTime : Moment.InsideWrite,
            _ => Moment.AfterPress,
        };
        var started = DateTime.UtcNow;
        var delay = moment switch
        {
            Moment.DuringStart => Random.Shared.Next(2) == 0 ? EarliestStartMs : LongestStartMs,
            Moment.AfterPress => LongestAfterPressMs,
            _ => LongestPlayMs,
        };
        Play(moment, Random.Shared.Next(delay));

        var isCut = Files("*.tmp").Any(file => File.GetLastWriteTimeUtc(file) > started);
        return $"{moment}{(moment is Moment.AfterPress ? $" {press}" : "")}{(endedUnbegun ? ", before the game began" : "")}"
            + $"{(isCut ? ", a write cut short" : "")}"
            + $"{(soundBalances.Count > 1 ? ", a save pending" : "")}; {soundBalances.LastOrDefault()}";
    }

    /// <summary>Checks the start after the last kill, and deletes the folder.</summary>
    public void Finish()
    {
        Play(Moment.AfterChange, delayMs: 0);
        folder.Dispose();
    }

    void Play(Moment moment, int delayMs)
    {
        string[] slowing = frameMs > 0 ? ["--frame-ms", $"{frameMs}"] : [];
        string[] command = [typeof(Victim).Assembly.Location, "victim", "--data-dir", DataPath, .. slowing];
        var untouched = Contents();
        using var game = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, command) { RedirectStandardOutput = true })!;
        var loadedNow = new TaskCompletionSource();
        (onChange, onPress, settled, press, hasTold, endedUnbegun) = (null, null, null, null, false, false);
        books.Begin();
        var following = Task.Run(() => Follow(game.StandardOutput, loadedNow));
        if (moment is not Moment.DuringStart)
            Task.WaitAny([loadedNow.Task, following], Patience);
        var hasEnded = !following.IsFaulted && EndAt(moment, delayMs, game);
        game.Kill();

        following.GetAwaiter().GetResult();
        books.End(endedAt);
        if (!hasEnded)
            throw new HeadlessException($"The game made no progress for {Patience.TotalSeconds} s.");
        if (ending is Ending.Term && game.ExitCode == TermExitCode && !hasTold && Contents() == untouched)
        {
            endedUnbegun = true;
            Interlocked.Increment(ref unbegun);
            return;
        }

        if (game.ExitCode != (IsOrderly ? 0 : KilledExitCode))
            throw new HeadlessException($"The game ended with exit code {game.ExitCode}.");
        if (Files("*.damaged*") is [var damaged, ..])
            throw new HeadlessException($"A start found a damaged file: {damaged}.");
        if (IsOrderly && soundBalances is not [])
            soundBalances = [settled ?? soundBalances[^1]];
    }

    bool EndAt(Moment moment, int delayMs, Process game)
    {
        using var writes = new FileSystemWatcher(DataPath, "*.tmp") { IncludeSubdirectories = true };
        using var due = new ManualResetEventSlim();
        if (moment is Moment.InsideWrite)
        {
            writes.Created += (_, _) => due.Set();
            writes.Changed += (_, _) => due.Set();
            writes.EnableRaisingEvents = true;
            due.Wait(Patience);
        }
        else if (moment is Moment.AfterChange)
        {
            onChange = due.Set;
            due.Wait(Patience);
        }
        else if (moment is Moment.AfterPress)
        {
            var (wanted, since) = (Presses[Random.Shared.Next(Presses.Length)], Stopwatch.StartNew());
            onPress = () =>
            {
                if (press == wanted || since.Elapsed > PressPatience)
                    due.Set();
            };
            due.Wait(Patience);
            if (press is { } name)
                EndsAfter.AddOrUpdate(name, 1, (_, count) => count + 1);
        }

        Thread.Sleep(delayMs);
        endedAt = DateTime.UtcNow;
        if (!game.HasExited)
            End(game);
        return game.WaitForExit(Patience);
    }

    void End(Process game)
    {
        if (ending is not Ending.Close)
        {
            SendSignal(game.Id, ending is Ending.Term ? SigTerm : SigKill);
            return;
        }

        // The window may come and go while the game starts: a search for it can fail, and a request can reach the one that goes.
        for (var tries = Stopwatch.StartNew(); !game.HasExited && tries.Elapsed < Patience;)
        {
            try
            {
                new XWindow(game.Id).Close();
                if (game.WaitForExit(CloseAgainMs))
                    return;
            }
            catch (HeadlessException) when (tries.Elapsed < Patience)
            {
                Thread.Sleep(100);
            }
        }
    }

    void Follow(StreamReader news, TaskCompletionSource loadedNow)
    {
        using var log = File.AppendText(Path.Combine(DataPath, NewsLog));
        log.WriteLine("start");
        while (news.ReadLine() is { } line && line.Split(' ', 2) is [var kind, var what])
        {
            hasTold = true;
            log.WriteLine(line);
            if (books.Read(kind, what))
                continue;
            switch (kind)
            {
                case Victim.Holds:
                    soundBalances.Add(what);
                    onChange?.Invoke();
                    continue;
                case Victim.Quits:
                    settled = what;
                    continue;
                case Victim.Did:
                    press = what.Split(' ')[0];
                    if (what.Split(' ') is ["COLLECT", var stamp])
                        collected = (stamp, [.. soundBalances]);
                    onPress?.Invoke();
                    continue;
                case Victim.Proof:
                    if (collected is { } bonus && what == bonus.Stamp && !bonus.Before.Contains(loaded!))
                        throw new HeadlessException($"The bonus of {bonus.Stamp} is due again, and was paid: {loaded}.");
                    collected = null;
                    continue;
            }

            if (soundBalances is not [] && !soundBalances.Contains(what))
                throw new HeadlessException($"The game {kind} {what}, which is none of: {string.Join("; ", soundBalances)}.");
            soundBalances = kind is Victim.Loaded ? [what] : soundBalances[soundBalances.IndexOf(what)..];
            if (kind is not Victim.Loaded)
                continue;

            loaded = what;
            loadedNow.SetResult();
        }
    }

    string[] Files(string pattern) => Directory.GetFiles(DataPath, pattern, SearchOption.AllDirectories);

    /// <summary>Every file and folder that a start can make or change, with its length and time, but for this tool's own log.</summary>
    string Contents() => string.Join('\n', Directory.GetFileSystemEntries(DataPath, "*", SearchOption.AllDirectories)
        .Where(path => Path.GetFileName(path) != NewsLog).Order(StringComparer.Ordinal)
        .Select(path => new FileInfo(path) is var entry && entry.Exists ? $"{path} {entry.Length} {entry.LastWriteTimeUtc.Ticks}" : path));

    [DllImport("libc", EntryPoint = "kill")]
    static extern int SendSignal(int processId, int signal);
}
