using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The system's own boxes, for what the player must read where the game's window cannot show it.</summary>
static unsafe class Alerts
{
    const int TryAgain = 1, GiveUp = 0;

    /// <summary>
    /// Whether standard error is read: a terminal shows it, and a pipe leads to a program that waits for it, as a script
    /// does. Started from an icon, the game writes into a log or into nothing.
    /// </summary>
    public static bool ErrorsAreRead => !Console.IsErrorRedirected || IsPipe(StandardError);

    /// <summary>
    /// Shows why the game stopped in a box, and returns when the player has closed it. Where standard error is read, or there
    /// is no display, the line there is all: a box would wait for a click that no script gives. An ending signal, before the
    /// box or while it is up, ends the process as closing the box would, with exit code 1.
    /// </summary>
    public static void Refusal(string title, string text)
    {
        if (ErrorsAreRead || !EndingSignals.BeginBox(ended: _ => 1))
            return;

        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
        EndingSignals.EndBox();
    }

    /// <summary>
    /// Asks whether to try the saves again; false when the player gives up, no box can be shown, or an ending signal came
    /// before. A signal while the box is up runs <paramref name="ended"/> instead, and ends the process with the code that it
    /// returns.
    /// </summary>
    public static bool AskToTryAgain(string title, string text, Func<PosixSignal, int> ended)
    {
        using var heading = new Text(title);
        using var body = new Text(text);
        using var again = new Text("Try again");
        using var close = new Text("Close without saving");
        var buttons = stackalloc SDL_MessageBoxButtonData[]
        {
            new() { flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT, buttonID = GiveUp, text = close.Bytes },
            new() { flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT, buttonID = TryAgain, text = again.Bytes },
        };
        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
            title = heading.Bytes,
            message = body.Bytes,
            numbuttons = 2,
            buttons = buttons,
        };
        if (!EndingSignals.BeginBox(ended))
            return false;

        var chosen = GiveUp;
        var shown = SDL_ShowMessageBox(&box, &chosen);
        EndingSignals.EndBox();
        return shown && chosen == TryAgain;
    }

    const int StandardError = 2;

    // Only Linux tells this by name; elsewhere a redirected stream counts as unread.
    static bool IsPipe(int descriptor)
    {
        try
        {
            return new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget?.StartsWith("pipe:", StringComparison.Ordinal) ?? false;
        }
        catch (IOException)
        {
            return false;
        }
    }

    // A text as SDL reads it, for as long as the box is up.
    readonly struct Text(string text) : IDisposable
    {
        public byte* Bytes { get; } = (byte*)Marshal.StringToCoTaskMemUTF8(text);

        public void Dispose() => Marshal.FreeCoTaskMem((nint)Bytes);
    }
}
