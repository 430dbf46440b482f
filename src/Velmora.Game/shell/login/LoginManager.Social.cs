using System.Collections;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Net;

namespace Velmora.Game.Shell;

// Moving between the guest account and a social account. The social network's own login is not connected.
public partial class LoginManager
{
    const float SpinnerSeconds = 10;

    public void FBLogin(Action<bool, string>? callback = null) => loginCallback = callback;

    public void OnFBLoginClick()
    {
    }

    public void GetUserInfo()
    {
    }

    public void DoSampleFBLogin(int code, Hashtable? data) => TipUIManagerCtrl.I.ShowLoading(true, null, SpinnerSeconds);

    /// <summary>Returns to the guest account and registers it anew.</summary>
    public void LogoutFB(Action<bool>? callback = null)
    {
        PDM.ChangeAccount(ProjectDefine.GuestId);
        PlayerData.w.GameId = "";

        // The guest's folder is not named by its unique id, which is the device's or empty.
        LoginSaveInfo.Save(ProjectDefine.GuestId, PlayerData.r.GameId, PlayerData.r.UserType);

        TipUIManagerCtrl.I.ShowLoading(true, null, SpinnerSeconds);
        UserManager.I.Register(_ =>
        {
            TipUIManagerCtrl.I.ShowLoading(false);
            callback?.Invoke(true);
            MessageManger.SendMessage(ProjectMessage.FBLogout, null);
        });
    }

    /// <summary>Switches to the account that the server knows for a social profile, with the guest's progress if it says so.</summary>
    public void DoConnectFacebook(UserBaseInfo baseInfo, Action<bool>? callback = null) =>
        GameServer.Post<MessageItem<UserBaseInfo, bool>>(ProjectDefine.ConnectFacebook, baseInfo, reply =>
        {
            var connected = reply is { A: { } account } && Connect(account, takesGuestData: reply.B);
            callback?.Invoke(connected);
        });

    /// <summary>Replaces an account's files by the guest's.</summary>
    public bool DoDataCopy(string facebookUniqueId)
    {
        // Some file systems ignore case, and there "guest" is the very folder that is to be copied.
        if (!AccountId.IsValid(facebookUniqueId) || facebookUniqueId.Equals(ProjectDefine.GuestId, StringComparison.OrdinalIgnoreCase))
            return false;

        return PCF.TryOnDisk(() =>
        {
            foreach (var root in new[] { AccountDataManager.AccountDataDir, GameDataBaseManger.DataBaseDir })
            {
                if (Directory.Exists(root + facebookUniqueId))
                    Directory.Delete(root + facebookUniqueId, recursive: true);
                FileHelper.CopyDirectory(root + ProjectDefine.GuestId, root + facebookUniqueId);
            }
        });
    }

    public void UpLoadHeadPicToMyServer(Sprite texture, Action<bool, string>? callback = null) =>
        PCF.UploadHeadPic(texture, (ok, name) => callback?.Invoke(ok, name));

    bool Connect(UserBaseInfo account, bool takesGuestData)
    {
        if (!AccountId.IsValid(account.UniqueId))
            return false;

        if (takesGuestData)
        {
            PDM.Save();
            if (!DoDataCopy(account.UniqueId))
                return false;
        }

        PDM.ChangeAccount(account.UniqueId);
        var player = PlayerData.w;
        player.UniqueId = account.UniqueId;
        player.GameId = account.GameId ?? "";
        player.Name = account.Name ?? "";
        player.HeadPic = account.HeadPic ?? "";
        player.UserType = account.UserType;
        return true;
    }
}
