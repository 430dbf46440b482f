namespace Velmora.Platform.Device;

/// <summary>Opens web and mail addresses outside the game.</summary>
public static class Links
{
    /// <summary>The template of the general notice.</summary>
    public const string Unavailable = "Device/LinkNotice";

    /// <summary>
    /// Hands an http, https or mailto address to the system. For any other, an unset one included, the window shows the
    /// <see cref="DevicePanel"/> at <paramref name="notice"/>. Either way the game is then told that it has the focus again.
    /// </summary>
    public static void Open(string? address, string notice = Unavailable)
    {
        if ((Vetted(address) is { } url && App.Services.OpenUrl(url)) || DevicePanel.Open<DevicePanel>(notice) is not { } panel)
            ComeBack();
        else
            panel.Closed += ComeBack;
    }

    static string? Vetted(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri is { Scheme: "http" or "https" or "mailto", Host: not "" }
            ? uri.AbsoluteUri
            : null;

    static void ComeBack() => Later.Answer(() => App.SetFocus(true));
}
