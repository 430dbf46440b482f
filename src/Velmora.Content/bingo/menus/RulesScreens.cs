/*
 * Builds two popups that explain how a room is played. Rules and NewRoom each hold two
 * explanations, the pattern cards from ClassicRules and the animated Demo, in groups that can be
 * shown or hidden apart. Rules starts with the classic one visible, while NewRoom starts with both
 * hidden, so one must be revealed before it explains anything. Both popups get click sounds on all
 * their buttons through WithClicks.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The two popups that explain a room: its rules, and the announcement of a new one.</summary>
sealed class RulesScreens : IContentPack
{
    /// <summary>
    /// The functions receive column and row from 0 to 4. For the corners, column % 4 == 0 holds
    /// only for 0 and 4, and the same for rows, which leaves four cells.
    /// </summary>
    static readonly (string Name, Sprite Card)[] Patterns =
    [
        ("ROW", MiniCard.Paint((_, row) => row == 1)),
        ("COLUMN", MiniCard.Paint((column, _) => column == 3)),
        ("DIAGONAL", MiniCard.Paint((column, row) => column == row)),
        ("4 CORNERS", MiniCard.Paint((column, row) => column % 4 == 0 && row % 4 == 0)),
    ];

    public void Register(Catalog catalog)
    {
        catalog.Template("BingoVelmora/Prefab/UI/BingoRuler", Rules);
        catalog.Template("BingoVelmora/Prefab/UI/NewThemeOpenUI", NewRoom);
    }

    static SceneObject Rules() =>
        Popup<RulerUICtrl>("BingoRuler", 980, 640,
            Group("ClassRuler", [.. LooseTitle("ClassRulerTitle", "", 560), ClassicRules().At(0, -14)]).Stretched(),
            Demo(),
            CloseButton())
        .WithClicks();

    /// <summary>
    /// The room's picture and the two buttons share the left column at x = -450, and the rules take
    /// the space to its right. LevelThemeIcon has no sprite until one is set.
    /// </summary>
    static SceneObject NewRoom() =>
        Popup<NewThemeOpenUICtrl>("NewThemeOpenUI", 1240, 640,
            Group("LevelInfo",
                Group("LevelTheme",
                    Radiance(340),
                    Picture("LevelThemeIcon", sprite: null, RoomMap.IconSize, RoomMap.IconSize).Playing(Motions.Float),
                    Text("Heading", "NEW ROOM!", Lettering.Gold(46), 280).At(0, 176),
                    Sparkles(260, 260)).At(-450, 70),
                Group("ClassRuler", ClassicRules()).At(150, 0).Hidden(),
                Demo().At(140, 0))
            .Stretched(),
            Button("PlayNow", Hue.Green, "PLAY NOW", 260, 80).At(-450, -140),
            Button("Later", Hue.Blue, "LATER", 260, 64).At(-450, -230))
        .WithClicks();

    /// <summary>Hidden at first: it must not start in the classic room, which has no card for it.</summary>
    static SceneObject Demo() => RuleDemo.Build("SpecilRuler").Hidden();

    /// <summary>
    /// Both rows come to the same width: four patterns make 4 * 204 + 3 * 18 = 870, and three hints
    /// make 3 * 278 + 2 * 18 = 870. A change to a tile's width or a gap needs its match in the
    /// other row to keep the edges in line.
    /// </summary>
    static SceneObject ClassicRules() =>
        Group("Rules",
            Paragraph("Text", "Daub each number on your cards as it is called.\nComplete any of these patterns for a BINGO!", 860, 90,
                Lettering.Body(30)).At(0, 190),
            Row("Patterns", gap: 18, Patterns.Select(pattern =>
                Tile("Pattern", Hue.Indigo, 204, 268,
                    Picture("Card", pattern.Card).Scaled(1.3f).At(0, 22),
                    Text("Name", pattern.Name, Lettering.Gold(28), 180).At(0, -104)))).At(0, -8),
            Row("Hints", gap: 18,
                Hint(ItemType.Power, "Daubs charge your powers"),
                Hint(ItemType.Diamond, "Every bingo pays gems"),
                Hint(ItemType.Puzzle, "Find pieces of the puzzle")).At(0, -216));

    static SceneObject Hint(ItemType item, string text) =>
        Well("Hint", 278, 96,
            Icon("Icon", VLPCD.LoadItemTypeSprite(item), 68).At(-90, 0),
            Paragraph("Text", text, 170, 70, Lettering.Body(22)).At(40, 0));
}
