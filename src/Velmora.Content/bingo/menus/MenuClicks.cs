using Velmora.Content.Kit;
using Velmora.Game.Shell;

namespace Velmora.Content.Bingo;

/// <summary>The bingo menus' controllers play no click of their own.</summary>
static class MenuClicks
{
    /// <summary>Gives a click to every button of a screen, except to those under the given paths, which have their own sounds.</summary>
    public static SceneObject WithClicks(this SceneObject screen, params string[] except) =>
        screen.With<UISoundCtrl>(sounds => (sounds.delayInit, sounds.exceptObjs) = (0, [.. except.Select(screen.Find)]));
}
