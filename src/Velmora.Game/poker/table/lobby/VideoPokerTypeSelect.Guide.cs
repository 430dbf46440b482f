/*
 * Drives the picker through the tutorial's steps, with EndGuide choosing what follows each one.
 * Ending the question opens the tile step, and ending the tile step opens level 1. Starting a step
 * locks page turns through canChangePage, the flag that OnUpdate and TurnByButton check.
 */
using Velmora.Game.Services;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

// The picker's part in the video poker tutorial.
public partial class VideoPokerTypeSelect : ITouristGuide
{
    const int GuideDeclined = -1;
    const int GuideQuestionStep = 0;
    const int GuideTileStep = 1;

    public void StartToruiGuide() { }

    public void StartGuide(int index, TouristGuideUICtrl? ui) => StartGuide(index);

    public void EndGuide(int index, TouristGuideUICtrl? ui) => EndGuide(index);

    public void StartGuide(int index) => canChangePage = false;

    public void EndGuide(int index)
    {
        switch (index)
        {
            case GuideQuestionStep:
                GuideManager.I.TryOpenGuide(GamePalyType.VideoPokers, this, GuideTileStep);
                break;
            case GuideTileStep:
                OpenLevel(1);
                break;
            // A refusal marks the tutorial as finished and unlocks the page turns that StartGuide
            // locked.
            case GuideDeclined:
                GuideManager.I.SetGuideLineOver(GamePalyType.VideoPokers);
                canChangePage = true;
                break;
        }
    }
}
