using Velmora.Content.Kit;
using Velmora.Game.Poker.Table;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The drum on which a denomination is picked.</summary>
static class DenominationWheel
{
    const float ItemHeight = 56;
    const float DrumWidth = 200, DrumHeight = 280;

    static readonly Sprite Drum = Sprite.Painted(DrumWidth, DrumHeight, p =>
        p.Fill(Shape.Rounded(p.Bounds.Grown(-1), 16),
            Brush.Vertical("#07031a", "#33207e", "#5a45b5", "#33207e", "#07031a"), Palette.Violet, 2));

    /// <summary>Unseen at first, because a bar fills the wheel while it is shown and hides it a tenth of a second later.</summary>
    static readonly Clip Appear = Clip.Once("Appear").Alpha("", (0, 0), (0.15f, 0), (0.28f, 1));

    public static SceneObject Build() =>
        Panel("YaZhuSelectPanel", 240, 436,
            Text("Title", "COIN VALUE", Lettering.Gold(28), 200).At(0, 180),
            Picture("Drum", Drum).At(0, 10),
            Picture("Select", Surfaces.Tile(Hue.Pink, DrumWidth + 12, ItemHeight + 4)).At(0, 10).Clickable(),
            Group("Mask", DrumWidth, DrumHeight - 8, List()).At(0, 10).Clipped(),
            Button("Choice", Hue.Green, "OK", 170, 58).At(0, -172))
        .Blocking().Faded().Playing(Appear)
        .With(new YaZhuPanelCtrl
        {
            scleCurve = new Curve((0.1f, 0.55f), (0.52f, 1), (0.94f, 0.55f)),
            colorCurve = new Curve((0.15f, 0), (0.52f, 1), (0.89f, 0)),
        });

    /// <summary>One item high, so that the first and the last item can reach the centre. The wheel passes it the drags.</summary>
    static SceneObject List()
    {
        var items = Column("Content", gap: 0, Text("Item", "", Lettering.Heavy(40), DrumWidth - 20).Sized(DrumWidth - 20, ItemHeight))
            .At(Anchor.Top, 0, 0).Pivoted(Anchor.Top);
        return Group("Scroll View", DrumWidth, ItemHeight, items).Pivoted(Anchor.Top).At(0, ItemHeight / 2)
            .With(new ScrollView { Content = items, Horizontal = false });
    }
}
