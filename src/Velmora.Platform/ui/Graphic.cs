namespace Velmora.Platform.UI;

/// <summary>A component that is drawn, and that can catch the pointer.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The texture page that it last drew a picture from, beside which a new raster drawn just before it would lie.</summary>
    internal Drawing.TexturePages.Page? LastPage { get; set; }

    /// <summary>Shades the sprites and rectangles that are drawn; text, lines and meshes ignore its shader.</summary>
    public Material? Material { get; set; }

    /// <summary>
    /// Whether the pointer stops at this rectangle, seen or not. Off unless asked for, so decoration never steals a click.
    /// </summary>
    public bool CatchesPointer { get; set => Stage.Current.Note(ref field, value); }

    /// <summary>False for a graphic that draws beyond its rectangle, and so may show although the rectangle is out of view.</summary>
    protected internal virtual bool StaysInRect => false;

    /// <summary>
    /// Where, in its object's units, a graphic that does not stay in its rectangle draws in this frame; null where it may draw
    /// anywhere.
    /// </summary>
    protected internal virtual Rect? Extent => null;

    /// <summary>
    /// For a graphic drawn in scattered pieces, as particles are: adds where, in its object's units, each piece is drawn in this
    /// frame, all within <see cref="Extent"/>, and tells that it did. A change then paints again only where the pieces were and
    /// are, not the whole of the bounds around them.
    /// </summary>
    protected internal virtual bool ListPieces(List<Rect> pieces) => false;

    /// <summary>
    /// Whether it draws edges that slant across the pixels even while it is not turned, as a sector, a line or a turned speck does:
    /// the CPU draws such an edge a little otherwise wherever a clip cuts the shape.
    /// </summary>
    protected internal virtual bool HasSlantedEdges => false;

    /// <summary>
    /// What it shows besides its place, rectangle, colour and material, for a graphic that draws from these alone: a frame in which
    /// none of them changes need not draw it again. Null where that cannot be told, and it is drawn again in every frame. A kind
    /// that draws in a way of its own tells its own appearance, or null, and never leaves its base's to stand for it.
    /// </summary>
    protected internal virtual Appearance? Appearance => null;

    protected abstract void Draw(DrawContext context);

    /// <summary>Tells which sprites it would draw if it were shown.</summary>
    internal virtual void Foresee(RasterCache rasters) { }

    internal void Render(DrawContext context)
    {
        context.Material = Material;
        Draw(context);
    }
}
