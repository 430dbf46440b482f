/*
 * Builds a board for the numbers 1 to 75 as a panel headed by five column letters, with a handle
 * on its left edge and an empty marker for its hidden position. The Numbers group has room for
 * five columns of fifteen but holds one template cell, which starts with the first column's mark
 * and no text.
 */
using Velmora.Content.Kit;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The board of all 75 numbers, which slides off to the right and leaves its handle in view.</summary>
static class NumberBoard
{
    const float Width = 236;
    const float Height = 578;
    const float ColumnWidth = 44;
    const float MarkSize = 34;

    /// <summary>
    /// One disc per entry of BingoBalls.Hues, in the same order, so a column number indexes both
    /// lists.
    /// </summary>
    public static Sprite[] Marks { get; } =
    [
        .. BingoBalls.Hues.Select(hue => Sprite.Painted(MarkSize, MarkSize, p =>
            p.Fill(Shape.Circle(17, 17, 16), Brush.Radial(0.35f, 0.2f, 0.8f, hue.Light, hue.Base, hue.Base.Darker(0.2f), hue.Edge)))),
    ];

    /// <summary>
    /// HiddenPos lies 236 + 19 = 255 to the right, more than the board's width, while the handle's
    /// centre is 139 left of the middle. Moved there, the handle's centre stands at 116, just
    /// inside the board's old right edge at 118.
    /// </summary>
    public static SceneObject Build() =>
        Group("NumberShow", Width, Height,
            Handle().At(-Width / 2 - 21, -230),
            Panel("Board", Width, Height, Times(5, Letter)).Blocking(),
            Group("Numbers", 5 * ColumnWidth, 15 * 35, Cell()).At(0, -16),
            Group("HiddenPos").At(Width + 19, 0));

    static SceneObject Letter(int column) =>
        Text("Letter", BingoBalls.Letter(column), Lettering.Heavy(27).Filled(BingoBalls.Hues[column].Light), ColumnWidth)
            .At((column - 2) * ColumnWidth, Height / 2 - 27);

    static SceneObject Cell() =>
        Picture("Num", Marks[0])
            .Holding(Text("Text", "", Lettering.Plain(19), MarkSize).Tinted("#a596e2"))
            .Animated(Clip.Once().Scale("", (0, 2.2f), (0.4f, 1, Ease.OutBack)));

    static SceneObject Handle() =>
        Picture("HiddenAndShow", Surfaces.Button(Hue.Indigo, 44, 76))
            .Holding(Icon("On", "Next", 28).At(-2, 2), Icon("Off", "Back", 28).At(-2, 2).Hidden())
            .Clickable();
}
