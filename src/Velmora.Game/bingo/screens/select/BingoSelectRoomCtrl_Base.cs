namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the lobby's bingo page.</summary>
public class BingoSelectRoomCtrl_Base : ViewBinding
{
    protected SceneObject page = null!;

    protected override void FindObjs() => page = Find("Page");
}
