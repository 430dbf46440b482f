/*
 * Exercises frame-by-frame and timed visual effects: sprite animations, flip books, fades, group
 * colouring, bursts, waves and a timed notice. The frame-based cases go through Watch, which
 * advances one frame and then appends what is visible, giving a string with one character per
 * frame. The timed cases wait in simulated seconds and compare a value with the one interpolation
 * predicts.
 */
using Velmora.Content.Kit;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;
using static Velmora.Game.Widgets.SpriteAnimaiton;

namespace Velmora.Game.Tests.Widgets;

public class FrameAndFadeTests
{
    /// <summary>
    /// A trace starts after one frame, so forward play from frame 0 begins with 1. Ping-pong holds
    /// both end frames twice, and a single play disables the image after the last sprite, shown as
    /// dashes.
    /// </summary>
    [IsolatedTheory]
    [InlineData(PlayType.Loop, 1, "1230123012")]
    [InlineData(PlayType.Loop, -1, "3210321032")]
    [InlineData(PlayType.LoopPingPong, 1, "1233210012")]
    [InlineData(PlayType.Onece, 1, "123-------")]
    public void A_frame_animation_shows_its_frames_in_order(PlayType type, int step, string shown)
    {
        var animation = FourFrames();
        (animation.playType, animation.step) = (type, step);
        animation.Play();
        Assert.Equal(shown, Watch(10, () => animation.Get<Image>() is { Enabled: true } image ? image.Sprite!.Name : "-"));
    }

    [IsolatedFact]
    public void Frame_events_count_from_one_and_a_single_play_calls_back_once()
    {
        List<string> heard = [];
        var animation = FourFrames();
        // Both entries name frame 1, and only the one listed first is heard.
        animation.Object.Add(new SpriteAnimtionEvents { frameEvents = [new(1, _ => heard.Add("first")), new(1, _ => heard.Add("twin"))] });
        animation.ReversePlay(() => heard.Add("done"));
        Headless.Step(9);
        Assert.Equal(["first", "done"], heard);
    }

    /// <summary>
    /// The callback's answer decides whether the book starts over (12012) or stays on its last page
    /// (12222). A single page stays visible throughout.
    /// </summary>
    [IsolatedTheory]
    [InlineData(3, true, "12012")]
    [InlineData(3, false, "12222")]
    [InlineData(1, true, "00000")]
    public void A_flip_book_shows_one_child_at_a_time(int children, bool goesOn, string shown)
    {
        var book = Group("Book", Times(children, i => Group($"{i}"))).Enter();
        book.Add(new UIAnimation { m_TimeInterval = 0.001f, rounderFinish = () => goesOn });
        // Single throws unless exactly one child is active, so every frame also checks that pages
        // don't overlap or vanish.
        Assert.Equal(shown, Watch(5, () => book.Children.Single(child => child.ActiveSelf).Name));
    }

    [IsolatedFact]
    public void A_fade_ends_exactly_on_its_value_and_another_can_follow_in_the_same_frame()
    {
        var group = Group("Panel").Faded(0.1f).Enter().Require<FadeGroup>();
        ColorAnimation.OnlyCanvasGroup(group.Object, 0.7f, 0.33f);
        // The fade component removes itself when done, which makes its absence the end signal. The
        // exact comparison below then rules out a leftover interpolation error.
        Headless.WaitUntil(() => group.Get<ColorAnimation>() is null, 1);
        Assert.Equal(0.7f, group.Alpha);

        ColorAnimation.OnlyCanvasGroup(group.Object, 0, 1, ColorAnimation.LoopType.PingPong);
        // One second takes alpha from 0.7 to 0, and the next half second brings it halfway back,
        // to 0.35.
        Headless.Wait(1.5f);
        Assert.Equal(0.35f, group.Alpha, 0.03f);
    }

    [IsolatedFact]
    public void A_one_way_fade_does_not_resume_after_its_object_was_hidden()
    {
        var image = SceneObject.Create("Image").Add<Image>();
        ColorAnimation.ColorTo(image.Object, Color.Black, 1);
        Headless.Wait(0.5f);
        image.Object.SetActive(false);
        // Reactivating must not restart the fade: another second would have reached black, yet red
        // stays at the halfway value.
        image.Object.SetActive(true);
        Headless.Wait(1);
        Assert.Equal(0.5f, image.Color.R, 0.02f);
    }

