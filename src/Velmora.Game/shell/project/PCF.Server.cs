/*
 * Compares the running version with the server's latest, reports an install and hands a feedback
 * mail to the SDK. Web answers arrive in callbacks and are decoded into small private reply
 * classes before use. The install report keeps its state in a preference, which guards the sending
 * and is set by a confirmed answer.
 */
using Velmora.Game.Framework;
using Velmora.Game.Net;
using Velmora.Game.Services;
using Velmora.Platform.Device;
using Velmora.Platform.Storage;

namespace Velmora.Game.Shell;

// Requests that belong to no screen: the version check, install tracking and the feedback mail.
public static partial class PCF
{
    public static bool CheckNetMsgIsOk(string? json) => GameServer.Accepted<MessageItem>(json) is not null;

    /// <summary>Asks for the latest version. The callback gets it, whether it is newer and whether the update is forced.</summary>
    public static void CheckVesion(Action<string, bool, bool>? callback = null) =>
        WWWResouceMannager.I.RequestWebServer(ProjectDefine.CheckVersionUrl, (ok, body) =>
        {
            var text = ok ? StringHelper.Utf8ToString(body) : null;
            if (ok)
                Util.LogWarning("CheckVesion result -->" + text);

            // A failed request, an unreadable body and a reply without a version all end here, so
            // the callback still runs, with an empty version and no update.
            if (!JsonHelper.TryDecode(text, out VersionReply? reply) || string.IsNullOrEmpty(reply.Version))
            {
                callback?.Invoke("", false, false);
                return;
            }

            // ForceUp counts only together with a newer version: a forced reply that names the
            // installed version gives false, false.
            var isNewer = CommonTools.NeedUpdate(AppConst.AppVersion, reply.Version);
            callback?.Invoke(reply.Version, isNewer, isNewer && reply.ForceUp);
        });

    public static void CheckInstall()
    {
    }

    /// <summary>
    /// A missing entry reads as 0, so a phone reports until 1 is stored.
    /// </summary>
    public static bool CheckNeedSendInstallTrack() => App.IsPhone && Preferences.GetInt(SampleDataKey.InstallTrackInfoKey, 0) != 1;

    public static void SendInstallTrack(string? ifa)
    {
        if (string.IsNullOrEmpty(ifa) || !CheckNeedSendInstallTrack())
            return;

        // The id is escaped because a character such as & would otherwise end its value in the
        // query.
        var url = string.Format(ProjectDefine.InstallTrackUrl, App.Identifier, Uri.EscapeDataString(ifa), "Android");
        Util.LogWarning("SendInstallTrack --->" + url);
        WWWResouceMannager.I.RequestWebServer(url, (ok, body) =>
        {
            // Stored only once the server confirms with status; after any other outcome a later
            // call sends again.
            if (ok && JsonHelper.TryDecode(StringHelper.Utf8ToString(body), out InstallTrackReply? reply) && reply.status)
                Preferences.SetInt(SampleDataKey.InstallTrackInfoKey, 1);
        });
    }

    public static void SendFeedback() => SDKManager.I.SendEmail(ProjectDefine.SupportEmail, ProjectDefine.SupportTitle, "");

    sealed class VersionReply
    {
        public string? Version { get; set; }
        public bool ForceUp { get; set; }
    }

    sealed class InstallTrackReply
    {
        public bool status { get; set; }
    }
}
