/*
 * Runs the five steps of a tutorial, which VideoPokerGuidePanel finds by name and starts through
 * StartChildHint. The panel sets the callbacks beforehand and forwards them to the tutorial's
 * owner. The first four steps call onChildEnter as they open and OnChildAllow when their button is
 * pressed; only the first can also be declined, through OnChildNoneDo. The fifth uses no callbacks
 * and ends the tutorial through GuideManager.
 */
using System.Collections;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Table;

/// <summary>Asks whether the player wants the tutorial. Like all of these steps, it opens by playing its closing clip backward.</summary>
public class VPGuide_1 : ChildOptiInfo
{
    public override void StartChildHint()
    {
        // Set before onChildEnter, whose handler in the panel reads this number to tell the owner
        // which step began.
        orderIndex = 0;
        var tipText = Object.Find<Label>("TexBox/Text");
        Ask(tipText, tipText.Text, 1.5f, Route("TexBox/Yes", () => Answer(OnChildAllow)), Route("TexBox/No", () => Answer(OnChildNoneDo)));
        Object.PlayBackward();
        Show();
        onChildEnter?.Invoke();
    }

    void Answer(Action? report)
    {
        report?.Invoke();

        // A No makes the owner close the whole overlay.
        if (IsDestroyed)
            return;
        Object.PlayForward();
        Hide();
    }
}

/// <summary>Points at the first paytable.</summary>
public class VPGuide_2 : ChildOptiInfo
{
    public override void StartChildHint()
    {
        orderIndex = 1;
        Object.PlayBackward();
        Route("Button", () =>
        {
            OnChildAllow?.Invoke();
            Hide();
        });
        onChildEnter?.Invoke();
        Show();
    }
}

/// <summary>Highlights the Deal button.</summary>
public class VPGuide_3 : ChildOptiInfo
{
    public override void StartChildHint()
    {
        orderIndex = 2;
        var people = Object.Find("People1");
        people.SetActive(true);
        people.PlayBackward();
        // The path takes the name of Step's first child at run time, so that child may be renamed
        // but must stay first.
        Route($"Step/{Object.Find("Step").GetChild(0).Name}/Button", () =>
        {
            Hide();
            OnChildAllow?.Invoke();
        });
        Show();
        onChildEnter?.Invoke();
    }
}

/// <summary>Three call-outs in turn, the last of them on the Draw button.</summary>
public class VPGuide_4 : ChildOptiInfo
{
    /// <summary>
    /// Each wait starts at the previous call-out, so they appear about 2.5, 3.5 and 4.5 seconds
    /// after the start. Step needs a child for each entry, with its own "Hight" inside.
    /// </summary>
    static readonly float[] WaitsBeforeCallOuts = [2.5f, 1, 1];

    SceneObject _myStep = null!;
    HightLinghtMask _myHightMask = null!;

    public override void StartChildHint()
    {
        orderIndex = 3;
        (_myStep, _myHightMask) = (Object.Find("Step"), Object.Find<HightLinghtMask>("DrawHightMask"));
        var people = Object.Find("People2");
        people.SetActive(true);
        people.PlayBackward();
        // Index 2 is the last call-out, so its button comes into view only when ShowCallOuts
        // reaches its third wait.
        Route($"Step/{_myStep.GetChild(2).Name}/Button", () =>
        {
            Hide();
            OnChildAllow?.Invoke();
        });
        // Leaves the mask without a target until ShowCallOuts sets the first one.
        _myHightMask.mask = null;
        onChildEnter?.Invoke();
        Show();
        StartRoutine(ShowCallOuts());
    }

    IEnumerator ShowCallOuts()
    {
        foreach (var (index, seconds) in WaitsBeforeCallOuts.Index())
        {
            yield return Wait.Seconds(seconds);
            _myStep.Children.ShowOnly(index);
            _myHightMask.mask = _myStep.GetChild(index).Find("Hight");
        }
    }
}

/// <summary>The closing message, which ends the tutorial at a press or by itself.</summary>
public class VPGuide_5 : ChildOptiInfo
{
    /// <summary>
    /// Static and never set back, so the end is reported once in the program's run. The button and
    /// the timer both lead to Finish, and whichever comes second does nothing.
    /// </summary>
    static bool lockSelf;

    public override void StartChildHint()
    {
        orderIndex = 4;
        var people = Object.Find("People2");
        people.SetActive(true);
        people.PlayBackward();
        Show();
        var continueButton = people.Find("TexBox/Continue").Routed(Finish);
        // Hidden at first and shown after 2 seconds; without a press, the timer finishes the step
        // at 6.
        continueButton.SetActive(false);
        continueButton.ShowAfter(2);
        SchudleManger.I.Schudle(Finish, 6);
    }

    static void Finish()
    {
        if (lockSelf)
            return;

        lockSelf = true;
        GuideManager.I.SetGuideLineOver(GamePalyType.VideoPokers);
    }
}