    [IsolatedFact]
    public void A_fade_asked_for_while_hidden_is_not_lost_with_an_interrupted_one()
    {
        var screen = Group("Screen").Faded(0).Enter();
        ColorAnimation.OnlyCanvasGroup(screen, 1, 0.5f);
        Headless.Step(3);
        // Hiding interrupts the first fade after three frames. The second is requested while the
        // screen is inactive and has to survive until it is shown.
        screen.Hidden().Faded(0);
        ColorAnimation.OnlyCanvasGroup(screen, 1, 0.5f);
        screen.SetActive(true);
        Headless.Wait(1);
        Assert.Equal(1, screen.Require<FadeGroup>().Alpha);
    }

    [IsolatedFact]
    public void A_colour_group_skips_empty_entries()
    {
        // The list holds only a null, so the colour must reach an inactive child image that is not
        // listed.
        var group = Group("Group", Group("Hidden").With<Image>().Hidden()).With(new ColorGroup { graphics = [null] }).Enter();
        ColorGroup.SetColorGroup(group, Color.Red);
        Assert.Equal(Color.Red, group.Find<Image>("Hidden").Color);
    }

    [IsolatedFact]
    public void An_explosion_sends_a_piece_into_each_sector_and_reuses_them()
    {
        var piece = Group("Piece").With<Image>().Require<Image>();
        var burst = SceneObject.Create("Burst").Add(new SpriteExplode { SpritePrefab = piece, Sprites = [Frame(0)], CountRange = new(4) });
        burst.Play();
        Headless.Wait(0.2f);
        // Signs of x and y give the quadrant: four pieces go clockwise from the upper right, one
        // per quarter turn.
        Assert.Equal([(1, 1), (1, -1), (-1, -1), (-1, 1)],
            burst.Object.Children.Select(child => (Math.Sign(child.LocalPosition.X), Math.Sign(child.LocalPosition.Y))));

        Headless.Wait(1);
        burst.Play();
        Assert.Equal(4, burst.Object.ChildCount);
        // Destroying the burst just after Play leaves its pieces in mid-flight, and the following
        // second runs with the object gone.
        burst.Object.Destroy();
        Headless.Wait(1);
    }

    [IsolatedFact]
    public void A_wave_runs_along_its_row_repeats_and_stops_at_rest()
    {
        var row = Group("Row", Times(5, _ => Group("Letter"))).With<WaveAnimation>().Enter();
        // Draws the row as text, a caret for a letter above its rest height and an underscore
        // otherwise.
        string Raised() => string.Concat(row.Children.Select(child => child.LocalPosition.Y > 0 ? '^' : '_'));
        Headless.Wait(0.4f);
        Assert.Equal("^^___", Raised());
        Headless.Wait(2);
        Assert.Equal("_____", Raised());
        // At 3.5 s the row looks as it did at 0.4 s, so a new wave has started about three seconds
        // after the first.
        Headless.Wait(1.1f);
        Assert.Equal("^^___", Raised());

        row.Require<WaveAnimation>().Stop();
        Headless.Wait(0.5f);
        Assert.Equal("_____", Raised());
    }

    [IsolatedFact]
    public void The_break_notice_announces_its_end_and_then_goes()
    {
        List<string> heard = [];
        Velmora.Content.GameContent.Install();
        var screen = SceneObject.Create("Screen");
        GapHintUI.ShowRestAdsUICtrl(screen, () => heard.Add("ending"), () => heard.Add("ended"));
        Headless.Wait(3);
        Assert.Equal(["ending", "ended"], heard);
        Assert.Empty(screen.Children);
    }

    /// <summary>
    /// The sprite's name carries its frame number, which is what the traces read back.
    /// </summary>
    static Sprite Frame(int number)
    {
        var sprite = Sprite.Painted(1, 1, _ => { });
        sprite.Name = $"{number}";
        return sprite;
    }

    /// <summary>
    /// An interval of 0.001 is shorter than a rendered frame, so the animation advances one sprite
    /// per step.
    /// </summary>
    static SpriteAnimaiton FourFrames() => Group("Frames").With<Image>().Enter()
        .Add(new SpriteAnimaiton { sprites = [.. Enumerable.Range(0, 4).Select(Frame)], speech = 0.001f });

    static string Watch(int frames, Func<string> look) => string.Concat(Enumerable.Range(0, frames).Select(_ =>
    {
        Headless.Step();
        return look();
    }));
}
