using Velmora.Game.Framework;
using Velmora.Platform.Device;
using Velmora.Platform.Storage;

namespace Velmora.Game.Services;

// The calls into the plug-in. An unbound bridge does nothing, and gives each call's default.
public partial class SDKManager
{
    /// <summary>Opens a new mail. Its body is always empty.</summary>
    public void SendEmail(string emailTo, string title, string content)
    {
        if (sdkManager is null)
            Util.LogWarning("android email class dont init");
        else
            sdkManager.SendEmail(emailTo, title, "");
    }

    /// <summary>Always quits, by the orderly exit that runs every pending save.</summary>
    public void QuitGame()
    {
        Preferences.Save();
        if (sdkManager is null)
            App.Quit();
        else
            sdkManager.Quit();
    }

    public string GetSystemLanguage() => sdkManager?.Language ?? "";

    /// <summary>Calls back once the photo is in the file. A desktop has one source of photos, whatever the type.</summary>
    public void TakePhoto(int type, string fileName, Action? callback)
    {
        if (sdkManager is null)
            return;

        _onTakePhoto = callback;
        sdkManager.TakePhoto(fileName);
    }

    /// <summary>Tells whether anything was copied.</summary>
    public bool CopyToClipBoard(string? data)
    {
        if (sdkManager is null || string.IsNullOrEmpty(data))
            return false;

        sdkManager.Copy(data);
        return true;
    }

    /// <summary>The device id: a digest, never the address itself.</summary>
    public string GetMacAddr() => Util.Md5String(sdkManager?.DeviceAddress is { Length: > 0 } address ? address : App.InstallationId);

    public bool CloseActivity(string name) => sdkManager?.CloseActivity(name) ?? true;

    public void Vibrate(float time) => sdkManager?.Vibrate(time);

    public bool IsInstallApp(string packageName) => sdkManager?.IsInstalled(packageName) ?? false;

    public void GetDevicedAdId() => sdkManager?.RequestAdvertisingId();

    public bool SavePicToDICM(string picPath)
    {
        try
        {
            return sdkManager?.SaveToAlbum(picPath, App.ProductName) ?? true;
        }
        catch (Exception failure)
        {
            Util.LogException(failure);
            return false;
        }
    }

    public void ShareText(string title, string text) => sdkManager?.Share(title, text);

    public void SharePic(string picPath, string title, string text) => sdkManager?.Share(title, text, picPath);
}
