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

    /// <summary>The template of an item that flies to a cell and lies there, in the upper part of it.</summary>
    public static SceneObject ItemIcon() =>
        Group("TypeIcon",
            Icon("Icon", sprite: null, 72)
                .Pivoted(new Vector2(0.5f, 0.35f))
                .Playing(Clip.Once().Scale("", (0, 0), (0.3f, 0.78f, Ease.OutBack))))
        .Hidden();

    static SceneObject MissTip() =>
        Group("TipMissBall",
            Panel("TipConent", 620, 92,
                Badge("Left", Hue.Red, "!", 60, 60).At(-262, 0).Playing(Motions.Breathe),
                Badge("Right", Hue.Red, "!", 60, 60).At(262, 0).Playing(Motions.Breathe),
                Text("ContentText", "", Lettering.Gold(46), 450)).At(GameScreen.CardsX, 450).Hidden(),
            Group("ContentShowPos").At(GameScreen.CardsX, 314),
            MissIcon());

    /// <summary>Frames the number without hiding it.</summary>
    static SceneObject MissIcon() =>
        Picture("MissIcon", Sprite.Painted(BingoCard.CellWidth, BingoCard.CellHeight, bleed: 10, paint: p =>
        {
            p.Fill(Shape.Rounded(5, 4, 70, 68, 11), "#ff3b4e38", Hue.Red.Base, 6);
            p.Fill(Shape.Rounded(11, 0, 58, 19, 9), Hue.Red.Base, Color.White, 1.5f);
            p.Text("MISS", 40, 9.5f, Lettering.Plain(16));
        })).Playing(Clip.Loop().Alpha("", (0.3f, 1), (0.55f, 0.35f), (0.8f, 1))).Hidden();
}
