/*
 * Checks tweens and sequences: their easing, timing, callbacks, ownership and what happens when
 * they are interrupted. Each test starts with a fresh stage and a box inside a parent, sets tweens
 * going, and moves the clock with Run or with a single Step. Callbacks made by Note append to the
 * calls list, so its content shows which ran and in what order, while X and the box's other
 * properties show where the motion stands.
 */
namespace Velmora.Platform.Tests.Animation;

public class TweenTests
{
    readonly Stage stage = Stage.Open();
    readonly SceneObject box = SceneObject.Create("Box", SceneObject.Create("Screen"));
    readonly List<string> calls = [];

    float X => box.LocalPosition.X;

    /// <summary>
    /// The Back rows are taken near the point of greatest overshoot, where OutBack reaches 1.1 and
    /// InBack mirrors it at 1 - 1.1 = -0.1. OutBounce at 6/11 is at the low point between its first
    /// two landings, 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCirc, 0.2f, 0.6f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.InBack, 0.42f, -0.1f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutBounce, 6f / 11, 0.75f)]
    public void Eases_follow_the_standard_curves(Ease ease, float time, float share) => Assert.Equal(share, ease.At(time), 0.001f);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_tween_eases_out_from_where_the_object_is_when_it_begins_and_ends_on_time(int rate)
    {
        // The box is moved to 20 during the delay, and the tween must start from there: half way
        // through, the default ease has covered three quarters, so 20 + 0.75 * 80 = 80. Y stays at
        // 7, as only X is tweened.
        box.LocalMoveXTo(100, 1).After(0.5f).Then(Note("done"));
        Run(0.4f, rate);
        box.LocalPosition = new Vector2(20, 7);
        Run(0.6f, rate);
        Assert.Equal(80, X, 0.01f);

        Run(0.5f, rate);
        Assert.Equal(new Vector2(100, 7), box.LocalPosition);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void Tweens_go_on_while_inactive_and_the_later_of_two_wins_while_it_lasts()
    {
        box.SetActive(false);
        box.LocalMoveXTo(100, 1);
        // The shorter tween covers the longer one only until it ends at 0.5 seconds; the first has
        // gone on meanwhile and still arrives at 100 on time.
        box.LocalMoveXTo(-50, 0.5f);
        Run(0.5f);
        Assert.Equal(-50, X);
        Run(0.5f);
        Assert.Equal(100, X);
    }

    [Fact]
    public void Destruction_ends_owned_tweens_silently_but_not_the_rest_of_a_free_sequence()
    {
        box.ScaleTo(2, 1).Then(Note("tween"));
        new Sequence(box).Wait(1).Call(Note("owned"));
        // The sequence has no owner, so losing its step with the box silences "step" but not the
        // call after it, which still comes at one second.
        new Sequence().Add(box.RotateTo(90, 1).Then(Note("step"))).Call(Note("free"));
        Run(0.5f);
        box.Destroy();
        Run(0.5f);
        Assert.Equal(["free"], calls);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Callbacks_at_time_zero_wait_for_the_next_update_and_keep_their_order()
    {
        // The inner sequence is created during the first step, so its call must wait for the
        // second, even though it is due at time zero.
        new Sequence().Call(() => new Sequence().Call(Note("inner"))).Call(Note("first"));
        new Sequence().Call(Note("second")).Then(Note("third"));
        Assert.Empty(calls);
        stage.Step(0.01f);
        Assert.Equal(["first", "second", "third"], calls);
        stage.Step(0.01f);
        Assert.Equal("inner", calls[^1]);
    }

    [Theory]
    [InlineData(5, 0.6f)]
    [InlineData(4, 1)]
    public void A_yoyo_ends_at_its_target_after_an_odd_count_and_at_its_start_after_an_even_one(int passes, float scale)
    {
        // Five passes run 1, 0.6, 1, 0.6, 1, 0.6 and end at the target; four end back at 1. The
        // check 0.1 seconds before the end shows that the callback waits for the last pass.
        new Sequence().Add(box.ScaleTo(0.6f, 0.3f).Yoyo(passes)).Call(Note("done"));
        Run(0.3f * passes - 0.1f);
        Assert.Empty(calls);
        Run(0.1f);
        Assert.Equal(new Vector2(scale), box.Scale);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void One_long_frame_plays_the_steps_of_a_sequence_in_order_each_from_where_the_last_ended()
    {
        // The joined pair takes 0.1 seconds, as long as its longer member, and the wait another
        // 0.1. The last 0.1 of the frame is half of the final move, which starts at 10, not 0: 10
        // + 20 / 2 = 20.
        new Sequence()
            .Add(box.LocalMoveXTo(10, 0.05f)).Join(box.ScaleTo(2, 0.1f))
            .Call(() => calls.Add($"{X} {box.Scale.X}"))
            .Wait(0.1f)
            .Add(box.LocalMoveXTo(30, 0.2f).With(Ease.Linear));
        stage.Step(0.3f);
        Assert.Equal(["10 2"], calls);
        Assert.Equal(20, X, 0.01f);
    }

    [Fact]
    public void A_repeated_sequence_replays_its_moves_and_calls()
    {
        new Sequence().Call(Note("start")).Add(box.LocalMoveXTo(10, 0.2f).With(Ease.Linear)).Call(Note("end")).Repeat(2);
        // One pass lasts 0.2 seconds, so this is half way through the second, which has started
        // again from 0.
        Run(0.3f);
        Assert.Equal(5, X, 0.01f);
        Run(1);
        Assert.Equal(["start", "end", "start", "end"], calls);
    }

    [Fact]
    public void A_sequence_paused_by_its_own_callback_stops_there_until_resumed()
    {
        var walk = new Sequence();
        // The variable has to exist before its own Pause can be passed as a callback. "on" is due
        // at the same moment, yet must not run after the pause.
        walk.Call(walk.Pause).Call(Note("on"));
        Run(1);
        Assert.Empty(calls);
        walk.Resume();
        Run(0.1f);
        Assert.Equal(["on"], calls);
    }

    [Fact]
    public void Completing_all_fires_each_callback_once_and_leaves_the_tweens_that_they_start_running()
    {
        // CompleteAll is called from inside a sequence that it also completes, which must not run
        // "late" twice. It finishes the rotation too, although that is still in its delay, and the
        // move started by the rotation's callback is left at 0 to run its normal second.
        new Sequence().Wait(0.1f).Call(Tweens.CompleteAll).Add(box.ScaleTo(3, 5)).Call(Note("late"));
        box.RotateTo(720, 9).After(2).Then(() => box.LocalMoveXTo(50, 1));
        Run(0.1f);
        Assert.Equal(["late"], calls);
        Assert.Equal((3f, 720f, 0f), (box.Scale.X, box.Rotation, X));
        Run(1);
        Assert.Equal(50, X);
    }

    [Theory]
    [InlineData(true, 100, 1)]
    [InlineData(false, 75, 0)]
    public void Killing_an_objects_tweens_completes_them_only_when_asked(bool complete, float x, int callbacks)
    {
        var other = SceneObject.Create("Other").ScaleTo(2, 9);
        // Half way, the default ease has reached 75: a plain kill leaves the box there without a
        // callback, while completing takes it to 100 and calls back once.
        box.LocalMoveXTo(100, 1).Then(Note("done"));
        Run(0.5f);
        box.KillTweens(complete);
        Run(1);
        Assert.Equal(x, X, 0.01f);
        Assert.Equal(callbacks, calls.Count);
        Assert.True(other.IsRunning);
    }

    [Fact]
    public void A_move_to_a_world_position_stays_with_a_parent_that_scrolls_before_or_during_it()
    {
        var page = SceneObject.Create("Page");
        page.Scale = new Vector2(2);
        box.SetParent(page);
        // The page is scaled by 2, so the world offset (100, 40) is (50, 20) in its own space. The
        // page scrolls once in the delay and twice during the move, and the box must still end at
        // that local place.
        box.MoveTo(page.Position + new Vector2(100, 40), 1).After(0.5f);
        for (var i = 0; i < 3; i++)
        {
            page.LocalPosition += new Vector2(300, 0);
            Run(0.5f);
        }

        Assert.Equal(new Vector2(50, 20), box.LocalPosition);
    }

    [Fact]
    public void A_path_is_paced_by_distance()
    {
        box.Position = Vector2.Zero;
        // The path is 100 + 300 = 400 long, so half the time covers 200: the whole first leg and
        // 100 of the second.
        box.MoveAlong([new(100, 0), new(100, 300)], 1).With(Ease.Linear);
        Run(0.5f);
        Assert.Equal(0, Vector2.Distance(new(100, 100), box.Position), 0.01f);
    }

    [Fact]
    public void A_failing_callback_is_a_fault_and_the_sequence_goes_on()
    {
        new Sequence().Call(() => throw new InvalidOperationException("broken")).Call(Note("next"));
        Run(0.1f);
        Assert.Contains(Faults.Take(), fault => fault.Contains("broken"));
        Assert.Equal(["next"], calls);
    }

    Action Note(string call) => () => calls.Add(call);

    void Run(float seconds, int rate = 60)
    {
        for (var frame = 0; frame < MathF.Round(seconds * rate); frame++)
            stage.Step(1f / rate);
    }
}
