using System.Runtime.InteropServices;
using Velmora.Platform.Device;

namespace Velmora.Desktop;

/// <summary>
/// The signals by which the system ends a program: SIGINT, SIGTERM, SIGQUIT and SIGHUP. While a game runs, one asks it to end
/// after its frame, saving first. While the main thread waits in a box of the system's, which nothing but a click would end, the
/// thread that heard the signal takes its place there: it does what is left of the exit, and ends the process. Otherwise a
/// signal has its usual effect.
/// </summary>
static class EndingSignals
{
    /// <summary>
    /// How long the game may take to end after a signal, before it ends without the rest of its exit. A save cut short leaves
    /// the last good file, as every save is a whole file renamed into place.
    /// </summary>
    public static readonly TimeSpan MostTime = TimeSpan.FromSeconds(10);

    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGQUIT, PosixSignal.SIGHUP];
    static readonly Lock Gate = new();
    static PosixSignalRegistration[]? registrations;
    static int games;
    static Func<PosixSignal, int>? boxEnding;
    static volatile bool came;

    /// <summary>Whether an ending signal has come to a game or a box.</summary>
    public static bool Came => came;

    /// <summary>Takes the signals over from the system for as long as the process lives; twice is as once.</summary>
    public static void Take()
    {
        lock (Gate)
            registrations ??= Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
    }

    /// <summary>Until the result is disposed, a signal asks the game to end after its frame.</summary>
    public static IDisposable Play()
    {
        Take();
        lock (Gate)
            games++;
        return new Played();
    }

    /// <summary>
    /// Readies the calling thread to wait in a box of the system's, and tells whether to show it: not where a signal has come
    /// already. Until <see cref="EndBox"/>, a signal runs <paramref name="ended"/> in the caller's stead and ends the process with
    /// the code that it returns for that signal; the caller then never comes back from <see cref="EndBox"/>.
    /// </summary>
    public static bool BeginBox(Func<PosixSignal, int> ended)
    {
        lock (Gate)
        {
            if (came)
                return false;
            boxEnding = ended;
            return true;
        }
    }

    /// <summary>The box was closed. Where a signal took the caller's place, this waits for the end of the process.</summary>
    public static void EndBox()
    {
        lock (Gate)
            boxEnding = null;
    }

    static void OnSignal(PosixSignalContext context)
    {
        // The gate stays shut while a signal ends a box, so that the thread that waited in it touches nothing more.
        lock (Gate)
        {
            if (boxEnding is null && games == 0)
                return;

            // Left alone, a signal would end the process before the saves.
            context.Cancel = true;
            if (!came)
                Watch(context.Signal);
            came = true;
            if (boxEnding is not { } ended)
            {
                App.Quit();
                return;
            }

            Environment.Exit(Finish(ended, context.Signal));
        }
    }

    static int Finish(Func<PosixSignal, int> ended, PosixSignal signal)
    {
        try
        {
            return ended(signal);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    // However the exit hangs, in a save on a disk that does not answer or in a library, the process ends in time.
    static void Watch(PosixSignal signal) => new Thread(() =>
    {
        Thread.Sleep(MostTime);
        Console.Error.WriteLine($"The game had not ended {MostTime.TotalSeconds:0} s after {signal}, and ends without the rest of its exit.");
        ExitAtOnce(128 + Number(signal));
    })
    { IsBackground = true, Name = "Ending watch" }.Start();

    static int Number(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        PosixSignal.SIGQUIT => 3,
        _ => 15,
    };

    [DllImport("libc", EntryPoint = "_exit")]
    static extern void ExitAtOnce(int code);

    sealed class Played : IDisposable
    {
        int disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed, 1) == 1)
                return;
            lock (Gate)
                games--;
        }
    }
}
