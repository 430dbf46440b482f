/*
 * Splits the wanted number of endings into accounts, each with its own data folder, and runs
 * several accounts side by side. KilledAccount plays and ends the game and throws when a start
 * holds the wrong balance; ScreenBooks counts wrong starts without throwing. The run succeeds only
 * if both found nothing.
 */
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary><c>./dev kills</c>: ends a playing game again and again, and checks what each next start holds.</summary>
static class KillsCommand
{
    const int KillsOfAnAccount = 25;

    public static int Run(Arguments arguments)
    {
        var (count, signal) = (arguments.Option("--count", 200), arguments.Option("--signal", "KILL"));
        var frameMs = arguments.Option("--frame-ms", 0);
        var lanes = new ParallelOptions { MaxDegreeOfParallelism = arguments.Option("--jobs", 2) };
        if (!Enum.TryParse<Ending>(signal, ignoreCase: true, out var ending) || arguments.Words() is not [])
            throw new StartupException("The options are --count N, --jobs N, --frame-ms MS and --signal KILL, TERM or CLOSE.");

        // A count of 60 gives three accounts, of 25, 25 and 10 endings.
        var accounts = Enumerable.Range(1, count).Chunk(KillsOfAnAccount).ToList();
        var failed = 0;
        Parallel.ForEach(accounts, lanes, numbers =>
        {
            var account = new KilledAccount(ending, frameMs);
            try
            {
                // The endings of one account run in turn, because each start is checked against
                // what the run before it left.
                foreach (var number in numbers)
                    Console.WriteLine($"{number}: {account.PlayAndKill()}");
                // The last ending needs one more start to be checked. A failure skips this call,
                // which also deletes the folder, so the saves remain for study.
                account.Finish();
            }
            catch (HeadlessException failure)
            {
                // Lanes may fail at the same time. The failed account gives up its remaining
                // endings, and the others go on.
                Interlocked.Increment(ref failed);
                Console.Error.WriteLine($"FAILED: {failure.Message} The saves are kept in {account.DataPath}.");
            }
        });
        var presses = string.Join(", ", KilledAccount.EndsAfter.OrderBy(press => press.Key).Select(press => $"{press.Value} {press.Key}"));
        var way = (ending is Ending.Close ? "closing the window" : $"SIG{signal.ToUpperInvariant()}")
            + (frameMs > 0 ? $", every frame {frameMs} ms at least" : "");
        Console.WriteLine(failed == 0 && ScreenBooks.WrongStarts == 0
            ? $"ok: {count} times {way}, within 2 s of a press after {presses}; every next start was sound, and no bonus was paid twice; "
                + Unbegun(ending) + ScreenBooks.Figures
            : $"{failed} accounts failed; " + Unbegun(ending) + ScreenBooks.Figures);
        // Wrong starts are tested separately, as they leave the count of failed accounts at 0.
        return failed == 0 && ScreenBooks.WrongStarts == 0 ? 0 : 1;
    }

    static string Unbegun(Ending ending) => ending is Ending.Term
        ? $"{KilledAccount.Unbegun} came while the runtime loaded, before the game took the signals, and ended it as the system does, "
            + "with exit code 143 and nothing changed; "
        : "";
}
