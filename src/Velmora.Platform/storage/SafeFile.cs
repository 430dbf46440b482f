using System.Text;

namespace Velmora.Platform.Storage;

/// <summary>Writes files so that a crash or a full disk leaves either the old content or the new, never a mixture.</summary>
public static class SafeFile
{
    /// <summary>Replaces the file, making its folder if need be. On an exception the old content is untouched.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Renames a damaged file to a name that is still free, so that nothing overwrites it, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.damaged-{copy}";

        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the file system's refusal, as opposed to a fault of the program.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
