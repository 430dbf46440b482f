using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using Velmora.Game.Framework;
using Velmora.Platform.Storage;

namespace Velmora.Game.Shell;

// Cached files, and the records of their last use by which they are swept.
public static partial class PCF
{
    /// <summary>Whether a name from outside may be used in a path or an address: it is one segment, and leads nowhere else.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        name is { Length: > 0 and <= 128 } and [not '.', ..] and [.., not '.']
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.' or '@');

    public static DateTime GetFileLastAccessTime(string? name) =>
        !string.IsNullOrEmpty(name) && long.TryParse(Preferences.GetString(name, ""), out var ticks) && ticks > 0
            ? new DateTime(Math.Min(ticks, DateTime.MaxValue.Ticks))
            : DateTime.MinValue;

    public static void SetFileLastAccessTime(string? name, DateTime time)
    {
        if (!string.IsNullOrEmpty(name))
            Preferences.SetString(name, time.Ticks.ToString());
    }

    /// <summary>Deletes the folder's own files that were last used longer ago than the interval, or never.</summary>
    public static void DeleteTimeOutFile(string dir, TimeSpan interval)
    {
        if (!Directory.Exists(dir))
            return;

        foreach (var file in Directory.GetFiles(dir))
        {
            if (Clock.Now - GetFileLastAccessTime(Path.GetFileName(file)) > interval)
                TryOnDisk(() => File.Delete(file));
        }
    }

    /// <summary>Writes the data to a file named by its MD5, and gives that name.</summary>
    public static string WritFileDiskBuyMD5(byte[]? data, string? dir, string extend)
    {
        if (data is null || string.IsNullOrEmpty(dir))
            return "";

        var name = Util.MD5Bytes(data);
        SafeFile.Write(dir + name + extend, data);
        return name;
    }

    /// <summary>The number in the file's first eight bytes; -1 when it has none.</summary>
    public static long GetFileVersion(string path)
    {
        if (!File.Exists(path))
            return -1;

        using var file = File.OpenRead(path);
        Span<byte> head = stackalloc byte[sizeof(long)];
        return file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length
            ? -1
            : BinaryPrimitives.ReadInt64LittleEndian(head);
    }

    /// <summary>Does work on files, and logs a full or locked disk instead of throwing.</summary>
    internal static bool TryOnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileFailure(error))
        {
            Util.LogException(error);
            return false;
        }
    }
}
