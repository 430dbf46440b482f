/*
 * Builds a bingo room in which a lagoon fills with six animals. Card prepares seven complete
 * pictures of the reef, one for each count from 0 to 6, rather than one picture that changes; Reef
 * builds each from Animal, which draws an animal either in colour and moving or as a still shadow.
 * The Animals array drives the pictures, the places and the hidden icon list together, so its
 * order matters.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A sunlit coral reef. Six sea animals come to live in the lagoon above the card.</summary>
sealed class GreatBarrierReefRoom() : RoomContent<GreatBarrierReefPanelCtrl>(7, "Great Barrier Reef")
{
    /// <summary>
    /// Each name is both an art name and an object name. The index sets the place in the lagoon and
    /// the order of arrival, so reordering changes both.
    /// </summary>
    static readonly string[] Animals = ["Fish", "Turtle", "Starfish", "Octopus", "Jellyfish", "Crab"];

    protected override CardLook Look => new()
    {
        Frame = new("#ff9f8a", "#dc4a62", "#701a38"),
        Texture = PaintPolyps,
        Ornament = PaintStarfish,
        Cell = Brush.Vertical("#ffffff", "#cdf5f2"),
        CellEdge = "#075356",
        Number = "#08466a",
        Daub = Daubs.Disc(Hue.Blue, Art("Coral")),
        FreeDaub = Daubs.Disc(Hue.Teal, Art("Coral")),
    };

    protected override SceneObject Card() =>
        Board(behind:
        [
            Prop("Lagoon").Standing(0, FrameTop - 6),
            Bubbles(),
            Group("AnimalList", Times(Animals.Length + 1, Reef)).At(0, FrameTop + 64),
            Icon("Light", Art("Flash"), 440).At(0, FrameTop + 64).Tinted(Color.White.WithAlpha(0)),
        ]).Holding(Group("AnimalIconList", Animals.Select(Prop)).Hidden(), BigIcon(sprite: null));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Reef"), 128, 172, 250);
        p.Sprite(Art("Turtle"), 146, 80, 140);
        p.Sprite(Art("Fish"), 60, 118, 84);
        p.Sprite(Art("Starfish"), 200, 196, 56);
    }

    protected override void AddSounds() => AddSound("great_reef_item", () =>
        (Pop(400, 1200).Repeat(5, 0.08, fade: 0.85) * 0.6 + Play(Marimba, "E5 G5 B5 E6").After(0.3) * 0.6).InHall());

    /// <summary>Bubbles rise through the lagoon all the time.</summary>
    static SceneObject Bubbles() => Group("Bubbles", 400, 10).At(0, FrameTop + 14).With(new Particles
    {
        Sprites = [Bubble],
        Rate = 3,
        HeadStart = 3,
        Life = (2.6f, 3.4f),
        Speed = (28, 38),
        Direction = (80, 100),
        Size = (5, 12),
    });

    /// <summary>
    /// Animals with an index below count have arrived: Reef2 shows Fish and Turtle in colour and
    /// four shadows. Only Reef0 starts visible.
    /// </summary>
    static SceneObject Reef(int count) => Group($"Reef{count}", Times(Animals.Length, i => Animal(i, i < count))).Hidden(count > 0);

    static SceneObject Animal(int index, bool arrived)
    {
        // The 2.5 centres six places on 0, giving x from -170 to 170 in steps of 68. Indexes 2, 3
        // and 5 sit lower than the rest.
        var animal = Icon(Animals[index], Art(Animals[index]), 80).At((index - 2.5f) * 68, index is 2 or 3 or 5 ? -22 : 18);
        return arrived ? animal.Playing(Clip.Loop().Sway("", 7, 2 + index * 0.2f)) : animal.Tinted("#06306066");
    }

    /// <summary>The cups of coral polyps, packed over the frame's face.</summary>
    static void PaintPolyps(Painter p)
    {
        // The fixed seed gives the same scatter at each painting.
        var scatter = new Random(9);
        for (var row = 0; row * 13 < FrameHeight + 13; row++)
        {
            // Odd rows start 7 further right, half the spacing of 14, so the cups interlock. Rows
            // and columns run past the frame to leave no bare edge.
            for (var x = row % 2 * 7f; x < FrameWidth + 14; x += 14)
            {
                var (cx, cy, radius) = (x + scatter.NextSingle() * 3, row * 13 + scatter.NextSingle() * 3, 4 + scatter.NextSingle() * 1.5f);
                p.Fill(Shape.Circle(cx, cy, radius), "#70102a40", "#ffffff40", 1.5f);
            }
        }
    }

    static void PaintStarfish(Painter p)
    {
        foreach (var y in new[] { 14, FrameHeight / 2, FrameHeight - 18 })
        {
            p.Sprite(Art("Starfish"), 2, y, 34);
            p.Sprite(Art("Starfish"), FrameWidth - 2, y, 34);
        }
    }
}
