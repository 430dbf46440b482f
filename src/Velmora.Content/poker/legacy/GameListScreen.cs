/*
 * Builds the screen on which one of three games is chosen, as a row of tiles that each show a
 * sample of cards, a name and a short description. Entry composes the tile, while Pair, Fanned and
 * Step each place one piece of its sample by index. The tutorial's Choice step finds the
 * single-hand tile as the second child of Content/LevelContent/LevelList, so those names and the
 * order of the entries must hold.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Legacy;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The legacy game's list of its three games.</summary>
static class GameListScreen
{
    static readonly int[] RoyalFlush = [101, 111, 121, 131, 11];

    public static SceneObject Build() =>
        Page<VideoPukerDatingUICtrl>(LegacyPack.GameList,
            Group("Content",
                Backdrop(),
                Sparkles(1280, 680, count: 18),
                Picture("Ribbon", Surfaces.Ribbon(Hue.Pink, 680, 90)).At(0, 280),
                Text("Title", "VIDEO POKER", Lettering.Gold(62), 540).At(0, 281),
                Group("LevelContent", Row("LevelList", gap: 36,
                    Entry(Hue.Purple, "MULTI-LINE", "Hold once, and draw on 5, 7 or 9 lines.", Times(3, Pair)),
                    Entry(Hue.Blue, "SINGLE HAND", "The classic: five cards and one draw.", RoyalFlush.Select(Fanned)),
                    Entry(Hue.Red, "LADDER", "Win to climb, up to eight times the pay.", Times(4, Step)))).At(0, -60)));

    static SceneObject Entry(Hue hue, string name, string text, IEnumerable<SceneObject> cards) =>
        Tile("Entry", hue, 380, 480,
                Radiance(360).At(0, 80).Faded(0.6f),
                Group("Cards", cards).At(0, 80).Playing(Motions.Float),
                Text("Name", name, Lettering.Gold(46), 340).At(0, -68),
                Paragraph("About", text, 300, 60, Lettering.On(hue, 22)).At(0, -126),
                ButtonFace("Play", Hue.Green, "PLAY", 200, 58).At(0, -192))
            .Clickable();

    static SceneObject Card(int code, float width) => Picture("Card", DeckPack.PathOf(code), width, LegacyCards.SizeOf(width).Y);

    /// <summary>
    /// The hands step right and down from (-50, 54) through the middle to (50, -54).
    /// </summary>
    static SceneObject Pair(int i) =>
        Group("Hand", Card(131, 92).At(-50, 0), Card(132 + i, 92).At(50, 0)).At((i - 1) * 50, (1 - i) * 54);

    /// <summary>
    /// All five cards share one position and turn about a pivot 0.6 of their height below the lower
    /// edge, which spreads them from 32 to -32 degrees. At width 110 a card is 150 high, so the
    /// pivot lies 90 under it.
    /// </summary>
    static SceneObject Fanned(int code, int i) => Card(code, 110).Pivoted(new Vector2(0.5f, -0.6f)).At(0, -150).Turned(32 - 16 * i);

    static SceneObject Step(int i) =>
        Card(((int[])[114, 123, 132, 11])[i], 84).At((i - 1.5f) * 82, (i - 1.5f) * 42)
            .Holding(Badge("Times", Hue.Amber, $"{VideoPukerDataMannager.mulitSpriteTimeVlaues[i]}×", 56, 34).At(Anchor.Bottom, 0, 0));
}
