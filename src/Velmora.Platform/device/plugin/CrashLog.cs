using Velmora.Platform.Storage;

namespace Velmora.Platform.Device;

/// <summary>Leaves a note of what ended the process.</summary>
public static class CrashLog
{
    /// <summary>Where the note goes. While it is null none is written.</summary>
    public static string? Folder { get; set; }

    public static void Write(object cause)
    {
        try
        {
            if (Folder is not null)
                SafeFile.WriteText(Path.Combine(Folder, "crash.txt"), $"{Clock.Now:s} {App.Version} {App.DeviceModel}\n{cause}\n");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            EngineLog.Warning($"The crash log could not be written: {failure.Message}");
        }
    }
}
