/*
 * Receives datagrams on a background thread and passes them to a callback on the thread that calls
 * Update. Init opens the socket and starts the thread, and Release stops both. The queue is the
 * only way from one thread to the other, so the callback gets nothing unless Update is called
 * regularly.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Velmora.Game.Data;
using Velmora.Game.Framework;

namespace Velmora.Game.Net;

/// <summary>Exchanges datagrams with one server. A background thread receives them and <see cref="Update"/> hands them on.</summary>
public sealed class MyUdpClient
{
    const int PollMilliseconds = 100;

    readonly ConcurrentQueue<RecevePkg> receveMessageQue = new();
    CancellationTokenSource? stop;
    UdpClient? udpClient;
    IPEndPoint? server;

    /// <summary>Gets each datagram's message id, and a buffer standing after it.</summary>
    public Action<int, ByteBuffer>? onReceveData { get; set; }

    public void Init(string ip, int serverPort, int loclProt)
    {
        Release();
        // The thread gets these locals, not the fields, so after another Init an old thread still
        // holds its own socket and its cancelled token.
        var remote = server = new IPEndPoint(IPAddress.Parse(ip), serverPort);
        var socket = udpClient = new UdpClient(loclProt, remote.AddressFamily);
        var stopped = (stop = new CancellationTokenSource()).Token;
        new Thread(() => Receive(socket, remote, stopped)) { IsBackground = true }.Start();
    }

    public void SendMessage(ByteBuffer buffer)
    {
        if (buffer.ToBytes() is { Length: > 0 } datagram)
            udpClient?.Send(datagram, server);
    }

    public void Update()
    {
        while (receveMessageQue.TryDequeue(out var received))
        {
            var buffer = new ByteBuffer(received.data);
            var id = buffer.ReadShort();
            Util.LogWarning($"recve message message <<<<----- [id:{id}] [length:{received.data.Length}]");
            onReceveData?.Invoke(id, buffer);
        }
    }

    public void Release()
    {
        // Cancelled before the socket is disposed, so that the receiver takes the resulting
        // exception for a normal stop and does not log it.
        stop?.Cancel();
        udpClient?.Dispose();
        udpClient = null;
        receveMessageQue.Clear();
    }

    void Receive(UdpClient socket, IPEndPoint expectedSender, CancellationToken stopped)
    {
        do
        {
            try
            {
                IPEndPoint? sender = null;
                // Receive would block on an empty socket and the thread would not notice the stop,
                // hence the look at Available first.
                var data = socket.Available > 0 ? socket.Receive(ref sender) : [];
                // Two bytes are the least that Update needs to read an id. Datagrams from another
                // address or port are dropped.
                if (data.Length >= sizeof(ushort) && expectedSender.Equals(sender))
                    receveMessageQue.Enqueue(new RecevePkg(sender, data));
            }
            catch (Exception failure)
            {
                if (!stopped.IsCancellationRequested)
                    LogManger.LogException(failure);
            }
        }
        while (!stopped.WaitHandle.WaitOne(PollMilliseconds));
    }

    readonly record struct RecevePkg(IPEndPoint romte, byte[] data);
}
