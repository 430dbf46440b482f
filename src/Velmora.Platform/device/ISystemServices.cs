namespace Velmora.Platform.Device;

/// <summary>What the game can ask of the operating system. The host's form is <see cref="App.Services"/>.</summary>
public interface ISystemServices
{
    /// <summary>The player's preferred language as a tag, such as "en-US".</summary>
    string Language { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an address to the system's handler, and tells whether one took it. The caller vets the address.</summary>
    bool OpenUrl(string url);

    /// <summary>
    /// Lets the player choose a picture file. The path, or null when the player cancels, arrives on the main thread in a later
    /// frame; where no file dialog can be opened, <paramref name="onUnavailable"/> is called there instead.
    /// </summary>
    void PickPicture(Action<string?> onPicked, Action onUnavailable);
}
