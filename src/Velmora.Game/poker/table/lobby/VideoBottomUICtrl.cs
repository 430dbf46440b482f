/*
 * Switches the lobby between its two rooms. A click on either room button goes through Enter,
 * which stores the room in PlayerGlobalData.DatingRoomType; ChangeRoomeType then sets the buttons
 * here and the panels in VideoPokerDating from that value. OnStart runs the same path, so
 * VideoPokerDating.instance must be set by then.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

/// <summary>The lobby's bottom bar, whose middle button offers the room that is not shown.</summary>
public class VideoBottomUICtrl : VideoBottomUICtrl_Base
{
    public override void OnBingoRoomClick() => Enter(VideoPokerDating.BingoRoom);

    public override void OnVideoPokerRoomClick() => Enter(VideoPokerDating.VideoPokerRoom);

    public void ChangeRoomeType()
    {
        RefenToggleStates();
        VideoPokerDating.instance.ChangeRoomeType();
    }

    public void RefenToggleStates()
    {
        _bingoRoom.Object.SetActive(VideoPokerDating.ShowsVideoPoker);
        _videoPokerRoom.Object.SetActive(!VideoPokerDating.ShowsVideoPoker);
    }

    protected override void OnCreate() => FindObjs();

    protected override void OnStart()
    {
        ChangeRoomeType();
        InitUIEvent();
    }

    void Enter(int room)
    {
        VLPCD.PlaySound(SoundType.click);
        // Stored before ChangeRoomeType, which takes no argument and reads the room from here.
        PlayerGlobalData.DatingRoomType = room;
        ChangeRoomeType();
    }
}
