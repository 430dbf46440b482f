using Velmora.Game.Framework;

namespace Velmora.Game.Services;

/// <summary>The first round's step: four sub-steps, each of which has the player daub one called number.</summary>
public class VideoBingoGuideUICtrl : TouristGuideUICtrl
{
    const int Step = 3;
    const int FirstSubStep = 3;
    const int LastSubStep = 6;
    const float ClosingSeconds = 0.5f;

    public static VideoBingoGuideUICtrl I = null!;

    SceneObject _mArrowPosList = null!, _heightLightRect = null!, _mArrow = null!, _showText = null!;
    int _nowTouristGuideIdex = FirstSubStep;

    /// <summary>The first sub-step's button stays on the screen for a moment after its press, and must not count twice.</summary>
    bool isAnswered;

    public void ShowArrowAndButton()
    {
        PointAtCell();
        _heightLightRect.SetActive(true);
        _mArrow.SetActive(true);
    }

    public void ContiuneTouristGuide()
    {
        Object.SetActive(true);
        _showText.SetActive(false);
        if (++_nowTouristGuideIdex > LastSubStep)
            return;

        isAnswered = false;
        PointAtCell();
    }

    public void OnClickTouristGuideButton()
    {
        if (isAnswered)
            return;

        isAnswered = true;
        touristGuideUI?.EndGuide(_nowTouristGuideIdex, this);
        switch (_nowTouristGuideIdex)
        {
            case FirstSubStep:
                _showText.PlayBackward();
                this.After(ClosingSeconds, () => Object.SetActive(false));
                break;
            case LastSubStep:
                CloseStep();
                MarkDone(Step);
                break;
            default:
                Object.SetActive(false);
                break;
        }
    }

    protected override void OnStart()
    {
        I = this;
        (_mArrowPosList, _heightLightRect) = (Object.Find("PosList"), Object.Find("Hight"));
        (_mArrow, _showText) = (Object.Find("Arrow"), Object.Find("ShowText"));
        _mArrow.Find("Button").Routed(OnClickTouristGuideButton);
        touristGuideUI?.StartGuide(nowTouristGuideIndex, this);
        _mArrow.SetActive(false);
        _heightLightRect.SetActive(false);
        _showText.PlayForward();
    }

    // The size too, since it depends on how many cards are played.
    void PointAtCell()
    {
        var place = _mArrowPosList.GetChild(_nowTouristGuideIdex - FirstSubStep);
        _mArrow.Position = _heightLightRect.Position = place.Position;
        _mArrow.Size = _heightLightRect.Size = place.Size;
    }
}
