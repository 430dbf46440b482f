/*
 * Holds steps of the bingo guide, which BingoGuidePanel starts through StartChildHint after
 * setting their callbacks. Starting a step sets its number and shows it; the texts are typed out,
 * and answer buttons wait for the typing to end. A click reports through a callback and then hides
 * the step, and some clicks also close the panel.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>The bingo guide's welcome question.</summary>
public class BingoGuide_1 : ChildOptiInfo
{
    public string tempString = "";

    public override void StartChildHint()
    {
        orderIndex = 0;
        // Route replaces earlier handlers, so starting the step again does not make a click count
        // twice.
        Ask(Object.Find<Label>("TexBox/Text"), tempString, 1.3f, Route("Yes", OnClickYes), Route("No", OnClickNo));
        Object.PlayForward();
        onChildEnter?.Invoke();
        Show();
    }

    void OnClickYes()
    {
        OnChildAllow?.Invoke();
        Hide();
    }

    void OnClickNo()
    {
        OnChildNoneDo?.Invoke();
        Hide();
        // Declining closes the whole panel, while accepting hides only this step.
        BingoGuidePanel.instance.ClosePanel();
    }
}

/// <summary>Three highlights in turn, the last of them on a button. Its template moves it on.</summary>
public class BingoGuide_2 : ChildOptiInfo
{
    public SceneObject[] _arrows = [], _heightLights = [];
    public SceneObject _button = null!;

    int _nowIndex;

    public override void StartChildHint()
    {
        orderIndex = 1;
        Show();
    }

    /// <summary>
    /// An index beyond the arrays hides all arrows and lights and leaves the mask null. The button
    /// appears at index 2 and is not hidden again here.
    /// </summary>
    public void InitUIByIndex(int index)
    {
        _arrows.ShowOnly(index);
        _heightLights.ShowOnly(index);
        Object.Require<HightLinghtMask>().mask = _heightLights.ElementAtOrDefault(index);
        if (index == 2)
            _button.SetActive(true);
    }

    /// <summary>
    /// Counts up first: from 0, the first call shows index 1 and the second shows index 2 with the
    /// button.
    /// </summary>
    public void DealyDoThing() => InitUIByIndex(++_nowIndex);

    public void OnClickEnterBtn()
    {
        OnChildAllow?.Invoke();
        Hide();
    }
}

/// <summary>Points at a card's cells, one after another.</summary>
public class BingoGuide_3 : ChildOptiInfo
{
    const int FirstSubStep = 3;
    const int LastSubStep = 6;

    public static BingoGuide_3? specilIntance;

    SceneObject _mArrowPosList = null!, _heightLightRect = null!, _mArrow = null!, _showText = null!;
    int _nowTouristGuideIdex = FirstSubStep;

    public override void StartChildHint()
    {
        orderIndex = 2;
        var content = Object.Find("Content");
        (_mArrowPosList, _heightLightRect) = (content.Find("PosList"), content.Find("Hight"));
        (_mArrow, _showText) = (content.Find("Arrow"), content.Find("ShowText"));
        var tipText = _showText.Find<Label>("TexBox/Text");
        // TakeText empties the label as it reads it, so the full text is not seen before it is
        // typed.
        tipText.TypeSoon(tipText.TakeText());
        onChildEnter?.Invoke();
        _mArrow.SetActive(false);
        _heightLightRect.SetActive(false);
        _showText.PlayForward();
        // The first live step keeps the static reference; another takes it only once that one is
        // gone.
        if (!specilIntance.IsAlive())
            specilIntance = this;
        Show();
    }

    public void ShowArrowAndButton()
    {
        EngineLog.Info("------ShowArrowAndButton--------------");
        _heightLightRect.SetActive(true);
        _mArrow.SetActive(true);
    }

    public void ContiuneTouristGuide()
    {
        Show();
        _showText.SetActive(false);
        // The first call moves from 3 to 4 and points at child 1, the third reaches 6 and child 3.
        // From the fourth on, the text is hidden but arrow and light stay put.
        if (++_nowTouristGuideIdex > LastSubStep)
            return;

        var place = _mArrowPosList.GetChild(_nowTouristGuideIdex - FirstSubStep);
        _mArrow.Position = _heightLightRect.Position = place.Position;
        _heightLightRect.Size = place.Size;
    }

    public void SetWomenStates(bool open) { }
}

/// <summary>The bingo guide's closing message.</summary>
public class BingoGuide_8 : ChildOptiInfo
{
    public override void StartChildHint()
    {
        orderIndex = 11;
        var ok = Object.TryFind("Ok")?.Routed(OnClickButton);
        // Ok stays hidden until the text is typed and another 0.5 s has passed.
        ok?.SetActive(false);
        onChildEnter?.Invoke();
        Object.PlayBackward();
        if (Object.TryFind("TexBox/Text")?.Get<Label>() is { } tipText)
            tipText.TypeSoon(tipText.TakeText(), typed: () => ok?.ShowAfter(0.5f));
        Show();
    }

    public void OnClickButton()
    {
        // Played here because Routed, unlike Route, adds no sound.
        VLPCD.PlaySound(SoundType.click);
        OnChildAllow?.Invoke();
        Hide();
        BingoGuidePanel.instance.ClosePanel();
    }
}
