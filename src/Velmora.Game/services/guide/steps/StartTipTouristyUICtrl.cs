using Velmora.Game.Framework;

namespace Velmora.Game.Services;

/// <summary>The tutorial's start question. A No skips every step that may be skipped.</summary>
public class StartTipTouristyUICtrl : TouristGuideUICtrl
{
    const int Step = 7;
    const int Declined = -1;
    const float ClosingSeconds = 0.5f;

    /// <summary>Both buttons stay on the screen while it closes; only the first answer counts.</summary>
    bool isAnswered;

    public void OnClickYse() => Answer(Step, () => MarkDone(Step));

    public void OnClickNo() => Answer(Declined, TouristGuideManager.JumpTouristGuide);

    public void CloseUI()
    {
        Object.PlayBackward();
        this.After(ClosingSeconds, CloseStep);
    }

    protected override void OnStart()
    {
        Object.Find("Yes").Routed(OnClickYse);
        Object.Find("No").Routed(OnClickNo);
        touristGuideUI?.StartGuide(Step, this);
        Object.PlayForward();
    }

    void Answer(int index, Action record)
    {
        if (isAnswered)
            return;

        isAnswered = true;
        touristGuideUI?.EndGuide(index, this);
        CloseUI();
        record();
    }
}
