using Velmora.Content.Kit;
using Velmora.Game.Bingo.Screens;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The round's tool layer: the two HUDs, the templates of balls and flying items, and the tip about missed balls.</summary>
static class ToolLayer
{
    public static SceneObject Build() =>
        Group("ToolUI", Screen.Width, Screen.Height,
            Huds.ForSmallCards(),
            Huds.ForBigCards(),
            Group("TempContaner"),
            Group("Prefabs", Group("Ballprefabs", Times(5, BingoBalls.Called)), ItemIcon()).Hidden(),
            MissTip())
        .With<BingoVelmoraToolUICtrl>();

    /// <summary>
    /// The template of an item that flies to a cell and lies there, in the upper part of it, clear of the number.
    /// On its cell it is framed in gold, so that a cell with a prize stands out on any room's card.
    /// </summary>
    public static SceneObject ItemIcon() =>
        Group("TypeIcon",
            Picture("Prize", PrizeFrame)
                .Holding(Icon("Glint", Lights.Sparkle, 24).At(27, 25).Playing(Motions.Twinkle(0.3f, 2.6f)))
                .Hidden(),
            Icon("Icon", sprite: null, 72)
                .Pivoted(new Vector2(0.5f, 0.1f))
                .Playing(Clip.Once().Scale("", (0, 0), (0.3f, 0.6f, Ease.OutBack))))
        .Hidden();

    /// <summary>A gold rim inside the cell's edge, and a warm light behind the item.</summary>
    static readonly Sprite PrizeFrame = Sprite.Painted(BingoCard.CellWidth, BingoCard.CellHeight, p =>
    {
        var rim = Shape.Rounded(4.5f, 3.5f, BingoCard.CellWidth - 9, BingoCard.CellHeight - 10, 10);
        p.Fill(rim, Brush.Radial(0.5f, 0.36f, 0.62f, "#ffe680cc", "#ffd23f55", "#ffd23f00"));
        p.Stroke(rim, Hue.Amber.Edge, 5);
        p.Stroke(rim, Palette.Gold, 3);
    });

    static SceneObject MissTip() =>
        Group("TipMissBall",
            Panel("TipConent", 620, 92,
                Badge("Left", Hue.Red, "!", 60, 60).At(-262, 0).Playing(Motions.Breathe),
                Badge("Right", Hue.Red, "!", 60, 60).At(262, 0).Playing(Motions.Breathe),
                Text("ContentText", "", Lettering.Gold(46), 450)).At(GameScreen.CardsX, 450).Hidden(),
            Group("ContentShowPos").At(GameScreen.CardsX, 314),
            MissIcon());

    /// <summary>Frames the number without hiding it. Its tag sits on the cell's upper edge, clear of most of an item.</summary>
    static SceneObject MissIcon() =>
        Picture("MissIcon", Sprite.Painted(BingoCard.CellWidth, BingoCard.CellHeight, bleed: 10, paint: p =>
        {
            p.Fill(Shape.Rounded(5, 4, 70, 68, 11), "#ff3b4e38", Hue.Red.Base, 6);
            p.Fill(Shape.Rounded(13, -7, 54, 18, 9), Hue.Red.Base, Color.White, 1.5f);
            p.Text("MISS", 40, 2, Lettering.Plain(15));
        })).Playing(Clip.Loop().Alpha("", (0.3f, 1), (0.55f, 0.35f), (0.8f, 1))).Hidden();
}
