/*
 * Registers the player with the game server and sends it changes of name and head picture.
 * Register fills in a missing name and picture, stores the device id in PlayerData and posts both;
 * OnRegisterReply copies the server's answer into the record, then reports the outcome by message
 * and by the callback kept in registerCallback. A non-empty GameId in PlayerData is what marks the
 * player as registered, and it ends both steps early.
 */
using Velmora.Game.Framework;
using Velmora.Game.Net;
using Velmora.Game.Services;
using Velmora.Platform.Device;

namespace Velmora.Game.Shell;

/// <summary>Registers the player with the game server, and changes the name and head picture that it keeps.</summary>
public partial class UserManager : SingleSysObj<UserManager>
{
    const int NameField = 1;
    const int HeadPicField = 2;

    Action<bool>? registerCallback;

    static bool IsRegistered => !string.IsNullOrEmpty(PlayerData.r.GameId);

    public override void Init() => NetworkManager.AddEvent(this);

    public void Register(Action<bool>? callback = null)
    {
        if (IsRegistered)
        {
            callback?.Invoke(true);
            return;
        }

        registerCallback = callback;
        // Must come before the request is built, which copies the name and head picture from the
        // record.
        InitPlayer();
        var deviceId = PlayerData.w.UniqueId = SDKManager.I.GetMacAddr();
        if (string.IsNullOrEmpty(deviceId))
        {
            callback?.Invoke(false);
            return;
        }

        var request = new Register_C2S
        {
            UniqueId = deviceId,
            FromUniqueId = deviceId,
            AppId = App.Identifier,
            Name = PlayerData.r.Name,
            HeadPic = PlayerData.r.HeadPic,
            Email = "",
            Regplat = "Android",
            RegGame = AppConst.AppName,
            RegChannel = AppConst.Channel.ToString(),
            UserType = NetDefine.GuestUserType,
        };
        GameServer.Post<MessageItem<PlayerData>>(ProjectDefine.Register, request, reply => OnRegisterReply(reply?.A));
    }

    /// <summary>Gives a player without a name or a head picture one.</summary>
    public void InitPlayer()
    {
        if (string.IsNullOrEmpty(PlayerData.r.Name))
            PlayerData.w.Name = RandomName();
        if (string.IsNullOrEmpty(PlayerData.r.HeadPic))
            PlayerData.w.HeadPic = RandomHeadPic();
    }

    /// <summary>
    /// Padded to six digits, so a draw of 42 gives G_000042.
    /// </summary>
    public string RandomName() => $"G_{RandomHelper.Random(0, 1_000_000):D6}";

    public string RandomHeadPic() => ProjectDefine.DefaultHeadPic;

    public string RandomGameId() => $"{RandomHelper.Random(100_000, 999_999)}";

    public void ChangeName(string name, Action<bool>? callback = null) => ChangeBaseInfo(NameField, name, callback);

    public void ChangeHeadPic(string path, Action<bool>? callback = null) => ChangeBaseInfo(HeadPicField, path, callback);

    /// <summary>
    /// Only posts the value: the local record keeps the old one, and a null reply is passed on as
    /// false.
    /// </summary>
    static void ChangeBaseInfo(int field, string value, Action<bool>? callback) =>
        GameServer.Post<MessageItem>(
            ProjectDefine.ChangeBaseInfo, CTuple.Create(PlayerData.r.GameId, field, value), reply => callback?.Invoke(reply is not null));

    void OnRegisterReply(PlayerData? registered)
    {
        // A reply that finds a GameId already set changes nothing and reports nothing.
        if (IsRegistered)
            return;

        if (registered is not null)
        {
            // Taking the writable record once books the save for the end of the frame, which
            // covers the assignments below.
            var player = PlayerData.w;
            player.GameId = registered.GameId;
            player.InviteCode = registered.InviteCode;
            player.FromPeople = registered.FromPeople;
            player.Name = registered.Name;
        }

        // Sent on failure too, with false.
        MessageManger.SendMessage(ProjectMessage.RegistFinish, registered is not null);
        registerCallback?.Invoke(registered is not null);
    }
}
