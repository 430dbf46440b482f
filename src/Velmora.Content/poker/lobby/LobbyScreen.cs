/*
 * Registers the lobby page and one painted tile picture for each paytable. The page stacks a
 * backdrop, the paytable picker, the room map and the bottom bar; picker and map both start
 * hidden. Tile pictures are found by a path that ends in a number, so the order of TileDesign.All
 * ties each design to its payout table.
 */
using Velmora.Content.Bingo;
using Velmora.Content.Kit;
using Velmora.Content.Services;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Poker.Table;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The lobby with its paytable picker, and the pictures of the picker's tiles.</summary>
sealed class LobbyScreen : IContentPack
{
    const int Columns = 4;
    const float TileGap = 18;

    /// <summary>
    /// The lobby is handed over as a method, to be built when the template is wanted.
    /// </summary>
    public void Register(Catalog catalog)
    {
        catalog.Template("Prefabs/ClassicVP/VideoPokerDating", Lobby);
        foreach (var (index, design) in TileDesign.All.Index())
        {
            // Paths count from 1 but the payout tables from 0: the first design is painted with
            // the title of config 0 and stored under 1. The title is read only when the picture is
            // painted, and a config must exist for the design's index by then.
            catalog.Add($"Sprite/VideoPoker/TypeSelect/{(int)GamePalyType.VideoPokers}/{index + 1}",
                () => TileArt.Paint(design, PayoutController.I.GetPayoutConfig(index)!.modeName).Kept());
        }
    }

    static SceneObject Lobby() =>
        Page<VideoPokerDating>("VideoPokerDating",
            Group("Content",
                Backdrop(Lights.Night.Kept()),
                Picker(),
                RoomMap.Build().Hidden(),
                RoomBar(),
                Group("TopBarPos").Stretched()).Stretched())
        .With<RewardManager>();

    /// <summary>Hidden like the bingo room, so that only the room that the bottom bar shows is built.</summary>
    static SceneObject Picker() =>
        Group("VideoSelect",
            Sparkles(1280, 540, count: 16),
            Group("GameSelect", TilePage().At(0, 22)),
            Group("PagePoint",
                Row("PointBack", gap: 14, Picture("Dot", Surfaces.Pill(Hue.Indigo, 16, 16))),
                Picture("Point", Surfaces.Pill(Hue.Amber, 24, 24)).At(-60, 0)).At(0, -253),
            Arrow("Left", "Back").At(Anchor.Left, 48, 22),
            Arrow("Right", "Next").At(Anchor.Right, -48, 22))
        .Stretched().Hidden().With<VideoPokerTypeSelect>();

    /// <summary>As wide as the screen, because a page slides out by its own width.</summary>
    static SceneObject TilePage() =>
        Group("Page", Screen.Width, 520, Times(VideoPokerTypeSelect.TilesPerPage, i =>
            PaytableTile($"Tile{i + 1}")
                .At((i % Columns - 1.5f) * (TileArt.Width + TileGap), (0.5f - i / Columns) * (TileArt.Height + TileGap))));

    /// <summary>
    /// The tile starts with no picture of its own. The locked back has the tile's exact size and
    /// corner, so it covers the picture whole, while the medal and level come later and stay on top
    /// of it.
    /// </summary>
    static SceneObject PaytableTile(string name) =>
        Picture(name, sprite: null, TileArt.Width, TileArt.Height).Holding(
            Picture("back", Surfaces.Well(TileArt.Width, TileArt.Height, TileArt.Corner)).Holding(Icon("Lock", "Lock", 90)).Hidden(),
            Picture("Medal", Surfaces.Pill(Hue.Amber, 46, 46)).At(Anchor.TopLeft, 16, -15),
            Text("level", "", Lettering.Dark(24), 36).At(Anchor.TopLeft, 16, -15))
        .Clickable();

    static SceneObject Arrow(string name, string icon) =>
        Picture(name, Surfaces.Button(Hue.Amber, 62, 92)).Holding(Icon("Icon", icon, 44).At(0, 2)).Clickable();

    /// <summary>
    /// Both room buttons stand on the same spot. The poker one starts hidden, so the bar opens with
    /// the bingo button.
    /// </summary>
    static SceneObject RoomBar() =>
        BottomBar("VideoBottomUI", 92,
            LobbyBonuses.Collect().At(-504, -2),
            Group("RoomSelectToggle",
                RoomButton("BingoRoom", Hue.Pink, "BINGO",
                    ToyBall("B", 7, Hue.Blue, 62).At(-18, -4).Turned(12), ToyBall("G", 52, Hue.Green, 72).At(26, 4).Turned(-8)),
                RoomButton("VideoPokerRoom", Hue.Blue, "POKER",
                    PlayingCard(12).At(-14, 2).Turned(14), PlayingCard(131).At(22, 4).Turned(-10)).Hidden()),
            LobbyBonuses.EarnChips().At(504, -2))
        .With<VideoBottomUICtrl>();

    static SceneObject RoomButton(string name, Hue hue, string text, params SceneObject[] props) =>
        Picture(name, Surfaces.Button(hue, 340, 76)).Holding(
            Group("Props", props).At(-102, 8).Playing(Clip.Loop().Sway("", 4, 2.6f)),
            Text("Text", text, Lettering.On(hue, 44), 180).At(54, 3))
        .Clickable();

    /// <summary>
    /// A code is ten times the rank plus the suit, as in TileDesign.CardCodes: 12 is the ace of
    /// spades and 131 the king of hearts.
    /// </summary>
    static SceneObject PlayingCard(int code) => Picture("Card", DeckPack.PathOf(code), 55, 75);
}
