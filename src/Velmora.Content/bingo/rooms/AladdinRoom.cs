/*
 * Supplies the look, scene and icon of a desert-night bingo room through overrides of RoomContent.
 * Look hands PaintTiles and PaintMedallions to the card as its frame texture and ornament, while
 * Card builds the scene from named objects. Clips reach their targets through those names, so a
 * clip and the object that plays it have to change together.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A domed city in the desert at night. A magic lamp rides a flying carpet over the card's tiled frame.</summary>
sealed class AladdinRoom() : RoomContent<AladdinPanelCtrl>(24, "Magic Lamp")
{
    static readonly Clip Hover = Clip.Loop().Bob("", 8, 3).Sway("", 3, 3);
    /// <summary>
    /// "Icon" and "Light" are children of the Lamp group in Card. The lamp prop is renamed to
    /// "Icon" there to match, and renaming either child would leave its part of the clip without a
    /// target.
    /// </summary>
    static readonly Clip Pour = Clip.Loop().Sway("Icon", 8, 0.4f).Pulse("Light", 1.3f, 0.4f);

    protected override CardLook Look => new()
    {
        Frame = Hue.Teal,
        Texture = PaintTiles,
        Ornament = PaintMedallions,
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

    /// <summary>
    /// Each diamond starts at its top point and is 24 wide and 24 high, so at steps of 24
    /// neighbours meet at their points and the frame colour shows between them. The column at x = 0
    /// hangs half outside the left edge.
    /// </summary>
    static void PaintTiles(Painter p)
    {
        for (var y = 0; y < FrameHeight; y += 24)
        {
            for (var x = 0; x <= FrameWidth; x += 24)
                p.Fill(Shape.Path($"M{x} {y}l12 12l-12 12l-12 -12z"), "#12308a88", "#ffe9a077", 1);
        }
    }

    /// <summary>A gold eight-pointed star on each corner, and gold studs between them down the sides.</summary>
    static void PaintMedallions(Painter p)
    {
        foreach (var x in (float[])[9, FrameWidth - 9])
        {
            foreach (var y in (float[])[9, FrameHeight - 9])
            {
                p.Fill(Shape.Star(x, y, 18, 13, points: 8), Palette.Gold, Hue.Amber.Edge, 2);
                p.Fill(Shape.Circle(x, y, 7), Hue.Purple.Sphere, Hue.Purple.Edge, 1.5f);
                p.Fill(Shape.Circle(x - 2, y - 2.5f, 2), "#ffffffb0");
            }

            // Starting at 70 and stopping 40 short of the bottom keeps the studs off the corner
            // stars: the upper star ends at 9 + 18 = 27, and the first stud begins at 63.5.
            for (var y = 70f; y < FrameHeight - 40; y += 56)
                p.Fill(Shape.Star(x, y, 6.5f, 3, points: 4), Palette.Gold, Hue.Amber.Edge, 1.2f);
        }
    }
}
