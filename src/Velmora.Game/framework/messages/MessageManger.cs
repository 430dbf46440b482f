using System.Reflection;

namespace Velmora.Game.Framework;

/// <summary>The local message bus. One message is delivered a frame, to its handlers from the last registered to the first.</summary>
public class MessageManger : SingleObject<MessageManger>
{
    readonly record struct MsgItem(string id, object key, object? message);

    static readonly Queue<MsgItem> messagesQuenue = new();

    readonly Dictionary<string, List<IMsgAction>> messageEvents = [];

    /// <summary>Queues a message, from any thread. Nothing is delivered during the call.</summary>
    public static void SendMessage<T>(T id, object? message = null)
    {
        if (id is null)
            return;
        lock (messagesQuenue)
            messagesQuenue.Enqueue(new MsgItem(StringHelper.GetObjectKey(id), id, message));
    }

    /// <summary>Registers the marked methods that <typeparamref name="T"/> itself declares; those of its bases are not taken.</summary>
    public void AddEvent<T>(T? instance = default) => ForEachMark<T>((key, method) =>
    {
        messageEvents.TryAdd(key, []);
        messageEvents[key].Add(new MethodInfoAction(method, instance));
    });

    /// <summary>Undoes one <see cref="AddEvent"/> of the instance.</summary>
    public void RemoveEvent<T>(T? instance = default) => ForEachMark<T>((key, method) =>
    {
        if (!messageEvents.TryGetValue(key, out var handlers))
            return;
        if (handlers.OfType<MethodInfoAction>().FirstOrDefault(handler => handler.Calls(method, instance)) is { } registered)
            handlers.Remove(registered);
        if (handlers.Count == 0)
            messageEvents.Remove(key);
    });

    public List<IMsgAction>? GetMessageHanders<T>(T id) => messageEvents.GetValueOrDefault(StringHelper.GetObjectKey(id)).MyClone();

    protected override void OnUpdate()
    {
        lock (messagesQuenue)
        {
            if (messagesQuenue.TryDequeue(out var item))
                Deliver(item);
        }
    }

    void ForEachMark<T>(Action<string, MethodInfo> action)
    {
        lock (messageEvents)
            ObjectHelper.OprationMethsAttribute<T, LocalMsgHanderAttribute>(
                (method, mark) => mark.Keys.ForEach(key => action(key, method)));
    }

    void Deliver(MsgItem item)
    {
        if (!messageEvents.TryGetValue(item.id, out var handlers))
            return;
        // Handlers may come and go meanwhile: a new one waits for the next message, a removed one is passed over.
        foreach (var handler in Enumerable.Reverse(handlers).Where(handlers.Contains))
        {
            FunHelper.SafeInvoke(handler.Invoke, item.key, item.message, failure =>
                Util.LogWarning($"SafaExecuteMessage  id:{item.id} key:{item.key} message:{item.message} \n\r err --> {failure}"));
        }
    }
}
