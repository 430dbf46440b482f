/*
 * The tip types out its text and only then shows the two answer buttons. Either answer hides them,
 * reports to touristGuideUI, starts the closing animation and records progress. A yes reports and
 * records this step; a no reports -1 and records the jump index instead.
 */
using Velmora.Game.Framework;
using Velmora.Game.Services;

namespace Velmora.Game.Poker.Legacy;

/// <summary>Asks whether the player wants the legacy tutorial. A no skips all of it.</summary>
public class VideoPukerTouriGuideStartTip : TouristGuideUICtrl
{
    public const int Step = 4;

    const int Declined = -1;

    SceneObject _yes = null!, _no = null!;

    protected override void OnStart()
    {
        (_yes, _no) = (Object.Find("TexBox/Yes").Routed(OnClickYse), Object.Find("TexBox/No").Routed(OnClickNo));
        ShowAnswers(false);
        var tipText = Object.Find<Label>("TexBox/Text");
        tipText.TypeSoon(tipText.TakeText(), seconds: 2, () => ShowAnswers(true));
        touristGuideUI?.StartGuide(Step, null);
        Object.PlayBackward();
    }

    void OnClickYse() => Answer(Step, done: Step);

    void OnClickNo() => Answer(Declined, done: TouristGuideManager.jumpTouristGuideIndex);

    void Answer(int report, int done)
    {
        // Hidden first, because the panel stays up for another half second while it closes and
        // could otherwise be answered twice.
        ShowAnswers(false);
        touristGuideUI?.EndGuide(report, null);
        CloseUI();
        MarkDone(done);
    }

    void ShowAnswers(bool shown)
    {
        _yes.SetActive(shown);
        _no.SetActive(shown);
    }

    void CloseUI()
    {
        Object.PlayForward();
        this.After(0.5f, CloseStep);
    }
}
