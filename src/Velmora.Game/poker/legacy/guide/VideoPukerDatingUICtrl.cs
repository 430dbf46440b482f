/*
 * Wires the entries of the level list to one click handler and drives the tutorial's opening as
 * its host. StartTouristGuide shows the start tip; when a step ends, EndGuide is called with its
 * number and either shows the next step or leaves the screen.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The legacy game's list of games, which hosts its tutorial's first steps. Every entry leads to the lobby.</summary>
public class VideoPukerDatingUICtrl : Component, ITouristGuide
{
    public const int ChooseGameStep = 1;

    public static VideoPukerDatingUICtrl instance = null!;

    public void OnClickGameTypeButton(int index)
    {
        VLPCD.PlaySound(SoundType.click);
        GameTypeMannager.I.OpenJustDating();
    }

    public void StartTouristGuide() =>
        TouristGuideManager.ToristGuide(VideoPukerTouriGuideStartTip.Step, this, AppConstString.videoPukerTouristGuidePath);

    public void StartGuide(int index, TouristGuideUICtrl? ui) => StartGuide(index);

    public void EndGuide(int index, TouristGuideUICtrl? ui) => EndGuide(index);

    public void StartGuide(int index) { }

    /// <summary>
    /// Ending the start tip brings up the game choice, and ending that acts as a click on an entry,
    /// so the player reaches the lobby without pressing one. Other numbers are ignored.
    /// </summary>
    public void EndGuide(int index)
    {
        if (index == VideoPukerTouriGuideStartTip.Step)
            TouristGuideManager.ToristGuide(ChooseGameStep, this, AppConstString.videoPukerTouristGuidePath);
        else if (index == ChooseGameStep)
            OnClickGameTypeButton(1);
    }

    protected override void OnCreate()
    {
        instance = this;
        InitGameSelect();
    }

    void InitGameSelect() =>
        Object.Find("Content/LevelContent/LevelList").OprationChilds((index, entry) => entry.Routed(() => OnClickGameTypeButton(index)));
}
