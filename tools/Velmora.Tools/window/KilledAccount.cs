using System.Diagnostics;
using System.Runtime.InteropServices;
using Velmora.Fixtures;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>
/// One data folder under a run of <see cref="Victim"/>s. After a kill, a start must load the last balance seen in the file or one
/// held since; after an orderly end, the very last one held.
/// </summary>
sealed class KilledAccount(bool isOrderly)
{
    enum Moment { DuringStart, AtAnyTime, AfterChange, InsideWrite }

    const int LongestStartMs = 1500, LongestPlayMs = 3000;
    const int SigKill = 9, SigTerm = 15, KilledExitCode = 128 + SigKill;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly TemporaryFolder folder = new();
    List<string> soundBalances = [];
    volatile Action? onChange;

    public string DataPath => folder.FullPath;

    /// <summary>Tells how it went.</summary>
    public string PlayAndKill()
    {
        var moment = isOrderly ? Moment.AfterChange : Random.Shared.Next(10) switch
        {
            < 1 => Moment.DuringStart,
            < 4 => Moment.AtAnyTime,
            < 6 => Moment.AfterChange,
            _ => Moment.InsideWrite,
        };
        var started = DateTime.UtcNow;
        Play(moment, Random.Shared.Next(moment is Moment.DuringStart ? LongestStartMs : LongestPlayMs));

        var isCut = Files("*.tmp").Any(file => File.GetLastWriteTimeUtc(file) > started);
        return $"{moment}{(isCut ? ", a write cut short" : "")}{(soundBalances.Count > 1 ? ", a save pending" : "")}; "
            + soundBalances.LastOrDefault();
    }

    /// <summary>Checks the start after the last kill, and deletes the folder.</summary>
    public void Finish()
    {
        Play(Moment.AfterChange, delayMs: 0);
        folder.Dispose();
    }

    void Play(Moment moment, int delayMs)
    {
        string[] command = [typeof(Victim).Assembly.Location, "victim", "--data-dir", DataPath];
        using var game = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, command) { RedirectStandardOutput = true })!;
        var loaded = new TaskCompletionSource();
        onChange = null;
        var following = Task.Run(() => Follow(game.StandardOutput, loaded));
        if (moment is not Moment.DuringStart)
            Task.WaitAny([loaded.Task, following], Patience);
        Task.WaitAny([following], delayMs);
        var hasEnded = !following.IsFaulted && EndAt(moment, game);
        game.Kill();

        following.GetAwaiter().GetResult();
        if (!hasEnded)
            throw new HeadlessException($"The game made no progress for {Patience.TotalSeconds} s.");
        if (game.ExitCode != (isOrderly ? 0 : KilledExitCode))
            throw new HeadlessException($"The game ended with exit code {game.ExitCode}.");
        if (Files("*.damaged*") is [var damaged, ..])
            throw new HeadlessException($"A start found a damaged file: {damaged}.");
        if (isOrderly)
            soundBalances = soundBalances[^1..];
    }

    bool EndAt(Moment moment, Process game)
    {
        using var writes = new FileSystemWatcher(DataPath, "*.tmp") { IncludeSubdirectories = true };
        if (moment is Moment.InsideWrite)
        {
            writes.Created += (_, _) => End();
            writes.Changed += (_, _) => End();
            writes.EnableRaisingEvents = true;
        }
        else if (moment is Moment.AfterChange)
        {
            onChange = End;
        }
        else
        {
            End();
        }

        return game.WaitForExit(Patience);

        void End() => SendSignal(game.Id, isOrderly ? SigTerm : SigKill);
    }

    void Follow(StreamReader news, TaskCompletionSource loaded)
    {
        while (news.ReadLine()?.Split(' ', 2) is [var kind, var balance])
        {
            if (kind is Victim.Holds)
            {
                soundBalances.Add(balance);
                onChange?.Invoke();
                continue;
            }

            if (soundBalances is not [] && !soundBalances.Contains(balance))
                throw new HeadlessException($"The game {kind} {balance}, which is none of: {string.Join("; ", soundBalances)}.");
            soundBalances = kind is Victim.Loaded ? [balance] : soundBalances[soundBalances.IndexOf(balance)..];
            if (kind is Victim.Loaded)
                loaded.SetResult();
        }
    }

    string[] Files(string pattern) => Directory.GetFiles(DataPath, pattern, SearchOption.AllDirectories);

    [DllImport("libc", EntryPoint = "kill")]
    static extern int SendSignal(int processId, int signal);
}
