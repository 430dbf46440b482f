/*
 * Plays the player's part in the tutorial: when a step ends, EndGuide deals, holds or draws on the
 * first row with fixed cards, then moves the walk on through ContinueWalk.
 */
using Velmora.Game.Framework;
using Velmora.Game.Services;
using static Velmora.Game.Poker.Legacy.VideoPukerGameMainToruiGuide;

namespace Velmora.Game.Poker.Legacy;

// The screen's part in the tutorial: it plays a hand with a pair of aces.
public partial class VideoPukerGameMainUICtrl : ITouristGuide
{
    VideoPukerGameMainToruiGuide? Walk =>
        VideoPukerGameMainToruiGuide.instance is { } walk && walk.IsAlive() && walk.touristGuideUI == this ? walk : null;

    public void StartGuide(int index, TouristGuideUICtrl? ui) => StartGuide(index);

    public void EndGuide(int index, TouristGuideUICtrl? ui) => EndGuide(index);

    public void StartGuide(int index) { }

    public void EndGuide(int index)
    {
        switch (index)
        {
            case DealStep:
                SpinTo([11, 63, 12, 71, 133]);
                this.After(GetWaitTime(0), ContinueWalk);
                break;
            case FirstHoldStep or SecondHoldStep:
                var place = index == FirstHoldStep ? 0 : 2;
                lineCtrls[0].pukerCtrls[place].SetSelect(true);
                OnPukerSelectStateChnage(lineCtrls[0], place);
                ContinueWalk();
                break;
            case DrawStep:
                // The held cards 11 and 12 stay at places 0 and 2, as in the hand dealt before.
                SpinTo([11, 52, 12, 124, 83]);
                this.After(2, ContinueWalk);
                break;
        }
    }

    void SpinTo(int[] pukers)
    {
        Spin();
        // Spin gives the row numbers of its own, so the fixed ones must be set after it.
        lineCtrls[0].ReSetPukerNumber(pukers);
    }

    void ContinueWalk() => Walk?.ContiuneGuide();
}
