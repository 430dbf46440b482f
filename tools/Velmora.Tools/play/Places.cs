using Velmora.Game.Bingo.Screens;
using Velmora.Game.Data;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>Where in the game the player is. Looking changes nothing, or a script would not replay.</summary>
static class Places
{
    static readonly GameAsset[] FullScreens =
    [
        UITypeDefine.LoadingUI, UITypeDefine.VPMainPageCtrl, UITypeDefine.GameMultiVPPanel,
        UITypeDefine.BetSelectUI, UITypeDefine.GameMain, UITypeDefine.SummaryUI,
    ];

    public static string Description => string.Join(", ", Screens().Select(screen => screen.Name));

    /// <summary>The lobby is open, and nothing lies over it.</summary>
    public static bool InLobby => IsOpen(UITypeDefine.VPMainPageCtrl) && CanPress("BingoRoom", "VideoPokerRoom");

    /// <summary>The bingo round on screen, once it has its cards.</summary>
    public static BingoVelmoraContentCtrl? Round =>
        BingoVelmoraContentCtrl.Me is { } round && round.IsAlive() && round.PanelCtrls is [{ PanelData: not null }, ..] ? round : null;

    /// <summary>The game's open screens, and what the device shows over them.</summary>
    public static IEnumerable<SceneObject> Screens() =>
        Stage.Current.Roots
            .SelectMany(root => root.Get<DevicePanel>() is null ? root.TryFind("UIRoot")?.Children ?? [] : [root])
            .Where(screen => screen.ActiveInHierarchy && screen.Name != UITypeDefine.GlobalTipUI.assetName);

    /// <summary>The open screens that fill the window.</summary>
    public static IEnumerable<SceneObject> MainScreens() =>
        Screens().Where(screen => FullScreens.Any(asset => asset.assetName == screen.Name));

    public static bool IsOpen(GameAsset asset) => Screens().Any(screen => screen.Name == asset.assetName);

    public static bool CanPress(params string[] names) => Sight.Pressables().Exists(near => names.Contains(near.Target.Name));
}
