namespace Velmora.Game.Poker.Table;

// The picker's part in the video poker tutorial.
public partial class VideoPokerTypeSelect
{
    public void StartToruiGuide() { }

    public void StartGuide(int index) => canChangePage = false;
}
