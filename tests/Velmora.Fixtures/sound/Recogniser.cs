using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Velmora.Fixtures;

/// <summary>
/// The bingo calls as a speech recogniser hears them, through <c>tools/hear-calls</c>, which knows only calls: a letter and a
/// number from 1 to 75. It runs where Debian's python3-pocketsphinx, pocketsphinx-en-us and sox are installed.
/// </summary>
public static partial class Recogniser
{
    public const string Decoder = "/usr/lib/python3/dist-packages/pocketsphinx";
    public const string Model = "/usr/share/pocketsphinx/model/en-us/en-us";
    public const string Resampler = "/usr/bin/sox";

    /// <summary>How many calls of each folder of WAV files named by their numbers are heard right, and how many numbers.</summary>
    public static Dictionary<string, (int Calls, int Numbers, int Of, string Misheard)> Hear(params string[] folders)
    {
        // A hearing runs a few decoders of some 20 MB each, and the tests that ask run side by side, each in a copy of the game of
        // its own: a mutex of the system's is one lock that they all see, and it keeps them to one hearing at a time.
        using var turn = new Mutex(false, "Velmora.Recogniser");
        try
        {
            turn.WaitOne();
        }
        catch (AbandonedMutexException)
        {
            // A test process that ended mid-hearing left the turn to whoever asked next.
        }

        try
        {
            return HearNow(folders);
        }
        finally
        {
            turn.ReleaseMutex();
        }
    }

    static Dictionary<string, (int Calls, int Numbers, int Of, string Misheard)> HearNow(string[] folders)
    {
        var hearing = Process.Start(new ProcessStartInfo("/usr/bin/python3", [Path.Combine(AppContext.BaseDirectory, "hear-calls"), .. folders])
        {
            RedirectStandardOutput = true,
        })!;
        var output = hearing.StandardOutput.ReadToEnd();
        hearing.WaitForExit();
        if (hearing.ExitCode != 0)
            throw new InvalidOperationException($"hear-calls failed with exit code {hearing.ExitCode}.");

        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => Line().Match(line)).ToDictionary(
            line => line.Groups["folder"].Value,
            line => (int.Parse(line.Groups["calls"].Value), int.Parse(line.Groups["numbers"].Value), int.Parse(line.Groups["of"].Value),
                line.Groups["misheard"].Value));
    }

    [GeneratedRegex(@"^(?<folder>.+): (?<calls>\d+) of (?<of>\d+) calls, (?<numbers>\d+) of \d+ numbers; misheard: (?<misheard>.*)$")]
    private static partial Regex Line();
}
