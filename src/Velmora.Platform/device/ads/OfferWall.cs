namespace Velmora.Platform.Device;

/// <summary>The offer wall's connection, kept within the process: any key but an empty one connects.</summary>
public static class OfferWall
{
    public static event Action? Connected;
    public static event Action? ConnectFailed;

    public static bool IsConnected { get; private set; }

    /// <summary>What the last request was given.</summary>
    public static IReadOnlyDictionary<string, string>? Flags { get; private set; }

    public static void Connect(string key, IReadOnlyDictionary<string, string>? flags = null)
    {
        Flags = flags;
        Later.Answer(() =>
        {
            IsConnected = key != "";
            (IsConnected ? Connected : ConnectFailed)?.Invoke();
        });
    }
}
