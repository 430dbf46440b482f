using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Net;
using Velmora.Game.Services;
using Velmora.Platform.Storage;

namespace Velmora.Game.Shell;

// Head pictures. A code is "0" and the index of a built-in picture, or "1" and the name of a file in the cache.
// The bingo screens show the account's code, the poker screens the device's choice; the player's choice sets both.
public static partial class PCF
{
    const string Jpeg = ".jpg";
    const int PhotoFromGallery = 2;

    /// <summary>The index in the code of a built-in picture (0 when it is no number); -1 for any other code.</summary>
    public static int GetHeadPicLocalIndex(string? code) =>
        code is not { Length: >= 2 } || !code.StartsWith(ProjectDefine.LocalHeadPic) ? -1
        : int.TryParse(code[1..], out var index) ? index
        : 0;

    public static Sprite? LoadLocalHeadPic(int index) => ResourceManager.I.LoadAsset<Sprite>(ProjectDefine.SysHeadPicPath, $"{index}");

    /// <summary>Hands over the picture of a code, by default the player's own. A custom one that cannot be had gives no call.</summary>
    public static void LoadHeadPic(Action<Sprite?> callback, string? headPicPath = "")
    {
        var code = string.IsNullOrEmpty(headPicPath) ? PlayerData.r.HeadPic : headPicPath;
        if (code is not { Length: >= 2 })
            callback(null);
        else if (code.StartsWith(ProjectDefine.LocalHeadPic))
            callback(LoadLocalHeadPic(GetHeadPicLocalIndex(code)));
        else if (code.StartsWith(ProjectDefine.CustomHeadPic) && IsPlainName(code[1..]))
            LoadCustomHeadPic(code[1..], callback);
    }

    /// <summary>Asks for a photo and keeps it on the resource server. The callback gets its code.</summary>
    public static void CoustomHeadPic(Action<bool, string>? callback = null, Action? uploadStart = null) =>
        TakePhoto(photo =>
        {
            if (photo is null)
            {
                callback?.Invoke(false, "");
                return;
            }

            uploadStart?.Invoke();
            UploadHeadPic(photo, (ok, name) => callback?.Invoke(ok, ok ? AdoptHeadPic(name) : ""));
        });

    /// <summary>Asks for a photo and keeps it on this device only. The callback gets its code.</summary>
    public static void LocalCoustomHeadPic(Action<bool, string>? callback = null) =>
        TakePhoto(photo =>
        {
            if (photo?.ToJpeg() is not { } jpeg)
                return;

            var name = Util.MD5Bytes(jpeg);
            var cached = CacheHeadPic(name, jpeg);
            var code = cached ? AdoptHeadPic(name) : "";
            callback?.Invoke(cached, code);
        });

    /// <summary>Makes a built-in picture the player's on every screen, at once.</summary>
    public static void UseHeadPic(int builtIn, Sprite picture) =>
        UseHeadPic(ProjectDefine.LocalHeadPic + builtIn, $"{builtIn}", picture);

    /// <summary>Makes a photo the player's on every screen, at once. False when it could not be kept.</summary>
    public static bool UseHeadPic(Sprite photo)
    {
        var jpeg = photo.ToJpeg();
        var name = Util.MD5Bytes(jpeg);
        return CacheHeadPic(name, jpeg) && UsePhoto(AdoptHeadPic(name), jpeg, photo);
    }

    /// <summary>The same for a photo that <see cref="LocalCoustomHeadPic"/> has cached, by its code.</summary>
    public static bool UseHeadPic(string photoCode)
    {
        byte[]? jpeg = null;
        var name = photoCode[ProjectDefine.CustomHeadPic.Length..];
        return IsPlainName(name) && TryOnDisk(() => jpeg = File.ReadAllBytes(HeadPicPath(name))) && UsePhoto(photoCode, jpeg!, null);
    }

    /// <summary>The poker screens read their photo from a file of their own.</summary>
    static bool UsePhoto(string code, byte[] jpeg, Sprite? photo)
    {
        if (!TryOnDisk(() => SafeFile.Write(PlayerGlobalData.HeadPicPhotoPath, jpeg)))
            return false;

        WWWResouceMannager.I.RemoveCache(PlayerGlobalData.HeadPicPhotoUrl);
        UseHeadPic(code, PlayerGlobalData.PhotoIndex, photo);
        return true;
    }

    /// <summary>Without the picture at hand, the poker screens load it when they next show it.</summary>
    static void UseHeadPic(string code, string deviceIndex, Sprite? picture)
    {
        PlayerGlobalData.playerUseHeadPicIndex = deviceIndex;
        PlayerGlobalData.headPicSprite = picture;
        PlayerData.w.HeadPic = code;
        MessageManger.SendMessage(ProjectMessage.HeadPicChange);
    }

    /// <summary>Uploads a picture and caches it under the name that the server gives it, which the callback gets.</summary>
    internal static void UploadHeadPic(Sprite picture, Action<bool, string> callback)
    {
        var jpeg = picture.ToJpeg();
        WWWResouceMannager.I.UpLoadPic(ProjectDefine.UploadHeadPicUrl, jpeg, (answered, name) =>
        {
            var ok = answered && IsPlainName(name) && CacheHeadPic(name, jpeg);
            callback(ok, ok ? name : "");
        });
    }

    static void LoadCustomHeadPic(string name, Action<Sprite?> callback)
    {
        var path = HeadPicPath(name);
        var isCached = File.Exists(path);
        var url = isCached ? Util.GetFilePathToWWWPath(path) : ProjectDefine.DownloadHeadPicUrl + name + Jpeg;
        WWWResouceMannager.I.LoadSprite(url, picture =>
        {
            if (!isCached)
            {
                if (picture is null)
                    return;
                CacheHeadPic(name, picture.ToJpeg());
            }

            SetFileLastAccessTime(name + Jpeg, Clock.Now);
            callback(picture);
        });
    }

    static void TakePhoto(Action<Sprite?> taken)
    {
        var path = ProjectDefine.GameTempTextureDir + ProjectDefine.GameTempTextureName;
        SDKManager.I.TakePhoto(PhotoFromGallery, path, () =>
        {
            // Every photo has this address, so the cached sprite is the previous one.
            var url = Util.GetFilePathToWWWPath(path);
            WWWResouceMannager.I.RemoveCache(url);
            WWWResouceMannager.I.LoadSprite(url, taken);
        });
    }

    /// <summary>Marks a cached picture as used, so that the next sweep keeps it, and gives its code.</summary>
    static string AdoptHeadPic(string name)
    {
        SetFileLastAccessTime(name + Jpeg, Clock.Now);
        return ProjectDefine.CustomHeadPic + name;
    }

    static bool CacheHeadPic(string name, byte[] jpeg) => TryOnDisk(() => SafeFile.Write(HeadPicPath(name), jpeg));

    static string HeadPicPath(string name) => ProjectDefine.HeadPicLocalCacheDir + name + Jpeg;
}
