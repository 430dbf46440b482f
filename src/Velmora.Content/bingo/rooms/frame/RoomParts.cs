using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The parts that several rooms' cards have.</summary>
public static class RoomParts
{
    const string Art = VLPCD.GameTypeSpritePath + "Shared/";

    /// <summary>How wide a glow about the show point of <see cref="BigIcon"/> can be without reaching the grid.</summary>
    const float ShowPointRoom = 2 * (SceneryY - (GridY + GridHeight / 2));

    static readonly Clip Flare = Clip.Once().Scale("", (0, 0.2f), (0.2f, 1, Ease.OutBack)).Alpha("", (0.25f, 1), (0.5f, 0));

    static readonly Clip ShowOff =
        Clip.Once().Pulse("Sprite", 1.25f, 0.9f).Sway("Sprite", 9, 0.9f).Scale("Back", (0, 0), (0.2f, 1), (0.7f, 1), (0.9f, 0));

    /// <summary>A bubble of air rising through water.</summary>
    public static Sprite Bubble { get; } = Sprite.Painted(16, 16, p => p.Fill(Shape.Circle(8, 8, 6.5f), "#ffffff33", "#ffffffcc", 1.8f));

    /// <summary>Squashes and springs up from its foot: something has grown or arrived.</summary>
    public static Clip Spring { get; } = Clip.Once("Spring").StretchBy("", (0, 1, 1), (0.1f, 1.14f, 0.84f), (0.6f, 1, 1, Ease.OutElastic));

    /// <summary>The breathing of a creature at rest.</summary>
    public static Clip Idle(float period = 2) => Clip.Loop("Idle").StretchBy("", (0, 1, 1), (period / 2, 0.98f, 1.04f), (period, 1, 1));

    /// <summary>Places an object by its foot, about which it then also grows and leans.</summary>
    public static SceneObject Standing(this SceneObject obj, float x, float y) => obj.Pivoted(Anchor.Bottom).At(x, y);

    /// <summary>Moves a card's frame and grid up, which leaves that much of its scenery's band below them.</summary>
    public static SceneObject Raised(this SceneObject board, float rise)
    {
        board.Find("Frame").At(0, FrameY + rise);
        board.Find("Grid").At(0, GridY + rise);
        return board;
    }

    /// <summary>A child over each column of the card, at one height.</summary>
    public static SceneObject PerColumn(string name, float y, Func<int, SceneObject> make) =>
        Group(name, Times(5, column => make(column).At(CellAt(column, 0).X, y)));

    /// <summary>
    /// The template of a piece on its way to a collection, which lands at half its size. It shows itself in the scenery above
    /// the grid, and its glow ends at the first row, so that it hides no number while it shows.
    /// </summary>
    public static SceneObject BigIcon(Sprite? sprite, float size = 160) =>
        Group("BigIcon", Radiance(ShowPointRoom, name: "Back").Holding(SparkBurst(ShowPointRoom)), Icon("Sprite", sprite, size))
            .At(0, SceneryY)
            .Animated(ShowOff)
            .Hidden();

    /// <summary>A heart for each life.</summary>
    public static SceneObject LifeBar(string name = "LifeBar", float heart = 22) =>
        Group(name, Times(3, life => Icon("Life", Art + "Heart", heart).At((life - 1) * heart, 0)));

    /// <summary>The cell part "Background" of a room with covered cells. The number lies on top of it.</summary>
    public static SceneObject Cover(Brush face, Color edge) => Picture("Background", CellFace(face, edge));

    /// <summary>The template of a puff of smoke or dust, which is over in so many seconds.</summary>
    public static SceneObject Smoke(string name, float size = 110, float seconds = 0.8f, Color? color = null) =>
        Group(name).With(new Particles
        {
            Sprites = [Assets.Sprite(Art + "Puff")],
            Palette = [color ?? Color.White],
            Burst = 10,
            Life = (seconds * 0.6f, seconds),
            Speed = (size * 0.5f, size * 1.7f),
            Drag = 5,
            Gravity = -60,
            Size = (size * 0.35f, size * 0.6f),
            Spin = (-90, 90),
            SizeOverLife = new Curve((0, 0.5f), (0.3f, 1), (1, 0.8f)),
        }).Hidden();

    /// <summary>The template of an explosion or a blow, which is over in a second.</summary>
    public static SceneObject Blast(string name, float size = 130) =>
        Group(name,
            Smoke("Smoke", size, seconds: 1, color: "#9a8f9e").Hidden(false),
            Icon("Fire", Art + "Blast", size).Playing(Flare),
            SparkBurst(size * 1.3f))
        .Hidden();
}
