namespace Velmora.Game.Net;

/// <summary>The values of <see cref="MessageItem.SC"/>.</summary>
public static class NetMsgState
{
    public const int Fail = 0;
    public const int Success = 1;
    public const int ServerNotifi = 2;
}
