using Velmora.Content.Kit;
using Velmora.Game.Bingo.Screens;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>
/// The card of every room: a frame with the five letters and the grid, under a band that is kept free for the room's scenery.
/// Positions are from the card's middle, y up. Screens leave it a room of <see cref="Width"/> by <see cref="Height"/>.
/// </summary>
public static class BingoCard
{
    public const float Width = 464;
    public const float Height = 620;

    public const float FrameWidth = 432;
    public const float FrameHeight = 470;
    public const float FrameY = (FrameHeight - Height) / 2;
    public const float FrameTop = FrameY + FrameHeight / 2;

    /// <summary>How far an ornament may reach beyond the frame before it meets the next card.</summary>
    public const float Overhang = (Width - FrameWidth) / 2;

    public const float SceneryHeight = Height - FrameHeight;
    public const float SceneryY = FrameTop + SceneryHeight / 2;

    public const float CellWidth = 80;
    public const float CellHeight = 78;
    public const float GridWidth = 5 * CellWidth;
    public const float GridHeight = 5 * CellHeight;
    public const float GridY = FrameTop - HeaderRoom - GridHeight / 2;

    /// <summary>From the frame's upper edge to the grid's.</summary>
    const float HeaderRoom = 64;
    const float FrameRadius = 26;

    static readonly Clip Stamp = Clip.Once().Scale("", (0, 1.7f), (0.12f, 0.9f, Ease.InQuad), (0.3f, 1, Ease.OutBack));

    /// <summary>The middle of a cell; row 0 is the top one.</summary>
    public static Vector2 CellAt(int column, int row) => new((column - 2) * CellWidth, GridY - (row - 2) * CellHeight);

    /// <summary>
    /// A card with the children "Frame" and "Grid". Scenery in front of the cells is added with <c>Holding</c>. The grid is drawn on a
    /// layer of its own, as its fifty pictures mostly stay still while motes drift under the card.
    /// </summary>
    /// <param name="behind">Scenery that stands behind the frame.</param>
    /// <param name="underCells">What lies between the frame and the cells.</param>
    /// <param name="cellParts">Further children of the cell, under its marks and number. The view hides them as it deals the card.</param>
    public static SceneObject Make<TView>(
        string name, CardLook look, SceneObject[]? behind = null, SceneObject[]? underCells = null, SceneObject[]? cellParts = null)
        where TView : BingoVelmoraPanelCtrl, new() =>
        Group(name, Width, Height,
        [
            .. behind ?? [],
            Picture("Frame", FrameSprite(look)).At(0, FrameY).Blocking(),
            .. underCells ?? [],
            Group("Grid", GridWidth, GridHeight, Cell(look, cellParts ?? [])).At(0, GridY).With<StillLayer>(),
        ]).With<TView>();

    /// <summary>A cell's face in other colours, for a cover or a highlight among the cell's parts.</summary>
    public static Sprite CellFace(Brush face, Color edge) => Sprite.Painted(CellWidth, CellHeight, p =>
    {
        p.Fill(Shape.Rounded(2, 4, CellWidth - 4, CellHeight - 5, 12), edge);
        p.Fill(Shape.Rounded(2, 1.5f, CellWidth - 4, CellHeight - 5.5f, 12), face);
        // A clear cell has no shine, which would scratch what lies under it.
        if (edge.A > 0)
            p.Stroke(Shape.Rounded(3.5f, 3, CellWidth - 7, CellHeight - 8.5f, 10.5f), Brush.Vertical("#ffffffaa", "#ffffff00"), 1.5f);
    });

    static SceneObject Cell(CardLook look, SceneObject[] parts) =>
        Picture("GirdItem", CellFace(look.Cell, look.CellEdge)).Holding(
        [
            .. parts,
            Mark("Selectd", look.Daub),
            Mark("AutoSelect", look.FreeDaub),
            Text("Text", "", NumberStyle(look), CellWidth - 6),
        ]);

    static TextStyle NumberStyle(CardLook look) =>
        new(42) { Fill = look.Number, Outline = look.NumberHalo, OutlineWidth = 0.11f, Drop = 0 };

    static SceneObject Mark(string name, Sprite sprite) =>
        Group(name, Icon("Mark", sprite, Daubs.Size).At(0, 1).Playing(Stamp), SparkBurst(110, 9)).Hidden();

    static Sprite FrameSprite(CardLook look) => Sprite.Painted(FrameWidth, FrameHeight, bleed: 2 * Overhang, paint: p =>
    {
        var body = Shape.Rounded(p.Bounds, FrameRadius);
        p.Blur(Shape.Rounded(p.Bounds.Moved(0, 6), FrameRadius), Palette.Shadow, 7);
        p.Fill(body, look.Frame.Face);
        using (p.Within(body))
            look.Texture?.Invoke(p);
        p.Stroke(body, look.Frame.Edge, 3);
        p.Stroke(Shape.Rounded(p.Bounds.Grown(-6), FrameRadius - 6), look.Trim, 3);
        p.Fill(Shape.Rounded((FrameWidth - GridWidth) / 2 - 1, HeaderRoom - 2, GridWidth + 2, GridHeight + 4, 14), "#00000038");
        for (var column = 0; column < 5; column++)
            PaintLetter(p, column, look.Header[column % look.Header.Count]);
        look.Ornament?.Invoke(p);
    });

    static void PaintLetter(Painter p, int column, Hue hue)
    {
        var x = FrameWidth / 2 + (column - 2) * CellWidth;
        p.Fill(Shape.Rounded(x - 37, 14, 74, 45, 12), hue.Face, hue.Edge, 2);
        p.Fill(Shape.Rounded(x - 33, 17, 66, 18, 8), Palette.Gloss);
        p.Text(BingoBalls.Letter(column), x, 35.5f, Lettering.On(hue, 33));
    }
}
