/*
 * Copies the settings into the static fields of AppConst and ProjectDefine, then enters the four
 * root objects of the first scene. Each value comes through Settings.Get, so the settings must be
 * loaded before Build runs; DesktopHost does that in its constructor, ahead of the launch action.
 * StartUp carries the start-up switches on the StartMain component itself, not in static fields.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Shell;

/// <summary>The first scene: the root of all screens, the start-up object with its settings, and two managers.</summary>
public static class StartScene
{
    /// <summary>
    /// Servers and links are read first, so that the objects entered afterwards find the configured
    /// values in the static fields.
    /// </summary>
    public static void Build()
    {
        ReadServers();
        ReadLinks();
        Group("Canvas", Group("UIRoot").Stretched()).Stretched().Enter();
        Group("StartMain").With(StartUp()).Enter();
        Ads().Enter();
        Group("VLGameManager").With<VLGameManager>().Enter();
    }

    /// <summary>
    /// At 5001 the mask lies one above the tip layer's 5000, so once shown it covers even the tips.
    /// It must keep the name Mask, by which the manager's field is filled.
    /// </summary>
    static SceneObject Ads() =>
        Group("AdsManager", Blocker().Named("Mask").Layered(TipLayer.Order + 1).Hidden())
            .With<AdsSuperManager>(ads => ads.maskImage = ads.Object.Find("Mask"));

    static StartMain StartUp() => new()
    {
        serverIp = Settings.Get("start.server", ServerIP.LocalDevelop),
        channel = Settings.Get("start.channel", GameChannel.None),
        logLevel = Settings.Get("start.logLevel", MyLogLevel.Exception),
        isClearnData = Settings.Get("start.clearData", false),
        isOpenLevel = Settings.Get("start.openLevels", false),
        debugMode = Settings.Get("start.debugMode", false),
        jumpGreenTourguide = Settings.Get("start.skipTutorials", false),
        isBundleModel = Settings.Get("start.bundleMode", false),
        isUpdateModel = Settings.Get("start.updateMode", false),
        isOpenHeartBet = Settings.Get("start.heartbeat", false),
        isExportExcel = Settings.Get("start.exportTables", false),
    };

    static void ReadServers()
    {
        // The names are paired by position with the addresses already in ServersIps, so
        // "localStab" falls back on the second one. Their order must therefore stay that of the
        // array, and Zip stops at the shorter of the two.
        string[] addressSets = ["remote", "localStab", "localDevelop"];
        AppConst.ServersIps = [.. addressSets.Zip(AppConst.ServersIps, (name, fallback) => Settings.Get($"servers.{name}", fallback))];
        AppConst.ResServerIp = Settings.Get("servers.resources", AppConst.ResServerIp);
        AppConst.ServerPort = Settings.Get("servers.packetPort", AppConst.ServerPort);
        AppConst.WebServerPort = Settings.Get("servers.webPort", AppConst.WebServerPort);
        AppConst.ResServerPort = Settings.Get("servers.resourcePort", AppConst.ResServerPort);
        ProjectDefine.TrackingHost = Settings.Get("servers.tracking", ProjectDefine.TrackingHost);
    }

    static void ReadLinks()
    {
        // Unlike the server values, a link does not fall back on what its field held before: a
        // missing setting overwrites it.
        ProjectDefine.SupportEmail = Settings.Get("links.supportEmail", "");
        ProjectDefine.AppMarkAppUrl = Settings.Get("links.storeApp", "");
        // One setting fills both fields, so the two cannot differ after this.
        ProjectDefine.RecommonAppMarkUrl = AppConst.appQuitReconmentAppUrl = Settings.Get("links.recommendedApp", "");
        AppConst.appMarketUrl = Settings.Get("links.storePage", "");
        AppConst.TermHttpUr = Settings.Get("links.terms", "");
        AppConst.policyHttpUrl = Settings.Get("links.privacyPolicy", "");
    }
}
