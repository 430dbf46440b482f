using Velmora.Content.Kit;
using Velmora.Game.Bingo.Screens;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A themed room's rule, for a popup to hold: the self-playing card on the left, the words on the right.</summary>
public static class RuleDemo
{
    public const float Width = 900;
    public const float Height = 560;

    const float StageWidth = 440;
    const float CardScale = 0.84f;
    const float CardX = -222;
    const float WordsX = 230;

    /// <summary>Leaves the top of the popup to the title's ribbon.</summary>
    const float Lowered = -16;

    public static SceneObject Build(string name) =>
        Group(name, Width, Height,
            Stage().At(CardX, Lowered),
            Group("PanelContaner").At(CardX, Lowered).Scaled(CardScale),
            Words().At(WordsX, Lowered),
            Picture("Ribbon", Surfaces.Ribbon(Hue.Pink, 560, 70)).At(0, 318),
            Text("Title", "", Lettering.On(Hue.Pink, 38), 430).At(0, 319),
            Group("TempContaner"),
            CardShows.Bingo(),
            ToolLayer.ItemIcon())
        .With<BingoVelmoraRuleUICtrl>();

    /// <summary>A framed window on the room's background, about where the first card stands in a round.</summary>
    static SceneObject Stage() =>
        Group("Stage",
            Group("Window", StageWidth - 8, Height - 8,
                Picture("Room", sprite: null, Screen.Width, Screen.Height).With<CurrentRoomPicture>()
                    .Scaled(CardScale).At(268, 36)).Clipped(),
            Picture("Rim", Sprite.Painted(StageWidth, Height, p =>
            {
                p.Stroke(Shape.Rounded(p.Bounds.Grown(-4), 10), "#5c3300", 8);
                p.Stroke(Shape.Rounded(p.Bounds.Grown(-4), 10), Palette.Rim, 5.5f);
            })));

    static SceneObject Words() =>
        Tile("RulerTextTip", Hue.Indigo, 420, Height,
            Text("Heading", "HOW TO WIN", Lettering.Gold(50), 380).At(0, 218),
            // The ribbon names the room already.
            Text("RulerTitle", "", Lettering.Caption(24), 380).Hidden(),
            Well("Back", 384, 314).At(0, 14),
            Paragraph("RulerText", "", 340, 284, Lettering.Body(30)).At(0, 14),
            Glow(380, Hue.Purple.Light).At(0, -210).Set(glow => glow.Scale = new Vector2(1, 0.35f)),
            Group("Bingo", Times(5, CardShows.Letter)).Scaled(0.9f).At(0, -202));
}
