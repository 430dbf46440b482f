namespace Velmora.Game.Net;

/// <summary>Why a connection ended: it failed, or the server closed it.</summary>
public enum DisType
{
    Exception = 0,
    Disconnect = 1,
}
