/*
 * Sends texts and byte arrays by message id over UDP, and hands received texts to the handler of
 * their id. Init must come first, since sends before it are dropped without a log line. OnUpdate
 * drives the client, which calls OnDatagram for each datagram, so handlers run inside that update.
 * Received binary datagrams are ignored.
 */
using System.Net.NetworkInformation;
using Velmora.Game.Data;
using Velmora.Game.Framework;

namespace Velmora.Game.Net;

/// <summary>A message client over UDP. A datagram is a message id, a kind, and a counted text or array.</summary>
public sealed class UdpNetWorkManager : SingleObject<UdpNetWorkManager>
{
    const byte TextKind = 1;
    const byte BinaryKind = 2;

    readonly Dictionary<int, Action<string>?> stringMesageEvent = [];
    MyUdpClient? client;

    public bool networkEnable { get; set; } = true;

    public void Init(string ip, int serverPort, int localPort)
    {
        // The client is made once and set up anew by each Init, while the registered handlers
        // stay.
        client ??= new MyUdpClient { onReceveData = OnDatagram };
        client.Init(ip, serverPort, localPort);
    }

    public void InitNetworkState() => networkEnable = NetworkInterface.GetIsNetworkAvailable();

    /// <summary>An id that has a handler keeps it.</summary>
    public void AddStringEvent(int id, Action<string>? action) => stringMesageEvent.TryAdd(id, action);

    public void RemoveStringEvent(int id) => stringMesageEvent.Remove(id);

    public void SendMessage(int id, string data) =>
        Send(id, TextKind, data.ToUtf8(), $" ----->>>>send data to server id:{id} length:{data.Length}  content:{data}");

    public void SendMessage(int id, byte[] data) =>
        Send(id, BinaryKind, data, $"----->>>>send binary data to server id:{id} length:{data.Length}");

    protected override void OnUpdate() => client?.Update();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        client?.Release();
    }

    void Send(int id, byte kind, byte[] data, string logLine)
    {
        // Turning networkEnable off stops sending alone; OnUpdate still delivers what arrives.
        if (client is null || !networkEnable)
            return;

        var datagram = new ByteBuffer();
        // The id travels in 16 bits: 65,537 would go out as 1.
        datagram.WriteShort((ushort)id);
        datagram.WriteByte(kind);
        datagram.WriteBytes(data);
        client.SendMessage(datagram);
        Util.LogWarning(logLine);
    }

    void OnDatagram(int id, ByteBuffer rest)
    {
        if (ReadText(rest) is not { } text)
            return;

        Util.LogWarning($"recive string message <<<<<<------- id:{id}  content:{text}");
        if (stringMesageEvent.GetValueOrDefault(id) is { } handler)
            handler(text);
        else
            RemoveStringEvent(id);
    }

    /// <summary>Null for a datagram of another kind, and for one that is cut short.</summary>
    static string? ReadText(ByteBuffer rest)
    {
        try
        {
            // The id has been read already, so the buffer stands at the kind byte.
            return rest.ReadByte() == TextKind ? rest.ReadWholeString() : null;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }
}
