/*
 * Runs the special bingo guide as one overlay. TryOpenGuide opens it and Begin finds its parts and
 * hides them; OpenGuide then shows the parts for each step. OnGuideModeHappenBingo marks the guide
 * over and shows the end dialog, whose Ok closes the panel and runs the caller's callback.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>The guide of special bingo: a marker on the card, a hint, a highlight on the next ball, and an end dialog.</summary>
public class SpecialBingoGuidePanel : Component
{
    const int HostessStep = 1;
    const int NextBallStep = 3;

    public static SpecialBingoGuidePanel? instance;

    Action? mackGameOver;
    SceneObject? _WoManHint;
    SceneObject _NextBallShow = null!, guideEnd = null!;
    HintPosHelper hintPosHelper = null!;

    /// <summary>Opens the guide unless it is over. The callback runs when its end dialog is confirmed.</summary>
    public static void TryOpenGuide(Action? mackGameOver)
    {
        if (GuideManager.I.CheckCanGuide(GamePalyType.SpecialBingo, -1))
            UIManager.I.OpenUI<SpecialBingoGuidePanel>(UITypeDefine.SpecialBingoGuidePanel, panel => panel.Begin(mackGameOver));
    }

    /// <summary>
    /// Step 3 swaps the card marker for the next-ball highlight. Other steps move the marker, and
    /// step 1 also brings up the spoken hint. Begin must have run, as it sets the parts used here.
    /// </summary>
    public void OpenGuide(int guideId)
    {
        if (guideId == NextBallStep)
        {
            hintPosHelper.HidenHightHint();
            ShowNextBall(true);
            return;
        }

        ShowPosHint(guideId);
        if (guideId == HostessStep)
            ShowWonMan(true, null);
    }

    public void CloseGuieStep() => CloseAll();

    public void ShowPosHint(int timer) => hintPosHelper.ShowPosHint(timer);

    public void SetWonManStates(bool setStates) => _WoManHint?.SetActive(setStates);

    public void ShowWonMan(bool setStates, Action? back)
    {
        // The hint object is optional; without it nothing is typed, but the callback still runs.
        if (setStates && _WoManHint?.Find("ShowText") is { } speech)
        {
            var tipText = speech.Find<Label>("TexBox/Text");
            tipText.TypeSoon(tipText.TakeText());
            speech.PlayForward();
        }

        SetWonManStates(setStates);
        // Runs at once, without waiting for the text to be typed.
        back?.Invoke();
    }

    public void OnGuideModeHappenBingo()
    {
        // Stored before the dialog appears, so the guide stays over even if Ok is never pressed.
        GuideManager.I.SetGuideLineOver(GamePalyType.SpecialBingo);
        var ok = guideEnd.Find("Ok").Routed(OnClickOk);
        ok.SetActive(false);
        guideEnd.PlayBackward();
        // Ok appears 0.3 s after the typing ends.
        if (guideEnd.TryFind("TexBox/Text")?.Get<Label>() is { } tipText)
            tipText.TypeSoon(tipText.TakeText(), typed: () => ok.ShowAfter(0.3f));
        guideEnd.SetActive(true);
    }

    void Begin(Action? onGameOver)
    {
        mackGameOver = onGameOver;
        // A panel that is still alive keeps the static reference.
        if (!instance.IsAlive())
            instance = this;
        var content = Object.Find("Content");
        (_WoManHint, _NextBallShow, guideEnd) = (content.TryFind("WoManHint"), content.Find("NextBallShow"), content.Find("GuideEnd"));
        hintPosHelper = content.Find<HintPosHelper>("Hint_Pos");
        guideEnd.SetActive(false);
        hintPosHelper.Init();
        // Needs the parts found above, and starts the guide with hint, highlight and marker
        // hidden.
        CloseAll();
    }

    void CloseAll()
    {
        SetWonManStates(false);
        ShowNextBall(false);
        hintPosHelper.HidenHightHint();
    }

    void ShowNextBall(bool show)
    {
        _NextBallShow.Require<HightLinghtMask>().SetRaycast(false);
        _NextBallShow.SetActive(show);
    }

    void OnClickOk()
    {
        VLPCD.PlaySound(SoundType.click);
        // The panel is closed before the callback runs, so the caller continues without the guide
        // open.
        UIManager.I.Close(UITypeDefine.SpecialBingoGuidePanel);
        mackGameOver?.Invoke();
    }
}
