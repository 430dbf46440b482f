/*
 * Opens a TCP connection, cuts the incoming bytes into packets and writes outgoing frames in
 * order. ConnectServer starts a task that connects and then reads until the stream ends; packets
 * and connection events go to NetworkManager's queue, which the main thread empties. Call
 * OnRegister before SendConnect, since the new connection takes the frame buffer it finds. At most
 * one connection is current, and starting another closes it.
 */
using System.Net.Sockets;
using Velmora.Game.Framework;

namespace Velmora.Game.Net;

/// <summary>The TCP connection, for any thread to use. Its I/O threads post what happens to <see cref="NetworkManager"/>.</summary>
public sealed class SocketClient
{
    const int MAX_READ = 8192;
    const int TimeoutMilliseconds = 3000;

    /// <summary>
    /// Guards client, outStream and lastWrite. The lock can be entered again by its holder, which
    /// Close and Connected rely on when called from inside it.
    /// </summary>
    readonly Lock gate = new();
    readonly byte[] byteBuffer = new byte[MAX_READ];
    TcpClient? client;
    NetworkStream? outStream;
    FrameBuffer frames = new();
    Task lastWrite = Task.CompletedTask;
    long bytesReceived;

    public bool Connected
    {
        get
        {
            lock (gate)
                return outStream is { Socket.Connected: true };
        }
    }

    /// <summary>How many bytes have been read from the server since the client was made, whatever became of them.</summary>
    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    /// <summary>Forgets any half frame of an earlier connection.</summary>
    public void OnRegister() => frames = new FrameBuffer();

    public void OnRemove()
    {
        Close();
        OnRegister();
    }

    public void SendConnect(string addr, int port) => ConnectServer(addr, port);

    public void SendMessage(byte[] data) => WriteMessage(data);

    public void SessionSend(byte[] bytes) => WriteMessage(bytes);

    /// <summary>
    /// Blocks the caller for up to 3 seconds and returns without telling whether the write was
    /// finished.
    /// </summary>
    public void SendMessageSync(byte[] bytes) => WriteMessage(bytes).Wait(TimeoutMilliseconds);

    public void AddNetWorkMessage(int id, string? text = null) => NetworkManager.AddMessage(id, null);

    /// <summary>
    /// Dumps the whole buffer as 16,384 hex digits, so bytes left from earlier, longer reads show
    /// up behind the latest ones.
    /// </summary>
    public void PrintBytes() => LogManger.LogError(Convert.ToHexString(byteBuffer));

    public void Close()
    {
        lock (gate)
        {
            // Disposing also makes a pending connect or read fail, which is how the background
            // task comes to its end.
            client?.Dispose();
            client = null;
            outStream = null;
        }
    }

    void ConnectServer(string host, int port)
    {
        lock (gate)
        {
            Close();

            // This kind of client speaks IPv4 or IPv6, whichever the host's name resolves to.
            var connection = client = new TcpClient { NoDelay = true };
            connection.SendTimeout = connection.ReceiveTimeout = TimeoutMilliseconds;
            // Captured here so that a later OnRegister, which replaces the field, cannot swap the
            // buffer under a loop that is still reading.
            var received = frames;
            Task.Run(async () =>
            {
                if (await Connect(connection, host, port) is { } stream)
                    await Receive(connection, stream, received);
            });
        }
    }

    async Task<NetworkStream?> Connect(TcpClient connection, string host, int port)
    {
        try
        {
            await connection.ConnectAsync(host, port);
            lock (gate)
            {
                // If Close got the gate first, GetStream throws on the disposed client and no dead
                // stream is published. The event is posted after outStream is set and before
                // reading starts, so it precedes every packet of this connection.
                outStream = connection.GetStream();
                AddNetWorkMessage(NetWorkProtocal.Connect);
                return outStream;
            }
        }
        catch (Exception failure)
        {
            if (failure is SocketException { SocketErrorCode: SocketError.HostNotFound or SocketError.NoData or SocketError.TryAgain })
                LogManger.LogError("host invalid");
            End(connection, NetWorkProtocal.ConnectError, failure);
            return null;
        }
    }

    async Task Receive(TcpClient connection, NetworkStream stream, FrameBuffer received)
    {
        try
        {
            // A read of 0 bytes means that the server closed the connection, which is reported as
            // Disconnect; a failure is reported as Exception. One read may complete no packet, one
            // or several.
            while (await stream.ReadAsync(byteBuffer) is > 0 and var length)
            {
                Interlocked.Add(ref bytesReceived, length);
                foreach (var packet in received.Append(byteBuffer.AsSpan(0, length)))
                    NetworkManager.AddMessage(NetWorkProtocal.NetMessage, packet);
            }

            OnDisconnected(connection, DisType.Disconnect, new IOException("bytesRead < 1"));
        }
        catch (Exception failure)
        {
            OnDisconnected(connection, DisType.Exception, failure);
        }
    }

    void OnDisconnected(TcpClient connection, DisType type, Exception reason) =>
        End(connection, type == DisType.Exception ? NetWorkProtocal.Exception : NetWorkProtocal.Disconnect, reason);

    /// <summary>
    /// Reports the end of a connection unless another has taken its place. After a plain Close the
    /// client is null, which passes the check, so the main thread still gets its event.
    /// </summary>
    void End(TcpClient connection, int eventId, Exception reason)
    {
        LogManger.LogException(reason);
        lock (gate)
        {
            // The late end of a replaced connection must not take its successor down.
            if (client is not null && client != connection)
                return;
            Close();
            AddNetWorkMessage(eventId);
        }
    }

    Task WriteMessage(byte[] packet)
    {
        var frame = FrameBuffer.Frame(packet);
        lock (gate)
        {
            // The new write is chained and stored under the gate, so two callers cannot both
            // follow the same predecessor. With A, B and C sent in turn, C waits for B and B for
            // A.
            if (Connected)
                return lastWrite = WriteAfter(lastWrite, outStream!, frame);
        }

        LogManger.LogWarning("client.connected----->>false");
        return Task.CompletedTask;
    }

    // One write at a time keeps the frames whole and in order. A broken connection is left for the reader to find.
    static async Task WriteAfter(Task previous, NetworkStream stream, byte[] frame)
    {
        try
        {
            await previous.ConfigureAwait(false);
            await stream.WriteAsync(frame).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            LogManger.LogException(failure);
        }
    }
}
