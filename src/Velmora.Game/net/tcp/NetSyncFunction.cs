/*
 * Wraps a sync code, with or without data, in JSON and sends it through NetworkManager, either to
 * push data or to request it.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Net;

/// <summary>Sends and asks for data over the TCP connection, by sync code.</summary>
public static class NetSyncFunction
{
    const float ReplyTimeout = 10;

    public static string GetSendJson(int syncCode, object? syncData) => JsonHelper.ToJson(new { SC = syncCode, SD = syncData });

    public static void Sync_C2S<T>(int code, T data) =>
        NetworkManager.I.SendStringMessage(NetMessage.RealTimeSync_C2S, GetSendJson(code, data));

    public static void Sync_S2C<T>(int code, Action<bool, T?>? action)
    {
        NetworkManager.I.SendStringMessage(NetMessage.RealTimeSync_S2C, JsonHelper.ToJson(CTuple.Create(code)), OnReply, ReplyTimeout);

        void OnReply(int _, string text)
        {
            // The server's reply, the timeout envelope and the not-connected envelope all arrive
            // here. Without a decoded Success the action gets false and default, so it must check
            // the flag before the data.
            if (FunHelper.SafeInvoke(JsonHelper.DecodeJosn<MessageItem<T>>, text) is { SC: NetMsgState.Success } reply)
                action?.Invoke(true, reply.A);
            else
                action?.Invoke(false, default);
        }
    }
}
