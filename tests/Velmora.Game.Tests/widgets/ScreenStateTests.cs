/*
 * Covers what happens around opening and closing a panel: close callbacks, sliding in and out,
 * popup scaling and an overlap check for rotated rectangles. The cases share one panel and a list
 * of strings in which callbacks leave their trace.
 */
using Velmora.Game.Widgets;

namespace Velmora.Game.Tests.Widgets;

public class ScreenStateTests
{
    readonly SceneObject panel = SceneObject.Create("Panel");
    readonly List<string> ran = [];

    [IsolatedFact]
    public void A_failing_close_callback_ends_that_run_and_the_list_is_kept()
    {
        // This callback removes itself while the list is being run, and the one after it must
        // still get its turn.
        panel.AddCloseCallback(Once);
        panel.AddCloseCallback(_ => ran.Add("always"));
        panel.AddCloseCallback(_ => throw new InvalidOperationException());
        panel.AddCloseCallback(_ => ran.Add("never"));

        panel.ExecuteCloseCallback();
        panel.ExecuteCloseCallback();

        Assert.Equal(["once", "always", "always"], ran);
        // One fault per run: the exception is collected instead of reaching the caller, and the
        // failing callback stays registered.
        Assert.Equal(2, Faults.Take().Length);

        void Once(SceneObject closed)
        {
            ran.Add("once");
            closed.RemoveCloseCallback(Once);
        }
    }

    [IsolatedFact]
    public void A_slide_activates_at_its_start_and_deactivates_at_its_end()
    {
        var host = SceneObject.Create("Host").Add<FadeGroup>();
        var (shown, hidden) = (new Vector2(100, 100), new Vector2(-200, 100));
        panel.SetActive(false);
        panel.RecoderShowHiddenPos(host, shown, hidden, false);
        // The panel is already hidden, so nothing starts and this callback must not run.
        panel.SwapHiddenAndShowByPos(host, false, callback: () => ran.Add("already hidden"));

        panel.SwapHiddenAndShowByPos(host, true);
        Assert.Equal((true, true, hidden), (panel.ActiveSelf, panel.IsAnimation(), panel.Position));
        Headless.Wait(0.6f);
        Assert.Equal(shown, panel.Position);

        // The text is built when the callback runs, so False shows that deactivation comes before
        // the call.
        panel.SwapHiddenAndShowByPos(host, false, callback: () => ran.Add($"active: {panel.ActiveSelf}"));
        Assert.True(panel.ActiveSelf);
        Headless.Wait(0.6f);
        Assert.Equal(["active: False"], ran);
    }

    [IsolatedFact]
    public void A_popup_transition_calls_back_even_when_its_object_is_gone()
    {
        JianBianInterCtrl.JianBianByScale(panel, Vector2.One, Vector2.Zero, 0.3f, () => ran.Add("closed"));
        panel.Destroy();

        Headless.Wait(0.4f);

        Assert.Single(ran);
    }

    /// <summary>
    /// Half widths add up to 100, so touching counts. A square turned by 45 degrees reaches 70.7
    /// sideways, and 50 + 70.7 exceeds 110.
    /// </summary>
    [IsolatedTheory]
    [InlineData(100, 0, true)]
    [InlineData(110, 0, false)]
    [InlineData(110, 45, true)]
    public void Squares_overlap_when_they_touch(float apart, float turn, bool expected)
    {
        var other = SceneObject.Create("Other");
        panel.Size = other.Size = new Vector2(100);
        (other.AnchoredPosition, other.Rotation) = (new Vector2(apart, 0), turn);

        Assert.Equal(expected, panel.IsIntersect(other));
    }
}
