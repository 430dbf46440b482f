using System.Text.Json;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Platform.Device;

namespace Velmora.Game.Services;

/// <summary>The only way from the game to the device's plug-in, and the receiver of its late answers.</summary>
public partial class SDKManager : SingleObject<SDKManager>
{
    const int NoCode = -1;

    readonly Dictionary<string, Action<int, string?>> _sdkEvents = [];

    /// <summary>Null while the bridge is unbound.</summary>
    Plugin? sdkManager;
    Action? _onTakePhoto;

    public void Init()
    {
        if (AppConfigs.CollectCrashInfo)
            SetExceptionHandler(ProjectDefine.LogPath);

        try
        {
            sdkManager = new Plugin(AndroidToScenix);
            Util.LogWarning("Android java class is init finish");
            InitSdkManager();
            Reminders.Start();
            Reminders.CancelAll();
        }
        catch (Exception failure)
        {
            Util.LogException(failure);
        }

        Reminders.Delivered += OnAndroidNotificationCallback;
    }

    public void SetExceptionHandler(string infoSavePath)
    {
        CrashLog.Folder = infoSavePath;
        Util.LogWarning("SetExceptionHandler succeed!");
    }

    public void TestException(string info) => CrashLog.Write(info);

    /// <summary>A tag has one callback: a later one replaces the earlier.</summary>
    public void AddEvent(string tag, Action<int, string?>? callback)
    {
        if (callback is not null)
            _sdkEvents[tag] = callback;
    }

    public void RemoveEvent(string tag) => _sdkEvents.Remove(tag);

    /// <summary>The back channel: one JSON object with "tag", "code" and "data" for each event.</summary>
    public void AndroidToScenix(string? json)
    {
        Util.LogWarning("AndroidToScenix message ---->>>:" + json);
        if (string.IsNullOrEmpty(json) || Parse(json) is not { } message)
            return;

        if (_sdkEvents.TryGetValue(message.GetString("tag") ?? "", out var callback))
            callback(CodeOf(message), message.GetString("data"));
    }

    protected override void OnStart() => AddEvent(Plugin.PhotoTag, DoReciveTakePhotoMessage);

    /// <summary>A code is a whole number; anything else that the plug-in sends counts as no code.</summary>
    static int CodeOf(Dictionary<string, object?> message) =>
        message.GetValueOrDefault("code") is long code and >= int.MinValue and <= int.MaxValue ? (int)code : NoCode;

    static Dictionary<string, object?>? Parse(string json)
    {
        try
        {
            return JsonHelper.DecodeJosn<Dictionary<string, object?>>(json);
        }
        catch (JsonException failure)
        {
            Util.LogException(failure);
            return null;
        }
    }

    void InitSdkManager() => sdkManager?.SetStrictMode();

    void DoReciveTakePhotoMessage(int code, string? data)
    {
        if (code == Plugin.Succeeded)
            _onTakePhoto?.Invoke();
    }
}
