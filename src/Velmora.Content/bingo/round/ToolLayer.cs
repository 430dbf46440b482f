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

    /// <summary>The template of an item that flies to a cell and lies there.</summary>
    public static SceneObject ItemIcon() =>
        Group("TypeIcon", Icon("Icon", sprite: null, 72).Playing(Clip.Once().Scale("", (0, 0), (0.3f, 1, Ease.OutBack)))).Hidden();

    static SceneObject MissTip() =>
        Group("TipMissBall",
            Panel("TipConent", 620, 92,
                ToyBall("N", 33, Hue.Amber, 76).At(-270, 4).Turned(16),
                ToyBall("I", 19, Hue.Red, 76).At(270, 4).Turned(-16),
                Text("ContentText", "", Lettering.Gold(46), 450)).At(GameScreen.CardsX, 450).Hidden(),
            Group("ContentShowPos").At(GameScreen.CardsX, 314),
            MissIcon());

    /// <summary>Rings the number without hiding it.</summary>
    static SceneObject MissIcon() =>
        Picture("MissIcon", Sprite.Painted(BingoCard.CellWidth, BingoCard.CellHeight, bleed: 10, paint: p =>
        {
            p.Fill(Shape.Circle(40, 38, 34), "#ff3b4e2e");
            p.Stroke(Shape.Circle(40, 38, 34), Color.White, 9);
            p.Stroke(Shape.Circle(40, 38, 34), Hue.Red.Face, 5.5f);
            p.Fill(Shape.Rounded(12, 60, 56, 19, 10), Hue.Red.Base, Color.White, 2);
            p.Text("MISS", 40, 69.5f, Lettering.Plain(15));
        })).Playing(Clip.Loop().Pulse("", 1.12f, 0.6f)).Hidden();
}
