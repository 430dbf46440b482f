namespace Velmora.Platform.Hosting;

/// <summary>Shows the engine log's errors on the standard error stream.</summary>
public static class ConsoleLog
{
    public static void Attach() => EngineLog.Logged += (text, stackTrace, kind) =>
    {
        if (kind is LogKind.Error)
            Console.Error.WriteLine($"error: {text}");
        else if (kind is LogKind.Exception)
            Console.Error.WriteLine($"{text}\n{stackTrace}");
    };
}
