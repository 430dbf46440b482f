using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>The bet select step: it points out the cards, then the bet, then the button that plays.</summary>
public class BingoBetGuideUICtrl : CoomTouristGuidUICtrl
{
    const int Step = 2;
    const int LastSubStep = 2;
    const float SubStepSeconds = 1.5f;

    public SceneObject[] _arrows = [], _heightLights = [];

    /// <summary>What is said at each sub-step, shown with its light, so that no word runs ahead of what is lit.</summary>
    public SceneObject[] _notes = [];

    SceneObject _button = null!;
    int _nowIndex;

    public void InitUIByIndex(int index)
    {
        _arrows.ShowOnly(index);
        _heightLights.ShowOnly(index);
        _notes.ShowOnly(index);
        Object.Require<HightLinghtMask>().mask = _heightLights[index];
        if (index == 1)
            ShowObjects();
        if (index == LastSubStep)
            _button.SetActive(true);
    }

    public void DealyDoThing()
    {
        InitUIByIndex(++_nowIndex);
        if (_nowIndex != LastSubStep)
            this.After(SubStepSeconds, DealyDoThing);
    }

    protected override void OnStart()
    {
        _button = Object.Find("Button").Routed(OnClickTouristGuideButton);
        _button.SetActive(false);
        InitUIByIndex(_nowIndex);
        this.After(SubStepSeconds, DealyDoThing);
    }

    void OnClickTouristGuideButton()
    {
        touristGuideUI?.EndGuide(nowTouristGuideIndex, this);
        CloseStep();
        MarkDone(Step);
    }
}
