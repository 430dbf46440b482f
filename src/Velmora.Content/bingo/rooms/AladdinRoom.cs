using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;

namespace Velmora.Content.Bingo;

/// <summary>A domed city in the desert at night. A magic lamp rides a flying carpet over the card's tiled frame.</summary>
sealed class AladdinRoom() : RoomContent<AladdinPanelCtrl>(24, "Magic Lamp")
{
    static readonly Clip Hover = Clip.Loop().Bob("", 8, 3).Sway("", 3, 3);
    static readonly Clip Pour = Clip.Loop().Sway("Icon", 8, 0.4f).Pulse("Light", 1.3f, 0.4f);

    protected override CardLook Look => new()
    {
        Frame = Hue.Teal,
        Texture = PaintTiles,
        Cell = Brush.Vertical("#fffaff", "#ecdcf6"),
        CellEdge = "#2a1260",
        Number = "#3a1080",
        Daub = Daubs.Disc(Hue.Purple, Art("Moon")),
        FreeDaub = Daubs.Disc(Hue.Pink, Art("Moon")),
    };

    protected override SceneObject Card() =>
        Board(behind:
        [
            Prop("Domes").Standing(0, FrameTop - 8),
            Group("Rider", Glow(190).At(0, 20), Prop("Carpet").At(0, -24), Prop("Lamp").At(0, 14), Sparkles(170, 80))
                .At(0, FrameTop + 80).Playing(Hover),
        ])
        .Holding(Group("TempContaner",
            Smoke("Smoke", 120, seconds: 1.2f, color: "#d9a8ff"),
            Group("Lamp", Glow(190, name: "Light"), Prop("Lamp").Named("Icon"), Sparkles(140, 90)).Animated(Pour).Hidden(),
            Group("Diamon", Prop("Diamond").Playing(Spring), SparkBurst(110, 7)).Hidden()));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Palace"), 128, 108, 230);
        p.Sprite(Art("Carpet"), 128, 216, 210);
        p.Sprite(Art("Lamp"), 128, 174, 140);
    }

    static void PaintTiles(Painter p)
    {
        for (var y = 0; y < FrameHeight; y += 24)
        {
            for (var x = 0; x <= FrameWidth; x += 24)
                p.Fill(Shape.Path($"M{x} {y}l12 12l-12 12l-12 -12z"), "#12308a88", "#ffe9a077", 1);
        }
    }
}
