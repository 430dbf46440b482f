namespace Velmora.Game.Poker.Legacy;

/// <summary>The resource paths and the preference key of the legacy video poker game.</summary>
public static class AppConstString
{
    public const string pukerSpritePath = "Sprite/VideoPoker/Poker/";
    public const string videoPukerGameTypeTitlePath = "Sprite/VideoPoker/GameTitle/";
    public const string videoRulersConfigPath = "GameData/VideoPukerRuler";
    public const string videoPukerGameTypeLevelSelect = "Sprite/VideoPoker/TypeSelect/";
    public const string videoPukerGameMainPrefabs = "Prefabs/VideoPoker/GameMain/";
    public const string videoPukerBackSpritePath = "Sprite/VideoPoker/BackSprite/";
    public const string videoPukerCommonSpritePath = "Sprite/VideoPoker/Common/";

    /// <summary>The legacy tutorial's steps have the numbers of bingo's, so they lie in a folder of their own.</summary>
    public const string videoPukerTouristGuidePath = "Prefabs/VideoPoker/TouristGuide/";

    public static readonly string VPCommonSpritePath = "";
    public static readonly string mulitPukerNowPlayerLineCountkey = "mulitPukerNowPlayerLineCountkey";
}
