using System.Collections;
using Velmora.Game.Framework;
using Velmora.Platform.Web;

namespace Velmora.Game.Net;

/// <summary>The HTTP client of the game: JSON posts, uploads, downloads and remote pictures. Callbacks run on the main thread.</summary>
public sealed class WWWResouceMannager : SingleObject<WWWResouceMannager>
{
    readonly Dictionary<string, Sprite> allLoaedSprite = [];
    readonly Dictionary<string, List<Action<Sprite?>?>> loadingList = [];
    readonly Dictionary<string, List<Action<bool, byte[]?>?>> requestRespones = [];

    /// <summary>Posts a JSON text. Like the uploads it answers with (true, the reply) or (false, the error).</summary>
    public void PostRequest(string url, string data, Action<bool, string>? onFinish)
    {
        Util.LogWarning($"PostRequestServer ---> url:{url}    data:{data}");
        StartRoutine(AwaitReply(WebTransfer.PostText(url, data), "PostRequestServer", onFinish));
    }

    public void UpLoadPic(string url, byte[]? data, Action<bool, string>? onFinish) =>
        PostServerForm(url, FormWith("Pic", data), onFinish);

    public void UpLoadFile(string url, byte[]? data, string fileName, Action<bool, string>? onFinish) =>
        PostServerForm(url, FormWith(fileName, data)?.WithText("GameName", AppConst.AppName), onFinish);

    public void PostServerForm(string url, WebForm? form, Action<bool, string>? onFinish)
    {
        if (form is null)
        {
            onFinish?.Invoke(false, "");
            return;
        }

        Util.LogWarning("RequstServerHaveForm ---> " + url);
        StartRoutine(AwaitReply(WebTransfer.PostForm(url, form), "RequstServerHaveForm", onFinish));
    }

    /// <summary>Downloads bytes. Those who ask for a URL while it is on its way share the one transfer.</summary>
    public void RequestWebServer(string url, Action<bool, byte[]?>? onFinish)
    {
        if (JoinAsFirst(requestRespones, url, onFinish))
            StartRoutine(DownloadBytes(url));
    }

    /// <summary>Downloads a picture once and keeps it. A failure answers with null and is not remembered.</summary>
    public void LoadSprite(string url, Action<Sprite?>? callBack)
    {
        if (allLoaedSprite.TryGetValue(url, out var cached))
            callBack?.Invoke(cached);
        else if (JoinAsFirst(loadingList, url, callBack))
            StartRoutine(DownloadSprite(url));
    }

    public void SetIcon(string? url, Image? image)
    {
        if (url.IsEmpty() || !image.IsAlive())
            return;

        LoadSprite(url, sprite =>
        {
            if (image.IsAlive())
                image.Sprite = sprite;
        });
    }

    public void RemoveCache(string url) => allLoaedSprite.Remove(url);

    static WebForm? FormWith(string field, byte[]? file) => file is null or [] ? null : new WebForm().WithFile(field, file);

    static IEnumerator AwaitReply(WebTransfer transfer, string logName, Action<bool, string>? onFinish)
    {
        yield return transfer;

        if (transfer.Error is null)
            Util.LogWarning($"{logName} <--- {transfer.Text}");
        onFinish?.Invoke(transfer.Error is null, transfer.Error ?? transfer.Text);
    }

    IEnumerator DownloadBytes(string url)
    {
        Util.LogWarning("start DownloadFile ---> " + url);
        var transfer = WebTransfer.Get(url);
        yield return transfer;

        var isOk = transfer.Error is null;
        Finish(requestRespones, url, onFinish => onFinish(isOk, isOk ? transfer.Bytes : null));
    }

    IEnumerator DownloadSprite(string url)
    {
        Util.LogWarning("request : " + url);
        var transfer = WebTransfer.GetPicture(url);
        yield return transfer;

        if (transfer.Picture is { } picture)
            allLoaedSprite[url] = picture;
        else
            Util.LogWarning($"LoadSprite error,code:{transfer.Status} request error : {transfer.Error}");
        Finish(loadingList, url, callBack => callBack(transfer.Picture));
    }

    static bool JoinAsFirst<T>(Dictionary<string, List<T>> waiting, string url, T callback)
    {
        var isFirst = waiting.TryAdd(url, []);
        waiting[url].Add(callback);
        return isFirst;
    }

    // The URL is released before anyone is called, so that a callback may ask for it again.
    static void Finish<T>(Dictionary<string, List<T?>> waiting, string url, Action<T> call) where T : Delegate
    {
        waiting.Remove(url, out var callbacks);
        foreach (var callback in callbacks!.OfType<T>())
            call.SafeInvoke(callback, failure => Util.LogException($"Execute LoadSprite Error url:{url} ----->>>: {failure}"));
    }
}
