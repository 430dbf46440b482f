/*
 * Gathers fixed values as constants and read-only fields, and computes folders, waits and market
 * or policy links from other classes at each read. The settable properties hold what start-up or
 * the deployment supplies. Other code joins these strings without checks, so the length of the
 * head-picture prefixes and the slashes that end the folders are part of the contract.
 */
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Platform.Device;

namespace Velmora.Game.Shell;

/// <summary>The project's constants: folders, resource paths, time spans and outside links.</summary>
public static partial class ProjectDefine
{
    /// <summary>
    /// The first character of a head-picture code. PCF tests it and then cuts off exactly one
    /// character, so both prefixes must stay one character long and differ from each other.
    /// </summary>
    public const string LocalHeadPic = "0";
    public const string CustomHeadPic = "1";
    /// <summary>
    /// Gives "01", which is the built-in picture with index 1.
    /// </summary>
    public const string DefaultHeadPic = LocalHeadPic + "1";
    public const string GuestId = "Guest";
    /// <summary>
    /// One fixed name for each photo taken, so the sprite cached for its address must be removed
    /// before the next one is loaded.
    /// </summary>
    public const string GameTempTextureName = "temp.jpg";
    public const string GameSpritePath = "Sprite/PixTextrue/";
    public const string PlayerDIYLevelType = "PlayerDIY";
    public const string CommonAtlasPath = "CommonAssets/Sprite/CommonAtlas/";
    public const string MoreGameIconPath = "CommonAssets/Sprite/MoreGames/";
    public const string SysHeadPicPath = "CommonAssets/Sprite/HeadPic/";

    public const int ScreenWidth = 1134;
    public const int ScreenHeight = 750;

    /// <summary>Seconds without input.</summary>
    public const int OprationOutTime = 180;

    /// <summary>Seconds.</summary>
    public const int ShortCacheTime = 180;

    public static readonly Color Transparency = new(1, 1, 1, 0);
    public static readonly GameAsset ExcelTableConfig = new("GameData/ExcleTable/", "Config");

    public static readonly TimeSpan SecondTimeSpan = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan MinuteTimeSpan = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan HourTimeSpan = TimeSpan.FromHours(1);
    public static readonly TimeSpan DayTimeSpan = TimeSpan.FromDays(1);
    /// <summary>
    /// The second argument is hours: the span is 30 days and 1 hour, or 721 hours, not a calendar
    /// month.
    /// </summary>
    public static readonly TimeSpan MonthTimeSpan = TimeSpan.FromDays(30, 1);

    /// <summary>
    /// A property, so each read asks Wait.Seconds again instead of sharing one stored object.
    /// </summary>
    public static Wait Wait_0_1S => Wait.Seconds(0.1f);
    public static Wait Wait_0_2S => Wait.Seconds(0.2f);
    public static Wait Wait_0_5S => Wait.Seconds(0.5f);
    public static Wait Wait_1_0S => Wait.Seconds(1);
    public static Wait Wait_1_5S => Wait.Seconds(1.5f);

    /// <summary>The start-up object's world scale.</summary>
    public static Vector2 LocalToWorldRate { get; set; }

    /// <summary>
    /// The folders end in a slash because callers append the file name directly.
    /// </summary>
    public static string CapturePath => AppConst.TempDir + "Capture/";
    public static string LogPath => AppConst.TempDir + "Log/";
    public static string HeadPicLocalCacheDir => AppConst.CacheDir + "HeadPicCache/";
    public static string GameTempTextureDir => AppConst.TempDir + "GameTempTexturePath/";

    public static string SupportTitle => $"Feedback From {AppConst.AppName} Google [{App.DeviceModel}] {AppConst.AppVersion}";

    // These belong to the deployment, and are empty until its settings give them.
    public static string SupportEmail { get; set; } = "";
    public static string AppMarkAppUrl { get; set; } = "";
    public static string RecommonAppMarkUrl { get; set; } = "";
    public static string AppMarkHttpUrl => AppConst.appMarketUrl;
    public static string TermHttpUrl => AppConst.TermHttpUr;
    public static string PolicyHttpUrl => AppConst.policyHttpUrl;
}
