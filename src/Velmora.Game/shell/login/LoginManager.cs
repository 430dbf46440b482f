using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Net;

namespace Velmora.Game.Shell;

/// <summary>Chooses the account at start-up, and keeps its progress in step with the game server's copy.</summary>
public partial class LoginManager : SingleSysObj<LoginManager>
{
    const int Download = 0;
    const int Upload = 1;

    /// <summary>A sync check has come to an end that it reported.</summary>
    public bool StartCheckSyncFinish { get; private set; }

    static bool HasServerIdentity => !string.IsNullOrEmpty(PlayerData.r.GameId) && !string.IsNullOrEmpty(PlayerData.r.UniqueId);

    static CTuple<string, string> Identity => CTuple.Create(PlayerData.r.GameId, PlayerData.r.UniqueId);

    public override void Init() => MessageManger.I.AddEvent(this);

    /// <summary>Opens the account of the last run, or the guest's.</summary>
    public void OutInit() =>
        PDM.ChangeAccount(LoginSaveInfo.Get()?.UniqueId is { } id && AccountId.IsValid(id) ? id : ProjectDefine.GuestId);

    /// <summary>Replaces the older copy of the progress by the newer. Equal copies, or a failed check, give no callback.</summary>
    public void CheckSyncData(Action<bool>? syncCallback = null)
    {
        if (string.IsNullOrEmpty(PlayerData.r.GameId))
        {
            Finish(true);
            return;
        }

        GetServerPalyerDataVersion((ok, serverVersion) =>
        {
            if (ok && serverVersion > PlayerGD.r.Version)
                Do_S2C_Aync(Finish);
            else if (ok && serverVersion < PlayerGD.r.Version)
                Do_C2S_Aync(Finish);
        });

        void Finish(bool ok)
        {
            StartCheckSyncFinish = true;
            syncCallback?.Invoke(ok);
        }
    }

    public void GetServerPalyerDataVersion(Action<bool, long>? callbacks = null)
    {
        if (string.IsNullOrEmpty(PlayerData.r.UniqueId))
        {
            callbacks?.Invoke(false, 0);
            return;
        }

        GameServer.Post<MessageItem<long>>(
            ProjectDefine.GetServerPlayerDataVersion, Identity, reply => callbacks?.Invoke(reply is not null, reply?.A ?? 0));
    }

    /// <summary>Downloads the server's copy of the progress and adopts it with its version.</summary>
    public void Do_S2C_Aync(Action<bool>? callback = null)
    {
        if (!HasServerIdentity)
        {
            callback?.Invoke(false);
            return;
        }

        var (record, version) = (PlayerGD.r, PlayerGD.r.Version);
        GameServer.Post<MessageItem<SyncData, long>>(ProjectDefine.DownloadPlayerGameDatas, Identity, reply =>
        {
            // A slow answer must not undo what was won while it was on its way, nor land in another account.
            var isUntouched = PlayerGD.r == record && record.Version == version;
            if (reply is null || !isUntouched || !record.SetFromSyncData(reply.A))
            {
                callback?.Invoke(false);
                return;
            }

            PlayerGD.w.Version = Math.Max(0, reply.B);
            callback?.Invoke(true);
            MessageManger.SendMessage(ProjectMessage.SyncDataFinish_S2C, null);
        });
    }

    /// <summary>Uploads the progress with its version.</summary>
    public void Do_C2S_Aync(Action<bool>? callback = null)
    {
        if (!HasServerIdentity)
        {
            callback?.Invoke(false);
            return;
        }

        var request = CTuple.Create(PlayerData.r.GameId, PlayerData.r.UniqueId, PlayerGD.r.GetSyncData(), PlayerGD.r.Version);
        GameServer.Post<MessageItem>(ProjectDefine.UploadPlayerGameDatas, request, reply =>
        {
            callback?.Invoke(reply is not null);
            if (reply is not null)
                MessageManger.SendMessage(ProjectMessage.SyncDataFinish_C2S, null);
        });
    }

    public void SyncPlayerData(int dir, Dictionary<string, string>? userData = null)
    {
        if (dir == Upload)
            Do_C2S_Aync();
        else if (dir == Download)
            Do_S2C_Aync();
    }
}
