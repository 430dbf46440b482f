namespace Velmora.Game.Framework;

/// <summary>Marks a method (id, payload) as the handler of these bus messages.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public class LocalMsgHanderAttribute(params object?[]? ids) : HandlerAttribute
{
    public readonly List<string> Keys = [.. (ids ?? []).OfType<object>().Select(StringHelper.GetObjectKey)];
}
