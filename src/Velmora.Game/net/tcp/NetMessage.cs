/*
 * Numbers the kinds of packet exchanged with the game server, so that senders and handlers agree
 * on a code. NetworkManager packs the code into what it sends and picks the handlers of an
 * arriving packet by it. A value changed here alone would no longer match the server's.
 */
namespace Velmora.Game.Net;

/// <summary>The message codes shared with the game server.</summary>
public static class NetMessage
{
    public const int Register = 1;
    public const int Login = 2;
    public const int CommitFriendInviteCode = 3;
    public const int GetInvitReward = 4;
    /// <summary>
    /// Sends under this code stay out of the send log. The answer arrives under another one,
    /// NetWorkProtocal.HeartBet (106).
    /// </summary>
    public const int HeartBet = 5;
    public const int UpdatePlayerDetail = 6;
    public const int GetPlayerDetail = 7;
    public const int LoginOut = 8;
    public const int GetRankList = 9;
    public const int RealTimeSync_C2S = 10;
    public const int RealTimeSync_S2C = 11;
    public const int PlayerGetRankRward = 12;
    public const int PlayerChargeRecoder = 13;
    public const int GetPlayerFriends = 14;
    public const int GetPlayerAllMessage = 15;
    public const int PlayerMessage = 16;
    public const int PlayerOpretionMessage = 17;
    public const int PlayerChangeRelation = 18;
    public const int ReConnectServer = 19;
    public const int SearchPlayer = 20;
    public const int LikeOtherPlayer = 21;
    public const int ForceOfflinePlayer = 22;
    public const int GetConfigFiles = 23;
    public const int GetPlayersGameInfo = 24;
    public const int GetSpecilBounds = 25;
    public const int BroadcastMessage = 26;
    /// <summary>
    /// The values jump from 26 to 31, so a place in the list does not give the code.
    /// </summary>
    public const int CopyDataGustToFB = 31;
    public const int BatchPlayerMessage = 32;
    public const int GetRecommonFriends = 33;
    public const int GetFirstLoginReward = 34;
    public const int PlayerChangeRoom = 35;
    public const int PlayerChatMessage = 36;
}
