using SkiaSharp;

namespace Velmora.Platform.Tests.Drawing;

/// <summary>
/// A picture drawn narrower than a pixel, as a coin seen edge-on in a shower of coins, in the way of a graphics card: from a
/// texture page, which the tests have on the CPU.
/// </summary>
public sealed class NarrowPictureTests : IDisposable
{
    readonly Stage stage = Stage.Open();
    readonly Renderer renderer = new(isLive: false, new RenderChecks { WithoutGpuToo = true });
    readonly SKBitmap picture = new(Screen.Width, Screen.Height);

    /// <summary>
    /// It shows the middle of its pixels across its narrow side, wherever it lies within the pixel. Drawn from all of them, a pixel
    /// showed the one that its middle fell on, a hundred pixels across a fifth of a pixel: where the driver placed the picture a
    /// hair apart in the window and in the frame painted whole for the check, a coin's edge differed between them.
    /// </summary>
    [Theory]
    [InlineData("width", 0.31f)]
    [InlineData("width", 0.4f)]
    [InlineData("width", 0.49f)]
    [InlineData("height", 0.31f)]
    [InlineData("height", 0.49f)]
    public void A_picture_narrower_than_a_pixel_shows_the_middle_of_its_pixels_wherever_it_lies(string side, float within)
    {
        var isWidth = side == "width";
        var bands = Sprite.Painted(90, 90, p =>
        {
            string[] colours = ["#f00", "#0f0", "#00f"];
            for (var band = 0; band < 3; band++)
                p.Fill(isWidth ? new Rect(band * 30, 0, 30, 90) : new Rect(0, band * 30, 90, 30), colours[band]);
        });
        var coin = SceneObject.Create("Coin").Add(new Image { Sprite = bands });
        coin.Object.Size = isWidth ? new Vector2(0.2f, 30) : new Vector2(30, 0.2f);

        // The screen's middle is the corner of four pixels: the picture lies from so far into the pixel after it.
        coin.Object.AnchoredPosition = isWidth ? new Vector2(within + 0.1f, 0.5f) : new Vector2(0.5f, -within - 0.1f);
        stage.Step(0.01f);
        using (var canvas = new SKCanvas(picture))
            renderer.Draw(canvas, Screen.Width, Screen.Height);

        var shown = picture.GetPixel(Screen.Width / 2, Screen.Height / 2);
        Assert.True(shown.Green > 200 && shown.Red < 50 && shown.Blue < 50, $"Across its {side}, from {within} into the pixel, it shows {shown}");
    }

    public void Dispose()
    {
        renderer.Dispose();
        picture.Dispose();
        stage.Close();
    }
}
