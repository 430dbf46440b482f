/*
 * Runs the walk as an exchange with the host. A press on a hint hides this object and reports the
 * step through EndGuide; the host plays that part and calls ContiuneGuide, which shows the next
 * step. Steps run from 3 to 7, and the last shows a farewell figure instead of a hint, then marks
 * the walk done and closes it.
 */
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Legacy;

/// <summary>Walks the player through one hand. After each hint it hides, until its host has played that part and continues it.</summary>
public class VideoPukerGameMainToruiGuide : TouristGuideUICtrl
{
    /// <summary>The number of the whole walk in the tutorial.</summary>
    public const int Step = 3;

    public const int DealStep = 3, FirstHoldStep = 4, SecondHoldStep = 5, DrawStep = 6, FarewellStep = 7;

    const int NoHint = -1;
    const float LeavingSeconds = 0.5f;

    public static VideoPukerGameMainToruiGuide? instance;

    SceneObject _myStep = null!, _people1 = null!, _people2 = null!;
    HightLinghtMask _myHightMask = null!;
    int _nowStep = DealStep;
    bool isAnswered;

    /// <summary>
    /// Clearing isAnswered lets the next hint's button work again. From step 6 the walk moves to 7,
    /// where no hint is chosen and the second figure appears for 5 seconds.
    /// </summary>
    public void ContiuneGuide()
    {
        (_nowStep, isAnswered) = (_nowStep + 1, false);
        Object.SetActive(true);
        ChangeStepByStep(_nowStep < FarewellStep ? _nowStep : NoHint);
        if (_nowStep != FarewellStep)
            return;

        Enter(_people2);
        this.After(5, () => Leave(_people2, Finish));
    }

    /// <summary>Closes the walk unfinished, so that it starts afresh next time.</summary>
    public void Abandon() => CloseStep();

    protected override void OnCreate()
    {
        instance = this;
        (_myStep, _myHightMask) = (Object.Find("Step"), Object.Require<HightLinghtMask>());
        (_people1, _people2) = (Object.Find("People1"), Object.Find("People2"));
    }

    protected override void OnStart()
    {
        ChangeStepByStep(_nowStep);
        InitUI();
    }

    /// <summary>
    /// The figure's clip is its exit, so playing it backward brings the figure in.
    /// </summary>
    static void Enter(SceneObject figure)
    {
        figure.SetActive(true);
        figure.PlayBackward();
    }

    void InitUI()
    {
        _myStep.OprationChilds((_, hint) => hint.Find("Button").OnClickWithSound(OnClickButton));
        Enter(_people1);
    }

    void ChangeStepByStep(int step)
    {
        // The deal and draw steps share hint 0. NoHint is -1, for which ElementAtOrDefault gives
        // null, so the mask loses its target.
        var hint = step switch { FirstHoldStep => 1, SecondHoldStep => 2, NoHint => NoHint, _ => 0 };
        _myStep.Children.ShowOnly(hint);
        _myHightMask.mask = _myStep.Children.ElementAtOrDefault(hint)?.Find("Hight");
    }

    void OnClickButton()
    {
        // A second press while the figure leaves would make the host draw.
        if (isAnswered)
            return;

        isAnswered = true;
        // The first figure is on screen only at the deal step, so that press waits for it to leave
        // before the host takes over.
        if (_nowStep == DealStep)
            Leave(_people1, HandOver);
        else
            HandOver();
    }

    void Leave(SceneObject figure, Action then)
    {
        figure.PlayForward();
        // The figure stays active for the half second its exit takes; hiding it at once would cut
        // the clip short.
        this.After(LeavingSeconds, () =>
        {
            figure.SetActive(false);
            then();
        });
    }

    void HandOver()
    {
        Object.SetActive(false);
        touristGuideUI?.EndGuide(_nowStep, null);
    }

    /// <summary>
    /// The host hears of step 7 first, then the walk is recorded as done; Abandon skips that
    /// record.
    /// </summary>
    void Finish()
    {
        HandOver();
        MarkDone(nowTouristGuideIndex);
        CloseStep();
    }
}
