namespace Velmora.Game.Framework;

/// <summary>Feature and test switches, and the log level.</summary>
public static class AppConfigs
{
    public static bool IsOpenLevel;
    public static bool CollectCrashInfo = true;
    public static bool IsCloseAds;
    public static bool JumpGreenTourguide;
    public static bool OpenHeartBet;
    public static bool IsTestBadNet;
    public static MyLogLevel logLevel = MyLogLevel.Exception;

    /// <summary>The seconds by which <see cref="IsTestBadNet"/> holds a packet back, drawn anew at each read.</summary>
    public static float NetDealy => EngineRandom.Range(0f, 5f);
}
