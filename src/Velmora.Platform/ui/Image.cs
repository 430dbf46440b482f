using SkiaSharp;

namespace Velmora.Platform.UI;

/// <summary>How much of an image shows as its <see cref="Image.FillAmount"/> grows.</summary>
public enum FillMode { Whole, FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>Fills its rectangle with a sprite, or with plain colour. A sprite that has a border is sliced.</summary>
public class Image : Graphic
{
    Mesh? mesh;
    (Rect Rect, Color Color)? meshedFor;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite.IsAlive() ? OverrideSprite : Sprite.IsAlive() ? Sprite : null;

    public bool KeepsAspect { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    protected internal override bool StaysInRect => true;

    protected internal override Appearance? Appearance =>
        new(ShownSprite, CurrentMesh(), new Vector4(KeepsAspect ? 1 : 0, (int)FillMode, FillAmount, MeshVersion));

    /// <summary>A sector, drawn as a clock's hand sweeps.</summary>
    protected internal override bool HasSlantedEdges =>
        FillMode is FillMode.Clockwise or FillMode.Anticlockwise && FillAmount is > 0 and < 1 && CurrentMesh() is null;

    /// <summary>The sprite, when it is drawn plainly over the whole screen.</summary>
    internal Sprite? SpriteOverScreen =>
        Object.LocalToWorld.M12 == 0 && Object.WorldBounds.Intersect(Screen.Rect) == Screen.Rect
        && this is { Alpha: >= 1, FillMode: FillMode.Whole, KeepsAspect: false, Material: null } && GetType() == typeof(Image)
            ? ShownSprite
            : null;

    public void SetNativeSize()
    {
        if (ShownSprite is { } sprite)
            Object.Size = sprite.Size;
    }

    /// <summary>Has <see cref="BuildMesh"/> called again. A change of rectangle or colour does so by itself.</summary>
    public void InvalidateMesh() => meshedFor = null;

    /// <summary>Counts the meshes built, so that a drawing can tell the last one from a new one.</summary>
    internal int MeshVersion { get; private set; }

    /// <summary>The triangles that a subclass draws in place of the plain image, or null.</summary>
    public Mesh? CurrentMesh()
    {
        if (meshedFor != (Object.Rect, Color) && GetType() != typeof(Image))
        {
            meshedFor = (Object.Rect, Color);
            MeshVersion++;
            mesh?.Clear();
            var fresh = mesh ?? new Mesh();
            mesh = BuildMesh(fresh) ? fresh : null;
        }
        return mesh;
    }

    /// <summary>Fills the empty mesh and answers true, or answers false to be drawn as a plain image.</summary>
    protected virtual bool BuildMesh(Mesh mesh) => false;

    protected override void Draw(DrawContext context)
    {
        var sprite = ShownSprite;
        var rect = RectFor(sprite);
        if (CurrentMesh() is { } triangles)
        {
            context.Draw(triangles, sprite, rect.Size);
        }
        else if (FillMode == FillMode.Whole || FillAmount >= 1)
        {
            DrawWhole(context, sprite, rect);
        }
        else if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            context.DrawSector(sprite, rect, FillAmount * (FillMode == FillMode.Clockwise ? 360 : -360), Color);
        }
        else if (FillAmount > 0)
        {
            context.Canvas.Save();
            ClipToFill(context.Canvas, DrawContext.Flipped(rect));
            DrawWhole(context, sprite, rect);
            context.Canvas.Restore();
        }
    }

    internal override void Foresee(RasterCache rasters)
    {
        if (ShownSprite is { } sprite && RectFor(sprite) is { IsEmpty: false } rect)
            rasters.Expect(sprite, sprite.Border == default ? sprite.MagnificationAt(rect.Size) : 1);
    }

    Rect RectFor(Sprite? sprite) => KeepsAspect && sprite is not null ? Object.Rect.Fitted(sprite.Size) : Object.Rect;

    void DrawWhole(DrawContext context, Sprite? sprite, Rect rect)
    {
        if (rect.IsEmpty)
            return;
        if (sprite is not null && sprite.Border != default && sprite.Size != rect.Size)
            context.DrawSliced(sprite, rect, Color);
        else
            context.Draw(sprite, rect, Color);
    }

    void ClipToFill(SKCanvas canvas, SKRect box)
    {
        var (hiddenX, hiddenY) = (box.Width * (1 - FillAmount), box.Height * (1 - FillAmount));
        switch (FillMode)
        {
            case FillMode.FromLeft: canvas.ClipRect(box with { Right = box.Right - hiddenX }); break;
            case FillMode.FromRight: canvas.ClipRect(box with { Left = box.Left + hiddenX }); break;
            case FillMode.FromBottom: canvas.ClipRect(box with { Top = box.Top + hiddenY }); break;
            case FillMode.FromTop: canvas.ClipRect(box with { Bottom = box.Bottom - hiddenY }); break;
        }
    }
}
