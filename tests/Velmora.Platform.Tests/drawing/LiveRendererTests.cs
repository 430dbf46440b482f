/*
 * Checks what a live renderer shows while sprites are still being painted on other threads. Tests
 * hold a painter back with an event, or let it run, and poll by drawing frame after frame until
 * the probed pixel has the expected colour. Draw tells whether the frame is worth showing, while
 * DrawAndLook ignores that and reads the bitmap.
 */
using SkiaSharp;

namespace Velmora.Platform.Tests.Drawing;

/// <summary>The window's renderer, which makes pixels on other threads.</summary>
public sealed class LiveRendererTests : IDisposable
{
    /// <summary>
    /// Bounds both the polling and the painters' waits, so that a failure ends the test instead of
    /// hanging it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly Renderer renderer = new(isLive: true);
    readonly SKBitmap picture = new(Screen.Width, Screen.Height);

    [IsolatedFact]
    public void A_slow_sprite_holds_up_no_frame_and_shows_when_it_is_ready()
    {
        using var mayFinish = new ManualResetEventSlim();
        Show(Sprite.Painted(100, 100, p =>
        {
            mayFinish.Wait(Patience);
            p.Fill(p.Bounds, "#f00");
        }));

        // The painter is still waiting, so this draw has to return without it and leave the sprite
        // out.
        Assert.Equal(SKColors.Black, DrawAndLook());

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => DrawAndLook() == SKColors.Red, Patience));
    }

    [IsolatedFact]
    public void A_hidden_sprite_is_painted_once_before_it_is_shown()
    {
        var paintings = 0;
        var hidden = Show(Sprite.Painted(100, 100, p =>
        {
            p.Fill(p.Bounds, "#f00");
            Interlocked.Increment(ref paintings);
        }));
        // Hidden before the first frame, so the painting counted below can only have been made
        // ahead of showing.
        hidden.SetActive(false);
        Assert.True(SpinWait.SpinUntil(() => DrawAndLook() == SKColors.Black && paintings > 0, Patience));

        hidden.SetActive(true);

        Assert.True(SpinWait.SpinUntil(() => DrawAndLook() == SKColors.Red, Patience));
        // Still one: the pixels made while it was hidden are the ones shown.
        Assert.Equal(1, paintings);
    }

    [IsolatedFact]
    public void A_background_spares_what_lies_under_it_only_while_it_is_opaque()
    {
        Show(Sprite.Painted(100, 100, p => p.Fill(p.Bounds, "#f00")));
        var cover = Show(Sprite.Painted(Screen.Width, Screen.Height, p => p.Fill(p.Bounds, "#00f")));
        Assert.True(SpinWait.SpinUntil(() => DrawAndLook() == SKColors.Blue, Patience));

        cover.Require<Image>().Alpha = 0.5f;

        // Half of each colour gives about 128 in both channels. Were the lower picture still
        // skipped, red would stay at 0.
        Assert.True(SpinWait.SpinUntil(() => DrawAndLook() is { Red: > 100, Blue: > 100 }, Patience));
    }

    [IsolatedFact]
    public void A_dialog_too_large_for_one_frame_is_whole_after_a_few()
    {
        Show(Sprite.Painted(1000, 700, p => p.Fill(p.Bounds, "#00f")));
        Show(Sprite.Painted(100, 100, p => p.Fill(p.Bounds, "#f00")));

        // Neither painter waits here, so it is the amount of pixels that keeps the first frame
        // black.
        Assert.Equal(SKColors.Black, DrawAndLook());

        // Red alone proves only that the small sprite on top has come; the missing share must also
        // be 0 for the large one beneath.
        Assert.True(SpinWait.SpinUntil(() => DrawAndLook() == SKColors.Red && renderer.MissingShare == 0, Patience));
    }

    [IsolatedFact]
    public void A_new_screen_is_held_back_and_then_shown_whole()
    {
        using var mayFinish = new ManualResetEventSlim();
        ShowScreenWithSlowSprite(mayFinish);

        Assert.False(Draw());
        Assert.True(renderer.IsHoldingBack);
        // Asked again with the painter still held, the renderer must go on holding back.
        Assert.False(Draw());

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(Draw, Patience));
        // Reads the very frame that Draw first approved, without drawing another, so a frame shown
        // before it was whole would be caught as blue.
        Assert.Equal(SKColors.Red, Look());
    }

    [IsolatedFact]
    public void A_new_screen_is_held_back_also_when_its_pixels_come_at_once()
    {
        // A screen has to be shown and left first, so that the red one comes as a change of
        // screen.
        Visit(Sprite.Painted(Screen.Width, Screen.Height, p => p.Fill(p.Bounds, "#00f")), SKColors.Blue);
        Show(Sprite.Painted(Screen.Width, Screen.Height, p => p.Fill(p.Bounds, "#f00")));

        Assert.False(Draw());
        Assert.True(SpinWait.SpinUntil(Draw, Patience));
        Assert.Equal(SKColors.Red, Look());
    }

    [IsolatedFact]
    public void A_new_screen_is_shown_as_it_is_when_its_pixels_take_too_long()
    {
        using var mayFinish = new ManualResetEventSlim();
        ShowScreenWithSlowSprite(mayFinish);

        // The event is not set yet, so Draw can turn true only because the renderer stops waiting.
        // The blue below shows the finished background without the slow sprite.
        Assert.True(SpinWait.SpinUntil(Draw, Patience));
        Assert.Equal(SKColors.Blue, Look());

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => DrawAndLook() == SKColors.Red, Patience));
    }

    [IsolatedTheory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Only_a_kept_sprite_outlasts_a_tour_of_other_screens(bool isKept, int expectedPaintings)
    {
        var paintings = 0;
        var home = Sprite.Painted(100, 100, p =>
        {
            p.Fill(p.Bounds, "#f00");
            Interlocked.Increment(ref paintings);
        });
        Visit(isKept ? home.Kept() : home, SKColors.Red);

        // Each round makes a new sprite as large as the screen, so the tour asks for fifteen sets
        // of pixels that crowd out those of home unless they are kept.
        for (var screen = 0; screen < 15; screen++)
            Visit(Sprite.Painted(Screen.Width, Screen.Height, p => p.Fill(p.Bounds, "#00f")), SKColors.Blue);
        // Passes home itself even in the kept case, so pixels kept through Kept must serve the
        // sprite it was called on.
        Visit(home, SKColors.Red);

        Assert.Equal(expectedPaintings, paintings);
    }

    public void Dispose()
    {
        renderer.Dispose();
        picture.Dispose();
    }

    static SceneObject Show(Sprite sprite)
    {
        var obj = SceneObject.Create("Picture");
        obj.Add(new Image { Sprite = sprite }).SetNativeSize();
        return obj;
    }

    /// <summary>
    /// Waits until the sprite is really seen, then draws once more after destroying it, so that the
    /// renderer has had a frame without it.
    /// </summary>
    void Visit(Sprite sprite, SKColor color)
    {
        var screen = Show(sprite);
        Assert.True(SpinWait.SpinUntil(() => DrawAndLook() == color, Patience));
        screen.DestroyNow();
        DrawAndLook();
    }

    /// <summary>
    /// The blue background can be painted at once, while the red square over it waits until the
    /// caller sets the event.
    /// </summary>
    static void ShowScreenWithSlowSprite(ManualResetEventSlim mayFinish)
    {
        Show(Sprite.Painted(Screen.Width, Screen.Height, p => p.Fill(p.Bounds, "#00f")));
        Show(Sprite.Painted(100, 100, p =>
        {
            mayFinish.Wait(Patience);
            p.Fill(p.Bounds, "#f00");
        }));
    }

    /// <summary>Whether the frame is worth showing.</summary>
    bool Draw()
    {
        using var canvas = new SKCanvas(picture);
        return renderer.Draw(canvas, Screen.Width, Screen.Height);
    }

    /// <summary>
    /// Lies 30 pixels left of and above the middle, inside the 100 pixel squares, which reach 50.
    /// </summary>
    SKColor Look() => picture.GetPixel(Screen.Width / 2 - 30, Screen.Height / 2 - 30);

    /// <summary>
    /// Drops Draw's answer, so polling goes on through frames that are held back.
    /// </summary>
    SKColor DrawAndLook()
    {
        Draw();
        return Look();
    }
}
