/*
 * Checks by pixel colour that a lasting tint painted into a copy, and a swarm of particles, look
 * right. Each test puts something on the shared stage, steps it, and draws frames into one bitmap
 * that it then probes. The paintings counter, raised by sprites wrapped in Counted, tells how
 * often the renderer had a sprite painted.
 */
using SkiaSharp;

namespace Velmora.Platform.Tests.Drawing;

/// <summary>What the renderer draws in fewer, larger steps for the graphics card looks as it would drawn one by one.</summary>
public sealed class GatheredDrawingTests : IDisposable
{
    static readonly Color Plum = Color.Hex("#a596e2");

    readonly Stage stage = Stage.Open();
    readonly Renderer renderer = new();
    readonly SKBitmap picture = new(Screen.Width, Screen.Height);
    int paintings;

    [Fact]
    public void A_tint_that_lasts_is_painted_into_a_copy_that_looks_as_the_tinted_sprite_did()
    {
        var label = Show(Counted(Sprite.Painted(100, 100, p => p.Fill(p.Bounds, "#c0c0c0"))));
        label.Color = Plum.WithAlpha(0.8f);
        var tintedByTheCard = DrawAndLook();

        // The first painting is the sprite itself and the second its tinted copy.
        var frames = DrawUntil(() => paintings == 2);

        // The copy must wait until the tint has lasted some frames. DrawUntil gives up at 100,
        // which fails here too.
        Assert.InRange(frames, 8, 30);
        AssertNear(tintedByTheCard, DrawAndLook());
        // Over black, red is 165 × 192 / 255 × 0.8, about 99 or 0x63.
        AssertNear(new SKColor(0x63, 0x5a, 0x88), tintedByTheCard);
    }

    [Fact]
    public void A_changing_tint_is_never_copied()
    {
        var fading = Show(Counted(Sprite.Painted(100, 100, p => p.Fill(p.Bounds, "#fff"))));

        for (var frame = 0; frame < 200; frame++)
        {
            // The tint moves by a two-hundredth each frame, so no two frames share one.
            fading.Color = Color.Lerp(Color.White, Plum, frame / 200f);
            DrawAndLook();
        }

        Assert.Equal(1, paintings);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(38)]
    public void A_swarm_draws_each_particle_once_at_its_place_size_and_tint(int count)
    {
        var white = Sprite.Painted(20, 20, p => p.Fill(p.Bounds, "#fff"));
        var obj = SceneObject.Create("Sparks");
        // With no speed, all particles lie on the middle. Their size of 40 reaches 20 units each
        // way, so 18 is inside and 22 outside.
        obj.Add(new Particles
        {
            Sprites = [white],
            Palette = [Color.Red.WithAlpha(0.25f)],
            Burst = count,
            Speed = (0, 0),
            Size = (40, 40),
            Life = (10, 10),
            AlphaOverLife = null,
        });
        stage.Step(0.01f);

        DrawAndLook();

        // Each particle lets three quarters of what lies under it through.
        var red = (byte)Math.Round(255 * (1 - Math.Pow(0.75, count)));
        // One particle gives a red of 64, seven give 221, and 38 give 255; a particle drawn twice
        // or left out would show in the first two.
        AssertNear(new SKColor(red, 0, 0), Look(0, 0));
        AssertNear(new SKColor(red, 0, 0), Look(18, -18));
        Assert.Equal(SKColors.Black, Look(22, 0));
        Assert.Equal(SKColors.Black, Look(0, -22));
    }

    public void Dispose()
    {
        renderer.Dispose();
        picture.Dispose();
        stage.Close();
    }

    /// <summary>
    /// The count is raised atomically, as a painter may run on another thread.
    /// </summary>
    Sprite Counted(Sprite sprite) => Sprite.Painted(sprite.Size.X, sprite.Size.Y, p =>
    {
        Interlocked.Increment(ref paintings);
        p.Sprite(sprite, p.Bounds);
    });

    Image Show(Sprite sprite)
    {
        var image = SceneObject.Create("Picture").Add(new Image { Sprite = sprite });
        image.SetNativeSize();
        stage.Step(0.01f);
        return image;
    }

    /// <summary>
    /// The condition is tested before each frame, so the result is the number of frames drawn until
    /// it held.
    /// </summary>
    int DrawUntil(Func<bool> condition)
    {
        var frames = 0;
        for (; !condition() && frames < 100; frames++)
            DrawAndLook();
        return frames;
    }

    /// <summary>
    /// The probed pixel lies 30 units left of and above the middle, within a centred 100 by 100
    /// picture.
    /// </summary>
    SKColor DrawAndLook()
    {
        using var canvas = new SKCanvas(picture);
        renderer.Draw(canvas, Screen.Width, Screen.Height);
        return Look(-30, 30);
    }

    /// <summary>The pixel so many units from the middle of the screen, x to the right and y up.</summary>
    SKColor Look(int x, int y) => picture.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y);

    /// <summary>
    /// Allows two steps a channel for rounding, and does not compare alpha.
    /// </summary>
    static void AssertNear(SKColor expected, SKColor actual) =>
        Assert.True(
            Math.Abs(expected.Red - actual.Red) <= 2 && Math.Abs(expected.Green - actual.Green) <= 2
            && Math.Abs(expected.Blue - actual.Blue) <= 2,
            $"{actual} is not {expected}");
}
