/*
 * Logs a guest or a remembered social account in over the packet connection. Both entry points
 * store the callback and go through ConnectToServer, which connects, runs the version check and
 * only then sends the request. OnReciveLoginMessage takes the reply, passes its two halves on with
 * the local player data, saves the login for the next automatic one and asks for the config files.
 */
using Velmora.Game.Framework;
using Velmora.Game.Net;
using Velmora.Game.Services;

namespace Velmora.Game.Shell;

// Logging in over the packet connection.
public partial class LoginManager
{
    /// <summary>
    /// One slot serves every login, so a second attempt replaces the first one's callback.
    /// </summary>
    Action<bool, string>? loginCallback;

    public void DoGustLogin(Action<bool, string>? callback = null)
    {
        loginCallback = callback;
        var deviceId = SDKManager.I.GetMacAddr();
        var player = PlayerData.r;
        // Name and picture are filled only when missing, so a returning guest keeps them.
        if (string.IsNullOrEmpty(player.Name))
            player.Name = UserManager.I.RandomName();
        if (string.IsNullOrEmpty(player.HeadPic))
            player.HeadPic = UserManager.I.RandomHeadPic();

        ConnectToServer(() =>
        {
            if (string.IsNullOrEmpty(player.GameId))
                SendReisterMessage(NetDefine.GuestUserType, deviceId, player.Name, player.HeadPic, "");
            else
                SendLoginMessage(deviceId, player.GameId, PlayerGD.r.Version);
        });
    }

    /// <summary>Logs the social account of the last run in again; false when there is none.</summary>
    public bool DoCheckAutoLogin(Action<bool, string>? callback = null)
    {
        loginCallback = callback;
        // The list patterns reject a null or empty id, so a saved social login missing either one
        // opens no connection.
        if (LoginSaveInfo.Get() is not { UserType: NetDefine.FBUserType, UniqueId: [_, ..] uniqueId, GameId: [_, ..] gameId })
            return false;

        ConnectToServer(() => SendLoginMessage(uniqueId, gameId, PlayerGD.r.Version));
        return true;
    }

    public void SendLoginMessage(string uniqueId, string gameId, long dataVersion) =>
        NetworkManager.I.SendStringMessage(
            NetMessage.Login, JsonHelper.ToJson(new { UniqueId = uniqueId, GameId = gameId, Version = dataVersion }));

    public void SendReisterMessage(int useType, string uniqueId, string name, string headpic, string eamil)
    {
    }

    public void OnReciveLoginMessage(int id, string json)
    {
        // A refused reply stops here, before any local data is touched.
        if (GameServer.Accepted<MessageItem<PlayerData, PlayerGD>>(json) is not { } reply)
        {
            loginCallback?.Invoke(false, "Login error!");
            return;
        }

        ObjectHelper.LCBFN(reply.A, PlayerData.w);
        ObjectHelper.LCBFN(reply.B, PlayerGD.w);
        DoOtherInit();
        NetworkManager.I.SendStringMessage(NetMessage.GetConfigFiles, "");
    }

    public void DoOtherInit()
    {
        var time = PlayerGD.r.LGSBT;
        // Drops the fraction of a second and marks the time as UTC without shifting it:
        // 10:20:30.75 becomes 10:20:30 UTC.
        PlayerGD.r.LGSBT = new DateTime(time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second, DateTimeKind.Utc);
        LoginSaveInfo.Save();
    }

    /// <summary>The login goes ahead whatever the version check answers.</summary>
    void ConnectToServer(Action logIn) =>
        NetworkManager.I.SendConnect(connected =>
        {
            if (connected)
                PCF.CheckVesion((_, _, _) => logIn());
            else
                loginCallback?.Invoke(false, "");
        });
}
