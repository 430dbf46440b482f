/*
 * Plays the server's side of the game's TCP connection over a real loopback socket. The
 * constructor starts a listener and registers the test object for network and bus messages;
 * Connect then links the client and accepts its socket. What reaches a handler or callback is
 * added to heard as text, and tests compare that list. A frame on the wire is a 16-bit length, low
 * byte first, followed by a packet.
 */
using System.Net;
using System.Net.Sockets;
using Velmora.Game.Framework;
using Velmora.Game.Net;
using static Velmora.Game.Tests.Bytes;

namespace Velmora.Game.Tests.Net;

public sealed class TcpTests : IDisposable
{
    /// <summary>
    /// Length 0x12 = 18, id 2, code 0, flags 0, request number 1, server time 0x3E8 = 1000, text
    /// length 2, "ok". The request number is what ties it to the first request sent.
    /// </summary>
    const string ReplyToFirstRequest = "1200  0200 00 00 0100 E803000000000000 0200 6F6B";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<string> heard = [];
    Socket server = null!;

    public TcpTests()
    {
        // The listener must be started before its port is read, because port 0 lets the system
        // choose one.
        listener.Start();
        AppConst.ServerPort = ((IPEndPoint)listener.LocalEndpoint).Port;
        NetworkManager.AddEvent(this);
        MessageManger.I.AddEvent(this);
    }

    static NetworkManager Client => NetworkManager.I;

    public void Dispose() => listener.Dispose();

    [IsolatedFact]
    public void A_reply_split_inside_its_length_answers_its_request_once()
    {
        Connect();
        Client.SendStringMessage(NetMessage.Login, "hi", OnReply, 10);
        var request = ReceiveFrame();
        // Bytes 6 to 13 hold the 8-byte time, which varies, and are left out of the comparison.
        Assert.Equal(Hex("0200 00 00 0100  0200 6869"), request[..6].Concat(request[14..]));

        // The client reads the first byte alone before the rest is sent.
        server.Send(Hex(ReplyToFirstRequest)[..1]);
        Headless.WaitForBackground(() => NetworkManager.BytesReceived == 1);
        server.Send(Hex(ReplyToFirstRequest)[1..]);
        Headless.WaitForBackground(() => heard.Count > 0);
        // Outlasts the request's limit of 10, so a time-out still armed after the reply would add
        // a second answer.
        Headless.Wait(11);

        Assert.Equal(["text 2 ok", "reply 2 ok"], heard);
        Assert.Equal(1000, ServerTime.LongTime);
    }

    [IsolatedFact]
    public void A_gzip_packet_is_inflated_and_a_heartbeat_answer_only_sets_the_clock()
    {
        Connect();

        server.Send(Hex("1000  6A00 00 00 0000 0100000000000000 0000"));
        // Length 0x26 = 38 is the 16-byte header plus 0x16 = 22 bytes of gzip data, which inflate
        // to 68 69. The heartbeat answer before it leaves no entry in heard.
        server.Send(Hex("2600  0300 01 81 0000 0200000000000000 1600  1F8B0800000000000203 CBC80400 AC2A93D8 02000000"));
        Headless.WaitForBackground(() => heard.Count > 0);

        Assert.Equal(["bytes 3 6869"], heard);
    }

    [IsolatedFact]
    public void After_a_time_out_a_late_reply_only_reaches_the_handlers()
    {
        Connect();
        Client.SendStringMessage(NetMessage.Login, "hi", OnReply, 10);

        Headless.Wait(11);
        server.Send(Hex(ReplyToFirstRequest));
        Headless.WaitForBackground(() => heard.Count == 2);

        // The time-out uses up the callback with a JSON text of its own, so the late packet finds
        // just the registered handler.
        Assert.Equal(["""reply 2 {"SC":0,"EC":0,"EM":null}""", "text 2 ok"], heard);
    }

    [IsolatedFact]
    public void A_dead_server_fails_the_connect_and_every_request()
    {
        listener.Stop();
        Client.reconnectMaxTimes = 2;

        Client.SendConnect(ok => heard.Add($"connected {ok}"));
        Headless.WaitForBackground(() => heard.Count == 2);
        // No frame is pumped after this call, so without a connection the failure must be reported
        // before it returns.
        Client.SendStringMessage(NetMessage.Login, "hi", OnReply, 10);

        Assert.Equal(["connected False", "bus 8 True", """reply 2 {"SC":0,"EC":10000,"EM":"dont connect!"}"""], heard);
    }

