/*
 * Packs and sends messages, and routes each received packet to those who wait for it. Handlers
 * registered by AddEvent are found by packet code and stay until RemoveEvent; a request's callback
 * is found by message id and is used up by its first answer. Deliver runs from OnUpdate, calls the
 * handlers first and then the callback. A timer started with the request supplies a failure if no
 * reply has claimed the callback.
 */
using System.Reflection;
using Velmora.Game.Framework;

namespace Velmora.Game.Net;

// Sending, and the two ways back: the handlers of a packet's code, and the callback that waits for its message id.
public sealed partial class NetworkManager
{
    const int NotConnectedError = 10000;

    /// <summary>
    /// Shared between threads, so each use holds a lock on the dictionary itself.
    /// </summary>
    static readonly Dictionary<int, List<MethodInfoAction>> messageEvents = [];
    /// <summary>
    /// Callbacks by message id. No lock guards it, so requests with a callback belong on the thread
    /// that runs OnUpdate.
    /// </summary>
    static readonly Dictionary<int, Action<int, string>> onceEvents = [];

    /// <summary>Registers the methods that <typeparamref name="T"/> itself declares with <see cref="NetMsgHandlerAttribute"/>.</summary>
    public static void AddEvent<T>(T? instance = null) where T : class
    {
        lock (messageEvents)
        {
            foreach (var (code, method) in HandlersOf<T>())
            {
                messageEvents.TryAdd(code, []);
                messageEvents[code].Add(new MethodInfoAction(method, instance));
            }
        }
    }

    public static void RemoveEvent<T>(T? instance = null) where T : class
    {
        lock (messageEvents)
        {
            foreach (var (code, method) in HandlersOf<T>())
            {
                var handlers = messageEvents.GetValueOrDefault(code) ?? [];
                // Takes out one registration for each code and method, so an instance added twice
                // must also be removed twice.
                if (handlers.Find(handler => handler.Calls(method, instance)) is { } found)
                    handlers.Remove(found);
                if (handlers.Count == 0)
                    messageEvents.Remove(code);
            }
        }
    }

    public static void SendMessage(byte[] packet) => socket?.SendMessage(packet);

    /// <summary>Sends a text if connected, from any thread. A text too long for a packet is logged and dropped.</summary>
    public static void StaticSendStringMessage(int code, string text, int msgId = MsgBase.NoId)
    {
        if (!Connected)
            return;

        try
        {
            // A request brings its own id, under which its callback is already stored. A plain
            // send gets a fresh one.
            var id = msgId == MsgBase.NoId ? NextMessageId() : msgId;
            SendMessage(msgPacker.Pack(new MsgBase(code, id, TimeHelper.NowMillisecond(), text.ToUtf8())));
        }
        catch (ArgumentOutOfRangeException)
        {
            LogManger.LogError($"The message {code} is not sent: {text.Length} characters do not fit a packet");
            return;
        }

        if (code != NetMessage.HeartBet)
            LogManger.LogWarning($"network Send StringMessage Id:{code} Length:{text.Length} success ----->>> {text}");
    }

    public void SendStringMessage(int code, string text) => StaticSendStringMessage(code, text);

    /// <summary>Sends a request. The callback runs once: with the reply, or with a failure envelope when none comes in time.</summary>
    public void SendStringMessage(int code, string text, Action<int, string>? callBack, float timeOut)
    {
        // Without a connection the callback runs before this method returns, so a caller must be
        // ready for it by then.
        if (!Connected)
        {
            var notConnected = MessageItem.CreateError(NetMsgState.Fail, NotConnectedError, "dont connect!");
            callBack.SafeInvoke(code, JsonHelper.ToJson(notConnected), Util.LogException);
            return;
        }

        var msgId = NextMessageId();
        if (callBack is not null)
        {
            // Stored before the send, so that even the quickest reply finds it. The timer goes
            // through Answer too: whichever comes first removes the entry, and the other finds
            // nothing. A text dropped as too long also ends in the timer's failure.
            onceEvents[msgId] = callBack;
            SchudleManger.I.Schudle(() => Answer(msgId, code, JsonHelper.ToJson(MessageItem.Create(NetMsgState.Fail))), timeOut);
        }

        StaticSendStringMessage(code, text, msgId);
    }

    /// <summary>
    /// The cast keeps the low 16 bits: a counter at 65,537 would give 1. Ids therefore repeat in a
    /// long run.
    /// </summary>
    static int NextMessageId() => (ushort)IdGenerater.GetCirculationId();

    static List<(int Code, MethodInfo Method)> HandlersOf<T>()
    {
        var found = new List<(int, MethodInfo)>();
        ObjectHelper.OprationMethsAttribute<T, NetMsgHandlerAttribute>((method, mark) =>
            found.AddRange(mark.Keys.Select(code => (code, method))));
        return found;
    }

    static void DeliverLate(byte[] packet) => SchudleManger.I.Schudle(() => Deliver(packet), AppConfigs.NetDealy);

    static void Deliver(byte[] packet)
    {
        var message = msgPacker.UnPack(packet);
        // Comes before the heartbeat check, because a heartbeat answer is of use here just for its
        // time stamp.
        HeartBet.I.UpdateSeverTime(message.Time);
        if (message.Code == NetWorkProtocal.HeartBet)
            return;

        // Binary packets reach the handlers but not Answer, so a request answered in bytes still
        // ends with the timeout's failure.
        if (message.Type != MsgBase.TextType)
        {
            Util.LogWarning($"network  recive ByteMessage Id:{message.Code}  Length:{message.DataLength}");
            CallHandlers(message.Code, message.Data);
            return;
        }

        var text = message.Data.Utf8ToString();
        Util.LogWarning($"network  recive StringMessage Id:{message.Code}  Length:{message.DataLength}<<<<<------ {text}");
        CallHandlers(message.Code, text);
        Answer(message.MsgId, message.Code, text);
    }

    static void CallHandlers(int code, object? payload)
    {
        IMsgAction[] handlers;
        // The copy lets a handler add or remove events while the loop runs. Such a change counts
        // from the next packet on: a handler removed meanwhile is still called for this one.
        lock (messageEvents)
            handlers = [.. messageEvents.GetValueOrDefault(code) ?? []];

        // The latest registered handler runs first. One that throws is logged and does not keep
        // the packet from the rest.
        foreach (var handler in handlers.Reverse())
        {
            try
            {
                handler.Invoke(code, payload);
            }
            catch (Exception failure)
            {
                Util.LogException($"Networkmanager Execute Message {code} Error ----->>> {failure}");
            }
        }
    }

    static void Answer(int msgId, int code, string text)
    {
        if (onceEvents.Remove(msgId, out var callBack))
            callBack.SafeInvoke(code, text, Util.LogException);
    }
}
