/*
 * Paints one chip sprite for each hue and shares it out over seven columns. Each column holds a
 * single hidden chip and its own ChipColumnCtrl, under a root that carries ChipsHeapCtrl.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Table;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>Seven stacks of chips, each of its own colour.</summary>
static class ChipHeap
{
    const float Pitch = 66;

    static readonly Hue[] Hues = [Hue.Purple, Hue.Red, Hue.Green, Hue.Blue, Hue.Amber, Hue.Pink, Hue.Teal];
    /// <summary>
    /// Must stay below Hues, since static fields are initialised in the order they are written.
    /// </summary>
    static readonly Sprite[] Chips = Array.ConvertAll(Hues, Chip);

    /// <summary>
    /// Index 3 is the middle of seven, so the columns run from -198 to 198; another hue would need
    /// another middle. Odd columns stand 10 higher.
    /// </summary>
    public static SceneObject Build() =>
        Group("ChipsHeap", Times(Chips.Length, i =>
            Group($"Column{i + 1}", Picture("Chip", Chips[i]).Hidden())
                .At((i - 3) * Pitch, i % 2 * 10)
                .With(new ChipColumnCtrl { offsetX = new Vector2(-2, 2) })))
        .With<ChipsHeapCtrl>();

    static Sprite Chip(Hue hue) => Sprite.Painted(64, 42, p =>
    {
        var (face, side) = (Shape.Ellipse(32, 17, 30, 15), Shape.Path("M2 17v7a30 15 0 0 0 60 0v-7Z"));
        p.Fill(side, Brush.Horizontal(hue.Edge, hue.Base, hue.Base, hue.Edge));
        // The stripes are drawn taller than the side and cut to its outline.
        using (p.Within(side))
            p.Fill(Shape.Path("M6 0h6v42H6ZM27 0h10v42H27ZM52 0h6v42h-6Z"), "#e9e6f5");
        p.Stroke(side, hue.Edge, 1.5f);
        p.Fill(face, hue.Face);
        using (p.Within(face))
            p.Fill(Shape.Path("M32 17 25 0h14ZM32 17 25 35h14ZM32 17 0 2v9ZM32 17 64 2v9ZM32 17 0 23v9ZM32 17 64 23v9Z"), Color.White);
        p.Stroke(face, hue.Edge, 1.5f);
        p.Fill(Shape.Ellipse(32, 17, 20, 9.5f), hue.Sphere, Palette.Rim, 2);
        p.Fill(Shape.Path("M32 11l9 6-9 6-9-6Z"), Palette.Gold);
    });
}
