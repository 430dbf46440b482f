namespace Velmora.Platform.Scene;

public enum LogKind { Info, Warning, Error, Exception }

/// <summary>The platform's log. It writes nowhere itself: hosts and the game listen. Any thread may use it.</summary>
public static class EngineLog
{
    public delegate void Listener(string text, string stackTrace, LogKind kind);

    public static event Listener? Logged;

    public static void Info(string? text) => Logged?.Invoke(text ?? "", "", LogKind.Info);

    public static void Warning(string? text) => Logged?.Invoke(text ?? "", "", LogKind.Warning);

    public static void Error(string? text) => Logged?.Invoke(text ?? "", Environment.StackTrace, LogKind.Error);

    /// <summary>Logs a failure that nothing handled, which is always a fault.</summary>
    public static void Exception(Exception failure)
    {
        Faults.Report(failure);
        Logged?.Invoke($"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? "", LogKind.Exception);
    }
}
