using System.Text.Json;
using Velmora.Platform.Storage;

namespace Velmora.Platform.Device;

/// <summary>The desktop's form of the phone's plug-in. Late answers go to the back channel, as one JSON text each.</summary>
public sealed class Plugin(Action<string> backChannel)
{
    public const string PhotoTag = "takephoto";
    public const int Succeeded = 1;
    public const int Failed = 0;

    /// <summary>The template of the notice that a chosen file is no usable picture.</summary>
    public const string BadPhotoNotice = "Device/PhotoNotice";

    /// <summary>The template of the notice that the system could open no file dialog.</summary>
    public const string NoDialogNotice = "Device/DialogNotice";

    /// <summary>The template of the notice that no mail can be written.</summary>
    public const string NoMailNotice = "Device/MailNotice";

    public string Language => App.Services.Language;

    /// <summary>Stands in for a hardware address, which is not the game's business.</summary>
    public string DeviceAddress => App.InstallationId;

    public void Quit() => App.Quit();

    public void Copy(string text) => App.Services.Clipboard = text;

    public void SendEmail(string to, string subject, string body) =>
        Links.Open($"mailto:{to}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}", NoMailNotice);

    /// <summary>Lets the player choose a picture and writes it to the file as a <see cref="Portrait"/>.</summary>
    public void TakePhoto(string file) =>
        App.Services.PickPicture(
            chosen =>
            {
                var isWritten = chosen is not null && Portrait.TryWrite(chosen, file);
                if (chosen is not null && !isWritten)
                    DevicePanel.Open<DevicePanel>(BadPhotoNotice);
                AnswerPhoto(isWritten);
            },
            () =>
            {
                DevicePanel.Open<DevicePanel>(NoDialogNotice);
                AnswerPhoto(isWritten: false);
            });

    void AnswerPhoto(bool isWritten)
    {
        var answer = JsonSerializer.Serialize(new { tag = PhotoTag, code = isWritten ? Succeeded : Failed, data = "" });
        Later.Answer(() => backChannel(answer));
    }

    /// <summary>Copies a picture into an album in the data folder.</summary>
    public bool SaveToAlbum(string picture, string album)
    {
        SafeFile.Write(Path.Combine(App.PersistentPath, "pictures", album, Path.GetFileName(picture)), File.ReadAllBytes(picture));
        return true;
    }

    /// <summary>A desktop has no share sheet, so what is shared goes to the clipboard.</summary>
    public void Share(params string[] lines) => Copy(string.Join('\n', lines.Where(line => !string.IsNullOrEmpty(line))));

    // A desktop has nothing to answer the rest with.
    public bool CloseActivity(string name) => true;

    public bool IsInstalled(string packageName) => false;

    public void SetStrictMode() { }

    public void Vibrate(float seconds) { }

    public void RequestAdvertisingId() { }
}
