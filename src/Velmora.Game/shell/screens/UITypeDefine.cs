/*
 * Describes each screen by the bundle and the asset name it is loaded from. UIManager takes these
 * values to open, find and close a screen, and uses their text form as the key of its record. Two
 * helpers build nearly all entries: Bundled takes the asset name from the end of the bundle path,
 * while Shared looks up the whole path in one common bundle. Entries that fit neither call the
 * constructor themselves.
 */
using Velmora.Game.Data;

namespace Velmora.Game.Shell;

/// <summary>The table of the game's screens.</summary>
public static class UITypeDefine
{
    /// <summary>Lies over every screen, so it keeps its own draw order.</summary>
    public static readonly GameAsset GlobalTipUI = new("CommonAssets/Prefab/UI/TipManagerUI", "TipManagerUI", null, false);

    /// <summary>
    /// The asset name comes from the path, not from the field: this one loads RateGameUI from the
    /// bundle CommonAssets/Prefab/UI/RateGameUI. Renaming the field is harmless to loading,
    /// changing the path is not.
    /// </summary>
    public static readonly GameAsset GameRateUI = Bundled("CommonAssets/Prefab/UI/RateGameUI");
    public static readonly GameAsset DailyBounsUI = Bundled("CommonAssets/Prefab/UI/DailyBounsUI");
    public static readonly GameAsset GameVipUI = Bundled("CommonAssets/Prefab/UI/GameVipUI");
    public static readonly GameAsset GameChargeUI = Bundled("CommonAssets/Prefab/UI/GameChargeUI");
    public static readonly GameAsset PlayerLevelUpUI = Bundled("CommonAssets/Prefab/UI/PlayerLevelUpUI");
    public static readonly GameAsset RewardMessageBox = Bundled("Prefabs/UIPrefabs/RewardMessageBox");

    /// <summary>Its asset name is replaced by that of the chosen room before it opens.</summary>
    public static readonly GameAsset GameMain =
        new("BingoVelmora/Prefab/GameMain/BingoVelmoraGameMain", "BingoVelmoraGameMain", GameMajorUIType.GameMianUI);

    /// <summary>
    /// From here on the entries carry no GameMajorUIType. When one of them lies over GameMain,
    /// UIManager passes over it and still reports GameMianUI as the major kind.
    /// </summary>
    public static readonly GameAsset BetSelectUI = Bundled("BingoVelmora/Prefab/UI/BetSelectUI");
    public static readonly GameAsset BingoRuler = Bundled("BingoVelmora/Prefab/UI/BingoRuler");
    public static readonly GameAsset ProfileUI = Bundled("BingoVelmora/Prefab/UI/ProfileUI");
    public static readonly GameAsset SummaryUI = Bundled("BingoVelmora/Prefab/UI/SummaryUI");
    public static readonly GameAsset NewThemeOpenUI = Bundled("BingoVelmora/Prefab/UI/NewThemeOpenUI");
    public static readonly GameAsset QuestUI = Bundled("BingoVelmora/Prefab/UI/QuestUI");
    public static readonly GameAsset QuestFinihTipUI = Bundled("BingoVelmora/Prefab/UI/QuestFinihTipUI");
    public static readonly GameAsset RankUI = Bundled("BingoVelmora/Prefab/UI/RankUI");
    /// <summary>
    /// Loads the asset WinTipOBj; the capitals are those of the path, which GetFileName leaves as
    /// they are.
    /// </summary>
    public static readonly GameAsset VideoPukerWinTip = Bundled("Prefabs/VideoPoker/CommonObj/WinTipOBj");
    public static readonly GameAsset PlayerHeadPicUI = Bundled("Prefabs/Common/PlayerHeadPicUICtrl");
    public static readonly GameAsset VdioBingoMainGame = Bundled("Prefabs/Quentaro/VdioBingo/VdioBingoGame");
    /// <summary>
    /// A separate screen from GameRateUI, with a bundle and an asset name of its own.
    /// </summary>
    public static readonly GameAsset GameRateUI2 = Bundled("Prefabs/Common/RateGameUI2");
    public static readonly GameAsset LoadingUI = Bundled("Prefabs/Common/LoadingUI");
    public static readonly GameAsset ShowRewardCoinUI = Bundled("Prefabs/Common/ShowRewardCoinUI");
    /// <summary>
    /// The general box. MessageBoxType lists others, and MessageBoxCtrl opens whichever asset it is
    /// given, as long as the screen carries that component.
    /// </summary>
    public static readonly GameAsset MessageBoxUI = Bundled("Prefabs/Common/MessageBox");
    public static readonly GameAsset VideoPokerSetUI = Bundled("Prefabs/ClassicVP/VideoPokerSetUI");
    /// <summary>
    /// The lobby. GameTypeMannager opens it, and after closing it has it prepared again for the
    /// next return.
    /// </summary>
    public static readonly GameAsset VPMainPageCtrl = Bundled("Prefabs/ClassicVP/VideoPokerDating");
    /// <summary>
    /// Lives in the lobby's bundle under another name. Bundled would derive VideoPokerDating from
    /// this path, so both names are written out.
    /// </summary>
    public static readonly GameAsset VideoTopBarCtrl = new("Prefabs/ClassicVP/VideoPokerDating", "VideoTopBarCtrl");
    public static readonly GameAsset GameMultiVPPanel = Bundled("Prefabs/ClassicVP/GameMultiVPPanel");
    public static readonly GameAsset VideoPukerInputNameUI = Bundled("Prefabs/ClassicVP/PlayerInputNameUI");
    public static readonly GameAsset QuentaroShop = Bundled("Prefabs/Quentaro/UI/BingoShopUI");
    public static readonly GameAsset QuentaroSetUI = Bundled("Prefabs/Quentaro/UI/QuentaroSetUI");
    /// <summary>
    /// GameTypeMannager closes it together with the lobby, so that it does not stay above the next
    /// screen.
    /// </summary>
    public static readonly GameAsset QuitUI = Bundled("Prefabs/Common/QuitUI");
    public static readonly GameAsset WelcomeUI = Bundled("Prefabs/Common/WelcomeUI");
    public static readonly GameAsset VIPHint = Bundled("Prefabs/Common/VIPHint");
    public static readonly GameAsset GapHintUI = Bundled("Prefabs/Common/GapHintUI");
    /// <summary>
    /// Here the bundle is Common and the asset name is the whole path, spaces included. The last
    /// part, VPSettingPanel, goes in as a third value; UIManager accepts only an int as a major
    /// kind, so this text does not count as one.
    /// </summary>
    public static readonly GameAsset VPSettingPanel = Shared("Prefabs/Video Poker New/VPSettingPanel");
    public static readonly GameAsset VideoPokerGuidePanel = Shared("Prefabs/Guide/VideoPokerGuidePanel");
    public static readonly GameAsset BingoGuidePanel = Shared("Prefabs/Guide/BingoGuidePanel");
    public static readonly GameAsset SpecialBingoGuidePanel = Shared("Prefabs/Guide/SpecialBingoGuidePanel");

    /// <summary>A screen in a bundle of its own, which is named after it.</summary>
    static GameAsset Bundled(string path) => new(path, Path.GetFileName(path));

    /// <summary>A screen in the common bundle, which knows it by its whole path.</summary>
    static GameAsset Shared(string path) => new("Common", path, Path.GetFileName(path));
}
