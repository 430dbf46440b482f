using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the lobby's bingo page.</summary>
public class BingoSelectRoomCtrl_Base : ViewBinding
{
    [Child("Page")] protected SceneObject page = null!;
}
