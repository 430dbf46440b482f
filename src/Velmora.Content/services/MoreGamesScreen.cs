/*
 * Registers the popup that lists other games, and one painted icon for each entry of a fixed
 * table. The popup itself holds a single clickable cell with no sprite; the icons are registered
 * apart from it, under numbered paths. The table's order therefore decides which path shows which
 * game.
 */
using Velmora.Content.Kit;
using Velmora.Game.Services;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>The list of other games, and their icons.</summary>
public sealed class MoreGamesScreen : IContentPack
{
    public const string Path = "Prefabs/Common/MoreGameUI";

    const float IconSize = 190;

    /// <summary>
    /// The position in this table plus one is the icon's number, so an entry put in the middle
    /// renumbers those after it.
    /// </summary>
    static readonly (string Name, string Icon, Hue Hue)[] Games =
    [
        ("GEM TOWER", "GemPile", Hue.Purple), ("COIN CASTLE", "CoinChest", Hue.Blue), ("STAR HOPPER", "Rocket", Hue.Teal),
        ("PUZZLE ISLE", "Puzzle", Hue.Amber), ("CROWN QUEST", "Crown", Hue.Red), ("GIFT RUSH", "Gift", Hue.Green),
        ("TICK TOCK", "Clock", Hue.Blue), ("CUP FINAL", "Trophy", Hue.Pink),
    ];

    public void Register(Catalog catalog)
    {
        catalog.Template(Path, List);
        foreach (var (index, (name, icon, hue)) in Games.Index())
        {
            // Numbers start at 1: GEM TOWER at index 0 is _iconPath + 1. Each pass has its own
            // name, icon and hue, so the painter keeps the right ones even if it runs after the
            // loop.
            catalog.Sprite(MoreGameUICtrl._iconPath + (index + 1), IconSize, IconSize, p =>
            {
                p.Sprite(Surfaces.Tile(hue, IconSize, IconSize, radius: 34), p.Bounds);
                p.Fill(Lights.Sunburst(IconSize / 2, 82, 76, 12), Brush.Radial("#ffffff88", "#ffffff00"));
                p.Sprite($"Kit/Icon/{icon}", IconSize / 2, 78, 116);
                p.Text(name, IconSize / 2, 158, Lettering.On(hue, 24), IconSize - 30);
            });
        }
    }

    /// <summary>
    /// Four cells of 190, three gaps of 18 and 18 of padding at either side make 850, just the
    /// viewport's width. Eight games fill two rows, 434 high in 436; a ninth would need scrolling.
    /// </summary>
    static SceneObject List() =>
        Popup<MoreGameUICtrl>("MoreGameUI", 930, 560,
            Title("MORE GAMES"),
            CloseButton(),
            Well("IconList", 854, 440, Scroller("Viewport", 850, 436,
                Grid("Content", columns: 4, cell: new(IconSize), gap: 18, Picture("Game", sprite: null, IconSize, IconSize).Clickable())
                    .With<GridLayout>(grid => grid.Padding = new Insets(18, 18)))).At(0, -16));
}
