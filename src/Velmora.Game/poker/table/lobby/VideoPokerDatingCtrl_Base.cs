/*
 * Names the child paths of the lobby's panels for a derived class, which must call FindObjs before
 * it touches the fields, as VideoPokerDating does in OnCreate.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

/// <summary>The view binding of the lobby.</summary>
public class VideoPokerDatingCtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject _content = null!;
    [Child("Content/VideoSelect")] protected SceneObject _videoSelect = null!;
    [Child("Content/BingoSelectRoom")] protected SceneObject _bingoSelectRoom = null!;
    [Child("Content/TopBarPos")] protected SceneObject _topBarPos = null!;
    [Child("Content/VideoBottomUI")] protected SceneObject _videoBottomUI = null!;
}
