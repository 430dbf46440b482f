using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>Draws the stage onto a canvas, whether a window's or a picture's.</summary>
public sealed class Renderer : IDisposable
{
    readonly RasterCache rasters = new();
    readonly DrawList list = new();
    readonly DrawContext context;

    public Renderer() => context = new DrawContext(rasters);

    /// <summary>While set, the pixels made for the last size are stretched, because making them anew at every step would stutter.</summary>
    public bool IsResizing { get; set; }

    /// <summary>Where the logical screen lies in a surface of that size: as large as fits, centred between bars.</summary>
    public static Rect Viewport(float width, float height) => new Rect(0, 0, width, height).Fitted(Screen.Size);

    /// <summary>The stage as a picture, drawn on the CPU.</summary>
    public Sprite Capture(int width = Screen.Width, int height = Screen.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, width, height);
        return Sprite.FromPixels(surface.Snapshot());
    }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Clear(SKColors.Black);
        Draw(canvas, Viewport(width, height), Stage.Current.Roots);
    }

    /// <summary>Draws some trees as if the screen lay at <paramref name="viewport"/>, given in the canvas's pixels.</summary>
    public void Draw(SKCanvas canvas, Rect viewport, IReadOnlyList<SceneObject> roots)
    {
        var density = viewport.Width / Screen.Width;
        if (!IsResizing)
            rasters.Density = density;
        var toDevice = new Matrix3x2(density, 0, 0, -density, viewport.X, viewport.Y + viewport.Height);
        var depth = canvas.Save();
        var clip = default(Rect);
        foreach (var item in list.Gather(roots))
        {
            if (!item.IsVisible)
                continue;
            if (item.Clip != clip)
            {
                clip = item.Clip;
                canvas.RestoreToCount(depth);
                canvas.Save();
                canvas.ClipRect(clip.Transformed(toDevice).ToSkia());
            }
            context.Aim(canvas, item.Graphic.Object.LocalToWorld * item.Distortion * toDevice, item.Alpha, item.Shade);
            try
            {
                item.Graphic.Render(context);
            }
            catch (Exception failure)
            {
                item.Graphic.Enabled = false;
                EngineLog.Exception(failure);
            }
        }
        canvas.RestoreToCount(depth);
        rasters.EndFrame();
    }

    public void Dispose() => rasters.Dispose();
}
