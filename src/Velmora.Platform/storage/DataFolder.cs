using Velmora.Platform.Device;

namespace Velmora.Platform.Storage;

/// <summary>The folder that holds a player's saves, locked against a second copy of the game for as long as it is open.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream lockFile;

    DataFolder(string path, FileStream lockFile) => (FullPath, this.lockFile) = (path, lockFile);

    /// <summary>The system's per-user place for the game's data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.ProductName);

    public string FullPath { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game has it open.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, Lock(path));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception) || exception is ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be written: {exception.Message}",
                "Nothing in it was changed. Make room on the disk, or let the folder be written, and start the game again.");
        }
    }

    public void Dispose() => lockFile.Dispose();

    // The system holds the lock, not the file's existence, so a killed game leaves nothing that blocks the next start.
    static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"The data folder {folder} is in use: {App.ProductName} is already running.",
                "Your saves are safe there with the copy that is open: play on in its window, or close it and start again.");
        }
    }
}
