using Velmora.Content.Kit;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The screen on which a round is played: the room's background, its cards, and the tool and tip layers above them.</summary>
public sealed class GameScreen : IContentPack
{
    /// <summary>The middle of the cards, which stand left of the number board.</summary>
    public const float CardsX = -83;

    const float CardGap = 8;
    const float BottomMargin = 12;

    public void Register(Catalog catalog) => catalog.Template("BingoVelmora/Prefab/GameMain/BingoVelmoraGameMain", Build);

    /// <summary>Where the middle of a big card on the first page is, from the middle of the screen.</summary>
    public static Vector2 CardPlace(int index, int cardCount) => new(
        CardsX + (cardCount == 1 ? 0 : index - 0.5f) * (BingoCard.Width + CardGap),
        BottomMargin + (BingoCard.Height - Screen.Height) / 2);

    static SceneObject Build() =>
        Page<BingoVelmoraContentCtrl>("BingoVelmoraGameMain",
            Group("UnImprotant", Backdrop(), Motes()),
            Group("BingoGameContent", Screen.Width, Screen.Height, BigCards(), SmallCards())
                .Blocking()
                .With<GustureCapture>(swipe => swipe.dir = GustureDir.Vert),
            ToolLayer.Build(),
            RoundTips.Build())
        .With<BingoPlaneEventManager>()
        .With<UISoundCtrl>();

    /// <summary>Each row of two cards takes the height of the screen, so that a page shows nothing of the next.</summary>
    static SceneObject BigCards() => CardView("BigCardScrollRect", CardsX, new GridLayout
    {
        Columns = 2,
        CellSize = new Vector2(BingoCard.Width, BingoCard.Height),
        Gap = new Vector2(CardGap, Screen.Height - BingoCard.Height),
        Padding = new Insets(0, Screen.Height - BingoCard.Height - BottomMargin, 0, BottomMargin),
        FitsHeight = true,
    });

    static SceneObject SmallCards() =>
        CardView("SmallCardScrollRect", -62, new GridLayout { CellSize = new Vector2(264, 336), Padding = new Insets(0, 0, 0, 10) })
            .Hidden();

    /// <summary>The view is switched off: pages turn by swipe and button only, so cards never rest between two.</summary>
    static SceneObject CardView(string name, float x, GridLayout layout)
    {
        var content = Group("Content", Screen.Width, Screen.Height).With(layout).Pivoted(Anchor.Top).At(Anchor.Top, x, 0);
        return Group(name, Screen.Width, Screen.Height, content)
            .With(new ScrollView { Content = content, Horizontal = false, Enabled = false });
    }

    static SceneObject Motes() => Group("Motes", Screen.Width, Screen.Height).With(new Particles
    {
        Sprites = [Lights.Glow, Lights.Sparkle],
        Palette = [Color.White.WithAlpha(0.7f), Palette.Sunlight.WithAlpha(0.7f)],
        Rate = 6,
        HeadStart = 4,
        Life = (3, 6),
        Speed = (8, 24),
        Direction = (60, 120),
        Size = (12, 26),
        AlphaOverLife = new Curve((0, 0), (0.5f, 1), (1, 0)),
    });
}
