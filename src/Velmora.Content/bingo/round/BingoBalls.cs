using Velmora.Content.Kit;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The letter and the colour of each column, and its called ball.</summary>
public static class BingoBalls
{
    public const float Size = 96;

    /// <summary>The side of the square in which the kit paints a ball.</summary>
    const float Painted = 72;

    public static IReadOnlyList<Hue> Hues { get; } = [Hue.Blue, Hue.Red, Hue.Amber, Hue.Green, Hue.Purple];

    public static string Letter(int column) => "BINGO".Substring(column, 1);

    /// <summary>A ball that rolls into view, with the label "Number".</summary>
    public static SceneObject Called(int column) =>
        Picture(Letter(column), Sprite.Painted(Painted, Painted, p => PaintBall(p, Letter(column), Hues[column])), Size, Size)
            .Holding(Text("Number", "", Lettering.Plain(38).Filled(Palette.Ink), 56).At(0, -8))
            .Playing(Clip.Once().Rotate("", (0, 200), (0.5f, 0, Ease.OutBack)));
}
