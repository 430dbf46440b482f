/*
 * Builds the popup that celebrates a large win: a fan of cards, a ribbon with the win's name and a
 * plate with the amount. The three tiers are built together and start hidden, each on the same
 * spot over the plain ribbon. Showing one tier is therefore enough to name the win, and its ribbon
 * covers the plain one.
 */
using Velmora.Content.Kit;
using Velmora.Game.Poker.Table;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The celebration of a big, a mega and a super win.</summary>
static class BigWinPopup
{
    /// <summary>
    /// Ten to ace of hearts, coded as ten times the rank plus the suit. The ace counts as rank 1,
    /// hence 11 at the end.
    /// </summary>
    static readonly int[] RoyalFlush = [101, 111, 121, 131, 11];

    static readonly Clip Stamp = Clip.Once("Stamp").Scale("", (0, 0), (0.35f, 1, Ease.OutBack));

    public static SceneObject Build()
    {
        var content = Group("Content",
                Group("Light",
                        Icon("Rays", Lights.Rays, 900).Tinted(Palette.Sunlight).With(new RotationBack { Enabled = false }),
                        Glow(700),
                        Sparkles(900, 520, count: 18),
                        Shower("Coins", Assets.Sprite("Kit/Icon/Coin"), Screen.Width, drop: 850).At(0, 370))
                    .At(0, 50).Hidden(),
                Group("Fan", RoyalFlush.Select(FannedCard)).At(0, -110),
                Picture("Ribbon", Surfaces.Ribbon(Hue.Indigo, 760, 130)).At(0, 20),
                Tier("1", "BIG WIN", Hue.Blue, "CoinPile"),
                Tier("2", "MEGA WIN", Hue.Purple, "CoinBag"),
                Tier("3", "SUPER WIN", Hue.Red, "CoinChest"),
                Panel("Plate", 500, 110).At(0, -140),
                Text("WinText", "0", Lettering.Gold(66), 440).At(0, -140))
            .Playing(Motions.Open);

        // The controller is enabled by the game that opens the popup.
        return Page<VideoPokerWinTipUICtrl>("WinTipOBj", Blocker(content), content)
            .With<VideoPokerWinTipUICtrl>(popup => popup.Enabled = false);
    }

    /// <summary>
    /// The pivot lies 1.1 card heights below the card's foot, so turning also spreads the cards
    /// along an arc. The ten is turned by 36, the queen stands upright and the ace is turned by
    /// -36.
    /// </summary>
    static SceneObject FannedCard(int code, int position) =>
        Picture("Card", DeckPack.PathOf(code)).Pivoted(new Vector2(0.5f, -1.1f)).Turned(36 - 18 * position);

    /// <summary>
    /// The ribbon must keep the size and place of the plain one in Build, or that one would show
    /// around it.
    /// </summary>
    static SceneObject Tier(string name, string text, Hue hue, string prize) =>
        Group(name,
                Icon("Left", prize, 210).At(-340, -170).Playing(Motions.Float),
                Icon("Right", prize, 210).Mirrored().At(340, -170).Playing(Motions.Float),
                Picture("Ribbon", Surfaces.Ribbon(hue, 760, 130)),
                Text("Text", text, Lettering.Gold(98), 610).Playing(Motions.Breathe))
            .At(0, 20).Playing(Stamp).Hidden();
}
