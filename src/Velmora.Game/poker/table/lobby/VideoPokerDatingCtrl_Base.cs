namespace Velmora.Game.Poker.Table;

/// <summary>The view binding of the lobby.</summary>
public class VideoPokerDatingCtrl_Base : ViewBinding
{
    protected SceneObject _content = null!, _videoSelect = null!, _bingoSelectRoom = null!, _topBarPos = null!, _videoBottomUI = null!;

    protected override void FindObjs()
    {
        _content = Find("Content");
        _videoSelect = Find("Content/VideoSelect");
        _bingoSelectRoom = Find("Content/BingoSelectRoom");
        _topBarPos = Find("Content/TopBarPos");
        _videoBottomUI = Find("Content/VideoBottomUI");
    }
}
