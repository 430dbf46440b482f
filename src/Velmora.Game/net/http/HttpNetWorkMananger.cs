/*
 * Posts numbered messages as forms and passes the binary replies on. SendStringMessage starts the
 * coroutine Exchange, which waits for the transfer, decodes it and calls Dispatch; that calls the
 * handlers registered for the id, then the request's own callback. Init must have set the address
 * before a message is sent without a special one. A failed transfer is reported under the id that
 * was sent, an answered one under the id in the reply.
 */
using System.Collections;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Platform.Web;

namespace Velmora.Game.Net;

/// <summary>Hears the answer to a message: code 1 with the reply's text, or code 0 with the error's.</summary>
public delegate void HttpResqustCallBack(int id, int code, string? data);

/// <summary>A message client over HTTP form posts, whose replies are binary: a message id, a result code and a text.</summary>
public sealed class HttpNetWorkMananger : SingleObject<HttpNetWorkMananger>
{
    /// <summary>
    /// The id takes two bytes and the code one, which leaves at least two for the text.
    /// </summary>
    const int ShortestReply = 5;

    readonly Dictionary<int, List<HttpResqustCallBack?>> _stringEvents = [];
    string _url = "";

    public void Init(string url) => _url = url;

    public void AddStringEvent(int id, HttpResqustCallBack? handler)
    {
        _stringEvents.TryAdd(id, []);
        _stringEvents[id].Add(handler);
    }

    /// <summary>Without a handler, removes all of the id's.</summary>
    public void RemoveStringEvent(int id, HttpResqustCallBack? handler = null)
    {
        if (!_stringEvents.TryGetValue(id, out var handlers))
            return;

        handlers.RemoveAll(registered => handler is null || registered == handler);
        if (handlers.Count == 0)
            _stringEvents.Remove(id);
    }

    public void SendStringMessage(int id, string msg, HttpResqustCallBack? callBack = null, string? specilUrl = null) =>
        StartRoutine(Exchange($"{(specilUrl.IsEmpty() ? _url : specilUrl)}?tt={Clock.Now.Ticks}", id, msg, callBack));

    IEnumerator Exchange(string url, int id, string msg, HttpResqustCallBack? callBack)
    {
        LogManger.LogWarning($"http request: url({url}) id({id}) success ----->>> {msg}");
        var transfer = WebTransfer.PostFields(url, ("msgId", $"{id}"), ("json", msg));
        yield return transfer;

        if (transfer.Error is not null || transfer.Bytes.Length < ShortestReply)
        {
            LogManger.LogWarning($"request id({id}) fail, error({transfer.Error ?? "the respone body too less"})");
            // The error is null when the reply was merely too short, so handlers must accept code
            // 0 with a null text.
            Dispatch(id, NetMsgState.Fail, transfer.Error, callBack);
            yield break;
        }

        var reply = new ByteBuffer(transfer.Bytes);
        var (replyId, code, text) = (reply.ReadShort(), reply.ReadByte(), reply.ReadString());
        LogManger.LogWarning($"http respone: id({replyId}) code({code}) <<<<<------ {text}");
        if (code == NetMsgState.Success)
            Dispatch(replyId, code, text, callBack);
    }

    void Dispatch(int id, int code, string? text, HttpResqustCallBack? callBack)
    {
        // The latest registered handler runs first. The loop walks a copy, so a handler may add or
        // remove handlers, itself included, without breaking it.
        foreach (var handler in Enumerable.Reverse(_stringEvents.GetValueOrDefault(id) ?? []).ToArray())
            FunHelper.SafeInvoke(() => handler?.Invoke(id, code, text), Util.LogException);
        callBack?.Invoke(id, code, text);
    }
}
