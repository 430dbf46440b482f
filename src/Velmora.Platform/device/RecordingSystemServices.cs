namespace Velmora.Platform.Device;

/// <summary>The operating system of a headless run: it notes what it is asked, and a test gives the player's answers.</summary>
public sealed class RecordingSystemServices : ISystemServices
{
    readonly Queue<(Action<string?> OnPicked, Action OnUnavailable)> pictureRequests = [];

    public string Language { get; set; } = "en-US";

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public bool IsPickingPicture => pictureRequests.Count > 0;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void PickPicture(Action<string?> onPicked, Action onUnavailable) => pictureRequests.Enqueue((onPicked, onUnavailable));

    /// <summary>Closes the open picture dialog with a chosen file, or with null for Cancel.</summary>
    public void AnswerPicture(string? path) => pictureRequests.Dequeue().OnPicked(path);

    /// <summary>Answers the latest request as a system without a file dialog would.</summary>
    public void RefusePicture() => pictureRequests.Dequeue().OnUnavailable();
}
