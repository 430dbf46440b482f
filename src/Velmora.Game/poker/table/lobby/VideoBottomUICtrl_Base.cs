namespace Velmora.Game.Poker.Table;

/// <summary>The view binding of the lobby's bottom bar.</summary>
public class VideoBottomUICtrl_Base : ViewBinding
{
    protected SceneObject _collect = null!, _earnChips = null!;
    protected Button _bingoRoom = null!, _videoPokerRoom = null!;

    public virtual void OnBingoRoomClick() { }

    public virtual void OnVideoPokerRoomClick() { }

    protected override void FindObjs()
    {
        _collect = Find("Collect");
        _earnChips = Find("EarnChips");
        _bingoRoom = Find<Button>("RoomSelectToggle/BingoRoom");
        _videoPokerRoom = Find<Button>("RoomSelectToggle/VideoPokerRoom");
    }

    protected override void InitUIEvent()
    {
        _bingoRoom.Clicked.Add(OnBingoRoomClick);
        _videoPokerRoom.Clicked.Add(OnVideoPokerRoomClick);
    }
}
