/*
 * Copies the scene's settings into the static configuration, starts the managers and opens the
 * loading screen. The order in StartUp matters: addresses, ports and flags are set, and old data
 * is wiped if asked, before InitManager runs, and the game's tables are loaded before StartGame.
 * From there LoadUICtrl takes over and calls the game type manager when it is done. A file failure
 * on the way ends the program with a message.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Platform.Device;
using Velmora.Platform.Storage;

namespace Velmora.Game.Shell;

/// <summary>The start-up object. From the settings that the start scene gives it, it starts the managers and then the game.</summary>
public class StartMain : Component
{
    const int LocalTestPortOffset = 10000;
    const float LongestLoading = 8;

    public ServerIP serverIp = ServerIP.LocalDevelop;
    public GameChannel channel = GameChannel.None;
    public MyLogLevel logLevel = MyLogLevel.Exception;
    public bool isClearnData;
    public bool isOpenLevel;
    public bool debugMode;
    public bool jumpGreenTourguide;
    public bool isBundleModel;
    public bool isUpdateModel;
    public bool isOpenHeartBet;
    public bool isExportExcel;

    protected override void OnStart()
    {
        // Only what SafeFile counts as a file failure is turned into the message; other exceptions
        // leave OnStart.
        try
        {
            StartUp();
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            // Saves that are only out of reach must not be played over, and an empty window would tell the player nothing.
            App.QuitWithError($"The saved game cannot be opened: {failure.Message}", refusesStart: true);
        }
    }

    void StartUp()
    {
        ChooseServers();
        ChangePortToLockStab();
        InitData();
        KeepRunning();
        // Subtracting two converted points cancels the object's own position and leaves the world
        // size of one local unit; Abs drops the sign that a mirrored axis would give.
        ProjectDefine.LocalToWorldRate = Vector2.Abs(Object.ToWorld(Vector2.One) - Object.ToWorld(Vector2.Zero));
        InitManager();
        PCF.DeleteTimeOutFile(ProjectDefine.HeadPicLocalCacheDir, ProjectDefine.MonthTimeSpan);
        StartGame();
    }

    void ChooseServers()
    {
        // The enum's number is the index into the table, so the order of the addresses must match
        // the values of ServerIP.
        AppConst.ServerIp = AppConst.WebServerIp = AppConst.ServersIps[(int)serverIp];
        if (serverIp != ServerIP.Remote)
            AppConst.ResServerIp = AppConst.ServerIp;
    }

    void ChangePortToLockStab()
    {
        if (serverIp != ServerIP.LocalStab)
            return;

        // The offset is added to shared values, so this must run once per process: a second run
        // would shift the ports by 20000.
        AppConst.ServerPort += LocalTestPortOffset;
        AppConst.WebServerPort += LocalTestPortOffset;
        AppConst.ResServerPort += LocalTestPortOffset;
    }

    void InitData()
    {
        AppConst.Channel = channel;
        AppConfigs.IsOpenLevel = isOpenLevel;
        AppConfigs.logLevel = logLevel;
        AppConst.DebugMode = debugMode;
        AppConst.BundleMode = isBundleModel;
        AppConst.UpdateMode = isUpdateModel;
        AppConst.IsClearnData = isClearnData;
        AppConfigs.OpenHeartBet = isOpenHeartBet;
        GameConfig.IsExportExcel = isExportExcel;
        AppConfigs.JumpGreenTourguide = jumpGreenTourguide;
        // The wipe comes before InitManager, so the managers start after the old data has been
        // deleted.
        if (!isClearnData)
            return;

        Preferences.DeleteAll();
        GameDataBaseManger.I.Clearn();
        AccountDataManager.Clearn();
    }

    static void KeepRunning()
    {
        App.RunInBackground = true;
        if (!App.IsPhone)
            return;

        App.TargetFrameRate = AppConst.GameFrameRate;
        App.KeepScreenAwake = true;
    }

    void InitManager()
    {
        LogManger.I.Init(App.IsPhone, logLevel);
        LoginManager.I.OutInit();
        SDKManager.I.Init();
        AdsSuperManager.instance.Init();
        FrameManager.I.Init();
        PlayerInputManager.I.Init();
        InitTableDataManager();
    }

    public static void InitTableDataManager()
    {
        var folder = ProjectDefine.ExcelTableConfig.abName;
        // Without the schema no table is set up and no error is raised here. The rows are fetched
        // by name from the schema's own folder.
        if (ResourceManager.I.LoadAsset<DataFile>(ProjectDefine.ExcelTableConfig) is { } schema)
            TableDataMannager.I.InitConfig(schema.Text, name => ResourceManager.I.LoadAsset<DataFile>(folder, name)?.Bytes, RowType);
    }

    /// <summary>A bare name is that of a row type, which must exist.</summary>
    static Type? RowType(string name) =>
        name.Contains('.') ? Type.GetType(name) : Type.GetType($"{typeof(GameVipConfig).Namespace}.{name}", throwOnError: true);

    static void StartGame()
    {
        BingoPCD.InitBingoConfig();
        // The wait ends early once the player has bought the removal of ads or an interstitial is
        // loaded, and otherwise after 8 seconds. The screen's completing and lingering time comes
        // on top.
        LoadUICtrl.ShowLoading(
            LongestLoading,
            () => PlayerGlobalData.playerBuyRemoveAd || AdsSuperManager.instance.InterAdIsLoad(),
            GameTypeMannager.I.OpenDatingWithAds);
    }

    static void DebugModeInit() { }
}
