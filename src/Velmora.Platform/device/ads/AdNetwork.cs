namespace Velmora.Platform.Device;

/// <summary>The ad network. It uses no network: its adverts are the game's own, shown in an <see cref="AdPanel"/>.</summary>
public static class AdNetwork
{
    public const string PanelTemplate = "Device/AdPanel";

    /// <summary>While false, every load and every show fails.</summary>
    public static bool IsServing { get; set; } = true;

    public static void Start(Action onStarted) => Later.Answer(onStarted);
}
