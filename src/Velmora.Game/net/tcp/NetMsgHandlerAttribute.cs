using Velmora.Game.Framework;

namespace Velmora.Game.Net;

/// <summary>Marks a method (int code, string text) or (int code, byte[] data) as the handler of packets with these codes.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class NetMsgHandlerAttribute(params int[] codes) : HandlerAttribute
{
    public List<int> Keys { get; } = [.. codes];
}
