using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>Explains how the current room is won: by a fixed panel for the classic room, by a demo for any other.</summary>
public class RulerUICtrl : BingoRulerCtrl_Base, ITouristGuide
{
    const int RulesStep = 4;
    const float StepDelay = 0.5f;
    const float CloseSeconds = 0.4f;

    public override void OnCloseClick()
    {
        content.Get<ClipPlayer>().ReserverPlay();
        UIManager.I.DelayColse(UITypeDefine.BingoRuler, CloseSeconds);
    }

    public void StartGuide(int index, TouristGuideUICtrl? ui)
    {
    }

    public void EndGuide(int index, TouristGuideUICtrl? ui) => OnCloseClick();

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart()
    {
        var room = BingoVelmoraEngine.LevelConfig;
        var isClassic = VLPCD.IsClassic(room);
        classRuler.SetActive(isClassic);
        specilRuler.SetActive(!isClassic);
        if (isClassic)
            classRulerTitle.Text = room.Name.ToUpperInvariant();

        if (TouristGuideManager.GetTouristGuideState(RulesStep) == TouristGuideCode.UnFinishTorist)
            SchudleManger.I.Schudle(StartRulesStep, StepDelay, this);
    }

    /// <summary>A quick player has closed the popup already, and the step would point at nothing.</summary>
    void StartRulesStep()
    {
        if (Object.GetUIIsOpen())
            TouristGuideManager.ToristGuide(RulesStep, this);
    }
}
