/*
 * Composes web addresses from the hosts and ports in AppConst and from the tracking host. Player
 * requests share the web server's prefix, while pictures and game files share the resource
 * server's. A caller that stores one of these strings keeps the old host when the settings change,
 * so read the property again for each request.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

// The servers' addresses, built at each read because start-up chooses the hosts and ports.
public static partial class ProjectDefine
{
    /// <summary>The host of install tracking and of the app's icon: a setting of the deployment.</summary>
    public static string TrackingHost { get; set; } = "127.0.0.1";

    /// <summary>
    /// Has no slash at its end, so each path joined to it must begin with one.
    /// </summary>
    public static string HttpWebUrlPrefix => $"http://{AppConst.WebServerIp}:{AppConst.WebServerPort}";

    public static string Register => HttpWebUrlPrefix + "/Player/Register";
    public static string ChangeBaseInfo => HttpWebUrlPrefix + "/Player/ChangeBaseInfo";
    public static string GetPlayersBaseInfo => HttpWebUrlPrefix + "/Player/GetPlayersBaseInfo";
    public static string GetServerPlayerDataVersion => HttpWebUrlPrefix + "/Player/GetServerPlayerDataVersion";
    public static string DownloadPlayerGameDatas => HttpWebUrlPrefix + "/Player/DownloadPlayerGameDatas";
    public static string UploadPlayerGameDatas => HttpWebUrlPrefix + "/Player/UploadPlayerGameDatas";
    public static string ConnectFacebook => HttpWebUrlPrefix + "/Player/ConnectFacebook";
    public static string SubmitRankPoint => HttpWebUrlPrefix + "/Player/SubmitRankPoint";
    public static string GetRankTop => HttpWebUrlPrefix + "/Player/GetRankTop";
    public static string GetPlayerRank => HttpWebUrlPrefix + "/Player/GetPlayerRank";
    public static string GetRankRounderInfo => HttpWebUrlPrefix + "/Player/GetRankRounderInfo";
    public static string SubmitFriendCode => HttpWebUrlPrefix + "/Player/SubmitFriendCode";
    public static string GetInvitReward => HttpWebUrlPrefix + "/Player/GetInvitReward";
    public static string GetPlayerRankNear => HttpWebUrlPrefix + "/Player/GetPlayerRankNear";
    public static string GetRankRewards => HttpWebUrlPrefix + "/Player/GetRankRewards";

    /// <summary>
    /// The upload's answer carries the name under which the picture is cached and later fetched
    /// through DownloadHeadPicUrl.
    /// </summary>
    public static string UploadHeadPicUrl => ResourceUrlPrefix + "/uploadpic";
    /// <summary>
    /// Ends in a slash because the loader appends the picture's name and .jpg directly.
    /// </summary>
    public static string DownloadHeadPicUrl => ResourceUrlPrefix + "/download/Pics/";
    public static string UploadGameFileUrl => ResourceUrlPrefix + "/upLoadGameFile";
    /// <summary>
    /// Spaces are taken out of the app's name to form the folder: "My Game" becomes MyGame.
    /// </summary>
    public static string DownloadGameFileUrl => $"{ResourceUrlPrefix}/download/GameFiles/{AppConst.AppName.Replace(" ", "")}/";

    /// <summary>
    /// Joins ServerIp, not WebServerIp, with the web server's port, so HttpWebUrlPrefix cannot
    /// stand in for it.
    /// </summary>
    public static string CheckVersionUrl =>
        $"http://{AppConst.ServerIp}:{AppConst.WebServerPort}/Info/ApkLastVersion?chanel={AppConst.Channel}";

    public static string AppIconUrl => $"http://{TrackingHost}/AppIcon/{AppConst.AppName}.png";

    /// <summary>A format of the app's id, the advertising id and the system; empty for a store that tracks no installs.</summary>
    public static string InstallTrackUrl =>
        AppConst.Channel is GameChannel.Amazon or GameChannel.Google
            ? "http://" + TrackingHost + "/Tracking/Postback?appId={0}&ifa={1}&os={2}"
            : "";

    /// <summary>
    /// The uploads and downloads above build on this, so they move together when the resource host
    /// or port changes.
    /// </summary>
    static string ResourceUrlPrefix => $"http://{AppConst.ResServerIp}:{AppConst.ResServerPort}";
}
