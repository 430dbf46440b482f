using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;

namespace Velmora.Tools;

/// <summary>Where in the game the player is. Looking changes nothing, or a script would not replay.</summary>
static class Places
{
    public static bool AtPokerTable => Screens().Any(screen => screen.Name == UITypeDefine.GameMultiVPPanel.assetName);

    /// <summary>The bingo round on screen, once it has its cards.</summary>
    public static BingoVelmoraContentCtrl? Round =>
        BingoVelmoraContentCtrl.Me is { } round && round.IsAlive() && round.PanelCtrls is [_, ..] ? round : null;

    /// <summary>The game's open screens, and what the device shows over them.</summary>
    public static IEnumerable<SceneObject> Screens() =>
        Stage.Current.Roots
            .SelectMany(root => root.Get<DevicePanel>() is null ? root.TryFind("UIRoot")?.Children ?? [] : [root])
            .Where(screen => screen.ActiveInHierarchy);
}
