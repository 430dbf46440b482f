using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>Pixels that a <see cref="Camera"/> draws into.</summary>
public sealed class RenderTexture(int width, int height) : Asset
{
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

    /// <summary>In pixels, from the bottom left corner.</summary>
    public Rect Bounds => new(0, 0, width, height);

    internal SKCanvas Canvas => surface.Canvas;

    /// <summary>A copy of a region's present pixels. Destroying the sprite releases them.</summary>
    public Sprite Read(Rect region)
    {
        var pixels = SKRectI.Ceiling((region with { Y = height - region.Max.Y }).ToSkia(), outwards: true);
        return Sprite.FromPixels(surface.Snapshot(pixels), isSoleOwner: true);
    }

    public override void Destroy()
    {
        base.Destroy();
        surface.Dispose();
    }
}
