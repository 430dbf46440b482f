/*
 * Plays the game server on a loopback socket to pin the wire format both ways: SendMessage must
 * produce the exact bytes, and a registered handler must hear only a complete text datagram from
 * the address given to Init.
 */
using System.Net;
using System.Net.Sockets;
using Velmora.Game.Net;
using static Velmora.Game.Tests.Bytes;

namespace Velmora.Game.Tests.Net;

public class UdpTests
{
    [IsolatedFact]
    public void Only_whole_text_datagrams_from_the_server_reach_a_handler()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 60_000 } };
        using var stranger = new UdpClient();
        var heard = new List<string>();
        UdpNetWorkManager.I.Init("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port, 0);
        UdpNetWorkManager.I.AddStringEvent(7, heard.Add);

        UdpNetWorkManager.I.SendMessage(7, "hi");
        IPEndPoint? game = null;
        Assert.Equal(Hex("0700 01 0200 6869"), server.Receive(ref game));

        // Complete and well formed, so only its sender can be the reason to drop it.
        stranger.Send(Hex("0700 01 0200 6E6F"), game);
        // Before the good datagram, which reads "ok", come ones with a cut header, a payload
        // shorter than its length, or 02 as the third byte.
        foreach (var datagram in new[] { "07", "0700", "0700 01 02", "0700 01 0200 6E", "0700 02 0200 6E6F", "0700 01 0200 6F6B" })
            server.Send(Hex(datagram), game);
        Headless.WaitForBackground(() => heard.Count > 0);

        Assert.Equal(["ok"], heard);
    }
}
