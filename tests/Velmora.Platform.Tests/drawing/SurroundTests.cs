using SkiaSharp;

namespace Velmora.Platform.Tests.Drawing;

/// <summary>A window of another shape than the screen's shows the screen whole, and beside it the screen's own colours.</summary>
public sealed class SurroundTests : IDisposable
{
    static readonly Color Warm = Color.Hex("#e04030"), Cool = Color.Hex("#3050e0");

    readonly Stage stage = Stage.Open();
    readonly Renderer renderer = new();

    public SurroundTests()
    {
        Half("Warm", 0, Warm);
        Half("Cool", 0.5f, Cool);
        stage.Step(0.01f);
    }

    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(1900, 700)]
    [InlineData(700, 1900)]
    public void Beside_the_screen_its_own_colours_go_on_dimmed(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        renderer.Draw(surface.Canvas, width, height);
        using var picture = SKBitmap.FromImage(surface.Snapshot());

        // The corners lie beside the screen in every shape that is not the screen's.
        var (left, right) = (picture.GetPixel(2, 2), picture.GetPixel(width - 3, height - 3));
        Assert.True(left.Red > 3 * left.Blue && left.Red is > 60 and < 220, $"{left}");
        Assert.True(right.Blue > 3 * right.Red && right.Blue is > 60 and < 220, $"{right}");

        var middle = Renderer.Viewport(width, height).Center;
        Assert.Equal(Warm.ToSkia(), picture.GetPixel((int)middle.X - 40, (int)middle.Y));
    }

    public void Dispose()
    {
        renderer.Dispose();
        stage.Close();
    }

    static void Half(string name, float from, Color color)
    {
        var half = SceneObject.Create(name);
        (half.AnchorMin, half.AnchorMax) = (new Vector2(from, 0), new Vector2(from + 0.5f, 1));
        half.Add(new Image { Color = color });
    }
}
