/*
 * Binds the bar's objects by child path and routes its two room buttons to virtual handlers that a
 * derived class overrides. FindObjs must come before InitUIEvent, which uses the bound buttons and
 * adds its handlers once per call.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

/// <summary>The view binding of the lobby's bottom bar.</summary>
public class VideoBottomUICtrl_Base : ViewBinding
{
    [Child("Collect")] protected SceneObject _collect = null!;
    [Child("EarnChips")] protected SceneObject _earnChips = null!;
    [Child("RoomSelectToggle/BingoRoom")] protected Button _bingoRoom = null!;
    [Child("RoomSelectToggle/VideoPokerRoom")] protected Button _videoPokerRoom = null!;

    public virtual void OnBingoRoomClick() { }

    public virtual void OnVideoPokerRoomClick() { }

    protected override void InitUIEvent()
    {
        _bingoRoom.Clicked.Add(OnBingoRoomClick);
        _videoPokerRoom.Clicked.Add(OnVideoPokerRoomClick);
    }
}
