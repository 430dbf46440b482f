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
        var lanes = new ParallelOptions { MaxDegreeOfParallelism = arguments.Option("--jobs", 2) };
        if (signal is not ("KILL" or "TERM") || arguments.Words() is not [])
            throw new StartupException("The options are --count N, --jobs N and --signal KILL or TERM.");

        var accounts = Enumerable.Range(1, count).Chunk(KillsOfAnAccount).ToList();
        var failed = 0;
        Parallel.ForEach(accounts, lanes, numbers =>
        {
            var account = new KilledAccount(isOrderly: signal == "TERM");
            try
            {
                foreach (var number in numbers)
                    Console.WriteLine($"{number}: {account.PlayAndKill()}");
                account.Finish();
            }
            catch (HeadlessException failure)
            {
                Interlocked.Increment(ref failed);
                Console.Error.WriteLine($"FAILED: {failure.Message} The saves are kept in {account.DataPath}.");
            }
        });
        Console.WriteLine(failed == 0 ? $"ok: {count} times SIG{signal}, and every next start was sound" : $"{failed} accounts failed");
        return failed == 0 ? 0 : 1;
    }
}
