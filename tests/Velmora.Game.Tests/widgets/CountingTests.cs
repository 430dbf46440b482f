/*
 * Follows texts and numbers that change over time, frame by frame. Most cases run at four frames a
 * second, so a frame lasts 0.25 s and the expected values can be worked out by hand. Callbacks
 * write to the seen list, while Texts steps the scene and reads the label after each frame.
 */
using Velmora.Content;
using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Tests.Widgets;

public class CountingTests
{
    readonly Label label = SceneObject.Create("Label").Add<Label>();
    readonly List<string> seen = [];

    [IsolatedFact(FrameRate = 4)]
    public void A_value_tween_starts_at_once_and_ends_on_its_target()
    {
        Headless.Step();
        SampleTweenVaule.IntTween(label, 0, 5, 1, value => seen.Add($"{value}"), () => seen.Add("end"));
        Assert.Equal(["0"], seen);

        Headless.Wait(2);

        // The exact values are 0, 1.25, 2.5, 3.75 and 5; rounding to the nearest, with 2.5 going
        // to 2, leaves out 3.
        Assert.Equal(["0", "1", "2", "4", "5", "end"], seen);
    }

    [IsolatedFact]
    public void A_value_tween_never_finishes_on_a_host_that_is_or_goes_inactive()
    {
        void Start() => SampleTweenVaule.Float0To1Tween(label, 1, value => seen.Add($"{value}"), () => seen.Add("end"));

        Start();
        label.Object.SetActive(false);
        Start();
        label.Object.SetActive(true);
        Headless.Wait(2);

        // The first start reports 0, and a single 1 follows from the switch-off and the second
        // start. Waking the host must not resume either tween, so "end" stays out.
        Assert.Equal(["0", "1"], seen);
    }

    [IsolatedFact(FrameRate = 4)]
    public void Printing_shows_more_each_frame_and_its_callback_may_print_again()
    {
        GameContent.Install();
        TextPrint.TextLerp(label.Object, "bingo", 1, () => TextPrint.TextLerp(label.Object, "go", 0.5f));

        // Five letters in one second reach 1.25, 2.5, 3.75 and 5, cut down to whole letters, so
        // "bing" is never shown. The callback prints on the same label, and the finished print
        // must not stop the new one.
        Assert.Equal(["b", "bi", "bin", "bingo", "g", "go"], Texts(8).Distinct());
    }

    [IsolatedFact(FrameRate = 4)]
    public void A_second_count_takes_over_the_running_clock()
    {
        TextNumberLerp.TextLerp(label.Object, 0, 100, 1, number => $"{number}", _ => seen.Add("replaced"));
        Assert.Equal(["0", "25"], Texts(2));

        // The clock is already two frames in, so the new count shows 200 * 0.5 = 100 on its first
        // frame instead of 0. The first count's callback is lost along with it.
        TextNumberLerp.TextLerp(label.Object, 0, 200, 1, number => $"{number}", text => seen.Add(text.Text));

        Assert.Equal(["100", "150", "200", "200"], Texts(4));
        Assert.Equal(["200"], seen);
    }

    [IsolatedFact(FrameRate = 4)]
    public void A_timer_counts_down_by_seconds_and_finishes_once()
    {
        LerpText.ShowTimer(label.Object, 3, onFinish: () => seen.Add("end"));

        // One digit per frame: 2 and 1 last four frames each. The extra frames at 0 would reveal a
        // finish callback that repeats.
        Assert.Equal("3332222111100000", string.Concat(Texts(16)));
        Assert.Single(seen);
    }

    /// <summary>
    /// Half a second is two frames, so the number moves by 5 a frame. PingPong walks back down
    /// through 0, while Reset carries on from 10 straight to 5 without showing 0. None stops
    /// reporting after its end value.
    /// </summary>
    [IsolatedTheory(FrameRate = 4)]
    [InlineData(LerpNumber.LoopType.None, "0 5 10 10")]
    [InlineData(LerpNumber.LoopType.PingPong, "0 5 10 5 0 5")]
    [InlineData(LerpNumber.LoopType.Reset, "0 5 10 5 10 5")]
    public void A_running_number_ends_turns_or_starts_over(LerpNumber.LoopType loop, string expected)
    {
        LerpNumber.Lerp(label.Object, 0, 10, 0.5f, (int value) => seen.Add($"{value}"), loop);

        Headless.Step(6);

        Assert.Equal(expected, string.Join(' ', seen));
    }

    List<string> Texts(int frames) => FunHelper.Do(_ =>
    {
        Headless.Step();
        return label.Text;
    }, frames);
}
