/*
 * Holds process-wide settings as writable static fields, next to folder paths that are rebuilt
 * from Util.persistentDataPath at each read. The field initialisers run once, so AppName and
 * AssetDir keep what App returned then, while the folders follow a later change of the base path.
 */
using Velmora.Platform.Device;

namespace Velmora.Game.Framework;

/// <summary>Version, addresses, folders and links. Start-up overwrites the deployment's values once, from its settings.</summary>
public static class AppConst
{
    /// <summary>
    /// Until other values are assigned, each server address below points at the machine the game
    /// runs on.
    /// </summary>
    const string Loopback = "127.0.0.1";

    /// <summary>The live server, then the two local test servers.</summary>
    public static string[] ServersIps = [Loopback, Loopback, Loopback];
    public static string AppVersion = "1.0.1";
    public static DateTime BuildTime = new(2020, 11, 29);
    public static GameChannel Channel = GameChannel.None;
    public static bool DebugMode;
    public static bool IsClearnData;
    public static string ServerIp = Loopback;
    public static int ServerPort = 5321;
    public static string WebServerIp = Loopback;
    public static int WebServerPort = 5320;
    public static string ResServerIp = Loopback;
    public static int ResServerPort = 5220;
    public static bool UpdateMode = true;
    public static bool BundleMode;
    public static int TimerInterval = 1;
    public static int GameFrameRate = 30;
    public static string AppName = App.ProductName;
    public static string ExtName = ".bundle";
    /// <summary>
    /// Keeps the text after the last separator, so "x/y/Assets" gives "Assets"; a path that ends in
    /// a separator gives an empty name.
    /// </summary>
    public static string AssetDir = Path.GetFileName(App.StreamingPath);
    public static string appQuitReconmentAppUrl = "";
    public static string appMarketUrl = "";
    public static string policyHttpUrl = "";
    public static string TermHttpUr = "";

    /// <summary>
    /// No separator is put before the folder name, so the base path must already end in one. The
    /// closing slash lets a file name be appended directly.
    /// </summary>
    public static string DataDir => Util.persistentDataPath + "GameData/";

    public static string ResDir => Util.persistentDataPath + "GameRes/";

    public static string DownloadDir => Util.persistentDataPath + "GameDownload/";

    public static string CacheDir => Util.persistentDataPath + "GameCache/";

    public static string TempDir => Util.persistentDataPath + "GameTemp/";
}
