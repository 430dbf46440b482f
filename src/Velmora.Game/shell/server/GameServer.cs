using Velmora.Game.Framework;
using Velmora.Game.Net;

namespace Velmora.Game.Shell;

/// <summary>Asks the game server, and tells only two outcomes apart: a reply that reports success, and anything else.</summary>
public static class GameServer
{
    /// <summary>Posts the request as JSON. The callback gets null for a failure, a refusal or an answer that is nonsense.</summary>
    public static void Post<TReply>(string url, object request, Action<TReply?> callback) where TReply : MessageItem =>
        WWWResouceMannager.I.PostRequest(url, JsonHelper.ToJson(request), (ok, text) => callback(ok ? Accepted<TReply>(text) : null));

    /// <summary>The envelope in the text, if there is one and it reports success.</summary>
    public static TReply? Accepted<TReply>(string? text) where TReply : MessageItem =>
        JsonHelper.TryDecode(text, out TReply? reply) && reply.SC == NetMsgState.Success ? reply : null;
}
