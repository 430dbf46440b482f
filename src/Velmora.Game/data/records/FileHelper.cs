using Velmora.Platform.Storage;

namespace Velmora.Game.Data;

/// <summary>Copies folder trees and appends to files.</summary>
public static class FileHelper
{
    /// <summary>Copies a folder's content into another, replacing files of the same name. A missing source copies nothing.</summary>
    public static void CopyDirectory(string srcDir, string tgtDir)
    {
        // "A parent folder cannot be copied into its own child."
        if (AsFolder(tgtDir).StartsWith(AsFolder(srcDir), StringComparison.OrdinalIgnoreCase))
            throw new IOException("父目录不能拷贝到子目录");
        if (!Directory.Exists(srcDir))
            return;

        var source = new DirectoryInfo(srcDir);
        Directory.CreateDirectory(tgtDir);
        foreach (var file in source.GetFiles())
            SafeFile.Write(Path.Combine(tgtDir, file.Name), File.ReadAllBytes(file.FullName));
        foreach (var folder in source.GetDirectories())
            CopyDirectory(folder.FullName, Path.Combine(tgtDir, folder.Name));
    }

    public static void AppendBytes(string path, byte[] data) => File.AppendAllBytes(path, data);

    // With a separator at the end, "Guest2" does not start with "Guest".
    static string AsFolder(string path) => Path.GetFullPath(path + Path.DirectorySeparatorChar);
}
