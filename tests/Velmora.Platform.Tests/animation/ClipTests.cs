/*
 * Checks how a ClipPlayer poses a panel and its child icon when clips run forward, backward,
 * endlessly or interrupted, and which events they fire. xUnit builds a new instance of the class
 * for each test, so the stage, panel, icon and Bell are fresh, while the static Open clip is
 * shared. A test adds a player to the panel, starts it, moves time on through Run, then reads the
 * objects' state and the Bell's count.
 */
namespace Velmora.Platform.Tests.Animation;

public class ClipTests
{
    /// <summary>
    /// The events add 1 at the start and 10 at the end, so a total of 11 shows that each fired
    /// exactly once.
    /// </summary>
    static readonly Clip Open = Clip.Once("Open")
        .Scale("", (0, 0), (1, 1, Ease.Linear))
        .MoveBy("Icon", (0, 0, -40), (1, 0, 0, Ease.Linear))
        .Active("Icon", (0, false), (0.5f, true))
        .Event<Bell>(0, bell => bell.Rings++)
        .Event<Bell>(1, bell => bell.Rings += 10);

    /// <summary>
    /// Field initialisers run in the order they are written, so the stage is open before the panel
    /// is created on it.
    /// </summary>
    readonly Stage stage = Stage.Open();
    readonly SceneObject panel = SceneObject.Create("Panel");
    readonly SceneObject icon;
    readonly Bell bell;

    public ClipTests()
    {
        icon = SceneObject.Create("Icon", panel);
        icon.AnchoredPosition = new Vector2(10, 100);
        bell = panel.Add<Bell>();
    }

    [Fact]
    public void A_clip_is_posed_at_once_fires_each_event_once_and_holds_its_last_pose()
    {
        // MoveBy is an offset from the icon's own place: at time 0 it stands at 100 - 40 = 60,
        // before any frame has run.
        var player = panel.Add(new ClipPlayer(Open));
        player.Play();
        Assert.Equal((Vector2.Zero, new Vector2(10, 60), false), (panel.Scale, icon.AnchoredPosition, icon.ActiveSelf));

        Run(1);
        Assert.False(player.IsPlaying);
        Run(1);
        Assert.Equal((Vector2.One, new Vector2(10, 100), true), (panel.Scale, icon.AnchoredPosition, icon.ActiveSelf));
        Assert.Equal((11, 1f), (bell.Rings, player.Length));
    }

    [Fact]
    public void Backward_play_mirrors_forward_play_without_its_events()
    {
        // At speed 2, 0.4 seconds cover 0.8 of the clip from its end, which leaves the scale at
        // 0.2.
        panel.Add(new ClipPlayer(Open)).PlayBackward("Open", speed: 2);
        Run(0.4f);
        Assert.Equal(0.2f, panel.Scale.X, 0.001f);
        Run(1);
        Assert.Equal((Vector2.Zero, false, 0), (panel.Scale, icon.ActiveSelf, bell.Rings));
    }

    [Fact]
    public void Relative_tracks_do_not_drift_when_interrupted_and_follow_the_game_when_it_moves_the_object()
    {
        var player = panel.Add(new ClipPlayer(Open, Clip.Loop("Idle").Bob("Icon", 30, 1)));
        foreach (var name in new[] { "Open", "Idle", "Open", "Idle" })
        {
            player.Play(name);
            Run(0.3f);
        }

        // Four interrupted plays must leave the icon's base at (10, 100), since Open's offset is 0
        // at its end. Once the test moves the icon, (500, 0) is the new base, and Idle adds its
        // full 30 at half its period.
        player.Pose(1);
        Assert.Equal(new Vector2(10, 100), icon.AnchoredPosition);
        icon.AnchoredPosition = new Vector2(500, 0);
        player.Pose(0.5f, "Idle");
        Assert.Equal(new Vector2(500, 30), icon.AnchoredPosition);
    }

    /// <summary>
    /// After 3.25 seconds a loop is a quarter into its fourth pass, at 25 degrees, with events at
    /// 0, 1, 2 and 3. A ping-pong is then on its way back, at 75, and its event fired only as the
    /// forward passes began, at 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(ClipWrap.Loop, 25, 4)]
    [InlineData(ClipWrap.PingPong, 75, 2)]
    public void Endless_clips_wrap_and_repeat_their_events(ClipWrap wrap, float angle, int rings)
    {
        var clip = Clip.Once().Rotate("", (0, 0), (1, 100, Ease.Linear)).Event<Bell>(0, b => b.Rings++) with { Wrap = wrap };
        panel.Add(new ClipPlayer(clip) { AutoPlay = true });
        Run(3.25f);
        Assert.Equal(angle, panel.Rotation, 0.01f);
        Assert.Equal(rings, bell.Rings);
    }

    [Fact]
    public void A_copy_shares_the_clips_and_animates_its_own_children()
    {
        // The icon's turn starts half a second after the panel's, so after one second the copy's
        // icon is half way round.
        panel.Add(new ClipPlayer(Clip.Once().Stagger(Clip.Once().Spin("", 1, turns: 1), 0.5f, "", "Icon"))).Pose(0);
        var copy = panel.Copy();
        copy.Require<ClipPlayer>().Play();
        Run(1);
        Assert.Equal(180, copy.Find("Icon").Rotation, 0.01f);
        Assert.Equal(0, icon.Rotation);
        Assert.Same(panel.Require<ClipPlayer>().DefaultClip, copy.Require<ClipPlayer>().DefaultClip);
    }

    [Fact]
    public void A_missing_clip_or_child_is_a_fault_and_the_rest_still_plays()
    {
        // Empties the faults noted so far, so that the two counted below are the unknown clip and
        // the missing child.
        Faults.Take();
        var player = panel.Add(new ClipPlayer(Open.Spin("Nobody", 1)));
        player.Play("Unknown");
        player.Play();
        Assert.Equal(2, Faults.Take().Length);
        Assert.Equal(Vector2.Zero, panel.Scale);
    }

    [Fact]
    public void Playing_clips_and_tweens_allocate_nothing()
    {
        panel.Add(new ClipPlayer(Clip.Loop().Bob("Icon", 9, 1).Pulse("Icon", 2, 1).Event<Bell>(0.5f, b => b.Rings++)) { AutoPlay = true });
        new Sequence().Add(panel.MoveTo(Vector2.One, 0.4f)).Join(panel.RotateTo(9, 0.2f).Yoyo(2)).Repeat();
        // Two seconds of warming up let one-time allocations happen before the count is taken.
        Run(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void Run(float seconds)
    {
        // Rounding keeps a product such as 0.3 * 60, which may land just above 18 in floating
        // point, from adding a frame.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            stage.Step(1f / 60);
    }

    sealed class Bell : Component
    {
        public int Rings { get; set; }
    }
}
