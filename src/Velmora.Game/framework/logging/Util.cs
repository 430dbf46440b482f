using System.Security.Cryptography;
using Velmora.Platform.Device;

namespace Velmora.Game.Framework;

/// <summary>The logging front of the main thread, gated by <see cref="AppConfigs.logLevel"/>, with the data root and digests.</summary>
public static class Util
{
    /// <summary>The root of every file of the game; it ends in a slash.</summary>
    public static string persistentDataPath => $"{App.PersistentPath}/{AppConst.AppName.ToLowerInvariant()}/";

    public static string streamingAssetsPath => App.StreamingPath + "/";

    public static void Log(string? text)
    {
        if (AppConfigs.logLevel <= MyLogLevel.Log)
            EngineLog.Info(text);
    }

    public static void LogWarning(string? text)
    {
        if (AppConfigs.logLevel <= MyLogLevel.Warning)
            EngineLog.Warning(text);
    }

    public static void LogException(Exception failure)
    {
        if (AppConfigs.logLevel <= MyLogLevel.Exception)
            EngineLog.Exception(failure);
    }

    public static void LogException(string? text) => LogException(new Exception(text));

    public static void LogError(string? text)
    {
        if (AppConfigs.logLevel <= MyLogLevel.Error)
            EngineLog.Error(text);
    }

    public static string Md5String(string text) => MD5Bytes(text.ToUtf8());

    public static string MD5Bytes(byte[]? bytes) => bytes is null ? "" : Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string GetFilePathToWWWPath(string path) => path.Contains("file://") ? path : "file:///" + path;

    public static void ClearMemory() => App.ReleaseMemory();
}
