using Velmora.Content.Kit;

namespace Velmora.Content.Bingo;

/// <summary>What sets one room's card apart from another's. The defaults are cream cells in a wooden frame.</summary>
public sealed record CardLook
{
    /// <summary>The frame's material.</summary>
    public Hue Frame { get; init; } = new("#c07c3c", "#7d451a", "#47230a");

    /// <summary>The thin line inside the frame's edge.</summary>
    public Brush Trim { get; init; } = Palette.Rim;

    /// <summary>Grain, stones or scales: painted on the frame's face, under the header and the cells.</summary>
    public Action<Painter>? Texture { get; init; }

    /// <summary>Vines, rivets or lamps: painted over the finished frame, and up to <see cref="BingoCard.Overhang"/> beyond it.</summary>
    public Action<Painter>? Ornament { get; init; }

    /// <summary>The tiles of the five letters; fewer are repeated.</summary>
    public IReadOnlyList<Hue> Header { get; init; } = BingoBalls.Hues;

    public Brush Cell { get; init; } = Palette.Cream;

    /// <summary>The lip under each cell.</summary>
    public Color CellEdge { get; init; } = "#4a2409";

    public Color Number { get; init; } = "#4a2409";

    /// <summary>Keeps a number legible on top of an item.</summary>
    public Color NumberHalo { get; init; } = "#fffaf0";

    /// <summary>The mark of an ordinary daub. It is fitted into the cell.</summary>
    public Sprite Daub { get; init; } = Daubs.Disc(Hue.Pink, "Kit/Icon/Star");

    /// <summary>The mark of the free centre, and of a daub made by a power.</summary>
    public Sprite FreeDaub { get; init; } = Daubs.Disc(Hue.Green, "Kit/Icon/Star");
}
