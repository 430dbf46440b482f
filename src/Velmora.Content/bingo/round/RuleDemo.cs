namespace Velmora.Content.Bingo;

/// <summary>A themed room's rule, for a popup to hold: the self-playing card on the left, the words on the right.</summary>
public static class RuleDemo
{
    public const float Width = 900;
    public const float Height = 560;

    const float CardScale = 0.86f;
    const float CardX = -222;
    const float WordsX = 222;

    public static SceneObject Build(string name) =>
        Group(name, Width, Height,
            Picture("Stage", Surfaces.Well(440, Height, 20)).At(CardX, 0).Holding(Glow(440, Hue.Purple.Light).At(0, 60)),
            Group("PanelContaner").At(CardX, 0).Scaled(CardScale),
            Text("Title", "", Lettering.Gold(46), 410).At(WordsX, 210),
            Group("RulerTextTip",
                Well("Back", 420, 330),
                Text("RulerTitle", "", Lettering.Caption(24), 380).At(0, 128),
                Paragraph("RulerText", "", 370, 250, Lettering.Body(28)).At(0, -24)).At(WordsX, -20),
            Group("TempContaner"),
            CardShows.Bingo(),
            ToolLayer.ItemIcon())
        .With<BingoVelmoraRuleUICtrl>();
}