    [IsolatedFact]
    public void A_hang_up_is_announced_and_the_next_connection_forgets_its_half_frame()
    {
        Connect();
        // Announces 255 bytes but sends one. If the remainder survived the reconnect, the next
        // reply would be swallowed as part of this frame.
        server.Send(Hex("FF00 01"));
        server.Close();
        Headless.WaitForBackground(() => heard.Contains("bus 9 False"));
        Assert.False(NetworkManager.Connected);

        Connect();
        server.Send(Hex(ReplyToFirstRequest));
        Headless.WaitForBackground(() => heard.Contains("text 2 ok"));
    }

    [IsolatedFact]
    public void Ten_packets_are_delivered_in_a_frame_and_a_bad_one_costs_only_itself()
    {
        // Creates the manager first, so that it exists when packets are queued without a
        // connection.
        _ = Client;
        // Dropping the first two bytes removes the frame length, since the queue takes bare
        // packets.
        FunHelper.Do(_ => NetworkManager.AddMessage(NetWorkProtocal.NetMessage, Hex(ReplyToFirstRequest)[2..]), 12);
        NetworkManager.AddMessage(NetWorkProtocal.NetMessage, [1, 2, 3]);
        NetworkManager.AddMessage(NetWorkProtocal.NetMessage, Hex(ReplyToFirstRequest)[2..]);

        // The first frame takes ten of the 14 packets. The second delivers two and stops at the
        // bad one, which leaves the last good packet to the third.
        foreach (var delivered in new[] { 10, 12, 13 })
        {
            Headless.Step();
            Assert.Equal(delivered, heard.Count);
        }

        Assert.Single(Faults.Take());
    }

    [IsolatedFact]
    public void The_heartbeat_goes_on_until_the_server_has_been_silent_for_over_eight_seconds()
    {
        AppConfigs.OpenHeartBet = true;
        HeartBet.I.heartBetInterval = 10;
        Connect();

        ServerTime.LongTime = 8000;
        // The server sends nothing back, so ten more beats at a clock of exactly 8000 show that
        // the limit itself is still tolerated; 8001 is over it.
        FunHelper.Do(_ => Assert.Equal(NetMessage.HeartBet, ReceiveFrame()[0]), 10);
        Assert.True(NetworkManager.Connected);

        ServerTime.LongTime = 8001;
        Headless.WaitForBackground(() => heard.Contains("bus 9 False"));
    }

    [NetMsgHandler(NetMessage.Login, NetWorkProtocal.HeartBet)]
    void OnText(int code, string text) => heard.Add($"text {code} {text}");

    [NetMsgHandler(NetMessage.CommitFriendInviteCode)]
    void OnBytes(int code, byte[] data) => heard.Add($"bytes {code} {Convert.ToHexString(data)}");

    [LocalMsgHander(ProjectMessage.OnConnectServerError, ProjectMessage.OnNetConnectStateChange)]
    void OnBusMessage(int id, bool state) => heard.Add($"bus {id} {state}");

    void OnReply(int code, string text) => heard.Add($"reply {code} {text}");

    /// <summary>
    /// Waits for the client's own report of the connection, then clears heard so that tests see
    /// just what follows. The receive limit of 60,000 ms makes a missing frame fail and not hang,
    /// and NoDelay sends small pieces at once.
    /// </summary>
    void Connect()
    {
        Client.SendConnect();
        Headless.WaitForBackground(() => heard.Contains("bus 9 True"));
        heard.Clear();
        server = listener.AcceptSocket();
        (server.NoDelay, server.ReceiveTimeout) = (true, 60_000);
    }

    byte[] ReceiveFrame()
    {
        // Leaves the socket open when the reader is disposed, so further frames can be read from
        // it.
        using var reader = new BinaryReader(new NetworkStream(server, ownsSocket: false));
        return reader.ReadBytes(reader.ReadUInt16());
    }
}
