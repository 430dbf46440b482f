namespace Velmora.Game.Net;

/// <summary>The events that the socket posts to the main thread, and the packet code of the server's heartbeat answer.</summary>
public static class NetWorkProtocal
{
    public const int Connect = 100;
    public const int ConnectError = 101;
    public const int Exception = 103;
    public const int Disconnect = 104;
    public const int NetMessage = 105;
    public const int HeartBet = 106;

    /// <summary>True for the events that tell of the connection itself.</summary>
    public static bool isNetProtocal(int id) => id is Connect or ConnectError or Exception or Disconnect;
}
